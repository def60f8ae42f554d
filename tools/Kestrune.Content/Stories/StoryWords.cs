using Kestrune.Data;

namespace Kestrune.Content;

/// <summary>The words of a script and the numbers that they stand for.</summary>
internal static class StoryWords
{
    public static readonly Dictionary<string, int> Faces =
        Numbered(1, "neutral smile laugh angry sad surprised worried determined shy closed");

    public static readonly Dictionary<string, int> Slots = Numbered(0, "right middle left");

    public static readonly Dictionary<string, int> Transitions = Numbered(1, "fade blind");

    public static readonly Dictionary<string, int> Voices = new() { ["narrator"] = 0, ["unknown"] = 3 };

    public static readonly Dictionary<string, EAvgBallonKind> Balloons = new()
    {
        ["shake"] = EAvgBallonKind.Shake,
        ["shock"] = EAvgBallonKind.Shock,
    };

    public static readonly Dictionary<string, ECharShowKind> Entrances = new()
    {
        ["fade"] = ECharShowKind.FadeIn,
        ["from-left"] = ECharShowKind.LtoRShow,
        ["from-right"] = ECharShowKind.RtoLShow,
    };

    public static readonly Dictionary<string, ECharShowKind> Exits = new()
    {
        ["fade"] = ECharShowKind.FadeOut,
        ["left"] = ECharShowKind.HideToL,
        ["right"] = ECharShowKind.HideToR,
        ["down"] = ECharShowKind.HideToD,
    };

    /// <summary>The amount is a curve's number, or how far a shake reaches in hundredths of a screen unit.</summary>
    public static readonly Dictionary<string, (EAvgCharPicAct Kind, int Amount, int Milliseconds)> Movements = new()
    {
        ["nod"] = (EAvgCharPicAct.UpAndDown, 0, 450),
        ["sway"] = (EAvgCharPicAct.LeftAndRight, 0, 500),
        ["shake"] = (EAvgCharPicAct.Shake, 500, 350),
        ["tremble"] = (EAvgCharPicAct.Vibrate, 400, 0),
    };

    /// <summary>A time of 0 leaves the effect its own.</summary>
    public static readonly Dictionary<string, (EAvgCameraEff Kind, int Milliseconds, int Hold)> ScreenEffects = new()
    {
        ["fade"] = (EAvgCameraEff.Fade, 0, 0),
        ["blind"] = (EAvgCameraEff.VenetianBlind, 0, 0),
        ["flash"] = (EAvgCameraEff.Flash, 0, 0),
        ["glow"] = (EAvgCameraEff.FlashEX, 900, 400),
        ["shake"] = (EAvgCameraEff.Shake, 400, 0),
        ["jolt"] = (EAvgCameraEff.ShakeNoWait, 300, 0),
        ["rumble"] = (EAvgCameraEff.Vibrate, 900, 0),
        ["quake"] = (EAvgCameraEff.VibrateContinue, 0, 0),
    };

    /// <summary>
    /// How far the effects that shake reach, in hundredths of a screen unit. The others take a colour.
    /// </summary>
    public static readonly Dictionary<EAvgCameraEff, int> ShakeRanges = new()
    {
        [EAvgCameraEff.Shake] = 800,
        [EAvgCameraEff.ShakeNoWait] = 600,
        [EAvgCameraEff.Vibrate] = 1200,
        [EAvgCameraEff.VibrateContinue] = 800,
    };

    /// <summary>Those who have a standing figure.</summary>
    public static Dictionary<string, int> Cast(int protagonist) =>
        new(Numbered(GConst.PLAYER_NPCID[0], "suzu toma gin mio kaya kagari iwao yoi"))
        {
            ["fuku"] = 10010,
            ["hero"] = GConst.PLAYER_NPCID[protagonist],
            ["other"] = GConst.PLAYER_NPCID[1 - protagonist],
        };

    private static Dictionary<string, int> Numbered(int first, string words) =>
        words.Split(' ').Index().ToDictionary(word => word.Item, word => first + word.Index);
}
