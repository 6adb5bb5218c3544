namespace Chainfold.Framework.Views;

/// <summary>A full-screen panel that a state brings on screen and takes off again.</summary>
public abstract class UIView : Component
{
    public abstract IEnumerator<Wait> Show(bool isResumed);

    public abstract IEnumerator<Wait> Hide(bool shouldDestroy);

    /// <summary>Shows the view without its state, to try a slide out.</summary>
    public void DebugShow() => StartRoutine(Show(isResumed: false));

    public void DebugHide() => StartRoutine(Hide(shouldDestroy: false));
}
