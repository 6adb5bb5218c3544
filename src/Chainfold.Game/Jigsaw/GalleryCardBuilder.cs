/*
 * Lays out a gallery card as three layers under one root: the open card, the locked card and a
 * lock that belongs to neither. The root carries the Puzzle and its Animator, and the helpers hand
 * the parts they create to the Puzzle's fields, which it later fills and switches by state. Texts
 * and pictures therefore start empty here. Object names such as "Lock" and "Opening lock" are also
 * the targets of JigsawClips.GalleryCard, so they must change together.
 */
namespace Chainfold.Game.Jigsaw;

/// <summary>Builds the template of a gallery card.</summary>
public static class GalleryCardBuilder
{
    public static readonly Vector2 Size = new(470, 640);

    private const float PictureSide = 426;
    /// <summary>
    /// The picture spans 310 ± 213, that is 97 to 523, which leaves room for the header above it
    /// and the footer below it within the card's 640.
    /// </summary>
    private const float PictureY = 310;
    private const float FooterY = 578;

    public static ObjectTemplate Template { get; } = new("Puzzle card", root =>
    {
        var card = root.Add(new Puzzle { animator = root.Add(new Animator(JigsawClips.GalleryCard)), cellVisualData = Schemes() });
        Open(root.Child("Open card").Stretched(), card);
        Locked(root.Child("Locked card").Stretched(), card);
        // Sits beside the two cards because the "unlocked" clip plays on a puzzle in progress,
        // when the locked card and its own lock are already hidden.
        root.Child("Opening lock").FromTop(PictureY).Sized(170).Picture(Icons.Lock);
    });

    /// <summary>
    /// The ids run from 0 to 4 in the order of the colours. Puzzle picks a scheme by puzzleID
    /// modulo the count, so puzzle 5 takes the first colour again.
    /// </summary>
    private static DataContainer Schemes() => new()
    {
        datas = [.. new[] { 0xD9622B, 0x148FB0, 0xA8492F, 0x3F7FE0, 0x2E8B76 }.Select(Color.Hex).Select((hue, id) =>
            new Data(id, hue, new Gradient(hue, hue.Darker(0.3f)), Color.Black.WithAlpha(0.35f), hue.Darker(0.6f), hue.Darker(0.6f), Palette.Gold, hue.Darker(0.4f)))],
    };

    private static void Open(SceneObject place, Puzzle card)
    {
        var view = place.BareButton(Shapes.Slab(radius: 44, lip: 12), Color.White).OnClick(card.SelectedPuzzle);
        (card.puzzleCompleteAndProgressContainer, card.viewButton) = (place, view.Button);
        // Both fields hold the same image: one sets its gradient, the other its shadow colour. The
        // picture below is shared in the same way.
        card.backGroundGradient = card.backgroundShadow_1 = view.Face;
        // Fixes the shadow's offset; the clear colour is replaced when the card takes its scheme.
        view.Face.Shadow = new Shadow(Color.Clear, 8, 8);
        card.headerColor = view.Body.Child("Header").FromTop(52).Sized(PictureSide, 66).Picture(Shapes.Pill);
        card.cellHeader = Title(view.Body, Color.White);
        card.backgroundShadow_2 = card.puzzleImage = Picture(view.Body);
        card.puzzleImage.Shadow = new Shadow(Color.Clear, 5);

        var progress = card.puzzleProgress = view.Body.Child("Progress").Stretched();
        card.puzzleVeil = progress.Child("Veil").FromTop(PictureY).Sized(PictureSide).Picture(JigsawArt.Veil([]), Palette.Panel);
        card.currentBottomGlow = progress.Child("Footer").FromTop(FooterY).Sized(PictureSide, 68).Picture(Shapes.Pill);
        card.puzzleProgressSlider = progress.Add(new Slider(progress.Child("Bar").FromTop(FooterY, right: -60).Sized(270, 38).ProgressBar(Palette.Green), TileController.CellCount));
        card.progressText = progress.Child("Pieces").FromTop(FooterY, right: 142).Sized(116, 56).Text("", 38);
        card.noOfClueTilesText = progress.Child("Badge").FromTopRight(14, 10).Badge("0");
        // The badge around the number, so that hiding it takes the number away too.
        card.cluePieceNotification = card.noOfClueTilesText.Owner.Parent!;

        card.completeBottomGlow = view.Body.Child("Completed").FromTop(FooterY).Sized(PictureSide, 68).Picture(Shapes.Pill);
        card.puzzleCompleted = card.completeBottomGlow.Owner;
        card.puzzleCompleted.Child("Text").Stretched(margin: 8).Text("Complete", 40, Palette.Ink);
    }

    private static void Locked(SceneObject place, Puzzle card)
    {
        var body = place.BareButton(Shapes.Slab(radius: 44, lip: 12, sheen: 0.08f), Palette.Panel.Lighter(0.06f)).OnClick(card.OnLockedStateBtn_Click).Body;
        card.puzzleLocked = place;
        card.cellLocked = Title(body, Palette.Muted);
        card.puzzleLockedImage = Picture(body);
        // Two units wider than the picture, so that it reaches one unit past it on either side.
        body.Child("Shade").FromTop(PictureY).Sized(PictureSide + 2).Picture(Shapes.Rounded(JigsawArt.CardPictureRadius), Palette.Well.WithAlpha(0.88f));
        body.Child("Caption").FromTop(FooterY).Sized(PictureSide, 56).Paragraph("Locked", 38);
        card.lockObj = body.Child("Lock").FromTop(PictureY).Sized(170).Picture(Icons.Lock).Owner;
    }

    private static Label Title(SceneObject body, Color color) => body.Child("Name").FromTop(52).Sized(390, 56).Text("", 40, color);

    private static Image Picture(SceneObject body) => body.Child("Picture").FromTop(PictureY).Sized(PictureSide).Picture(null);
}
