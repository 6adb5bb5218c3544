/*
 * Creates the objects of the new-record panel in code and hands the ones it must drive to
 * HighNumberBlockPanel through its fields. Build makes the panel first, since the helpers for the
 * groups, gifts and tutorial fill its fields or pass its methods as click handlers. The groups are
 * all built at once, and the animators decide which is seen. CelebrationClips finds its targets by
 * the child names given here, so a renamed child must be renamed there too.
 */
using Chainfold.Game.Ads;
using Chainfold.Game.Scenes;

namespace Chainfold.Game.Menus.Celebration;

/// <summary>Builds the new-record panel. Its clips show one of three groups: "Opening", "Prompt" and "Finale".</summary>
public static class CelebrationBuilder
{
    private const float StageY = 790;
    private const float SummaryY = 1250;
    private const float ButtonsY = 1500;

    public static void Build(GameScreens screens)
    {
        var layer = screens.RecordPanel;
        var panel = layer.Add(new HighNumberBlockPanel { _analyticsSystem = screens.Assets.Analytics.Facade });
        // This animator moves the layer's named children, while each gift and the tutorial overlay
        // get an animator of their own and play independently.
        panel.HighPanelAnim = layer.Add(new Animator(CelebrationClips.Panel));
        layer.Backdrop().Color = Palette.Backdrop.WithAlpha(0.94f);
        layer.Child("Rays").At(540, StageY).Sized(1240).Picture(Shapes.Rays, Palette.Gold.WithAlpha(0.6f));
        layer.Child("Title").At(540, 300).Sized(900, 150).Text("New record!", 112, Palette.Gold);

        Opening(layer.Child("Opening").Stretched(), panel);
        layer.Child("Confetti").At(540, StageY).Confetti();
        layer.Child("Prompt").At(540, 1100).Sized(800, 80).Text("Tap to open!", 60);
        panel.Gift1Anim = GiftBox(layer.Child("Gift").At(540, StageY));
        panel.Gift2Anim = GiftBox(layer.Child("Second gift").At(880, StageY));
        Finale(layer.Child("Finale").Stretched(), panel);

        panel.RewardCollectedObj = layer.Child("Summary").At(540, SummaryY);
        (panel.TotalDiamondsAdded, panel.TotalCardsAdded) = GiftList(panel.RewardCollectedObj);
        // The label sits on "Amount", so its parent is the whole line, and the field covers the
        // icon as well as the number.
        panel.CardCollectedobj = panel.TotalCardsAdded.Owner.Parent!;
        panel.RewardCollectedObj.Add(new Animator(WidgetClips.PopIn));

        // A clear image that takes touches fills the window, so a tap anywhere counts as opening
        // the gift, not only one on the box.
        panel.RewardGivingBtn = layer.Child("Open gift").FillingWindow().Add(new Image { Color = Color.Clear, TakesTouches = true }).Owner.Add(new Button { ShowsFeedback = false });
        // No handler is passed here; the panel gets both the ad button and its plain Button to
        // work with.
        panel.ClaimBtnAd_Floater = layer.Child("Claim twice").At(540, 1766).AdButton("Claim twice", onClick: null);
        panel.ClaimBtn_AD = panel.ClaimBtnAd_Floater.Owner.Get<Button>();
        GalleryTutorial(layer.Child("Gallery tutorial").Stretched(), panel);
    }

