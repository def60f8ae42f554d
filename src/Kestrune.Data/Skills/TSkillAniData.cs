namespace Kestrune.Data;

/// <summary>The animators of one attack or skill, never fewer than one, and an <see cref="ESkillAniType"/>.</summary>
public struct TSkillAniData(int animatorNum)
{
    public int aniType;
    public TSkillAnimator[] skillAnimatorAy = RecordArray.Of<TSkillAnimator>(Math.Max(1, animatorNum));

    public TSkillAniData() : this(1)
    {
    }

    public void Add() => skillAnimatorAy = [.. skillAnimatorAy, new()];

    public void Copy(TSkillAniData source)
    {
        aniType = source.aniType;
        skillAnimatorAy = RecordArray.Of<TSkillAnimator>(source.skillAnimatorAy.Length);
        for (var i = 0; i < skillAnimatorAy.Length; i++)
            skillAnimatorAy[i].Copy(source.skillAnimatorAy[i]);
    }
}
