namespace Chainfold.Game.Sound.Synthesis;

/// <summary>The notes that climb with a chain: a pentatonic scale over nearly three octaves.</summary>
public static class ChainNotes
{
    public const int Count = 15;

    public static float[] Render(int index) => new Tape(0.5f).Note(0, Tape.Pentatonic(index), Timbre.Marimba).Finish(0.3f - (0.006f * index));
}
