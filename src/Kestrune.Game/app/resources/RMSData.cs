/*
 * Holds the map from resource name to package location. Load reads the file as bytes, undoes the
 * XOR, decodes the JSON and swaps in a whole new dictionary only if that worked. AddData extends
 * the present dictionary entry by entry, and the first entry for a name wins.
 */
using System.Text;

namespace Kestrune.Game;

/// <summary>The resource map: for each resource name, its package.</summary>
public sealed class RMSData
{
    private const byte XOR_BYTE = CompiledContent.MapKey;

    private Dictionary<string, ResData> ResDataList = [];

    /// <summary>
    /// This is the live dictionary, not a copy; a reference kept across a successful Load still
    /// shows the old map.
    /// </summary>
    public Dictionary<string, ResData> ResDataAy() => ResDataList;

    /// <summary>A missing or damaged file leaves the map as it was.</summary>
    public IEnumerator Load()
    {
        string path = RMS.IsAssetMode
            ? RMSGlobal.GetDataPath(RMSGlobal.RESMAGDATA_FILE)
            : Path.Combine(App.StreamingFolder, RMSGlobal.RESMAGDATA_FILE);
        Load(path);
        yield break;
    }

    public void Load(string loadpath)
    {
        byte[] bytes = RMSGlobal.ReadFile(loadpath);
        // Works in place, so it must come before the text is decoded.
        StringUtil.XorBytes(bytes, XOR_BYTE);
        if (WireJson.TryDecode(Encoding.UTF8.GetString(bytes), out Dictionary<string, ResData>? map))
        {
            ResDataList = map;
        }
    }

    public void AddData(string? key, ResData data)
    {
        if (key is null)
        {
            Log.Error("Add Data Error : " + key);
        }
        else if (!ResDataList.TryAdd(key, data))
        {
            Log.Warning("Repeat to add : " + key);
        }
    }
}
