using ProjectCore.Events;

/// <summary>A channel that carries a picture.</summary>
public class GameEventWithSprite : GameEventWithParam<Sprite>;
