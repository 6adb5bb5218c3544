namespace ScreenFlow;

/// <summary>Asks for a dimmed screen for as long as its view exists.</summary>
internal sealed class ScreenDimmer(GameEventWithBool dimScreen) : Component
{
    protected override void OnEnable() => dimScreen.Raise(true);

    protected override void OnDisable() => dimScreen.Raise(false);
}
