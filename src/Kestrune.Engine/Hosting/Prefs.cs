/*
 * Keeps typed values as strings in the dictionary of the host's PreferenceStore. Setters and
 * DeleteAll change only that dictionary until Save hands over to the store, which Runtime also
 * does on pause and quit.
 */
using System.Globalization;

namespace Kestrune.Engine;

/// <summary>Small values that outlive the process, once saved.</summary>
public static class Prefs
{
    /// <summary>
    /// Looked up on each use, because Runtime.Start replaces the host.
    /// </summary>
    private static Dictionary<string, string> Values => Runtime.Host.Preferences.Values;

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    /// <summary>
    /// A missing key and text that is no integer, such as "1.5", both give the fallback.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out float value) ? value : fallback;

    public static void SetString(string key, string value) => Values[key] = value;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Invariant text keeps the decimal point readable by GetFloat under any device language.
    /// </summary>
    public static void SetFloat(string key, float value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteAll() => Values.Clear();

    /// <summary>Null when the values are stored, else why they are not.</summary>
    public static Exception? Save() => Runtime.Host.Preferences.Save();
}
