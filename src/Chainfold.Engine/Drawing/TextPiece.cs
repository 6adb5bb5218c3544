namespace Chainfold.Engine.Drawing;

/// <summary>A word, a blank, a line break or an inline sprite.</summary>
internal readonly record struct TextPiece(string Text, Color? Color, int? SpriteIndex = null);
