/*
 * Shows whether the first touch lies on a tile. When that touch begins or moves, the objects under
 * it are collected and the indicators coloured by whether one of them has a BoardTile; a touch
 * that rests or ends leaves the colour alone.
 */
using Chainfold.Game.Board;

namespace Chainfold.Game.Debugging;

/// <summary>Turns its indicators green while the finger is on a tile, and red while it is on anything else.</summary>
public sealed class InputTester : Component
{
    public static Action? tileTouchTest_Action;

    public required Image[] indicatorImage;

    private readonly List<SceneObject> hits = [];

    protected override void OnUpdate()
    {
        if (Touchscreen.First is not { } touch)
        {
            return;
        }

        if (touch.Phase is TouchPhase.Began or TouchPhase.Moved)
        {
            ColourIndicators(touch.Position);
        }

        if (touch.Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Ended)
        {
            Log.Info($"Touch Test {touch.Phase.ToString().ToLowerInvariant()}");
        }

        Log.Info("Touch Test update");
    }

    private void ColourIndicators(Vector2 point)
    {
        Raycaster.CastAll(point, hits);
        // A hit that is no tile paints red and the loop goes on, so a tile later in the list still
        // ends in green. With no hits the colour stays as it was.
        foreach (bool isTile in hits.Select(hit => hit.Find<BoardTile>() is not null))
        {
            Array.ForEach(indicatorImage, image => image.Color = isTile ? new Color(0, 1, 0, 0.3f) : new Color(1, 0, 0, 0.3f));
            Log.Info(isTile ? "Touch Test green" : "Touch Test red");
            if (isTile)
            {
                return;
            }
        }
    }
}
