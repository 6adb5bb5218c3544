using System.Collections.Concurrent;
using System.Text.Json;

namespace Chainfold.Engine.Storage;

/// <summary>The application's private folder. A write leaves the old file or the new one, and a damaged file is never overwritten.</summary>
/// <remarks>
/// Writes, deletions and loads may come from the saving worker and the main thread at once, so one of them runs at a time.
/// A plain read waits for none of them: it finds a file whole, old or new, since each file is replaced in one step.
/// Only the engine writes and puts back files, so that the save files change only as whole saves.
/// </remarks>
public sealed class DataFolder(string path, IFileSystem files)
{
    /// <summary>The most that is read of one file unless said otherwise.</summary>
    /// <remarks>
    /// A board in play is a few kilobytes. The largest file that loading would still accept, a board of 54 numbers of
    /// 40,000 digits each, is about 2 MB, so this refuses nothing the game can have written; anything larger is damage,
    /// and reading it whole could take all the memory there is.
    /// </remarks>
    public const int MostBytes = 4 * 1024 * 1024;

    private const string PreviousCopy = ".bak";
    private const string SetAside = ".damaged";
    private const string Temporary = ".tmp";

    private readonly ConcurrentDictionary<string, bool> untouchable = [];
    private readonly Lock gate = new();

    public string Path => path;

