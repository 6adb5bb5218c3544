using System.Text;

namespace Chainfold.Testing;

/// <summary>The real disk, without the wait for it to sync, and with a switch that makes changes fail.</summary>
public sealed class FaultyFileSystem : IFileSystem
{
    private readonly DiskFileSystem disk = new();

    /// <summary>How many more changes succeed; all after them fail, a write leaving half a file. Unlimited when not set.</summary>
    public int? ChangesLeft { get; set; }

    public PathKind KindOf(string path) => disk.KindOf(path);

    public string ReadText(string path, int mostBytes) => disk.ReadText(path, mostBytes);

    public void WriteAndSync(string path, string text)
    {
        if (ChangesLeft <= 0)
        {
            Create(path, text[..(text.Length / 2)]);
        }

        Change(() => Create(path, text));
    }

    public void Move(string from, string to) => Change(() => disk.Move(from, to));

    public void Replace(string from, string to, string keepAs) => Change(() => disk.Replace(from, to, keepAs));

    public void Delete(string path) => Change(() => disk.Delete(path));

    private static void Create(string path, string text)
    {
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        file.Write(Encoding.UTF8.GetBytes(text));
    }

    private void Change(Action change)
    {
        if (ChangesLeft-- <= 0)
        {
            throw new IOException("No space left on device.");
        }

        change();
    }
}
