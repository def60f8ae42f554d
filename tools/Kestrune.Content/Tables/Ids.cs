using static Kestrune.Data.GConst;

namespace Kestrune.Content;

/// <summary>How the tables number what they share.</summary>
public static class Ids
{
    public const int Places = STAGE_NUM / 2;
    public const ushort Ultimate = 100;

    /// <summary>The id of a spirit's form, from the spirit's number (1 to 41).</summary>
    public static ushort Spirit(int number, int form = 0) =>
        (ushort)(SUMMON_ID_OFFSET - 1 + number + form * SUMMON_STATE_ID_ADD);

    public static ushort Spirit(Yaml number, int form = 0)
    {
        number.Check(number.As<int>() is >= 1 and <= SUMMON_NUM, $"There is no spirit {number.Text}.");
        return Spirit(number.As<int>(), form);
    }

    /// <summary>What bosses drop: the protagonist's weapons. The group of all pieces has the rank's number.</summary>
    public static ushort WeaponGroup(int rank) => (ushort)(100 + rank);

    /// <summary>The story whose end opens the store.</summary>
    public const ushort StoreStory = 19101;

    public static ushort StartStory(int place) => (ushort)(100 * place + 1);

    public static ushort DoneStory(int place) => (ushort)(100 * place + 2);

    public static ushort JoinStory(int place) => (ushort)(100 * place + 3);
}
