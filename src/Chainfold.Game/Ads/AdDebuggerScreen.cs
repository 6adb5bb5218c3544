/*
 * Polls four flags of the mediation service and the network's state, and rewrites the text only
 * when one has changed. The switches work the other way: a click flips a flag in the service and
 * the switch shows the result.
 */
using Chainfold.Services.Advertising;

namespace Chainfold.Game.Ads;

/// <summary>Shows the mediation service's state, and lets the next load or display be made to fail.</summary>
public sealed class AdDebuggerScreen(LocalAdMediation mediation) : Component
{
    /// <summary>
    /// Null before the first update, so the first comparison fails and the text is written.
    /// </summary>
    private (bool, bool, bool, bool, bool)? shown;

    public required Label State { get; init; }
    public required Animator LoadSwitch { get; init; }
    public required Animator DisplaySwitch { get; init; }

    public void ToggleLoadFailure() => LoadSwitch.ShowSwitch(mediation.FailsNextLoad = !mediation.FailsNextLoad);

    public void ToggleDisplayFailure() => DisplaySwitch.ShowSwitch(mediation.FailsNextDisplay = !mediation.FailsNextDisplay);

    protected override void OnEnable()
    {
        // The flags live in the service, so the switches are set from them afresh whenever the
        // screen is enabled.
        LoadSwitch.ShowSwitch(mediation.FailsNextLoad);
        DisplaySwitch.ShowSwitch(mediation.FailsNextDisplay);
    }

    protected override void OnUpdate()
    {
        var state = (mediation.IsInitialized, mediation.IsLoaded, App.IsNetworkReachable, mediation.HasUserConsent, mediation.DoNotSell);
        if (shown == state)
        {
            return;
        }

        shown = state;
        State.Text = $"Initialised: {mediation.IsInitialized}\nAdvertisement loaded: {mediation.IsLoaded}\nNetwork reachable: {App.IsNetworkReachable}\nUser consent: {mediation.HasUserConsent}\nDo not sell: {mediation.DoNotSell}";
    }
}
