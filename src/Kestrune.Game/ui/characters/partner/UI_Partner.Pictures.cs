/*
 * Loads the characters' pictures one after another in a coroutine and shows the one in view.
 * CharLoad fills mCharObjAry slot by slot, while CharPicShow switches between whatever has arrived
 * and moves the camera; either may run first.
 */
namespace Kestrune.Game;

public sealed partial class UI_Partner
{
    /// <summary>
    /// CHAR_POS, CameraPos and mCharObjAry are indexed by the slot of the ID here, so a new ID
    /// needs an entry at the same place in both position tables.
    /// </summary>
    private static readonly ushort[] CHAR_ID = [10001, 10002, 10003, 10004, 10005, 10006, 10007, 10008];

    private static readonly Vector2[] CHAR_POS =
    [
        new(-170, -480), new(-190, -560), new(-130, -480), new(-170, -550),
        new(-200, -560), new(-230, -500), new(-175, -510), new(-160, -460),
    ];

    /// <summary>Where the camera goes for each, so that short and tall are framed alike.</summary>
    private static readonly Vector2[] CameraPos =
    [
        new(-45, 145), new(-45, 200), new(-65, 140), new(-45, 200),
        new(-25, 330), new(-5, 160), new(-50, 135), new(-45, 120),
    ];

    private readonly SceneObject?[] mCharObjAry = new SceneObject[CHAR_ID.Length];
    private SceneObject mCharCamera = null!;

    private IEnumerator CharLoad()
    {
        foreach (var (slot, charID) in CHAR_ID.Index().Where(each => mCharObjAry[each.Index] is null))
        {
            var holder = new ResObj();
            yield return RMS.Inst.LoadEx(GFunction.GetCharPicName(charID), holder);
            // The window may have gone during the load. Slots still empty are taken up when ShowUI
            // starts the coroutine again.
            if (IsDestroyed || !Visible)
            {
                yield break;
            }

            // Checked again because a second run may have filled the slot during the wait.
            if (holder.loadedObj is SceneObject figure && mCharObjAry[slot] is null)
            {
                var picture = mCharObjAry[slot] = figure.Copy(mCharCamera);
                (picture.Name, picture.LocalPosition) = ($"{charID}", new Vector3(CHAR_POS[slot], 0));
                // The character may have changed while loading, so the current ID decides, not the
                // one at the start.
                picture.SetActive(charID == mNowCharID);
            }

            holder.DelObj();
        }
    }

    private void CharPicShow(ushort charID)
    {
        foreach (var (slot, id) in CHAR_ID.Index())
        {
            mCharObjAry[slot]?.SetActive(id == charID);
            if (id == charID)
            {
                mCharCamera.LocalPosition = new Vector3(CameraPos[slot], 0);
            }
        }
    }
}
