namespace Chainfold.Engine.Storage;

/// <summary>The single file operations that saving is made of, so that a test can fail or stop at any of them.</summary>
public interface IFileSystem
{
    bool Exists(string path);
    string ReadText(string path);

    /// <summary>Creates or overwrites a file and waits until it is on the disk.</summary>
    void WriteAndSync(string path, string text);

    void Move(string from, string to);

    /// <summary>Puts one file in another's place in one step, keeping the replaced one under a third name.</summary>
    void Replace(string from, string to, string keepAs);

    void Delete(string path);
}
