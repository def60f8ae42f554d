namespace Kestrune.Playtest;

public sealed partial class Player
{
    /// <summary>
    /// From the first start to the running battle, skipping the stories on the way. The name may be given otherwise.
    /// </summary>
    public void StartNewGame(int protagonist = 0, string name = "Wren", Action<string>? giveName = null)
    {
        TapTitle();
        (giveName ?? GiveName)(name);
        SkipStory();
        Click($"UI_CharacterSelect/{protagonist}");
        Click("UI_CharacterSelect/B_Ok");
        SkipStory();
        WaitUntil(() => BattleMag.IsReady && !Sees("UI_Loading"), "the battle to be ready");
    }

    /// <summary>Puts the forced tutorials and today's login reward behind a new player.</summary>
    public void SkipTutorials()
    {
        ushort lastForced = GData.mMissionDataList
            .Last(mission => mission.missionID < GNoviceManager.MISSION_FORCE_OFFSET).missionID;
        Wait(3);
        var role = GData.mRoleData;
        (role.missionFlag, role.nowMissionID, role.nowMissionVal, role.newHandFlag) = (lastForced, 200, 1, 1);
        GData.loginReward = GFunction.GetServerUTC8Time();
        GNoviceManager.StopNovice();
        UI_Main.Inst.UpdateFuncBtn(false);
        Wait(1);
    }

    public void TapTitle()
    {
        WaitFor("UI_Login", seconds: 30);
        Click("UI_Login/TouchObject");
    }

    public void GiveName(string name)
    {
        Click("UI_Login/InputUserName");
        Type(name);
        Click("UI_Login/G_Account/B_Ok");
    }

    /// <summary>
    /// Waits for a story and skips it. Skip is deaf while a story stages something, so it may take tries.
    /// </summary>
    public void SkipStory()
    {
        WaitFor("UI_Avg/B_Skip");
        WaitUntil(
            () => Sees("UI_MsgBox") || !TryClick("UI_Avg/B_Skip") && !Sees("UI_Avg"), "the question whether to skip");
        Confirm();
        WaitGone("UI_Avg");
    }

    /// <summary>
    /// Does what a tutorial's step asks for: a drag, a tap where its hand points or on what it shows, or taps anywhere.
    /// </summary>
    public void FollowTutorialStep(UI_NoviceTeaching overlay, TNoviceStep step)
    {
        bool IsOver() => !overlay.Visible || !overlay.mNowStep.Equals(step);
        string Shown(int index) => $"UI_NoviceTeaching/{step.clickObjPathAy[index].Split('/')[^1]}";
        var until = (ENoviceNextStepKind)step.nextStepKind;
        var hand = CheckHand(overlay, step);
        WaitUntil(() => overlay.IsLoaded || IsOver(), "the lesson to show");
        WaitUntilTouchable(overlay.Object);
        CheckBoxLeavesWords(step);
        if (step.clickObjPathAy[0] == "" || until == ENoviceNextStepKind.ClickScreen)
        {
            // Where the hand points, the player taps there.
            for (double end = Time.Real + 60; !IsOver(); Wait(0.1f))
            {
                Check(Time.Real < end, "a tap to end the step");
                Tap(hand ?? Battlefield);
            }
        }
        else if (until == ENoviceNextStepKind.PartnerUp)
        {
            Drag(Aim(Shown(0)), Screen.FromWorld(Find(Shown(1))!.Position));
        }
        else if (hand is { } point && !IsOver())
        {
            // As a player's, the tap comes once what the hand points at has shown and takes touches.
            WaitUntil(
                () => Pointer.Raycast(point) is not { } under || !Pointer.IsGuarded(under), "the hand's object to take");
            Tap(point);
        }
        else if (!IsOver())
        {
            Click(Shown(0));
        }

        WaitUntil(IsOver, $"{LessonStep.Of(step)} to end, with {Describe(hand is { } at ? Pointer.Raycast(at) : null)} "
            + $"under its hand and taps on buttons {(BattleMag.IsCanUIClick ? "taken" : "refused")}");
    }

    /// <summary>Whether a tap on the battlefield hurts a monster now.</summary>
    public bool CanFight()
    {
        for (int taps = 0; taps < 12 && IsBattlefieldClear(); taps++)
        {
            var before = GAchieve.mClickCount;
            Tap(Battlefield);
            Wait(0.2f);
            if (GAchieve.mClickCount > before && !BattleMag.Inst.IsPause && Time.Scale > 0)
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsBattlefieldClear() =>
        UI_Main.ExistAndVisible && (GNoviceManager.IsNovice || Pointer.Raycast(Battlefield) is null);
}
