using System.Text;
using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Operations;

namespace Kestrune.Check;

/// <summary>
/// The parts that a window's code looks up are in its template, where the code looks for them, and hold the behaviour
/// that it asks for. A lookup is followed from the object that it starts at: the window's own object, a part looked
/// up before, a copy of one or the object of a behaviour, through fields, variables, arguments, results and lists.
/// A method's lookups are followed for each of its calls. A path may be worked out, such as a name with a number in
/// it; the number then stands for any. Where the start cannot be followed, the path must lead from somewhere in the
/// window. A lookup that cannot be followed at all fails, unless the member that holds it is listed with the reason.
/// </summary>
public sealed class PathRule
{
    private const string WindowObject = "UISingleton.mGObjUI";
    private const string RuleFile = "tools/Kestrune.Check/Rules/PathRule.cs";

    /// <summary>The members whose lookups the rule cannot follow, and why each is not checked.</summary>
    private static readonly Dictionary<string, string> Unfollowable = new()
    {
        ["BattleChar..ctor"] = "a fighter's figure, which is loaded while the game runs and may lack the part",
        ["BattleChar.Init"] = "a fighter's figure, which is loaded while the game runs and may lack the part",
        ["BattleChar.InitByType"] = "the fighter's place on the stage, which the code builds",
        ["BattleMag.Awake"] = "the battle stage, which the code builds rather than a template",
        ["EffectManager.FindCopy"] = "a copy of an effect, which is named while the game runs",
        ["GFunction.Part"] = "a part of a reward cell, which may lack it",
        ["ComponentUtil.GetChildComponentByName"] = "a name that any caller may pass; a missing part gives null",
        ["GameObjectUtil.FindChildGameObjectByName"] = "a name that any caller may pass; a missing part gives null",
        ["TransformUtil.GetChildTransByName"] = "a name that any caller may pass; a missing part gives null",
        ["UISingleton.AddClickEvent"] = "a name that any caller may pass; a missing part gives null",
        ["JumpLabel.Numbered"] = "the object that a jump label is put on, which any window may give",
        ["UI_Main.BindFuncButtons"] = "the first name of a path, which the line before looks up whole",
    };

    private readonly GameCode _code;
    private readonly IReadOnlyDictionary<string, SceneObject[]> _windows;
    private readonly Func<string, SceneObject?> _template;
    private readonly Dictionary<(IOperation, Call?), Place> _known = [];
    private readonly HashSet<(IOperation, Call?)> _open = [];
    private readonly HashSet<(IOperation, int, Call?)> _openItems = [];
    private readonly HashSet<IOperation> _loose = [];
    private readonly Dictionary<IMethodSymbol, List<IOperation>> _sites = new(SymbolEqualityComparer.Default);
    private int _cycles;

    /// <param name="windows">The templates of each window class, also under the names of its base classes.</param>
    /// <param name="template">A template by its name, for code that loads one itself.</param>
    public PathRule(
        GameCode code, IReadOnlyDictionary<string, SceneObject[]> windows, Func<string, SceneObject?> template)
    {
        (_code, _windows, _template) = (code, windows, template);
        foreach (var site in code.Operations)
        {
            var method = site switch
            {
                IInvocationOperation call => call.TargetMethod,
                IObjectCreationOperation creation => creation.Constructor,
                _ => null,
            };
            var callees = method is null ? []
                : IsThroughDelegate(site) ? Functions(((IInvocationOperation)site).Instance!) : [method];
            foreach (var callee in callees)
            {
                if (!_sites.TryAdd(callee.OriginalDefinition, [site]))
                {
                    _sites[callee.OriginalDefinition].Add(site);
                }
            }
        }
    }

    private static bool IsThroughDelegate(IOperation site) =>
        site is IInvocationOperation { TargetMethod.MethodKind: MethodKind.DelegateInvoke };

