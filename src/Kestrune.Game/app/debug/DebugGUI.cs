namespace Kestrune.Game;

/// <summary>
/// The developers' console: a small window over the game, which can be dragged. Only the debug scene has it.
/// </summary>
public sealed partial class DebugGUI : Behaviour
{
    private const float BTN_HEIGHT = 60;
    private const float FIELD_HEIGHT = 40;
    private const float mUpdateInterval = 0.1f;
    private const int LOG_MAX_LENGTH = 9999;
    private const int LOG_CUT_LINES = 50;

    private float mLastInterval;
    private float mFPS;
    private int mFrames;
    private int mLogCount;
    private int mLogCutIdx;
    private Rect mWindowRect = new(440, 1, 230, BTN_HEIGHT);
    private DebugGUIMode mUIMode = DebugGUIMode.FPS;
    private BoxCollider mBlocker = null!;
    private Vector2 mLastPointer;
    private bool mIsHeld;

    // The mixer and the web requests log from threads of their own.
    private readonly Lock mLogLock = new();

    public enum DebugGUIMode
    {
        FPS,
        DebugGUI,
        GoldenFinger,
        ShowLog,
        StageInfo,
    }

    public static DebugGUI? Inst { get; private set; }

    public string mLog { get; private set; } = "";

    public string mPraIdStr { get; set; } = "";

    public string mPra1Str { get; set; } = "";

    public string mPra2Str { get; set; } = "";

    public string mPra3Str { get; set; } = "";

    public string mCmd { get; set; } = "";

    /// <summary>
    /// A log that has grown too long loses its first fifty lines, and later all that the last cut left.
    /// </summary>
    public void Log(string log)
    {
        lock (mLogLock)
        {
            mLog += "\n" + log;
            mLogCount++;
            if (mLog.Length > LOG_MAX_LENGTH)
            {
                mLog = mLog[mLogCutIdx..];
                (mLogCount, mLogCutIdx) = (LOG_CUT_LINES, mLog.Length);
            }
            else if (mLogCount == LOG_CUT_LINES)
            {
                mLogCutIdx = mLog.Length;
            }
        }
    }

    public void ClearLog()
    {
        lock (mLogLock)
        {
            (mLog, mLogCount, mLogCutIdx) = ("", 0, 0);
        }
    }

    public void CmdLineProcess()
    {
        switch (mCmd.Split(' '))
        {
            case ["set", var id, var first, var second, ..]:
                (mPraIdStr, mPra1Str, mPra2Str) = (id, first, second);
                break;
            case ["mijtqrwfgxdrnu", ..]:
                (mPraIdStr, mPra1Str) = ("5", "2147483647");
                break;
            case ["slow", ..]:
                Time.Scale *= 0.5f;
                break;
            case ["haste", ..]:
                Time.Scale *= 2;
                break;
            case ["timereset", ..]:
                Time.Scale = 1;
                break;
        }
    }

    protected override void Awake()
    {
        Inst = this;
        Engine.Log.Written += OnLogWritten;

        // What is drawn in the GUI pass takes no touches, so this keeps them from the game beneath.
        Object.LocalScale = new Vector3(1 / Screen.UnitsPerWorldUnit);
        Object.Add(new Panel { Depth = short.MaxValue });
        mBlocker = Object.Add<BoxCollider>();
    }

    protected override void Start() => mLastInterval = GData.mGameTimeSinceStart_Real;

    protected override void Update()
    {
        mFrames++;
        float elapsed = GData.mGameTimeSinceStart_Real - mLastInterval;
        if (elapsed > mUpdateInterval)
        {
            (mFPS, mFrames, mLastInterval) = (mFrames / elapsed, 0, GData.mGameTimeSinceStart_Real);
        }
    }

    protected override void OnGui()
    {
        DragWindow();
        mBlocker.Size = mWindowRect.Size;
        mBlocker.Center = (mWindowRect.Center - DrawList.WholeScreen.Center) * new Vector2(1, -1);
        Gui.Fill(mWindowRect, Gui.BoxColor);
        DrawPage();
    }

    protected override void OnDestroy()
    {
        Engine.Log.Written -= OnLogWritten;
        Inst = null;
    }

    // Warnings and errors stand out in the colours that the log page draws.
    private void OnLogWritten(LogLevel level, string line) => Log(level switch
    {
        LogLevel.Warning => $"<color=orange>{line}</color>",
        LogLevel.Error => $"<color=red>{line}</color>",
        _ => line,
    });

    private void DragWindow()
    {
        var pointer = Gui.PointerPosition;
        bool moves = mIsHeld && Pointer.IsDragging;
        var corner = mWindowRect.Min + (moves ? pointer - mLastPointer : Vector2.Zero);
        corner = Vector2.Clamp(corner, Vector2.Zero, DrawList.WholeScreen.Size - mWindowRect.Size);
        mWindowRect = mWindowRect with { X = corner.X, Y = corner.Y };
        mLastPointer = moves || !mIsHeld ? pointer : mLastPointer;
        mIsHeld = Input.IsPressed && Pointer.Pressed == Object;
    }
}
