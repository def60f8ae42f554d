using System.Globalization;
using System.Text.RegularExpressions;

namespace Kestrune.Game;

// Each page is laid out from the top down, one row after the other.
public sealed partial class DebugGUI
{
    private const float INFO_FONT_SIZE = 18;
    private const float LOG_FONT_SIZE = 24;
    private const float MARGIN = 10;
    private const float WHEEL_STEP = 60;

    private static readonly Color RED = new(0.85f, 0.2f, 0.15f);
    private static readonly Color ORANGE = new(1, 0.65f, 0);

    private float mRowY;
    private float mScrollPos;

    [GeneratedRegex("<color=(?<color>orange|red)>(?<text>.*?)</color>|(?<text>[^\n]+)", RegexOptions.Singleline)]
    private static partial Regex LogEntry { get; }

    private void DrawPage()
    {
        mRowY = mWindowRect.Y;
        switch (mUIMode)
        {
            case DebugGUIMode.FPS:
                FpsButton(opens: DebugGUIMode.DebugGUI);
                break;
            case DebugGUIMode.DebugGUI:
                DrawMenu();
                break;
            case DebugGUIMode.GoldenFinger:
                DrawGoldenFinger();
                break;
            case DebugGUIMode.ShowLog:
                DrawLog();
                break;
            case DebugGUIMode.StageInfo:
                DrawStageInfo();
                break;
        }
    }

    private void Open(DebugGUIMode mode)
    {
        var (width, height) = mode switch
        {
            DebugGUIMode.FPS => (230, BTN_HEIGHT),
            DebugGUIMode.GoldenFinger => (350, 700),
            DebugGUIMode.ShowLog => (350, 640),
            _ => (230, 660),
        };
        (mUIMode, mScrollPos, mWindowRect) = (mode, 0, mWindowRect with { Width = width, Height = height });
    }

    private void DrawMenu()
    {
        FpsButton(opens: DebugGUIMode.FPS);
        Gui.Label(Row(30), nameof(DebugGUI), INFO_FONT_SIZE, Pivot.Center);
        if (Gui.Button(Row(BTN_HEIGHT), "danger", color: RED, textColor: Color.Black))
        {
            GoogleFacade.LogKeyHash();
        }

        Button("Golden Finger", () => Open(DebugGUIMode.GoldenFinger));
        Button("Show Log", () => Open(DebugGUIMode.ShowLog));
        Button("StageInfo", () => Open(DebugGUIMode.StageInfo));
        mCmd = Field(mCmd);
        Button("CmdLineProcess", CmdLineProcess);
        Text($"GSID : {GData.mServerData.url.id}");
        Text($"GS :\n{GSMsgManager.ServerURL}");
        Text(string.Create(
            CultureInfo.InvariantCulture, $"GS LOCAL TIME:\n{GFunction.GetFixedServerLocalTime():yyyy-MM-dd HH:mm:ss}"));
    }

    private void DrawGoldenFinger()
    {
        BackButton();
        (mPraIdStr, mPra1Str) = (Field(mPraIdStr), Field(mPra1Str));
        (mPra2Str, mPra3Str) = (Field(mPra2Str), Field(mPra3Str));
        Scroll(() =>
        {
            IdleButtons("Add Mail", "Add Common Item", "Go To Chapter", "Set Monster Hp", "Set Kizuna");
            Button("StartNovice", () => GNoviceManager.StartNovice((ushort)PraId));
            IdleButtons("Skip Shop AD");
            Button("Clear Save Data", ClearSaveData);
            IdleButtons("Reset BossTime");
        });
    }

    private void DrawLog()
    {
        var half = Row(BTN_HEIGHT) with { Width = mWindowRect.Width / 2 };
        if (Gui.Button(half, "Debug UI"))
        {
            Open(DebugGUIMode.DebugGUI);
        }

        if (Gui.Button(half with { X = half.Max.X }, "Clear"))
        {
            ClearLog();
        }

        Scroll(() =>
        {
            foreach (Match entry in LogEntry.Matches("Log :" + mLog))
            {
                var color = entry.Groups["color"].Value switch { "red" => RED, "orange" => ORANGE, _ => Color.White };
                Text(entry.Groups["text"].Value, LOG_FONT_SIZE, color);
            }
        });
    }

    private void DrawStageInfo()
    {
        var stage = GData.mRoleStageData;
        BackButton();
        mPraIdStr = Field(mPraIdStr);
        Button("SetStageWave", () => stage.nowStageWave = (ushort)PraId);
        Button("HpZero", () => mPraIdStr = "0");
        IdleButtons("Go To Chapter", "Reset BossTime");
        Text($"nowChapter:{stage.nowChapter}\nmaxChapter:{stage.maxChapter}");
        Text($"NowChapter:{stage.NowChapter}\nNextChapter:{stage.NextChapter}");
        Text($"NowStage:{stage.NowStage}\nNextStage:{stage.NextStage}\nnowStageWave:{stage.nowStageWave}");
    }

    private Rect Row(float height)
    {
        mRowY += height;
        return mWindowRect with { Y = mRowY - height, Height = height };
    }

    private void FpsButton(DebugGUIMode opens) => Button(string.Create(CultureInfo.InvariantCulture, $"FPS : {mFPS:F1}"), () => Open(opens));

    private void BackButton() => Button("Debug UI", () => Open(DebugGUIMode.DebugGUI));

    private void Button(string text, Action clicked)
    {
        if (Gui.Button(Row(BTN_HEIGHT), text, fontSize: 26))
        {
            clicked();
        }
    }

    private void IdleButtons(params ReadOnlySpan<string> texts)
    {
        foreach (string text in texts)
        {
            Gui.Button(Row(BTN_HEIGHT), text, fontSize: 26, textColor: Color.Gray);
        }
    }

    private string Field(string text) => Gui.TextField(Row(FIELD_HEIGHT), text);

    private void Text(string text, float fontSize = INFO_FONT_SIZE, Color? color = null)
    {
        float width = mWindowRect.Width - 2 * MARGIN;
        var row = Row(Gui.MeasureHeight(text, fontSize, width));
        Gui.Label(row with { X = row.X + MARGIN, Width = width }, text, fontSize, color: color);
    }

    /// <summary>Draws rows in the rest of the window, moved by the wheel.</summary>
    private void Scroll(Action drawRows)
    {
        var view = Gui.Clip = Rect.Between(new Vector2(mWindowRect.X, mRowY), mWindowRect.Max);
        float top = mRowY -= mScrollPos;
        drawRows();
        float turn = view.Contains(Gui.PointerPosition) ? Input.Wheel : 0;
        mScrollPos = Math.Clamp(mScrollPos - turn * WHEEL_STEP, 0, Math.Max(0, mRowY - top - view.Height));
        Gui.Clip = DrawList.WholeScreen;
    }
}
