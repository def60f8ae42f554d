/*
 * Keeps one shared table of sprite frames: adding a name again replaces its frame, and finding an
 * unknown one gives null.
 */
namespace Kestrune.Engine;

/// <summary>The interface's sprites by name.</summary>
public static class Atlas
{
    private static readonly Dictionary<string, SpriteFrame> Frames = [];

    public static IEnumerable<string> Names => Frames.Keys;

    public static void Add(string name, SpriteFrame frame) => Frames[name] = frame;

    public static SpriteFrame? Find(string name) => Frames.GetValueOrDefault(name);
}
