/*
 * Shows the lines spoken so far in a scrolling list that needs only eight row objects, however
 * long the story is. CreateLogObj must have made the rows before OpenLog runs; OpenLog then
 * gathers the Talk events before mAvgNowStep and lays out the lowest ones. From then on
 * CheckLogList, called from Update, turns the scroll offset into a top line, and UpdateLogList
 * refills the rows whose line has changed. mIsOpenCheck keeps that check off while the list is
 * closed or still settling.
 */
namespace Kestrune.Game;

public sealed partial class UI_Avg
{
    private const int LOG_OBJ_Y_SIZE = 200;
    private const int LOG_OBJ_SHOW_LIMIT = 6;
    private const int LOG_OBJ_COUNT = 8;
    private const int LOG_END_POS_ADD = 114;

    /// <summary>A ring: line n is always shown by row n modulo the count.</summary>
    private readonly List<SceneObject> mLogObjList = [];

    private List<TAvgEvent> mLogDataList = [];
    private Button mLogBtn = null!;
    private SceneObject mLogParent = null!;
    private SceneObject mLogObj = null!;
    private SceneObject mLogEndObj = null!;
    private ScrollView mLogScrollView = null!;
    private ScrollBar mLogBar = null!;
    private bool mIsOpenCheck;
    private int mLastDataIdx;

    private int LowestTopLine => Math.Max(mLogDataList.Count - LOG_OBJ_COUNT, 0);

    private void BindLog()
    {
        mLogBtn = mBottomObj.Child<Button>("B_Log");
        mLogParent = mGObjUI.Child("MessageLog");
        mLogScrollView = mLogParent.Child<ScrollView>("ChatPanel");
        mLogObj = mLogParent.Child("ChatPanel/ChatBox");
        mLogEndObj = mLogParent.Child("ChatPanel/EndPos");
        mLogBar = mLogParent.Child<ScrollBar>("SlideBar");
        AddBtnEvent(mLogBtn.Object, nameof(BtnLogClick));
        AddBtnEvent(mLogParent.Child("Mask"), nameof(BtnLogCloseClick));
        AddBtnEvent(mLogParent.Child("B_Close"), nameof(BtnLogCloseClick));
    }

    private void BtnLogClick() => CoroutineManager.StartCoroutineEx(OpenLog());

    private void BtnLogCloseClick() => CloseLog();

    private void CreateLogObj()
    {
        while (mLogObjList.Count < LOG_OBJ_COUNT)
        {
            mLogObjList.Add(mLogObj.Copy(mLogObj.Parent));
        }
    }

    private void ClearLog()
    {
        mLogObjList.ForEach(row => row.Destroy());
        mLogObjList.Clear();
    }

    private IEnumerator OpenLog()
    {
        ShowLog(true);
        // UpdateLogList reads praAy[4], so an event with fewer than five values must not get into
        // the list.
        mLogDataList = [.. mAvgData.avgEventAy.Take(mAvgNowStep)
            .Where(evt => evt is { effID: (ushort)EAvgEffType.Talk, praAy.Length: >= 5 })];
        foreach (var row in mLogObjList)
        {
            // No line has the number -1, so UpdateLogList refills each row it needs, even one that
            // held the same line number in an earlier story.
            row.Name = "-1";
            row.SetActive(false);
        }

        UpdateLogList(LowestTopLine);
        // Ten lines put the marker 9 * 200 + 114 = 1914 below the template row.
        mLogEndObj.LocalPosition = PositionOfLine(mLogDataList.Count - 1) - Vector3.UnitY * LOG_END_POS_ADD;
        mLogScrollView.ResetPosition();
        yield return new WaitForEndOfFrame();

        mLogBar.Value = mLogDataList.Count < LOG_OBJ_SHOW_LIMIT ? 0 : 1;
        yield return new WaitForEndOfFrame();

        // The player may have closed the log during the two frames waited above, and then the
        // check must stay off.
        mIsOpenCheck = mLogParent.IsActive;
    }

    private void CloseLog() => ShowLog(false);

    private void ShowLog(bool isShow)
    {
        mIsOpenCheck = false;
        mLogParent.SetActive(isShow);
        mLogBtn.NormalSprite = GFunction.GetLanguageTranslateName(isShow ? "UIbtn_011a" : "UIbtn_011");
    }

    private void CheckLogList()
    {
        if (!mIsOpenCheck)
        {
            return;
        }

        // The cast comes before the division, so an offset of -1390 gives 1390 / 200 = 6. The
        // clamp holds the result in range when the panel is pulled past either end.
        int topLine = Math.Clamp((int)-mLogScrollView.Panel.ClipOffset.Y / LOG_OBJ_Y_SIZE, 0, LowestTopLine);
        if (topLine != mLastDataIdx)
        {
            UpdateLogList(topLine);
        }
    }

    private void UpdateLogList(int topLine)
    {
        mLastDataIdx = topLine;
        for (int line = topLine; line < Math.Min(topLine + LOG_OBJ_COUNT, mLogDataList.Count); line++)
        {
            var row = mLogObjList[line % LOG_OBJ_COUNT];
            if (row.Name != line.ToString())
            {
                (row.Name, row.LocalPosition) = (line.ToString(), PositionOfLine(line));
                int[] praAy = mLogDataList[line].praAy;
                SetLogObj(row, speaker: praAy[0], textID: praAy[2], nameCharID: praAy[4]);
            }
        }
    }

    private void SetLogObj(SceneObject row, int speaker, int textID, int nameCharID)
    {
        SetName(row.Child<Sprite>("S_Name"), speaker, nameCharID);
        row.Child<Label>("L_TalkText").Text = GFunction.GetAndClearParseText(GFunction.GetText(textID));
        row.SetActive(true);
    }

    private Vector3 PositionOfLine(int line) => mLogObj.LocalPosition - Vector3.UnitY * (line * LOG_OBJ_Y_SIZE);
}
