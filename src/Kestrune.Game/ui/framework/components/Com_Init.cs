namespace Kestrune.Game;

/// <summary>Removes its object a while after it starts.</summary>
public sealed class Com_Init : Behaviour
{
    private const float LIFE_SEC = 5;

    protected override void Start() => Invoke(nameof(Release), LIFE_SEC);

    private void Release() => Object.Destroy();
}
