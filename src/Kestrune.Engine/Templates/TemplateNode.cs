namespace Kestrune.Engine;

/// <summary>One object of a compiled window template, as it is stored in JSON.</summary>
public sealed record TemplateNode
{
    public string Name { get; init; } = "";

    /// <summary>The resource path of a figure, place or effect that this object starts as a copy of.</summary>
    public string? Source { get; init; }

    /// <summary>Properties of the <see cref="SceneObject"/>, by name.</summary>
    public Dictionary<string, TemplateValue> Transform { get; init; } = [];

    public bool IsActive { get; init; } = true;

    /// <summary>Properties by the name of the behaviour's class.</summary>
    public Dictionary<string, Dictionary<string, TemplateValue>> Behaviours { get; init; } = [];

    public List<TemplateNode> Children { get; init; } = [];
}
