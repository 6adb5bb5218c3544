namespace Chainfold.Game.Saving;

/// <summary>What is carried over from the first version's save file.</summary>
public sealed class GameUser
{
    /// <summary>The record's exponent, less one.</summary>
    public int lastHighNumber;

    public int lastDaimonds = 50;

    /// <summary>The score.</summary>
    public int lastRecord;

    public int m_BoosterTutorial_Level;
    public bool m_GalleryTutorial;
}