    /// <summary>Whether an exception means that a file could not be read, written or understood, rather than a defect.</summary>
    public static bool IsFileTrouble(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or JsonException or InvalidDataException;

    public string PathOf(string name) => System.IO.Path.Combine(path, name);

    /// <summary>Whether anything stands at the name: a file, a directory or a link.</summary>
    public bool Exists(string name) => KindOf(name) != PathKind.None;

    public PathKind KindOf(string name) => files.KindOf(PathOf(name));

    public string Read(string name) => Read(name, MostBytes);

    /// <exception cref="InvalidDataException">The file is larger than <paramref name="mostBytes"/>, or is a link or a directory.</exception>
    public string Read(string name, int mostBytes) => files.ReadText(PathOf(name), mostBytes);

    /// <summary>Gives nothing for a file that cannot be read, and logs why.</summary>
    public string? TryRead(string name)
    {
        string? text = null;
        Attempt($"read {name}", () => text = Read(name));
        return text;
    }

    /// <summary>Whether this file was ever found damaged, in this run or an earlier one.</summary>
    public bool WasDamaged(string name) => untouchable.ContainsKey(name) || Exists(name + SetAside);

    /// <summary>Whether a write has ever replaced this file.</summary>
    public bool HasPreviousCopy(string name) => Exists(name + PreviousCopy);

    /// <summary>The text that the last write replaced, if it is there and can be read.</summary>
    public string? TryReadPreviousCopy(string name) => HasPreviousCopy(name) ? TryRead(name + PreviousCopy) : null;

    /// <summary>Replaces a file, by default keeping the old one as its previous copy, else leaving that copy as it is.
    /// A failure is logged and leaves the old file whole.</summary>
    internal bool TryWrite(string name, string text, bool replacesPreviousCopy = true) =>
        Attempt($"write {name}", () => Write(name, text, keepsOld: replacesPreviousCopy));

    /// <summary>Puts the text of a file's previous copy back in its place, and leaves the copy as it is. A failure is logged.</summary>
    /// <remarks>The file is replaced in one step and the copy is never touched, so a stop at any step leaves one or the other to load.</remarks>
    internal bool TryPutBack(string name, string previousText) => Attempt($"put back {name}", () => Write(name, previousText, keepsOld: false));

    /// <summary>Waits until the folder's entries, and so every file replaced so far, are on the disk. A failure is logged.</summary>
    internal bool TrySyncFolder() => Attempt("sync the data folder", () => files.SyncFolder(path));

    /// <summary>Deletes a file and its previous copy. A failure is logged.</summary>
    public bool TryDelete(string name) => Attempt($"delete {name}", () =>
    {
        using var turn = gate.EnterScope();
        files.Delete(PathOf(name + PreviousCopy));
        files.Delete(PathOf(name));
    });

    /// <summary>Hands a file's text to <paramref name="accept"/>. If that rejects it, or it is missing while its previous copy is there,
    /// the file is set aside and the previous copy offered and put back.</summary>
    /// <param name="accept">Rejects by throwing <see cref="JsonException"/> or <see cref="InvalidDataException"/>.</param>
    /// <remarks>
    /// Putting back leaves the previous copy alone until the file is whole again, so a stop at any step loads the same values next time.
    /// </remarks>
    public LoadOutcome Load(string name, Action<string> accept)
    {
        using var turn = gate.EnterScope();
        string state;
        if (Exists(name))
        {
            if (Offer(name, accept, out _) is not { } trouble)
            {
                return LoadOutcome.Loaded;
            }

            state = $"is unusable ({trouble.ReplaceLineEndings(" ")}) and {MoveAside(name)}";
        }
        else if (HasPreviousCopy(name))
        {
            state = "is missing";
        }
        else
        {
            return LoadOutcome.Missing;
        }

        bool isRestored = Offer(name + PreviousCopy, accept, out string goodText) is null;
        Log.Error($"{name} {state}; {(isRestored ? "its previous copy is used" : "it has no good previous copy")}.");
        if (isRestored)
        {
            TryPutBack(name, goodText);
        }

        return isRestored ? LoadOutcome.Restored : LoadOutcome.Lost;
    }

    private static bool Attempt(string what, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (IsFileTrouble(exception))
        {
            Log.Error($"Could not {what}: {exception.Message}");
            return false;
        }
    }

    private void Write(string name, string text, bool keepsOld)
    {
        using var turn = gate.EnterScope();
        if (untouchable.ContainsKey(name))
        {
            throw new IOException("the damaged file in its place could not be set aside.");
        }

        CreateAnew(name + Temporary, text);
        if (keepsOld && KindOf(name) == PathKind.File)
        {
            ClearOtherThanFile(name + PreviousCopy);
            files.Replace(PathOf(name + Temporary), PathOf(name), PathOf(name + PreviousCopy));
        }
        else
        {
            ClearOtherThanFile(name);
            files.Move(PathOf(name + Temporary), PathOf(name));
        }
    }

    // Whatever stands at a temporary name was left by a write that was stopped, or put there by someone else; a link is not followed.
    private void CreateAnew(string name, string text)
    {
        try
        {
            files.WriteAndSync(PathOf(name), text);
        }
        catch (IOException) when (Exists(name))
        {
            if (KindOf(name) == PathKind.Directory)
            {
                ClearOtherThanFile(name);
            }
            else
            {
                files.Delete(PathOf(name));
            }

            files.WriteAndSync(PathOf(name), text);
        }
    }

    /// <summary>A directory or a link at a name where a file belongs is set aside, so that the file can be written there.</summary>
    private void ClearOtherThanFile(string name)
    {
        if (KindOf(name) is PathKind.Directory or PathKind.Link)
        {
            string asideName = FreeAsideName(name);
            files.Move(PathOf(name), PathOf(asideName));
            Log.Error($"{name} was no file and has been set aside as {asideName}.");
        }
    }

    /// <summary>Returns what is wrong with the file, or nothing if it was accepted.</summary>
    private string? Offer(string name, Action<string> accept, out string text)
    {
        text = "";
        try
        {
            text = Read(name);
            accept(text);
            return null;
        }
        catch (Exception exception) when (IsFileTrouble(exception))
        {
            return exception.Message;
        }
    }

    private string FreeAsideName(string name)
    {
        string asideName = name + SetAside;
        for (int number = 2; Exists(asideName); number++)
        {
            asideName = $"{name}{SetAside}{number}";
        }

        return asideName;
    }

    private string MoveAside(string name)
    {
        string asideName = FreeAsideName(name);
        if (Attempt($"set {name} aside", () => files.Move(PathOf(name), PathOf(asideName))))
        {
            return $"was set aside as {asideName}";
        }

        untouchable[name] = true;
        return "stays as it is";
    }
}
