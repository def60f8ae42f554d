using System.Numerics;
using static Kestrune.Data.ENoviceNextStepKind;

namespace Kestrune.Game;

/// <summary>
/// One tutorial step: a mask over everything, and above it live copies of what the player is to touch.
/// </summary>
public sealed class UI_NoviceTeaching : UISingleton<UI_NoviceTeaching>
{
    private const float NEXT_WAIT_SEC = 0.5f;
    private const float GiveUpSeconds = 4;
    private const float Unseen = 0.01f;
    private const float HandHalfWidth = 40;

    private static readonly Vector3 HIDE_POS = new(800, 0, 0);

    private readonly (SceneObject Source, SceneObject Copy)?[] mObjClickedAy = new (SceneObject, SceneObject)?[2];
    private SceneObject mTransArrow = null!;
    private (Rect Place, short Turn, Vector2 Hand, float HandTurn, float Bob, Rect AimedAt)? mHandFor;
    private TweenPosition mHandBob = null!;
    private SceneObject mObjContainer = null!;
    private SceneObject mTransInfoText = null!;
    private Label mLblInfoText = null!;
    private Widget mImgMask = null!;
    private double mCanNextTick;
    private double mShownTick;
    private bool mHasStep;
    private bool mIsLessonStart;

    public TNoviceStep mNowStep { get; private set; } = new();

    public bool IsCanNext => mCanNextTick <= GData.mGameSec;

    /// <summary>The step is played in the running battle.</summary>
    public bool NeedsBattle => MaskKind is ENoviceMaskKind.CanClickAtk or ENoviceMaskKind.CanFatal;

    /// <summary>The step's mask takes the player's taps, which hit the fight only in the lesson of tapping.</summary>
    public bool TakesTaps => mHasStep && MaskKind != ENoviceMaskKind.CanClickAtk && !IsMakingWay;

    /// <summary>
    /// A window or a box that asks for an answer stands over the fight, or a window that the player opened before the
    /// lesson began, and the step waits out of sight beneath it: its copies would otherwise act through that window,
    /// and its mask swallow the taps meant for the window's buttons.
    /// </summary>
    public bool IsSetAside { get; private set; }

    /// <summary>What the hand points at: the step's first object, once it is found; null without a hand.</summary>
    public SceneObject? HandTarget => mHasStep && IsPointing && !IsSetAside ? mObjClickedAy[0]?.Source : null;

    /// <summary>The screen point under the hand's fingertip.</summary>
    public Vector2 HandPoint =>
        Screen.FromWorld(new Vector3(Vector2.Transform(new(0, -NoviceHand.FingerReach), mTransArrow.WorldMatrix), 0));

    private bool IsPointing => MaskKind is ENoviceMaskKind.MaskArrow or ENoviceMaskKind.CanFatal;

    private bool IsMakingWay => NextKind == WaitFatalEnd && BattleMag.Inst.IsFatalPlaying;

    private ENoviceNextStepKind NextKind => (ENoviceNextStepKind)mNowStep.nextStepKind;

    private ENoviceMaskKind MaskKind => (ENoviceMaskKind)mNowStep.maskKind;

    /// <summary>
    /// The step needs an object that never came or has gone, as after a failed request, so nothing could complete it.
    /// </summary>
    private bool IsDeadEnd => NextKind != ClickScreen && mNowStep.clickObjPathAy[0] != "" && mObjClickedAy[0] is null
        && GData.mGameSec > mShownTick + GiveUpSeconds;

    /// <param name="isLessonStart">The step begins a lesson, which comes up by itself over the player's play.</param>
    public void OpenUI(TNoviceStep stepData, bool isLessonStart)
    {
        (mHasStep, mNowStep, mIsLessonStart) = (true, stepData, isLessonStart);
        ReleaseClickedObj();
        Show(true);
    }

    /// <summary>Shows the bare mask, to keep the player's hands off until the first step.</summary>
    public void PreOpen() => Show(true);

