namespace Chainfold.Engine.Storage;

/// <summary>How loading a stored file ended.</summary>
public enum LoadOutcome
{
    Missing,
    Loaded,

    /// <summary>The file was unusable and has been set aside, or was missing; its previous good copy was loaded.</summary>
    Restored,

    /// <summary>The file was unusable and has been set aside, or was missing beside a previous copy; there was no good copy.</summary>
    Lost,
}
