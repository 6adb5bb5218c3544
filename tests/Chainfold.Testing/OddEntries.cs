using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Chainfold.Testing;

/// <summary>Puts something other than a plain file of a sensible size at a path, as a damaged or tampered folder may hold.</summary>
public static class OddEntries
{
    public const string Pipe = "pipe";
    public const string Endless = "link to an endless device";
    public const string Huge = "huge file";
    public const string Folder = "directory";

    /// <summary>A pipe is watched, since whoever opens it would wait for ever for the other end: see <see cref="OddEntry.WasOpened"/>.</summary>
    public static OddEntry Make(string kind, string path)
    {
        switch (kind)
        {
            case Pipe:
                using (var mkfifo = Process.Start("mkfifo", [path]))
                {
                    mkfifo.WaitForExit();
                }

                return new OddEntry(path);
            case Endless:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Huge:
                // Sparse, so it costs no disk; read whole, it would not fit in a string.
                using (var file = new FileStream(path, FileMode.CreateNew))
                {
                    file.SetLength(3L << 30);
                }

                break;
            case Folder:
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "inside.txt"), "kept");
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, null);
        }

        return new OddEntry(pipePath: null);
    }
}

/// <summary>What <see cref="OddEntries.Make"/> put there.</summary>
public sealed class OddEntry : IDisposable
{
    private const int ReadOnly = 0;
    private const int WriteOnly = 1;
    private const int DoNotWait = 0x800;
    private const int FromHere = 1;

    private readonly Thread? watcher;
    private volatile bool isDisposed;
    private volatile bool wasOpened;

    internal OddEntry(string? pipePath)
    {
        if (pipePath is not null)
        {
            watcher = new Thread(() => Watch(pipePath)) { IsBackground = true, Name = "Pipe watcher" };
            watcher.Start();
        }
    }

    /// <summary>Whether anyone opened the pipe. A reader is let go at once with nothing to read, and a writer once it has written.</summary>
    public bool WasOpened => wasOpened;

    public void Dispose()
    {
        isDisposed = true;
        watcher?.Join();
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);

    [DllImport("libc", EntryPoint = "lseek")]
    private static extern long Seek(int descriptor, long offset, int whence);

    [DllImport("libc", EntryPoint = "read")]
    private static extern nint Read(int descriptor, byte[] buffer, nint count);

    // Opening a pipe without waiting works to read at any time, and lets a waiting writer go on, which then writes to it;
    // to write, it works only while someone has it open to read, and closing it again ends their read. A plain file that
    // has taken the pipe's place opens too, but, unlike a pipe, it can be sought in.
    private void Watch(string path)
    {
        byte[] buffer = new byte[256];
        while (!isDisposed)
        {
            int reading = Open(path, ReadOnly | DoNotWait);
            if (reading >= 0)
            {
                for (int look = 0; look < 5 && Seek(reading, 0, FromHere) < 0; look++)
                {
                    wasOpened |= Read(reading, buffer, buffer.Length) > 0;
                    Thread.Sleep(10);
                }

                Close(reading);
            }

            int writing = Open(path, WriteOnly | DoNotWait);
            if (writing >= 0)
            {
                wasOpened |= Seek(writing, 0, FromHere) < 0;
                Close(writing);
            }

            Thread.Sleep(20);
        }
    }
}