    protected override void OnLoadComplete()
    {
        (mTransArrow, mObjContainer) = (mGObjUI.Child("EF_Arrow"), mGObjUI.Child("G_ObjContainer"));
        mHandBob = mTransArrow.Child("Tip").Get<TweenPosition>()!;
        (mTransInfoText, mLblInfoText) = (mGObjUI.Child("S_InfoText"), mGObjUI.Child<Label>("L_InfoText"));
        mImgMask = mGObjUI.Child<Widget>("Mask");
        AddBtnEvent(mImgMask.Object, nameof(BtnMaskClick));
        (mImgMask.Alpha, mTransArrow.LocalPosition, mTransInfoText.LocalPosition) = (Unseen, HIDE_POS, HIDE_POS);
    }

    protected override void OnShow(bool isShow)
    {
        SetAside(false);
        if (!isShow)
        {
            mHasStep = false;
            ReleaseClickedObj();
        }
        else if (mHasStep)
        {
            ProcessStep();
        }
    }

    protected override void LateUpdate()
    {
        if (IsLoaded && mHasStep)
        {
            SetAside(BattleMag.IsCovered || UIRootUtil.IsLessonHeldBack);
            if (IsSetAside)
            {
                return;
            }

            if (IsMakingWay)
            {
                MakeWayForTheUltimate();
            }
            else
            {
                FollowSources();
            }

            GNoviceManager.PassIfDone();
        }
    }

    private void SetAside(bool isCovered)
    {
        if (isCovered == IsSetAside || !IsLoaded)
        {
            return;
        }

        IsSetAside = isCovered;
        mGObjUI.SetActive(!isCovered);
        if (!isCovered)
        {
            // Back from beneath the window, the step is shown to the player anew.
            StartStepClocks();
        }
    }

    private void StartStepClocks()
    {
        mShownTick = GData.mGameSec;
        mCanNextTick = NextKind == ClickScreen ? mShownTick + NEXT_WAIT_SEC : 0;
    }

    private void ProcessStep()
    {
        mObjContainer.SetActive(true);
        StartStepClocks();
        mLblInfoText.Text = GFunction.GetCommStr(mNowStep.textID);
        mTransInfoText.LocalPosition = mNowStep.textID != 0 ? new Vector3(mNowStep.textX, mNowStep.textY, 0) : HIDE_POS;
        mImgMask.Alpha = MaskKind is ENoviceMaskKind.CanClickAtk or ENoviceMaskKind.HideMask ? Unseen : 1;
        mTransArrow.LocalPosition = IsPointing ? new Vector3(mNowStep.arrowX, mNowStep.arrowY, 0) : HIDE_POS;
        mTransArrow.LocalRotation = mNowStep.arrowAngles;
        Bob(NoviceHand.FullBob);
        if (NeedsBattle)
        {
            BattleMag.Inst.DoPause(false, true);
        }

        // The lesson of tapping wants the very taps that a guard would refuse.
        if (mIsLessonStart && MaskKind != ENoviceMaskKind.CanClickAtk)
        {
            UIRootUtil.GuardOpenedByItself(mGObjMain);
        }

        mIsLessonStart = false;
    }

    /// <summary>
    /// Once the ultimate that the step asks for has been called, the line, the hand and the button make way for it
    /// until it ends, which ends the step.
    /// </summary>
    private void MakeWayForTheUltimate()
    {
        mObjContainer.SetActive(false);
        (mTransArrow.LocalPosition, mTransInfoText.LocalPosition) = (HIDE_POS, HIDE_POS);
    }

