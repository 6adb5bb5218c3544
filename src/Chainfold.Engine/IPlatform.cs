namespace Chainfold.Engine;

/// <summary>What the engine asks of the machine it runs on.</summary>
public interface IPlatform
{
    PlatformKind Kind { get; }
    bool IsNetworkReachable { get; }
    string DeviceId { get; }

    /// <summary>The language and region that the system writes dates for, such as "en_GB.UTF-8" or "de-DE"; empty if none.</summary>
    string Region { get; }

    /// <summary>
    /// Hands an address that the engine has already checked to the system's browser. Completes with whether the system took
    /// it, which some systems tell only once the program that opens links has answered.
    /// </summary>
    Task<bool> OpenLink(Uri link);

    void Rumble(float strength, TimeSpan duration);
    void KeepScreenAwake(bool isAwake);
    void AcceptTypedText(bool isAccepted);
}
