namespace Kestrune.Game;

/// <summary>Moves one object along an eased line or a jump, on the game clock. Its owner steps it.</summary>
public sealed class Com_MovingObject(SceneObject? target = null)
{
    private SceneObject? mObjTrans = target;
    private Vector3 mStartPos;
    private Vector3 mEndPos;
    private float mStartTime;
    private float mMoveTime;
    private float mJumpPower;
    private Ease mEase;
    private Action? mEndEvt;

    public bool mIsMoving { get; private set; }

    public void SetObject(SceneObject moved) => mObjTrans = moved;

    public void LocalMove(Vector3 start, Vector3 end, float moveTime, float delayTime, Ease easeType, Action? endEvt) =>
        LocalJump(start, end, 0, moveTime, delayTime, easeType, endEvt);

    /// <summary>Rises <paramref name="jumpPower"/> above the start, then falls. The ease is that of x.</summary>
    public void LocalJump(
        Vector3 start, Vector3 end, float jumpPower, float moveTime, float delayTime, Ease easeType, Action? endEvt)
    {
        (mStartPos, mEndPos, mJumpPower) = (start, end, jumpPower);
        (mStartTime, mMoveTime) = (GData.mGameSec + Math.Max(delayTime, 0), moveTime);
        (mEase, mEndEvt, mIsMoving) = (easeType, endEvt, true);
    }

    public void Step()
    {
        var elapsed = GData.mGameSec - mStartTime;
        if (!mIsMoving || mObjTrans is null || elapsed < 0)
        {
            return;
        }

        if (elapsed < mMoveTime)
        {
            var progress = elapsed / mMoveTime;
            var position = Vector3.Lerp(mStartPos, mEndPos, mEase.Apply(progress));
            mObjTrans.LocalPosition = mJumpPower > 0 ? position with { Y = JumpHeightAt(progress) } : position;
            return;
        }

        mIsMoving = false;
        mObjTrans.LocalPosition = mEndPos;
        mEndEvt?.Invoke();
    }

    public void Release() => (mIsMoving, mObjTrans, mEndEvt) = (false, null, null);

    // The rise and the fall share the time as they share the distance.
    private float JumpHeightAt(float progress)
    {
        var apex = mStartPos.Y + mJumpPower;
        var rise = mJumpPower / (mJumpPower + apex - mEndPos.Y);
        return progress < rise
            ? float.Lerp(mStartPos.Y, apex, Ease.OutQuad.Apply(progress / rise))
            : float.Lerp(apex, mEndPos.Y, Ease.InQuad.Apply((progress - rise) / (1 - rise)));
    }
}
