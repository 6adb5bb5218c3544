using Chainfold.Game.Numbers;
using Chainfold.Game.Records;

namespace Chainfold.Game.Board;

/// <summary>A number tile: its value and its look in a theme.</summary>
public sealed class BoardTile : Component
{
    public BigInteger tileValue;
    public required GameStatsData_SO gameStatsData_SO;
    public required Tile_AnimationController tileAnimationController;
    public required Image tileBg;
    public required Label textLabel;
    public required ThemeData_List_SO themeData_SO_List;
    public required SceneObject HammerHitPos;
    public required SceneObject LLine, RLine, TLine, BLine, TLLine, TRLine, BLLine, BRLine;
    public required SceneObject crown;
    public required SceneObject magnetTrailParent;
    public required ObjectTemplate magnetTrailTemplate;
    public required TileFloater floater;

    /// <summary>Cuts the tile to the board's frame while it slides in from above.</summary>
    public required ClipMask entryClip;

    private Tween? slide;
    private Action? landed;

    /// <summary>The white rim of a picked tile, which follows the theme's tile shape.</summary>
    public required Image Rim { get; init; }

    /// <summary>The cell the tile stands on; nothing once it has been merged away.</summary>
    public BoardCell? Cell => Owner.Parent?.Find<BoardCell>();

    /// <summary>The drawing order; see <see cref="Layers"/>.</summary>
    public int SortingOrder
    {
        get => Owner.Get<Canvas>().SortingOrder;
        set => Owner.Get<Canvas>().SortingOrder = value;
    }

    public bool TakesTouches
    {
        get => Owner.Get<Image>().TakesTouches;
        set => Owner.Get<Image>().TakesTouches = value;
    }

    /// <summary>Taken by a booster under way, which removes it later: a save counts its cell as emptied already.</summary>
    public bool IsLeaving { get; set; }

    private SceneObject[] Lines => [LLine, RLine, TLine, BLine, TLLine, TRLine, BLLine, BRLine];

    public void FillTile(BigInteger tileNum, MyTheme myTheme)
    {
        tileValue = tileNum;
        UpdateTheme(myTheme);
        textLabel.Text = BigDataManager.Instance.ApplyPostfix(tileValue);
        if (myTheme == MyTheme.Theme0)
        {
            TakesTouches = false;
        }
    }

    public void UpdateTheme(MyTheme myTheme)
    {
        var theme = themeData_SO_List[myTheme];
        theme.Dress(tileBg, textLabel, tileValue);
        textLabel.IsBold |= theme.isBold;
        Rim.Sprite = Shapes.Silhouette(theme.tileSprite);
    }

    /// <summary>Follows a change of value: record check, label, the board's crowns, colours.</summary>
    public void TileValueUpdate(BoardTile boardTile)
    {
        var theme = themeData_SO_List[gameStatsData_SO.currentTheme];
        HighestNumber_Manager.IsHighestNumber_Action!(boardTile);
        textLabel.Text = BigDataManager.Instance.ApplyPostfix(boardTile.tileValue);
        BoardController.UpdateCrownInGrid_Action?.Invoke();
        (tileBg.Color, textLabel.Color) = (theme.FaceColorOf(tileValue), theme.LabelColorOf(tileValue));
    }

    public void ShowLine(LineDirection direction) => Lines.ElementAtOrDefault((int)direction)?.SetActive(true);

    public void TurnOffAllLines() => Array.ForEach(Lines, line => line.SetActive(false));

    public void ShowCrown() => crown.SetActive(true);

    public void HideCrown() => crown.SetActive(false);

    public void Tutorial_Intractable()
    {
        TakesTouches = true;
        UpdateTheme(MyTheme.Theme1);
    }

    public void Tutorial_NotIntractable()
    {
        TakesTouches = false;
        UpdateTheme(MyTheme.Theme0);
    }

    public void ShowFloater()
    {
        floater.UpdatePositionOfTile();
        floater.ShowFloater();
    }

    /// <summary>Slides to the centre of the tile's cell, in place of any slide still under way.</summary>
    public Tween SlideHome(float seconds, Ease ease)
    {
        slide?.Kill();
        return slide = Owner.MoveLocalTo(Vector2.Zero, seconds).WithEase(ease).OnComplete(landed ??= Land);
    }

    /// <summary>Slides home from outside the board, showing and taking touches only within its frame until it lands.</summary>
    public void SlideIn(float seconds, Ease ease)
    {
        entryClip.IsEnabled = true;
        SlideHome(seconds, ease);
    }

    /// <summary>Destroys the tile, and empties its cell at once instead of at the end of the frame.</summary>
    public void Discard()
    {
        if (Cell?.Owner.Parent?.Parent is { } board)
        {
            Owner.SetParent(board);
        }

        Owner.Destroy();
    }

    /// <summary>Undoes whatever an interrupted merge, booster or shuffle left on the tile.</summary>
    public void Settle()
    {
        Owner.KillTweens();
        Land();
        Owner.LocalPosition = Vector2.Zero;
        (SortingOrder, TakesTouches) = (Layers.TileAtRest, true);
        TurnOffAllLines();
        FillTile(tileValue, gameStatsData_SO.currentTheme);
    }

    private void Land() => entryClip.IsEnabled = false;
}
