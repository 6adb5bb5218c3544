using System.Diagnostics;

namespace Chainfold.Testing;

/// <summary>Puts something other than a plain file of a sensible size at a path, as a damaged or tampered folder may hold.</summary>
public static class OddEntries
{
    public const string Pipe = "pipe";
    public const string Endless = "link to an endless device";
    public const string Huge = "huge file";
    public const string Folder = "directory";

    public static void Make(string kind, string path)
    {
        switch (kind)
        {
            case Pipe:
                using (var mkfifo = Process.Start("mkfifo", [path]))
                {
                    mkfifo.WaitForExit();
                }

                break;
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
    }
}
