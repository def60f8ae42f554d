using System.Security.Cryptography;
using System.Text;

namespace Kestrune.Desktop;

/// <summary>Asks for a name in place of a sign-in. The same name always gives the same user id.</summary>
internal static class LocalProfile
{
    /// <param name="answered">Gets the user id, or null when the box is cancelled.</param>
    public static void Ask(Action<string?> answered)
    {
        var overlay = Overlay.Open(nameof(LocalProfile));
        var field = overlay.Object.Child<TextInput>("Input");
        string? id = null;
        field.HasFocus = true;
        field.Submitted = () =>
        {
            if (field.Value.Trim() is { Length: > 0 } name)
            {
                id = IdOf(name);
                overlay.Object.Destroy();
            }
        };
        EventListener.Of(overlay.Object.Child("B_Ok")).Clicked = _ => field.Submitted();
        overlay.Closed = () => answered(id);
    }

    public static string IdOf(string name) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(name)), 0, 12);
}
