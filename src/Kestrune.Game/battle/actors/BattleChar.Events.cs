/*
 * Carries out the events that an actor's timeline raises, with DoEvent choosing the action by
 * kind. PlayParticle places standing effects and keeps those that must be stopped later, while
 * Launch sends a projectile from one point to another. A strike deals its damage only when its
 * projectile arrives, through DoHitMonster. The event's arrays are shared by the kinds, so the
 * meaning of an index depends on the method that reads it.
 */
namespace Kestrune.Game;

// What each timeline event does. Offsets are in the container's units, so they shrink with the actor.
public sealed partial class BattleChar
{
    private const int NO_PROP = -1;

    private void DoEvent(TSkillAnimatorEvent aEvt)
    {
        // Read before the kind is known, so even a sound or a transformation needs one string in
        // its array.
        var name = aEvt.evtPraStringAy[0];
        switch (aEvt.Kind)
        {
            case ESkillAnimatorEvtKind.SetAni:
                SetAnimation(name, aEvt.IsLoop);
                break;
            case ESkillAnimatorEvtKind.AddAni:
                AddAnimation(name, aEvt.IsLoop);
                break;
            case ESkillAnimatorEvtKind.SetExtraAni:
                mWoodExtraSummon?.SetAnimation(name, aEvt.IsLoop);
                break;
            case ESkillAnimatorEvtKind.ParticleEff:
                // A looping effect hangs on the container, but a skill's effect hangs on the
                // actor's own object.
                PlayParticle(aEvt, mParentTrans, skillEffParent: mGObj);
                break;
            case ESkillAnimatorEvtKind.ParticleEffEX:
                var anchor = GetEffectAnchor((ESkillEffPositionKind)aEvt.effPosKind1);
                PlayParticle(aEvt, anchor, skillEffParent: anchor);
                break;
            case ESkillAnimatorEvtKind.MovingEff:
                Launch(aEvt, GetFlightPoint(aEvt.objVector1), GetFlightPoint(aEvt.objVector2), arrived: null);
                break;
            case ESkillAnimatorEvtKind.MovingEffEX:
                LaunchStrike(aEvt);
                break;
            case ESkillAnimatorEvtKind.HitMonster:
                // A hit is described in one of two ways: by effect name with NO_PROP, or by an
                // empty name with the element's value less one, so an element of value 3 passes 2.
                var (hitEff, attProp) = aEvt.IsWithProp ? ("", (int)NowProp - 1) : (name, NO_PROP);
                DoHitMonster(hitEff, attProp, aEvt.objVector1, aEvt.evtPraIntAy[0]);
                break;
            case ESkillAnimatorEvtKind.Sound:
                AudioSys.Inst.PlaySound(aEvt.evtPraIntAy[0]);
                break;
            case ESkillAnimatorEvtKind.Transform:
                // It shows only while skill time is left, as IsTransformed asks for both, and
                // SkillEnd takes it back.
                mIsTransform = true;
                break;
        }
    }

    /// <summary>
    /// The X scale serves all three axes, so a uniform scale is assumed: at 0.5 an offset of (2, 4,
    /// 0) becomes (1, 2, 0).
    /// </summary>
    private Vector3 LocalToWorld(Vector3 offset) => offset * mLocalScale.X;

    /// <summary>
    /// The random offset is scaled like any other, so smaller actors scatter less. A range of 0
    /// keeps the exact position.
    /// </summary>
    private Vector3 Scatter(Vector3 position, float range) =>
        range > 0 ? position + LocalToWorld(TransformUtil.GetRandomPos2D(Vector3.Zero, range)) : position;

    private SceneObject GetEffectAnchor(ESkillEffPositionKind kind) => kind switch
    {
        ESkillEffPositionKind.Self => mGObj,
        ESkillEffPositionKind.Monster => Battle.MonsterContainer,
        _ => Battle.OtherContainer,
    };

