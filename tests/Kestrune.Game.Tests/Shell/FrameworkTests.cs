/*
 * Checks the interface framework piece by piece on the bare interface root: window loading, the
 * blur backdrop, layer depths, camera transitions, the logo, long presses, sound and quitting.
 * Each test calls a singleton or builds a small scene, then uses Run to step frames of 0.02
 * seconds, because loads, fades and input take effect over frames. The order of calls before the
 * first Run matters, since it sets up what happens while something is still pending.
 */
using System.Numerics;

namespace Kestrune.Game.Tests;

public sealed class FrameworkTests : ShellTest
{
    [Fact]
    public void AWindowLoadsOnceAndKeepsWhatItWasToldMeanwhile()
    {
        UI_Top.Inst.Show(true);
        UI_Top.Inst.SetBtnActive(left: false, right: true);
        // Asks for a second load while the first is pending; the single child below shows that
        // only one window was built.
        CoroutineManager.StartCoroutineEx(UI_Top.Inst.LoadUI());
        UI_Top.Inst.Show(false);
        Run(0.5f);
        Assert.Single(UI_Top.Inst.Object.Children);
        Assert.False(UI_Top.Inst.Object.IsActive);

        // The button states were given before the window existed, so they must have been kept and
        // applied after loading.
        UI_Top.Inst.Show(true);
        Assert.False(UI_Top.Inst.Object.Child("B_Select").IsActiveInScene);
        Assert.True(UI_Top.Inst.Object.Child("B_CharacterInfo").IsActiveInScene);
    }

    [Fact]
    public void TheBackdropReturnsToThePopUpBelow()
    {
        var mask = UI_BlurMask.Inst;
        mask.OpenBlurMask(20);
        mask.OpenBlurMask(30, closeCamera: false);
        Run(0.5f);
        Assert.NotNull(Scene.Find<BlurCamera>());

        // Openings stack: closing the one at depth 30 brings the panel back to 20 and, as that one
        // was opened without closeCamera: false, removes the blur camera.
        mask.CloseBlurMask();
        Run(0.1f);
        Assert.Equal(20, Scene.Find<Panel>()!.Depth);
        Assert.Null(Scene.Find<BlurCamera>());
        mask.CloseBlurMask();
        Assert.False(mask.Visible);
    }

    [Fact]
    public void AFullBandOfLayersIsPackedAgain()
    {
        var layers = new List<UILayer>();
        for (int i = 0; i < 5; i++)
        {
            layers.Add(new SceneObject("Window").Add(new UILayer { Kind = UILayer.LayerKind.Top }));
            Run();
            // The first four layers take -34, -38, -42 and -46. The fifth finds the band full, so
            // the older ones are moved to -34 and it takes -38.
            Assert.Equal(-34 - 4 * (i < 4 ? i : 1), layers[i].Z);
        }

        Assert.All(layers[..4], layer => Assert.Equal(-34, layer.Z));
    }

    [Fact]
    public void OnlyTheLatestTransitionCallsBackAndItsCoverStays()
    {
        var ended = new List<int>();
        CameraEff.Inst.StartEff(ENewCamEffect.VenetianBlindIn, 0.2f, ended.AddRange, [1]);
        // Replaces the first transition before a frame has run, so the callback with 1 must never
        // come, although its 0.2 seconds pass.
        CameraEff.Inst.StartEff(ENewCamEffect.FadeOut, 0, ended.AddRange, [2]);
        Run(0.9f);
        Assert.Empty(ended);
        Run(2);
        Assert.Equal([2], ended);
        Assert.True(CameraEff.Inst.IsNoScreen);
    }

    [Fact]
    public void AMissingLogoStillLeadsOn()
    {
        // Points the content at the test's own folder, where the logo is not found.
        Runtime.Start(Runtime.Host with { ContentFolder = Folder });
        bool ended = false;
        UI_Logo.Inst.OpenUI(() => ended = true);
        Run(1);
        Assert.True(ended);
        Assert.False(UI_Logo.IsExist);
    }

    /// <summary>
    /// Released after 0.5 seconds, the hold has not repeated, so the end reports 1 and a click
    /// follows. After 1.18 seconds it has repeated twice, the end reports 3 and the click is
    /// withheld.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "end 1, click")]
    [InlineData(1.18f, "1, 2, end 3")]
    public void AHoldRepeatsAndThenDoesNotClick(float seconds, string expected)
    {
        var events = new List<string>();
        var button = new SceneObject("Button", UIRootUtil.CameraFor2DUI!.Object);
        button.Add(new Widget { Size = new Vector2(100) });
        EventListener.Of(button).Clicked = _ => events.Add("click");
        Com_LongClick.Get(button).onLongClick_Continued = (_, count) => events.Add($"{count}");
        Com_LongClick.Get(button).onLongClick_ContinuedEnd = (_, count) => events.Add($"end {count}");

        Input.Press(PlaceOf("Button"));
        Run(seconds);
        Input.Release(PlaceOf("Button"));
        Run(1);
        Assert.Equal(expected, string.Join(", ", events));
    }

    [Fact]
    public void MusicFollowsItsVolumeHoldsAPauseAndFadesOut()
    {
        AudioSys.Inst.PlayMusic(2);
        Run(2);
        AudioSys.Inst.BGMVol = 0.3f;
        AudioSys.Inst.PauseMusic(true);
        Run(1);
        Assert.Equal((false, 0.3f), (MusicBox.Inst.IsPlaying, MusicBox.Inst.Object.Get<AudioSource>()!.Volume));

        AudioSys.Inst.PauseMusic(false);
        Assert.True(MusicBox.Inst.IsPlaying);
        AudioSys.Inst.PlayMusic(0);
        Run(2);
        // Music 0 fades out what is playing, but the current id stays 2.
        Assert.Equal((false, 2), (MusicBox.Inst.IsPlaying, AudioSys.Inst.CurrentBGMID));
    }

    [Fact]
    public void SoundPlayersComeBackToThePoolEvenWhenTheSoundIsMissing()
    {
        int stopped = 0;
        Array.ForEach([301, 302, 99999], sound => AudioSys.Inst.PlaySound(sound, () => stopped++));
        Run(0.5f);
        // Three more sounds must reuse the three players. Had the missing sound 99999 kept its
        // player, the total would be 4.
        Array.ForEach([301, 302, 303], sound => AudioSys.Inst.PlaySound(sound));
        Assert.Equal((3, 3), (stopped, SoundBoxPool.TotalSoundBoxCount));
    }

    [Fact]
    public void QuittingBeforeAPlayerIsKnownWritesNoSave()
    {
        new SceneObject(nameof(Main)).Add(new Main { Enabled = false }).QuitGame([]);
        Run(1.1f);
        Runtime.Quit();
        Assert.True(App.IsQuitRequested);
        Assert.Empty(Directory.GetFiles(Folder, "*", SearchOption.AllDirectories));
    }
}
