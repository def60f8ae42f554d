/*
 * Turns motion files into animations by name, their tracks bound to bone numbers. Read takes the
 * files in order, so a later one can replace or extend an animation, and Tracks matches the bone
 * names.
 */
namespace Kestrune.Content;

/// <summary>Reads motion files into the animations of one set of bones.</summary>
public static class Motions
{
    public static Dictionary<string, FigureAnimation> Read(IEnumerable<Yaml> files, Bone[] bones)
    {
        var animations = new Dictionary<string, FigureAnimation>();
        foreach (var (name, source) in files.SelectMany(file => file.Entries))
        {
            // A later file that gives no length adds to the earlier animation instead of replacing it.
            var earlier = source["length"] is null ? animations.GetValueOrDefault(name) : null;
            var tracks = source.Entries.Where(entry => entry.Key != "length")
                .SelectMany(entry => Tracks(entry.Key, entry.Value, bones));
            // Added tracks follow the earlier ones. A length is required when there is no earlier
            // animation to take it from.
            animations[name] = new FigureAnimation(
                earlier?.Length ?? source.Require("length").Number, [.. earlier?.Tracks ?? [], .. tracks]);
        }

        return animations;
    }

    /// <summary>
    /// Bones that share a name each get the tracks, and a name that no bone has gives none. The
    /// keys are times: "0.5: 10" becomes (0.5, 10), sorted by time.
    /// </summary>
    private static IEnumerable<BoneTrack> Tracks(string boneName, Yaml channels, Bone[] bones) =>
        from bone in Enumerable.Range(0, bones.Length)
        where bones[bone].Name == boneName
        from channel in channels.Entries
        select new BoneTrack(bone,
            Enum.TryParse(channel.Key, ignoreCase: true, out BoneChannel kind)
                ? kind
                : throw channel.Value.Fault($"There is no channel '{channel.Key}'."),
            [
                .. channel.Value.Entries
                    .Select(key => new Vector2(Yaml.Parse(key.Key, channels.File).Number, key.Value.Number))
                    .OrderBy(key => key.X),
            ]);
}
