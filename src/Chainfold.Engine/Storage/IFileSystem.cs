namespace Chainfold.Engine.Storage;

/// <summary>The single file operations that saving is made of, so that a test can fail or stop at any of them.</summary>
public interface IFileSystem
{
    PathKind KindOf(string path);

    /// <summary>Reads a file that is no link, and refuses one of more than <paramref name="mostBytes"/>.</summary>
    /// <exception cref="InvalidDataException">The file is too large, or is no file.</exception>
    string ReadText(string path, int mostBytes);

    /// <summary>Creates a new file and waits until it is on the disk. Fails if anything stands at the path.</summary>
    void WriteAndSync(string path, string text);

    void Move(string from, string to);

    /// <summary>Waits until the folder's entries are on the disk, so that the renames made in it outlive a power cut.</summary>
    void SyncFolder(string path);

    /// <summary>Puts one file in another's place in one step, keeping the replaced one under a third name.</summary>
    void Replace(string from, string to, string keepAs);

    /// <summary>Removes a file, or a link without following it.</summary>
    void Delete(string path);
}
