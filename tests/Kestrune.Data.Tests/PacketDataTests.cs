/*
 * Checks PacketData, a buffer that Push fills at the end and Get reads from the front, so values
 * must be read in the order and encoding they were pushed. Besides the exact bytes, the tests
 * cover reads that do not fit, strings too long for their length field, and saving to a file.
 */
namespace Kestrune.Data.Tests;

public class PacketDataTests
{
    [Fact]
    public void ValuesHaveTheirFixedBytes()
    {
        var packet = new PacketData();
        packet.Push((short)-2);
        packet.Push("é", isUTF8: true);
        packet.Push("é", isUTF8: false);
        packet.Push(new TCommItemData { pra1 = 9 });
        packet.Push(new TCommItemData { kind = 6, rarity = 3, pra1 = 10001, pra2 = 1 });
        packet.Push(new TUshortTextData { textID = 1, textStr = "a" }, isUTF8: true);

        // Numbers are little-endian. A string's two-byte length counts bytes in UTF-8 (2 for é)
        // and UTF-16 units otherwise (1). An item whose kind is 0 is a single zero byte, so its
        // pra1 of 9 is not written and reads back as 0.
        Assert.Equal("FEFF" + "0200C3A9" + "0100E900" + "00" + "06031127000001000000" + "0100010061",
            Convert.ToHexString(packet.Content));
        Assert.Equal((-2, "é", "é"), (packet.Get<short>(), packet.Get<string>(true), packet.Get<string>(false)));
        Assert.Equal((0, 10001), (packet.Get<TCommItemData>().pra1, packet.Get<TCommItemData>().pra1));
        Assert.Equal("a", packet.Get<TUshortTextData>(true).textStr);
    }

    [Fact]
    public void AReadThatDoesNotFitGivesNothing()
    {
        var packet = new PacketData();
        packet.PushBytes([5, 0, 2]);

        // An int needs four bytes, so nothing is consumed. The string then reads its length of 5,
        // moves to index 2 and finds one byte left. The bool takes that byte, and its success
        // clears the error.
        Assert.Equal((0, true), (packet.Get<int>(), packet.IsGetError));
        Assert.Equal(("", 2), (packet.Get<string>(true), packet.Index));
        Assert.Equal((false, false), (packet.Get<bool>(), packet.IsGetError));
    }

    [Theory]
    [InlineData(true, "é")]
    [InlineData(false, "😀")]
    public void AnOverlongStringKeepsOnlyTheCharactersThatFitWhole(bool isUTF8, string last)
    {
        // Each last character takes two units of its encoding, making 65536, one more than the
        // length field holds. It must go whole, not by half.
        var text = new string('a', ushort.MaxValue - 1) + last;
        var packet = new PacketData();
        packet.Push(text, isUTF8);
        packet.Push(7);

        Assert.Equal(text[..^last.Length], packet.Get<string>(isUTF8));
        // Reading 7 shows that the written length matches the shortened text.
        Assert.Equal(7, packet.Get<int>());
    }

    [Fact]
    public void AFileIsAKeyAndTheScrambledContentAndAFailedSaveKeepsIt()
    {
        var folder = Directory.CreateTempSubdirectory();
        var path = Path.Combine(folder.FullName, "saves", "game.dat");
        var packet = new PacketData();
        packet.PushBytes([1, 2]);
        Assert.Null(packet.SaveToFile(path, isXor: true));

        // A folder where the temporary file would go makes the second save fail, and the 7 must
        // not reach the file.
        Directory.CreateDirectory(path + ".new");
        packet.Push(7);
        Assert.NotNull(packet.SaveToFile(path, isXor: true));

        Assert.True(OperatingSystem.IsWindows()
            || File.GetUnixFileMode(path) == (UnixFileMode.UserRead | UnixFileMode.UserWrite));
        var file = File.ReadAllBytes(path);
        // The first byte is the key, and XOR with it gives 0 for itself and then the content.
        Assert.Equal([0, 1, 2], file.Select(value => value ^ file[0]));
        packet.ReadFromFile(path, isXor: true);
        Assert.Equal([1, 2], packet.GetBytes(packet.Remaining));
        folder.Delete(recursive: true);
    }
}
