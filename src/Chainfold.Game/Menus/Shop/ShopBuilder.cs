/*
 * Registers the shop as a template under TemplatePath, from which MainMenuManager creates it once,
 * without a parent. The list holds the free offer on top and the packs below it, placed by
 * OfferHeight and PackPitch, while IAPManager decides which of them are seen.
 */
using Chainfold.Game.Ads;
using Chainfold.Game.Scenes;
using Chainfold.Game.Wallet;

namespace Chainfold.Game.Menus.Shop;

/// <summary>Builds the template of the shop.</summary>
public static class ShopBuilder
{
    public const string TemplatePath = "ShopView";

    /// <summary>
    /// Positions and the list's length derive from these two: a pack is 166 high, so a pitch of 186
    /// leaves a gap of 20.
    /// </summary>
    private const float OfferHeight = 740;
    private const float PackPitch = 186;

    public static void Build(GameScreens screens) => ViewTemplates.Register(TemplatePath, layer =>
    {
        var shop = layer.Layer(Layers.Shop).Add(new IAPManager { analyticsSystem = screens.Assets.Analytics.Facade, gameStatsDataSo = screens.Assets.Stats });
        // The dialog's card is also the Layoutrect that IAPManager scales. It starts at scale
        // zero, so that the first opening grows it from nothing.
        var card = shop.Layoutrect = layer.Dialog("Shop", height: 1320, shop.ClosePanel);
        (card.Pivot, card.Scale) = (new Vector2(0.5f, 0), Vector2.Zero);
        // These two empty objects only mark positions: OnEnable copies one of them to the counter,
        // depending on the screen beneath.
        shop.BalanceOverMenu = layer.Child("Over the menu's balance").At(WalletBuilder.MenuCounterCenter.X, WalletBuilder.MenuCounterCenter.Y);
        shop.BalanceOverBoard = layer.Child("Over the board's balance").At(BoardHud.DiamondCounterCenter.X, BoardHud.DiamondCounterCenter.Y);
        shop.diamondText = layer.Child("Balance").At(WalletBuilder.MenuCounterCenter.X, WalletBuilder.MenuCounterCenter.Y).Counter(Icons.Diamond, pill: Palette.Ink);

        (Sprite Picture, int Amount)[] packs = [(Icons.DiamondsFew, 500), (Icons.DiamondsPile, 1200), (Icons.DiamondsBag, 3000), (Icons.DiamondsChest, 8000), (Icons.DiamondsVault, 20000)];
        // Five packs make the content 740 + 30 + 5 × 186 = 1700 long in a window of 1060, so 640
        // of it is reached by scrolling. Another pack in the array lengthens it by itself.
        shop.scroll = card.Child("Offers").FromTop(730).Sized(900, 1060).ScrollingList(OfferHeight + 30 + (packs.Length * PackPitch));
        var list = shop.scroll.Content;
        FreeOffer(list.Child("Free offer").FromTop(OfferHeight / 2).Sized(850, OfferHeight), shop);
        // At 740 + 210 = 950 the button lies where the first two packs meet, which works because
        // ShowPacks never shows it together with them.
        shop.ShowMoreBtn = list.Child("Show more").FromTop(OfferHeight + 210).Button("Show more", ButtonStyle.Plain, glyph: Icons.ChevronDown).Button;
        // The index is the lambda's own parameter, so each button keeps its own number. The owners
        // are stored because ShowPacks switches whole objects.
        shop.IAP_Buttons = [.. packs.Select((pack, index) => Pack(list, index, pack.Picture, pack.Amount).OnClick(() => shop.OnBtnClicked(index + 1)).Owner)];
    });

    private static void FreeOffer(SceneObject offer, IAPManager shop)
    {
        offer.Picture(Shapes.Rounded(52), Palette.Well);
        offer.Child("Rays").FromTop(210).Sized(420).Picture(Shapes.Rays, Color.Hex(0x40BEFD));
        offer.Child("Diamonds").FromTop(190).Sized(270).Picture(Icons.DiamondsPile);
        offer.Child("Amount").FromTop(390).Sized(700, 90).Text($"{IAPManager.FreeDiamonds} diamonds", 66);
        // The handler plays this button's animation, so the button is handed back to the shop.
        shop.freeDiamindAdBtn_Floater_Anim = offer.Child("Free diamonds").FromBottom(110).AdButton("Free", shop.OnClickFreeDiamondsOn_RadBtn);
    }

    private static ButtonView Pack(SceneObject list, int index, Sprite picture, int amount)
    {
        // Positions are centres: the first pack lies at 740 + 110 = 850 and the fifth at 850 + 4 ×
        // 186 = 1594, ending at 1677, inside the content's 1700.
        var pack = list.Child($"Pack {index + 1}").FromTop(OfferHeight + 110 + (index * PackPitch)).Sized(850, 166).BareButton(Shapes.Slab(radius: 44, lip: 10, sheen: 0.1f), Palette.Violet);
        pack.Body.Child("Picture").At(100, 78).Sized(124).Picture(picture);
        pack.Body.Child("Amount").At(340, 78).Sized(300, 80).Text(amount.ToText(), 60).Alignment = TextAlignment.Left;
        pack.Body.Child("Tag").FromTopRight(170, 78).Sized(280, 76).Picture(Shapes.Pill, Palette.Well).Owner.Child("Text").Stretched(margin: 14).Paragraph("Not on sale", 36);
        return pack;
    }
}
