namespace Chainfold.Engine.Animation;

/// <summary>Named states and the parameters that lead to them, shared by any number of animators. The first state is the default.</summary>
public sealed class AnimationController
{
    private readonly Dictionary<string, AnimationState> states = [];
    private readonly Dictionary<(string Parameter, int Value), string> transitions = [];
    private AnimationState? defaultState;

    internal AnimationState DefaultState => defaultState ?? throw new InvalidOperationException("An animation controller needs a state.");

    /// <summary>Adds a state. When its clip ends it moves on to <paramref name="then"/>, or else holds its last keys.</summary>
    public AnimationController State(string name, Clip clip, string? then = null)
    {
        states.Add(name, new AnimationState(name, clip, then));
        defaultState ??= states[name];
        return this;
    }

    /// <summary>Adds a state that the trigger of the same name starts.</summary>
    public AnimationController Trigger(string name, Clip clip, string? then = null) => State(name, clip, then).OnTrigger(name, name);

    public AnimationController OnTrigger(string trigger, string state) => OnInteger(trigger, 1, state);

    public AnimationController OnBool(string parameter, bool value, string state) => OnInteger(parameter, value ? 1 : 0, state);

    public AnimationController OnInteger(string parameter, int value, string state)
    {
        transitions.Add((parameter, value), state);
        return this;
    }

    internal AnimationState Named(string name) =>
        states.GetValueOrDefault(name) ?? throw new InvalidOperationException($"There is no animation state named {name}.");

    internal AnimationState? Reached(string parameter, int value) => transitions.TryGetValue((parameter, value), out string? name) ? Named(name) : null;
}
