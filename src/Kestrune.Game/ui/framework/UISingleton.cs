namespace Kestrune.Game;

/// <summary>
/// A window. It loads the template named after its class when it is first shown, so until <see cref="IsLoaded"/> its
/// parts are missing, while its per-frame hooks already run.
/// </summary>
public abstract partial class UISingleton<T> : MonoSingleton<T> where T : UISingleton<T>, new()
{
    /// <summary>The template's instance, below the window's own object.</summary>
    protected SceneObject mGObjUI = null!;

    private SceneObject? mResObj;
    private bool mIsLoading;
    private bool mVisible;
    private bool mUiMask = true;

    /// <summary>The loaded window is on screen; showing it again does not open it anew.</summary>
    private bool mIsShown;

    /// <summary>Never creates the window.</summary>
    public static bool ExistAndVisible => IsExist && Inst.Visible;

    /// <summary>The window if it is visible, else null. Never creates it.</summary>
    public static T? IfVisible => ExistAndVisible ? Inst : null;

    public bool IsLoaded { get; private set; }

    /// <summary>What <see cref="Show"/> was last told, even if the template is still loading.</summary>
    public bool Visible => mVisible;

    /// <summary>Whether <see cref="UIMaskWork"/> counts this window.</summary>
    public bool UiMask { get => mUiMask; set => mUiMask = value; }

    protected SceneObject mGObjMain => Object;

    /// <summary>
    /// A window that opens over the fight and asks for an answer. While it shows, the battle's clocks wait; and when it
    /// opens it takes no tap until the finger rests, which a player still tapping at the fight would have meant for that.
    /// </summary>
    protected virtual bool IsModal => false;

    /// <summary>
    /// The player opens the window over the fight, and it asks for no answer. A lesson that begins while it is open
    /// waits beneath it until it closes.
    /// </summary>
    protected virtual bool IsOpenedOverTheFight => false;

    /// <summary>The window comes up by itself over the play, and takes no touch of a burst aimed at that.</summary>
    protected virtual bool IsOpenedByItself => false;

    public static void CloseAndDestroy()
    {
        if (IsExist)
        {
            Inst.Show(false);
            DestroyInst();
        }
    }

    /// <summary>Showing a window that is already visible runs <see cref="OnShow"/> again.</summary>
    public virtual void Show(bool isShow)
    {
        mVisible = isShow;
        if (mResObj is null)
        {
            if (isShow && !mIsLoading && !IsDestroyed)
            {
                CoroutineManager.StartCoroutineEx(LoadUI());
            }

            return;
        }

        mGObjMain.SetActive(isShow);
        if (IsModal)
        {
            UIRootUtil.MarkModal(this, isShow);
            if (isShow && !mIsShown && IsOpenedByItself)
            {
                UIRootUtil.GuardOpenedByItself(mGObjMain);
            }
            else
            {
                UIRootUtil.GuardOpening(mGObjMain, isShow && !mIsShown);
            }

            if (!isShow && mIsShown && IsOpenedByItself)
            {
                UIRootUtil.GuardUncovered(mGObjMain);
            }
        }

        if (IsOpenedOverTheFight && isShow != mIsShown)
        {
            UIRootUtil.MarkOpenedBeforeLesson(this, isShow && !GNoviceManager.IsNovice);
        }

        mIsShown = isShow;

        OnShow(isShow);
        if (isShow)
        {
            GNoviceManager.UIShowCallNext(mGObjMain.Name);
        }
    }

    /// <summary>
    /// Loads the template, or waits for the load under way. A window that nobody showed stays hidden.
    /// </summary>
    public IEnumerator LoadUI()
    {
        while (mIsLoading && !IsDestroyed)
        {
            yield return null;
        }

        if (IsLoaded || IsDestroyed)
        {
            yield break;
        }

        mIsLoading = true;
        var holder = new ResObj();
        yield return RMS.Inst.LoadEx(ResName, holder);
        mIsLoading = false;
        if (IsDestroyed)
        {
            yield break;
        }

        if (holder.loadedObj is SceneObject template)
        {
            Instantiate(template);
        }
        else
        {
            OnLoadError();
        }
    }

    public void UIMaskWork(bool isShow) => GData.mUIMaskCount += !mUiMask ? 0 : isShow ? 1 : -1;

    public void ResetUIPos() => Object.LocalPosition *= Vector3.UnitZ;

    protected override void Init() => UIRootUtil.InitUIGameObject(Object);

    protected override void OnDestroy()
    {
        mResObj = null;
        base.OnDestroy();
    }

    /// <summary>After every <see cref="Show"/> of the loaded window, and after the load.</summary>
    protected virtual void OnShow(bool isShow)
    {
    }

    /// <summary>The place to find the template's parts and bind its buttons.</summary>
    protected virtual void OnLoadComplete()
    {
    }

    protected virtual void OnLoadError()
    {
    }

    private void Instantiate(SceneObject template)
    {
        mGObjUI = template.Copy(mGObjMain);
        (mGObjUI.Name, mGObjUI.LocalPosition, mGObjUI.LocalScale) = (ResName, Vector3.Zero, Vector3.One);
        mResObj = template;
        UIRootUtil.CorrectCamera(mGObjUI);
        UIRootUtil.AutoTranslate(mGObjUI);
        UIRootUtil.AutoTranslateSprite(mGObjUI);
        OnLoadComplete();
        IsLoaded = true;
        Show(mVisible);
    }
}