    /// <summary>The methods that a delegate may be made from.</summary>
    private List<IMethodSymbol> Functions(IOperation value)
    {
        var (found, seen) = (new List<IMethodSymbol>(), new HashSet<IOperation>());
        var open = new Stack<IOperation>([value]);
        while (open.TryPop(out var next))
        {
            if (ValueFlow.FunctionOf(next) is { } function)
            {
                found.Add(function);
            }
            else
            {
                _code.Flow.Sources(next).Where(seen.Add).ToList().ForEach(open.Push);
            }
        }

        return found;
    }

    private enum Kind
    {
        /// <summary>A part that must be there: the lookup throws without it.</summary>
        Child,

        /// <summary>A part that some of the objects that it is looked for in may lack.</summary>
        Find,
    }

    /// <summary>Every lookup of the game, or of a host's screens, checked against the game's own templates.</summary>
    public static PathRule Of(GameCode code) => new(
        code,
        WindowRule.Windows()
            .SelectMany(window => Lineage(window.Type).Select(name => (name, window.Template)))
            .GroupBy(entry => entry.name)
            .ToDictionary(
                group => group.Key,
                group => group.Select(entry => LoadedContent.Load<SceneObject>(entry.Template)).OfType<SceneObject>()
                    .ToArray()),
        LoadedContent.Load<SceneObject>);

    /// <summary>What each lookup needs of the templates.</summary>
    public IEnumerable<Need> Needs()
    {
        foreach (var call in Lookups())
        {
            if (Need(call) is { } need)
            {
                yield return need;
                continue;
            }

            string member = MemberOf(call);
            if (!Unfollowable.ContainsKey(member))
            {
                yield return new(new Fault(GameCode.OriginOf(call), $"The check cannot follow {call.Syntax}: "
                    + $"{Why(call)}. Name the part plainly, or list {member} in PathRule with the reason."),
                    () => false);
            }
        }
    }

    /// <summary>How each lookup is checked: from where it starts, anywhere in its window, or not at all.</summary>
    public IEnumerable<(Origin Origin, string How)> Report() =>
        from call in Lookups()
        let need = Need(call)
        let how = need is null ? $"not checked: {Unfollowable.GetValueOrDefault(MemberOf(call)) ?? Why(call)}"
            : _loose.Contains(call) ? "checked anywhere in its window, for where some call of it starts is not followed"
            : "checked from where it starts"
        select (GameCode.OriginOf(call), $"{call.Syntax}: {how}");

    /// <summary>Each member that is listed as not followed holds a lookup that the rule cannot follow.</summary>
    public IEnumerable<Need> Listed()
    {
        var unfollowed = Lookups().Where(call => Need(call) is null).Select(MemberOf).ToHashSet();
        return Unfollowable.Keys.Select(member => new Origin(RuleFile).Needs(
            $"lookup that the check cannot follow in {member}; take it off the list",
            () => unfollowed.Contains(member)));
    }

    // A lambda, and a function declared inside a method, count as part of the method.
    private static string MemberOf(IOperation operation)
    {
        var member = operation.SemanticModel!.GetEnclosingSymbol(operation.Syntax.SpanStart);
        while (member is IMethodSymbol { MethodKind: MethodKind.AnonymousFunction or MethodKind.LocalFunction })
        {
            member = member.ContainingSymbol;
        }

        return ValueFlow.NameOf(member!);
    }

    private IEnumerable<IInvocationOperation> Lookups() =>
        _code.Operations.OfType<IInvocationOperation>().Where(call => KindOf(call) is not null);

    private static Kind? KindOf(IInvocationOperation call) => call.TargetMethod switch
    {
        { ContainingType.Name: nameof(SceneObject), Name: nameof(SceneObject.Child), Parameters: [{ Name: "path" }] } =>
            Kind.Child,
        { ContainingType.Name: nameof(SceneObject), Name: nameof(SceneObject.Find), Parameters: [{ Name: "name" }] } =>
            Kind.Find,

        // A behaviour of the object itself that the code takes to be there.
        { ContainingType.Name: nameof(SceneObject), Name: nameof(SceneObject.Get), Parameters: [] }
            when call.Syntax.Parent.IsKind(SyntaxKind.SuppressNullableWarningExpression) => Kind.Child,
        _ => null,
    };

