namespace Chainfold.Desktop;

/// <summary>Reports failed SDL calls by name.</summary>
internal static class Sdl
{
    public static string Failure(string call) => $"{call} failed: {SDL_GetError()}";

    public static void Require(bool succeeded, string call)
    {
        if (!succeeded)
        {
            throw new StartupException(Failure(call));
        }
    }

    /// <summary>For a call that the game can do without.</summary>
    public static bool Try(bool succeeded, string call)
    {
        if (!succeeded)
        {
            Log.Warning(Failure(call));
        }

        return succeeded;
    }
}
