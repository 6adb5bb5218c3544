namespace Chainfold.Services.Push;

/// <summary>A received message; every part of it is optional.</summary>
public sealed record PushMessage(PushMessage.NotificationPart? Notification = null, string? From = null, Uri? Link = null, Dictionary<string, string?>? Data = null, string? Topic = null)
{
    /// <summary>What a phone would show in its tray.</summary>
    public sealed record NotificationPart(string? Title = null, string? Body = null, AndroidPart? Android = null);

    /// <summary>Parameters that only Android uses.</summary>
    public sealed record AndroidPart(string? ChannelId = null);
}
