using System.Text.Json;

namespace Chainfold.Engine.Storage;

/// <summary>The application's private folder. A write leaves the old file or the new one, and a damaged file is never overwritten.</summary>
/// <remarks>Writes, deletions and loads may come from the saving worker and the main thread at once, so they take turns.</remarks>
public sealed class DataFolder(string path, IFileSystem files)
{
    private const string PreviousCopy = ".bak";
    private const string SetAside = ".damaged";

    private readonly HashSet<string> untouchable = [];
    private readonly Lock gate = new();

    public string Path => path;

    /// <summary>Whether an exception means that a file could not be read, written or understood, rather than a defect.</summary>
    public static bool IsFileTrouble(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or JsonException or InvalidDataException;

    public string PathOf(string name) => System.IO.Path.Combine(path, name);

    public bool Exists(string name) => files.Exists(PathOf(name));

    public string Read(string name) => files.ReadText(PathOf(name));

    /// <summary>Gives nothing for a file that cannot be read, and logs why.</summary>
    public string? TryRead(string name)
    {
        string? text = null;
        Attempt($"read {name}", () => text = Read(name));
        return text;
    }

    /// <summary>Whether this file was ever found damaged, in this run or an earlier one.</summary>
    public bool WasDamaged(string name) => untouchable.Contains(name) || Exists(name + SetAside);

    /// <summary>Whether a write has ever replaced this file.</summary>
    public bool HasPreviousCopy(string name) => Exists(name + PreviousCopy);

    /// <summary>The text that the last write replaced, if it is there and can be read.</summary>
    public string? TryReadPreviousCopy(string name) => HasPreviousCopy(name) ? TryRead(name + PreviousCopy) : null;

    /// <summary>Replaces a file, keeping the old one as its previous copy. A failure is logged and leaves the old file whole.</summary>
    public bool TryWrite(string name, string text) => Attempt($"write {name}", () =>
    {
        using var turn = gate.EnterScope();
        if (untouchable.Contains(name))
        {
            throw new IOException("the damaged file in its place could not be set aside.");
        }

        string temporary = PathOf(name + ".tmp");
        files.WriteAndSync(temporary, text);
        if (Exists(name))
        {
            files.Replace(temporary, PathOf(name), PathOf(name + PreviousCopy));
        }
        else
        {
            files.Move(temporary, PathOf(name));
        }
    });

    /// <summary>Deletes a file and its previous copy. A failure is logged.</summary>
    public bool TryDelete(string name) => Attempt($"delete {name}", () =>
    {
        using var turn = gate.EnterScope();
        files.Delete(PathOf(name + PreviousCopy));
        files.Delete(PathOf(name));
    });

    /// <summary>Hands a file's text to <paramref name="accept"/>; if that rejects it, sets the file aside and offers the previous copy.</summary>
    /// <param name="accept">Rejects by throwing <see cref="JsonException"/> or <see cref="InvalidDataException"/>.</param>
    public LoadOutcome Load(string name, Action<string> accept)
    {
        using var turn = gate.EnterScope();
        if (!Exists(name))
        {
            return LoadOutcome.Missing;
        }

        if (Offer(name, accept, out _) is not { } trouble)
        {
            return LoadOutcome.Loaded;
        }

        string whereabouts = MoveAside(name);
        bool isRestored = Offer(name + PreviousCopy, accept, out string goodText) is null;
        Log.Error($"{name} is unusable ({trouble.ReplaceLineEndings(" ")}) and {whereabouts}; {(isRestored ? "its previous copy is used" : "it has no good previous copy")}.");
        if (isRestored)
        {
            TryWrite(name, goodText);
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

    private string MoveAside(string name)
    {
        string asideName = name + SetAside;
        for (int number = 2; Exists(asideName); number++)
        {
            asideName = $"{name}{SetAside}{number}";
        }

        if (Attempt($"set {name} aside", () => files.Move(PathOf(name), PathOf(asideName))))
        {
            return $"was set aside as {asideName}";
        }

        untouchable.Add(name);
        return "stays as it is";
    }
}
