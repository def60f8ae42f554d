namespace Kestrune.Game;

/// <summary>One spirit. At level 0 it is not owned.</summary>
public sealed class TRoleSummonData(int index)
{
    public readonly ushort originID = (ushort)(GConst.SUMMON_ID_OFFSET + index);

    public uint nowLV;

    /// <summary>Its form, 0 to 2.</summary>
    public byte nowState;
    public byte valChanged = 1;

    // The cached attack, and the protagonist's attack from which it was worked out.
    internal double tempAtk;
    internal float tempRoleAtk;

    public ushort OriginID => originID;

    public ushort NowID => GetStateID(nowState);

    public TMonsterData MonsterData => GData.GetMonsterData(NowID);

    /// <summary>The amulets that the next level costs; 0 at the highest.</summary>
    public ushort MaxExp => GData.GetExpMaxVal(nowLV);

    /// <summary>A form's monster id, or 0 when the spirit has no such form.</summary>
    public ushort GetStateID(byte state)
    {
        var id = (ushort)(originID + GConst.SUMMON_STATE_ID_ADD * state);
        return GData.mMonsterDic.ContainsKey(id) ? id : default;
    }

    public bool ChkUnlockState(byte state) =>
        state < GConst.SUMM_STATE_LV.Length && nowLV >= GConst.SUMM_STATE_LV[state];
}
