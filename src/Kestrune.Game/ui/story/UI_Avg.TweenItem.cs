/*
 * Moves the talk box, the name plate and the three buttons in when the story window opens and out
 * when it closes. TweenShow runs five position tweens from the Slides table, and beside them a
 * scale and the fade of the backdrop. The end of the backdrop's fade calls the given action, with
 * which Begin clears IsTweening and DoStop hides the window.
 */
namespace Kestrune.Game;

public sealed partial class UI_Avg
{
    /// <summary>The slide of the talk box and its buttons: in from the left, out to the right.</summary>
    private sealed class TweenItem(SceneObject root)
    {
        private static readonly Vector3 POS_BTN_SHOW_FROM = new(-93, -546, 0);
        private static readonly Vector3 POS_BTN_HIDE_TO = new(700, -546, 0);
        private static readonly Vector3 POS_BTN_AUTO = new(107, -546, 0);
        private static readonly Vector3 POS_BTN_LOG = new(-43, -546, 0);
        private static readonly Vector3 POS_BTN_SKIP = new(257, -546, 0);
        private static readonly Vector3 POS_TALK_SHOW_FROM = new(-200, -422, 0);
        private static readonly Vector3 POS_TALK = new(0, -422, 0);
        private static readonly Vector3 POS_TALK_HIDE_TO = new(720, -422, 0);
        private static readonly Vector3 POS_NAME_SHOW_FROM = new(-332, -326, 0);
        private static readonly Vector3 POS_NAME = new(-232, -326, 0);
        private static readonly Vector3 POS_NAME_HIDE_TO = new(700, -326, 0);

        /// <summary>
        /// B_Auto comes in from x -93 to 107 and later leaves from 107 to 700. Each row keeps one y
        /// throughout, so the motion is purely sideways.
        /// </summary>
        private static readonly (string Name, Vector3 From, Vector3 Home, Vector3 To)[] Slides =
        [
            ("B_Auto", POS_BTN_SHOW_FROM, POS_BTN_AUTO, POS_BTN_HIDE_TO),
            ("B_Log", POS_BTN_SHOW_FROM, POS_BTN_LOG, POS_BTN_HIDE_TO),
            ("B_Skip", POS_BTN_SHOW_FROM, POS_BTN_SKIP, POS_BTN_HIDE_TO),
            ("S_NameBg", POS_NAME_SHOW_FROM, POS_NAME, POS_NAME_HIDE_TO),
            ("S_TalkBg", POS_TALK_SHOW_FROM, POS_TALK, POS_TALK_HIDE_TO),
        ];

        public void TweenShow(bool isShow, Action finished)
        {
            foreach (var (name, from, rest, to) in Slides)
            {
                // Both directions play forward with other end points, because playing the entry in
                // reverse would send the parts back to the left.
                var slide = root.Child<TweenPosition>(name);
                (slide.From, slide.To) = isShow ? (from, rest) : (rest, to);
                // The same tween served the last slide and may stand at its end, so it is wound
                // back before it plays.
                slide.ResetToBeginning();
                slide.PlayForward();
            }

            Play(root.Child<TweenScale>("S2"), isShow);

            // The backdrop keeps the time: a button's slide stands still while the talk box is hidden.
            var backdrop = root.Child<TweenAlpha>("Background");
            // Replaces the action of an earlier call, so closing during the opening reports only
            // the closing.
            backdrop.Finished = finished;
            Play(backdrop, isShow);
        }

        private static void Play(Tweener tweener, bool isForward)
        {
            if (isForward)
            {
                tweener.PlayForward();
            }
            else
            {
                tweener.PlayReverse();
            }
        }
    }
}
