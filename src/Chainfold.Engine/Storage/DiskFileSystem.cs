using System.Text;

namespace Chainfold.Engine.Storage;

/// <summary>The real disk.</summary>
/// <param name="syncs">Whether a write waits until it is on the disk; only a folder that need not outlive a crash does without.</param>
public sealed class DiskFileSystem(bool syncs = true) : IFileSystem
{
    public static PathKind KindAt(string path)
    {
        var file = new FileInfo(path);
        if (file.LinkTarget is not null)
        {
            return PathKind.Link;
        }

        return file.Exists ? PathKind.File : Directory.Exists(path) ? PathKind.Directory : PathKind.None;
    }

    /// <summary>Reads at most <paramref name="mostBytes"/> of a file that is no link, and never waits for a writer.</summary>
    /// <exception cref="InvalidDataException">The file is too large, or is no file.</exception>
    public static string ReadBounded(string path, int mostBytes)
    {
        switch (KindAt(path))
        {
            case PathKind.None:
                throw new FileNotFoundException("There is no such file.", path);
            case PathKind.Link:
                throw new InvalidDataException("it is a link, which is not followed.");
            case PathKind.Directory:
                throw new InvalidDataException("it is a directory.");
        }

        var file = new FileInfo(path);

        // Pipes and devices have no size, and opening a pipe waits for a writer: one without a size is never opened.
        // It reads as empty, as an empty file does.
        if (file.Length == 0)
        {
            return "";
        }

        if (file.Length > mostBytes)
        {
            throw new InvalidDataException($"it holds {file.Length} bytes, more than the {mostBytes} that such a file can need.");
        }

        // The file may grow while it is read, but never past the bound.
        using var handle = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        byte[] bytes = new byte[file.Length + 1];
        int count = 0;
        for (int read; (read = RandomAccess.Read(handle, bytes.AsSpan(count), count)) > 0;)
        {
            count += read;
            if (count == bytes.Length)
            {
                if (count > mostBytes)
                {
                    break;
                }

                Array.Resize(ref bytes, (int)Math.Min(2L * count, mostBytes + 1L));
            }
        }

        if (count > mostBytes)
        {
            throw new InvalidDataException($"it holds more than the {mostBytes} bytes that such a file can need.");
        }

        using var reader = new StreamReader(new MemoryStream(bytes, 0, count), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    public PathKind KindOf(string path) => KindAt(path);

    public string ReadText(string path, int mostBytes) => ReadBounded(path, mostBytes);

    public void WriteAndSync(string path, string text)
    {
        using var file = File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write);
        RandomAccess.Write(file, Encoding.UTF8.GetBytes(text), fileOffset: 0);
        if (syncs)
        {
            DiskSync.File(file);
        }
    }

    public void SyncFolder(string path)
    {
        if (syncs)
        {
            DiskSync.Folder(path);
        }
    }

    public void Move(string from, string to)
    {
        // A file's move takes no directory and follows a link to one; a directory's move renames either as it is.
        if (KindAt(from) is PathKind.Directory or PathKind.Link)
        {
            Directory.Move(from, to);
        }
        else
        {
            File.Move(from, to, overwrite: true);
        }
    }

    public void Replace(string from, string to, string keepAs) => File.Replace(from, to, keepAs);

    public void Delete(string path) => File.Delete(path);
}
