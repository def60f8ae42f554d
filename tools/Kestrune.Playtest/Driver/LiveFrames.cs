namespace Kestrune.Playtest;

/// <summary>
/// Hands the frames of the program's own loop to a driver on another thread. Only one of the two runs at a time, so
/// the driver may touch the game as freely as the loop does.
/// </summary>
internal sealed class LiveFrames
{
    private readonly SemaphoreSlim _driverTurn = new(0);
    private readonly SemaphoreSlim _loopTurn = new(0);
    private volatile bool _isDriverGone;

    /// <summary>Looks at the game after each frame, on the driver's turn.</summary>
    public Action? AfterEachFrame { get; set; }

    /// <summary>Runs the driver on a thread of its own from the loop's first frame.</summary>
    public Thread Start(Action drive)
    {
        var driver = new Thread(() =>
        {
            _driverTurn.Wait();
            try
            {
                drive();
            }
            finally
            {
                _isDriverGone = true;
                _loopTurn.Release();
            }
        })
        { IsBackground = true, Name = "driver" };
        driver.Start();
        return driver;
    }

    /// <summary>The loop's side, before each frame: the driver acts until it asks for the next one.</summary>
    public void BeforeFrame()
    {
        if (!_isDriverGone)
        {
            _driverTurn.Release();
            _loopTurn.Wait();
        }
    }

    /// <summary>The driver's side: lets the loop run one frame, and waits until it has.</summary>
    public void Next()
    {
        _loopTurn.Release();
        _driverTurn.Wait();
        AfterEachFrame?.Invoke();
    }
}
