/*
 * Describes one theme as plain data: flags and targets for how it is earned, then the sprite,
 * font, colours and gradients for the tiles and each part of the game screen. The tile sprite,
 * font and two tile colour arrays are required, so an object initializer that leaves one out does
 * not compile. ThemeData_List_SO looks a theme up by position, so its place in that list
 * identifies it, not a field here.
 */
namespace Chainfold.Game.Data;

/// <summary>One theme: how it is earned, and how it dresses the tiles and the game screen.</summary>
public sealed class ThemeData_SO : DataAsset
{
    public bool isDefaultTheme;
    public bool isScoreBased;
    /// <summary>
    /// Text, unlike the int jigsawTarget, so it can hold a target beyond int's range.
    /// </summary>
    public string scoreTarget = "";
    public bool isJigsawBased;
    public int jigsawTarget;
    public bool isRvBased;

    public required Sprite tileSprite;
    public Gradient Tile_gradient;
    public float TilePixelPerUnit;
    public required Font fontAsset;
    public int fontSize;
    public bool isBold;
    public required Color[] tileColors;
    public required Color[] TextColors_tile;

    public Color ImageColor_UpperPanelHeader;
    public Color ShadowColor_UpperPanelHeader;
    public Gradient Gradient_UpperPanelHeader;
    public Gradient Gradient_LowerPanelBg;
    public Color ShadowColor_LowerPanelBg;
    public Gradient bg_Gradient_InGamePowerUp;
    public Color bg_ShadowColor_InGamePowerUp;
    public Color bgBottom_ImageColor_InGamePowerUp;
    public Color lock_ImageColor_InGamePowerUp;
    public Color TextColor_InGamePowerUp;
    public Gradient bg_Gradient_GameBg;
    public Gradient bg_Gradient_GameBoard;
    public Color ShadowColor_GameBoard;
    public Color imageColor_SettingBtns;
    public Gradient gradient_SettingBtns;
    public Color shadow_SettingBtns;
    public Color ImageColor_Counters;
    public Color TextColor_Counters;

    // Nothing reads the glow, shine, depth and controller fields: a tile's sprite paints its own.
    public Color GlowColor;
    public Sprite? GlowSprite;
    public float GlowPixelPerUnit;
    public Color ShineColor;
    public Sprite? ShineSprite;
    public float ShinePixelPerUnit;
    public Color ShineRingColor;
    public Sprite? ShineRingSprite;
    public float ShineRing_PixelPerUnit;
    /// <summary>
    /// Defaults to an empty array, so a theme without depth colours has a length of 0 here, not
    /// null.
    /// </summary>
    public Color[] DepthImageColor = [];
    public Sprite? depthSprite;
    public float depthPixelPerUnit;
    public Sprite? BgImage;
    public AnimationController? controller;
}
