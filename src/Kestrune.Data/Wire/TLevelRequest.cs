using System.Text.Json.Serialization;

namespace Kestrune.Data;

/// <summary>The body of an upgrade: what is raised, and the level that it is to reach.</summary>
public struct TLevelRequest<TId> : IPairBody
    where TId : struct
{
    [JsonRequired]
    public TId id;
    public uint lv;

    public readonly void Deconstruct(out TId id, out uint lv) => (id, lv) = (this.id, this.lv);
}
