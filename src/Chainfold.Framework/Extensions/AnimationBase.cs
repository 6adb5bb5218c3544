using Chainfold.Framework.Scheduling;

namespace ProjectCore.ScriptAnimations;

/// <summary>The base of animations that are written as routines.</summary>
public class AnimationBase : DataAsset
{
    public virtual IEnumerator<Wait> Execute() => Steps.None;
}
