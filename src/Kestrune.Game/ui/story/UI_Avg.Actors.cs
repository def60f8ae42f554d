/*
 * Loads the story's figures and carries out the events that show, move, colour or remove them.
 * LoadActors fills mActorCharAy in the order of the story's actorAy, and FindActor turns an
 * event's actor number into an index there. Methods that return EStep.Done let the next event
 * start at once. Those that return EStep.Waits have arranged for GoNext to be called later, by a
 * tween, a shake or a timer; without that call the story would stand still.
 */
namespace Kestrune.Game;

public sealed partial class UI_Avg
{
    /// <summary>Events address actor k as this number plus k.</summary>
    private const int FIRST_ACTOR = 10;

    /// <summary>
    /// Slots are indices into mActorPosAy; these two also stand in for a slot that is out of range.
    /// </summary>
    private const int SLOT_RIGHT = 0;
    private const int SLOT_LEFT = 2;
    /// <summary>
    /// The speaker is drawn with the higher order, so that listeners do not cover the figure that
    /// talks.
    /// </summary>
    private const int ORDER_LISTENER = 291;
    private const int ORDER_SPEAKER = 292;
    private const float ACTOR_APPEAR_TIME = 0.2f;
    private const float ACTOR_PASSAGE_TIME = 1;
    private const float ACTOR_DROP_TIME = 0.4f;
    private const float ACTOR_FAINT_ALPHA = 0.01f;
    /// <summary>
    /// Used when an event gives 0 as its amount; an amount of 150 would give the same range.
    /// </summary>
    private const float MOVEMENT_RANGE = 1.5f;
    private const float MOVEMENT_DELAY = 0.2f;

    private static readonly Vector3 POS_ACTOR_HIDER = new(1000, -650, 0);
    private static readonly Vector3 POS_ACTOR_HIDEL = new(-1000, -650, 0);
    private static readonly Vector3 ACTOR_DROP = new(0, -1100, 0);
    private static readonly Vector3 ACTOR_NOD = new(0, -100, 0);
    private static readonly Vector3 ACTOR_SWAY = new(100, 0, 0);

    /// <summary>
    /// Leaves out the entries whose figure could not be loaded.
    /// </summary>
    private IEnumerable<TCharItem> Actors => mActorCharAy.OfType<TCharItem>();

    /// <summary>
    /// Actor 12 is entry 2. Numbers below 10 or past the end give null, so callers must expect to
    /// find nobody.
    /// </summary>
    private TCharItem? FindActor(int actor) => mActorCharAy.ElementAtOrDefault(actor - FIRST_ACTOR);

    private IEnumerator LoadActors()
    {
        mActorCharAy = new TCharItem?[mAvgData.actorAy.Length];
        for (int i = 0; i < mActorCharAy.Length; i++)
        {
            var figure = new ResObj();
            yield return RMS.Inst.LoadEx(GFunction.GetCharPicName(mAvgData.actorAy[i]), figure);
            // A failed load leaves null in its place instead of closing the gap, which keeps the
            // later actors' numbers right.
            mActorCharAy[i] = figure.loadedObj is SceneObject source ? new TCharItem(source.Copy(mActorLayer)) : null;
            figure.DelObj();
        }
    }

    private void ReleaseActors()
    {
        foreach (var item in Actors)
        {
            item.Release();
        }

        // With the array empty, FindActor gives null and later calls do nothing to the released
        // figures.
        mActorCharAy = [];
    }

    private void HideAllActor()
    {
        foreach (var item in Actors)
        {
            // Moves the figures off to the right and keeps their alpha.
            item.Place(POS_ACTOR_HIDER, item.Alpha);
        }
    }

    private void HighlightSpeaker(int speaker)
    {
        foreach (var item in Actors)
        {
            // A speaker who is no loaded actor matches nobody, so all figures turn grey.
            bool speaks = item == FindActor(speaker);
            item.SetColor(speaks ? Color.White : GConst.CLR_GRAY);
            item.SortOrder = speaks ? ORDER_SPEAKER : ORDER_LISTENER;
        }
    }

    private void DoActorEmotion(int actor, int face) => FindActor(actor)?.ChangeEmo(face);

    /// <summary>
    /// A missing figure counts as done, so the story goes on without it. Kinds that do not bring a
    /// figure in go to Leave.
    /// </summary>
    private EStep DoShowActor(int actor, int slot, ECharShowKind kind) => (FindActor(actor), kind) switch
    {
        (null, _) => EStep.Done,
        ({ } item, ECharShowKind.Show or ECharShowKind.FadeIn or ECharShowKind.RtoLShow or ECharShowKind.LtoRShow) =>
            Enter(item, slot, kind),
        ({ } item, _) => Leave(item, kind),
    };

