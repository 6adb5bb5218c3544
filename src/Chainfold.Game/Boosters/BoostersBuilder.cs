/*
 * Wires up the hammer, magnet and swap boosters for the game screen. Build first makes one data
 * object per booster, then the manager and the touch controls, and then calls Button once per
 * booster, which in turn calls Hint and PopUp. The manager comes before the buttons because its
 * press methods are handed to them as click handlers. The data objects are shared: a button and
 * the touch controls hold the same price and the same stored count, and the manager holds that
 * count too.
 */
using Chainfold.Game.Scenes;

namespace Chainfold.Game.Boosters;

/// <summary>Builds the three booster buttons with their hints and pop-ups, and the component that carries them out.</summary>
public static class BoostersBuilder
{
    /// <summary>
    /// HammerBooster creates a fresh copy of this template for each strike and destroys it after
    /// the hit, so nothing set on one copy carries over to the next.
    /// </summary>
    private static readonly ObjectTemplate FlyingHammer = new("Flying hammer", root =>
    {
        root.Sorted(Layers.TileFlying);
        // The burst waits 0.61 s because the strike hits at 0.6 s and then gives these particles
        // the struck tile's colour. With a shorter delay they would start before the colour is
        // set.
        root.Add(new ParticleImage { Sprite = Shapes.Rounded(6), Count = 16, SizeInUnits = 34, SpreadInUnits = 220, FallInUnits = 160, SpinInDegrees = 360, LifetimeInSeconds = 0.6f, DelayInSeconds = 0.61f });

        // The mallet swings about the end of its handle.
        var mallet = root.Child("Mallet").Sized(220).FromCenter(-175, 0);
        mallet.Pivot = new Vector2(0.14f);
        mallet.Picture(Icons.Hammer).Shadow = new Shadow(Color.Black.WithAlpha(0.35f), 8, 5);
        root.Add(new Animator(BoosterClips.Hammer));
    });

    public static void Build(GameScreens screens)
    {
        var (stats, counters) = (screens.Assets.Stats, screens.Assets.Counters);
        // The price is charged when the booster is used with none in stock. A held booster is
        // spent first, so a player with one hammer pays no diamonds for the next strike, and 100
        // for the one after.
        var hammer = new BoosterData_SO { price = 100, BoosterCount = counters.HammerCount };
        var magnet = new BoosterData_SO { price = 150, BoosterCount = counters.MagnetCount };
        var swap = new BoosterData_SO { price = 120, BoosterCount = counters.SwapCount };

        var manager = screens.Managers.Add(new Boosters_Manager { HammerBoosterCount = hammer.BoosterCount, MagnetBoosterCount = magnet.BoosterCount, SwapBoosterCount = swap.BoosterCount });
        // These times replace the component's defaults of 1. A pull takes two stretches of
        // magnetTime and one of magnetTime / 1.1, so 0.4 gives about 0.4 + 0.4 + 0.36 = 1.16 s,
        // plus a few frames.
        screens.Game.Child("Boosters").Add(new Logic_BoostersTouchControls
        {
            gridCell_SO = screens.Assets.Cells,
            gameStatsData_SO = stats,
            HammerUsed = counters.HammerUsed,
            MagnetUsed = counters.MagnetUsed,
            SwapUsed = counters.SwapUsed,
            hammer_Data = hammer,
            magnet_Data = magnet,
            swap_Data = swap,
            magnetTime = 0.4f,
            swapTime = 0.45f,
        });

        // The slot number picks the footer card and pop-up place as well as the entry in
        // BoosterCards.All, so the order of these three calls must match that list. The board
        // panel given here is both what shakes and what the flying hammer is parented to.
        Button(screens, 0, "Tap a tile to break it", manager.HammerBoosterSelect_btn, new HammerBooster
        {
            boosterData_SO = hammer,
            gameStatsData_SO = stats,
            HammerAnimationObj = FlyingHammer,
            gridToShake = screens.Hud.BoardPanel.Owner,
            strength = 0.025f,
            vibrato = 16,
            randomness = 30,
        });
        Button(screens, 1, "Tap a tile to pull in its equals", manager.MagnetBoosterSelect_btn, new MagnetBooster { boosterData_SO = magnet, gameStatsData_SO = stats });
        Button(screens, 2, "Tap two tiles to swap them", manager.SwapBoosterSelect_btn, new SwapBooster { boosterData_SO = swap, gameStatsData_SO = stats });
    }