    private void PlayParticle(TSkillAnimatorEvent aEvt, SceneObject anchor, SceneObject skillEffParent)
    {
        var name = aEvt.IsWithProp ? BattleMag.GetPropEffStr(aEvt.evtPraStringAy[0], NowProp) : aEvt.evtPraStringAy[0];
        var position = Scatter(anchor.Position + LocalToWorld(aEvt.objVector1), aEvt.evtPraFloatAy[0]);
        // A one-shot effect gets its duration here and no reference is kept, so nothing in this
        // class stops it early.
        if (!aEvt.IsLoop && !aEvt.IsSkillEff)
        {
            EffectManager.PlayEft(name, anchor, position, aEvt.objVector2, aEvt.evtPraIntAy[0], aEvt.durationTime);
            return;
        }

        // There is one slot for loops and one for skill effects, and a loop goes to the first even
        // if it is also a skill effect. The old effect must be stopped before the slot is
        // overwritten, or nothing could reach it any more. The protagonist's aura uses the skill
        // slot too.
        ref var kept = ref aEvt.IsLoop ? ref mLoopEffParticle : ref mSkillEffParticle;
        StopEffect(ref kept);
        kept = EffectManager.PlayPreLoadEft(name, aEvt.IsLoop ? anchor : skillEffParent, position, aEvt.objVector2);
    }

    private Vector3 GetFlightPoint(Vector3 offset, byte posKind = (byte)ESkillEffPositionKind.Self)
    {
        var origin = posKind == (byte)ESkillEffPositionKind.Monster ? Battle.MonsterHitPos : mParentTrans.Position;
        // Z is flattened because the start offset's Z carries the power of the jump and not a
        // depth, as Launch shows.
        return (origin + LocalToWorld(offset)) with { Z = 0 };
    }

    private void LaunchStrike(TSkillAnimatorEvent aEvt)
    {
        // Index 1 of both arrays belongs to the strike, because Launch reads index 0 as delay and
        // sorting order.
        var (scatter, hitSound) = (aEvt.evtPraFloatAy[1], aEvt.evtPraIntAy[1]);
        // The two ends scatter independently. The damage is worked out on arrival, from the skill
        // and tap flag of that moment and not those of the launch.
        Launch(
            aEvt,
            Scatter(GetFlightPoint(aEvt.objVector1, aEvt.effPosKind1), scatter),
            Scatter(GetFlightPoint(aEvt.objVector2, aEvt.effPosKind2), scatter),
            arrived: () => DoHitMonster("", NO_PROP, Vector3.Zero, hitSound));
    }

    private void Launch(TSkillAnimatorEvent aEvt, Vector3 start, Vector3 end, Action? arrived)
    {
        var names = aEvt.evtPraStringAy;
        if (InstantiateMovingEffect(names[0], names[1], names[2], aEvt.evtPraIntAy[0]) is not { } projectile)
        {
            // Without the main effect nothing flies, so the arrival callback does not run either.
            return;
        }

        // The power shrinks with the actor: a Z of 3 at scale 0.5 gives 1.5.
        var (seconds, delay, power) = (aEvt.durationTime, aEvt.evtPraFloatAy[0], LocalToWorld(aEvt.objVector1).Z);
        switch ((EPlayEffMoveKind)aEvt.moveKind)
        {
            case EPlayEffMoveKind.Jump:
                projectile.GravityJumpTo(start, end, seconds, power, delay, aEvt.IsAdjRotation, aEvt.easeType, Arrive);
                break;
            case EPlayEffMoveKind.Parabola:
                projectile.JumpTo(start, end, seconds, power, delay, aEvt.IsAdjRotation, aEvt.easeType, Arrive);
                break;
            default:
                projectile.MoveTo(start, end, seconds, delay, aEvt.IsAdjRotation, aEvt.easeType, Arrive);
                break;
        }

        void Arrive(Vector3 _)
        {
            projectile.Release();
            arrived?.Invoke();
        }
    }

    private Com_MovingEffect? InstantiateMovingEffect(string mainEff, string startEff, string endEff, int sortOrder)
    {
        // Only the main effect decides the result. If it is missing, the null-conditional calls
        // below skip their arguments too, so no start or end effect is placed; if one of those is
        // missing, null is passed on.
        var projectile = Place(mainEff)?.Add<Com_MovingEffect>();
        projectile?.SetStartEff(Place(startEff));
        projectile?.SetEndEff(Place(endEff));
        return projectile;

        SceneObject? Place(string name) => EffectManager.CopyPreLoaded(name, mParentTrans, sortOrder)?.Object;
    }
}
