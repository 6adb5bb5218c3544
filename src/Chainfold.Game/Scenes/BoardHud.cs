using Chainfold.Game.Board;

namespace Chainfold.Game.Scenes;

/// <summary>The game screen around the tiles: background, board panel, header and footer. A theme gives them their colours.</summary>
public sealed class BoardHud
{
    public const float FooterHeight = 248;

    public static readonly Vector2 DiamondCounterCenter = new(385, 106);

    public BoardHud(SceneObject game)
    {
        Background = game.Sky();
        BoardPanel = Bar(game.Child("Board").At(BoardLayout.Center.X, BoardLayout.Center.Y).Sized(BoardLayout.Size.X, BoardLayout.Size.Y), 52);

        Header = game.Child("Header").At(540, 106).Sized(1080, 212);
        HeaderBar = Bar(Header.Child("Bar").Sized(1022, 144), 48);
        PauseButton = CornerButton(Header.Child("Pause").At(108, 106), Icons.Pause);
        DiamondCounter = Header.Child("Diamonds").At(DiamondCounterCenter.X, DiamondCounterCenter.Y).Counter(Icons.Diamond);
        ScoreCounter = Header.Child("Score").At(695, 106).Counter(Icons.Star);
        ThemeButton = CornerButton(Header.Child("Themes").At(972, 106), Icons.Palette);

        Footer = game.Child("Footer").FromBottom(FooterHeight / 2).Sized(1080, FooterHeight);
        FooterBar = Bar(Footer.Child("Bar").Sized(1022, 216), 52);
    }

    public Image Background { get; }
    public Image BoardPanel { get; }
    public SceneObject Header { get; }
    public Image HeaderBar { get; }
    public ButtonView PauseButton { get; }
    public Label DiamondCounter { get; }
    public Label ScoreCounter { get; }
    public ButtonView ThemeButton { get; }
    public SceneObject Footer { get; }
    public Image FooterBar { get; }

    /// <summary>The buttons that are switched off during a chain, a reveal or a booster.</summary>
    public List<Button> Buttons { get; } = [];

    /// <summary>Adds a button to <see cref="Buttons"/>. It dims only slightly, since that happens with every chain.</summary>
    public ButtonView Enlist(ButtonView view)
    {
        view.Button.DisabledAlpha = 0.7f;
        Buttons.Add(view.Button);
        return view;
    }

    private static Image Bar(SceneObject place, float radius) => place.Add(new Image { Sprite = Shapes.Rounded(radius), Shadow = new Shadow(Color.Clear, 8) });

    private ButtonView CornerButton(SceneObject place, Sprite icon)
    {
        var view = place.IconButton(icon);
        view.Face.Shadow = new Shadow(Color.Clear, 4, 3);
        return Enlist(view);
    }
}
