namespace Chainfold.Game.Widgets;

/// <summary>The colours that every screen shares.</summary>
public static class Palette
{
    public static readonly Gradient Sky = new(Color.Hex(0x352C85), Color.Hex(0x151138));
    public static readonly Color Panel = Color.Hex(0x2A2466);

    /// <summary>A recess in a panel or in the sky.</summary>
    public static readonly Color Well = Color.Hex(0x1D184B);

    public static readonly Color Violet = Color.Hex(0x4A4296);
    public static readonly Color Green = Color.Hex(0x5FDB7B);
    public static readonly Color Gold = Color.Hex(0xFFC83D);
    public static readonly Color Red = Color.Hex(0xE8304F);
    public static readonly Color Ink = Color.Hex(0x1B1740);
    public static readonly Color Muted = Color.Hex(0xB9B4E8);
    public static readonly Color Backdrop = Color.Hex(0x0A0820).WithAlpha(0.88f);

    /// <summary>White or ink, whichever reads better on a colour.</summary>
    public static Color TextOn(Color face) => face.ContrastWith(Color.White) > face.ContrastWith(Ink) ? Color.White : Ink;
}
