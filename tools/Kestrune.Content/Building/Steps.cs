namespace Kestrune.Content;

public static class Steps
{
    /// <summary>In order: a later step may check its sources against what an earlier one made.</summary>
    public static IReadOnlyList<Action<ContentBuild>> All { get; } =
    [
        // Tables and texts.
        TableStep.Run,
        StoryStep.Run,

        // Art and sound.
        AudioStep.Run,
        DrawingStep.Run,
        BannerStep.Run,
        AtlasStep.Run,
        TemplateStep.Run,
        SkillStep.Run,
    ];
}
