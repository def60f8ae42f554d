/*
 * Converts between text, bytes, hex and Base64, and computes digests and DES ciphertext. Text
 * overloads encode as UTF-8 and hand over to the byte overloads, so both give the same result for
 * the same content. Hex is upper case except from ToSHA256Hex. ToCryptDes and FromCryptDes are
 * inverses when given the same key and IV, and both get their cipher from CreateDes.
 */
using System.Security.Cryptography;
using System.Text;

namespace Kestrune.Game;

public static partial class StringUtil
{
    /// <summary>Scrambles in place. A size of 0 means the whole array.</summary>
    public static void XorBytes(byte[]? iValueAy, byte xorCode, int aySize = 0)
    {
        // A null array makes the comparison false, so nothing happens. Applying the same code and
        // size again restores the bytes.
        for (var i = 0; i < iValueAy?.Length && (aySize == 0 || i < aySize); i++)
        {
            iValueAy[i] ^= xorCode;
        }
    }

    public static byte[] ToByteArray(string iValue) => Encoding.UTF8.GetBytes(iValue);

    public static byte[] ToUTF8ByteArray(string iValue) => ToByteArray(iValue);

    public static string ToString(byte[] iValueAy) => Encoding.UTF8.GetString(iValueAy);

    public static string ToHex(byte[] iValueAy) => Convert.ToHexString(iValueAy);

    public static string ToHex(string iValue) => ToHex(ToByteArray(iValue));

    /// <summary>
    /// An odd length gives null, but a character that is not a hex digit throws a FormatException.
    /// </summary>
    public static byte[]? HexToBytes(string hexValue) =>
        hexValue.Length % 2 == 0 ? Convert.FromHexString(hexValue) : null;

    public static string ToBase64String(string iValue) => Convert.ToBase64String(ToByteArray(iValue));

    /// <summary>Of the first <paramref name="valLen"/> bytes; 0 means all.</summary>
    public static string ToMD5(byte[]? iValueAy, int valLen = 0) => ToHex(iValueAy is null
        ? new byte[MD5.HashSizeInBytes]
        : MD5.HashData(iValueAy.AsSpan(0, valLen == 0 ? iValueAy.Length : valLen)));

    public static string ToMD5(string iValue) => ToMD5(ToByteArray(iValue));

    public static string ToSHA1Hex(byte[] iValueAy) => ToHex(SHA1.HashData(iValueAy));

    public static string ToSHA1Hex(string iValue) => ToSHA1Hex(ToByteArray(iValue));

    /// <summary>
    /// Lower case, unlike the MD5 and SHA-1 texts, so compare digests with that in mind.
    /// </summary>
    public static string ToSHA256Hex(string encryptStr) =>
        Convert.ToHexStringLower(SHA256.HashData(ToByteArray(encryptStr)));

    public static string ToHMACSHA1Base64(byte[]? iValueAy, string enKey) =>
        iValueAy is null ? "0" : Convert.ToBase64String(HMACSHA1.HashData(ToByteArray(enKey), iValueAy));

    public static string ToHMACSHA1Base64(string iValue, string enKey) => ToHMACSHA1Base64(ToByteArray(iValue), enKey);

    public static string ToCryptDes(byte[] iValueAy, byte[] cryptKey, byte[] cryptIV)
    {
        using var des = CreateDes(cryptKey);
        // CBC with the default PKCS7 padding always adds 1 to 8 bytes, so 8 bytes of input become
        // 16 before Base64.
        return Convert.ToBase64String(des.EncryptCbc(iValueAy, cryptIV));
    }

    public static string ToCryptDes(string iValue, string cryptKey, string cryptIV) =>
        ToCryptDes(ToByteArray(iValue), ToByteArray(cryptKey), ToByteArray(cryptIV));

    /// <summary>Empty when the bytes do not decipher.</summary>
    public static string FromCryptDes(byte[] iValueAy, byte[] cryptKey, byte[] cryptIV)
    {
        // Created outside the try, so a key of the wrong length throws instead of giving an empty
        // text.
        using var des = CreateDes(cryptKey);
        try
        {
            return ToString(des.DecryptCbc(iValueAy, cryptIV));
        }
        catch (CryptographicException)
        {
            return "";
        }
    }

    public static string FromCryptDes(string iValue, string cryptKey, string cryptIV)
    {
        // Base64 decodes to fewer bytes than it has characters, so this buffer is large enough;
        // length then cuts off the unused end.
        var bytes = new byte[iValue.Length];
        return Convert.TryFromBase64String(iValue, bytes, out var length)
            ? FromCryptDes(bytes[..length], ToByteArray(cryptKey), ToByteArray(cryptIV))
            : "";
    }

    private static DES CreateDes(byte[] key)
    {
        // Counts bytes, not characters: a text key with non-ASCII characters takes more than one
        // byte for each of those in UTF-8.
        if (key.Length != 8)
        {
            throw new ArgumentException("The cipher's key must be 8 bytes.", nameof(key));
        }

        var des = DES.Create();
        des.Key = key;
        return des;
    }
}
