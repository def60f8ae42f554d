/*
 * Loads resources by name in both load modes, from downloaded files and into pictures. RMS.LoadEx
 * fills a ResObj and calls back, and Finish runs such a load and insists that it ends within 0.2
 * seconds. The settings and files have to be in place before the load starts.
 */
using System.Text;

namespace Kestrune.Game.Tests;

public sealed class ResourceTests : ShellTest
{
    [Theory]
    [InlineData("Resource")]
    [InlineData("Asset")]
    public void ALoadCallsBackBeforeItFillsTheHolderAndAFailureLeavesItAlone(string mode)
    {
        Settings["LOAD_TYPE"] = mode;
        var holder = new ResObj();
        var events = new List<string>();
        // One holder serves all four names. The first loads, and its callback still sees an empty
        // holder, hence "held " with nothing after it; the others fail, each handing back its
        // name, and the first one's bytes stay.
        foreach (string name in (string[])["CommonStr", "commonstr", "", "../fonts/OFL"])
        {
            Finish(RMS.Inst.LoadEx(name, holder, _ => events.Add($"held {holder.loadedObj}"), events.Add));
        }

        Assert.Equal(["held ", "commonstr", "", "../fonts/OFL"], events);
        Assert.NotEmpty(Assert.IsType<byte[]>(holder.loadedObj));
    }

    [Fact]
    public void ADownloadedMapAndPackedTextureGoBeforeTheShippedOnesButCannotLeadOutside()
    {
        Settings["LOAD_TYPE"] = "Asset";
        byte[] map = Encoding.UTF8.GetBytes("""{"a_png": {"AstbdlName": "a"}, "b_png": {"AstbdlName": "../b"}}""");
        StringUtil.XorBytes(map, CompiledContent.MapKey);
        Directory.CreateDirectory(Path.Combine(Folder, "data"));
        File.WriteAllBytes(RMSGlobal.GetDLFileSavePath(RMSGlobal.RESMAGDATA_FILE), map);
        File.WriteAllBytes(Path.Combine(Folder, "data", "a.pkg"), PackedTexture.Write(2, new byte[16]));
        // This file really exists outside the data folder, so the null result below comes from the
        // refused path and not from a missing file.
        File.WriteAllBytes(Path.Combine(Folder, "b.pkg"), PackedTexture.Write(2, new byte[16]));
        ZLibUtil.Init();

        ResObj inside = new(), outside = new();
        Finish(RMS.Inst.LoadEx("a_png", inside));
        Finish(RMS.Inst.LoadEx("b_png", outside));

        Assert.Equal(2, Assert.IsType<Texture>(inside.loadedObj).Width);
        Assert.Null(outside.loadedObj);
    }

    [Fact]
    public void ASlowPictureDoesNotReplaceOneAskedForLater()
    {
        var picture = new SceneObject("Picture").Add<Picture>();
        RMSPreLoadMgr.AddResObj("at hand", Texture.White);
        GTextureSys.SetTexture(picture, "app_icon");
        // Already loaded, so it is set while the icon is still pending; the icon's late arrival
        // must not replace it.
        GTextureSys.SetTexture(picture, "at hand");
        Run(0.5f);
        Assert.Same(Texture.White, picture.Texture);

        GTextureSys.SetTexture(picture, "app_icon");
        Run(0.5f);
        Assert.Equal(("app_icon", 1), (picture.Texture!.Name, picture.Alpha));
    }

    private static void Finish(System.Collections.IEnumerator load)
    {
        var routine = CoroutineManager.StartCoroutineEx(load);
        Run(0.2f);
        Assert.False(routine.IsRunning);
    }
}
