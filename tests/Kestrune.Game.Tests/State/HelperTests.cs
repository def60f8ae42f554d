/*
 * Probes shared helpers at their edges: inflating and unpacking data, big integers, flags,
 * enumerations, conversions and observers. A test mostly pairs the last accepted input with the
 * first refused one, and the unpacking tests prepare ZLibUtil's buffer before they use it.
 */
using Kestrune.DesignPattern;

namespace Kestrune.Game.Tests;

public class HelperTests : StateTest
{
    /// <summary>
    /// The order given by the attributes is the reverse of the declared one, so the two index
    /// lookups must disagree: Blue is 1 as declared and 0 by its attribute.
    /// </summary>
    private enum EColour
    {
        [EnumOrder(Order = 2)] Red = 1,
        [EnumOrder(Order = 1)] Blue = 5,
    }

    [Fact]
    public void AStreamCutAnywhereDoesNotInflate()
    {
        byte[] content = [.. Enumerable.Range(0, 600).Select(i => (byte)(i * i))];
        var whole = PackedTexture.Deflate(content);
        // Includes both ends: nothing at all gives null, and only the full length gives the
        // content.
        for (var length = 0; length <= whole.Length; length++)
        {
            byte[]? data = whole[..length];
            ZLibUtil.DeCompress(ref data);
            Assert.Equal(length == whole.Length ? content : null, data);
        }
    }

    [Theory]
    [InlineData("good", 2, ZLibUtil.Saved)]
    [InlineData("good", 3, ZLibUtil.NotSaved)]
    [InlineData("../evil", 2, ZLibUtil.NotSaved)]
    [InlineData("", 2, ZLibUtil.NotSaved)]
    public void AContainerWritesOnlyPlainNamesThatFit(string name, byte size, int expected)
    {
        // A four-byte size, low byte first, then the name's length, the name and the data. Two
        // bytes of data follow, so a size of 3 claims one too many.
        byte[] container = [size, 0, 0, 0, (byte)name.Length, .. StringUtil.ToByteArray(name), 7, 8];
        var target = Directory.CreateDirectory(Path.Combine(Folder, "target")).FullName;
        ZLibUtil.AllocateBuffer();

        Assert.Equal(
            ZLibUtil.WrongChecksum, ZLibUtil.DeCompressPNGSave(PackedTexture.Deflate(container), target, "00"));
        Assert.Equal(expected,
            ZLibUtil.DeCompressPNGSave(PackedTexture.Deflate(container), target, StringUtil.ToMD5(container)));
        // Searches the parent of the target, so a file that "../evil" put outside it would be
        // counted.
        Assert.Equal(expected == ZLibUtil.Saved
            ? 1
            : 0, Directory.GetFiles(Folder, "*.pkg", SearchOption.AllDirectories).Length);
    }

    [Fact]
    public void APackedTextureMustMatchItsSizeAndFitTheBuffer()
    {
        ZLibUtil.Init();
        Assert.Equal([1, 2, 3, 4], ZLibUtil.DeCompressPNG(PackedTexture.Write(1, [1, 2, 3, 4]))!.Pixels!);
        Assert.Null(ZLibUtil.DeCompressPNG(PackedTexture.Write(2, [1, 2, 3, 4])));
        // The buffer's exact size still fits; one byte more is refused.
        Assert.True(ZLibUtil.DeCompressPNGBuffer(PackedTexture.Deflate(new byte[ZLibUtil.PNG_BUFFER_SIZE])));
        Assert.False(ZLibUtil.DeCompressPNGBuffer(PackedTexture.Deflate(new byte[ZLibUtil.PNG_BUFFER_SIZE + 1])));
    }

    [Fact]
    public void ABigIntegerCarriesAndGoesBelowZero()
    {
        var value = new BigInt([0, 0, 0, 0, 0, 0, 0, 9999]);
        // Adding a value to itself must not read groups it has already changed. Groups hold four
        // decimal digits, the lowest last: twice 9999 is 19998, which carries 1 into the next.
        value.Add(value);
        Assert.Equal(("19998", "1B"), (value.ToString(), value.ToSymbolStr()));

        value.Sub(new([0, 0, 0, 0, 0, 0, 3, 0]));
        Assert.Equal(("-10002", "-1B"), (value.ToString(), value.ToSymbolStr()));
    }

    [Fact]
    public void FlagsEnumerationsAndConversionsKeepTheirEdges()
    {
        // Flags count from 1, so 0x81 has flags 1 and 8, while 0 and 9 read as unset. Setting flag
        // 17 in two bytes changes nothing.
        Assert.Equal([1, 8], Enumerable.Range(0, 10).Where(bit => GUtil.GetFlag((byte)0x81, bit)));
        Assert.Equal([0, 1], GUtil.SetFlag(GUtil.SetFlag([0, 0], 9, true), 17, true));
        Assert.Equal((1, 0), (EnumUtil.ConvertToIdx(EColour.Blue), EnumUtil.AutoSelectConverToIdx(EColour.Blue)));
        // Halves go to the even neighbour.
        Assert.Equal((2, 4), (GUtil.ToInt(2.5), GUtil.ToInt(3.5)));
        Assert.Throws<OverflowException>(() => GUtil.ToByte(256));
    }

    [Fact]
    public void AnObserverHearsItsLatestSubjectUntilThatCompletes()
    {
        var (first, second, observer) = (new Observable<int>(), new Observable<int>(), new Observer<int>());
        List<int> heard = [];
        // The second subscription replaces the first, so the 1 goes unheard; after completion the
        // 3 does too.
        observer.Subscribe(first, heard.Add);
        observer.Subscribe(second, heard.Add, () => heard.Add(0));

        first.Notify(1);
        second.Notify(2);
        second.NotifyComplete();
        second.Notify(3);

        Assert.Equal([2, 0], heard);
    }
}
