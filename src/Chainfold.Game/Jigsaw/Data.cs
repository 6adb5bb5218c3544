namespace Chainfold.Game.Jigsaw;

/// <summary>One colour scheme of a gallery card.</summary>
public sealed record Data(int Id, Color backGroundColor, Gradient backGroundGradient, Color backgroundShadow_1, Color backgroundShadow_2, Color currentBottomGlow, Color completeBottomGlow, Color headerColor);
