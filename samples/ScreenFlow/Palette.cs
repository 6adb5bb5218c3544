/*
 * Gives the screen builders one shared set of colours, so that a change here reaches each screen
 * that uses the colour.
 */
namespace ScreenFlow;

/// <summary>The sample's colours.</summary>
internal static class Palette
{
    public static readonly Color Background = Color.Hex(0x232A45);
    /// <summary>
    /// The dimmer uses this with alpha 0 to begin with, the badges use it opaque.
    /// </summary>
    public static readonly Color Shade = Color.Hex(0x0E1120);
    public static readonly Color Card = Color.Hex(0x353F66);
    public static readonly Color Plain = Color.Hex(0x55629B);
    public static readonly Color Go = Color.Hex(0x1F9463);
    public static readonly Color Danger = Color.Hex(0xD2495A);
    public static readonly Color Muted = Color.Hex(0xC3CAEA);
}
