namespace Chainfold.Game.Sound.Synthesis;

/// <summary>An instrument: its partials, and how fast a note rises and dies away.</summary>
/// <param name="Partials">Each is a multiple of the note's frequency, a loudness, and how much faster than the note it fades.</param>
public sealed record Timbre(float AttackInSeconds, float DecayPerSecond, params (float Ratio, float Level, float Fade)[] Partials)
{
    public static Timbre Marimba { get; } = new(0.003f, 9, (1, 1, 1), (4, 0.22f, 4), (9.2f, 0.04f, 9));
    public static Timbre Bell { get; } = new(0.002f, 5, (1, 1, 1), (2, 0.3f, 1.6f), (3.01f, 0.12f, 2.5f), (5.4f, 0.04f, 5));
    public static Timbre Wood { get; } = new(0.001f, 55, (1, 1, 1), (2.7f, 0.35f, 1.8f));
    public static Timbre Bubble { get; } = new(0.006f, 14, (1, 1, 1), (2, 0.1f, 2));
    public static Timbre Horn { get; } = new(0.025f, 3.5f, (1, 1, 1), (2, 0.45f, 1.2f), (3, 0.22f, 1.6f), (4, 0.08f, 2));
    public static Timbre Pad { get; } = new(0.9f, 0.45f, (1, 1, 1), (1.004f, 0.6f, 1), (2, 0.12f, 1.5f));
    public static Timbre Bass { get; } = new(0.02f, 1.6f, (1, 1, 1), (2, 0.25f, 1.5f));
}
