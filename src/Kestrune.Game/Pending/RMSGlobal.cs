/*
 * Joins a name to the data folder's path with forward slashes; it creates nothing on disk.
 */
namespace Kestrune.Game;

public static partial class RMSGlobal
{
    public static string GetDLFileSavePath(string name) => $"{App.DataFolder}/data/{name}";
}