    private EStep Enter(TCharItem item, int slot, ECharShowKind kind)
    {
        // A bad slot is replaced by the side the figure comes from: left for LtoRShow, right for
        // the other kinds.
        if (!StringUtil.ChkIdxInAyRange(mActorPosAy, slot))
        {
            slot = kind == ECharShowKind.LtoRShow ? SLOT_LEFT : SLOT_RIGHT;
        }

        item.oriPos = mActorPosAy[slot];
        item.FacesLeft = slot == SLOT_RIGHT;
        switch (kind)
        {
            case ECharShowKind.Show:
                item.Place(item.oriPos, ACTOR_FAINT_ALPHA);
                item.Fade(1, ACTOR_APPEAR_TIME);
                // The short fade goes on while the next event already runs; FadeIn below holds the
                // story until its fade ends.
                return EStep.Done;
            case ECharShowKind.FadeIn:
                item.Place(item.oriPos, ACTOR_FAINT_ALPHA);
                item.Fade(1, ACTOR_PASSAGE_TIME).OnComplete(GoNext);
                return EStep.Waits;
            default:
                // Starts fully visible beyond the edge and slides in: RtoLShow from x = 1000,
                // LtoRShow from x = -1000.
                item.Place(kind == ECharShowKind.RtoLShow ? POS_ACTOR_HIDER : POS_ACTOR_HIDEL, 1);
                item.Move(item.oriPos, ACTOR_PASSAGE_TIME).OnComplete(GoNext);
                return EStep.Waits;
        }
    }

    private EStep Leave(TCharItem item, ECharShowKind kind)
    {
        if (kind == ECharShowKind.Hide)
        {
            item.Hide();
        }

        // Hide has no tween left to run, and an unknown kind does nothing; both give null, and the
        // story goes on at once.
        var exit = kind switch
        {
            ECharShowKind.HideToR => item.Move(POS_ACTOR_HIDER, ACTOR_PASSAGE_TIME),
            ECharShowKind.HideToL => item.Move(POS_ACTOR_HIDEL, ACTOR_PASSAGE_TIME),
            ECharShowKind.HideToD =>
                item.Move(item.gObj.LocalPosition + ACTOR_DROP, ACTOR_DROP_TIME).SetEase(Ease.InBack),
            ECharShowKind.FadeOut => item.Fade(0, ACTOR_PASSAGE_TIME),
            _ => null,
        };
        // The figure is hidden before GoNext, because the next event may already show the same one
        // again.
        exit?.OnComplete(() =>
        {
            item.Hide();
            GoNext();
        });
        return exit is null ? EStep.Done : EStep.Waits;
    }

    /// <param name="amount">The index of a curve for a bounce, else the range in hundredths.</param>
    private EStep DoActorMovement(int actor, EAvgCharPicAct movement, int amount, int timeMs, int delayMs)
    {
        if (FindActor(actor) is not { } item)
        {
            return EStep.Done;
        }

        // Zero stands for the default: 0 gives one second, 500 gives half a second.
        float time = timeMs == 0 ? ACTOR_PASSAGE_TIME : timeMs * MILLISECOND;
        float range = amount == 0 ? MOVEMENT_RANGE : amount * PERCENT;
        switch (movement)
        {
            case EAvgCharPicAct.UpAndDown or EAvgCharPicAct.LeftAndRight
                when mTweenCurve.mTweenEaseCurveAy.ElementAtOrDefault(amount) is { } curve:
                var reach = movement == EAvgCharPicAct.UpAndDown ? ACTOR_NOD : ACTOR_SWAY;
                // Here the amount has picked the curve, so the range is not used. Without a curve
                // at that index the case does not match and the event is done.
                item.Bounce(reach, time).SetEase(curve);
                // The story waits for this delay, not for the bounce: by default it goes on after
                // 0.2 seconds while a bounce of one second still runs.
                Invoke(nameof(GoNext), delayMs == 0 ? MOVEMENT_DELAY : delayMs * MILLISECOND);
                return EStep.Waits;
            case EAvgCharPicAct.Shake:
                item.Shaker.SetShakeDuration(time, range, GoNext);
                return EStep.Waits;
            case EAvgCharPicAct.Vibrate:
                item.Shaker.SetVibrateSwitch(range, VIBRATE_INTERVAL, VIBRATE_SPEED);
                // The event's time is not used and no end is set here; the story goes on while the
                // figure vibrates.
                return EStep.Done;
            default:
                return EStep.Done;
        }
    }
}
