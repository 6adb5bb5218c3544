namespace ProjectCore.Events;

/// <summary>A channel that carries a switch.</summary>
public class GameEventWithBool : GameEventWithParam<bool>;
