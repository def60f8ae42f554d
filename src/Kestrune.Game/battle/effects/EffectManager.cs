namespace Kestrune.Game;

/// <summary>Places copies of particle effects, which remove themselves. Positions are in the world.</summary>
public static partial class EffectManager
{
    /// <summary>For an effect that the caller keeps hold of: one that loops plays until the caller stops it.</summary>
    public static Particles? PlayPreLoadEft(
        string eftName, SceneObject? parentTrans, Vector3 effPos, Vector3 effAngles,
        int sortOrder = 0, float playTime = 0)
    {
        if (CopyPreLoaded(eftName, parentTrans, sortOrder) is not { } effect)
        {
            return null;
        }

        (effect.Object.Position, effect.Object.LocalRotation) = (effPos, effAngles.Z);
        effect.Object.Add<EffectItem>();
        if (!effect.Loop)
        {
            StopAfter(effect, playTime);
        }

        return effect;
    }

    public static void PlayPreLoadEft(int effID, Vector3 effPos) => PlayPreLoadEft(effID, null, effPos);

    public static void PlayPreLoadEft(int effID, SceneObject? parentTrans, Vector3 effPos) =>
        PlayPreLoadEft(GFunction.GetEffectName(effID), parentTrans, effPos, Vector3.Zero);

    /// <summary>Loads the effect first if need be, and stops it after the play time or else its own duration.</summary>
    public static void PlayEft(
        string eftName, SceneObject? parentTrans, Vector3 effPos, Vector3 effAngles, int sortOrder,
        float playTime = 0) =>
        LoadTemplate(eftName, _ =>
        {
            if (parentTrans is not { IsDestroyed: true }
                && PlayPreLoadEft(eftName, parentTrans, effPos, effAngles, sortOrder) is { } effect)
            {
                StopAfter(effect, playTime);
            }
        });

    public static void PlayEft(int effId, SceneObject? parentTrans, Vector3 effPos) =>
        PlayEft(GFunction.GetEffectName(effId), parentTrans, effPos, Vector3.Zero, sortOrder: 0);

    public static void EndEft(int effId, SceneObject? gObj) => FindCopy(effId, gObj)?.Destroy();

    public static bool IsEftPlaying(int effId, SceneObject? gObj) => FindCopy(effId, gObj) != null;

    /// <summary>A bare copy at its parent's origin, which the caller must remove.</summary>
    internal static Particles? CopyPreLoaded(string eftName, SceneObject? parentTrans, int sortOrder)
    {
        if (RMSPreLoadMgr.GetResObj(eftName) is not SceneObject template || template.Get<Particles>() is null)
        {
            return null;
        }

        var copy = template.Copy(parentTrans);
        if (sortOrder != 0)
        {
            copy.GetOrAdd<SortingGroup>().Order = sortOrder;
        }

        return copy.Get<Particles>();
    }

    /// <summary>Calls back at once when the template is cached, and never when there is none.</summary>
    internal static void LoadTemplate(string eftName, Action<SceneObject> use)
    {
        if (RMSPreLoadMgr.ChkResObj(eftName))
        {
            UseCached();
            return;
        }

        RMS.Inst.LoadEx(eftName, loaded =>
        {
            RMSPreLoadMgr.AddResObj(eftName, loaded);
            UseCached();
        }, MissingAsset.Report);

        void UseCached()
        {
            if (RMSPreLoadMgr.GetResObj(eftName) is SceneObject template)
            {
                use(template);
            }
        }
    }

    internal static void StopAfter(Particles effect, float playTime) =>
        effect.Object.GetOrAdd<EffectItem>().mPlayEndTime =
            GData.mGameSec + (playTime > 0 ? playTime : effect.Duration);

    private static SceneObject? FindCopy(int effId, SceneObject? gObj) =>
        gObj?.Find(GFunction.GetEffectName(effId) + "(Clone)");
}
