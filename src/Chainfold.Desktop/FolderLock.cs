namespace Chainfold.Desktop;

/// <summary>Keeps a second game out of the data folder. The system lets go of it however the process ends.</summary>
internal sealed class FolderLock(string folderPath, FileStream file) : IDisposable
{
    public string FolderPath => folderPath;

    public static FolderLock Take(string folder)
    {
        string lockPath = "";
        try
        {
            string fullPath = Directory.CreateDirectory(folder).FullName;
            lockPath = Path.Combine(fullPath, "running.lock");
            return new FolderLock(fullPath, new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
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

    public void Dispose() => file.Dispose();

    // "Would block" on Linux and on macOS, and a sharing violation on Windows.
    private static bool IsHeldByAnother(IOException exception) => exception.HResult is 11 or 35 or unchecked((int)0x80070020);
}