    private static void Opening(SceneObject group, HighNumberBlockPanel panel)
    {
        // The neighbours share one parent so that they fade together and the panel's clip can
        // spread both from the centre by scaling "Sides" alone. At 360 to either side of 540 they
        // stand at 180 and 900.
        var sides = group.Child("Sides").At(540, StageY + 10);
        sides.Add(new CanvasGroup { Alpha = 0.6f });
        // The order is previous, record, next, although the record tile has a different parent: it
        // is scaled by its own clip track and stays at full opacity.
        panel.highTileValues =
        [
            sides.Child("Previous").FromCenter(-360, 0).ShowTile(156),
            group.Child("Record").At(540, StageY).ShowTile(336, isCrowned: true),
            sides.Child("Next").FromCenter(360, 0).ShowTile(156),
        ];
        // Only the piece line is kept, so the panel can reach it apart from the diamonds.
        panel.PiecePreview = GiftList(group.Child("Preview").At(540, SummaryY)).Pieces.Owner.Parent!;
        panel.ClaimBtn = group.Child("Claim").At(540, ButtonsY).Button("Claim", ButtonStyle.Primary).Button;
    }

    private static void Finale(SceneObject group, HighNumberBlockPanel panel)
    {
        panel.RewardCollectedText = group.Child("Collected").At(540, 1020).Sized(800, 190).Text("", 46);
        (panel.GalleryBtn, panel.ClueNotifytext) = GalleryButton(group, panel);
        panel.PLayBtn = group.Child("Play").At(780, ButtonsY).Sized(440, 146).Button("Play", ButtonStyle.Primary, panel.OnClickPlayButton).Button;
    }

    private static void GalleryTutorial(SceneObject overlay, HighNumberBlockPanel panel)
    {
        panel.TutorialPanel = overlay;
        overlay.Add(new Animator(CelebrationClips.Tutorial));
        var advice = overlay.Child("Advice").At(540, 1790).Sized(940, 130).Picture(Shapes.Slab(radius: 44, lip: 9, sheen: 0)).Owner;
        advice.Child("Line").FromCenter(0, -4).Sized(880, 80).Text("Use your jigsaw piece in the gallery", 48, Palette.Ink);
        (panel.TutGalleryBtn, panel.ClueNotifyText_tut) = GalleryButton(overlay, panel);
        // The button spans 80 to 520 across, so the hand at 440 points to its right part.
        panel.TutorialHand = overlay.Child("Pointer").At(440, ButtonsY + 20).Hand().Owner;
    }

    private static (Button Button, Label Badge) GalleryButton(SceneObject parent, HighNumberBlockPanel panel)
    {
        var view = parent.Child("Gallery").At(300, ButtonsY).Sized(440, 146).Button("Gallery", ButtonStyle.Plain, panel.OnClickGalleryButton, Icons.Piece);
        return (view.Button, view.Body.Child("Badge").FromTopRight(18, 10).Badge("0"));
    }

    private static (Label Diamonds, Label Pieces) GiftList(SceneObject place)
    {
        place.Sized(720, 210).Picture(Shapes.Rounded(56), Palette.Panel);
        // Two cells of 320 take 640 of the 720 width.
        place.Add(new GridLayout { Columns = 2, CellSize = new Vector2(320, 210), CentersRows = true });
        // The order of the calls is the order of the lines: diamonds first, then the piece.
        return (Line(Icons.Diamond, HighNumberBlockPanel.GiftDiamonds), Line(Icons.Piece, 1));

        Label Line(Sprite icon, int amount)
        {
            var line = place.Child("Line");
            line.Child("Icon").FromCenter(-70, 0).Sized(124).Picture(icon);
            return line.Child("Amount").FromCenter(66, 0).Sized(130, 90).Text($"x{amount}", 64);
        }
    }

    private static Animator GiftBox(SceneObject place)
    {
        // The parts hang under "Box" and not under the animated place itself, so the clips can
        // hide, scale and shift the whole gift while its position on the stage stays as set.
        var box = place.Child("Box");
        box.Child("Piece").Sized(200).Picture(Icons.Piece);
        box.Child("Diamonds").Sized(220).Picture(Icons.DiamondsPile);
        box.Child("Base").Sized(420).Picture(Icons.GiftBase);
        box.Child("Lid").Sized(420).Picture(Icons.GiftLid);
        return place.Add(new Animator(CelebrationClips.Gift));
    }
}
