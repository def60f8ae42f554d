namespace Kestrune.Engine;

/// <summary>The hooks that run every frame, named as on <see cref="Behaviour"/>.</summary>
internal enum Hook
{
    FixedUpdate,
    Update,
    LateUpdate,
    OnGui,
}
