using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Operations;

namespace Kestrune.Check;

/// <summary>
/// Traces a value back to the constants that it may be: through variables, arguments, results, choices and lists.
/// A list stands for its items. Whatever is calculated is lost, so that nothing is reported on a guess.
/// </summary>
public sealed class ValueFlow
{
    private readonly Dictionary<ISymbol, List<IOperation>> _givenTo = new(SymbolEqualityComparer.Default);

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
                yield return new Constant(constant, GameCode.OriginOf(next), GameCode.TypeOf(next));
            }
            else
            {
                SourcesOf(next).Where(seen.Add).ToList().ForEach(open.Push);
            }
        }
    }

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

    private IEnumerable<IOperation> SourcesOf(IOperation operation) => operation switch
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
        _ => SymbolOf(operation) is { } symbol ? _givenTo.GetValueOrDefault(symbol.OriginalDefinition, []) : [],
    };

    private void Note(IOperation operation)
    {
        switch (operation)
        {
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
            case (ITupleOperation, IConversionOperation or IConditionalOperation or ISwitchExpressionOperation):
                SourcesOf(value).ToList().ForEach(source => Assign(target, source));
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
