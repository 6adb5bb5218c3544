namespace Chainfold.Engine.Drawing;

/// <summary>One graphic as it stands in the world this frame.</summary>
internal readonly record struct DrawItem(Graphic Graphic, Matrix3x2 ToWorld, Rect Rect, Rect Clip, float Alpha, bool IsTouchable);
