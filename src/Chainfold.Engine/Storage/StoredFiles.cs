namespace Chainfold.Engine.Storage;

/// <summary>Files written by a worker after the frame, in the order given and before the preferences of the same save.</summary>
public static class StoredFiles
{
    /// <summary>Replaces a file once this frame is over. A newer text for it given before then takes its place.</summary>
    public static void WriteSoon(string name, string text) => Runtime.Current.Writer.Add(name, text);

    /// <summary>Writes what has been given so far, the preferences included, before going on; whether it all reached the disk.</summary>
    /// <remarks>For the steps as the game starts, whose order on the disk matters more than a frame.</remarks>
    public static bool WriteNow() => Runtime.Current.Writer.WriteNow();
}
