/*
 * Plays one summoning animation with its sound, then hands the new spirits to UI_Meet. OpenUI
 * stores the IDs and works out the effect tier, OnShow starts sound and effect, and HandOver
 * follows when the animation ends or the mask is clicked.
 */
namespace Kestrune.Game;

/// <summary>
/// The summoning that comes before new spirits are shown. Its splendour tells of the rarest among them.
/// </summary>
public sealed class UI_Shokan : UISingleton<UI_Shokan>
{
    private const int SummonSound = 26;
    private const float FadeSeconds = 1;

    private ushort[] mIdx = [];
    private int mRare;
    private Animator ani = null!;
    private SceneObject[] mRareEff = [];

    public void OpenUI(ushort[] ids)
    {
        // An empty list counts as rarity 0. The next line turns rarities 1 and 2 into tier 0, 3
        // and 4 into 1, 5 and 6 into 2; rarity 0 gives -1, which lights no effect.
        int best = ids.Select(id => GData.GetMonsterData(id).rarityVal).DefaultIfEmpty().Max();
        (mIdx, mRare) = (ids, (best + 1) / 2 - 1);
        Show(true);
    }

    protected override void OnLoadComplete()
    {
        ani = mGObjUI.GetOrAdd<Animator>();
        mRareEff = [mGObjUI.Child("EF_01"), mGObjUI.Child("EF_02"), mGObjUI.Child("EF_03")];
        AddBtnEvent(mGObjUI.Child("Mask"), nameof(ClickedMask));
    }

    protected override void OnShow(bool isShow)
    {
        if (!isShow)
        {
            return;
        }

        AudioSys.Inst.PlaySound(SummonSound);
        foreach (var (tier, effect) in mRareEff.Index())
        {
            effect.SetActive(tier == mRare);
        }
    }

    protected override void Update()
    {
        // Above 1 the animation has played through once. Before loading is complete, ani is still
        // null.
        if (IsLoaded && ani.NormalizedTime > 1)
        {
            HandOver();
        }
    }

    private void ClickedMask()
    {
        // Only a skipped summoning needs its sound cut short.
        AudioSys.Inst.StopSound(SummonSound);
        HandOver();
    }

    private void HandOver()
    {
        // The fade starts from a fully black screen, which hides the change of windows.
        CameraEff.Inst.StartEff(ENewCamEffect.FadeIn, FadeSeconds, null);
        UI_Meet.Inst.SetSum(mIdx);
        Show(false);
    }
}
