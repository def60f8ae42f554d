/*
 * Compiles the scripts in the stories folder and adds each resulting file as a binary asset.
 */
namespace Kestrune.Content;

public static class StoryStep
{
    public static void Run(ContentBuild build)
    {
        foreach (var (name, bytes) in StoryBook.Read(Path.Combine(build.SourceFolder, "stories")).Files())
        {
            build.Add(Asset.Binary(Path.GetFileNameWithoutExtension(name), bytes));
        }
    }
}
