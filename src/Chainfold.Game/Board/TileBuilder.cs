/*
 * Assembles a board tile from code: a root that takes touches and sets the drawing order, link
 * lines on a canvas of their own, and a body with rim, face and value. The parts are made first
 * and then handed to BoardTile, which fills in value and theme later. Child names matter, because
 * TileClips animates the parts by name.
 */
using Chainfold.Game.Chains;

namespace Chainfold.Game.Board;

/// <summary>Builds the template of a board tile.</summary>
public static class TileBuilder
{
    private const float FaceWidth = 134;
    private const float FaceHeight = 142;

    // Narrower than the gap a diagonal drag passes through, so that it misses the tiles beside it.
    private const float TouchDiameter = 144;

    private static readonly Shadow EdgeOnLightThemes = new(Palette.Ink, DropInUnits: 0, BlurInUnits: 3.5f);
    /// <summary>
    /// The sprite tag in TileFloater's text picks from this list by index, so the crown must stay
    /// at 0.
    /// </summary>
    private static readonly IReadOnlyList<Sprite> FloaterSprites = [Icons.Crown];

    private static readonly ObjectTemplate MagnetTrail = new("Magnet trail", trail =>
    {
        trail.Sorted(Layers.TileFlying).Sized(190).Picture(Shapes.Glow, Color.Hex(0x7FE3FF));
        trail.Child("Spark").Sized(72).Picture(Icons.Sparkle);
    });

    /// <summary>The template; <paramref name="entryClip"/> is what cuts a new tile while it slides in.</summary>
    public static ObjectTemplate CreateTemplate(GameStatsData_SO stats, ThemeData_List_SO themes, (SceneObject Of, Vector2 Margin) entryClip) => new("Tile", root =>
    {
        // Canvas and touch image sit on the root because BoardTile's SortingOrder and TakesTouches
        // look for them on its own object.
        root.Sized(TouchDiameter).Add(new Canvas { SortingOrder = Layers.TileAtRest });
        root.Add(new Image { Color = Color.Clear, TakesTouches = true, HasRoundTouchArea = true });
        var lines = root.Child("Lines").Add(new Canvas { SortingOrder = Layers.LinkLines }).Owner;
        var shine = root.Child("Shine").Sized(300).Picture(Shapes.Glow);

        var body = root.Child("Body");
        // Seven units larger than the face on each side, which is the width of rim that shows.
        var rim = body.Child("Rim").Sized(FaceWidth + 14, FaceHeight + 14).Add(new Image { Shadow = EdgeOnLightThemes });
        // Has no sprite yet: BoardTile.UpdateTheme dresses the face and label and cuts the rim to
        // the same shape.
        var face = body.Child("Face").Sized(FaceWidth, FaceHeight).Picture(null);
        var label = body.Child("Value").FromCenter(0, -4).Sized(FaceWidth - 30, 90).Text("", 54);
        shine.Owner.Add(new Tile_Shine { tile = face, shine = shine });

        // The clip starts disabled; SlideIn enables it and landing disables it again. The line
        // fields are filled by column and row steps, with down positive, so TRLine is (1, -1).
        var tile = root.Add(new BoardTile
        {
            gameStatsData_SO = stats,
            themeData_SO_List = themes,
            entryClip = root.Add(new ClipMask { Of = entryClip.Of, Margin = entryClip.Margin, IsEnabled = false }),
            tileAnimationController = root.Add(new Tile_AnimationController { animator = root.Add(new Animator(TileClips.Tile)) }),
            tileBg = face,
            textLabel = label,
            Rim = rim,
            crown = body.Child("Crown").FromCenter(0, -76).Sized(72).Hidden().Picture(Icons.Crown).Owner,
            HammerHitPos = root.Child("Hammer hit"),
            magnetTrailParent = root.Child("Magnet trails"),
            magnetTrailTemplate = MagnetTrail,
            floater = Floater(root.Child("Floater").FromCenter(0, -110)),
            LLine = Line(lines, face, -1, 0),
            RLine = Line(lines, face, 1, 0),
            TLine = Line(lines, face, 0, -1),
            BLine = Line(lines, face, 0, 1),
            TLLine = Line(lines, face, -1, -1),
            TRLine = Line(lines, face, 1, -1),
            BLLine = Line(lines, face, -1, 1),
            BRLine = Line(lines, face, 1, 1),
        });
        root.Add(new TileClick { _BoardTile = tile });
    });

    private static SceneObject Line(SceneObject lines, Image face, int right, int down)
    {
        // Spans from this tile's centre to the neighbour's. For (1, -1) the reach is (166, -166),
        // so the line is centred at (83, -83), about 235 long and turned -45 degrees.
        var reach = new Vector2(right, down) * BoardLayout.Pitch;
        var line = lines.Child("Line", isActive: false).FromCenter(reach.X / 2, reach.Y / 2).Sized(reach.Length(), 44).Rotated(float.RadiansToDegrees(MathF.Atan2(down, right)));
        line.Picture(Shapes.Pill).Shadow = EdgeOnLightThemes;
        // The core lies 7 units inside the outer pill, leaving a border. As the line starts
        // inactive, the changer copies the face's colour whenever it is shown, not when it is
        // built.
        line.Add(new TileLinesColourChanger { line = line.Child("Core").Stretched(margin: 7).Picture(Shapes.Pill), tile = face });
        return line;
    }

    private static TileFloater Floater(SceneObject place)
    {
        var text = place.Sorted(Layers.OverBoard).Note("", width: 480, TileClips.Floater).Owner.GetDescendant("Text").Get<Label>();
        text.InlineSprites = FloaterSprites;
        // TileFloater fetches the Animator from its own object, so it must be added to the place
        // that carries the note.
        return place.Add(new TileFloater { text1 = text });
    }
}
