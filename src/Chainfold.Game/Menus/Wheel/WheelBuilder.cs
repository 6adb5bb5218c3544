/*
 * Registers the code that lays out the wheel's panel under TemplatePath. It creates
 * SpinWheelManager with its assets and counters, then builds the card, disc, buttons and prize
 * card, handing the manager each object it has to show, hide or turn. Button taps go straight to
 * the manager's methods, except for Back, which the manager hooks up in OnWake.
 */
using Chainfold.Game.Ads;
using Chainfold.Game.Scenes;
using Chainfold.Game.Sound.Synthesis;

namespace Chainfold.Game.Menus.Wheel;

/// <summary>Builds the template of the prize wheel's panel.</summary>
public static class WheelBuilder
{
    public const string TemplatePath = "SpinWheelView";

    public static void Build(GameScreens screens) => ViewTemplates.Register(TemplatePath, layer =>
    {
        var assets = screens.Assets;
        // The weights follow the stop angles 45 to 360, not the order of WheelPrize.Sectors: the
        // first, 10, belongs to sector 1, the jigsaw, and the last, 24, to sector 0, 50 diamonds.
        // The scene objects are assigned only further down, and OnWake reads Back, so it must not
        // run before the layout is complete.
        var panel = layer.Layer(Layers.Panel).Add(new SpinWheelManager
        {
            spinWheelAnimator = layer.Add(new Animator(WheelClips.Panel)),
            audioSource = layer.Add(new AudioSource { Clip = new AudioClip("WheelTurning", Effects.WheelTurning), IsEnabled = false }),
            _settingsDataSo = assets.Settings,
            _probabilities = [10, 16, 10, 6, 10, 16, 8, 24],
            _analyticsSystem = assets.Analytics.Facade,
            MagnetBoosterCount = assets.Counters.MagnetCount,
            HammerBoosterCount = assets.Counters.HammerCount,
            SwapBoosterCount = assets.Counters.SwapCount,
            MagnetIcon = Icons.Magnet,
            HammerIcon = Icons.Hammer,
            JigsawIcon = Icons.Piece,
            diamondIcon = Icons.Diamond,
        });

        // WheelClips finds its targets by the child names Wheel, Pointer, Prize and Claim, so
        // renaming one here means renaming it there.
        var card = layer.Dialog("Spin the wheel", height: 1460, onClose: null);
        panel.Back = card.Child("Close").FromTopRight(90, 92).IconButton(Icons.Close).Owner;
        panel.Circle = Wheel(card.Child("Wheel").FromTop(690));
        card.Child("Pointer").FromTop(278).Sized(96, 104).Picture(WheelArt.Pointer, Color.Hex(0xFF5A7A));
        panel.spinButton = card.Child("Free spin").FromBottom(180).Button("Free spin", ButtonStyle.Primary, panel.TurnWheel).Owner;
        panel.spinAdBtnFloater_Anim = card.Child("Spin again").FromBottom(180).AdButton("Spin again", panel.TurnWheelOnRad);
        // Shares its place with the free-spin button, which works because GrantReward never shows
        // both.
        panel.RadSpinButton = panel.spinAdBtnFloater_Anim.Owner;
        PrizeCard(card.Child("Prize").FromBottom(495).Sized(880, 900), panel);
    });

    /// <summary>
    /// Returns the inner circle, which the manager turns. The opening clip turns the place around
    /// it, so the two rotations do not overwrite each other, and the hub and axle, being children
    /// of the place, stay still during a spin.
    /// </summary>
    private static SceneObject Wheel(SceneObject place)
    {
        var circle = place.Child("Circle").Sized(830).Picture(WheelArt.Disc).Owner;
        foreach (var (index, prize) in WheelPrize.Sectors.Index())
        {
            // Anticlockwise, since the wheel turns clockwise to bring a sector under the pointer.
            var sector = circle.Child($"Sector {index}").Rotated(-index * WheelPrize.SectorInDegrees);
            var icon = prize.Kind switch { PrizeKind.Jigsaw => Icons.Piece, PrizeKind.Swap => Icons.Swap, PrizeKind.Hammer => Icons.Hammer, PrizeKind.Magnet => Icons.Magnet, _ => Icons.Diamond };
            // The offsets are measured within the rotated sector, so the same numbers put each
            // prize on its own ray, with the amount nearer the hub.
            sector.Child("Icon").FromCenter(0, -282).Sized(108).Picture(icon);
            sector.Child("Amount").FromCenter(0, -188).Sized(120, 60).Text(prize.Kind == PrizeKind.Diamonds ? prize.Amount.ToText() : $"x{prize.Amount}", 48);
        }

        place.Child("Hub").Sized(132).Picture(Shapes.Pill, Palette.Gold).Shadow = new Shadow(Palette.Ink.WithAlpha(0.6f), 4, 8);
        place.Child("Axle").Sized(86).Picture(Shapes.Pill, Color.Hex(0xE09A12));
        return circle;
    }

    private static void PrizeCard(SceneObject card, SpinWheelManager panel)
    {
        card.Add(new Image { Sprite = Shapes.Slab(radius: 60, lip: 12, sheen: 0.05f), Color = Palette.Well, Shadow = new Shadow(Color.Black.WithAlpha(0.5f), 0, 16), TakesTouches = true });
        card.Child("Rays").FromTop(180).Sized(360).Picture(Shapes.Rays, Palette.Gold);
        panel.Icon = card.Child("Won").FromTop(175).Sized(200).Picture(Icons.Diamond);
        // Has to remain the icon's first child, since GiveAwardByAngle switches Children[0] on for
        // the jigsaw and off for other prizes.
        panel.Icon.Owner.Child("Sparkle").FromTopRight(10, 20).Sized(70).Picture(Icons.Sparkle);
        // Lies exactly where the other icon does; GiveAwardByAngle shows one and hides the other.
        panel.SwapIcon = card.Child("Won swap").FromTop(175).Sized(200).Picture(Icons.Swap).Owner;
        panel.m_ShowRewardInfo = card.Child("Announcement").FromTop(350).Sized(800, 80).Text("", 52);
        panel.ClaimText = card.Child("Claim").FromBottom(390).Button("Claim", ButtonStyle.Primary, panel.OnClickOkButton).Label;
        panel.spin_Double_AdBtnFloater_Anim = card.Child("Claim twice").FromBottom(120).AdButton("Claim twice", panel.OnRad2xButtonClick);
        panel.Claim2x = panel.spin_Double_AdBtnFloater_Anim.Owner;
        panel.spinWheelFloaterAnimator = panel.spin_Double_AdBtnFloater_Anim.animator_Floater!;
    }
}
