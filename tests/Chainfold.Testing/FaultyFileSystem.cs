using System.Collections.Concurrent;
using System.Text;

namespace Chainfold.Testing;

/// <summary>The real disk, without the wait for it to sync, and with a switch that makes changes fail.</summary>
public sealed class FaultyFileSystem : IFileSystem
{
    private readonly DiskFileSystem disk = new();
    private int writesHeld;

    /// <summary>How many more changes succeed; all after them fail, a write leaving half a file. Unlimited when not set.</summary>
    public int? ChangesLeft { get; set; }

    /// <summary>The thread that made the last change, or tried to.</summary>
    public int LastChangeThreadId { get; private set; }

    /// <summary>While closed, a write waits for it to open.</summary>
    public ManualResetEventSlim WritesMayGo { get; } = new(initialState: true);

    /// <summary>A write is waiting for <see cref="WritesMayGo"/>.</summary>
    public bool IsHoldingAWrite => Volatile.Read(ref writesHeld) > 0;

    /// <summary>When set, receives every file written whole, as its name and text, in order.</summary>
    public ConcurrentQueue<string>? Written { get; set; }

    public PathKind KindOf(string path) => disk.KindOf(path);

    public string ReadText(string path, int mostBytes) => disk.ReadText(path, mostBytes);

    public void WriteAndSync(string path, string text)
    {
        Interlocked.Increment(ref writesHeld);
        WritesMayGo.Wait();
        Interlocked.Decrement(ref writesHeld);
        if (ChangesLeft <= 0)
        {
            Create(path, text[..(text.Length / 2)]);
        }

        Change(() => Create(path, text));
        Written?.Enqueue($"{Path.GetFileName(path).Replace(".tmp", "", StringComparison.Ordinal)}: {text}");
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
        LastChangeThreadId = Environment.CurrentManagedThreadId;
        if (ChangesLeft-- <= 0)
        {
            throw new IOException("No space left on device.");
        }

        change();
    }
}
