namespace Chainfold.Engine.UI;

/// <summary>Text that shrinks until it fits its rectangle.</summary>
/// <remarks><c>&lt;#RRGGBB&gt;</c> colours what follows up to <c>&lt;/color&gt;</c>; <c>&lt;sprite=0&gt;</c> shows an inline sprite.</remarks>
public sealed class Label : Graphic
{
    private string text = "";
    private Font font = Font.Black;
    private float fontSize = 48;
    private bool isBold;
    private bool wraps;
    private TextAlignment alignment = TextAlignment.Center;
    private IReadOnlyList<Sprite> inlineSprites = [];

    public string Text { get => text; set => SetLook(ref text, value); }
    public Font Font { get => font; set => SetLook(ref font, value); }
    public float FontSize { get => fontSize; set => SetLook(ref fontSize, value); }
    public bool IsBold { get => isBold; set => SetLook(ref isBold, value); }
    public bool Wraps { get => wraps; set => SetLook(ref wraps, value); }
    public TextAlignment Alignment { get => alignment; set => SetLook(ref alignment, value); }
    public IReadOnlyList<Sprite> InlineSprites { get => inlineSprites; set => SetLook(ref inlineSprites, value); }

    /// <summary>The width of the text on one line, before any shrinking.</summary>
    public float NaturalWidth => ((TextLook)Look).MeasureOneLine();

    private protected override Look CreateLook(Gradient fill) =>
        new TextLook(text, isBold ? font.Bolder : font, fontSize, alignment, wraps, inlineSprites, fill, Shadow);
}
