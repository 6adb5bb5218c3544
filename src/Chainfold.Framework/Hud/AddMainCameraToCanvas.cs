namespace Chainfold.Framework.Hud;

/// <summary>Gives a canvas the main camera when enabled.</summary>
public class AddMainCameraToCanvas : Component
{
    private static Camera? _camera;

    public Canvas Canvas = null!;

    public Camera Camera => _camera is { IsDestroyed: false } ? _camera : _camera = Camera.Main;

    protected override void OnEnable() => Canvas.WorldCamera = Camera;
}