    /// <summary>
    /// A step often begins while its window is still loading or sliding in, so the copies keep looking and follow.
    /// </summary>
    private void FollowSources()
    {
        for (int i = 0; i < mObjClickedAy.Length; i++)
        {
            if (mObjClickedAy[i] is { Source: { IsDestroyed: true } or { Parent.IsActiveInScene: false } } stale)
            {
                stale.Copy.Destroy();
                mObjClickedAy[i] = null;
            }

            if (mObjClickedAy[i] is null && mNowStep.clickObjPathAy[i] is { Length: > 0 } path
                && GameObjectUtil.FindGameObject(path) is { Parent.IsActiveInScene: true } found)
            {
                mObjClickedAy[i] = (found, CopyOf(found, isFirst: i == 0));
            }

            if (mObjClickedAy[i] is var (source, copy))
            {
                copy.Position = source.Position;
                // The hand goes with the copies: where they have made way, it has too.
                if (i == 0 && IsPointing && mObjContainer.IsActive)
                {
                    PointAt(source);
                }
            }
        }
    }

    /// <summary>The table's place for the hand is a guess at where the object stands; this is where it does.</summary>
    private void PointAt(SceneObject target)
    {
        var (owner, area) = target.GetInChildren<BoxCollider>() is { } collider
            ? (collider.Object, collider.Area)
            : (target, Widget.BoundsOf(target) ?? default);
        if (!area.IsEmpty && Matrix3x2.Invert(mTransArrow.Parent!.WorldMatrix, out var toOverlay))
        {
            var place = area.Transform(owner.WorldMatrix * toOverlay);

            // Looking for neighbours and words walks the whole screen, so it is done at first sight and again only once
            // the object, having moved, stands still; while it moves, as when its window slides in, the hand goes along.
            if (mHandFor is not var (then, turn, hand, handTurn, bob, aimedAt) || turn != mNowStep.arrowAngles)
            {
                (hand, handTurn, bob) = Aim(target, place, toOverlay);
                mHandFor = (place, mNowStep.arrowAngles, hand, handTurn, bob, place);
            }
            else if (!IsNear(then, place))
            {
                mHandFor = (place, turn, hand + place.Center - then.Center, handTurn, bob, aimedAt);
            }
            else if (!IsNear(aimedAt, place))
            {
                (hand, handTurn, bob) = Aim(target, place, toOverlay);
                mHandFor = (place, turn, hand, handTurn, bob, place);
            }

            (mTransArrow.LocalPosition, mTransArrow.LocalRotation) =
                (new Vector3(mHandFor.Value.Hand, 0), mHandFor.Value.HandTurn);
            Bob(mHandFor.Value.Bob);
        }
    }

    /// <summary>The fingertip swings this far to either side of the rest that the hand's place gives it.</summary>
    private void Bob(float depth)
    {
        var rest = (mHandBob.From + mHandBob.To) / 2;
        (mHandBob.From, mHandBob.To) = (rest + new Vector3(0, depth, 0), rest - new Vector3(0, depth, 0));
    }

    /// <summary>Two places of an object that are as good as one: it has moved less than half a unit.</summary>
    private static bool IsNear(Rect one, Rect other) =>
        Vector2.Distance(one.Min, other.Min) < 0.5f && Vector2.Distance(one.Max, other.Max) < 0.5f;

    private (Vector2 Hand, float Turn, float Bob) Aim(SceneObject target, Rect place, Matrix3x2 toOverlay)
    {
        var window = WindowOf(target);
        var (own, around) = (WordsOf(target, toOverlay), WordsAround(target, place, toOverlay));
        (Vector2 Hand, float Turn, float Bob) AimClearOf(List<(Vector2 Min, Vector2 Max)> words) => NoviceHand.Aim(
            place.Center, place.Size, mNowStep.arrowAngles, own, words, points => ClearOfOthers(points, window), OnScreen);

        var aimed = AimClearOf([.. around.Select(word => word.Area)]);

        // The top bar's counts stand over every page: a hand that must lie over words lies over theirs rather than a
        // page's, even beside a button of the bar, as the spirits' deploy button with its caption on the page below.
        List<(Vector2 Min, Vector2 Max)> ofPages =
            [.. around.Where(word => word.Window.Name != nameof(UI_Top)).Select(word => word.Area)];
        if (!NoviceHand.Covers(aimed.Hand, aimed.Turn, aimed.Bob, ofPages))
        {
            return aimed;
        }

        List<(Vector2 Min, Vector2 Max)> beside = [.. around.Where(word => word.Window == window).Select(word => word.Area)];
        if (!NoviceHand.Covers(aimed.Hand, aimed.Turn, aimed.Bob, beside))
        {
            return aimed;
        }

        // Where no place leaves every word on screen, as a long name between the switch and the screen's edge with the
        // top bar above, the words of the object's own window are the ones that are kept to be read.
        var kept = AimClearOf(beside);
        return NoviceHand.Covers(kept.Hand, kept.Turn, kept.Bob, beside) ? aimed : kept;
    }

