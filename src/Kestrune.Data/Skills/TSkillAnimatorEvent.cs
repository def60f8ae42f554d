using System.Numerics;

namespace Kestrune.Data;

/// <summary>One timed event. Its <see cref="ESkillAnimatorEvtKind"/> decides what the parameters mean.</summary>
public struct TSkillAnimatorEvent()
{
    public const int PRA_NUM = 3;
    public const int BIT_LOOP = 0;
    public const int BIT_WITH_PROP = 1;
    public const int BIT_ADJ_ROTATION = 2;
    public const int BIT_SKILL_EFF = 3;

    public int eventKind;
    public float startTime;
    public float durationTime;
    public string[] evtPraStringAy = ["", "", ""];
    public int[] evtPraIntAy = new int[PRA_NUM];
    public float[] evtPraFloatAy = new float[PRA_NUM];
    public Vector3 objVector1;
    public Vector3 objVector2;
    public byte easeType;
    public byte effPosKind1;
    public byte effPosKind2;
    public byte moveKind;
    public byte evtFlag;

    public readonly ESkillAnimatorEvtKind Kind => (ESkillAnimatorEvtKind)eventKind;

    public readonly bool IsLoop => GetBoolFlag(BIT_LOOP);

    /// <summary>It uses the variant of its effect that belongs to the actor's element.</summary>
    public readonly bool IsWithProp => GetBoolFlag(BIT_WITH_PROP);

    /// <summary>Its projectile turns to face where it is going.</summary>
    public readonly bool IsAdjRotation => GetBoolFlag(BIT_ADJ_ROTATION);

    /// <summary>Its effect lasts as long as the actor's skill.</summary>
    public readonly bool IsSkillEff => GetBoolFlag(BIT_SKILL_EFF);

    public readonly bool GetBoolFlag(int flagIdx) => flagIdx is >= 0 and < 8 && (evtFlag >> flagIdx & 1) != 0;

    public void Copy(TSkillAnimatorEvent source)
    {
        Array.Copy(source.evtPraStringAy, evtPraStringAy, PRA_NUM);
        Array.Copy(source.evtPraIntAy, evtPraIntAy, PRA_NUM);
        Array.Copy(source.evtPraFloatAy, evtPraFloatAy, PRA_NUM);
        this = source with
        {
            evtPraStringAy = evtPraStringAy,
            evtPraIntAy = evtPraIntAy,
            evtPraFloatAy = evtPraFloatAy,
        };
    }
}
