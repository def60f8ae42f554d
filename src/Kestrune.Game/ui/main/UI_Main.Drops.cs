/*
 * Shows earnings as icons that jump out, wait, and fly to a counter. DropItem and DropEquip choose
 * the sprite, and Drop takes a free icon from the pool or copies the template for a new one. Each
 * TDropObj chains its own jump, flight and glow through callbacks, and FixedUpdate steps the
 * tweens that drive them. An icon's alpha doubles as its mark of being in use.
 */
namespace Kestrune.Game;

// What the battle earns jumps out of the monster and flies to the top of the screen.
public sealed partial class UI_Main
{
    private const float DROP_TIME_MIN = 0.4f;
    private const float DROP_TIME_MAX = 0.8f;
    private const float DropJumpHeight = 120;
    private const int SoulDrop = 1;

    private static readonly Vector3 DROP_START = new(30, 120, 0);
    private static readonly Vector2 DROP_END_MIN = new(-50, -100);
    private static readonly Vector2 DROP_END_MAX = new(150, 0);
    private static readonly Vector3 SoulCounterPos = new(-200, 520, 0);
    private static readonly Vector3 WarPrizePos = new(100, 520, 0);
    private static readonly string[] DropSprites = ["Item_001", "Item_002", "Item_006"];

    private readonly List<TDropObj> mDropList = [];
    private SceneObject? mDropTemplate;

    /// <summary>Kind 1 is soul, 2 amulets and 3 a spirit.</summary>
    public void DropItem(int kind, int count)
    {
        // Kinds count from 1 and the array from 0. Kind 3 takes the last sprite, while 0 and 4
        // fall outside, give null and drop nothing.
        if (DropSprites.ElementAtOrDefault(kind - 1) is not { } sprite)
        {
            return;
        }

        for (var i = 0; i < count; i++)
        {
            Drop(sprite, isSoul: kind == SoulDrop);
        }
    }

    public void DropEquip(uint equipID) =>
        Drop(GFunction.GetEquipIconName(GData.GetEquipData(equipID)), isSoul: false);

    protected override void FixedUpdate()
    {
        // The callbacks run by a step must not add to or clear mDropList, since changing a list
        // during this loop throws.
        foreach (var drop in mDropList)
        {
            drop.moveTween.Step();
        }
    }

    private void Drop(string sprite, bool isSoul)
    {
        // Until there is a template to copy, drops are skipped.
        if (mDropTemplate is not null)
        {
            mDropList[GetUnusedDropIdx(mDropTemplate)].StartTween(sprite, isSoul);
        }
    }

    /// <summary>
    /// Reuses the first free icon, so the pool grows only to the largest number of drops in flight
    /// at once.
    /// </summary>
    private int GetUnusedDropIdx(SceneObject template)
    {
        if (mDropList.FindIndex(drop => drop.IsFree) is >= 0 and var index)
        {
            return index;
        }

        mDropList.Add(new(template.Copy(template.Parent)));
        return mDropList.Count - 1;
    }

    private void ReleaseDrops()
    {
        // The tweens are released while the list still holds them; after Clear they could not be
        // reached from here.
        foreach (var drop in mDropList)
        {
            drop.moveTween.Release();
        }

        mDropList.Clear();
    }

    /// <summary>A pooled icon: it jumps, waits, flies, and leaves a glow where it arrives.</summary>
    private sealed class TDropObj(SceneObject iconTrans)
    {
        public readonly Com_MovingObject moveTween = new(iconTrans);

        private readonly Sprite icon = iconTrans.Get<Sprite>()!;
        /// <summary>
        /// Looked up once, at construction, because StopTween moves the glow out of the icon and a
        /// later search below it would fail.
        /// </summary>
        private readonly SceneObject effObj = iconTrans.Child("ef42002");
        private readonly SceneObject effSoul = iconTrans.Child("Glow_01");
        private readonly SceneObject effBox = iconTrans.Child("Glow_02");
        private Vector3 endPos;
        private bool showEffSoul;

        // Made once, as the icon is: every drop of the fight passes them on.
        private Action? flyToEndPos, stopTween;

        /// <summary>
        /// StartTween sets the alpha to 1 and StopTween to 0, so an icon stays taken from its jump
        /// until it arrives.
        /// </summary>
        public bool IsFree => icon.Alpha < 0.1f;

        /// <summary>
        /// Each read draws a new value, so the two in FlyToEndPos differ from each other.
        /// </summary>
        private static float RandomTime => Rng.Range(DROP_TIME_MIN, DROP_TIME_MAX);

        public void StartTween(string sprite, bool isSoul)
        {
            (icon.SpriteName, icon.Alpha) = (sprite, 1);
            (showEffSoul, endPos) = (isSoul, isSoul ? SoulCounterPos : WarPrizePos);
            // A reused icon may still have its last glow showing at the old target.
            effObj.SetActive(false);
            iconTrans.LocalPosition = DROP_START;
            Vector3 landing = new(
                Rng.Range(DROP_END_MIN.X, DROP_END_MAX.X), Rng.Range(DROP_END_MIN.Y, DROP_END_MAX.Y), 0);
            moveTween.LocalJump(DROP_START, landing, DropJumpHeight, RandomTime, 0, Ease.Linear, flyToEndPos ??= FlyToEndPos);
        }

        /// <summary>
        /// Starts from wherever the jump ended, as the landing point was random.
        /// </summary>
        private void FlyToEndPos() =>
            moveTween.LocalMove(iconTrans.LocalPosition, endPos, RandomTime, RandomTime, Ease.InQuad, stopTween ??= StopTween);

        private void StopTween()
        {
            // The glow leaves the icon, with which it would fade.
            icon.Alpha = 0;
            effObj.SetParent(iconTrans.Parent);
            // Set after the change of parent, because endPos is measured in the space of the
            // icon's parent.
            effObj.LocalPosition = endPos;
            effSoul.SetActive(showEffSoul);
            effBox.SetActive(!showEffSoul);
            effObj.SetActive(true);
        }
    }
}
