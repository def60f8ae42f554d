namespace Kestrune.Engine;

/// <summary>A text, a list or a map; the property that it is given to decides what it means.</summary>
public sealed record TemplateValue(
    string? Text = null, List<TemplateValue>? Items = null, Dictionary<string, TemplateValue>? Members = null);
