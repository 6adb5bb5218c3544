namespace Chainfold.Engine.Animation;

/// <summary>The keys of one property of one object. Before the first key and after the last, the value holds.</summary>
internal sealed record Track(string Target, Keyframe[] Keys, Action<SceneObject, float> Apply)
{
    public float ValueAt(float seconds)
    {
        if (seconds < Keys[0].Seconds)
        {
            return Keys[0].Value;
        }

        for (int i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (seconds < to.Seconds)
            {
                return from.Value + ((to.Value - from.Value) * to.Ease.At((seconds - from.Seconds) / (to.Seconds - from.Seconds)));
            }
        }

        return Keys[^1].Value;
    }
}
