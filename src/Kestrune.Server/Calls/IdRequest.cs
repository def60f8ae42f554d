using System.Text.Json.Serialization;

namespace Kestrune.Server;

/// <summary>The body of a call that names one thing and, for an upgrade, the level that it is to reach.</summary>
internal sealed record IdRequest<TId>([property: JsonRequired] TId id, uint lv = 0);