    private string Why(IInvocationOperation call) => Contexts(call).All(at => Segments(call, at) is null)
        ? "its path is worked out in a way that the check does not follow"
        : "neither where it starts nor its window is known";

    private Need? Need(IInvocationOperation call)
    {
        var (origin, part, type) = (GameCode.OriginOf(call), Part(call), BehaviourOf(call));
        var checks = new List<string?>();
        var found = new List<(Place Start, List<Segment[]> Paths)>();
        bool isWhole = true;
        foreach (var at in Contexts(call))
        {
            var (start, paths) = (PlaceOf(call.Instance!, at), Segments(call, at));
            string from = at is null ? "" : $" when called from {Line(at.Site)}";
            isWhole &= paths is not null && start is { IsWhole: true, Groups.Count: > 0 };
            if (paths is null)
            {
                continue;
            }

            if (start.Groups.Count > 0)
            {
                // A part that must be there must be there from each start; one that is looked for, from some.
                found.Add((start, paths));
                checks.Add(KindOf(call) == Kind.Find ? null : paths
                    .Select(path => start.Groups.FirstOrDefault(group => Reach(group, path, type).Length == 0))
                    .Where(failed => failed is not null)
                    .Select(failed => $"There is no {part} {Where(failed!)}{from}.").FirstOrDefault());
            }
            else if (Window(at?.Outermost ?? call) is { } window)
            {
                // Where the start is not known, the path must lead from some part of the window.
                _loose.Add(call);
                SceneObject[] anywhere = [.. window.SelectMany(template => template.Descend())];
                bool leads = paths.All(path => Reach(anywhere, path, type).Length > 0);
                checks.Add(leads ? null : $"There is no {part} in {string.Join(" or ", window.Select(Root))}{from}.");
            }
        }

        if (KindOf(call) == Kind.Find && isWhole && found.Count > 0
            && !found.Any(entry => entry.Paths.Any(path =>
                entry.Start.Groups.Any(group => Reach(group, path, type).Length > 0))))
        {
            string where = Where(found[0].Start.Groups[0]);
            checks.Add($"There is no {part} {where}, nor anywhere else that it is looked for.");
        }

        string? reason = checks.FirstOrDefault(failure => failure is not null);
        return checks.Count == 0 ? null : new(new Fault(origin, reason ?? ""), () => reason is null);
    }

    /// <summary>
    /// The calls of the method that holds a lookup, each of which it is followed for; or none, where it is not called
    /// with its parameters.
    /// </summary>
    private IEnumerable<Call?> Contexts(IInvocationOperation lookup)
    {
        var holder = lookup.SemanticModel!.GetEnclosingSymbol(lookup.Syntax.SpanStart);
        while (holder is IMethodSymbol { MethodKind: MethodKind.AnonymousFunction })
        {
            holder = holder.ContainingSymbol;
        }

        // The initialiser of a member is run by the type's constructor, whose parameters it may read.
        var method = holder as IMethodSymbol ?? holder?.ContainingType?.InstanceConstructors
            .FirstOrDefault(constructor => constructor.Parameters.Length > 0 && !constructor.IsImplicitlyDeclared);
        return method is { Parameters.Length: > 0 } && _sites.GetValueOrDefault(method.OriginalDefinition) is { } sites
            ? sites.Select(site => (Call?)new Call(site, null, IsThroughDelegate(site) ? method : null))
            : [null];
    }

    private static string Line(IOperation operation) =>
        $"{Path.GetFileName(GameCode.OriginOf(operation).File)}({GameCode.OriginOf(operation).Line})";

    private static string Where(SceneObject[] group) => group is [var only]
        ? $"under {$"{only}".TrimStart('/')}"
        : $"in {string.Join(" or ", group.Select(Root).Distinct())}";

