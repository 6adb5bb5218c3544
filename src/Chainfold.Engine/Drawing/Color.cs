/*
 * Holds a colour as four floats and derives tints, mixtures and contrast from it, converting to
 * Skia's colour type for drawing. Each operation returns a new value.
 */
using SkiaSharp;

namespace Chainfold.Engine.Drawing;

/// <summary>An sRGB colour with opacity, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>Relative luminance, as contrast ratios use it.</summary>
    public float Luminance => (0.2126f * ToLinear(R)) + (0.7152f * ToLinear(G)) + (0.0722f * ToLinear(B));

    /// <summary>
    /// Takes 0xRRGGBB and ignores higher bits: 0xFF8000 gives R 1, G 128/255 (about 0.5) and B 0,
    /// fully opaque.
    /// </summary>
    public static Color Hex(int rgb) => new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    public static Color operator *(Color left, Color right) => new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    /// <summary>
    /// Skia's SKColor has 8 bits per channel, so finer steps are lost here.
    /// </summary>
    public static implicit operator SKColor(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Blends the stored sRGB values and keeps this colour's own opacity; a share of 0 changes
    /// nothing, 1 takes the other's R, G and B.
    /// </summary>
    public Color Mix(Color other, float share) => new(float.Lerp(R, other.R, share), float.Lerp(G, other.G, share), float.Lerp(B, other.B, share), A);

    public Color Lighter(float share) => Mix(White, share);

    public Color Darker(float share) => Mix(Black, share);

    /// <summary>From 1 (the same) to 21 (black on white).</summary>
    public float ContrastWith(Color other) => (Math.Max(Luminance, other.Luminance) + 0.05f) / (Math.Min(Luminance, other.Luminance) + 0.05f);

    public override string ToString() => ((SKColor)this).ToString();

    /// <summary>
    /// Undoes the sRGB curve, which is a straight line near black and a power above it.
    /// </summary>
    private static float ToLinear(float channel) => channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
}
