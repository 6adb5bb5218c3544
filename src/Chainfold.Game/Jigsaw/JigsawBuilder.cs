/*
 * Assembles the jigsaw overlay in code and wires its parts to the components that run it. Build
 * creates the hidden overlay, puts PuzzleController and PuzzleSelection on it, and then lets the
 * helpers add the gallery, the board, a finished view per picture and the celebration, storing
 * them in those components' fields. Buttons lead back to methods of PuzzleController and
 * TileController. The lists made from Pictures.All share one order, because a puzzle's id serves
 * as the index into them.
 */
using Chainfold.Game.Ads;
using Chainfold.Game.Scenes;
using Chainfold.Game.Sound;
using Chainfold.Game.Sound.Synthesis;

namespace Chainfold.Game.Jigsaw;

/// <summary>Builds the jigsaw overlay: the gallery, the board, the finished pictures and their celebration.</summary>
public static class JigsawBuilder
{
    private const float BoardSide = 976;
    private const float BoardY = 860;
    /// <summary>
    /// Four cells and three gaps make 4 × 236 + 3 × 4 = 956, which leaves 22 units on either side
    /// within the frame of 976 + 24 = 1000.
    /// </summary>
    private const float CellSide = 236;
    private const float CellGap = 4;
    private const float FreePieceY = 1730;

    public static void Build(GameScreens screens)
    {
        var assets = screens.Assets;
        var overlay = screens.Root.Child("Jigsaw").Layer(Layers.Jigsaw).Hidden();
        overlay.Sky();
        overlay.Child("Waiting").At(540, BoardY).Sized(260).Picture(Icons.Piece).Owner.Add(new Animator(JigsawClips.Waiting));

        // Must share its object with PuzzleSelection, which it finds through its own Owner.
        var controller = overlay.Add(new PuzzleController { AnalyticsSystem = assets.Analytics.Facade });
        var selection = overlay.Add(new PuzzleSelection
        {
            sprites = [.. Pictures.All.Select(picture => picture.Art.Covering)],
            scrollViewSprite = [.. Pictures.All.Select(picture => Shapes.Framed(picture.Art.Covering, JigsawArt.CardPictureRadius))],
            puzzlenames = [.. Pictures.All.Select(picture => picture.Title)],
            puzzleTemplate = GalleryCardBuilder.Template,
        });
        // Lives outside the overlay, since it has to hear the requests to open it while the
        // overlay is inactive.
        screens.Managers.Add(new JigsawController { JigsawObj = overlay, Gallery = selection });
        Sounds(overlay, assets.Settings);
        Gallery(overlay, controller, selection);
        Board(overlay, controller, assets);
        // Index i shows picture i; PuzzleController compares these indices with puzzle ids.
        controller.completedPuzzles = [.. Pictures.All.Select(picture => FinishedPicture(overlay, picture.Title, picture.Art.Covering, controller))];
        controller.videoNotAvaiablePanel = overlay.Child("Toast").At(540, FreePieceY - 129).Hidden(); // where the free-piece button shows its own note
        controller.videoNotAvaiablePanel.NoteBubble(AdButtons.NoAdText, width: 600);
        selection.puzzleCompleteAnimation = Celebration(overlay.Child("Celebration").Stretched().Hidden());
    }

    /// <summary>
    /// Makes a hidden full-size view and returns its "Content" child, to which callers add their
    /// parts. The animator sits on the panel and moves "Content" by name, so the sky stays still
    /// while the rest slides in. Callers that switch the view on and off need the content's Parent.
    /// </summary>
    private static SceneObject Panel(SceneObject overlay, string title)
    {
        var panel = overlay.Child(title).Stretched().Hidden();
        panel.Sky();
        panel.Add(new Animator(JigsawClips.Panel));
        var content = panel.Child("Content").Stretched();
        content.Child("Title").At(540, 110).Sized(700, 120).Text(title, 84);
        return content;
    }

    private static void Gallery(SceneObject overlay, PuzzleController controller, PuzzleSelection selection)
    {
        var content = Panel(overlay, "Gallery");
        controller.puzzleSelectionPanel = content.Parent!;
        content.Child("Close").At(972, 106).IconButton(Icons.Close, controller.LoadToGame);
        selection.contentTransform = content.Child("Cards").At(540, 1060).Sized(1080, 1720).ScrollingList(contentHeight: 0).Content;
        // Two columns of 470, a gap of 40 and 50 at either side fill the list's width of 1080
        // exactly. The list starts with a content height of 0 and relies on FitsHeight to grow
        // with the cards.
        selection.contentTransform.Add(new GridLayout { Columns = 2, CellSize = GalleryCardBuilder.Size, Spacing = new Vector2(40), Padding = new Padding(50, 50, 30, 50), FitsHeight = true, CentersRows = true });
    }