    private static string Root(SceneObject part) => $"{part}".TrimStart('/').Split('/')[0];

    private static string Part(IInvocationOperation call)
    {
        if (call.Arguments is not [var path, ..])
        {
            return $"{BehaviourOf(call)!.Name} on {call.Instance!.Syntax}";
        }

        var argument = path.Value;
        string text = argument.ConstantValue.Value as string ?? argument.Syntax.ToString();
        return BehaviourOf(call) is { } type ? $"{type.Name} on {text}" : $"object {text}";
    }

    /// <summary>The objects that a path leads to from any of a group of objects.</summary>
    private static SceneObject[] Reach(SceneObject[] group, Segment[] path, Type? type)
    {
        IEnumerable<SceneObject> current = group;
        foreach (var segment in path)
        {
            current = current.SelectMany(segment.From).Distinct().ToList();
        }

        return [.. current.Where(found => type is null || found.Behaviours.Any(type.IsInstanceOfType))];
    }

    private SceneObject[]? Window(IOperation operation) => _windows.GetValueOrDefault(GameCode.TypeOf(operation));

    /// <summary>The objects of the templates that a value may be.</summary>
    private Place PlaceOf(IOperation value, Call? at = null)
    {
        if (_known.TryGetValue((value, at), out var known))
        {
            return known;
        }

        if (!_open.Add((value, at)))
        {
            _cycles++;
            return Place.Nothing;
        }

        int cycles = _cycles;
        var place = Follow(value, at);
        _open.Remove((value, at));
        if (cycles == _cycles)
        {
            _known[(value, at)] = place;
        }

        return place;
    }

    private Place Follow(IOperation value, Call? at) => value switch
    {
        // Null or an empty list, such as a field's value before the window is loaded, is no object.
        { ConstantValue: { HasValue: true, Value: null } } or ICollectionExpressionOperation { Elements.Length: 0 } =>
            Place.Nothing,
        IFieldReferenceOperation field when ValueFlow.NameOf(field.Field.OriginalDefinition) == WindowObject =>
            Window(field) is { } templates ? new([.. templates.Select(Alone)], true) : Place.Unknown,
        IInvocationOperation call when KindOf(call) is not null => Lookup(call, at),
        IInvocationOperation { TargetMethod: { Name: nameof(Resources.Load), ContainingType.Name: nameof(Resources) } }
            load when Names(load.Arguments[0].Value, at) is { } names =>
            new([.. names.Select(name => _template(Path.GetFileName(name))).OfType<SceneObject>().Select(Alone)], true),
        IInvocationOperation { TargetMethod.Name: "Copy" or "Get" or "GetOrAdd" or "Add", Instance: { } instance } call
            when call.TargetMethod.ContainingType.Name == nameof(SceneObject) => PlaceOf(instance, at),
        IPropertyReferenceOperation { Property.Name: nameof(Behaviour.Object), Instance: { } behaviour } =>
            PlaceOf(behaviour, at),
        IPropertyReferenceOperation
        {
            Property: { Name: nameof(SceneObject.Parent), ContainingType.Name: nameof(SceneObject) },
            Instance: { } child,
        } => PlaceOf(child, at).Map(found => found.Parent),
        IConditionalAccessOperation access => PlaceOf(access.WhenNotNull, at),
        IConditionalAccessInstanceOperation instance => AccessOf(instance) is { } access
            ? PlaceOf(access.Operation, at)
            : Place.Unknown,

        // Within a method that was called from a known place, a parameter is what that call passed.
        IParameterReferenceOperation parameter when at?.Argument(parameter.Parameter) is { } argument =>
            PlaceOf(argument.Value, at.Outer),

        // Of the items of a list, one is meant.
        IArrayElementReferenceOperation pick => PlaceOf(pick.ArrayReference, at).Merged(),
        IPropertyReferenceOperation { Property.IsIndexer: true, Instance: { } list } => PlaceOf(list, at).Merged(),
        IImplicitIndexerReferenceOperation pick => PlaceOf(pick.Instance, at).Merged(),

        // What a method gives back is followed for each call on its own.
        IInvocationOperation call when _code.Flow.Sources(call).ToList() is { Count: > 0 } results =>
            Place.Join(results.Select(result => PlaceOf(result, Within(call, at)))),
        IMemberReferenceOperation or ILocalReferenceOperation or IParameterReferenceOperation
            when _code.Flow.PartsOf(value).ToList() is { Count: > 0 } parts =>
            Place.Join([
                .. _code.Flow.Assigned(value).Select(source => PlaceOf(source, at)),
                .. parts.Select(part => ItemOf(part.Whole, part.Index, at)),
            ]),
        _ => _code.Flow.Sources(value).ToList() is { Count: > 0 } sources
            ? Place.Join(sources.Select(source => PlaceOf(source, at)))
            : Place.Unknown,
    };

