using System.Globalization;

namespace Kestrune.Game;

/// <summary>Finds objects by name, and reads their names.</summary>
public static class GameObjectUtil
{
    public static string GetPathName(SceneObject g) => g.Parent is null ? g.Name : $"{g.Parent.Name}/{g.Name}";

    public static string GetFullPathName(SceneObject g) => g.ToString();

    public static SceneObject? FindChildGameObjectByName(SceneObject? g, string name) => g?.Find(name);

    public static SceneObject? FindBoxInChildGameObjectByName(SceneObject parent) =>
        parent.Descend(includeInactive: false).FirstOrDefault(member => member.Name == "BOX");

    /// <summary>
    /// Starts at the interface's camera; each name of the path may lie at any depth below the one before.
    /// </summary>
    public static SceneObject? FindGameObject(string pathStr) =>
        pathStr.Split('/').Aggregate(UIRootUtil.CameraFor2DUI?.Object, FindChildGameObjectByName);

    public static void SetGobjActive(SceneObject? gObj, bool isActive) => gObj?.SetActive(isActive);

    /// <summary>The number after the name's last underscore, or -1.</summary>
    public static int GetIDFromObjName(SceneObject gObj) =>
        int.TryParse(gObj.Name.AsSpan(gObj.Name.LastIndexOf('_') + 1), CultureInfo.InvariantCulture, out int id)
            ? id
            : -1;
}
