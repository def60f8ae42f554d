/*
 * Holds three title and name pairs that a text tag can select.
 */
namespace Kestrune.Data;

/// <summary>One block of the credits.</summary>
public struct TStaff()
{
    public byte id;
    public string title1 = "";
    public string name1 = "";
    public string title2 = "";
    public string name2 = "";
    public string title3 = "";
    public string name3 = "";

    /// <summary>
    /// A null or unlisted tag gives an empty string; for example, "L_02" gives title2 and "2" gives
    /// name2.
    /// </summary>
    public readonly string Getstaff(string? tag) => tag switch
    {
        "L_01" => title1,
        "L_02" => title2,
        "L_03" => title3,
        "1" => name1,
        "2" => name2,
        "3" => name3,
        _ => "",
    };
}
