using System.Collections.Concurrent;

namespace Chainfold.Testing;

/// <summary>The real disk, without the wait for it to sync, and with switches that make changes fail.</summary>
/// <remarks>A replacement is made of the steps that the disk takes for it, so that a change can fail between them.</remarks>
public sealed class FaultyFileSystem : IFileSystem
{
    private readonly DiskFileSystem disk = new(syncs: false);
    private int writesHeld;
    private string? heldFrom;
    private int folderSyncs;

    /// <summary>How many more changes succeed; all after them fail, a write leaving half a file. Unlimited when not set.</summary>
    public int? ChangesLeft { get; set; }

    /// <summary>How many of the next changes fail, leaving nothing; the ones after them succeed again.</summary>
    public int FailuresToCome { get; set; }

    /// <summary>How many more syncs of the folder succeed; all after them fail. Unlimited when not set.</summary>
    public int? FolderSyncsLeft { get; set; }

    /// <summary>How many times the folder was synced.</summary>
    public int FolderSyncs => Volatile.Read(ref folderSyncs);

    /// <summary>The thread that made the last change, or tried to.</summary>
    public int LastChangeThreadId { get; private set; }

    /// <summary>While closed, a write waits for it to open; while a name is held, from the first write of that file on.</summary>
    public ManualResetEventSlim WritesMayGo { get; } = new(initialState: true);

    /// <summary>A write is waiting for <see cref="WritesMayGo"/>.</summary>
    public bool IsHoldingAWrite => Volatile.Read(ref writesHeld) > 0;

    /// <summary>A file whose every write fails, as on a disk with a bad spot under it; renames and deletes still go.</summary>
    public string? RefusedFile { get; set; }

    /// <summary>A file that can be written but never take its place: every rename onto it fails.</summary>
    public string? RefusedRename { get; set; }

    /// <summary>A file whose temporary copy cannot even be created, as on a disk that is full when it is opened.</summary>
    public string? FullAtOpen { get; set; }

    /// <summary>While set, every change is refused, as in a folder made read-only.</summary>
    public bool IsReadOnly { get; set; }

    /// <summary>While set, every write fails part-way, as on a full disk, which still lets files be renamed and deleted.</summary>
    public bool IsFull { get; set; }

    /// <summary>When set, receives every file written whole, as its name and text, in order.</summary>
    public ConcurrentQueue<string>? Written { get; set; }

    public PathKind KindOf(string path) => disk.KindOf(path);

    public string ReadText(string path, int mostBytes) => disk.ReadText(path, mostBytes);

    public void WriteAndSync(string path, string text)
    {
        if (Volatile.Read(ref heldFrom) is not { } name || Path.GetFileName(path).StartsWith(name, StringComparison.Ordinal))
        {
            Volatile.Write(ref heldFrom, null);
            Interlocked.Increment(ref writesHeld);
            WritesMayGo.Wait();
            Interlocked.Decrement(ref writesHeld);
        }

        string fileName = Path.GetFileName(path);
        RefuseIfReadOnly(path);
        if (FullAtOpen is { } full && fileName == full + ".tmp")
        {
            throw new IOException("No space left on device.");
        }

        if (RefusedFile is { } refused && (fileName == refused || fileName == refused + ".tmp"))
        {
            throw new IOException("Input/output error.");
        }

        if (IsFull)
        {
            disk.WriteAndSync(path, text[..(text.Length / 2)]);
            throw new IOException("No space left on device.");
        }

        Change(() => disk.WriteAndSync(path, text), () => disk.WriteAndSync(path, text[..(text.Length / 2)]));
        Written?.Enqueue($"{Path.GetFileName(path).Replace(".tmp", "", StringComparison.Ordinal)}: {text}");
    }

    public void Move(string from, string to)
    {
        RefuseIfReadOnly(to);
        if (RefusedRename is { } refused && Path.GetFileName(to) == refused)
        {
            throw new IOException("Input/output error.");
        }

        Change(() => disk.Move(from, to));
    }

    /// <summary>Changes nothing, and is counted; it fails only when <see cref="FolderSyncsLeft"/> says so.</summary>
    public void SyncFolder(string path)
    {
        if (FolderSyncsLeft-- <= 0)
        {
            throw new IOException("Input/output error.");
        }

        Interlocked.Increment(ref folderSyncs);
    }

    // The old copy goes first, then the replaced file takes its name, then the new file takes the replaced one's.
    public void Replace(string from, string to, string keepAs)
    {
        RefuseIfReadOnly(to);
        if (disk.KindOf(keepAs) != PathKind.None)
        {
            Delete(keepAs);
        }

        Change(() => File.Copy(to, keepAs));
        Move(from, to);
    }

    public void Delete(string path)
    {
        RefuseIfReadOnly(path);
        Change(() => disk.Delete(path));
    }

    /// <summary>Holds the writes from the next one of the named file until <paramref name="observe"/> has seen, a moment after
    /// it came, what the disk holds meanwhile.</summary>
    /// <remarks>Shows what a caller does before a save lands: if it goes on instead of waiting, it has had the moment to do so.</remarks>
    public Task<T> HoldWritesFrom<T>(string name, Func<T> observe)
    {
        Volatile.Write(ref heldFrom, name);
        WritesMayGo.Reset();
        return Task.Run(() =>
        {
            try
            {
                if (!SpinWait.SpinUntil(() => IsHoldingAWrite, TimeSpan.FromSeconds(30)))
                {
                    throw new TimeoutException("No write came.");
                }

                Thread.Sleep(200);
                return observe();
            }
            finally
            {
                WritesMayGo.Set();
            }
        });
    }

    private void RefuseIfReadOnly(string path)
    {
        if (IsReadOnly)
        {
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
        }
    }

    private void Change(Action change, Action? halfChange = null)
    {
        LastChangeThreadId = Environment.CurrentManagedThreadId;
        if (ChangesLeft-- <= 0)
        {
            halfChange?.Invoke();
            throw new IOException("No space left on device.");
        }

        if (FailuresToCome > 0)
        {
            FailuresToCome--;
            throw new IOException("Input/output error.");
        }

        change();
    }
}
