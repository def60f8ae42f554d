namespace Kestrune.Game;

/// <summary>Stops a placed effect when its time is up, and removes it when its last particle is gone.</summary>
public sealed class EffectItem : Behaviour
{
    /// <summary>On the game clock; 0 leaves the stopping to the effect's owner.</summary>
    public float mPlayEndTime;

    private Particles? mEffobj;

    protected override void Start() => mEffobj = Object.Get<Particles>();

    protected override void Update()
    {
        if (mEffobj is null)
        {
            return;
        }

        if (mPlayEndTime > 0 && mPlayEndTime < GData.mGameSec)
        {
            mPlayEndTime = 0;
            mEffobj.Stop();
        }

        if (mPlayEndTime <= 0 && !mEffobj.IsPlaying)
        {
            Object.Destroy();
        }
    }

    protected override void OnDisable() => Object.Destroy();
}
