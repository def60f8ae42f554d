namespace Kestrune.Engine;

/// <summary>The one tree of live objects.</summary>
public static class Scene
{
    public static int ObjectCount => Root.Descend().Count() - 1;

    internal static SceneObject Root { get; } = SceneObject.CreateSceneRoot();

    /// <summary>The first active object with this name, or at this path of parent and child names.</summary>
    public static SceneObject? Find(string path)
    {
        string[] names = path.Split('/');
        return Root.Descend(includeInactive: false).FirstOrDefault(candidate => EndsWith(candidate, names));
    }

    /// <summary>The first behaviour of a type on an active object.</summary>
    public static T? Find<T>() where T : class => Root.GetInChildren<T>();

    public static List<T> FindAll<T>() where T : class => Root.GetAllInChildren<T>();

    /// <summary>
    /// How outside services answer: calls a method on the named object in the next frame, from any thread.
    /// </summary>
    public static void PostMessage(string objectName, string method, string argument) =>
        Runtime.Post(() => Find(objectName)?.SendMessage(method, argument));

    internal static void Clear() => Root.DestroyChildren();

    private static bool EndsWith(SceneObject? candidate, ReadOnlySpan<string> names) =>
        names.IsEmpty || (candidate?.Name == names[^1] && EndsWith(candidate.Parent, names[..^1]));
}
