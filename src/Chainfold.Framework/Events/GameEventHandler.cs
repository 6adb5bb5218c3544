namespace ProjectCore.Events;

/// <summary>A subscriber of a channel that carries nothing.</summary>
public delegate void GameEventHandler();

/// <summary>A subscriber of a channel that carries one value.</summary>
public delegate void GameEventHandlerWithParam<T>(T t);

/// <summary>A subscriber of a channel that carries three values.</summary>
public delegate void GameEventHandlerWithParam<T, U, V>(T t, U u, V v);

/// <summary>A subscriber that answers its channel.</summary>
public delegate T GameEventHandlerWithReturn<T>();
