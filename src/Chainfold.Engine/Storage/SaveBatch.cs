/*
 * Gathers file texts by name, with one file held apart so that it is written after the others. Of
 * builds a batch, Merge folds a newer one into an older, and InOrder yields the files with the
 * held one at the end.
 */
namespace Chainfold.Engine.Storage;

/// <summary>The files of one save, in the order they are written.</summary>
internal sealed class SaveBatch
{
    private readonly List<(string Name, string Text)> files = [];

    public (string Name, string Text)? Last { get; set; }

    public bool IsEmpty => files.Count == 0 && Last is null;

    /// <summary>
    /// Changes and returns the older batch when both are given: A1, B1 merged with B2, C2 gives A1,
    /// B2, C2.
    /// </summary>
    public static SaveBatch? Merge(SaveBatch? older, SaveBatch? newer)
    {
        if (older is null || newer is null)
        {
            return newer ?? older;
        }

        foreach (var (name, text) in newer.files)
        {
            older.Add(name, text);
        }

        older.Last = newer.Last ?? older.Last;
        return older;
    }

    public static SaveBatch Of(IEnumerable<(string Name, string Text)> files, (string Name, string Text)? last)
    {
        var batch = new SaveBatch();
        // The last file is left out here, or it would be written twice.
        foreach (var (name, text) in files.Where(file => file.Name != last?.Name))
        {
            batch.Add(name, text);
        }

        batch.Last = last;
        return batch;
    }

    public void Add(string name, string text)
    {
        int index = files.FindIndex(file => file.Name == name);
        if (index < 0)
        {
            files.Add((name, text));
        }
        else
        {
            // A newer text takes the old one's place, so the order stays.
            files[index] = (name, text);
        }
    }

    public IEnumerable<(string Name, string Text)> InOrder() => Last is { } last ? files.Append(last) : files;
}
