/*
 * Plays the credits page by page and then hands over to the list of endings. OnLoadComplete fills
 * the pages' labels, and Update swaps the pages as their animations finish. Both the end of the
 * last page and a tap on the mask call Show(false), upon which OnShow opens UI_EndingList and
 * destroys this instance.
 */
namespace Kestrune.Game;

/// <summary>The credits: six animated pages, then the list of endings. A tap skips the rest.</summary>
public sealed class UI_Staff : UISingleton<UI_Staff>
{
    private const int PAGE_COUNT = 6;
    private const int LINES_PER_PAGE = 3;

    private Animator[] ani = [];
    private int idx;

    protected override void OnLoadComplete()
    {
        ani = [.. Enumerable.Range(1, PAGE_COUNT).Select(FillPage)];
        var lastPage = ani[^1].Object;
        GTextureSys.SetTexture(lastPage.Child<Picture>("Background"), TitleArt.Picture);
        lastPage.Child<Sprite>("logo").SpriteName = TitleArt.Logo;
        AddBtnEvent(mGObjUI.Child("Mask"), nameof(ClickMask));
    }

    protected override void OnShow(bool isShow)
    {
        if (isShow)
        {
            CameraEff.Inst.StartEff(ENewCamEffect.FadeIn, 1, null);
            idx = 0;
        }
        else
        {
            CameraEff.Inst.StartEff(ENewCamEffect.FadeOut, 0.1f, null);
            UI_EndingList.Inst.Show(true);
            DestroyInst();
        }
    }

    protected override void Update()
    {
        // A normalized time above 1 means that the animation has played through once.
        if (!IsLoaded || ani[idx].NormalizedTime <= 1)
        {
            return;
        }

        // After the sixth page idx is 6, outside the array, so the length is checked before the
        // next page is shown.
        ani[idx++].Object.SetActive(false);
        if (idx < ani.Length)
        {
            ani[idx].Object.SetActive(true);
        }
        else
        {
            Show(false);
        }
    }

    private Animator FillPage(int number)
    {
        var page = mGObjUI.Child<Animator>($"0{number}");
        var staff = GData.mStaffData.GetValueOrDefault((byte)number, new TStaff());
        for (int line = 1; line <= LINES_PER_PAGE; line++)
        {
            var title = page.Object.Child<Label>($"L_0{line}");
            title.Text = staff.Getstaff(title.Object.Name);
            title.Object.Child<Label>("L_name").Text = staff.Getstaff(line.ToString());
        }

        return page;
    }

    private void ClickMask() => Show(false);
}
