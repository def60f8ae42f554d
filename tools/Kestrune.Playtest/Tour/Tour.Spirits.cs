/*
 * Plays through the spirit and board screens, checking the player's data as well as what is shown.
 * Spirits chooses the summoned pair, raises one spirit, then visits the album and the summoning
 * display. Board learns nodes, resets them for a refund and ends in a rebirth. Before the paid
 * steps, FailEveryWay gets the request path, the action and a snapshot function for the values at
 * stake; the same action is then carried out for real.
 */
namespace Kestrune.Playtest;

public sealed partial class Tour
{
    [Chapter]
    private void Spirits()
    {
        player.StartPrepared();
        player.Click("UI_Main/B_Main");
        player.Wait(1);
        player.Click("UI_Menu/B_Shikigami");
        player.Shoot("UI_ShikiGami");
        ChooseSpirits();
        RaiseSpirit();

        player.Click("UI_Top/B_CharacterInfo");
        player.Click("UI_ShikiGami/DragPanel/7");
        player.Shoot("UI_ShikiGami-album");
        player.ScrollTo("UI_ShikiGami/DragPanel/30");
        player.Click("UI_ShikiGami/DragPanel/30");
        player.Click("UI_ShikiGamiInfo/B_Info");
        player.Shoot("UI_ShikiGamiInfo-album");
        player.Check(!player.Sees("UI_ShikiGamiInfo/B_LvUp"), "the album to be read only");
        LeaveMenu();

        UI_Shokan.Inst.OpenUI([20001, 20040]);
        player.Shoot("UI_Shokan", settleSeconds: 1.2f);
        player.Shoot("UI_Shokan-burst", settleSeconds: 0.8f);
        player.WaitGone("UI_Shokan", seconds: 1);
    }

    [Chapter]
    private void Board()
    {
        player.StartPrepared();
        // This reference is kept for the whole chapter, so the later checks rely on the game
        // updating this object rather than replacing it.
        var role = GData.mRoleData;
        object State() => (role.wuxingBoard.Count, role.NowYinYangStone, role.NowMoney, role.rebornCount);
        player.Click("UI_Main/B_Main");
        player.Wait(1);
        player.Click("UI_Menu/B_Wuxing");
        player.Click("UI_Wuxing/IconParent/6");
        player.Check(player.Reach("UI_Wuxing/G_Info/B1") is null, "a node to wait for the one before it");
        FailEveryWay(ApiPath.Wuxing, () => Learn(1), State);
        Array.ForEach([1, 2, 3, 4, 5, 6], Learn);
        player.Click("UI_Wuxing/IconParent/16");
        player.Shoot("UI_Wuxing", settleSeconds: 2);
        player.Click("UI_Wuxing/B_Up");
        // Node 31 is listed twice to bring it to level 2, which the check below expects.
        Array.ForEach([16, 31, 31], Learn);
        player.Shoot("UI_Wuxing-rim");
        player.Check(role.GetWuxingLv(31) == 2 && player.Sees("UI_Wuxing/EffCamera/S1"), "an end node and a bonus");
        player.Click("UI_Top/B_Select");
        player.Shoot("UI_Wuxing-bonuses");
        player.Back();

        FailEveryWay(ApiPath.Wuxing, () => Agree("UI_Top/B_CharacterInfo"), State);
        // Read after the failed attempts and just before the real reset, so the difference is
        // exactly one RESET_WUXING_COST.
        uint koban = role.NowMoney;
        Agree("UI_Top/B_CharacterInfo");
        // State returns a boxed tuple, and Equals on it also compares the element types. The
        // literals therefore need their suffixes: a plain 200 in place of 200d would never match.
        player.Check(State().Equals((0, 200d, koban - GConst.RESET_WUXING_COST, 0u)), $"a refund, not {State()}");

        Learn(1);
        FailEveryWay(ApiPath.Reborn, () => Agree("UI_Wuxing/B_Reset"), State);
        player.Click("UI_Wuxing/B_Reset");
        player.Shoot("UI_MsgBox-rebirth");
        // The real rebirth is confirmed twice, whereas Agree confirms once.
        player.Confirm();
        player.Confirm();
        player.Check(role is { rebornCount: 1, RoleLv: 1, wuxingBoard.Count: 1, NowYinYangStone: > 200 }, "a rebirth");
        player.WaitUntil(() => BattleMag.IsReady && !player.Sees("UI_BlurMask"), "the battle to start over");
        player.CheckTotals();

        void Learn(int node)
        {
            player.Click($"UI_Wuxing/IconParent/{node}");
            player.Click("UI_Wuxing/G_Info/B1");
        }

        void Agree(string button)
        {
            player.Click(button);
            player.Confirm();
        }
    }

