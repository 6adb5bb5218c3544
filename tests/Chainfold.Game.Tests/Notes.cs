namespace Chainfold.Game.Tests;

/// <summary>Checks on the short notes that a panel shows over itself.</summary>
public static class Notes
{
    /// <summary>
    /// Asserts that the note with this text is up, stays on the canvas, and covers no other text or control: its bubble covers
    /// nothing outside it, and its text nothing that shares the bubble, such as the buttons of a pop-up that gives the reason.
    /// </summary>
    /// <param name="liveBeneath">What the note may stand over because it stays in play, and closes the note when touched.</param>
    public static void AssertCoversNothing(string text, string afterWhat, SceneObject? liveBeneath = null)
    {
        var visible = Raycaster.VisibleGraphics();
        int noteAt = visible.FindIndex(item => item.Graphic is Label label && label.Text == text);
        Assert.True(noteAt >= 0, $"No note \"{text}\" is shown {afterWhat}.");
        var (note, textBounds) = visible[noteAt];
        var bubble = note.Owner.Parent!;
        var bounds = visible.Single(item => item.Graphic.Owner == bubble).Bounds;

        // What lies under the last backdrop beneath the note is already dimmed, and out of reach.
        int floor = visible.FindLastIndex(noteAt, item => item.Graphic.StopsRays && !IsWithin(item.Graphic.Owner, bubble) && item.Bounds.Intersect(bounds) == bounds);
        var covered = visible.Skip(floor + 1)
            .Where(item => item.Graphic != note && (liveBeneath is null || !IsWithin(item.Graphic.Owner, liveBeneath)))
            .Select(item => (item.Graphic, item.Bounds, IsShared: IsWithin(item.Graphic.Owner, bubble), Control: item.Graphic.Owner.FindInParents<Button>()?.Owner))
            .Where(item => item.Graphic is Label { Text.Length: > 0 } || (item.Control is not null && (!item.IsShared || IsWithin(item.Control, bubble))))
            .Where(item => item.Bounds.Intersect(item.IsShared ? textBounds : bounds) is { Size: { X: > 1, Y: > 1 } })
            .Select(item => $"{item.Graphic.Owner} ({(item.Graphic as Label)?.Text})");
        Assert.Empty(covered);
        Assert.True(new Rect(-Screen.CanvasSize / 2, Screen.CanvasSize).Intersect(bounds) == bounds, $"The note runs off the canvas: {bounds}.");
    }

    private static bool IsWithin(SceneObject? sceneObject, SceneObject ancestor)
    {
        for (; sceneObject is not null; sceneObject = sceneObject.Parent)
        {
            if (sceneObject == ancestor)
            {
                return true;
            }
        }

        return false;
    }
}
