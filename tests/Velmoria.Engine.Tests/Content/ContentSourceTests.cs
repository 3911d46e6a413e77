/*
 * Checks that a folder source parses an unchanged file once and hands the same document to every
 * caller, and that it parses the file again once its write time changes.
 */
namespace Velmoria.Engine.Tests;

public sealed class ContentSourceTests
{
    [Fact]
    public void Threads_that_parse_a_folder_together_share_each_file_and_a_changed_file_is_read_again()
    {
        var folder = Directory.CreateTempSubdirectory("velmoria-source-");
        try
        {
            string path = Path.Combine(folder.FullName, "rings.yaml");
            File.WriteAllText(path, "gold: {}");
            var source = ContentSource.FromFolder(folder.FullName);

            // Eight parallel calls race for the same unparsed file, and all must end up with one
            // instance.
            var together = Enumerable.Range(0, 8).AsParallel().Select(_ => source.ParseFiles().Single()).ToList();
            Assert.All(together, document => Assert.Same(together[0], document));
            Assert.Same(together[0], source.ParseFiles().Single());

            // As long as before, so that only the time tells.
            File.WriteAllText(path, "iron: {}");
            // The explicit step makes the times differ even where the file system's clock is
            // coarse.
            File.SetLastWriteTimeUtc(path, File.GetLastWriteTimeUtc(path).AddSeconds(2));
            var changed = source.ParseFiles().Single();

            Assert.Equal(["iron"], changed.Entries.Select(entry => entry.Key.Text));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
