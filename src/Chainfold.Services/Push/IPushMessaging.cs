namespace Chainfold.Services.Push;

/// <summary>Messages sent to the game from outside. Events arrive on the main thread.</summary>
public interface IPushMessaging
{
    event EventHandler<PushMessage>? MessageReceived;
    event EventHandler<string>? TokenReceived;

    Task SubscribeAsync(string topic);
}