    private static Call Within(IOperation call, Call? at) => at?.Depth >= Call.Deepest ? at : new(call, at);

    /// <summary>The objects that an item of a tuple may be, following the tuple back to where it is made.</summary>
    private Place ItemOf(IOperation whole, int index, Call? at)
    {
        if (!_openItems.Add((whole, index, at)))
        {
            return Place.Nothing;
        }

        var place = whole switch
        {
            ITupleOperation tuple => index < tuple.Elements.Length ? PlaceOf(tuple.Elements[index], at) : Place.Unknown,
            IParameterReferenceOperation parameter when at?.Argument(parameter.Parameter) is { } argument =>
                ItemOf(argument.Value, index, at.Outer),
            IInvocationOperation call when KindOf(call) is null
                && _code.Flow.Sources(call).ToList() is { Count: > 0 } results =>
                Place.Join(results.Select(result => ItemOf(result, index, Within(call, at)))),
            IArrayElementReferenceOperation or IPropertyReferenceOperation { Property.IsIndexer: true }
                or IImplicitIndexerReferenceOperation => Place.Join(
                    _code.Flow.Sources(whole).Select(list => ItemOf(list, index, at))).Merged(),
            _ => _code.Flow.Sources(whole).ToList() is { Count: > 0 } sources
                ? Place.Join(sources.Select(source => ItemOf(source, index, at)))
                : Place.Unknown,
        };
        _openItems.Remove((whole, index, at));
        return place;
    }

    private static SceneObject[] Alone(SceneObject part) => [part];

    /// <summary>The names that a text may be, where it is put together from constants only.</summary>
    private List<string>? Names(IOperation value, Call? at) => value switch
    {
        { ConstantValue: { HasValue: true, Value: string name } } => [name],
        IBinaryOperation { OperatorKind: BinaryOperatorKind.Add } sum
            when Names(sum.LeftOperand, at) is { } left && Names(sum.RightOperand, at) is { } right =>
            [.. from first in left from second in right select first + second],
        INameOfOperation { ConstantValue.Value: string name } => [name],
        IParameterReferenceOperation parameter when at?.Argument(parameter.Parameter) is { } argument =>
            Names(argument.Value, at.Outer),
        _ => null,
    };

    private static IConditionalAccessOperation? AccessOf(IOperation operation) =>
        operation.Parent is { } parent ? parent as IConditionalAccessOperation ?? AccessOf(parent) : null;

    private Place Lookup(IInvocationOperation call, Call? at)
    {
        var start = PlaceOf(call.Instance!, at);
        if (Segments(call, at) is not { } paths)
        {
            return Place.Unknown;
        }

        var groups = from part in start.Groups
                     from path in paths
                     let reached = Reach(part, path, null)
                     where reached.Length > 0
                     select reached;
        return new([.. groups], start.IsWhole);
    }

