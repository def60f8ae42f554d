/*
 * Creates random tokens, digests secrets with SHA-256, and hashes passwords with salted PBKDF2. To
 * check a password, IsPassword rebuilds the whole stored string from the salt and iteration count
 * inside it, and compares the two through AreEqual.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Kestrune.Server;

/// <summary>Makes secrets, and the forms in which they may be stored.</summary>
internal static class Secrets
{
    private const int Iterations = 210_000;
    private const int SaltBytes = 16;
    private const int HashBytes = 32;

    public static string NewToken() => RandomNumberGenerator.GetHexString(64);

    /// <summary>For tokens and device codes, which are too random to need a slow hash.</summary>
    public static string Digest(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    /// <summary>
    /// FixedTimeEquals returns at once when lengths differ; digesting first makes both sides 64
    /// bytes long.
    /// </summary>
    public static bool AreEqual(string first, string second) => CryptographicOperations.FixedTimeEquals(
        Encoding.UTF8.GetBytes(Digest(first)), Encoding.UTF8.GetBytes(Digest(second)));

    public static string HashPassword(string password) =>
        HashPassword(password, Iterations, RandomNumberGenerator.GetBytes(SaltBytes));

    public static bool IsPassword(string password, string stored)
    {
        var parts = stored.Split(':');
        // The count comes from the stored text, so passwords hashed under another value of
        // Iterations still verify.
        var iterations = int.Parse(parts[0], CultureInfo.InvariantCulture);
        return AreEqual(stored, HashPassword(password, iterations, Convert.FromHexString(parts[1])));
    }

    private static string HashPassword(string password, int iterations, byte[] salt)
    {
        var hash = Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA512, HashBytes);
        // IsPassword splits and compares this exact text, so a changed layout or letter case would
        // reject stored passwords.
        return $"{iterations}:{Convert.ToHexString(salt)}:{Convert.ToHexString(hash)}";
    }
}
