namespace Kestrune.Game;

/// <summary>The root of the interface, and its camera, below which every window hangs.</summary>
public static class UIRootUtil
{
    public const string UIROOT_NAME = "UI Root (2D)";
    public const string UICAMERA_NAME = UIROOT_NAME + "/Camera";

    /// <summary>How long a box that has just opened takes no tap, and how much longer each tap it refuses holds it.</summary>
    public const float OPENING_GUARD_SEC = 0.5f;

    /// <summary>However a finger goes on tapping, a box that opened this long ago takes its touches.</summary>
    public const float OPENING_GUARD_LONGEST_SEC = 1f;

    /// <summary>
    /// How long a finger that taps in bursts must rest before what opened by itself takes its touches: longer than the
    /// rests between the bursts of a player at the fight.
    /// </summary>
    public const float OPENING_GUARD_AFTER_BURST_SEC = 1.5f;

    private static readonly List<Behaviour> mModalShown = [];
    private static readonly List<Behaviour> mOpenedBeforeLesson = [];
    private static readonly List<SceneObject> mGuardedOpen = [];
    private static Camera? mCamera;
    private static VibrateEff? mUiVibra;

    public static Camera? CameraFor2DUI =>
        Behaviour.Exists(mCamera) ? mCamera : mCamera = Scene.Find(UICAMERA_NAME)?.Get<Camera>();

    /// <summary>Shakes the whole interface.</summary>
    public static VibrateEff? UIVibrate =>
        Behaviour.Exists(mUiVibra) ? mUiVibra : mUiVibra = ComponentUtil.AddMissingComponent<VibrateEff>(UIROOT_NAME);

    /// <summary>A window, or a box of the main screen, that asks for an answer stands over the fight.</summary>
    public static bool IsModalShown
    {
        get
        {
            mModalShown.RemoveAll(static window => window.IsDestroyed);
            return mModalShown.Count > 0;
        }
    }

    /// <summary>
    /// A window that the player opened over the fight before the running lesson began is up: the lesson waits beneath
    /// it, since its mask would swallow the taps meant for the window's buttons.
    /// </summary>
    public static bool IsLessonHeldBack
    {
        get
        {
            mOpenedBeforeLesson.RemoveAll(static window => window.IsDestroyed);
            return mOpenedBeforeLesson.Count > 0;
        }
    }

    public static void MarkOpenedBeforeLesson(Behaviour window, bool isOpened)
    {
        mOpenedBeforeLesson.Remove(window);
        if (isOpened)
        {
            mOpenedBeforeLesson.Add(window);
        }
    }

    public static void MarkModal(Behaviour window, bool isShow)
    {
        mModalShown.Remove(window);
        if (isShow)
        {
            mModalShown.Add(window);
        }
    }

    /// <summary>
    /// A finger that was tapping at what stood there before cannot answer what has just opened. With
    /// <paramref name="untilRest"/>, what spends koban or a summons lets that finger in only once it has rested,
    /// however long it goes on tapping.
    /// </summary>
    public static void GuardOpening(SceneObject opened, bool isShow, bool untilRest = false)
    {
        if (isShow)
        {
            Pointer.Guard(opened, OPENING_GUARD_SEC, untilRest ? float.PositiveInfinity : OPENING_GUARD_LONGEST_SEC);
            mGuardedOpen.RemoveAll(static box => box.IsDestroyed || !box.IsActiveInScene);
            if (!mGuardedOpen.Contains(opened))
            {
                mGuardedOpen.Add(opened);
            }
        }
    }

    /// <summary>
    /// What came up by itself has gone: the boxes that stood beneath it, unanswered, show again under a finger that was
    /// tapping at it, and take its touches only as they would had they just opened by themselves.
    /// </summary>
    public static void GuardUncovered(SceneObject gone)
    {
        mGuardedOpen.RemoveAll(static box => box.IsDestroyed || !box.IsActiveInScene);
        foreach (var box in mGuardedOpen)
        {
            if (!box.IsWithin(gone))
            {
                GuardOpenedByItself(box);
            }
        }
    }

    /// <summary>
    /// What comes up by itself over the player's play, as a story, the store that a story ends in or a lesson, takes no
    /// touch of a burst of taps that was aimed at what stood there: the finger gets in once it has really stopped,
    /// half a second after a lone tap, <see cref="OPENING_GUARD_AFTER_BURST_SEC"/> after a burst, however long it goes
    /// on.
    /// </summary>
    public static void GuardOpenedByItself(SceneObject opened) =>
        Pointer.Guard(opened, OPENING_GUARD_SEC, float.PositiveInfinity, OPENING_GUARD_AFTER_BURST_SEC);

    public static void InitUIGameObject(SceneObject go)
    {
        go.SetParent(CameraFor2DUI?.Object);
        (go.LocalPosition, go.LocalScale) = (Vector3.Zero, Vector3.One);
    }

    public static void CorrectCamera(SceneObject g) =>
        g.GetAllInChildren<Anchor>().ForEach(anchor => anchor.Camera = CameraFor2DUI);

    /// <summary>Destroys every window, hidden or not.</summary>
    public static void ClearAllUI()
    {
        foreach (var window in CameraFor2DUI?.Object.Children.ToArray() ?? [])
        {
            if (window.Name is not ("UI_Downloading" or "Effect"))
            {
                window.Destroy();
            }
        }

        GData.mUIMaskCount = 0;
    }

    public static void AutoTranslate(SceneObject g) =>
        UITranslateUtil.TranslateLabel(g.GetAllInChildren<Label>(includeInactive: true));

    public static void AutoTranslateSprite(SceneObject g)
    {
        g.GetAllInChildren<Sprite>(includeInactive: true).ForEach(sprite => GFunction.TranslateSprite(sprite));
        g.GetAllInChildren<Button>(includeInactive: true).ForEach(button => GFunction.TranslateButton(button));
    }
}
