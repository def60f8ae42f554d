using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Operations;

namespace Kestrune.Check;

/// <summary>
/// Traces a value back to the constants that it may be: through variables, arguments, results, choices and lists.
/// A list stands for its items, and so for the parameter of a function that a list's method calls with each of them.
/// Whatever is calculated is lost, so that nothing is reported on a guess.
/// </summary>
public sealed class ValueFlow
{
    // The methods that hand on some of a list's items as they are.
    private static readonly HashSet<string> Filters =
    [
        "Where", "OrderBy", "OrderByDescending", "ThenBy", "Reverse", "Skip", "Take", "Distinct", "DistinctBy",
        "ToList", "ToArray", "AsEnumerable", "First", "FirstOrDefault", "Last", "LastOrDefault", "Single",
        "SingleOrDefault", "ElementAt", "Find",
    ];

    private readonly Dictionary<ISymbol, List<IOperation>> _givenTo = new(SymbolEqualityComparer.Default);

    // What is given one item of a tuple: the tuple's value, and the item's place in it.
    private readonly Dictionary<ISymbol, List<(IOperation Whole, int Index)>> _partOf =
        new(SymbolEqualityComparer.Default);

    private readonly HashSet<(IOperation, int)> _opening = [];

    public ValueFlow(IEnumerable<IOperation> operations)
    {
        foreach (var operation in operations)
        {
            Note(operation);
        }
    }

    /// <summary>"Type.Member", or "Type.Method.parameter".</summary>
    public static string NameOf(ISymbol symbol) => symbol is IParameterSymbol
        ? $"{NameOf(symbol.ContainingSymbol)}.{symbol.Name}"
        : $"{symbol.ContainingType?.Name}.{symbol.Name}";

    /// <summary>What a field, property or parameter is ever given.</summary>
    public IEnumerable<Constant> Into(string name) =>
        _givenTo.Where(entry => NameOf(entry.Key) == name).SelectMany(entry => entry.Value).SelectMany(Of).Distinct();

    public IEnumerable<Constant> Of(IOperation value)
    {
        var (seen, open) = (new HashSet<IOperation>(), new Stack<IOperation>([value]));
        while (open.TryPop(out var next))
        {
            if (next.ConstantValue is { HasValue: true, Value: { } constant })
            {
                yield return new Constant(constant, GameCode.OriginOf(next));
            }
            else
            {
                Sources(next).Where(seen.Add).ToList().ForEach(open.Push);
            }
        }
    }

    /// <summary>All the constants that a value can be, or null where some of it is calculated.</summary>
    public IReadOnlyList<object>? Exactly(IOperation value)
    {
        var (found, seen, open) = (new List<object>(), new HashSet<IOperation>(), new Stack<IOperation>([value]));
        while (open.TryPop(out var next))
        {
            if (next.ConstantValue is { HasValue: true, Value: { } constant })
            {
                found.Add(constant);
            }
            else if (Sources(next).ToList() is { Count: > 0 } sources)
            {
                sources.Where(seen.Add).ToList().ForEach(open.Push);
            }
            else
            {
                return null;
            }
        }

        return found.Distinct().ToList();
    }

    /// <summary>The function that an argument passes, such as a lambda.</summary>
    public static IMethodSymbol? FunctionOf(IOperation value) => value switch
    {
        IDelegateCreationOperation { Target: IAnonymousFunctionOperation function } => function.Symbol,
        IDelegateCreationOperation { Target: IMethodReferenceOperation method } => method.Method,
        IConversionOperation conversion => FunctionOf(conversion.Operand),
        _ => null,
    };

    private static ISymbol? SymbolOf(IOperation operation) => operation switch
    {
        ILocalReferenceOperation local => local.Local,
        IVariableDeclaratorOperation declarator => declarator.Symbol,
        IParameterReferenceOperation parameter => parameter.Parameter,
        IMemberReferenceOperation member => member.Member,
        IArrayElementReferenceOperation element => SymbolOf(element.ArrayReference),
        IInvocationOperation call => call.TargetMethod,
        _ => null,
    };

