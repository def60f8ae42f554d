namespace Kestrune.Playtest;

public sealed partial class Tour
{
    /// <summary>
    /// A full party with its skills running fights for a while: no two damage numbers in the air cover each other, and
    /// none runs off the screen.
    /// </summary>
    [Chapter]
    private void DamageNumbers()
    {
        FightAsAVeteranOnAuto();
        BattleMag.nowMonsterHP = BattleMag.maxMonsterHP = 1e15;
        player.Wait(2);

        var (frames, covered, outside) = (0, 0, 0);
        string worst = "";
        double end = Time.Real + 20;
        TapUntil(
            () =>
            {
                var shown = ShownNumbers();
                frames++;
                foreach (var (text, area) in shown.Where(number => !WithinScreen(number.Area)))
                {
                    (outside, worst) = (outside + 1, $"\"{text}\" at {area}");
                }

                foreach (var (first, second) in shown.SelectMany((a, i) => shown.Skip(i + 1).Select(b => (a, b))))
                {
                    if (Covers(first.Area, second.Area))
                    {
                        (covered, worst) = (covered + 1, $"\"{first.Text}\" at {first.Area} and \"{second.Text}\"");
                    }
                }

                return Time.Real >= end;
            },
            "a while of the fight");
        player.Shoot("battle-numbers", settleSeconds: 0.1f);
        player.Check(
            covered == 0 && outside == 0,
            $"no damage number to cover another or leave the screen, not {covered} and {outside} in {frames} frames; "
            + $"the last {worst}");
    }

    /// <summary>The damage numbers in the air that can still be read, in screen units.</summary>
    private static List<(string Text, Rect Area)> ShownNumbers() =>
    [
        .. (GameObjectUtil.FindGameObject("UI_JumpLabel")?.GetAllInChildren<JumpLabel>() ?? [])
            .Select(number => (Number: number, Label: number.Object.Child<Label>("L_Type_1")))
            .Where(shown => shown.Label.Alpha > 0.5f && shown.Label.Text != "")
            .Select(shown => (shown.Label.Text, ToScreen(shown.Number.WorldArea))),
    ];

    private static Rect ToScreen(Rect world) =>
        Rect.Between(Screen.FromWorld(new Vector3(world.Min, 0)), Screen.FromWorld(new Vector3(world.Max, 0)));

    private static bool WithinScreen(Rect area) => area.X >= 0 && area.Max.X <= Screen.Width;

    // Glyphs' boxes are wider than their ink: a sliver of overlap covers nothing.
    private static bool Covers(Rect a, Rect b) =>
        a.Overlaps(b) && a.Intersect(b) is var both && both.Width * both.Height
            > 0.15f * Math.Min(a.Width * a.Height, b.Width * b.Height);
}
