using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Kestrune.Analyzers;

/// <summary>
/// Refuses text made from a number or a date by the machine's culture where the banned lists cannot see it: no call
/// to ToString is written in an interpolation or after a +, nor in a call that leaves its culture out, yet a German
/// machine writes 12,50 and a Thai one the year 2569.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class MachineCultureAnalyzer : DiagnosticAnalyzer
{
    public static readonly DiagnosticDescriptor Rule = new(
        "KS0001",
        "Text made by the machine's culture",
        "{0} formats {1} by the machine's culture: use string.Create(CultureInfo.InvariantCulture, $\"...\"), "
        + "FormattableString.Invariant or a call that is handed a culture, so that every machine writes it alike",
        "Culture",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Rule];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterOperationAction(CheckInterpolation, OperationKind.InterpolatedString);
        context.RegisterOperationAction(CheckConcatenation, OperationKind.Binary);
        context.RegisterOperationAction(CheckCall, OperationKind.Invocation);
    }

    private static void CheckInterpolation(OperationAnalysisContext context)
    {
        var text = (IInterpolatedStringOperation)context.Operation;
        if (IsFormattedOnPurpose(text))
        {
            return;
        }

        foreach (var part in text.Parts)
        {
            if (Hole(part) is var (value, format) && CultureKind(value, format) is { } kind)
            {
                context.ReportDiagnostic(Diagnostic.Create(Rule, part.Syntax.GetLocation(), $"'{part.Syntax}'", kind));
            }
        }
    }

    private static void CheckConcatenation(OperationAnalysisContext context)
    {
        var sum = (IBinaryOperation)context.Operation;
        if (sum.OperatorKind != BinaryOperatorKind.Add || sum.Type?.SpecialType != SpecialType.System_String)
        {
            return;
        }

        foreach (var side in new[] { sum.LeftOperand, sum.RightOperand })
        {
            if (CultureKind(side, null) is { } kind)
            {
                var location = side.Syntax.GetLocation();
                context.ReportDiagnostic(Diagnostic.Create(Rule, location, $"'+ {side.Syntax}'", kind));
            }
        }
    }

    // long.Parse(span) binds to an overload whose culture may be left out, which the banned lists cannot tell apart.
    private static void CheckCall(OperationAnalysisContext context)
    {
        var call = (IInvocationOperation)context.Operation;
        if (call.Arguments.Any(argument => argument.ArgumentKind == ArgumentKind.DefaultValue
            && argument.Parameter?.Type is { Name: "IFormatProvider", ContainingNamespace.Name: "System" }))
        {
            context.ReportDiagnostic(Diagnostic.Create(Rule, call.Syntax.GetLocation(), $"'{call.Syntax}'",
                "or parses what it is handed"));
        }
    }

    // A hole as the compiler binds it: alone, or as a handler's AppendFormatted(value, [alignment], [format]).
    private static (IOperation Value, string? Format)? Hole(IOperation part) => part switch
    {
        IInterpolationOperation hole => (hole.Expression, hole.FormatString?.ConstantValue.Value as string),
        IInterpolatedStringAppendOperation { AppendCall: IInvocationOperation { Arguments: [var value, ..] } call }
            when call.TargetMethod.Name == "AppendFormatted" => (value.Value, call.Arguments
                .FirstOrDefault(argument => argument.Parameter?.Name == "format")?.Value.ConstantValue.Value as string),
        _ => null,
    };

    // A handler that is handed a culture formats by it; a FormattableString is formatted later, by a culture its
    // reader names.
    private static bool IsFormattedOnPurpose(IOperation text)
    {
        var outer = text.Parent;
        while (outer is IInterpolatedStringAdditionOperation)
        {
            outer = outer.Parent;
        }

        return outer switch
        {
            IInterpolatedStringHandlerCreationOperation { HandlerCreation: IObjectCreationOperation creation } =>
                creation.Constructor?.Parameters.Any(parameter => parameter.Type.Name == "IFormatProvider") == true,
            IConversionOperation { Type: { } type } => type.Name is "FormattableString" or "IFormattable",
            _ => false,
        };
    }

    // What a value is when it reads differently from one culture to the next, or null.
    private static string? CultureKind(IOperation value, string? format)
    {
        while (value is IConversionOperation { IsImplicit: true } conversion)
        {
            value = conversion.Operand;
        }

        var type = value.Type;
        if (type is INamedTypeSymbol { OriginalDefinition.SpecialType: SpecialType.System_Nullable_T } nullable)
        {
            type = nullable.TypeArguments[0];
        }

        switch (type?.SpecialType)
        {
            case SpecialType.System_Single:
                return "a float";
            case SpecialType.System_Double:
                return "a double";
            case SpecialType.System_Decimal:
                return "a decimal";
            case SpecialType.System_DateTime:
                return "a date";
            case SpecialType.System_Byte or SpecialType.System_SByte or SpecialType.System_Int16
                or SpecialType.System_UInt16 or SpecialType.System_Int32 or SpecialType.System_UInt32
                or SpecialType.System_Int64 or SpecialType.System_UInt64:
                return HasSeparators(format) ? "a number with separators" : null;
        }

        return type?.ToDisplayString() switch
        {
            "System.DateTimeOffset" => "a date",
            "System.Half" => "a number",
            _ => null,
        };
    }

    // Digits, padded or in hexadecimal, read the same everywhere; a whole number's separators and decimals do not.
    private static bool HasSeparators(string? format) => format switch
    {
        null or "" => false,
        [var letter, .. var rest] when rest.All(char.IsDigit) => "NnCcPpEeFf".Contains(letter),
        _ => format.IndexOfAny([',', '.', '%', '\u2030']) >= 0,
    };
}
