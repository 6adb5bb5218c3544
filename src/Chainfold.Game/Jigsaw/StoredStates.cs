using System.Text.Json;

namespace Chainfold.Game.Jigsaw;

/// <summary>Reads the lists of states that the gallery keeps as JSON in the preferences.</summary>
public static class StoredStates
{
    /// <summary>Gives nothing for a key that is absent, or whose text is not a usable list of known states.</summary>
    public static List<TState>? Read<TWrapper, TState>(string key, Func<TWrapper, List<TState>?> unwrap, Func<List<TState>, bool> isUsable)
        where TState : struct, Enum
    {
        if (!Prefs.HasKey(key))
        {
            return null;
        }

        try
        {
            if (unwrap(JsonData.Read<TWrapper>(Prefs.GetString(key))) is { } states && states.TrueForAll(Enum.IsDefined) && isUsable(states))
            {
                return states;
            }
        }
        catch (JsonException)
        {
            // Reported below, like any other unusable text.
        }

        Log.Error($"The stored {key} is unusable and is passed over: {Prefs.GetString(key)}");
        return null;
    }
}
