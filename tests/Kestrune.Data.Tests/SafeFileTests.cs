/*
 * Checks that SafeFile.Replace leaves either the old content or the new, whole, wherever it fails.
 * A first run records the steps it reports; the loop then makes each step throw in turn. Every
 * test works in its own temporary folder, which Dispose deletes.
 */
namespace Kestrune.Data.Tests;

public sealed class SafeFileTests : IDisposable
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void AWriteThatFailsAtAnyStepLeavesTheOldFileOrTheNew()
    {
        var path = Path.Combine(_folder.FullName, "saves", "game.dat");
        byte[] old = [1, 2, 3], fresh = [4, 5];
        List<string> steps = [];
        SafeFile.Replace(path, old, steps.Add);
        Assert.Equal(["move", "flush folder"], steps[^2..]);

        // The last round, with failing equal to the number of steps, lets no step throw and so
        // covers success.
        for (var failing = 0; failing <= steps.Count; failing++)
        {
            // An earlier round may have left the fresh content, so the old is put back first.
            SafeFile.Replace(path, old);

            // What a crash in the middle of a write leaves, open to everybody.
            File.WriteAllBytes(path + ".new", [9]);
            if (!OperatingSystem.IsWindows())
            {
                File.SetUnixFileMode(path + ".new", (UnixFileMode)0b110_110_110);
            }

            var taken = 0;
            var error = Record.Exception(() => SafeFile.Replace(path, fresh, step =>
            {
                if (taken++ == failing)
                {
                    throw new IOException($"{step} failed");
                }
            }));

            Assert.Equal(failing < steps.Count, error is IOException);
            // A step is reported before it is done: failing at the move itself still leaves the
            // old content, and only a later failure leaves the fresh.
            Assert.Equal(failing > steps.IndexOf("move") ? fresh : old, File.ReadAllBytes(path));
            Assert.Equal([path], Directory.GetFiles(Path.GetDirectoryName(path)!));
            // The wide permissions of the leftover file must not pass to the result.
            Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(path) == OwnerOnly);
        }
    }
}
