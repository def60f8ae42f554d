/*
 * Runs the unused-code check over the whole source tree, then checks what it reports for small
 * programs written out as strings. Each FixtureTree takes a program, a main text and, where
 * needed, tests or a kept list, and is disposed when its test ends. Named cuts a fault's reason
 * down to a kind and a name, so that expectations stay short.
 */
using System.Runtime.CompilerServices;
using Kestrune.Check;

namespace Kestrune.Content.Tests;

public sealed class UnusedCodeTests
{
    [Fact]
    public void EveryTypeAndMemberIsNamedOrKept()
    {
        var faults = UnusedCode.Find(Root());
        Assert.True(faults.Count == 0, $"{faults.Count} unused:\n{string.Join("\n", faults)}");
    }

    /// <summary>
    /// A class that nothing names is reported alone, without its method Spare; once main names
    /// Tool, the method itself is reported. A call through Shape also accounts for the override in
    /// Box. Handing a Sent to the serializer accounts for count and name, but not for the nullable
    /// array that nothing assigns.
    /// </summary>
    [Theory]
    [InlineData("public static class Tool { public static void Spare() { } }", "", "class Tool")]
    [InlineData(
        "public static class Tool { public static void Used() { } public static void Spare() { } }",
        "Tool.Used();",
        "method Tool.Spare")]
    [InlineData("public static class Tool { public static void Loop() => Loop(); }", "Tool.Loop();", "")]
    [InlineData(
        "public abstract class Shape { public abstract int Sides(); }"
        + " public sealed class Box : Shape { public override int Sides() => 4; }",
        "Shape s = new Box(); s.Sides();",
        "")]
    [InlineData(
        "public struct Sent { public int count; public int[]? never; public string name = \"\"; public Sent() { } }",
        "System.Text.Json.JsonSerializer.Serialize(new Sent());",
        "field Sent.never")]
    [InlineData(
        "public static class Relay { public static string Write<T>(T value) => System.Text.Json.JsonSerializer"
        + ".Serialize(value); } public struct Held { public int count; }",
        "Relay.Write(new Held());",
        "")]
    [InlineData("public sealed record Pair(int Left, int Right) { public int Sum { get; } = Left + Right; }",
        "_ = new Pair(1, 2).Sum;", "")]
    [InlineData(
        "public readonly struct Money(int value) { public int Value => value;"
        + " public static implicit operator Money(int value) => new(value); }",
        "Money m = 5; _ = m.Value;",
        "")]
    public void WhatNoCodeNamesIsFound(string program, string main, string unused)
    {
        using var tree = new FixtureTree(program, main);
        // No faults join to an empty string, which is what the empty expectations mean; a second
        // fault would add a comma and a name.
        Assert.Equal(unused, string.Join(", ", tree.Find().Select(Named)));
    }

    [Fact]
    public void WhatOnlyTestsNameIsUnusedInTheProgram()
    {
        // The call from the tests does not count, and as the program names neither Tool nor its
        // method, the class is what gets reported.
        using var tree = new FixtureTree("public static class Tool { public static void Used() { } }", "",
            tests: "public static class Checks { [Chapter] public static void Run() => Tool.Used(); }");
        Assert.Equal(["class Tool"], tree.Find().Select(Named));
    }

    [Fact]
    public void TheKeptListHoldsEachLineItNamesWithItsReasonAndNothingElse()
    {
        // Spare is unused and has a reason, so it stays silent. Keeping the type Box does not keep
        // its method Added, which is still reported.
        using var tree = new FixtureTree(
            "public static class Tool { public static void Spare() { } public static void Gone() { }"
            + " public static void Used() { } public static void Bare() { } }"
            + " public static class Box { public static void Added() { } }",
            "Tool.Used();",
            kept:
            [
                "M:Kestrune.Game.Tool.Spare;what it is for", "M:Kestrune.Game.Tool.Lost;a line that names nothing",
                "M:Kestrune.Game.Tool.Used;called since", "M:Kestrune.Game.Tool.Bare; ", "M:Kestrune.Game.Tool.Gone",
                "T:Kestrune.Game.Box;a type kept for itself",
            ]);
        var faults = tree.Find();
        // Order counts here: the ordinary fault comes first, then those about the kept list in the
        // order of its lines. Named gives an empty string for these, so their full reasons are
        // compared below.
        Assert.Equal(["method Box.Added", "", "", "", ""], faults.Select(Named));
        Assert.Equal(
        [
            "Nothing is declared as M:Kestrune.Game.Tool.Lost.",
            "M:Kestrune.Game.Tool.Used is used now: remove its line.",
            "M:Kestrune.Game.Tool.Bare gives no reason: say what it does and what would call it.",
            "M:Kestrune.Game.Tool.Gone gives no reason: say what it does and what would call it.",
        ],
            faults.Skip(1).Select(fault => fault.Reason));
    }

    /// <summary>
    /// Drops the word "private", so a private method reads "method Tool.Spare" like a public one. A
    /// reason of another form does not match, and its group is then an empty string.
    /// </summary>
    private static string Named(Fault fault) => System.Text.RegularExpressions.Regex
        .Match(fault.Reason, @"^Nothing names the (?:private )?(\w+ [\w.]+);").Groups[1].Value;

    /// <summary>
    /// The compiler fills in the path of the calling source file only while the argument is left
    /// out. Two folders up from it is the root, so moving this file to another depth changes what
    /// is searched.
    /// </summary>
    private static string Root([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(thisFile)!, "..", ".."));
}
