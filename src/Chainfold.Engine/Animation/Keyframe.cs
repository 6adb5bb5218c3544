namespace Chainfold.Engine.Animation;

/// <summary>A value at a moment of a clip, and the ease that leads up to it. Written as a tuple: <c>(0.2f, 1, Ease.OutBack)</c>.</summary>
public readonly record struct Keyframe(float Seconds, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe((float Seconds, float Value) key) => new(key.Seconds, key.Value);

    public static implicit operator Keyframe((float Seconds, float Value, Ease Ease) key) => new(key.Seconds, key.Value, key.Ease);
}
