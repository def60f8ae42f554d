namespace Kestrune.Data;

/// <summary>One timeline. Its events are stored in the order of their start times.</summary>
public struct TSkillAnimator(int evtNum)
{
    public const byte FLAG_LOOP = 1;
    public const byte FLAG_CONTINUE = 2;

    /// <summary>The skill that its hits count as.</summary>
    public int skillID;

    /// <summary>In a random set, the running sum of the chances in ten-thousandths.</summary>
    public int typePra;

    public float skillDuration = 1;
    public byte skillFlag;
    public TSkillAnimatorEvent[] eventAy = RecordArray.Of<TSkillAnimatorEvent>(evtNum);

    public TSkillAnimator() : this(0)
    {
    }

    public readonly bool IsLoop => (skillFlag & FLAG_LOOP) != 0;

    /// <summary>Asking for the same kind again extends it instead of restarting it.</summary>
    public readonly bool IsContinue => (skillFlag & FLAG_CONTINUE) != 0;

    /// <summary>
    /// Keeps its own event list when the length fits, so that restarting an attack allocates nothing.
    /// </summary>
    public void Copy(TSkillAnimator source)
    {
        var events = eventAy.Length == source.eventAy.Length
            ? eventAy
            : RecordArray.Of<TSkillAnimatorEvent>(source.eventAy.Length);
        for (var i = 0; i < events.Length; i++)
            events[i].Copy(source.eventAy[i]);
        this = source with { eventAy = events };
    }
}
