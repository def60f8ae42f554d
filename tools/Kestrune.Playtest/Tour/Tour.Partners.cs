/*
 * Plays the partner window and what is reached from it: levels, skills, elements, equipment,
 * achievements, bonds and the party. Protagonist and Partners start from a prepared save, raise
 * things by taps and holds, and compare the stored values with the texts and sprites on the
 * screen; Partners ends in FormParty, and PartyTutorial covers the lesson on an empty party.
 * RaiseEquipment and ClaimAchievement expect the partner window to be open already. For requests
 * to the server, FailEveryWay is run first with a reading of the state at stake, and the plain tap
 * follows. LeaveMenu closes the menu and checks that the battle runs.
 */
namespace Kestrune.Playtest;

public sealed partial class Tour
{
    /// <summary>
    /// The id of the text around a price on the level button; the expected label is built from it
    /// with the same formatting call.
    /// </summary>
    private const int StepCostText = 20001;

    [Chapter]
    private void Protagonist()
    {
        player.StartPrepared(level: 5);
        var role = GData.mRoleData;
        player.Click("UI_Main/B_Main");
        player.Shoot("UI_Partner", settleSeconds: 1);

        // Soul counters show whole soul: what the price says is what the counter must lose.
        double plenty = role.NowSoul;
        // Just above a whole number, so that a fraction in the cost shows. If the level needs
        // 250.7, the player has 260.01 and would keep 9.31: the counter goes from 260 to 9 and
        // loses 251, and a price shown as 250 would be wrong.
        role.NowSoul = Math.Floor(role.GetLvUpExpNeed(role.RoleLv + 1)) + 10.01;
        string price = player.TextOf("UI_Partner/L_LvInfo");
        double before = role.NowSoul;
        player.Click("UI_Partner/B_LvUp");
        player.Check(role.RoleLv == 6, "a tap to buy one level");
        // Each amount is rounded down before the subtraction, as the counter does; rounding the
        // difference instead could be one off.
        string lost = GFunction.GetDoubleToShortStr(Math.Floor(before) - Math.Floor(role.NowSoul));
        player.Check(
            GFunction.GetFormatCommStr(StepCostText, 1, lost) == price,
            Invariant($"the price shown, {price}, to be what the counter loses ({before} to {role.NowSoul})"));
        role.NowSoul = plenty;
        // The hold begins at level 6, so the accepted range means four to six more levels in 1.6
        // seconds: it has to repeat, but not run away.
        player.Hold("UI_Partner/B_LvUp", 1.6f);
        player.Check(role.RoleLv is >= 10 and <= 12, $"a hold to repeat, not to end at {role.RoleLv}");
        player.Click("UI_Partner/0/B1");
        player.Shoot("UI_Partner-skill", settleSeconds: 0.1f);
        string stance = player.TextOf("UI_Partner/1/L_SkillInfo");
        player.Hold("UI_Partner/1/B1", 1.3f);
        // The first skill had a single click and must be at exactly 2. The second was held, so how
        // far it got depends on timing and anything above 1 will do.
        player.Check(role.fatalLV == 2 && role.skillLVAy[0] > 1, "both skills to grow");
        player.Check(player.TextOf("UI_Partner/1/L_SkillInfo") != stance, "the skill to read as it is at its new level");

        player.Click("UI_Partner/B_Change");
        player.Shoot("UI_Partner-elements");
        player.Click("UI_Partner/G_MainProperty/4");
        // The skill raised above belongs to another element. After the change the label must show
        // fire's own level, still 1, and not the raised one.
        player.Check(
            role.NowProp == EProperty.Fire && player.TextOf("UI_Partner/1/L_SkillLv") == "Lv 1", "fire's skill");
        player.Click("UI_Partner/B_Change");
        player.Check(
            player.Sees("UI_Partner/G_MainProperty/4/Choice") && !player.Sees("UI_Partner/G_MainProperty/1/Choice"),
            "the element in force to be marked, and no other");
        player.Back();

        player.Click("UI_Partner/B_LvRange");
        player.Shoot("UI_Partner-steps");
        // This step buys as many levels as the soul can pay for. Afterwards the soul must be less
        // than the price of the next level, but not below 0, and the button can no longer be
        // reached.
        player.Click("UI_Partner/G_LvRange/-1");
        player.Click("UI_Partner/B_LvRange");
        player.Check(
            player.Find("UI_Partner/G_LvRange/-1")?.Get<Sprite>()?.SpriteName == "button_main"
                && player.Find("UI_Partner/G_LvRange/1")?.Get<Sprite>()?.SpriteName == "button_plain",
            "the step in force to be marked, and no other");
        player.Back();
        player.Click("UI_Partner/B_LvUp");
        player.Check(role.NowSoul >= 0 && role.NowSoul < role.GetLvUpPrice(role.RoleLv + 1), "all the soul spent");
        player.Check(player.Reach("UI_Partner/B_LvUp") is null, "the button to be disabled");

        RaiseEquipment();
        ClaimAchievement();
        player.Click("UI_Partner/B_Grade");
        player.Shoot("UI_Partner-record");
        player.Click("UI_Partner/B_Info");
        player.Shoot("UI_Partner-story");
        LeaveMenu();
    }

