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

    private static string Root([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(thisFile)!, "..", ".."));
}
