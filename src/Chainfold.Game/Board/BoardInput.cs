namespace Chainfold.Game.Board;

/// <summary>Decides the board-input flag: the start-up flow opens the board, and any number of overlays and actions hold it shut.</summary>
public static class BoardInput
{
    private static HashSet<Component>? holders;

    /// <summary>Whether a game has been started, whatever may be over it now.</summary>
    public static bool IsOpen { get; set; }

    public static bool IsActive => IsOpen && holders is not { Count: > 0 };

    /// <summary>Switches board input off until the holder releases it or is disabled.</summary>
    public static void Hold(Component holder)
    {
        if (holder.IsRunning && (holders ??= []).Add(holder))
        {
            holder.Disabled += Release;
        }
    }

    /// <summary>Switches board input on again, unless something else still holds it.</summary>
    public static void Release(Component holder)
    {
        holders?.Remove(holder);
        holder.Disabled -= Release;
    }

    /// <summary>A routine that waits, then releases (for true) or holds (for false).</summary>
    public static IEnumerator<Wait> SetAfter(Component holder, float seconds, bool isActive)
    {
        yield return Wait.Seconds(seconds);
        if (isActive)
        {
            Release(holder);
        }
        else
        {
            Hold(holder);
        }
    }
}
