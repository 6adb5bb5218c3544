namespace ProjectCore.Events;

/// <summary>A channel that carries a number.</summary>
public class GameEventWithFloat : GameEventWithParam<float>;
