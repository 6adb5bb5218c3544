namespace Chainfold.Game.Widgets;

/// <summary>What a button's colour says about it.</summary>
public enum ButtonStyle
{
    /// <summary>Green: the one main action of a screen.</summary>
    Primary,

    /// <summary>Gold: paid for by watching an advertisement.</summary>
    Advertisement,

    /// <summary>Violet: everything else.</summary>
    Plain,
}
