namespace Kestrune.Game;

public static partial class GPlayerPrefs
{
    private const int CheckLength = 8;

    /// <summary>The key name of the device code, which is enciphered as it was from the start, without a check.</summary>
    private static string Encipher(string text) =>
        StringUtil.ToCryptDes(text, GDefine.PW_DESCRYPT_KEY, GDefine.PW_DESCRYPT_IV);

    /// <summary>
    /// The stored secret; empty when there is none or when it does not decipher to a sound value, as when the keys
    /// that it was stored under were lost and drawn anew.
    /// </summary>
    private static string GetSecret(string key) => Prefs.HasKey(key) ? Decipher(Prefs.GetString(key)) : "";

    /// <summary>
    /// A secret is enciphered behind a check of itself: under other keys about one text in 256 deciphers with sound
    /// padding, and the check tells that noise from a secret.
    /// </summary>
    private static void SetSecret(string key, string value)
    {
        if (GetSecret(key) != value)
        {
            Change(key, Encipher(CheckOf(value) + value));
        }
    }

    private static string Decipher(string stored)
    {
        string text = StringUtil.FromCryptDes(stored, GDefine.PW_DESCRYPT_KEY, GDefine.PW_DESCRYPT_IV);
        if (text.Length >= CheckLength && text[..CheckLength] == CheckOf(text[CheckLength..]))
        {
            return text[CheckLength..];
        }

        // Stored by an earlier build, without a check: a secret is printable text, which noise hardly ever is.
        return text.Any(letter => char.IsControl(letter) || letter == '\uFFFD') ? "" : text;
    }

    private static string CheckOf(string value) => StringUtil.ToSHA256Hex(value)[..CheckLength];
}
