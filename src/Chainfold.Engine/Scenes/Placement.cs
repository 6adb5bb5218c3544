namespace Chainfold.Engine.Scenes;

/// <summary>Layout for builders. Unlike the rest of the engine it measures as a picture does: y points down.</summary>
public static class Placement
{
    /// <summary>Puts the object's centre at a point measured from its parent's top left corner.</summary>
    public static SceneObject At(this SceneObject sceneObject, float x, float y) => sceneObject.Pin(new Vector2(0, 1), x, y);

    public static SceneObject FromCenter(this SceneObject sceneObject, float right, float down) => sceneObject.Pin(new Vector2(0.5f), right, down);

    /// <summary>Puts the object's centre on its parent's vertical centre line, at a distance below the top.</summary>
    public static SceneObject FromTop(this SceneObject sceneObject, float down, float right = 0) => sceneObject.Pin(new Vector2(0.5f, 1), right, down);

    public static SceneObject FromTopRight(this SceneObject sceneObject, float left, float down) => sceneObject.Pin(Vector2.One, -left, down);

    public static SceneObject FromBottom(this SceneObject sceneObject, float up, float right = 0) => sceneObject.Pin(new Vector2(0.5f, 0), right, -up);

    public static SceneObject Sized(this SceneObject sceneObject, float width, float height)
    {
        sceneObject.SizeDelta = new Vector2(width, height);
        return sceneObject;
    }

    public static SceneObject Sized(this SceneObject sceneObject, float side) => sceneObject.Sized(side, side);

    /// <summary>Makes the object follow its parent's rectangle, less a margin on every side.</summary>
    public static SceneObject Stretched(this SceneObject sceneObject, float margin = 0)
    {
        sceneObject.AnchorMin = Vector2.Zero;
        sceneObject.AnchorMax = Vector2.One;
        sceneObject.AnchoredPosition = Vector2.Zero;
        return sceneObject.Sized(-2 * margin);
    }

    public static SceneObject FillingWindow(this SceneObject sceneObject)
    {
        sceneObject.FillsWindow = true;
        return sceneObject;
    }

    public static SceneObject Rotated(this SceneObject sceneObject, float degreesClockwise)
    {
        sceneObject.Rotation = -degreesClockwise;
        return sceneObject;
    }

    /// <summary>Starts the object switched off.</summary>
    public static SceneObject Hidden(this SceneObject sceneObject)
    {
        sceneObject.SetActive(false);
        return sceneObject;
    }

    private static SceneObject Pin(this SceneObject sceneObject, Vector2 anchor, float right, float down)
    {
        sceneObject.AnchorMin = sceneObject.AnchorMax = anchor;
        sceneObject.AnchoredPosition = new Vector2(right, -down);
        return sceneObject;
    }
}
