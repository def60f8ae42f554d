/*
 * Keeps one actor's figure together with the tweens and the shaker that act on it. The constructor
 * finds the skeleton and its face slots and parks the figure out of sight. Place sets position and
 * alpha at once and ends whatever was running, while Move, Bounce and Fade start a tween in place
 * of the last of their kind. ChangeEmo crossfades two face slots apart from the fade of the whole
 * figure.
 */
using System.Globalization;

namespace Kestrune.Game;

public sealed partial class UI_Avg
{
    /// <summary>One actor. A new move or fade replaces the one before, so that none can undo a later event.</summary>
    private sealed class TCharItem
    {
        private const float FACE_IN_TIME = 0.1f;
        private const float FACE_OUT_TIME = 0.4f;

        public readonly SceneObject gObj;

        /// <summary>Where the actor rests between movements.</summary>
        public Vector3 oriPos;

        private readonly Skeleton charSkeleton;
        private readonly SortingGroup? charSorting;
        /// <summary>
        /// Entry 0 belongs to face 1, and a negative entry means that the skeleton has no slot for
        /// that face.
        /// </summary>
        private readonly int[] emoSlotIdx;
        /// <summary>
        /// One tween per slot lets the old face fade out while the new one fades in, and a quick
        /// return to a face replaces only that slot's tween.
        /// </summary>
        private readonly Dictionary<int, Tween> faceFades = [];
        private int nowEmoIdx;
        private VibrateEff? viEff;
        private Tween? move;
        private Tween? fade;

        public TCharItem(SceneObject figure)
        {
            gObj = figure;
            gObj.LocalScale = Vector3.One;
            charSkeleton = gObj.GetInChildren<Skeleton>()!;
            charSorting = gObj.GetInChildren<SortingGroup>();
            emoSlotIdx = [.. Enumerable.Range(1, GConst.EMO_NUM)
                .Select(face =>
                    charSkeleton.FindSlot(string.Format(CultureInfo.InvariantCulture, GConst.EMO_CHAR_NAME, face)))];
            // Face 1 counts as the one on show, so the first change of face fades it out.
            nowEmoIdx = emoSlotIdx[0];
            Hide();
        }

        public float Alpha => charSkeleton.Alpha;

        public int SortOrder { set => charSorting?.Order = value; }

        public bool FacesLeft { set => charSkeleton.ScaleX = value ? -1 : 1; }

        /// <summary>
        /// Reading this is not free of effects: it takes the present position as the rest of the
        /// shake, and remembers the shaker so that Place can stop it.
        /// </summary>
        public VibrateEff Shaker => viEff = ShakerOf(gObj);

        /// <summary>
        /// The alpha of the given colour is ignored, so that a tint can neither reveal a hidden
        /// actor nor disturb a fade.
        /// </summary>
        public void SetColor(Color color) => charSkeleton.Color = color with { A = Alpha };

        public void Hide() => Place(POS_ACTOR_HIDER, 0);

        public void Place(Vector3 position, float alpha)
        {
            // All three are ended first, or they would overwrite the position and alpha set below.
            viEff?.StopAll();
            move?.Kill();
            fade?.Kill();
            (gObj.LocalPosition, charSkeleton.Alpha) = (position, alpha);
        }

        public Tween Move(Vector3 target, float time)
        {
            move?.Kill();
            return move = TweenUtil.LocalMove(gObj, target, time);
        }

        /// <summary>Starts from rest, where its curve also ends, so that a bounce cut short cannot drift.</summary>
        public Tween Bounce(Vector3 reach, float time)
        {
            gObj.LocalPosition = oriPos;
            return Move(oriPos + reach, time);
        }

        public Tween Fade(float alpha, float time)
        {
            fade?.Kill();
            return fade = TweenUtil.FadeAlpha(charSkeleton, alpha, time);
        }

        public void ChangeEmo(int emoID)
        {
            // emoID counts from 1. An ID of 0 or one past the last face gives -1, and the present
            // face stays.
            int slot = StringUtil.ChkIdxInAyRange(emoSlotIdx, emoID - 1) ? emoSlotIdx[emoID - 1] : -1;
            if (slot >= 0 && slot != nowEmoIdx)
            {
                FadeFace(nowEmoIdx, 0, FACE_OUT_TIME);
                FadeFace(slot, 1, FACE_IN_TIME);
                nowEmoIdx = slot;
            }
        }

        public void Release() => gObj.Destroy();

        private void FadeFace(int slot, float alpha, float time)
        {
            if (slot >= 0)
            {
                faceFades.GetValueOrDefault(slot)?.Kill();
                faceFades[slot] = TweenUtil.FadeAlpha((charSkeleton, slot), alpha, time);
            }
        }
    }
}
