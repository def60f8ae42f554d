namespace Kestrune.Game;

/// <summary>Where resources come from: built in, or downloaded packages.</summary>
public enum EDataLoadType
{
    Resource = 0,
    Asset = 1,
}
