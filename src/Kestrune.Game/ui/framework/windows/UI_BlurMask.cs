namespace Kestrune.Game;

/// <summary>The blurred backdrop of pop-ups. It remembers the depths of the pop-ups below the one in front.</summary>
public sealed class UI_BlurMask : UISingleton<UI_BlurMask>
{
    private const int FRAMES_BEFORE_FREEZE = 2;

    private readonly Stack<int> mDepthList = new();
    private SceneObject mObjCamera = null!;
    private Panel mPanel = null!;
    private SortingGroup mSGMask = null!;
    private int mNowDepth;
    private bool mToggle;
    private bool mCloseCamera = true;
    private int mFrameChk;

    /// <param name="closeCamera">Freezes the blurred picture; false keeps it live.</param>
    public void OpenBlurMask(int setDepth, bool closeCamera = true)
    {
        if (Visible)
        {
            mDepthList.Push(mNowDepth);
        }

        (mToggle, mNowDepth, mCloseCamera) = (false, setDepth, closeCamera);
        Show(true);
    }

    public void CloseBlurMask()
    {
        mToggle = false;
        bool hasPopUpBelow = mDepthList.Count > 0;
        if (hasPopUpBelow)
        {
            (mNowDepth, mCloseCamera) = (mDepthList.Pop(), true);
        }

        Show(hasPopUpBelow);
    }

    /// <summary>Hides the visible backdrop for a while; without <paramref name="doChk"/>, brings it back.</summary>
    public void Toggle(bool doChk)
    {
        if (mToggle && !doChk)
        {
            Show(true);
        }
        else if (Visible)
        {
            mToggle = true;
            Show(false);
        }
    }

    protected override void OnLoadComplete()
    {
        mObjCamera = mGObjUI.Child("CameraBlur");
        mSGMask = mGObjUI.Child<SortingGroup>("Mask");
        mPanel = mGObjUI.GetOrAdd<Panel>();
    }

    protected override void OnShow(bool isShow)
    {
        if (isShow)
        {
            mSGMask.Order = mPanel.Depth = mNowDepth;
            mObjCamera.SetActive(true);
            mFrameChk = 0;
        }
    }

    protected override void Update()
    {
        if (IsLoaded && mCloseCamera && ++mFrameChk > FRAMES_BEFORE_FREEZE)
        {
            mObjCamera.SetActive(false);
            mCloseCamera = false;
        }
    }
}
