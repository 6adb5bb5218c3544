namespace Chainfold.Desktop;

/// <summary>Keeps a second game out of the data folder. The system lets go of it however the process ends.</summary>
internal sealed class FolderLock(string folderPath, FileStream file, string? madeHere) : IDisposable
{
    public string FolderPath => folderPath;

    public static FolderLock Take(string folder)
    {
        string lockPath = "";
        try
        {
            bool isFolderNew = !Directory.Exists(folder);
            string fullPath = Directory.CreateDirectory(folder).FullName;
            lockPath = Path.Combine(fullPath, "running.lock");
            bool isLockNew = !File.Exists(lockPath);
            var file = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new FolderLock(fullPath, file, isFolderNew ? fullPath : isLockNew ? lockPath : null);
        }
        catch (IOException exception) when (IsHeldByAnother(exception) && File.Exists(lockPath))
        {
            throw new StartupException($"Another game is already running on the data folder {folder}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder {folder} cannot be used: {exception.Message}");
        }
    }

    /// <summary>Lets go of the folder after a start that came to nothing, and removes the folder or the lock if it made them.</summary>
    public void Abandon()
    {
        file.Dispose();
        if (madeHere == folderPath)
        {
            Directory.Delete(folderPath, recursive: true);
        }
        else if (madeHere is not null)
        {
            File.Delete(madeHere);
        }
    }

    public void Dispose() => file.Dispose();

    // "Would block" on Linux and on macOS, and a sharing violation on Windows.
    private static bool IsHeldByAnother(IOException exception) => exception.HResult is 11 or 35 or unchecked((int)0x80070020);
}
