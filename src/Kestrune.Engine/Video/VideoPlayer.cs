namespace Kestrune.Engine;

/// <summary>
/// A picture that plays a silent Motion-JPEG video. Its events come in a later frame than their cause.
/// </summary>
public sealed class VideoPlayer : Picture
{
    private MotionJpeg? _video;
    private float? _time;

    public Action? Ready { get; set; }

    public Action? Ended { get; set; }

    /// <summary>With an error code and its detail.</summary>
    public Action<int, int>? Failed { get; set; }

    /// <param name="path">Within the streaming folder.</param>
    public void Load(string path)
    {
        try
        {
            _video = MotionJpeg.Read(File.ReadAllBytes(Path.Combine(App.StreamingFolder, path)));
            Runtime.Post(() => Ready?.Invoke());
        }
        catch (Exception exception)
            when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot play {path}: {exception.Message}");
            Runtime.Post(() => Failed?.Invoke(1, exception.HResult));
        }
    }

    public void Play() => _time = 0;

    protected override void Update()
    {
        if (_video is null || _time is not { } time)
        {
            return;
        }

        _time += Time.Delta;
        if (time < _video.Seconds && _video.Frames.Length > 0)
        {
            Texture = _video.Frames[(int)(time / _video.Seconds * _video.Frames.Length) % _video.Frames.Length];
            return;
        }

        _time = null;
        Ended?.Invoke();
    }
}
