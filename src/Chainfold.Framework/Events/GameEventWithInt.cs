namespace ProjectCore.Events;

/// <summary>A channel that carries a whole number.</summary>
public class GameEventWithInt : GameEventWithParam<int>;