    private static void Button(GameScreens screens, int slot, string advice, Action onPress, BoosterButton booster)
    {
        var card = screens.Hud.Enlist(screens.Hud.Footer.BoosterCard(slot)).OnClick(onPress);
        var padlock = card.Body.Child("Lock").FromTop(62).Sized(80).Picture(Icons.Padlock);
        booster.animator = card.Animator;
        booster.Icon = card.Icon.Owner;
        booster.Lock = padlock.Owner;
        booster.PriceOrNameText = card.Label;
        booster.notification = card.Body.Child("Badge").FromTopRight(16, 10).Hidden().Badge("0");
        Hint(screens.Game.Child($"{booster.BoosterName} hint"), BoosterCards.All[slot].Icon, advice, booster);
        PopUp(screens.Hud.Footer.Child($"{booster.BoosterName} pop-up").AtSlot(slot), booster);
        // Added after the fields above are filled, because its OnWake and OnEnable hooks can run
        // from here on and may reach the badge, the hint or the cancel button.
        card.Owner.Add(booster);

        var themes = screens.Themes;
        themes.bg_Gradient_InGamePowerUp.Add(card.Face);
        themes.bg_ShadowColor_InGamePowerUp.Add(card.Face);
        themes.bgBottom_ImageColor_InGamePowerUp.Add(card.Body.GetDescendant("Strip").Get<Image>());
        themes.lock_ImageColor_InGamePowerUp.Add(padlock);
        themes.TextColor_InGamePowerUp.Add(card.Label);
    }

    /// <summary>
    /// The hint's punch replays each time the hint is shown, since PunchEffect sits on the hint
    /// while it swells the icon inside it. Its turnOff stays false, so the hint remains up when the
    /// punch ends.
    /// </summary>
    private static void Hint(SceneObject hint, Sprite icon, string advice, BoosterButton booster)
    {
        hint.At(540, 244).Sized(1000, 116).Sorted(Layers.OverBoard).Hidden().Picture(Shapes.Rounded(40)).Shadow = new Shadow(Color.Black.WithAlpha(0.3f), 4, 5);
        hint.Add(new PunchEffect { magnet = hint.Child("Icon").At(76, 58).Sized(84).Picture(icon).Owner, punch = new Vector2(0.4f), duration = 0.5f, vibrato = 6, elasticity = 0.4f });
        hint.Child("Advice").Sized(720, 80).Text(advice, 46, Palette.Ink);
        booster.Hint = hint;
        booster.CrossBtn = hint.Child("Cancel").FromTopRight(58, 58).IconButton(Icons.Close, booster.AbortBooster).Owner.Sized(100);
    }

    /// <summary>
    /// What is hidden and animated is the place, with the bubble as its child, so the animator must
    /// go on the place and not on the bubble.
    /// </summary>
    private static void PopUp(SceneObject place, BoosterButton booster)
    {
        var bubble = place.Sorted(Layers.OverBoard).Hidden().Child("Bubble").FromCenter(0, -250).Sized(460, 260);
        bubble.Add(new Image { Sprite = Shapes.Rounded(44), Shadow = new Shadow(Color.Black.WithAlpha(0.45f), 8, 8), TakesTouches = true, StopsRays = true });
        bubble.Child("Tail").FromBottom(4).Sized(48).Rotated(45).Picture(Shapes.Rounded(8));
        bubble.Child("Reason").FromTop(58).Sized(410, 60).Text("Not enough diamonds", 40, Palette.Ink);
        // This button and the shop button below have the same position and size, so they would
        // cover each other if both were shown at once.
        booster.FloaterRvBtn = bubble.Child("Free booster").FromBottom(90).Sized(400, 120).Button("Get 1 free", ButtonStyle.Advertisement, booster.OnRvFloaterBtnClicked, Icons.Video).Button;
        booster.FloaterShopBtn = bubble.Child("Open shop").FromBottom(90).Sized(400, 120).Button("<sprite=0> Shop", ButtonStyle.Plain, booster.OnShopFloaterBtnClicked).Button;
        booster.notEnoughFloaterAnimator = place.Add(new Animator(BoosterClips.PopUp));
    }
}
