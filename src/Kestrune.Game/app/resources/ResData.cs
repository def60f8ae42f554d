/*
 * Splits a resource's path into lower-case folder and file name, and joins them again as its
 * package path.
 */
namespace Kestrune.Game;

/// <summary>Where the resource map says that a resource lies.</summary>
public sealed class ResData()
{
    public string AstbdlName = "";
    public string FolderPath = "";

    public ResData(string fullPath) : this()
    {
        // "UI/UI_Login" becomes name "ui_login" in folder "ui", with package path "ui/ui_login";
        // an extension would be kept.
        AstbdlName = Path.GetFileName(fullPath).ToLowerInvariant();
        FolderPath = (Path.GetDirectoryName(fullPath) ?? "").Replace('\\', '/').ToLowerInvariant();
    }

    public string GetBundlePath() => FolderPath == "" ? AstbdlName : $"{FolderPath}/{AstbdlName}";
}
