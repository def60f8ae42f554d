/*
 * Each update here returns at once and reads no state, so their order and timing do not matter.
 */
namespace Kestrune.Game;

public static partial class GUIUpdate
{
    public static void UpdateMoney() { }
    public static void UpdateSoul() { }
    public static void UpdateCrystal() { }
    public static void UpdateAmulet() { }
    public static void UpdateYingYangStone() { }
}