    /// <summary>
    /// Starts from the pair 0 and 22 and leaves 2 and 22, first showing that leaving without B_Ok
    /// keeps the old pair.
    /// </summary>
    private void ChooseSpirits()
    {
        player.Click("UI_Top/B_Select");
        player.Click("UI_ShikiGami/DragPanel/0");
        player.Click("UI_Top/B_CharacterInfo");
        player.Check(GData.mRoleData.nowSummonAy is [0, 22], "a dropped choice to change nothing");
        player.Check(player.Find("UI_ShikiGami/DragPanel")?.Get<Panel>()?.Depth == 68, "the list back at its depth");

        player.Click("UI_Top/B_Select");
        // With both places taken, the click on 1 does nothing; the click on 0 frees its place and
        // the click on 2 fills it, giving 2 and 22.
        Array.ForEach([1, 0, 2], index => player.Click($"UI_ShikiGami/DragPanel/{index}"));
        player.Shoot("UI_ShikiGami-select");
        player.Click("UI_ShikiGami/B_Ok");
        player.Check(GData.mRoleData.nowSummonAy is [2, 22], "a third spirit to need a free place");
    }

    /// <summary>What the numbered marks of a rarity show, for those that show.</summary>
    private IEnumerable<string> Signs(string path, Func<SceneObject, string> sign) =>
        Enumerable.Range(1, 5).Select(number => player.Find($"{path}{number}")).OfType<SceneObject>().Select(sign);

    /// <summary>
    /// Turns the frame, a fraction of the sprite list, into an index; no frame means the first
    /// sprite. With four sprites, 0.75 gives 3.0001 and so index 3, while 1 gives 4 and wraps to 0.
    /// The small addition keeps a product rounded just below a whole number from falling to the
    /// previous sprite.
    /// </summary>
    private static string StarShown(SceneObject star)
    {
        var stars = star.Get<Particles>()!;
        string[] sprites = stars.Emitters[0].Sprites;
        return sprites[(int)((stars.Frame ?? 0) * sprites.Length + 1e-4f) % sprites.Length];
    }

    private void RaiseSpirit()
    {
        var spirit = GData.mRoleSummonDataAy[22];
        player.Click("UI_ShikiGami/DragPanel/22");
        player.Click("UI_ShikiGamiInfo/G_Type/1");
        player.Confirm();
        FailEveryWay(ApiPath.EnhanceSpirit, () => player.Click("UI_ShikiGamiInfo/B_LvUp"),
            () => (spirit.nowLV, spirit.nowState, GData.mRoleData.NowAmulet, GAchieve.mMaxAmulet));
        // Starts at 1 because the spirit is still at level 1 after the failed attempts. Reaching
        // level 21 takes 20 clicks, one per level.
        for (int level = 1; level < GConst.SUMM_STATE_LV[1]; level++)
        {
            player.Click("UI_ShikiGamiInfo/B_LvUp");
        }

        player.Click("UI_ShikiGamiInfo/G_Type/1");
        player.Check(spirit is { nowLV: 21, nowState: 1 }, "the second form at level 21");
        player.Shoot("UI_ShikiGamiInfo", settleSeconds: 1);
        // Signs is lazy, so the names are copied into an array while this page is still open;
        // enumerated later, it would search for marks after the page had closed.
        string[] pageStars = [.. Signs("UI_ShikiGamiInfo/GhostFire", StarShown)];
        player.Click("UI_ShikiGamiInfo/Background");
        player.Click("UI_ShikiGamiInfo/SummPicBig");
        player.Shoot("UI_ShikiGamiInfo-large");
        player.Back();
        player.Back();
        player.Check(player.TextOf("UI_ShikiGami/22/L_Lv") == "21", "the list to show the new level");
        // Two empty sequences would count as equal, so the page must have yielded at least one
        // star.
        player.Check(
            pageStars.Length > 0 && Signs("UI_ShikiGami/22/Rare/Rare", star => star.Get<Sprite>()!.SpriteName)
                .SequenceEqual(pageStars),
            "the page to show the rarity in the stars of its card");
    }
}
