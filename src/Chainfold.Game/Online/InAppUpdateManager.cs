namespace Chainfold.Game.Online;

/// <summary>A marker with no behaviour; updates are started by <see cref="PushMessagingManager"/>.</summary>
public sealed class InAppUpdateManager : Component;
