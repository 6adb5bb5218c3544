/*
 * Creates the score and diamond components, ties them to the HUD's counters and the stored totals,
 * and registers templates for the flying gems. Diamonds later loads a gem template by the same
 * constants used here, choosing by which screen is active. Both templates come from Gems and
 * differ only in where their own counter stands.
 */
using Chainfold.Game.Feedback;
using Chainfold.Game.Scenes;

namespace Chainfold.Game.Wallet;

/// <summary>Builds the two balances and the templates of the flying gems.</summary>
public static class WalletBuilder
{
    /// <summary>Where the menu and the shop show their diamond counters, from the canvas's top left.</summary>
    public static readonly Vector2 MenuCounterCenter = new(200, 106);

    /// <summary>
    /// Moves a target from the counter's centre to its icon: the menu's centre of 200 gives 113.
    /// </summary>
    private const float IconLeftOfCounterCenter = 87;

    public static void Build(GameScreens screens)
    {
        var (assets, hud) = (screens.Assets, screens.Hud);
        var wallet = screens.Managers.Child("Wallet");
        wallet.Add(new Score { scoreTxt = hud.ScoreCounter, gameStatsData_SO = assets.Stats });
        wallet.Add(new Diamonds
        {
            diamondTxt = hud.DiamondCounter,
            gameStatsData_SO = assets.Stats,
            TotalEarning = assets.Counters.TotalEarning,
            TotalSpending = assets.Counters.TotalSpending,
        });
        ViewTemplates.Register(Diamonds.GemsOverGame, root => Gems(root, BoardHud.DiamondCounterCenter));
        ViewTemplates.Register(Diamonds.GemsOverMenu, root => Gems(root, MenuCounterCenter));

        ViewTemplates.Register(DiamondsAnimationScript.TemplatePath, root => root.Sized(90).Picture(Icons.Diamond));
        // The icon is looked up by name, so the header must be built first and keep the names
        // "Diamonds" and "Icon".
        screens.Game.Child("Diamond shower").Sorted(Layers.FlyingGems).Add(new DiamondsAnimationScript { iconDiamondTarget = hud.Header.GetDescendant("Diamonds").GetDescendant("Icon") });
    }

    /// <summary>
    /// GemsMovement picks one of the two targets when enabled. Only Image drives the counter: with
    /// its 10 gems, a gain of 25 has 25 - 25 * 4 / 10 = 15 still to land after four. Its Count is a
    /// divisor there and must not be 0.
    /// </summary>
    private static void Gems(SceneObject root, Vector2 counterCenter) => root.Layer(Layers.FlyingGems).Add(new GemsMovement
    {
        Targetsimple = root.Child("Counter").At(counterCenter.X - IconLeftOfCounterCenter, counterCenter.Y),
        TargetStore = root.Child("Shop counter").At(MenuCounterCenter.X - IconLeftOfCounterCenter, MenuCounterCenter.Y),
        coinparticle = root.Child("Sparkles").Add(new ParticleImage { Sprite = Icons.Sparkle, Count = 8, SizeInUnits = 44, SpreadInUnits = 270, LifetimeInSeconds = 0.9f, EmissionInSeconds = 0.3f }),
        Image = root.Child("Gems").Add(new ParticleImage { Sprite = Icons.Diamond, Count = 10, SizeInUnits = 92, SpreadInUnits = 220, LifetimeInSeconds = 0.9f, EmissionInSeconds = 0.3f }),
    });
}
