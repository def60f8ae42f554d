/*
 * Stacks windows on one another, by clicks or by direct calls, and takes them down again with the
 * back key. ClickThrough builds a stack from the bottom up and BackOutOf dismantles it from the
 * top down, checking each window before and after its own press. The chapter is one long chain:
 * each group starts from the screen that the group before it left, so a window that stays open
 * upsets the steps that follow.
 */
namespace Kestrune.Playtest;

public sealed partial class Tour
{
    /// <summary>Windows lie on one another, and each press must close the uppermost and nothing else.</summary>
    [Chapter]
    private void BackKey()
    {
        player.StartPrepared();
        TCommItemData[] prize =
            [new() { kind = (byte)ECommItmKind.GamePoint, pra1 = (int)ECommGamePoint.Soul, pra2 = 1 }];

        ClickThrough("UI_Main/B_Option");
        UI_LoginReward.Inst.OpenFromOption();
        UI_LoginReward7.Inst.OpenFromOption();
        // Listed in the reverse of the opening order: the window opened last has to go first.
        BackOutOf("UI_LoginReward7", "UI_LoginReward", "UI_Option");
        ClickThrough("UI_Main/B_Option", "UI_Option/G_Info", "UI_Option/B_Change");
        BackOutOf("UI_HeadImage", "UI_Option/InfoBox", "UI_Option");

        ClickThrough("UI_Main/B_Mail");
        BackOutOf("UI_Mail");
        UI_Guide.Inst.Show(true);
        BackOutOf("UI_Guide");
        ClickThrough("UI_Main/B_Team");
        BackOutOf("UI_Party");

        UI_PlaceReward.Inst.Show(true);
        ClickThrough("UI_PlaceReward/B_Rank");
        UI_RewardBox.Inst.OpenUI(null, prize);
        BackOutOf("UI_RewardBox", "UI_RankInfoBox", "UI_PlaceReward");

        UI_Ranking.Inst.OpenForRank();
        player.WaitFor("UI_Ranking");
        UI_RankingReward.Inst.OpenUI(1, prize);
        BackOutOf("UI_RankingReward", "UI_Ranking");

        ClickThrough("UI_Main/B_Story", "UI_map_menu/btn01");
        BackOutOf("UI_Memory", "UI_map");

        ClickThrough("UI_Main/B_Main", "UI_Partner/B_Select");
        BackOutOf("UI_Partner/CharSelect");
        ClickThrough("UI_Partner/B_LvRange");
        BackOutOf("UI_Partner/G_LvRange");
        ClickThrough("UI_Menu/B_Store", "UI_Store/B_ShikigamiPage", "UI_Store/G_Banner/2", "UI_Store/BannerBox/B1");
        BackOutOf("UI_Store/MsgBox", "UI_Store/BannerBox");
        ClickThrough("UI_Store/B_BoxPage", "UI_Store/G_Sale/B2");
        BackOutOf("UI_Store/BoxMsgBox");
        ClickThrough("UI_Menu/B_Shikigami", "UI_ShikiGami/DragPanel/0");
        BackOutOf("UI_ShikiGamiInfo");
        ClickThrough("UI_Top/B_Select");
        BackOutOf("UI_ShikiGami/B_Ok");
        ClickThrough("UI_Menu/B_Wuxing", "UI_Top/B_Select");
        // This list is known by a property and not by a path, so BackOutOf cannot serve and its
        // steps are written out.
        player.Check(UI_Wuxing.Inst.IsMsgBoxOpen, "the list of bonuses");
        player.Back();
        player.Check(!UI_Wuxing.Inst.IsMsgBoxOpen, "the back key to close the list of bonuses");
        BackOutOf("UI_Menu");
        player.Check(!BattleMag.Inst.IsPause && !player.Sees("UI_BlurMask"), "the battle to be clear and running");
    }

    private void ClickThrough(params string[] paths) => Array.ForEach(paths, player.Click);

    private void BackOutOf(params string[] uppermostFirst)
    {
        player.Wait(2);
        foreach (string path in uppermostFirst)
        {
            // Tested before its own press, so a press that closed two windows at once fails here
            // on the second one's turn.
            player.Check(player.Sees(path), $"{path} to be open until its turn");
            player.Back();
            player.WaitGone(path, seconds: 2);
            // A press must not raise a message box in place of the window it closed.
            player.Check(!player.Sees("UI_MsgBox"), $"no question after {path}");
        }
    }
}
