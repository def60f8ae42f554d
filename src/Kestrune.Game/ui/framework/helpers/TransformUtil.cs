/*
 * Changes one coordinate by reading the whole vector and writing back a copy, as a vector is a
 * value. The other helpers move an object to a new parent or work on its direct children, through
 * GetAllChild where they need a list. Roots must not be null, except in GetChildTransByName.
 */
namespace Kestrune.Game;

/// <summary>Shortcuts for an object's place, scale and children.</summary>
public static class TransformUtil
{
    public static void SetPositionX(SceneObject rootTrans, float value) =>
        rootTrans.Position = rootTrans.Position with { X = value };

    public static void SetPositionY(SceneObject rootTrans, float value) =>
        rootTrans.Position = rootTrans.Position with { Y = value };

    /// <summary>
    /// Sets the local z, where its x and y siblings set world coordinates.
    /// </summary>
    public static void SetPositionZ(SceneObject rootTrans, float value) => SetLocalPositionZ(rootTrans, value);

    public static void SetLocalPositionX(SceneObject rootTrans, float value) =>
        rootTrans.LocalPosition = rootTrans.LocalPosition with { X = value };

    public static void SetLocalPositionY(SceneObject rootTrans, float value) =>
        rootTrans.LocalPosition = rootTrans.LocalPosition with { Y = value };

    public static void SetLocalPositionZ(SceneObject rootTrans, float value) =>
        rootTrans.LocalPosition = rootTrans.LocalPosition with { Z = value };

    public static void SetLocalScaleX(SceneObject rootTrans, float value) =>
        rootTrans.LocalScale = rootTrans.LocalScale with { X = value };

    public static void SetLocalScaleY(SceneObject rootTrans, float value) =>
        rootTrans.LocalScale = rootTrans.LocalScale with { Y = value };

    public static void SetLocalScaleZ(SceneObject rootTrans, float value) =>
        rootTrans.LocalScale = rootTrans.LocalScale with { Z = value };

    /// <summary>
    /// Turns about the upright axis by a quaternion's y. In a flat scene, past a quarter turn is a mirror image.
    /// </summary>
    public static void SetLocalRotationY(SceneObject rootTrans, float rotateY) =>
        SetLocalScaleX(rootTrans, Math.Abs(rootTrans.LocalScale.X) * (Math.Abs(rotateY) > 1 ? -1 : 1));

    /// <summary>
    /// Draws x and y apart, so the results fill a square, not a circle, and z is kept. From (2, 3,
    /// 5) with 0.1, x lies around 1.9 to 2.1 and y around 2.9 to 3.1.
    /// </summary>
    public static Vector3 GetRandomPos2D(Vector3 oriPos, float rndRange = 0.1f) =>
        oriPos + new Vector3(Rng.Range(-rndRange, rndRange), Rng.Range(-rndRange, rndRange), 0);

    /// <summary>Keeps the world position; the former world scale becomes the local one.</summary>
    public static void SetParent(SceneObject rootObj, SceneObject? parentObj)
    {
        // Read before the move, as both depend on the parents and would change with them.
        var (position, scale) = (rootObj.Position, rootObj.WorldScale);
        // An object of world scale 2 moved below a parent of scale 3 gets local scale 2, and so
        // appears at 6.
        rootObj.SetParent(parentObj);
        (rootObj.Position, rootObj.LocalScale) = (position, scale);
    }

    /// <param name="setPos">In the world.</param>
    public static void SetParent(SceneObject rootTrans, SceneObject? parentTrans, Vector3 setPos)
    {
        // The parent comes first, so that the world position set next holds under it.
        rootTrans.SetParent(parentTrans);
        (rootTrans.Position, rootTrans.LocalScale) = (setPos, Vector3.One);
    }

    public static void CleanAllChild(SceneObject rootObj) => rootObj.DestroyChildren();

    public static void SetChildActive(SceneObject rootObj, bool isShow) =>
        GetAllChild(rootObj).ForEach(child => child.SetActive(isShow));

    /// <summary>
    /// A new list, so the caller may move or destroy children while walking through it.
    /// </summary>
    public static List<SceneObject> GetAllChild(SceneObject rootObj, bool onlyOpened = false) =>
        [.. rootObj.Children.Where(child => child.IsActive || !onlyOpened)];

    public static SceneObject? GetChildTransByName(SceneObject? rootTrans, string childName) =>
        rootTrans?.Find(childName);
}
