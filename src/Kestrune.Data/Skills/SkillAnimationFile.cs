/*
 * Converts a character's timelines to and from bytes with one set of walk methods. Read and Write
 * each make an instance that holds the packet and a direction flag, then walk the record from
 * character to set, animator and event. Every walk ends in Value or Count, which push or get
 * according to the flag. The order of the calls is therefore the byte layout, and both directions
 * change together.
 */
using System.Numerics;
using static Kestrune.Data.ESkillAnimatorEvtKind;

namespace Kestrune.Data;

/// <summary>The bytes of a character's timelines. Reading and writing walk the one layout below.</summary>
public sealed class SkillAnimationFile
{
    private readonly PacketData _packet;
    private readonly bool _isWriting;

    private SkillAnimationFile(PacketData packet, bool isWriting) => (_packet, _isWriting) = (packet, isWriting);

    /// <summary>A missing or empty packet leaves the record as it is.</summary>
    public static void Read(PacketData? packet, ref TCharSkillAnimatorData data)
    {
        if (packet is { Size: > 0 })
            new SkillAnimationFile(packet, isWriting: false).Walk(ref data);
    }

    public static byte[] Write(TCharSkillAnimatorData data)
    {
        var packet = new PacketData();
        new SkillAnimationFile(packet, isWriting: true).Walk(ref data);
        return packet.Content.ToArray();
    }

    private void Walk(ref TCharSkillAnimatorData data)
    {
        Values(ref data.dataVer, ref data.charID);
        Count<byte, TSkillAniData>(ref data.skillAniAy);
        // The loop takes each set by ref, so that values read go into the array and not into a
        // copy.
        foreach (ref var set in data.skillAniAy.AsSpan())
            Walk(ref set);
    }

    private void Walk(ref TSkillAniData set)
    {
        // The count is stored ahead of aniType and already creates the animators that the loop
        // below fills.
        Count<byte, TSkillAnimator>(ref set.skillAnimatorAy);
        Value(ref set.aniType);
        foreach (ref var animator in set.skillAnimatorAy.AsSpan())
            Walk(ref animator);
        // A set stored with no animators still gets one in memory; the count in the bytes stays 0.
        if (set.skillAnimatorAy.Length == 0)
            set.Add();
    }

    private void Walk(ref TSkillAnimator animator)
    {
        Count<ushort, TSkillAnimatorEvent>(ref animator.eventAy);
        Values(ref animator.skillID, ref animator.typePra);
        Values(ref animator.skillDuration, ref animator.skillFlag);
        foreach (ref var evt in animator.eventAy.AsSpan())
        {
            // The kind has to come first, because WalkPayload picks the fields to read by it.
            Value(ref evt.eventKind);
            Values(ref evt.startTime, ref evt.durationTime);
            WalkPayload(ref evt);
            Value(ref evt.evtFlag);
        }
    }

    private void WalkPayload(ref TSkillAnimatorEvent evt)
    {
        // Kinds without a case, such as None and Transform, have no payload: only the common
        // fields are stored.
        switch (evt.Kind)
        {
            case SetAni or AddAni or SetExtraAni:
                Value(ref evt.evtPraStringAy[0]);
                break;
            case ParticleEff or ParticleEffEX:
                Value(ref evt.evtPraStringAy[0]);
                Point(evt.Kind == ParticleEffEX, ref evt.effPosKind1, ref evt.objVector1);
                Vector(ref evt.objVector2);
                Values(ref evt.evtPraIntAy[0], ref evt.evtPraFloatAy[0]);
                break;
            case MovingEff or MovingEffEX:
                WalkProjectile(ref evt, strikes: evt.Kind == MovingEffEX);
                break;
            case HitMonster:
                Values(ref evt.evtPraIntAy[0], ref evt.evtPraStringAy[0]);
                Vector(ref evt.objVector1);
                break;
            case Sound:
                Value(ref evt.evtPraIntAy[0]);
                break;
        }
    }

    private void WalkProjectile(ref TSkillAnimatorEvent evt, bool strikes)
    {
        foreach (ref var name in evt.evtPraStringAy.AsSpan())
            Value(ref name);
        Point(strikes, ref evt.effPosKind1, ref evt.objVector1);
        Point(strikes, ref evt.effPosKind2, ref evt.objVector2);
        Values(ref evt.easeType, ref evt.moveKind);
        Values(ref evt.evtPraFloatAy[0], ref evt.evtPraIntAy[0]);
        // This integer sits between evtPraIntAy[0] and evtPraFloatAy[1] for MovingEffEX alone;
        // reading a MovingEff leaves it 0.
        if (strikes)
            Value(ref evt.evtPraIntAy[1]);
        Value(ref evt.evtPraFloatAy[1]);
    }

    private void Point(bool hasAnchor, ref byte anchor, ref Vector3 offset)
    {
        if (hasAnchor)
            Value(ref anchor);
        Vector(ref offset);
    }

    private void Vector(ref Vector3 vector)
    {
        Values(ref vector.X, ref vector.Y);
        Value(ref vector.Z);
    }

    /// <summary>
    /// Writes the length or, on reading, replaces the array with that many constructed records,
    /// whose inner arrays the walk needs. TCount limits the length: with byte, 255 items fit and
    /// 256 make CreateChecked throw an OverflowException.
    /// </summary>
    private void Count<TCount, TItem>(ref TItem[] items) where TCount : IBinaryInteger<TCount> where TItem : new()
    {
        if (_isWriting)
            _packet.Push(TCount.CreateChecked(items.Length));
        else
            items = RecordArray.Of<TItem>(int.CreateChecked(_packet.Get<TCount>()));
    }

    private void Values<T1, T2>(ref T1 first, ref T2 second)
    {
        Value(ref first);
        Value(ref second);
    }

    /// <summary>
    /// T is the field's declared type, so changing a field's type changes the stored layout too.
    /// </summary>
    private void Value<T>(ref T value)
    {
        if (_isWriting)
            _packet.Push(value);
        else
            value = _packet.Get<T>();
    }
}
