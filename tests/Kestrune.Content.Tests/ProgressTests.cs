using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Kestrune.Content;

namespace Kestrune.Content.Tests;

public class ProgressTests
{
    /// <summary>
    /// A quiet build, as dotnet run's, shows only warnings: the content project's pattern must pick out the counts of a
    /// long step from what the program tells, and leave the steps and their starts to plain messages.
    /// </summary>
    [Fact]
    public void AQuietBuildTellsTheCountsOfALongStepAndNothingElse()
    {
        var project = XDocument.Load(Path.Combine(Root(), "tools", "Kestrune.Content", "Kestrune.Content.csproj"));
        var pattern = new Regex(project.Descendants("Exec").Single().Attribute("CustomWarningRegularExpression")!.Value);
        Assert.Equal(
            [true, true, false, false],
            new[]
            {
                Progress.Line("drawing the art", 37, 365),
                Progress.Line("lettering the banners", 44, 44),
                Progress.Line("drawing the art", 0, 365),
                Progress.Line("reading the tables", 0, 0),
            }.Select(line => pattern.IsMatch(line)));
    }

    private static string Root([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(thisFile)!, "..", ".."));
}
