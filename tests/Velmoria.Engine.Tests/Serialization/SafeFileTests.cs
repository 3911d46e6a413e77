/*
 * Checks that SafeFile.WriteAllText leaves either the new text or the old, in a temporary folder
 * deleted after the test.
 */
namespace Velmoria.Engine.Tests;

public sealed class SafeFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("velmoria-test-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_write_replaces_the_file_whole_or_not_at_all()
    {
        var path = Path.Combine(_folder, "Save", "record");
        SafeFile.WriteAllText(path, "the first record");
        // Longer than the next text, so a leftover tail would show in the result.
        File.WriteAllText(path + ".tmp", "left by a crash, and longer");
        SafeFile.WriteAllText(path, "second");
        Assert.Equal([path], Directory.GetFiles(Path.GetDirectoryName(path)!));

        // A folder holding the temporary name makes the third write fail.
        Directory.CreateDirectory(path + ".tmp");
        Assert.NotNull(Record.Exception(() => SafeFile.WriteAllText(path, "third")));
        Assert.Equal("second", File.ReadAllText(path));
    }
}
