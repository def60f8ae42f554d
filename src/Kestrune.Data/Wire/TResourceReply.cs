namespace Kestrune.Data;

/// <summary>What a purchase or an upgrade has left of what it spent, and the koban where they changed too.</summary>
public struct TResourceReply
{
    public int code;
    public double? resource;
    public int? game_pt;
}