    /// <summary>
    /// Where the object's words are drawn, in the overlay's space, its labels' and those that its pictures carry: the
    /// hand leaves them to be read.
    /// </summary>
    private static List<(Vector2 Min, Vector2 Max)> WordsOf(SceneObject target, Matrix3x2 toOverlay) =>
        [.. WordAreas(target.GetAllInChildren<Widget>(), toOverlay)];

    /// <summary>
    /// The other words on screen within the hand's reach of the object, in the overlay's space, with the window of each;
    /// not those that a window above theirs hides, as the fight's under a page.
    /// </summary>
    private List<(SceneObject Window, (Vector2 Min, Vector2 Max) Area)> WordsAround(
        SceneObject target, Rect place, Matrix3x2 toOverlay)
    {
        float reach = NoviceHand.FingerReach + NoviceHand.HandLength;
        var near = Rect.Between(place.Min - new Vector2(reach), place.Max + new Vector2(reach));
        var windows = mGObjMain.Parent!.Children.Where(window => window != mGObjMain && window.IsActive).ToList();
        var words = windows.SelectMany(window => WordAreas(
                window.GetAllInChildren<Widget>().Where(widget => !widget.Object.IsWithin(target)), toOverlay)
            .Where(area => near.Overlaps(Rect.Between(area.Min, area.Max)))
            .Select(area => (Window: window, Area: area)))
            .ToList();
        var toWorld = mTransArrow.Parent!.WorldMatrix;
        var hits = Pointer.RaycastAll([.. words.Select(word =>
            Screen.FromWorld(new Vector3(Vector2.Transform((word.Area.Min + word.Area.Max) / 2, toWorld), 0)))]);
        return [.. words.Where((word, index) => !IsHiddenBy(hits[index], word.Window))];
    }

    /// <summary>Whether what is touched first at a word, the overlay aside, belongs to a window in front of the word's.</summary>
    private bool IsHiddenBy(List<SceneObject> hits, SceneObject window) =>
        hits.FirstOrDefault(hit => !hit.IsWithin(mGObjMain)) is { } front && WindowOf(front) is { } other
        && other != window && DepthOf(other) > DepthOf(window);

    private static int DepthOf(SceneObject window) => window.GetInChildren<Panel>()?.Depth ?? 0;

    private static IEnumerable<(Vector2 Min, Vector2 Max)> WordAreas(IEnumerable<Widget> widgets, Matrix3x2 toOverlay) =>
        widgets.Where(widget => widget is { Enabled: true, WordsArea.IsEmpty: false })
            .Select(widget => widget.WordsArea.Transform(widget.Object.WorldMatrix * toOverlay))
            .Select(area => (area.Min, area.Max));

    /// <summary>
    /// Which of these points of the overlay lie on the screen and over no other object of the window that takes a
    /// touch: other than the hand's own object and what holds it, all found under its middle, the first point. What
    /// lies under a window above is hidden from the player, and so is no neighbour.
    /// </summary>
    private bool[] ClearOfOthers(IReadOnlyList<Vector2> points, SceneObject? window)
    {
        var toWorld = mTransArrow.Parent!.WorldMatrix;
        var spots = points.Select(point => Screen.FromWorld(new Vector3(Vector2.Transform(point, toWorld), 0))).ToList();
        var hits = Pointer.RaycastAll(spots);
        return [.. hits.Select((under, index) => IsOnScreen(spots[index])
            && under.All(hit => hits[0].Contains(hit) || WindowOf(hit) != window))];
    }

