namespace Chainfold.Game.Analytics;

/// <summary>Reports of what the player does in panels and menus.</summary>
public interface IUiInteractions
{
    void LogUIinteractionEvents(string eventname, Dictionary<string, string> parameters);
}