    /// <summary>The values that a value is made from, or that a variable is given.</summary>
    public IEnumerable<IOperation> Sources(IOperation operation) => operation switch
    {
        IConversionOperation conversion => [conversion.Operand],
        IConditionalOperation { WhenFalse: { } otherwise } choice => [choice.WhenTrue, otherwise],
        ICoalesceOperation choice => [choice.Value, choice.WhenNull],
        ISwitchExpressionOperation choice => choice.Arms.Select(arm => arm.Value),
        ICollectionExpressionOperation list => list.Elements,
        IArrayCreationOperation { Initializer: { } list } => list.ElementValues,
        IInvocationOperation { TargetMethod.Name: nameof(Enumerable.ElementAtOrDefault) } pick =>
            [pick.Arguments[0].Value],
        IArrayElementReferenceOperation pick => [pick.ArrayReference],
        ISpreadOperation spread => [spread.Operand],
        IPropertyReferenceOperation { Property.IsIndexer: true, Instance: { } list } => [list],
        IImplicitIndexerReferenceOperation pick => [pick.Instance],
        IInvocationOperation { TargetMethod.Name: nameof(Enumerable.Select) } map
            when FunctionOf(map.Arguments[^1].Value) is { } function =>
            _givenTo.GetValueOrDefault(function.OriginalDefinition, []),
        IInvocationOperation call when Filters.Contains(call.TargetMethod.Name) && ListOf(call) is { } list => [list],
        _ => Assigned(operation).Concat(PartsOf(operation).SelectMany(part => Items(part.Whole, part.Index))),
    };

    /// <summary>What a variable, field, parameter or method is given whole.</summary>
    public IEnumerable<IOperation> Assigned(IOperation reference) =>
        SymbolOf(reference) is { } symbol ? _givenTo.GetValueOrDefault(symbol.OriginalDefinition, []) : [];

    /// <summary>The tuples that a variable or field is given an item of, and the item's place in each.</summary>
    public IEnumerable<(IOperation Whole, int Index)> PartsOf(IOperation reference) =>
        SymbolOf(reference) is { } symbol ? _partOf.GetValueOrDefault(symbol.OriginalDefinition, []) : [];

    /// <summary>The item at a place of each tuple that a value may be.</summary>
    private List<IOperation> Items(IOperation whole, int index)
    {
        var (items, seen, open) = (new List<IOperation>(), new HashSet<IOperation>(), new Stack<IOperation>([whole]));
        if (!_opening.Add((whole, index)))
        {
            return items;
        }

        while (open.TryPop(out var next))
        {
            if (next is ITupleOperation tuple)
            {
                items.AddRange(tuple.Elements.Skip(index).Take(1));
            }
            else
            {
                Sources(next).Where(seen.Add).ToList().ForEach(open.Push);
            }
        }

        _opening.Remove((whole, index));
        return items;
    }