    /// <summary>Which of these points of the overlay lie far enough inside the screen for the whole hand to show.</summary>
    private bool[] OnScreen(IReadOnlyList<Vector2> points)
    {
        var toWorld = mTransArrow.Parent!.WorldMatrix;
        return [.. points.Select(point => IsOnScreen(Screen.FromWorld(new Vector3(Vector2.Transform(point, toWorld), 0))))];
    }

    /// <summary>A point of the hand's middle line lies far enough inside the screen for the whole hand to show.</summary>
    private static bool IsOnScreen(Vector2 point) => point.X >= HandHalfWidth && point.Y >= HandHalfWidth
        && point.X <= Screen.Width - HandHalfWidth && point.Y <= Screen.Height - HandHalfWidth;

    /// <summary>The window that an object is part of: its ancestor among the windows, beside this one.</summary>
    private SceneObject? WindowOf(SceneObject part)
    {
        var windows = mGObjMain.Parent;
        var at = part;
        while (at is not null && at.Parent != windows)
        {
            at = at.Parent;
        }

        return at;
    }

    private SceneObject CopyOf(SceneObject source, bool isFirst)
    {
        var copy = source.Copy(mObjContainer);
        (copy.Name, mObjContainer.Name) = (source.Name, source.Parent!.Name);

        // The copy stands in for a button of a box that has just opened, and is guarded as the box is.
        if (Pointer.IsGuarded(source))
        {
            UIRootUtil.GuardOpening(copy, true);
        }

        copy.Get<TweenPosition>()?.Destroy();
        copy.SetActive(true);
        if (isFirst && NextKind != ClickScreen)
        {
            ActOnSource(copy, source);
        }
        else
        {
            copy.GetAllInChildren<PointerTarget>(includeInactive: true).ForEach(target => target.Destroy());
        }

        if (isFirst)
        {
            // Added last, so that the object's own action has run before the step ends.
            copy.Add<EventTrigger>().Clicks.Add(new MethodCall(this, nameof(BtnNextClick), copy));
        }

        return copy;
    }

    private static void ActOnSource(SceneObject copy, SceneObject source)
    {
        foreach (var call in copy.Get<EventTrigger>()?.Clicks.Where(call => call.Arguments.Length > 0) ?? [])
        {
            call.Arguments[0] = source;
        }

        if (source.Get<EventListener>() is { } real && copy.Get<EventListener>() is { } twin)
        {
            twin.Clicked = _ => real.OnClick();
            twin.DragStarted = _ => real.OnDragStart();
            twin.DragEnded = _ => real.OnDragEnd();
            twin.Dragged = real.Dragged is null ? null : (_, delta) => real.OnDrag(delta);
        }
    }

    private void BtnMaskClick()
    {
        if (!mHasStep)
        {
            return;
        }

        if (MaskKind == ENoviceMaskKind.CanClickAtk)
        {
            if (!IsOverControl(Input.Position))
            {
                BattleMag.Inst.PlayerAttack();
            }
        }
        else if (IsDeadEnd)
        {
            GNoviceManager.StopNovice();
        }
        else if (IsCanNext && NextKind == ClickScreen)
        {
            GNoviceManager.NextStep();
        }
    }

    /// <summary>The mask lies over the whole screen, but a tap on a button beneath it is no tap on the field.</summary>
    private bool IsOverControl(Vector2 point) =>
        Pointer.RaycastAll(point).Any(hit => hit != mImgMask.Object && !hit.IsWithin(mGObjUI));

    private void BtnNextClick(SceneObject copy)
    {
        // The object's own action may have ended the step already, and then its copy is gone.
        if (!copy.IsDestroyed && IsCanNext && NextKind is ClickScreen or ClickObj)
        {
            GNoviceManager.NextStep();
        }
    }

    private void ReleaseClickedObj()
    {
        foreach (var shown in mObjClickedAy)
        {
            shown?.Copy.Destroy();
        }

        Array.Clear(mObjClickedAy);
        mHandFor = null;
    }
}
