/*
 * Loads each icon from the embedded SVG files into a static property, so that screens share one
 * sprite per icon. The properties are filled together when the class initializes, not one by one
 * as they are read. A name without a matching file therefore fails the whole class, not just its
 * own icon.
 */
namespace Chainfold.Game.Art;

/// <summary>The game's icons. The glyphs are white, to be tinted by the image that shows them.</summary>
public static class Icons
{
    /// <summary>
    /// Has to stay above Inline, which reads this property during initialization. Static
    /// initializers run from top to bottom, so below it the list would hold null.
    /// </summary>
    public static Sprite Diamond { get; } = Load("diamond");
    public static Sprite Star { get; } = Load("star");
    public static Sprite Crown { get; } = Load("crown");
    public static Sprite Hammer { get; } = Load("hammer");
    public static Sprite Magnet { get; } = Load("magnet");
    public static Sprite Swap { get; } = Load("swap");
    public static Sprite Piece { get; } = Load("piece");
    public static Sprite Gift { get; } = Load("gift");
    /// <summary>
    /// The base and the lid are loaded from their own files, so a change to the whole gift's
    /// drawing does not reach them.
    /// </summary>
    public static Sprite GiftBase { get; } = Load("gift-base");
    public static Sprite GiftLid { get; } = Load("gift-lid");
    public static Sprite Wheel { get; } = Load("wheel");
    public static Sprite Palette { get; } = Load("palette");
    public static Sprite Trophy { get; } = Load("trophy");
    public static Sprite Hand { get; } = Load("hand");
    public static Sprite Lock { get; } = Load("lock");
    public static Sprite DiamondsFew { get; } = Load("diamonds-few");
    public static Sprite DiamondsPile { get; } = Load("diamonds-pile");
    public static Sprite DiamondsBag { get; } = Load("diamonds-bag");
    public static Sprite DiamondsChest { get; } = Load("diamonds-chest");
    public static Sprite DiamondsVault { get; } = Load("diamonds-vault");

    // Glyphs
    public static Sprite Gear { get; } = Load("gear");
    public static Sprite Pause { get; } = Load("pause");
    public static Sprite Close { get; } = Load("close");
    public static Sprite Back { get; } = Load("back");
    public static Sprite Check { get; } = Load("check");
    public static Sprite Plus { get; } = Load("plus");
    public static Sprite Home { get; } = Load("home");
    public static Sprite Video { get; } = Load("video");
    public static Sprite Sound { get; } = Load("sound");
    public static Sprite Music { get; } = Load("music");
    public static Sprite Vibration { get; } = Load("vibration");
    public static Sprite Shuffle { get; } = Load("shuffle");
    public static Sprite Shield { get; } = Load("shield");
    public static Sprite Rate { get; } = Load("rate");
    public static Sprite Games { get; } = Load("games");
    public static Sprite Podium { get; } = Load("podium");
    public static Sprite Offline { get; } = Load("offline");
    public static Sprite Clock { get; } = Load("clock");
    public static Sprite ArrowRight { get; } = Load("arrow-right");
    public static Sprite ChevronDown { get; } = Load("chevron-down");
    public static Sprite Sparkle { get; } = Load("sparkle");
    /// <summary>
    /// Loaded from a different file than Lock, and grouped with the glyphs that are tinted.
    /// </summary>
    public static Sprite Padlock { get; } = Load("padlock");
    public static Sprite Warning { get; } = Load("warning");

    /// <summary>What <c>&lt;sprite=N&gt;</c> shows in a label.</summary>
    public static IReadOnlyList<Sprite> Inline { get; } = [Diamond];

    /// <summary>
    /// Builds the path that ArtFiles looks up: "gift-lid" becomes "Icons/gift-lid", and ArtFiles
    /// adds ".svg". The match is exact, including case and hyphens, and an unknown name throws. It
    /// takes the art's Fitted sprite, where Backdrops paints with Covering.
    /// </summary>
    private static Sprite Load(string name) => ArtFiles.Named($"Icons/{name}").Fitted;
}
