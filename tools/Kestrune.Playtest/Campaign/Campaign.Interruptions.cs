namespace Kestrune.Playtest;

// What the game puts before the player unasked: stories, tutorials, rewards and messages.
public sealed partial class Campaign
{
    /// <summary>A line takes two taps at most, one to finish it and one to go on.</summary>
    private const float ReadingSeconds = 3;

    private static readonly Vector2 StoryPicture = new(360, 900);

    private static EMissionCondKind MissionKind => GMissionManager.ChkHasMission()
        ? (EMissionCondKind)GData.GetMissionData(Role.nowMissionID).condKind
        : EMissionCondKind.None;

    /// <summary>Deals with whatever is in front; false when nothing is.</summary>
    private bool Attend()
    {
        Action? answer =
            UI_MsgBox.ExistAndVisible ? AnswerMessage
            : UI_Avg.ExistAndVisible ? (SkipsStories && player.Sees("UI_Avg/B_Skip") ? player.SkipStory : ReadOn)
            : UI_Loading.ExistAndVisible || UI_AvgCutIn.ExistAndVisible || UI_Shokan.ExistAndVisible ? player.Step
            : UI_Meet.ExistAndVisible ? MeetSpirits
            : UI_RewardBox.ExistAndVisible ? () => player.Click("UI_RewardBox/B_Get")
            : UI_LoginReward7.ExistAndVisible || UI_LoginReward.ExistAndVisible ? player.Back
            : GNoviceManager.IsNovice ? FollowTutorial
            : UI_Main.IfVisible is { IsMsgBoxOpen: true } main ? (main.AdMsgBoxKind == 0 ? GiveUpBoss : player.Back)
            : null;
        answer?.Invoke();
        return answer != null;
    }

    /// <summary>Leaves a screen that a tutorial has left open.</summary>
    private bool CloseLeftovers()
    {
        bool isOpen = UI_Menu.ExistAndVisible || UI_Party.ExistAndVisible || UI_map.ExistAndVisible;
        if (isOpen)
        {
            player.Back();
        }

        return isOpen;
    }

    /// <summary>Clicks once nothing is in the way.</summary>
    private void Press(string path)
    {
        Settle();
        player.Click(path);
        player.Wait(BetweenClicksSeconds);
    }

    private void Settle() => player.WaitUntil(() => !Attend(), "the interruptions to end", seconds: 600);

    private void Agree(string path)
    {
        Press(path);
        player.Confirm();
    }

    /// <summary>Of the questions that the bot has not asked for, only the one about the boss gets a yes.</summary>
    private void AnswerMessage()
    {
        player.WaitFor("UI_MsgBox/L_Text");
        bool Says(int textId) => player.TextOf("UI_MsgBox/L_Text") == GFunction.GetCommStr(textId);
        player.Check(player.TextOf("UI_MsgBox/L_Text") != "", "a message to say something");
        player.Check(!Says(GSMsgManager.ConnectionFailedText), "the server to accept every request");
        if (player.Sees("UI_MsgBox/B_3") || Says(UI_Main.AskBossText))
        {
            player.Confirm();
        }
        else
        {
            player.Back();
        }
    }

    private void ReadOn()
    {
        player.Tap(StoryPicture);
        player.Wait(ReadingSeconds);
    }

    private void MeetSpirits()
    {
        _ = player.TryClick("UI_Meet/GachaResult/B_Close") || player.TryClick("UI_Meet/B_Close");
        player.Wait(1);
    }

    private void FollowTutorial()
    {
        player.Wait(1);
        if (UI_NoviceTeaching.IfVisible is { IsLoaded: true } overlay)
        {
            player.FollowTutorialStep(overlay, overlay.mNowStep);
        }
    }

    private void ClaimMission()
    {
        Press("UI_Main/G_GuideHint");
        Press("UI_Guide/B_Get");
        player.WaitGone("UI_Guide");
    }

    /// <summary>What the present mission asks for, unless fighting and shopping will see to it.</summary>
    private Action? MissionErrand() => MissionKind switch
    {
        EMissionCondKind.FinishGuide => TakeLesson,
        EMissionCondKind.DragToStandby or EMissionCondKind.DragToTeam => PractiseDragging,
        _ => null,
    };

    private void TakeLesson()
    {
        Press("UI_Main/G_GuideHint");
        Press("UI_Guide/B_Go");
    }
}
