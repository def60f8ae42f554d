/*
 * Shows touch feedback from a few copies made once and then reused. LoadTouchEffect must run
 * first: it creates the hidden copies and hooks the pointer's drag and release. A drag moves the
 * single trail along, and its end schedules a delayed hide; a lift plays the next sparkle in a
 * ring. Until loading is done, or if a template is missing, the play methods do nothing.
 */
namespace Kestrune.Game;

// The sparkle where a finger lifts, and the trail behind one that drags.
public static partial class EffectManager
{
    private const string TOUCH_EFT_FILE_NAME = "ef00017";
    private const string DRAG_EFT_FILE_NAME = "ef00018";
    private const string EFFECT_PATH = "toucheffect/";
    private const byte TOUCH_EFT_NUM = 4;
    private const int TOUCH_DEPTH = 32700;
    private const float TIME_DRAG_FADE = 0.3f;

    /// <summary>
    /// A ring, so that quick lifts can overlap: the fifth sparkle reuses the copy of the first.
    /// </summary>
    private static readonly SceneObject?[] mTouchEftAy = new SceneObject?[TOUCH_EFT_NUM];
    private static int mCurTouchEftIdx;
    private static SceneObject? mDragEft;
    /// <summary>
    /// The pending hide of the trail, kept so that a new drag can cancel it.
    /// </summary>
    private static CoroutineManager.CoroutineEx? mOnDragEnd;

    public static void LoadTouchEffect()
    {
        var container = new SceneObject("TouchDragEffectContainer", UIRootUtil.CameraFor2DUI?.Object);
        container.Add(new Panel { Depth = TOUCH_DEPTH });
        var touch = Resources.Load<SceneObject>(EFFECT_PATH + TOUCH_EFT_FILE_NAME);
        for (var i = 0; i < TOUCH_EFT_NUM; i++)
        {
            mTouchEftAy[i] = CopyHidden(touch, container);
        }

        mDragEft = CopyHidden(Resources.Load<SceneObject>(EFFECT_PATH + DRAG_EFT_FILE_NAME), container);

        // Assigning replaces any earlier handler, so loading again does not make each touch count
        // twice.
        Pointer.Dragged = (wPos, isOverSameObject) =>
        {
            if (isOverSameObject)
            {
                PlayDragEft(wPos);
            }
            else
            {
                StopDragEft();
            }

        };
        Pointer.Released = (wPos, hadPressedObject) =>
        {
            StopDragEft();
            if (hadPressedObject)
            {
                PlayTouchEft(wPos);
            }

        };
    }

    public static void PlayTouchEft(Vector3 wPos)
    {
        var effect = mTouchEftAy[mCurTouchEftIdx];
        if (!SceneObject.Exists(effect))
        {
            return;
        }

        // The sparkle takes over from the trail at once; the hide that a release has just
        // scheduled then finds nothing left to do.
        mDragEft?.SetActive(false);
        // Switching off first makes a copy that is still showing from an earlier lift start again.
        effect.SetActive(false);
        ShowAt(effect, wPos);
        mCurTouchEftIdx = (mCurTouchEftIdx + 1) % TOUCH_EFT_NUM;
    }

    public static void PlayDragEft(Vector3 wPos)
    {
        if (!SceneObject.Exists(mDragEft))
        {
            return;
        }

        // Otherwise a hide left from the previous drag would switch the trail off in the middle of
        // this one.
        mOnDragEnd?.Stop();
        ShowAt(mDragEft, wPos);
    }

    public static void StopDragEft()
    {
        // Cancelling first makes the 0.3 seconds count from the latest call.
        mOnDragEnd?.Stop();

        // Only a drag shows the trail: a tap leaves nothing to fade, and starts no routine at every lift.
        mOnDragEnd = mDragEft is { IsActive: true }
            ? CoroutineManager.StartCoroutineEx(FadeDragEft(TIME_DRAG_FADE), notStop: true)
            : null;
    }

    private static IEnumerator FadeDragEft(float fSecs)
    {
        yield return new WaitForSeconds(fSecs);
        mDragEft?.SetActive(false);
    }

    /// <summary>
    /// A template that failed to load gives null, which the callers store as it is.
    /// </summary>
    private static SceneObject? CopyHidden(SceneObject? template, SceneObject container)
    {
        var copy = template?.Copy(container);
        copy?.SetActive(false);
        return copy;
    }

    private static void ShowAt(SceneObject effect, Vector3 wPos)
    {
        effect.Position = wPos with { Z = 0 };
        effect.SetActive(true);
    }
}
