namespace Kestrune.Game;

// Attaching a sign-in to the account and detaching it. Both need a fresh sign-in.
public sealed partial class UI_Option
{
    private const int DetachedText = 92010;
    private const int AttachedText = 92011;
    private const int AskAttachText = 92012;
    private const int SavedText = 92029;
    private const int NothingAttachedText = 92030;

    // By the server's code, from 1.
    private static readonly int[] AttachRefusals = [92019, 92020, 92021, 92022];
    private static readonly int[] DetachRefusals = [92019, 92023, 92024];

    private static readonly Identity[] Identities =
    [
        new(1, "Facebook", GConst.FB_ACCOUNT_STR, "B_FB", ["UIbtn_050", "UIbtn_051"], 92014, FacebookFacade.Login),
        new(2, "Google", GConst.GOOGLE_ACCOUNT_STR, "B_Google", ["UIbtn_052", "UIbtn_053"], 92015, GoogleFacade.NativeGoogleSignIn),
    ];

    private bool mSaveClicked;

    private static void SignInAndPost(Identity identity, string path, Action<int, Dictionary<string, string>> answered)
    {
        UI_Loading.Inst.OpenUI();
        identity.SignIn((resultBool, resultString) =>
        {
            if (!resultBool)
            {
                UI_Loading.Inst.CloseUI(true);
                return;
            }

            string account = GAccount.OfIdentity(resultString, identity.AccountStr);
            GSMsgManager.Post(OnReply, path, StringUtil.GetBodyJsonStr("acc", account, "pass", GAccount.PasswordOf(account)));
        });

        void OnReply(int msgCode, string resMsg)
        {
            UI_Loading.Inst.CloseUI(true);
            if (GSMsgManager.TryReadFlat(msgCode, resMsg, out var reply) && reply.ContainsKey("code"))
            {
                answered(GSMsgManager.CodeOf(reply), reply);
            }
        }
    }

    private static void ShowRefusal(int[] texts, int code, Identity identity) => UI_MsgBox.Inst.ShowOneBtnMsg(
        code >= 1 && code <= texts.Length
            ? GFunction.GetFormatCommStr(texts[code - 1], identity.BindKindStr)
            : GFunction.GetFormatCommStr(GSMsgManager.ServerErrorText, code));

    private void BindAccountBox()
    {
        Array.ForEach(Identities, identity => Bind($"AccountBox/{identity.Button}", nameof(ClickedAccountBtn)));
        Bind("B_CloudSave", nameof(ClickedCloudSave));
        UpdateBindBtn();
    }

    private void ClickedAccount() => mGObjUI.Child("AccountBox").SetActive(true);

    private void UpdateBindBtn()
    {
        foreach (var identity in Identities)
        {
            mGObjUI.Child<Sprite>($"{identity.Button}/Background").SpriteName = identity.Pictures[identity.IsAttached ? 1 : 0];
        }
    }

    private void ClickedAccountBtn(SceneObject button)
    {
        var identity = Identities.First(candidate => candidate.Button == button.Name);
        if (identity.IsAttached)
        {
            UI_MsgBox.Inst.ShowTwoBtnMsg(identity.AskDetachText, _ => Detach(identity));
        }
        else
        {
            UI_MsgBox.Inst.ShowTwoBtnMsg(AskAttachText, _ => Attach(identity));
        }
    }

    private void Attach(Identity identity) => SignInAndPost(identity, ApiPath.BindAccount, (code, _) =>
    {
        if (code != 0)
        {
            ShowRefusal(AttachRefusals, code, identity);
            return;
        }

        SetAttached(identity, true);
        GFunction.SendSyncData();
    });

    private void Detach(Identity identity) => SignInAndPost(identity, ApiPath.UnbindAccount, (code, reply) =>
    {
        if (code != 0)
        {
            ShowRefusal(DetachRefusals, code, identity);
            return;
        }

        // The device may have been signed in through that identity; the server names the account's own way in.
        if (reply.GetValueOrDefault("acc") is { Length: > 0 } account)
        {
            (GPlayerPrefs.AccountName, GPlayerPrefs.Password) = (account, GAccount.PasswordOf(account));
        }

        SetAttached(identity, false);
    });

    private void SetAttached(Identity identity, bool isAttached)
    {
        GFunction.SetBit0_7(ref GData.mRoleData.accBindFlag, identity.Kind, isAttached ? 1 : 0);
        UI_MsgBox.Inst.ShowOneBtnMsg(isAttached ? AttachedText : DetachedText);
        UpdateBindBtn();
    }

    private void ClickedCloudSave()
    {
        if (mSaveClicked || GData.mRoleData.accBindFlag == 0)
        {
            UI_MsgBox.Inst.ShowOneBtnMsg(mSaveClicked ? SavedText : NothingAttachedText);
            return;
        }

        UI_Loading.Inst.OpenUI();
        GFunction.SendSyncData(OnSaved, () => UI_Loading.Inst.CloseUI(true));

        void OnSaved()
        {
            mSaveClicked = true;
            UI_MsgBox.Inst.ShowOneBtnMsg(SavedText);
            UI_Loading.Inst.CloseUI(true);
        }
    }

    /// <param name="Kind">Its bit of <see cref="TRoleData.accBindFlag"/>.</param>
    /// <param name="Pictures">Its button while free, and while attached.</param>
    private sealed record Identity(
        int Kind, string BindKindStr, string AccountStr, string Button, string[] Pictures, int AskDetachText,
        Action<AccountSignInResult> SignIn)
    {
        public bool IsAttached => GFunction.GetFlagAtIdx(GData.mRoleData.accBindFlag, Kind);
    }
}
