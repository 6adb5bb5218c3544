using System.Collections.Concurrent;

namespace Chainfold.Services.Reporting;

/// <summary>A log of one JSON object a line, written on a worker thread. A full file takes the place of the one before it.</summary>
/// <remarks>A link at the log's name is replaced, never followed.</remarks>
public sealed class JsonLinesFile(string path, long limitInBytes = 512 * 1024)
{
    private readonly ConcurrentQueue<object> pending = new();
    private readonly Lock writing = new();
    private int isScheduled;
    private bool hasComplained;

    public void Append(object entry)
    {
        pending.Enqueue(entry);
        if (Interlocked.Exchange(ref isScheduled, 1) == 0)
        {
            ThreadPool.QueueUserWorkItem(_ => Flush());
        }
    }

    /// <summary>Writes what is waiting, on the calling thread. Entries that cannot be written are dropped.</summary>
    public void Flush()
    {
        lock (writing)
        {
            Volatile.Write(ref isScheduled, 0);
            try
            {
                while (!pending.IsEmpty)
                {
                    WriteUntilFull();
                }
            }
            catch (Exception exception) when (DataFolder.IsFileTrouble(exception))
            {
                pending.Clear();
                if (!hasComplained)
                {
                    Log.Warning($"Could not write {Path.GetFileName(path)}: {exception.Message}");
                }

                hasComplained = true;
            }
        }
    }

    private void WriteUntilFull()
    {
        // A link would be followed out of the folder, and opening a pipe or device waits for its other end. None of them
        // has a size, and an empty log loses nothing, so whatever stands here without one is removed, not opened.
        var file = new FileInfo(path);
        if (file.LinkTarget is not null || file is { Exists: true, Length: 0 })
        {
            file.Delete();
        }
        else if (file.Exists && file.Length >= limitInBytes)
        {
            file.MoveTo(path + ".old", overwrite: true);
        }

        using var writer = new StreamWriter(new FileStream(path, File.Exists(path) ? FileMode.Append : FileMode.CreateNew, FileAccess.Write));
        for (long size = writer.BaseStream.Length; size < limitInBytes && pending.TryDequeue(out object? entry);)
        {
            string line = ServiceJson.Write(entry);
            writer.WriteLine(line);
            size += line.Length + 1;
        }
    }
}
