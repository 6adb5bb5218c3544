/*
 * Ties the life of one view to the steps of a state: Init creates it, Execute shows it, Pause
 * hides but keeps it, Resume shows it again, and Exit hides and destroys it. Cleanup destroys,
 * without a slide, a view that is still there. CloseView runs none of these steps; it raises an
 * event with the reason's number.
 */
using ProjectCore.Events;
using ProjectCore.StateMachine;
using ProjectCore.UI;

namespace Chainfold.Framework.Views;

/// <summary>A state that owns a view for as long as it is current or paused.</summary>
public class UIViewState : State
{
    public Camera? RenderCamera;

    /// <summary>The reason reported when the view is closed without one.</summary>
    public UICloseReasons ViewSourceReasonClose;

    public GameEventWithInt? EventWithCloseReason;
    public string templateName = "";

    public UIView? View { get; private set; }

    /// <summary>
    /// The reference can outlast the view's scene object, so a destroyed view counts as none:
    /// Resume then builds a new one and Cleanup has nothing to destroy.
    /// </summary>
    private UIView? LiveView => View is { IsDestroyed: false } ? View : null;

    public override IEnumerator<Wait> Init(IState listener)
    {
        yield return Wait.For(base.Init(listener));
        View = CreateView();
    }

    public override IEnumerator<Wait> Execute()
    {
        yield return Wait.For(base.Execute());
        // Init must have run, since Execute creates no view.
        yield return Wait.For(View!.Show(isResumed: false));
    }

    public override IEnumerator<Wait> Exit()
    {
        yield return Wait.For(View!.Hide(shouldDestroy: true));
        View = null;
        yield return Wait.For(base.Exit());
    }

    public override IEnumerator<Wait> Pause()
    {
        yield return Wait.For(View!.Hide(shouldDestroy: false));
        yield return Wait.For(base.Pause());
    }

    public override IEnumerator<Wait> Resume()
    {
        View = LiveView ?? CreateView();
        yield return Wait.For(View.Show(isResumed: true));
        yield return Wait.For(base.Resume());
    }

    public override IEnumerator<Wait> Cleanup()
    {
        LiveView?.Owner.Destroy();
        View = null;
        yield return Wait.For(base.Cleanup());
    }

    public virtual void CloseView() => CloseView(ViewSourceReasonClose);

    /// <summary>Only reports the reason: whoever listens decides what the state machine does.</summary>
    public virtual void CloseView(UICloseReasons reasons) => EventWithCloseReason?.Raise((int)reasons);

    public void SetTemplateName(string name) => templateName = name;

    private UIView CreateView() => UIPanelFactory.CreatePanel(templateName, RenderCamera).Get<UIView>();
}
