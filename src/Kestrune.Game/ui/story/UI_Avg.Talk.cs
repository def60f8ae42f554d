/*
 * Presents one spoken line: the speaker's name, the text as it is typed, the mark for the next
 * page and the shake of the box. DoTalk fills all of it and frees the input lock at once, or
 * leaves that to ShakeBallonEnd when the box shakes. When the typewriter is done, TalkTextEndFunc
 * shows the mark and sets the time for the automatic advance. HideTalk and ShowTalk take the box
 * away and bring it back, with the name's alpha kept in mOriNameAlpha.
 */
namespace Kestrune.Game;

public sealed partial class UI_Avg
{
    private const int SPEAKER_NARRATOR = 0;
    private const int SPEAKER_UNKNOWN = 3;
    private const string UNKNOWN_NAME = "UIword_055";
    private const float BALLON_SHAKE_RANGE = 5;

    private SceneObject mTalkObj = null!;
    private SceneObject mBottomObj = null!;
    private Sprite mNextSprite = null!;
    private Sprite mNameBgSprite = null!;
    private Sprite mNameSprite = null!;
    private Com_TypeWriter mTypeWriter = null!;
    private float mOriNameAlpha;

    /// <summary>
    /// Reads the plate alone but writes plate and name, which keeps the two equal.
    /// </summary>
    private float NameAlpha { get => mNameBgSprite.Alpha; set => mNameBgSprite.Alpha = mNameSprite.Alpha = value; }

    private void BindTalk()
    {
        mTalkObj = mGObjUI.Child("S_TalkBg");
        // BindLog looks for its button under this object, so BindTalk has to run before it.
        mBottomObj = mGObjUI.Child("G_Bottom");
        mNextSprite = mTalkObj.Child<Sprite>("S_Next");
        mNameBgSprite = mGObjUI.Child<Sprite>("S_NameBg");
        mNameSprite = mNameBgSprite.Object.Child<Sprite>("S_Name");
        mTypeWriter = mTalkObj.Child<Com_TypeWriter>("L_TalkText");
        mTypeWriter.mEndTextCallBack = TalkTextEndFunc;
    }

    private void DoTalk(int speaker, int balloonKind, int textID, int nameCharID)
    {
        SetName(mNameSprite, speaker, nameCharID);
        // SetName changes only the name sprite. This passes its alpha on to the plate, so that a
        // narrator's line, with alpha 0, hides both.
        NameAlpha = mNameSprite.Alpha;
        if (speaker >= FIRST_ACTOR)
        {
            HighlightSpeaker(speaker);
        }

        mNextSprite.Alpha = 0;
        mTalkObj.SetActive(true);
        mBottomObj.SetActive(true);
        mTypeWriter.SetText(GFunction.GetText(textID), isInstant: false);
        if (!SetTalkBallon((EAvgBallonKind)balloonKind))
        {
            UnLock();
        }
    }

    /// <summary>Shows or hides a name; a speaker of no known kind leaves it as it is.</summary>
    private void SetName(Sprite name, int speaker, int nameCharID)
    {
        // A given nameCharID goes before the story's actor list. A speaker below FIRST_ACTOR or
        // past the list gives 0 here and is judged by the speaker number below. The log calls this
        // too, with the sprites of its own rows.
        int charID = nameCharID > 0 ? nameCharID : mAvgData.actorAy.ElementAtOrDefault(speaker - FIRST_ACTOR);
        if (charID > 0)
        {
            (name.SpriteName, name.Alpha) = (GFunction.GetCharNameSprite(charID), 1);
        }
        else if (speaker == SPEAKER_UNKNOWN)
        {
            (name.SpriteName, name.Alpha) = (UNKNOWN_NAME, 1);
        }
        else if (speaker == SPEAKER_NARRATOR)
        {
            name.Alpha = 0;
        }
    }

    /// <summary>True when the box shakes; the end of the shake then frees the input.</summary>
    private bool SetTalkBallon(EAvgBallonKind balloonKind)
    {
        bool shakes = balloonKind is EAvgBallonKind.Shake or EAvgBallonKind.Shock;
        if (shakes)
        {
            ShakerOf(mTalkObj).SetShakeDuration(0, BALLON_SHAKE_RANGE, ShakeBallonEnd);
        }

        return shakes;
    }

    private void ShakeBallonEnd(int pra) => UnLock();

    private void TalkTextEndFunc()
    {
        // A line that has just been shown whole stays a moment, or a quick second tap would pass it unread.
        mBtnNextLock = Math.Max(mBtnNextLock, GData.mGameSec + TIME_BTN_NEXT_LOCK);
        mNextSprite.Alpha = 1;
        SetAutoNextTick(AUTO_NEXT_TIME);
    }

    private void ClearTalk()
    {
        mNextSprite.Alpha = NameAlpha = 0;
        mTypeWriter.SetText("", isInstant: true);
    }

    /// <summary>
    /// The old alpha is read before it is set to 0, so ShowTalk can restore it, and a plate hidden
    /// for the narrator stays hidden. A second call in a row would save 0.
    /// </summary>
    private void HideTalk()
    {
        mTalkObj.SetActive(false);
        mBottomObj.SetActive(false);
        (mOriNameAlpha, NameAlpha) = (NameAlpha, 0);
    }

    private void ShowTalk()
    {
        mTalkObj.SetActive(true);
        mBottomObj.SetActive(true);
        NameAlpha = mOriNameAlpha;
    }
}
