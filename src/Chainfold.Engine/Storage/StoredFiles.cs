namespace Chainfold.Engine.Storage;

/// <summary>Whole saves: every stored file of one moment, written by a worker after the frame, with the preferences last.</summary>
/// <remarks>
/// Whatever asks for a save, this or <see cref="Prefs.SaveSoon"/>, gets a whole one, so no change can reach the disk without
/// the rest of its moment. The requests of a frame make one save, taken at the frame's end; pause, focus loss, quit and
/// <see cref="WriteNow"/> take theirs at once.
/// </remarks>
public static class StoredFiles
{
    /// <summary>Gives the files that a save writes before the preferences, in order. It is called as each save is taken.</summary>
    /// <remarks>Until it is given, and after it is taken back with nothing, a save holds the preferences alone.</remarks>
    public static void TakeSavesWith(Func<IEnumerable<(string Name, string Text)>>? takeFiles) => Runtime.Current.SaveSource = takeFiles;

    /// <summary>How many saves in a row have failed to land whole since the last one that did; 0 while they land.</summary>
    /// <remarks>Written by the saving worker; a save that a newer one replaced before it was written does not count.</remarks>
    public static int FailedInARow => Runtime.Current.Writer.FailedInARow;

    /// <summary>Takes a whole save at the end of this frame.</summary>
    public static void SaveSoon() => Runtime.Current.RequestSave();

    /// <summary>Takes a whole save now and waits until it is written; whether it all reached the disk.</summary>
    /// <remarks>For the steps as the game starts, before the player can act, whose order on the disk matters more than a frame.</remarks>
    public static bool WriteNow() => Runtime.Current.WriteNow();

    /// <summary>Puts a file's previous copy back in its place, in one step and leaving the copy; whether it is back.</summary>
    /// <remarks>For the loader, once the files are read: a file from a save that never landed whole gives way to the save before it.</remarks>
    public static bool PutBack(string name, string previousText) => Runtime.Current.Options.Folder.TryPutBack(name, previousText);

    /// <summary>Says that the file on the disk is not the one that the last whole save wrote, for the loader, which can tell.</summary>
    /// <remarks>Until a save lands whole, the writes of that file then keep its previous copy as it is.</remarks>
    public static void KeepPreviousCopyOf(string name) => Runtime.Current.Writer.KeepPreviousCopyOf(name);
}
