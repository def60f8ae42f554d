namespace Kestrune.Game;

/// <summary>What an actor is. An extra is a figure that joins one of the protagonist's skills.</summary>
public enum EBattleCharType
{
    MainChar = 0,
    Support = 1,
    Summon = 2,
    Monster = 3,
    RareMonster = 4,
    Boss = 5,
    Extra = 6,
}
