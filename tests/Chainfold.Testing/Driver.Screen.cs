using SkiaSharp;

namespace Chainfold.Testing;

// What a player sees and does.
public partial class Driver
{
    public static T Find<T>()
        where T : class => Stage.Objects.Select(sceneObject => sceneObject.Find<T>()).FirstOrDefault(found => found is not null)
        ?? throw new InvalidOperationException($"No {typeof(T).Name} is in the scene.");

    public static Vector2 ScreenPointOf(SceneObject target) => Camera.Main.WorldToScreen(target.LocalToWorld(target.Rect.Center));

    /// <summary>The labels being drawn, including those under a panel.</summary>
    public List<string> VisibleTexts() => [.. Raycaster.VisibleGraphics().Select(visible => visible.Graphic).OfType<Label>().Select(label => label.Text)];

    /// <summary>The labels being drawn, each that lies under a panel's backdrop marked as covered, for a message.</summary>
    public string DescribeScreen()
    {
        var visible = Raycaster.VisibleGraphics();
        return string.Join(" | ", visible.Index().Where(item => item.Item.Graphic is Label).Select(item => IsCovered(item.Index) ? $"{Text(item.Item)} [covered]" : Text(item.Item)));

        static string Text((Graphic Graphic, Rect Bounds) item) => ((Label)item.Graphic).Text;

        bool IsCovered(int index) => visible.Skip(index + 1).Any(above => above.Graphic.StopsRays && above.Bounds.Contains(visible[index].Bounds.Center));
    }

    public bool Sees(string text) => VisibleTexts().Contains(text);

    /// <summary>The buttons that a click at their centre would reach and that take it.</summary>
    public List<Button> ReachableButtons()
    {
        List<SceneObject> hits = [];
        return [.. Raycaster.VisibleGraphics().Where(visible => visible.Graphic.TakesTouches).Select(visible => visible.Graphic.Owner.FindInParents<Button>()).OfType<Button>().Distinct().Where(IsReachable)];

        bool IsReachable(Button button)
        {
            var point = ScreenPointOf(button.Owner);
            bool isInWindow = new Rect(default, new Vector2(Screen.WidthInPixels, Screen.HeightInPixels)).Contains(point);
            Raycaster.CastAll(point, hits);
            return button.IsInteractable && isInWindow && hits.Count > 0 && hits[0].FindInParents<Button>() == button;
        }
    }

    /// <summary>Whether a reachable button has this name or shows this text.</summary>
    public bool CanTap(string nameOrText) => ButtonCalled(nameOrText) is not null;

    public void Tap(string nameOrText) => Tap(ButtonCalled(nameOrText)?.Owner ?? throw new InvalidOperationException(
        $"No button \"{nameOrText}\" can be tapped. Reachable: {string.Join(", ", ReachableButtons().Select(button => button.Owner.Name))}"));

    /// <summary>Clicks where an object is, whatever covers it.</summary>
    public void Tap(SceneObject target)
    {
        var point = ScreenPointOf(target);
        Press(point);
        Release(point);
    }

    public void Press(Vector2 screenPoint, bool isMouse = true)
    {
        Runtime.Input.Press(screenPoint, isMouse);
        Step();
    }

    public void Move(Vector2 screenPoint, bool isMouse = true)
    {
        Runtime.Input.Move(screenPoint, isMouse);
        Step();
    }

    /// <summary>Lets go, and runs the frames in which the last move and the release are seen.</summary>
    public void Release(Vector2 screenPoint, bool isMouse = true)
    {
        Runtime.Input.Release(screenPoint, isMouse);
        Step(2);
    }

    public void PressKey(Key key)
    {
        Runtime.Input.SetKey(key, isDown: true);
        Runtime.Input.SetKey(key, isDown: false);
        Step();
    }

    public SKBitmap TakePicture()
    {
        var bitmap = new SKBitmap(Screen.WidthInPixels, Screen.HeightInPixels, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        Runtime.Renderer.Prepare();
        Runtime.Renderer.Draw(canvas, Renderer.WholeWindow);
        FailOnException();
        return bitmap;
    }

    /// <summary>Draws the screen, and saves it as a PNG if CHAINFOLD_PICTURES names a folder.</summary>
    public void SavePicture(string name)
    {
        using var picture = TakePicture();
        if (Environment.GetEnvironmentVariable("CHAINFOLD_PICTURES") is not { Length: > 0 } folder)
        {
            return;
        }

        Directory.CreateDirectory(folder);
        using var file = File.Create(Path.Combine(folder, name + ".png"));
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    private Button? ButtonCalled(string nameOrText) => ReachableButtons().LastOrDefault(button =>
        button.Owner.Name == nameOrText || button.Owner.FindAllInChildren<Label>().Any(label => label.IsRunning && label.Text == nameOrText));
}
