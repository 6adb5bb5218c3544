namespace Chainfold.Engine.Animation;

/// <summary>Plays the states of a controller on the objects beneath it, in game time.</summary>
/// <remarks>Switching it off resets it. What it is told while off is kept for when it comes on.</remarks>
public sealed class Animator(AnimationController controller) : Component
{
    private readonly List<SceneObject> targets = [];
    private Dictionary<string, int>? parameters;
    private AnimationState state = controller.DefaultState;
    private float seconds;
    private float eventsRaisedUpTo = -1;
    private bool isHolding;
    private int entries;

    public string StateName => state.Name;
    public float StateLengthInSeconds => state.Clip.LengthInSeconds;

    /// <summary>The share of the current state played so far; 1 once it has ended.</summary>
    public float NormalizedTime => StateLengthInSeconds > 0 ? seconds / StateLengthInSeconds : 1;

    /// <summary>Enters a state; the current state just carries on.</summary>
    public void Play(string stateName)
    {
        if (stateName != state.Name)
        {
            Replay(stateName);
        }
    }

    /// <summary>Enters a state at its start, even the current one.</summary>
    public void Replay(string stateName) => Enter(controller.Named(stateName));

    public void SetTrigger(string trigger) =>
        Enter(controller.Reached(trigger, 1) ?? throw new InvalidOperationException($"{Owner} has no trigger named {trigger}."));

    public void SetBool(string parameter, bool value) => SetInteger(parameter, value ? 1 : 0);

    /// <summary>Stores a parameter; if it changed and the new value leads to a state, that state is entered at once.</summary>
    public void SetInteger(string parameter, int value)
    {
        if (GetInteger(parameter) == value)
        {
            return;
        }

        (parameters ??= [])[parameter] = value;
        if (controller.Reached(parameter, value) is { } reached)
        {
            Enter(reached);
        }
    }

    public int GetInteger(string parameter) => parameters?.GetValueOrDefault(parameter) ?? 0;

    protected internal override void OnEnable() => Enter(state);

    protected internal override void OnDisable()
    {
        parameters?.Clear();
        Enter(controller.DefaultState);
    }

    protected internal override void OnLateUpdate()
    {
        if (isHolding)
        {
            return;
        }

        var clip = state.Clip;
        float reached = seconds + GameTime.Delta;
        seconds = Math.Min(reached, clip.LengthInSeconds);
        ShowPose();
        if (!RaiseEvents() || reached < clip.LengthInSeconds)
        {
            return;
        }

        if (clip.IsLooping && clip.LengthInSeconds > 0)
        {
            (seconds, eventsRaisedUpTo) = (reached % clip.LengthInSeconds, -1);
        }
        else if (state.Next is { } next)
        {
            Replay(next);
        }
        else
        {
            isHolding = true;
        }
    }

    private void Enter(AnimationState entered)
    {
        foreach (var target in targets)
        {
            target.Pose = Pose.Rest;
        }

        targets.Clear();
        (state, seconds, eventsRaisedUpTo, isHolding) = (entered, 0, -1, false);
        entries++;
        if (!IsRunning)
        {
            return;
        }

        foreach (var track in state.Clip.Tracks)
        {
            targets.Add(track.Target == Clip.Self ? Owner : Owner.GetDescendant(track.Target));
        }

        ShowPose();
    }

    private void ShowPose()
    {
        var tracks = state.Clip.Tracks;
        for (int i = 0; i < targets.Count; i++)
        {
            tracks[i].Apply(targets[i], tracks[i].ValueAt(seconds));
        }
    }

    /// <summary>Returns false if an event left the state.</summary>
    private bool RaiseEvents()
    {
        var (entry, from, upTo) = (entries, eventsRaisedUpTo, seconds);
        eventsRaisedUpTo = upTo;
        foreach (var (moment, raise) in state.Clip.Events)
        {
            if (entry == entries && moment > from && moment <= upTo)
            {
                Log.Guard(Owner, raise);
            }
        }

        return entry == entries;
    }
}
