namespace Kestrune.Engine;

/// <summary>A timed clip that plays from its start each time its object is shown.</summary>
public sealed class Animator : Behaviour
{
    private float _time;

    public float Length { get; set; } = 1;

    public AnimatorTrack[] Tracks { get; set; } = [];

    /// <summary>The share of the clip played; it keeps growing past 1.</summary>
    public float NormalizedTime => _time / Length;

    protected override void OnEnable() => Seek(0);

    protected override void Update() => Seek(_time + Time.Delta);

    private void Seek(float time)
    {
        _time = time;
        foreach (var track in Tracks)
        {
            track.Apply(Object, Math.Min(time, Length));
        }
    }
}
