using System.Text.Json.Serialization;

namespace Kestrune.Data;

/// <summary>The body of a call that names one thing: a piece, a mission, a pack, a box or an offered spirit.</summary>
public struct TIdRequest<TId> : IPairBody
    where TId : struct
{
    [JsonRequired]
    public TId id;
}
