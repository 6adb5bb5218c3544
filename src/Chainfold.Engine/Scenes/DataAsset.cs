namespace Chainfold.Engine.Scenes;

/// <summary>Data set up ahead of time and shared by reference between the components that need it.</summary>
public abstract class DataAsset
{
    /// <summary>Runs when the asset is loaded, after its fields are set.</summary>
    protected internal virtual void OnEnable() { }
}
