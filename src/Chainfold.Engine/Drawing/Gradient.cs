namespace Chainfold.Engine.Drawing;

/// <summary>A blend from top to bottom. On a graphic it is multiplied by the graphic's colour.</summary>
public readonly record struct Gradient(Color Top, Color Bottom)
{
    public static Gradient None => Flat(Color.White);

    public static Gradient Flat(Color color) => new(color, color);

    public static Gradient operator *(Gradient gradient, Color tint) => new(gradient.Top * tint, gradient.Bottom * tint);

    public Gradient Map(Func<Color, Color> change) => new(change(Top), change(Bottom));
}
