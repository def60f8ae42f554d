/*
 * Exercises the message box through its callbacks, which Note turns into strings in _answers, so a
 * test can compare which answers ran, in which order and with what array. A box needs some frames
 * to open and a guard time before it takes a touch, so tests run frames before they click or
 * close.
 */
namespace Kestrune.Game.Tests;

public sealed class MessageBoxTests : ShellTest
{
    private readonly List<string> _answers = [];

    private static UI_MsgBox Box => UI_MsgBox.Inst;

    [Fact]
    public void TheLastMessageWinsAndItsArrayGoesToEitherAnswer()
    {
        // Replaced before it opens, so its "ok" must not appear among the answers.
        Box.ShowOneBtnMsg("first", okEvt: Note("ok"));
        Box.ShowTwoBtnMsg("second", Note("yes"), Note("no"), true, [7]);
        Run(0.5f);
        Click("UI_MsgBox/B_Cancel");

        Assert.Equal(["no7"], _answers);
        Assert.False(Box.Visible);
    }

    [Fact]
    public void ClosingRunsNoCallbackAndDoesNothingToAHardBox()
    {
        Box.ShowOneBtnMsg("soft", okEvt: Note("soft"));
        Close();
        Assert.False(Box.Visible);

        // A hard box stays open after an answer too, which is why the second click adds a second
        // "hard".
        Box.ShowOneBtnMsg("hard", isHard: true, Note("hard"));
        Close();
        Click("UI_MsgBox/B_3");
        Click("UI_MsgBox/B_3");
        Assert.Equal(["hard", "hard"], _answers);
    }

    [Fact]
    public void AnInsistentBoxReturnsAfterAnotherAndTakesClosingAsOk()
    {
        // Message 60013 is the insistent one: the interruption is shown in its place, and once
        // that is answered it comes back.
        Box.ShowOneBtnMsg(60013, okEvt: Note("go on"));
        Box.ShowOneBtnMsg("interruption", okEvt: Note("seen"));
        Run(0.5f);
        Click("UI_MsgBox/B_3");
        Assert.True(Box.Visible);

        Close();
        Assert.Equal(["seen", "go on"], _answers);
        Assert.False(Box.Visible);
    }

    [Fact]
    public void AReviewIsAskedForOnlyWhereThereIsAPageToLeaveItOn()
    {
        GNoviceManager.AskForReview();
        Run(0.5f);
        Assert.False(Box.Visible);

        Settings["WEB_APKDOWNLOAD"] = "https://product.invalid/kestrune";
        GNoviceManager.AskForReview();
        Run(0.5f);
        Assert.True(Box.Visible);
    }

    /// <summary>
    /// A finger taps ten times a second where a question opens, for two seconds: an ordinary question takes it once
    /// its guard is over, about a second in; one that spends koban only after the finger has rested.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFingerThatGoesOnTappingAnswersOnlyAQuestionThatSpendsNothing(bool isSpending)
    {
        if (isSpending)
        {
            Box.ShowSpendingMsg("spend?", Note("yes"));
        }
        else
        {
            Box.ShowTwoBtnMsg("go on?", Note("yes"));
        }

        // Timing starts from the frame in which the button exists, not from the request.
        while (GameObjectUtil.FindGameObject("UI_MsgBox/B_Ok") is null)
        {
            Run();
        }

        var button = PlaceOf("UI_MsgBox/B_Ok");
        double opened = Time.Real, answered = -1;
        while (Time.Real < opened + 2)
        {
            Input.Press(button);
            Input.Release(button);
            Run(0.1f);
            // Keeps the time of the first answer only; -1 means none yet.
            answered = answered < 0 && _answers.Count > 0 ? Time.Real - opened : answered;
        }

        if (isSpending)
        {
            Assert.Empty(_answers);
            // The finger rests for 0.6 seconds, after which a single click is accepted.
            Run(0.6f);
            Click("UI_MsgBox/B_Ok");
        }
        else
        {
            Assert.InRange(answered, 1, 1.6);
        }

        Assert.Equal(["yes"], _answers);
    }

    private static void Close()
    {
        Run(0.5f);
        Box.CloseMsg();
        Run(0.5f);
    }

    /// <summary>
    /// Appends the array's items to the word: "no" with [7] gives "no7", and an empty array leaves
    /// the word alone.
    /// </summary>
    private UI_MsgBox.MsgBoxEvt Note(string answer) => array => _answers.Add(answer + string.Concat(array));
}
