/*
 * Holds the animation sets of a character, which SkillAnimationFile reads or writes and Copy
 * duplicates in depth.
 */
namespace Kestrune.Data;

/// <summary>All timelines of one character, indexed by <see cref="ECharSkillAnimatorKind"/>.</summary>
public struct TCharSkillAnimatorData()
{
    public ushort dataVer;
    public ushort charID;
    public TSkillAniData[] skillAniAy = [];

    /// <summary>
    /// A negative skNum gives no sets, and dataVer stays 0.
    /// </summary>
    public TCharSkillAnimatorData(ushort skID, int skNum) : this() =>
        (charID, skillAniAy) = (skID, RecordArray.Of<TSkillAniData>(skNum));

    public void Add() => skillAniAy = [.. skillAniAy, new()];

    public void Copy(TCharSkillAnimatorData source)
    {
        (dataVer, charID) = (source.dataVer, source.charID);
        // New records bring their own arrays, so later edits of the copy leave the source alone.
        skillAniAy = RecordArray.Of<TSkillAniData>(source.skillAniAy.Length);
        for (var i = 0; i < skillAniAy.Length; i++)
            skillAniAy[i].Copy(source.skillAniAy[i]);
    }
}
