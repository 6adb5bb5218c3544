namespace ProjectCore.Events;

/// <summary>A channel that carries a whole number, a text and a switch.</summary>
public class GameEventWithIntStringBool : GameEventWithParam<int, string, bool>;
