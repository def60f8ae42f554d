namespace Kestrune.Data;

/// <summary>A monster, which is also one form of a spirit.</summary>
public struct TMonsterData()
{
    public ushort monsterID;
    public string modelStr = "";
    public byte rarityVal;
    public byte property;
    public ushort baseAtk;
    public ushort animateID;
    [FixedLength(2)] public ushort[] skillIDAy = new ushort[2];
    [FixedLength(2)] public ushort[] enemySkIDAy = new ushort[2];

    public readonly EProperty Property => (EProperty)property;
}