    /// <summary>The paths that a lookup may be given, each as its names, or null where that is not known.</summary>
    private List<Segment[]>? Segments(IInvocationOperation call, Call? at)
    {
        bool isPath = KindOf(call) == Kind.Child;
        if (call.Arguments.Length == 0)
        {
            return [[]];
        }

        var (paths, seen) = (new List<Segment[]>(), new HashSet<(IOperation, Call?)>());
        var open = new Stack<(IOperation Value, Call? At)>([(call.Arguments[0].Value, at)]);
        while (open.TryPop(out var next))
        {
            if (next.Value.ConstantValue is { HasValue: true, Value: string path })
            {
                paths.Add(isPath ? [.. path.Split('/').Select(Segment.Exact)] : [Segment.Exact(path)]);
            }
            else if (Pattern(next.Value, isPath) is { } pattern)
            {
                paths.Add(pattern);
            }
            else if (next is { Value: IParameterReferenceOperation parameter, At: { } within }
                && within.Argument(parameter.Parameter) is { } argument)
            {
                open.Push((argument.Value, within.Outer));
            }
            else if (_code.Flow.Sources(next.Value).ToList() is { Count: > 0 } sources)
            {
                sources.Select(source => (source, next.At)).Where(seen.Add).ToList().ForEach(open.Push);
            }
            else
            {
                return null;
            }
        }

        return paths;
    }

    // A name put together from constants and worked-out parts: each part that is not known stands for any text, or
    // any number.
    private Segment[]? Pattern(IOperation value, bool isPath)
    {
        if (value is not (IInterpolatedStringOperation or IBinaryOperation) || Parts(value) is not { } parts
            || !parts.Any(part => part is IInterpolatedStringTextOperation || part.ConstantValue.HasValue
                || IsNumber(part) || _code.Flow.Exactly(Hole(part)) is { Count: > 0 }))
        {
            return null;
        }

        var (segments, pattern, isRow) = (new List<Segment>(), new StringBuilder(), true);
        foreach (var part in parts)
        {
            if (part is IInterpolatedStringTextOperation or ILiteralOperation || part.ConstantValue.HasValue)
            {
                var text = (part as IInterpolatedStringTextOperation)?.Text.ConstantValue.Value
                    ?? part.ConstantValue.Value;
                var pieces = $"{text}".Split(isPath ? '/' : '\0');
                foreach (var (index, piece) in pieces.Index())
                {
                    if (index > 0)
                    {
                        segments.Add(new(pattern.ToString(), true, isRow));
                        (pattern, isRow) = (new StringBuilder(), true);
                    }

                    pattern.Append(Regex.Escape(piece));
                    isRow &= piece == "";
                }
            }
            else
            {
                var (hole, isNumber) = (Hole(part), IsNumber(part));
                var known = part is IInterpolationOperation { FormatString: not null } ? null : _code.Flow.Exactly(hole)
                    ?.Select(constant => $"{constant}").ToList();
                pattern.Append(known is { Count: > 0 } && !known.Any(name => name.Contains('/'))
                    ? $"(?:{string.Join("|", known.Select(Regex.Escape))})"
                    : isNumber ? @"-?\d+" : ".*");
                isRow &= isNumber;
            }
        }

        segments.Add(new(pattern.ToString(), true, isRow));
        return [.. segments];
    }

    private static IOperation Hole(IOperation part) =>
        part is IInterpolationOperation interpolation ? interpolation.Expression : part;

    private static bool IsNumber(IOperation part) =>
        Hole(part).Type?.SpecialType is >= SpecialType.System_SByte and <= SpecialType.System_UInt64;

    private static List<IOperation>? Parts(IOperation value) => value switch
    {
        IInterpolatedStringOperation text => [.. text.Parts],
        IBinaryOperation { OperatorKind: BinaryOperatorKind.Add, Type.SpecialType: SpecialType.System_String } sum =>
            Parts(sum.LeftOperand) is { } left && Parts(sum.RightOperand) is { } right ? [.. left, .. right] : null,
        IConversionOperation conversion when conversion.Operand.Type?.SpecialType == SpecialType.System_String =>
            Parts(conversion.Operand),
        _ => [value],
    };

