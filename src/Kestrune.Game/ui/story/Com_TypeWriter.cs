using System.Globalization;

namespace Kestrune.Game;

/// <summary>Types a line into its object's label. The tag &lt;cps=N/&gt; sets N steps a second from there on.</summary>
public sealed class Com_TypeWriter : Behaviour
{
    private const float TALK_DEFAULT_CPS = 0.05f;
    private const string SPEED_TAG = "<cps";
    private const string TAG_END = "/>";

    public Action? mEndTextCallBack;

    private string mText = "";
    private float mTextDisplayTick;
    private float mTextDisplaySpeed = TALK_DEFAULT_CPS;
    private int mTalkTextIdx;

    public Label Lbl => field ??= Object.GetOrAdd<Label>();

    public bool IsTexting => mText != "";

    public void SetText(string text, bool isInstant)
    {
        text = GFunction.GetParseText(text);
        (Lbl.Text, Lbl.ShownLength) = (text, int.MaxValue);
        if (!isInstant)
        {
            (mText, mTextDisplaySpeed, mTalkTextIdx) = (text, TALK_DEFAULT_CPS, 0);
            ShowTyped();
        }
    }

    /// <summary>Shows the rest of the line at once.</summary>
    public void EndText()
    {
        (Lbl.Text, Lbl.ShownLength) = (GFunction.GetAndClearParseText(mText), int.MaxValue);
        Stop();
        mEndTextCallBack?.Invoke();
    }

    /// <summary>Drops the rest of the line.</summary>
    public void Stop() => (mText, mTextDisplaySpeed) = ("", TALK_DEFAULT_CPS);

    protected override void Update()
    {
        if (!IsTexting || !GFunction.ChkTimeOut_Delta(ref mTextDisplayTick, Time.Delta, mTextDisplaySpeed))
        {
            return;
        }

        TakeSpeedTag();
        if (mTalkTextIdx >= mText.Length)
        {
            EndText();
            return;
        }

        mTalkTextIdx += StepLength(mText.AsSpan(mTalkTextIdx));
        ShowTyped();
    }

    // The whole line is laid out from the first step, so that no word jumps to the next line as it is typed.
    private void ShowTyped() => (Lbl.Text, Lbl.ShownLength) =
        (mText[..mTalkTextIdx] + GFunction.GetAndClearParseText(mText[mTalkTextIdx..]), mTalkTextIdx);

    // Half a line break, colour code or character would show as rubbish; a word joiner is typed with what it joins.
    private static int StepLength(ReadOnlySpan<char> rest) =>
        rest is [Markup.WordJoiner, _, ..]
            ? 1 + StepLength(rest[1..])
            : rest is ['\\', 'n', ..] || (rest.Length > 1 && char.IsSurrogatePair(rest[0], rest[1]))
                ? 2
                : Math.Max(Markup.CodeLength(rest), 1);

    /// <summary>Obeys and cuts out a speed tag at the cursor. A faulty one is typed like any other text.</summary>
    private void TakeSpeedTag()
    {
        var rest = mText.AsSpan(mTalkTextIdx);
        int end = rest.StartsWith(SPEED_TAG) ? rest.IndexOf(TAG_END) : -1;
        if (end > 0 && rest[..end].ToString().Split('=') is [_, var value]
            && int.TryParse(value, CultureInfo.InvariantCulture, out int cps) && cps > 0)
        {
            mTextDisplaySpeed = 1f / cps;
            mText = mText.Remove(mTalkTextIdx, end + TAG_END.Length);
        }
    }
}
