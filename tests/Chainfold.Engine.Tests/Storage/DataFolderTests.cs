/*
 * Checks on the real disk how a data folder replaces a file, with a .tmp and a .bak name beside
 * it. Each test has a temporary folder of its own, deleted at the end. One plants a symbolic link
 * at each name in turn; the other tells a moved file from a copied one.
 */
namespace Chainfold.Engine.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("chainfold-folder-");

    public void Dispose() => root.Delete(recursive: true);

    [Theory]
    [InlineData(".tmp")]
    [InlineData(".bak")]
    [InlineData("")]
    public void The_real_disk_writes_nothing_through_a_link_at_a_file_s_own_or_its_helpers_names(string suffix)
    {
        var inside = root.CreateSubdirectory("data");
        // Beside the data folder and not in it, yet still under the root that is deleted.
        string outsideFile = Path.Combine(root.FullName, "outside.txt");
        File.WriteAllText(outsideFile, "outside");
        var folder = new DataFolder(inside.FullName, new DiskFileSystem());
        Assert.True(folder.TryWrite("a.json", "old"));
        // File.Delete does nothing where no file exists, so the link can take any of the three
        // names.
        File.Delete(folder.PathOf("a.json" + suffix));
        File.CreateSymbolicLink(folder.PathOf("a.json" + suffix), outsideFile);

        // The second write meets whatever the first one left at each name.
        Assert.True(folder.TryWrite("a.json", "new") && folder.TryWrite("a.json", "newer"));
        Assert.Equal(("outside", "newer"), (File.ReadAllText(outsideFile), folder.Read("a.json")));
    }

    [Fact]
    public void The_real_disk_keeps_the_replaced_file_itself_as_the_previous_copy_rather_than_a_copy_of_it()
    {
        var folder = new DataFolder(root.FullName, new DiskFileSystem());
        Assert.True(folder.TryWrite("a.json", "old"));

        // Whatever is written through a handle that was open on the old file shows in the previous copy only if it is that file.
        using (var old = new FileStream(folder.PathOf("a.json"), FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete))
        {
            // The old file can be replaced while the handle is open because the handle shares
            // deletion, which Windows asks for.
            Assert.True(folder.TryWrite("a.json", "new"));
            // The handle follows the file and not its name, so the added byte makes "old" into
            // "old!" in the previous copy.
            old.Seek(0, SeekOrigin.End);
            old.WriteByte((byte)'!');
        }

        Assert.Equal(("new", "old!"), (folder.Read("a.json"), folder.Read("a.json.bak")));
    }
}
