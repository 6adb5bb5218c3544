using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Chainfold.Engine.Storage;

/// <summary>Waits until the disk holds what was written, and says so when it cannot.</summary>
/// <remarks>
/// The runtime's own flush returns normally when the system's sync fails, so a file that never reached the disk would be
/// taken for one that did. These calls go to the system directly and turn a failure into an <see cref="IOException"/>.
/// </remarks>
internal static partial class DiskSync
{
    private const int FullSync = 51;

    /// <summary>Waits until the file's data is on the disk.</summary>
    public static void File(SafeFileHandle file)
    {
        if (OperatingSystem.IsWindows())
        {
            Check(Windows.FlushFileBuffers(file), Marshal.GetLastPInvokeError(), "the sync");
            return;
        }

        int descriptor = (int)file.DangerousGetHandle();
        if (OperatingSystem.IsMacOS())
        {
            // A plain sync leaves the data in the drive's cache there; a file system without the full sync falls back to it.
            if (Mac.fcntl(descriptor, FullSync) == 0 || Mac.fsync(descriptor) == 0)
            {
                return;
            }

            Check(false, Marshal.GetLastPInvokeError(), "the sync");
            return;
        }

        Check(Linux.fsync(descriptor) == 0, Marshal.GetLastPInvokeError(), "the sync");
    }

    /// <summary>Waits until the folder's entries, and so the renames made in it, are on the disk. Windows has no such step.</summary>
    public static void Folder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        bool isMac = OperatingSystem.IsMacOS();
        int descriptor = isMac ? Mac.open(path, 0) : Linux.open(path, 0);
        Check(descriptor >= 0, Marshal.GetLastPInvokeError(), "opening the folder");
        try
        {
            int result = isMac ? (Mac.fcntl(descriptor, FullSync) == 0 ? 0 : Mac.fsync(descriptor)) : Linux.fsync(descriptor);
            Check(result == 0, Marshal.GetLastPInvokeError(), "the folder's sync");
        }
        finally
        {
            _ = isMac ? Mac.close(descriptor) : Linux.close(descriptor);
        }
    }

    private static void Check(bool isDone, int error, string what)
    {
        if (!isDone)
        {
            throw new IOException($"{what} failed: {Marshal.GetPInvokeErrorMessage(error)}.", error);
        }
    }

    private static partial class Linux
    {
        private const string Library = "libc.so.6";

        [LibraryImport(Library, SetLastError = true)]
        public static partial int fsync(int descriptor);

        [LibraryImport(Library, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        public static partial int open(string path, int flags);

        [LibraryImport(Library, SetLastError = true)]
        public static partial int close(int descriptor);
    }

    private static partial class Mac
    {
        private const string Library = "libSystem.dylib";

        [LibraryImport(Library, SetLastError = true)]
        public static partial int fsync(int descriptor);

        [LibraryImport(Library, SetLastError = true)]
        public static partial int fcntl(int descriptor, int command);

        [LibraryImport(Library, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        public static partial int open(string path, int flags);

        [LibraryImport(Library, SetLastError = true)]
        public static partial int close(int descriptor);
    }

    private static partial class Windows
    {
        [LibraryImport("kernel32.dll", SetLastError = true)]
        [return: MarshalAs(UnmanagedType.Bool)]
        public static partial bool FlushFileBuffers(SafeFileHandle file);
    }
}
