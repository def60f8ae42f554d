namespace Kestrune.Content;

public static class Steps
{
    /// <summary>In order: a later step may check its sources against what an earlier one made.</summary>
    public static IReadOnlyList<(string What, Action<ContentBuild> Run)> All { get; } =
    [
        // Tables and texts.
        ("reading the tables", TableStep.Run),
        ("reading the stories", StoryStep.Run),

        // Art and sound.
        ("reading the sounds", AudioStep.Run),
        ("drawing the art", DrawingStep.Run),
        ("lettering the banners", BannerStep.Run),
        ("packing the sprites", AtlasStep.Run),
        ("reading the windows", TemplateStep.Run),
        ("reading the skills", SkillStep.Run),
    ];
}
