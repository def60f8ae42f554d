/*
 * Finds the player's state by reflection, fills it with sample values and lists it as text, so
 * that a save test notices a field that a file loses or misplaces. Fields pairs each field with
 * the object holding it; Fill writes through these pairs, and Lines reads through them, with
 * Describe breaking collections and objects into single values. They work on the live GData and
 * GAchieve, so they see whatever InitData or a load last put there.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Kestrune.Game.Tests;

/// <summary>Every field of the player's state that the save files hold, by a name that says where it lies.</summary>
internal static class SavedState
{
    /// <summary>
    /// Matched by bare name, whichever object has the field. nowProp is here because
    /// Convert.ChangeType cannot make an enum; Fill and Lines handle it by name.
    /// </summary>
    private static readonly string[] NotSaved =
    [
        "valChanged", "placeStartTime", "vipAutoBattle", "vipSkipAD", "accBindFlag", "newHandFlag", "normalAutoBattle",
        "autoAdReset", "autoAdNum", "originID", "nowProp",
    ];

    /// <summary>Every public field of the player's state, so that a new one is saved or listed as not saved.</summary>
    public static IEnumerable<(string Name, object? Owner, FieldInfo Field)> Fields()
    {
        (string Name, object? Owner)[] owners =
        [
            ("achieve", null), ("role", GData.mRoleData), ("stage", GData.mRoleStageData),
            .. GData.mRoleSupportDataAy.Select((partner, i) => (Indexed("partner", i), (object?)partner)),
            .. GData.mRoleSummonDataAy.Select((spirit, i) => (Indexed("spirit", i), (object?)spirit)),
        ];
        // A null owner stands for GAchieve, whose static fields need no object. Constants are
        // skipped, as they cannot be set.
        return owners.SelectMany(owner => (owner.Owner?.GetType() ?? typeof(GAchieve)).GetFields()
            .Where(field => !field.IsLiteral && !NotSaved.Contains(field.Name))
            .Select(field => ($"{owner.Name}.{field.Name}", owner.Owner, field)));
    }

    /// <summary>Gives every field a value of its own, counting on from <paramref name="start"/>.</summary>
    public static void Fill(int start = 0)
    {
        var next = start;
        // Draws on one running count. A byte is kept within 1 to 200, so 250 becomes 250 % 200 + 1
        // = 51 instead of overflowing.
        object Sample(Type type) =>
            type == typeof(DateTime)
                ? new DateTime(2030, 1, 1).AddSeconds(++next)
                : Convert.ChangeType(
                    type == typeof(byte) ? ++next % 200 + 1 : ++next, type, CultureInfo.InvariantCulture);

        GData.mBattleRewardList.Add(new()
        {
            stage_id = (ushort)(101 + start),
            prize = new() { kind = 2, rarity = 3, pra1 = 4 + start, pra2 = 5 },
            timestamp = 6 + start,
        });
        foreach (var (_, owner, field) in Fields())
        {
            var parts = field.FieldType.GenericTypeArguments;
            switch (field.GetValue(owner))
            {
                // Must precede the IList case: an array is an IList too, but its Add throws.
                case Array array:
                    for (var i = 0; i < array.Length; i++)
                    {
                        array.SetValue(Sample(field.FieldType.GetElementType()!), i);
                    }

                    break;
                case IDictionary map:
                    // Arguments are sampled from left to right, so the keys take counts n and n +
                    // 2 and cannot collide.
                    map.Add(Sample(parts[0]), Sample(parts[1]));
                    map.Add(Sample(parts[0]), Sample(parts[1]));
                    break;
                case IList list:
                    list.Add(Sample(parts[0]));
                    list.Add(Sample(parts[0]));
                    break;
                default:
                    field.SetValue(owner, Sample(field.FieldType));
                    break;
            }
        }

        // Start 0 gives 1 and start 501 gives 2.
        GData.mRoleData.nowProp = (EProperty)(start % 5 + 1);
    }

    /// <summary>One line for each value held, an array's, a list's or a map's entries each on its own.</summary>
    public static List<string> Lines()
    {
        List<string> lines = [];
        Describe("prizes", GData.mBattleRewardList, lines);
        Describe("role.nowProp", GData.mRoleData.nowProp, lines);
        foreach (var (name, owner, field) in Fields())
        {
            Describe(name, field.GetValue(owner), lines);
        }

        return lines;
    }

    private static void Describe(string name, object? value, List<string> lines)
    {
        switch (value)
        {
            // Numbers and booleans match through IConvertible. What is neither such a value nor a
            // collection reaches the default case and is split into its public fields.
            case null or string or DateTime or Enum or IConvertible:
                lines.Add($"{name} {WireJson.Encode(value)}");
                break;
            case IDictionary map:
                // The count reveals surplus entries, which a comparison that walks only the
                // written names would miss.
                lines.Add(string.Create(CultureInfo.InvariantCulture, $"{name}.Count {map.Count}"));
                // A map promises no order of its keys, and snapshots are compared as whole
                // strings.
                foreach (var key in map.Keys.Cast<object>().Order())
                {
                    Describe($"{name}[{WireJson.Encode(key)}]", map[key], lines);
                }

                break;
            case IList list:
                lines.Add(string.Create(CultureInfo.InvariantCulture, $"{name}.Count {list.Count}"));
                for (var i = 0; i < list.Count; i++)
                {
                    Describe(Indexed(name, i), list[i], lines);
                }

                break;
            default:
                foreach (var field in value.GetType().GetFields())
                {
                    Describe($"{name}.{field.Name}", field.GetValue(value), lines);
                }

                break;
        }
    }

    private static string Indexed(string name, int index) =>
        string.Create(CultureInfo.InvariantCulture, $"{name}[{index}]");
}
