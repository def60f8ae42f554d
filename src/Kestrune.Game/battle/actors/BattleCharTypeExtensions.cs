/*
 * Tests for the three enemy types in one place, for InitByType.
 */
namespace Kestrune.Game;

public static class BattleCharTypeExtensions
{
    extension(EBattleCharType type)
    {
        public bool IsEnemy => type is EBattleCharType.Monster or EBattleCharType.RareMonster or EBattleCharType.Boss;
    }
}