    /// <summary>The behaviour that a lookup asks for, as the running game knows its type.</summary>
    private static Type? BehaviourOf(IInvocationOperation call) =>
        call.TargetMethod.TypeArguments is [INamedTypeSymbol type]
            ? new[] { typeof(SceneObject).Assembly, typeof(GData).Assembly }
                .Select(assembly => assembly.GetType(MetadataName(type))).FirstOrDefault(found => found is not null)
            : null;

    private static string MetadataName(INamedTypeSymbol type) => type.ContainingType is { } outer
        ? $"{MetadataName(outer)}+{type.MetadataName}"
        : $"{type.ContainingNamespace.ToDisplayString()}.{type.MetadataName}";

    // A window's class and the classes that it is made from, which look up the same template.
    private static IEnumerable<string> Lineage(Type type)
    {
        for (var next = type; next is not null && next.Namespace == type.Namespace; next = next.BaseType)
        {
            string name = next.Name.Split('`')[0];
            if (name != "UISingleton")
            {
                yield return name;
            }
        }
    }

    /// <summary>
    /// One name of a path, or the pattern of the names that it may be; a number may stand for a row that the game
    /// copies from a model.
    /// </summary>
    private sealed record Segment(string Text, bool IsPattern, bool IsRow)
    {
        private readonly Regex? _match = IsPattern ? new($"^(?:{Text})$") : null;

        public static Segment Exact(string name) => new(name, false, name.All(char.IsAsciiDigit));

        public IEnumerable<SceneObject> From(SceneObject start)
        {
            var found = _match is null
                ? start.Find(Text) is { } part ? [part] : []
                : start.Descend().Skip(1).Select(part => part.Name).Distinct().Where(name => _match.IsMatch(name))
                    .Select(name => start.Find(name)!).ToList();
            return found.Count == 0 && IsRow ? start.Descend().Skip(1) : found;
        }
    }

    /// <summary>A call that a method's code is followed within, and the calls that it was made within.</summary>
    /// <param name="Callee">The method called, where the site calls it through a delegate.</param>
    private sealed record Call(IOperation Site, Call? Outer, IMethodSymbol? Callee = null)
    {
        public const int Deepest = 3;

        public int Depth => 1 + (Outer?.Depth ?? 0);

        public IOperation Outermost => Outer?.Outermost ?? Site;

        public IArgumentOperation? Argument(IParameterSymbol parameter)
        {
            var (method, arguments) = Site switch
            {
                IInvocationOperation call => (call.TargetMethod, call.Arguments),
                IObjectCreationOperation creation => (creation.Constructor!, creation.Arguments),
                _ => throw new InvalidOperationException($"{Site.Syntax} calls nothing."),
            };
            var same = SymbolEqualityComparer.Default;
            return same.Equals(parameter.ContainingSymbol.OriginalDefinition, (Callee ?? method).OriginalDefinition)
                ? arguments.FirstOrDefault(argument => Callee is null
                    ? same.Equals(argument.Parameter?.OriginalDefinition, parameter.OriginalDefinition)
                    : argument.Parameter?.Ordinal == parameter.Ordinal)
                : null;
        }
    }

    /// <summary>
    /// Groups of objects that a value may be; of each, some one is meant. Whole where every source was followed.
    /// </summary>
    private sealed record Place(List<SceneObject[]> Groups, bool IsWhole)
    {
        public static readonly Place Nothing = new([], true);
        public static readonly Place Unknown = new([], false);

        public static Place Join(IEnumerable<Place> places)
        {
            var all = places.ToList();
            return new([.. all.SelectMany(place => place.Groups)], all.All(place => place.IsWhole));
        }

        public Place Merged() =>
            Groups.Count == 0 ? this : this with { Groups = [[.. Groups.SelectMany(group => group).Distinct()]] };

        public Place Map(Func<SceneObject, SceneObject?> step) => this with
        {
            Groups = [.. Groups.Select(group => group.Select(step).OfType<SceneObject>().Distinct().ToArray())
                .Where(group => group.Length > 0)],
        };
    }
}
