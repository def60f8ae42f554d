namespace Kestrune.Game;

/// <summary>Receives what <see cref="RMS"/> loads. A failed load leaves it as it was.</summary>
public sealed class ResObj
{
    /// <summary>
    /// A byte array, <see cref="Texture"/>, <see cref="AudioClip"/> or prototype <see cref="SceneObject"/>.
    /// </summary>
    public object? loadedObj { get; set; }

    public void DelObj() => loadedObj = null;
}
