/*
 * Pairs a cached object with a number; being a struct, Clear on a copy leaves the other copies'
 * references alone.
 */
namespace Kestrune.Game;

public record struct ObjCache(int useNum, object? tempObj)
{
    public void Clear() => tempObj = null;
}