    private static void Board(SceneObject overlay, PuzzleController controller, GameAssets assets)
    {
        var content = Panel(overlay, "Jigsaw");
        controller.selectedPuzzle = content.Parent!;
        // Sits on the content rather than on the panel, so it wakes and sleeps with the panel that
        // PuzzleController switches.
        var board = controller.tileController = content.Add(new TileController { GameStatsDataSo = assets.Stats, themeData_SO_List = assets.Themes, upDownDuration = 0.5f, upDownDistance = 30 });
        content.Child("Advice").At(540, 1460).Sized(860, 130).Paragraph("Tap a card to turn it over. New records and the wheel bring more pieces.");

        var frame = content.Child("Frame").At(540, BoardY).Sized(BoardSide + 24).Picture(Shapes.Rounded(28), Palette.Ink.Darker(0.25f)).Owner;
        // Listed row by row from the top left, so a tile's position in the list is also its cell
        // index.
        board.tiles = [.. Enumerable.Range(0, TileController.CellCount).Select(index => Cell(frame, index))];
        board.tutorialImage = frame.Child("Pointer").Hidden();
        board.tutorialImage.Hand().IsEnabled = false;

        // Both controllers keep the same back button, and below the same video button, so either
        // can show or hide it.
        controller.backBtnTiles = board.backButton = content.Child("Back").At(108, 106).IconButton(Icons.Back, board.ClosePanel).Owner;
        board.backButton.Child("Hint").FromCenter(20, 20).Hand();
        controller.rewardVideoButton = board.VideoButton = content.Child("Free piece").At(540, FreePieceY).Button("Free piece", ButtonStyle.Advertisement, controller.RewardedVideoButton, Icons.Video).Owner;
        controller.freeAdBtn_floater = board.VideoButton.NoAdNote();
    }

    /// <summary>
    /// Builds one cell with its piece, its face-down card and its click handling. Index 6 gives row
    /// 1 and column 2, so with a pitch of 240 the cell lies at (120, -120) from the frame's centre.
    /// The 1.5 is the middle of four columns or rows and holds just for a board of four cells per
    /// side.
    /// </summary>
    private static SceneObject Cell(SceneObject frame, int index)
    {
        var (row, column) = Math.DivRem(index, TileController.CellsPerSide);
        var cell = frame.Child($"Jigsaw cell {index}").Sized(CellSide).FromCenter((column - 1.5f) * (CellSide + CellGap), (row - 1.5f) * (CellSide + CellGap));
        cell.Add(new Image { Sprite = Shapes.Rounded(12), Color = Palette.Panel, TakesTouches = true });
        cell.Child("Piece").Stretched().Picture(null);
        // Two nested objects let two animators work at once: the cell's clip scales and turns
        // "Card", while the landing clip moves "Face" inside it.
        var card = cell.Child("Card").Stretched().Hidden();
        var face = card.Child("Face").Stretched(margin: 6).Picture(Shapes.Slab(radius: 22, lip: 10), Color.Hex(0x7A3FE0)).Owner;
        face.Child("Border").FromCenter(0, -5).Sized(192, 182).Picture(Shapes.Outline(radius: 14, width: 5), Palette.Gold);
        face.Child("Emblem").FromCenter(0, -5).Sized(116).Picture(Icons.Piece);
        card.Add(new Animator(JigsawClips.CardLanding));

        // Tile numbers start at 1 while cell indices start at 0, so the last cell, index 15, is
        // tile 16.
        var tile = cell.Add(new Tile { animator = cell.Add(new Animator(JigsawClips.Cell)), tileNo = index + 1, clueSprite = card });
        cell.Add(new Button()).Clicked += () => tile.TileChangeOnClick(tile.tileNo);
        return cell;
    }

    /// <summary>
    /// Builds the view of one completed picture; the title names the object as well as heading it.
    /// </summary>
    private static SceneObject FinishedPicture(SceneObject overlay, string title, Sprite picture, PuzzleController controller)
    {
        var content = Panel(overlay, title);
        content.Child("Glow").At(540, BoardY).Sized(1500).Picture(Shapes.Glow, Palette.Gold.WithAlpha(0.5f));
        // The slab is 14 taller than wide to make room for its lip. Moving it down by half of
        // that, 7, keeps its square face centred on the picture.
        content.Child("Frame").At(540, BoardY + 7).Sized(BoardSide + 36, BoardSide + 50).Picture(Shapes.Slab(radius: 44, lip: 14), Palette.Gold);
        content.Child("Picture").At(540, BoardY).Sized(BoardSide - 12).Picture(Shapes.Framed(picture, radius: 24));
        content.Child("Continue").At(540, 1620).Button("Continue", ButtonStyle.Primary, SoundManager.Click).OnClick(controller.CLoseJigsaw);
        return content.Parent!;
    }

    private static SceneObject Celebration(SceneObject place)
    {
        place.Child("Flash").At(540, BoardY).Sized(BoardSide + 24).Picture(Shapes.Rounded(40), Palette.Gold.Lighter(0.7f));
        place.Child("Confetti").At(540, BoardY).Confetti();
        place.Child("Banner").At(540, 265).Sized(800, 120).Text("Puzzle complete!", 88, Palette.Gold);
        place.Add(new AnimationControllerJigsawComplete());
        // The clip's events look up AnimationControllerJigsawComplete on the animator's own
        // object, so both must be added to the same place.
        return place.Add(new Animator(JigsawClips.Completion)).Owner;
    }

    /// <summary>
    /// Gives the overlay its own audio source and effects, and hands over the shared settings.
    /// </summary>
    private static void Sounds(SceneObject overlay, SettingsData_SO settings) => overlay.Add(new SoundManager_Jigsaw
    {
        soundEffect = overlay.Add(new AudioSource()),
        cardReveal = new AudioClip("CardReveal", JigsawEffects.CardReveal),
        puzzleComplete = new AudioClip("PuzzleComplete", JigsawEffects.PuzzleComplete),
        puzzleReveal = new AudioClip("PuzzleReveal", JigsawEffects.PuzzleReveal),
        buttonClick = new AudioClip("ButtonClick", JigsawEffects.ButtonClick),
        cardClick = new AudioClip("CardClick", JigsawEffects.CardClick),
        cardLandingOnJigsaw = new AudioClip("CardLanding", JigsawEffects.CardLanding),
        settingsData_SO = settings,
    });
}