    private void Note(IOperation operation)
    {
        switch (operation)
        {
            // What is worked out from the value before is not followed, but the value is no longer only what it was.
            case ICompoundAssignmentOperation change:
                Give(SymbolOf(change.Target), operation);
                break;
            case IIncrementOrDecrementOperation change:
                Give(SymbolOf(change.Target), operation);
                break;
            case IInvocationOperation { TargetMethod.Name: "Add" or "AddRange" or "Insert" or "Push" or "Enqueue" } add
                when add is { Instance: { } list, Arguments: [.., var item] } && ListOf(add) == list:
                Give(SymbolOf(list), item.Value);
                break;
            case IInvocationOperation call when ListOf(call) is { } list:
                foreach (var function in call.Arguments.Select(argument => FunctionOf(argument.Value)))
                {
                    Give(function?.Parameters.FirstOrDefault(), list);
                }

                break;
            case ISimpleAssignmentOperation or IDeconstructionAssignmentOperation:
                Assign(((IAssignmentOperation)operation).Target, ((IAssignmentOperation)operation).Value);
                break;
            case IVariableDeclaratorOperation { Initializer: { } initializer }:
                Assign(operation, initializer.Value);
                break;
            case IForEachLoopOperation loop:
                Assign(loop.LoopControlVariable, loop.Collection);
                break;
            case IFieldInitializerOperation field:
                Give(field.InitializedFields[0], field.Value);
                break;
            case IPropertyInitializerOperation property:
                Give(property.InitializedProperties[0], property.Value);
                break;
            case IArgumentOperation { Parameter: { } parameter } argument:
                Give(parameter, argument.Value);
                Give(RecordPropertyOf(parameter), argument.Value);
                break;
            case IReturnOperation { ReturnedValue: { } result }:
                var method = operation.SemanticModel!.GetEnclosingSymbol(result.Syntax.SpanStart);
                Give((method as IMethodSymbol)?.AssociatedSymbol ?? method, result);
                break;
        }
    }

    /// <summary>The list that a method of lists works on, whether it is the method's own or an extension.</summary>
    private static IOperation? ListOf(IInvocationOperation call)
    {
        bool isStatic = call.TargetMethod.IsExtensionMethod || call.TargetMethod.ContainingType.Name == "Array";
        var list = call.Instance ?? (isStatic ? call.Arguments.FirstOrDefault()?.Value : null);
        return list?.Type is { } type && type.SpecialType != SpecialType.System_String
            && (type is IArrayTypeSymbol || type.AllInterfaces.Any(face => face.Name == "IEnumerable"))
            ? list
            : null;
    }

    private static ISymbol? RecordPropertyOf(IParameterSymbol parameter) =>
        parameter.ContainingSymbol
            is IMethodSymbol { MethodKind: MethodKind.Constructor, ContainingType.IsRecord: true }
            ? parameter.ContainingType.GetMembers(parameter.Name).FirstOrDefault()
            : null;

    private void Assign(IOperation target, IOperation value)
    {
        switch (target, value)
        {
            case (IDeclarationExpressionOperation declaration, _):
                Assign(declaration.Expression, value);
                break;
            case (ITupleOperation targets, ITupleOperation values):
                targets.Elements.Zip(values.Elements).ToList().ForEach(pair => Assign(pair.First, pair.Second));
                break;
            // Each item of a list beside its place in it, or beside the item of another list at the same place.
            case (ITupleOperation { Elements: [_, var item] }, IInvocationOperation { TargetMethod.Name: "Index" } pairs)
                when ListOf(pairs) is { } list:
                Assign(item, list);
                break;
            case (ITupleOperation { Elements: [var first, var second] },
                IInvocationOperation { TargetMethod.Name: nameof(Enumerable.Zip), Arguments: [var firsts, var seconds] }):
                Assign(first, firsts.Value);
                Assign(second, seconds.Value);
                break;
            case (ITupleOperation, IConversionOperation or IConditionalOperation or ISwitchExpressionOperation):
                Sources(value).ToList().ForEach(source => Assign(target, source));
                break;

            // A tuple that a method gives back, or an item of a list of tuples: its items are found when asked for.
            case (ITupleOperation targets, _):
                foreach (var (index, part) in targets.Elements.Index())
                {
                    if (SymbolOf(part) is { } symbol && !_partOf.TryAdd(symbol.OriginalDefinition, [(value, index)]))
                    {
                        _partOf[symbol.OriginalDefinition].Add((value, index));
                    }
                }

                break;
            default:
                Give(SymbolOf(target), value);
                break;
        }
    }

    private void Give(ISymbol? symbol, IOperation value)
    {
        if (symbol is not null && !_givenTo.TryAdd(symbol.OriginalDefinition, [value]))
        {
            _givenTo[symbol.OriginalDefinition].Add(value);
        }
    }
}