    [Chapter]
    private void Partners()
    {
        player.StartPrepared(level: 40);
        GData.mRoleSupportDataAy[0].kizunaExp = 3000;
        // Lets the last partner join while 10007 stays out. Turning left from the protagonist must
        // then give 10008, and turning left again must pass over 10007 and stop at 10006.
        GFunction.AddCharacter(10008);
        player.Click("UI_Main/B_Main");
        player.Click("UI_Partner/B_Left");
        player.Check(UI_Partner.Inst.mNowCharID == 10008, "the left arrow to wrap around");
        player.Click("UI_Partner/B_Left");
        player.Check(UI_Partner.Inst.mNowCharID == 10006, "a partner who has not joined to be skipped");
        player.Drag(new Vector2(260, 1000), new Vector2(140, 1000));
        player.Check(UI_Partner.Inst.mNowCharID == 10005, "a swipe to turn to the previous partner");
        player.Shoot("UI_Partner-partner");

        player.Click("UI_Partner/B_Select");
        player.Click("UI_Partner/CharSelect/B_Close");
        player.Check(!player.Sees("UI_Partner/CharSelect"), "the companions to close from their close button");
        player.Click("UI_Partner/B_Select");
        player.Click("UI_Partner/CharSelect/5");
        player.Shoot("UI_Partner-select");
        player.Click("UI_Partner/CharSelect/1");
        // Choice 1 in the list is the partner at index 0, since the protagonist is not in this
        // array. One tap on each button must take the level from 40 to 41, and the skill and the
        // second piece of equipment to 2.
        var gin = GData.mRoleSupportDataAy[0];
        player.Click("UI_Partner/B_LvUp");
        player.Click("UI_Partner/0/B1");
        player.Click("UI_Partner/B_Equip");
        player.Click("UI_Partner/EquipPanel/1/B1");
        player.WaitGone("UI_Loading");
        player.Check((gin.charLV, gin.skillLV, gin.equipEnLVAy[1]) == (41, 2, 2), "the partner to grow");

        player.Shoot("UI_Top");
        player.Click("UI_Top/B_CharacterInfo");
        player.Shoot("UI_Partner-abilities");
        player.Click("UI_Partner/B_Love");
        player.Shoot("UI_Partner-bond");
        // The bond points set at the start of the chapter are meant to fill exactly half of the
        // present bond.
        player.Check(player.Find("UI_Partner/S_Love/S1")?.Get<Sprite>()?.FillAmount == 0.5f, "half a bond bar");

        player.Click("UI_Top/B_Select");
        player.Drag("UI_Party/Sup3", "UI_Party/Team0");
        player.Back();
        // Back drops the change made by the drag, so the old order must be there, and the battle
        // still pauses because the menu remains open underneath.
        player.Check(GData.mRoleData.nowSupportAy is [0, 1, 2] && BattleMag.Inst.IsPause, "a cancel to change nothing");
        LeaveMenu();
        FormParty();
    }

    [Chapter]
    private void PartyTutorial()
    {
        player.StartPrepared();
        // With no place taken, the result [0, -1, -1] can come only from the drag after the
        // lesson; -1 stands for an empty place.
        Array.Fill(GData.mRoleData.nowSupportAy, TRoleData.EmptyPlace);
        GNoviceManager.StartNovice(GNoviceManager.NOVICE_PARTY);
        player.FollowTutorialStep(UI_NoviceTeaching.Inst, UI_NoviceTeaching.Inst.mNowStep);
        player.Shoot("UI_Party-tutorial", settleSeconds: 1);
        player.FollowTutorialStep(UI_NoviceTeaching.Inst, UI_NoviceTeaching.Inst.mNowStep);
        player.Check(!GNoviceManager.IsNovice && player.Sees("UI_Party"), "the lesson to leave the party to the player");
        player.Drag("UI_Party/Sup0", "UI_Party/Team0");
        player.Click("UI_Party/B_Ok");
        player.Check(GData.mRoleData.nowSupportAy is [0, -1, -1], "the first partner in the first place");
        player.Check(!GNoviceManager.IsNovice && !BattleMag.Inst.IsPause, "the battle to go on");
    }

