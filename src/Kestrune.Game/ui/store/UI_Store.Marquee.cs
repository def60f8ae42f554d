/*
 * Moves a strip of three reused banners through the packs in canBuyList. InitMarquee builds that
 * list and refills the strip, which calls InitializeItem for each slot it needs. UpdateMarquee
 * starts a step after five seconds of rest, and the arrows call MoveMarquee themselves.
 * mMarqueeStop is true while a step is under way and holds back the next one.
 */
namespace Kestrune.Game;

// The endless strip of the packs that can still be taken. It takes the greeting's place with its first step.
public sealed partial class UI_Store
{
    private const int MARQUEE_OBJ = 3;
    private const float MarqueeStep = 440;
    private const int MarqueeRestSeconds = 5;

    private List<TShopData> canBuyList = [];
    private SceneObject mTalk = null!;
    private SceneObject mBannerSwitch = null!;
    private ScrollView mMarqueeScrollView = null!;
    private WrapContent mMarqueeGrid = null!;
    private DateTime mMarqueeTime;

    /// <summary>The strip is moving.</summary>
    private bool mMarqueeStop;

    private void BindMarquee()
    {
        mTalk = mGObjUI.Child("UIPanel/Talk");
        mBannerSwitch = mGObjUI.Child("UIPanel/Switch");
        mMarqueeScrollView = mBannerSwitch.Child<ScrollView>("ScrollView");
        mMarqueeGrid = mBannerSwitch.Child<WrapContent>("Grid");
        AddBtnEvent(mBannerSwitch.Child("B_Left"), nameof(ClickedLeft));
        AddBtnEvent(mBannerSwitch.Child("B_Right"), nameof(ClickedRight));
        for (int slot = 1; slot <= MARQUEE_OBJ; slot++)
        {
            AddBtnEvent(mBannerSwitch.Child($"Banner{slot}"), nameof(ClickedBanner));
        }
    }

    private void InitMarquee()
    {
        // The list has to be ready before Refill, because InitializeItem reads it.
        canBuyList = [.. nowSaleList.Where(pack => pack.canBuy).OrderBy(pack => pack.paySort)];
        mMarqueeGrid.InitializeItem = InitializeItem;
        mMarqueeGrid.Refill();
        if (canBuyList.Count == 0)
        {
            ShowMarquee(false);
        }
    }

    private void ShowMarquee(bool isShow)
    {
        mTalk.SetActive(!isShow);
        mBannerSwitch.SetActive(isShow);
    }

    private void InitializeItem(SceneObject slot, int index, int realIndex)
    {
        if (canBuyList.Count is > 0 and var count)
        {
            // The strip can run to negative indices, and % keeps their sign. With five packs, -1
            // becomes -1, then 4, then 4: the last pack.
            var pack = canBuyList[(realIndex % count + count) % count];
            // The name is the pack's index in nowSaleList, not in canBuyList, so that
            // ClickedBanner can match it to a row.
            slot.Name = $"{SaleIndex(pack.payID)}";
            SetBannerPicture(slot, pack);
        }
    }

    private void UpdateMarquee()
    {
        if (mMarqueeScrollView.IsDragging)
        {
            // Dragging starts the rest anew, so the strip does not move on as soon as it is let
            // go.
            mMarqueeTime = Clock.Now;
        }
        else if (mMarqueeStop)
        {
            // The flag lasts until the next update unless the spring sets it again, so a spring
            // that never reports its end cannot block the strip for good.
            mMarqueeStop = false;
        }
        else if (canBuyList.Count > 0 && (Clock.Now - mMarqueeTime).TotalSeconds >= MarqueeRestSeconds)
        {
            ShowMarquee(true);
            MoveMarquee(-1);
        }
    }

    private void MoveMarquee(int steps)
    {
        if (mMarqueeStop)
        {
            return;
        }

        // A drag may have left the strip between two banners.
        var strip = mMarqueeScrollView.Object;
        // Rounds to the nearest banner before stepping: at X -900 the place is -2, a step of -1
        // makes it -3, and the target is -1320.
        float place = MathF.Round(strip.LocalPosition.X / MarqueeStep) + steps;
        var spring = SpringPanel.Begin(strip, strip.LocalPosition with { X = place * MarqueeStep }, SpringStrength);
        (spring.Moved, spring.Finished) = (MarqueeStop, MarqueeStart);
        mMarqueeTime = Clock.Now;
    }

    private void MarqueeStop() => mMarqueeStop = true;

    private void MarqueeStart() => mMarqueeStop = false;

    private void ClickedLeft() => MoveMarquee(1);

    private void ClickedRight() => MoveMarquee(-1);

    private void ClickedBanner(SceneObject slot)
    {
        mMarqueeStop = false;
        ClickSale();
        // If no row has this name, the sale page is left as it is and no pack is opened.
        if (mBannerObjList.Find(row => row.Name == slot.Name) is { } packRow)
        {
            packRow.Child("HideItem").SetActive(false);
            ClickedSaleBanner(packRow);
        }
    }
}
