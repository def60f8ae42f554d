/*
 * Adds each MP3 under audio as an asset named after its file, then adds the same asset again under
 * every alias, which therefore needs the first loop to have run.
 */
namespace Kestrune.Content;

/// <summary>Takes the MP3 files as they are. aliases.yaml gives a file further names.</summary>
public static class AudioStep
{
    public static void Run(ContentBuild build)
    {
        foreach (string file in build.Files("audio", "*.mp3"))
        {
            string name = Path.GetFileNameWithoutExtension(file);
            // OutputFolder writes music as single files and packs sound into one package.
            string folder = name.StartsWith("bgm", StringComparison.Ordinal) ? "music" : "sound";
            build.Add(new Asset(folder, name, ".mp3", File.ReadAllBytes(file)));
        }

        var aliasFiles = build.Files("audio", "aliases.yaml");
        foreach (var (name, aliases) in aliasFiles.SelectMany(file => Yaml.Load(file).Entries))
        {
            var asset = build.Assets.GetValueOrDefault(name) ?? throw aliases.Fault($"There is no {name}.mp3.");
            foreach (var alias in aliases.Items)
            {
                // An alias that is already a name makes Add fault.
                build.Add(asset with { Name = alias.Text });
            }
        }
    }
}
