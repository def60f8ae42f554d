using System.Globalization;
using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis.Operations;

namespace Kestrune.Check;

/// <summary>
/// What the game's code names: strings with their arguments, sprites, sounds, resources and animations.
/// </summary>
public static partial class CodeRule
{
    private const string PlainText = $"{nameof(GFunction)}.{nameof(GFunction.GetCommStr)}";
    private const string FormattedText = $"{nameof(GFunction)}.{nameof(GFunction.GetFormatCommStr)}";
    private const string ElementalEffect = "BattleMag.GetPropEffStr.effStr";

    /// <summary>Where names and numbers end up, and what each must be there.</summary>
    private static readonly Dictionary<string, Func<Constant, Need>> Uses = new()
    {
        ["Sprite.SpriteName"] = name => name.Origin.Sprite($"{name.Value}"),
        ["Button.NormalSprite"] = name => name.Origin.Sprite($"{name.Value}"),
        ["GFunction.TranslateSprite.spriteName"] = name => name.Origin.Sprite($"{name.Value}"),
        ["RMS.LoadEx.resName"] = name => name.Origin.Resource($"{name.Value}"),
        ["Resources.Load.path"] = path => path.Origin.Resource(Path.GetFileName($"{path.Value}")),
        ["AudioSys.PlaySound.soundID"] = id => id.Origin.Sound(Number(id)),
        ["AudioSys.PlayMusic.bgmID"] = id => id.Origin.Music(Number(id)),
        ["GFunction.GetCharPicName.id"] = id => id.Origin.Resource(GFunction.GetCharPicName(Number(id))),
        ["GFunction.GetBattleCharName.id"] = id => id.Origin.Resource(GFunction.GetBattleCharName((ushort)Number(id))),
        ["GFunction.GetAvgFileName.id"] = id => id.Origin.Story(Number(id)),
        ["GFunction.GetAvgIDByCharSelect.avgID"] = id => id.Origin.Story(Number(id) + GConst.AVG_CHAR_OFFSET),
        ["GNoviceManager.StartNovice.noviceID"] = id =>
            id.Origin.Needs($"tutorial {id.Value}", () => GData.mNoviceDataDic.ContainsKey((ushort)Number(id))),
        ["Skeleton.Play.animation"] = Animation,
        ["Skeleton.Queue.animation"] = Animation,
    };

    public static IEnumerable<Need> Needs(GameCode code) =>
    [
        .. Unreadable(code), .. Texts(code), .. NamedTexts(code), .. Uses.Keys.SelectMany(use => Used(code, use)),
        .. NumberedNames(code), .. ElementalEffects(code),
    ];

    public static IEnumerable<Need> Texts(GameCode code) =>
        from call in code.Calls(PlainText)
            .Where(call => CallerOf(call) != FormattedText)
            .Concat(code.Calls(FormattedText))
        from id in code.Flow.Of(call.Arguments[0].Value).Where(NamesSomething)
        from need in id.Origin.Text(Number(id), ArgumentCount(call))
        select need;

    /// <summary>
    /// A constant named as a string's id names that string, even where it goes a way that is not followed, such as
    /// through a queue; how many arguments it gets is then unknown.
    /// </summary>
    private static IEnumerable<Need> NamedTexts(GameCode code) =>
        from field in code.Operations.OfType<IFieldInitializerOperation>()
        let constant = field.InitializedFields[0]
        where constant.IsConst && TextName().IsMatch(constant.Name) && field.Value.ConstantValue.Value is int or ushort
        from need in GameCode.OriginOf(field).Text(Number(new(field.Value.ConstantValue.Value!, new(""))), int.MaxValue)
        select need;

    private static IEnumerable<Need> Used(GameCode code, string use)
    {
        var constants = code.Flow.Into(use).Where(NamesSomething).ToList();
        return [Watched(use, constants), .. constants.Select(Uses[use])];
    }

    // Otherwise a renaming would switch the check off unnoticed.
    private static Need Watched(string use, List<Constant> constants) =>
        new Origin("tools/Kestrune.Check/Rules/CodeRule.cs").Needs(
            $"constant that reaches {use}; was it renamed? Then mend the list of uses", () => constants.Count > 0);

    /// <summary>A numbered name is known by its looks, even where it goes through a calculation.</summary>
    private static IEnumerable<Need> NumberedNames(GameCode code) =>
        from literal in code.Operations.OfType<ILiteralOperation>()
        let name = literal.ConstantValue.Value as string
        where name is not null && NumberedName().IsMatch(name)
        select GameCode.OriginOf(literal)
            .Needs($"sprite or resource {name}", () => Atlas.Find(name) is not null || LoadedContent.Has(name), name);

    private static IEnumerable<Need> Unreadable(GameCode code) =>
        from operation in code.Operations.OfType<IInvalidOperation>()
        select new Need(new Fault(GameCode.OriginOf(operation), "The check cannot read this code."), () => false);

    /// <summary>An effect that goes with an element is one of a set, one for each element.</summary>
    private static IEnumerable<Need> ElementalEffects(GameCode code)
    {
        var names = code.Flow.Into(ElementalEffect).Where(NamesSomething).ToList();
        return
        [
            Watched(ElementalEffect, names),
            .. from name in names
               from element in SeriesRule.Elements
               select name.Origin.Resource(BattleMag.GetPropEffStr($"{name.Value}", element)),
        ];
    }

    private static Need Animation(Constant name) => name.Origin.Needs($"figure with the animation {name.Value}", () =>
        LoadedContent.In("figures").Any(figure => LoadedContent.Figure(figure)!.Has($"{name.Value}")));

    // A list that is put together elsewhere may be of any length.
    private static int ArgumentCount(IInvocationOperation call) => call.Arguments switch
    {
        [_] => 0,
        [_, { Value: IArrayCreationOperation { Initializer: { } list } }] => list.ElementValues.Length,
        _ => int.MaxValue,
    };

    private static string CallerOf(IInvocationOperation call) =>
        ValueFlow.NameOf(call.SemanticModel!.GetEnclosingSymbol(call.Syntax.SpanStart)!);

    private static bool NamesSomething(Constant constant) =>
        constant.Value is string name ? name != "" : Number(constant) > 0;

    private static int Number(Constant constant) => Convert.ToInt32(constant.Value, CultureInfo.InvariantCulture);

    [GeneratedRegex("^(TEXT|STR)_|Text$")]
    private static partial Regex TextName();

    [GeneratedRegex(@"^((UI|UIbtn|UIword|UIe|Item|Boss)_|cm|cs|cg|sg)\d+[a-z]?$")]
    private static partial Regex NumberedName();
}
