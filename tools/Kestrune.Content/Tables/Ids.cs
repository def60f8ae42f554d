using static Kestrune.Data.GConst;

namespace Kestrune.Content;

/// <summary>How the tables number what they share.</summary>
public static class Ids
{
    public const int Places = STAGE_NUM / 2;
    public const ushort Ultimate = 100;

    /// <summary>The id of a spirit's form, from the spirit's number (from 1).</summary>
    public static ushort Spirit(int number, int form = 0) =>
        (ushort)(SUMMON_ID_OFFSET - 1 + number + form * SUMMON_STATE_ID_ADD);

    /// <summary>How many spirits the content holds: those of the spirit table, numbered from 1 in order.</summary>
    public static int CountSpirits(Yaml spirits)
    {
        var numbers = spirits.Pairs;
        foreach (var (index, (number, _)) in numbers.Index())
            number.Check(number.As<int>() == index + 1, $"Spirits are numbered from 1 in order: this is {index + 1}.");

        return numbers.Count;
    }

    /// <summary>The spirits of the content in the folder, as a step that reads no table counts them.</summary>
    public static int CountSpirits(string contentFolder) =>
        CountSpirits(Yaml.Load(Path.Combine(contentFolder, "tables", "spirits.yaml")).Require("spirits"));

    /// <summary>What bosses drop: the protagonist's weapons. The group of all pieces has the rank's number.</summary>
    public static ushort WeaponGroup(int rank) => (ushort)(100 + rank);

    /// <summary>The story whose end opens the store.</summary>
    public const ushort StoreStory = 19101;

    public static ushort StartStory(int place) => (ushort)(100 * place + 1);

    public static ushort DoneStory(int place) => (ushort)(100 * place + 2);

    public static ushort JoinStory(int place) => (ushort)(100 * place + 3);
}
