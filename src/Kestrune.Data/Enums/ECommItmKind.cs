namespace Kestrune.Data;

/// <summary>What a reward item is.</summary>
public enum ECommItmKind
{
    None = 0,
    GamePoint = 1,
    RealMoney = 2,
    VipStat = 5,
    Character = 6,
    Equipment = 7,
    Summon = 8,
    SummonEgg = 9,
    EquipmentEgg = 10,
}
