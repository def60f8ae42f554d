/*
 * Compares skill animation files with hex text put together from shared pieces, with numbers in
 * little-endian order. Hex writes data out and Read parses it, so the tests can check each
 * direction against the same text. They also cover files that end early and the independence of
 * copies.
 */
using static Kestrune.Data.ESkillAnimatorEvtKind;

namespace Kestrune.Data.Tests;

public class SkillAnimationFileTests
{
    /// <summary>
    /// Starts with version 1 and character 10001 (1127), and ends with aniType 2.
    /// </summary>
    private const string Header = "0100" + "1127" + "01" + "01" + "02000000";
    /// <summary>
    /// Holds skill 121 (79), a duration of 1.0 (0000803F) and the flag 3 at the end.
    /// </summary>
    private const string Animator = "0100" + "79000000" + "00000000" + "0000803F" + "03";
    private const string Names = "01006100" + "01006200" + "01006300";
    /// <summary>
    /// The floats 1, 2, 3 of objVector1; Second holds 4, 5, 6 of objVector2.
    /// </summary>
    private const string First = "0000803F" + "00000040" + "00004040";
    private const string Second = "00008040" + "0000A040" + "0000C040";

    /// <summary>
    /// The payloads differ in order as well as content: HitMonster puts its number before the name,
    /// and the EX kinds put a position kind before each vector. In "1502", 15 is easeType 21 and 02
    /// is the moveKind.
    /// </summary>
    [Theory]
    [InlineData(SetAni, "01006100")]
    [InlineData(ParticleEff, "01006100" + First + Second + "07000000" + "0000003F")]
    [InlineData(ParticleEffEX, "01006100" + "01" + First + Second + "07000000" + "0000003F")]
    [InlineData(MovingEff, Names + First + Second + "1502" + "0000003F" + "07000000" + "0000803E")]
    [InlineData(MovingEffEX,
        Names + "01" + First + "02" + Second + "1502" + "0000003F" + "0700000008000000" + "0000803E")]
    [InlineData(HitMonster, "07000000" + "01006100" + First)]
    [InlineData(Sound, "07000000")]
    [InlineData(Transform, "")]
    public void EachEventKindHasItsOwnPayload(ESkillAnimatorEvtKind kind, string payload)
    {
        // Every parameter is filled whatever the kind, so a value written for the wrong kind shows
        // up. The 9s belong to no payload.
        var evt = new TSkillAnimatorEvent
        {
            eventKind = (int)kind,
            startTime = 0.5f,
            durationTime = 0.25f,
            evtPraStringAy = ["a", "b", "c"],
            evtPraIntAy = [7, 8, 9],
            evtPraFloatAy = [0.5f, 0.25f, 9],
            objVector1 = new(1, 2, 3),
            objVector2 = new(4, 5, 6),
            easeType = 21,
            effPosKind1 = 1,
            effPosKind2 = 2,
            moveKind = 2,
            evtFlag = 8,
        };
        var set = new TSkillAniData
        {
            aniType = 2,
            skillAnimatorAy = [new() { skillID = 121, skillFlag = 3, eventAy = [evt] }],
        };
        // The kind fits one byte, and three zero bytes fill it up to four. Start 0.5 and duration
        // 0.25 follow, then the payload and the evtFlag.
        var expected = $"{Header}{Animator}{(int)kind:X2}000000" + "0000003F" + "0000803E" + payload + "08";

        Assert.Equal(expected, Hex(new() { dataVer = 1, charID = 10001, skillAniAy = [set] }));
        // Reading the expected text and writing it again must lose nothing.
        Assert.Equal(expected, Hex(Read(expected)));
    }

    [Fact]
    public void WhatTheFileLeavesOutKeepsItsDefault()
    {
        // An empty file keeps the three sets made by the constructor, while a written count of
        // zero, as on the next line, removes them.
        Assert.Equal(3, Read("").skillAniAy.Length);
        Assert.Empty(Read("0100112700").skillAniAy);
        // The data ends before any animator, yet the set has one, with the default duration of 1.
        Assert.Equal(
            1, Assert.Single(Read("0100112701" + "00" + "00000000").skillAniAy[0].skillAnimatorAy).skillDuration);
        Assert.Equal(None, Assert.Single(Read(Header + Animator).skillAniAy[0].skillAnimatorAy[0].eventAy).Kind);
    }

    [Fact]
    public void ACopySharesNothingWithItsSource()
    {
        // An event of kind 8 whose payload is the number 7, the value changed below.
        var source = Read(Header + Animator + "08000000" + "0000000000000000" + "07000000" + "00");
        var copy = new TCharSkillAnimatorData();
        copy.Copy(source);
        var before = Hex(source);

        // The change is made in the innermost array, so a copy that shared any level above it
        // would show the 9 too.
        source.skillAniAy[0].skillAnimatorAy[0].eventAy[0].evtPraIntAy[0] = 9;

        Assert.Equal(before, Hex(copy));
    }

    private static string Hex(TCharSkillAnimatorData data) => Convert.ToHexString(SkillAnimationFile.Write(data));

    private static TCharSkillAnimatorData Read(string hex)
    {
        var (packet, data) = (new PacketData(), new TCharSkillAnimatorData(1, 3));
        packet.PushBytes(Convert.FromHexString(hex));
        SkillAnimationFile.Read(packet, ref data);
        return data;
    }
}