    /// <summary>
    /// Starts from the party [0, 1, 2]. Partner 4, who has not joined, changes nothing; 3 goes to
    /// the second place, giving [0, 3, 2]; the drag from first to last brings 0 to the end; 5 takes
    /// the first place, and dragging the second place back to the list empties it, which leaves [5,
    /// -1, 0].
    /// </summary>
    private void FormParty()
    {
        player.Click("UI_Main/B_Team");
        player.Shoot("UI_Party-open");
        player.Drag("UI_Party/Sup4", "UI_Party/Team0");
        player.Drag("UI_Party/Sup3", "UI_Party/Team1");
        player.Drag("UI_Party/Team0", "UI_Party/Team2");
        player.Shoot("UI_Party");
        player.Drag("UI_Party/Sup5", "UI_Party/Team0");
        player.Drag("UI_Party/Team1", "UI_Party/Sup0");
        bool wasAuto = GPlayerPrefs.SkillAuto;
        player.Click("UI_Party/S_Switch");
        player.Click("UI_Party/B_Ok");
        player.Check(GData.mRoleData.nowSupportAy is [5, -1, 0] && GPlayerPrefs.SkillAuto != wasAuto, "the new party");
        // Places 1 to 3 in the battle are the partners. Index 5 is character 10008 and index 0 is
        // 10003, while an empty place reads as 0.
        player.WaitUntil(
            () => Enumerable.Range(1, 3).Select(BattleMag.Inst.GetCharID).ToArray() is [10008, 0, 10003],
            "the new party in the battle");
        player.Check(!BattleMag.Inst.IsPause && !player.Sees("UI_BlurMask"), "the battle to go on");
    }

    private void RaiseEquipment()
    {
        var role = GData.mRoleData;
        player.Click("UI_Partner/B_Equip");
        player.Click("UI_Partner/Property/2");
        // The reading covers all that the tap would change, from the stored level and the crystals
        // to the label, so that a failed request can be seen to leave none of it altered. Property
        // 2 is water, at index 1 of the weapon arrays.
        FailEveryWay(ApiPath.EnhanceEquipment, () => player.Click("UI_Partner/EquipPanel/0/B1"),
            () => (role.wpEnLVAy[1], role.NowCrystal, GAchieve.mMaxCrystal, player.TextOf("UI_Partner/0/L_EquipLv")));
        string effects = player.TextOf("UI_Partner/0/L_SkillPlus");
        // Starts at the level the weapon really has, and expects one level from each tap: from 1
        // to a maximum of 10 that would be nine taps.
        for (int level = role.wpEnLVAy[1]; level < GConst.EQUIP_MAX_LV; level++)
        {
            player.Click("UI_Partner/EquipPanel/0/B1");
        }

        // Compares the second line of the text, where the growing effect stands; both texts need
        // at least two lines.
        player.Check(
            player.TextOf("UI_Partner/0/L_SkillPlus").Split('\n')[1] != effects.Split('\n')[1],
            "the weapon's growing effect to read as it is at the new level");

        player.Shoot("UI_Partner-equipment", settleSeconds: 1);
        // Read before the rank-up, which puts the new weapon's id into the same place.
        uint next = GData.GetEquipData(role.wpIDAy[1]).nextID;
        FailEveryWay(ApiPath.RankUpEquipment, () => player.Click("UI_Partner/EquipPanel/0/B2"),
            () => (role.wpIDAy[1], role.wpEnLVAy[1], role.NowCrystal));
        player.Click("UI_Partner/EquipPanel/0/B2");
        player.Click("UI_Partner/B_ChangeEquip");
        player.Check(role.wpIDAy[1] == next && role.NowProp == EProperty.Water, "water's next weapon in hand");
        player.ScrollTo("UI_Partner/EquipPanel/4/B1");
        player.Click("UI_Partner/EquipPanel/4/B1");
        // Row 0 of the panel is the weapon, so the armours are one off: row 4 is index 3.
        player.Check(role.armorEnLVAy[3] == 2, "the last armour to grow");
    }

    private void ClaimAchievement()
    {
        player.Click("UI_Top/B_CharacterInfo");
        player.Shoot("UI_Partner-achievements");
        // Kept in a variable, because a claim may change the list and its first entry. The list
        // must not be empty here.
        ushort id = GAchieve.GetAchieveShowList()[0];
        FailEveryWay(
            ApiPath.Achievement, () => player.Click($"UI_Partner/{id}/B_Get"), () => GAchieve.IsAchieveGet(id));
        player.Click($"UI_Partner/{id}/B_Get");
        player.WaitFor("UI_RewardBox");
        player.Check(GAchieve.IsAchieveGet(id), "the achievement to be claimed");
        player.Wait(1);
        player.Back();
        player.WaitGone("UI_RewardBox");
    }

    /// <summary>
    /// Must be called with the menu open, and is the usual end of a visit to it. The totals are
    /// checked before the way out, and a blur or a pause left behind fails the chapter.
    /// </summary>
    private void LeaveMenu()
    {
        player.CheckTotals();
        player.Click("UI_Menu/B_Main");
        player.Check(!player.Sees("UI_BlurMask") && !BattleMag.Inst.IsPause, "the battle to be clear and running");
    }
}
