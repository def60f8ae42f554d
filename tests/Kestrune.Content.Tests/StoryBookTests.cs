/*
 * Compiles short story scripts and checks both the result and the line that a fault names. Compile
 * puts a first story before each script, so what a test passes continues story 1 until it opens
 * another. The last test reads the repository's own stories instead.
 */
using System.Runtime.CompilerServices;
using Kestrune.Data;

namespace Kestrune.Content.Tests;

public class StoryBookTests
{
    /// <summary>
    /// The leading line break ends the command before it and the last one ends the English line, so
    /// the text can follow any speaker and be followed by any command.
    /// </summary>
    private const string Text = "\n  tw 甲\n  cn 乙\n  jp 丙\n  en {She|He} waits.\n";

    [Fact]
    public void OneScriptBecomesAFileForEachProtagonist()
    {
        // The jump needs a target, so a second story closes the script; without it the compiler
        // would refuse, as it does for "jump 9" below.
        var book = Compile(
            $"picture 3\nmusic 7\nhero sad left{Text}gin left shock{Text}jump 2 blind #102030\nstory 2{Text}");
        var packet = new PacketData();
        packet.PushBytes(book.Files().Single(file => file.Name == "savg10001.bytes").Bytes);
        var story = new TAvgData();
        StoryFile.Read(packet, story);

        Assert.Equal([10001, 3, 7, 10002, 10003], [story.avgID, story.initBgPicID, story.initBgmID, .. story.actorAy]);
        // The colour #102030 is stored with its bytes reversed, red lowest, as 0x302010.
        Assert.Equal(
            [
                "Emotion 10 5", "ShowActor 10 1 2", "Talk 10 0 10001001 0 0",
                "ShowActor 10 2 2", "ShowActor 11 1 2", "Talk 11 2 10001002 0 0",
                $"ChangeAvg 10002 2 {0x302010}",
            ],
            story.avgEventAy.Select(step => $"{(EAvgEffType)step.effID} {string.Join(' ', step.praAy)}"));
        Assert.Equal("She waits.", book.Find(1)!.Lines[1001]["en"]);
        Assert.Equal("He waits.", book.Find(10001)!.Lines[10001001]["en"]);
    }

    [Theory]
    [InlineData("nobody" + Text, 6, "this is neither")]
    [InlineData("gin smug left" + Text, 6, "character 10003 is not on stage")]
    [InlineData("enter gin left\ngin smug" + Text, 7, "unexpected 'smug'")]
    [InlineData("enter gin left\nview 2\ngin" + Text, 8, "character 10003 is not on stage")]
    [InlineData("narrator\n  tw 甲\n  cn 乙\n  en C", 6, "the jp text is missing")]
    [InlineData("narrator\n  en <cps=0/>Slow", 7, "'<' is not part of a known tag")]
    [InlineData("picture 2\nview 2", 7, "that picture is already showing")]
    [InlineData("jump 9", 1, "it jumps to story 9")]
    [InlineData("story 10001" + Text, 1, "there is already a story 10001")]
    public void AFaultNamesItsLine(string script, int line, string reason) => Assert.StartsWith(
        $"test({line}): error CONTENT: {reason}", Assert.Throws<StoryException>(() => Compile(script)).Message);

    [Fact]
    public void TheGamesStoriesCompileAndCoverTheRoad()
    {
        var book = StoryBook.Read(Path.Combine(SourceFolder(), "../../content/stories"));
        int[] joinings = [103, 203, 303, 503, 603, 803];
        var places = Enumerable.Range(1, 11).SelectMany(place => new[] { place * 100 + 1, place * 100 + 2 });
        // Places give 101, 102, 201 and so on up to 1102. Each of these stories must also exist at
        // its number plus 10000, for the other protagonist; 5001 is asked for only as it is.
        int[] told = [.. places, .. joinings, .. Enumerable.Range(GConst.AVG_END_OFFSET, 7), 19101];

        Assert.All([5001, .. told, .. told.Select(id => id + 10000)], id => Assert.NotEmpty(book.Find(id)!.Lines));
    }

    private static StoryBook Compile(string script) => new([("test", $"story 1{Text}{script}")], spirits: 41);

    private static string SourceFolder([CallerFilePath] string path = "") => Path.GetDirectoryName(path)!;
}
