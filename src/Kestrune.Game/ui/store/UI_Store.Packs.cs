/*
 * Works out which packs can be bought, and orders them. GetNewBag fetches the sales and the packs
 * already taken, and BuildSaleList turns them into nowSaleList, which the strip and the rows use.
 * TakePack checks the room in the mailbox and posts the order; PackDelivered then goes on to
 * RefreshProductList. rewardCount and mRequireListRefresh carry what TakePack found out across to
 * that last step.
 */
namespace Kestrune.Game;

// Which packs are on sale, and their delivery to the mailbox.
public sealed partial class UI_Store
{
    private const int MailboxFullText = 93003;

    // The packs whose rights overlap.
    private const int AllRightsPack = 1;
    private const int SkipAdsPack = 2;
    private const int AutoBattlePack = 3;
    private const int TimedAutoBattlePack = 4;

    private static readonly bool isTest = false;

    private readonly List<TShopData> nowSaleList = [];
    private bool mRequireListRefresh;

    /// <summary>The mails that the pack chosen last arrives in.</summary>
    private int rewardCount;

    /// <summary>Brings the list and the count of mails up to date after a delivery.</summary>
    public void RefreshProductList()
    {
        if (mRequireListRefresh)
        {
            GetNewBag(ResetSale);
        }

        // Adds the mails on every call, so this must run once per delivery.
        GData.mMailCount += rewardCount;
        ChkMailCount();
    }

    private static void ChkMailCount()
    {
        // Beyond the limit the count is no longer relied on and the mails are asked for; both
        // callbacks lift the loading screen.
        if (GData.mMailCount > GConst.MAIL_MAX)
        {
            UI_Loading.Inst.OpenUI();
            GFunction.AskMail(CloseLoading, CloseLoading);
        }
    }

    /// <summary>The packs that those taken already give the rights of.</summary>
    public static int[] WithdrawnPacks(TNewBagData[] taken)
    {
        // Pack 1 withdraws 2, 3 and 4. Packs 2 and 3 together withdraw 1 and 4, pack 3 alone
        // withdraws 4, and pack 2 alone withdraws nothing.
        return Has(AllRightsPack) ? [SkipAdsPack, AutoBattlePack, TimedAutoBattlePack]
            : !Has(AutoBattlePack) ? []
            : Has(SkipAdsPack) ? [AllRightsPack, TimedAutoBattlePack]
            : [TimedAutoBattlePack];

        bool Has(int packID) => taken.Any(record => record.id == packID);
    }

    private void BuildSaleList(TNowActData[]? sales, TNewBagData[]? taken)
    {
        var source = isTest ? GData.mPayBagList_Test : GData.mPayBagList;
        nowSaleList.Clear();
        // Keeps the order of the server's list. A sale missing from the table or outside its time
        // drops out, and Take(1) stops a repeated payID in the table from listing a pack twice.
        nowSaleList.AddRange(
            from sale in sales ?? []
            from pack in source.Where(pack => pack.payID == sale.id).Take(1)
            where pack.Intime(sale.start_unix, sale.end_unix)
            select pack);

        foreach (var record in taken ?? [])
        {
            // Purchases are applied before the withdrawals, so that SetCanBuy cannot reopen a pack
            // that is withdrawn below.
            ChangePack(record.id, pack =>
            {
                pack.SetCanBuy(record.buy_times);
                return pack;
            });
        }

        foreach (int packID in isTest ? [] : WithdrawnPacks(taken ?? []))
        {
            ChangePack(packID, pack => pack with { canBuy = false });
        }
    }

    private int SaleIndex(long packID) => nowSaleList.FindIndex(pack => pack.payID == packID);

    private void ChangePack(long packID, Func<TShopData, TShopData> change)
    {
        // Packs that are not on sale now are passed over, so records of old purchases do no harm.
        if (SaleIndex(packID) is >= 0 and var index)
        {
            nowSaleList[index] = change(nowSaleList[index]);
        }
    }

    private void TakePack(TShopData pack)
    {
        // An entry of kind 0 is empty; each other one arrives as a mail of its own.
        rewardCount = pack.reward.Count(item => item.kind != 0);
        // Checked before the order is sent, so nothing is bought that the mailbox cannot hold.
        // Filling it exactly to the limit is allowed.
        if (rewardCount + GData.mMailCount > GConst.MAIL_MAX)
        {
            UI_MsgBox.Inst.ShowOneBtnMsg(MailboxFullText);
            return;
        }

        mRequireListRefresh = true;
        UI_Loading.Inst.OpenUI();
        GSMsgManager.Post(Api.BuyPack, new() { id = pack.payID }, PackDelivered);
    }

    private void PackDelivered(bool isDone)
    {
        const int SentByMailText = 91016;
        CloseLoading();
        if (!isDone)
        {
            GSMsgManager.ShowFailure();
            return;
        }

        // A destroyed window has no list to renew, but the mails still have to be counted.
        mRequireListRefresh &= !IsDestroyed;
        RefreshProductList();
        UI_MsgBox.Inst.ShowOneBtnMsg(SentByMailText);
    }

    private void GetNewBag(Action? succAct) => AskList(Api.SaleList, reply =>
    {
        // The list is rebuilt before the action runs, because ResetSale draws the rows and the
        // strip from it.
        BuildSaleList(reply.nownpbact, reply.newpaybag);
        succAct?.Invoke();
    });

    private void ResetSale()
    {
        RefreshObjList();
        InitMarquee();
    }
}
