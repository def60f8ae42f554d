using Kestrune.Check;
using Kestrune.Data;
using Kestrune.Game;

namespace Kestrune.Content.Tests;

public sealed class CheckTests
{
    private const string Game = """
        static class GFunction
        {
            public static string GetCommStr(int id) => "";
            public static string GetFormatCommStr(int id, params object[] all) => string.Format(GetCommStr(id), all);
        }
        class Window
        {
            const int Plain = 1, TwoBlanks = 2, Missing = 3;
            static readonly int[] Answers = [Plain, Missing];
            int mPending;
            record Question(int Text);
            void Ask(int text) => GFunction.GetCommStr(text);
            void AskLater() => Ask(mPending);
            void Run(int n) { BODY }
        }
        """;

    [Theory]
    [InlineData("Ask(Plain); GFunction.GetFormatCommStr(TwoBlanks, n, n);", "")]
    [InlineData("Ask(Missing + n);", "")]
    [InlineData("Ask(n > 0 ? Plain : Missing);", "There is no string 3.")]
    [InlineData("var text = n switch { 0 => Missing, _ => Plain }; Ask(text);", "There is no string 3.")]
    [InlineData("Ask(Answers[n]);", "There is no string 3.")]
    [InlineData("(n, mPending) = (4, Missing);", "There is no string 3.")]
    [InlineData("Ask(new Question(Missing).Text);", "There is no string 3.")]
    [InlineData("GFunction.GetFormatCommStr(TwoBlanks, n);", "String 2 needs more arguments than the 1 passed.")]
    [InlineData("Ask(TwoBlanks);", "String 2 needs more arguments than the 0 passed.")]
    public void AStringIsFollowedToWhereItIsShown(string body, string faults)
    {
        GData.mCommonStrDic[1] = new TTextData { textStr = "Hello" };
        GData.mCommonStrDic[2] = new TTextData { textStr = "{1} of {0}" };

        var unmet = CodeRule.Texts(new GameCode([("Window.cs", Game.Replace("BODY", body))]))
            .Where(need => !need.IsMet());

        Assert.Equal(faults, string.Concat(unmet.Select(need => need.Fault.Reason)));
    }

    [Fact]
    public void ACharacterWithoutAGlyphIsReportedAtItsLine()
    {
        var folder = Directory.CreateTempSubdirectory();
        File.WriteAllText(Path.Combine(folder.FullName, "texts.yaml"), "1: 燈と灯 café\n2: 🦊");

        var fault = Assert.Single(FontRule.Check(Path.Combine(CompiledContent.Folder, "fonts"), folder.FullName));

        Assert.Equal((2, "The font lacks '🦊' (U+1F98A)."), (fault.Origin.Line, fault.Reason));
        folder.Delete(recursive: true);
    }
}
