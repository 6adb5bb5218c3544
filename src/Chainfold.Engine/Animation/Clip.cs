namespace Chainfold.Engine.Animation;

/// <summary>Keyed changes to objects beneath an animator, each found by its name. It lasts until its last key.</summary>
/// <remarks>Keys change an object's <see cref="Pose"/>, so they are relative to its layout, and gone when the state is left.</remarks>
public sealed class Clip
{
    /// <summary>The target name of the animator's own object.</summary>
    public const string Self = "";

    public float LengthInSeconds { get; private set; }

    internal bool IsLooping { get; private set; }
    internal List<Track> Tracks { get; } = [];
    internal List<(float Seconds, Action<SceneObject> Raise)> Events { get; } = [];

    public Clip Scale(string target, params Keyframe[] keys) => Add(target, keys, static (o, v) => o.Pose = o.Pose with { Scale = new Vector2(v) });

    public Clip ScaleX(string target, params Keyframe[] keys) => Add(target, keys, static (o, v) => o.Pose = o.Pose with { Scale = o.Pose.Scale with { X = v } });

    public Clip ScaleY(string target, params Keyframe[] keys) => Add(target, keys, static (o, v) => o.Pose = o.Pose with { Scale = o.Pose.Scale with { Y = v } });

    public Clip Right(string target, params Keyframe[] keys) => Add(target, keys, static (o, v) => o.Pose = o.Pose with { Offset = o.Pose.Offset with { X = v } });

    public Clip Down(string target, params Keyframe[] keys) => Add(target, keys, static (o, v) => o.Pose = o.Pose with { Offset = o.Pose.Offset with { Y = -v } });

    /// <summary>Degrees clockwise.</summary>
    public Clip Rotate(string target, params Keyframe[] keys) => Add(target, keys, static (o, v) => o.Pose = o.Pose with { Rotation = -v });

    /// <summary>Degrees about the up axis, as when a card is turned over.</summary>
    public Clip Turn(string target, params Keyframe[] keys) => Add(target, keys, static (o, v) => o.Pose = o.Pose with { Turn = v });

    /// <summary>Fades the target and all beneath it. At 0 it takes no touches either.</summary>
    public Clip Alpha(string target, params Keyframe[] keys) => Add(target, keys, static (o, v) => o.Pose = o.Pose with { Alpha = v });

    /// <summary>Keeps the targets out of sight for the whole clip.</summary>
    public Clip Hide(params string[] targets)
    {
        foreach (string target in targets)
        {
            Alpha(target, (0, 0));
        }

        return this;
    }

    /// <summary>Calls back with the animator's object when the clip passes a moment.</summary>
    public Clip Event(float seconds, Action<SceneObject> raise)
    {
        Events.Add((seconds, raise));
        return Lasting(seconds);
    }

    /// <summary>Makes the clip at least this long.</summary>
    public Clip Lasting(float seconds)
    {
        LengthInSeconds = Math.Max(LengthInSeconds, seconds);
        return this;
    }

    public Clip Looping()
    {
        IsLooping = true;
        return this;
    }

    private Clip Add(string target, Keyframe[] keys, Action<SceneObject, float> apply)
    {
        Tracks.Add(new Track(target, keys, apply));
        return Lasting(keys[^1].Seconds);
    }
}
