/*
 * Steps through the story's event list and starts each event according to its kind. DoAvgEvt loops
 * while StartEvent returns Done and leaves at Waits, with mAvgNowStep still on the waiting event.
 * The event's end action then calls GoNext, which steps past it and enters the loop again. Talk is
 * the exception: it moves the step itself, because a tap or the auto mode calls DoAvgEvt directly.
 */
namespace Kestrune.Game;

public sealed partial class UI_Avg
{
    private const float MILLISECOND = 0.001f;
    private const float PERCENT = 0.01f;

    /// <summary>
    /// Only for events that left the step on themselves; after a Talk it would skip one event.
    /// </summary>
    public void GoNext()
    {
        mAvgNowStep++;
        DoAvgEvt();
    }

    /// <summary>
    /// Lets a callback that passes a value end an event; the value is ignored.
    /// </summary>
    public void GoNext(int pra) => GoNext();

    public void GoNext(int[] praAy) => GoNext();

    /// <summary>Runs events until one has to wait. Its end action, or a tap, brings the story back here.</summary>
    private void DoAvgEvt()
    {
        for (; HasNextEvent; mAvgNowStep++)
        {
            Lock();
            if (StartEvent(mAvgData.avgEventAy[mAvgNowStep]) == EStep.Waits)
            {
                return;
            }
        }

        // Running out of events ends the story just as an EndAvg event does.
        DoStop(true);
    }

    private EStep StartEvent(TAvgEvent evt)
    {
        // Each pattern also demands enough parameters. An event with too few falls through to the
        // default and is skipped.
        switch ((EAvgEffType)evt.effID, evt.praAy)
        {
            case (EAvgEffType.Talk, [var speaker, var balloonKind, var textID, _, var nameCharID, ..]):
                // With a Talk at step 4 the step is 5 before the wait begins, and the next tap
                // starts there.
                mAvgNowStep++;
                DoTalk(speaker, balloonKind, textID, nameCharID);
                return EStep.Waits;
            case (EAvgEffType.ShowActor, [var actor, var showKind, var slot, ..]):
                return DoShowActor(actor, slot, (ECharShowKind)showKind);
            case (EAvgEffType.Emotion, [var actor, var face, ..]):
                DoActorEmotion(actor, face);
                return EStep.Done;
            case (EAvgEffType.ChangeAvg, [var avgID, var transition, .. var colour]):
                // The colour is optional: with only two parameters the rest is empty and
                // FirstOrDefault gives 0.
                DoChangeAvg(avgID, (EAvgCameraEff)transition, colour.FirstOrDefault());
                return EStep.Waits;
            case (var kind and (EAvgEffType.ChangeBgPic or EAvgEffType.ShowCG), [var picID, var effect, .. var colour]):
                DoChangeBGPic(picID, (EAvgCameraEff)effect, kind == EAvgEffType.ChangeBgPic, colour.FirstOrDefault());
                return EStep.Waits;
            case (EAvgEffType.ChangeBgm, [var bgmID, ..]):
                AudioSys.Inst.PlayMusic(bgmID);
                return EStep.Done;
            case (EAvgEffType.SoundEffect, [var soundID, ..]):
                AudioSys.Inst.PlaySound(soundID);
                return EStep.Done;
            case (EAvgEffType.CameraEff, [_, ..] praAy):
                return DoCameraEff(praAy);
            case (EAvgEffType.Movement, [var actor, var movement, var amount, var time, var delay, ..]):
                return DoActorMovement(actor, (EAvgCharPicAct)movement, amount, time, delay);
            case (EAvgEffType.TimeWait, [var time, ..]):
                // The time is in milliseconds: 1500 waits for 1.5 seconds.
                Invoke(nameof(GoNext), time * MILLISECOND);
                return EStep.Waits;
            case (EAvgEffType.EndAvg, _):
                DoStop(true);
                // Makes the loop leave; Done would go on to the events behind the end.
                return EStep.Waits;
            default:
                return EStep.Done;
        }
    }

    private void DoChangeAvg(int avgID, EAvgCameraEff transition, int colour)
    {
        mTempClr = GFunction.GetColorFromRGB(colour);
        DoStop(false);
        var (cover, uncover, _) = TransitionOf(transition);
        // The next story is loaded only after the cover transition has ended, so the change
        // happens out of sight.
        StartTransition(cover, FADE_TIME, () => CoroutineManager.StartCoroutineEx(PlayNextAvg(avgID, uncover)));
    }

    private IEnumerator PlayNextAvg(int avgID, ENewCamEffect uncover)
    {
        bool isLoaded = false;
        // The flag turns true only through the load callback. With doStep false, the events are
        // started below, after the uncovering.
        yield return PlayAvg(avgID, doStep: false, loadCallBack: () => isLoaded = true);
        // Uncovers the screen after a failed load too, but then with no events to follow, and the
        // story is stopped.
        StartTransition(uncover, FADE_TIME, isLoaded ? DoAvgEvt : null);
        if (!isLoaded)
        {
            DoStop(true);
        }
    }

    private enum EStep
    {
        /// <summary>The next event runs at once.</summary>
        Done,

        /// <summary>The event has seen to what comes next.</summary>
        Waits,
    }
}
