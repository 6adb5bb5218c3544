namespace Chainfold.Services.DebugConsole;

/// <summary>Shows an options object's properties as fields and its actions as buttons: those that carry a display name.</summary>
public interface IDebugConsole
{
    void AddOptionContainer(object options);
}
