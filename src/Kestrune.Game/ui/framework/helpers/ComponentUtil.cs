/*
 * Yields null when a search finds nothing, so callers must allow for that. The lookups by scene
 * path go through Find, which logs a missing object, while those that start from an object or a
 * screen position stay silent.
 */
namespace Kestrune.Game;

/// <summary>Finds behaviours by the name or scene path of their object.</summary>
public static class ComponentUtil
{
    /// <summary>
    /// Warns about the component only if the object exists, as Find has already logged a missing
    /// one.
    /// </summary>
    public static T? GetComponent<T>(string gameObjectName) where T : class
    {
        var owner = Find(gameObjectName);
        var component = owner?.GetInChildren<T>();
        if (owner != null && component is null)
        {
            Log.Warning("can not get component " + typeof(T).Name);
        }

        return component;
    }

    public static T? AddComponent<T>(string gameObjectName) where T : Behaviour, new() =>
        Find(gameObjectName)?.Add<T>();

    /// <summary>
    /// Unlike AddComponent, repeated calls do not pile up components.
    /// </summary>
    public static T? AddMissingComponent<T>(string gameObjectPath) where T : Behaviour, new() =>
        Find(gameObjectPath)?.GetOrAdd<T>();

    public static T? GetChildComponentByName<T>(SceneObject? gObj, string childName) where T : class =>
        gObj?.Find(childName)?.Get<T>();

    public static T? GetComponentByTouchedPos<T>(Vector2 mousePosition) where T : class =>
        Pointer.Raycast(mousePosition)?.Get<T>();

    private static SceneObject? Find(string path)
    {
        var found = Scene.Find(path);
        if (found is null)
        {
            Log.Warning("Can not find " + path);
        }

        return found;
    }
}
