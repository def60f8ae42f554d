using System.Security.Cryptography;
using System.Text;

namespace Kestrune.Content;

/// <summary>
/// Keeps rastered art under the hash of its sources and of the code that draws it. Builds may share a folder.
/// </summary>
public sealed class BuildCache(string? folder)
{
    private static readonly string CodeHash = Hash(typeof(BuildCache).Assembly.GetManifestResourceNames()
        .Order(StringComparer.Ordinal)
        .Select(name => new StreamReader(typeof(BuildCache).Assembly.GetManifestResourceStream(name)!).ReadToEnd()));

    public static string Hash(params IEnumerable<string> texts) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\0', texts))));

    public byte[] GetOrMake(string fingerprint, Func<byte[]> make)
    {
        if (folder is null)
        {
            return make();
        }

        string path = Path.Combine(folder, Hash(CodeHash, fingerprint));
        if (!File.Exists(path))
        {
            string draft = $"{path}.{Guid.NewGuid()}";
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(draft, make());
            File.Move(draft, path, overwrite: true);
        }

        return File.ReadAllBytes(path);
    }
}
