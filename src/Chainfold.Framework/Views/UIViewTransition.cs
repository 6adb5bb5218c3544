using ProjectCore.StateMachine;
using ProjectCore.UI;

namespace Chainfold.Framework.Views;

/// <summary>Hands its target, which must be a <see cref="UIViewState"/>, a close reason and a camera.</summary>
public class UIViewTransition : Transition
{
    public UICloseReasons ViewSourceReasonClose;
    public Camera? Camera;

    public override IEnumerator<Wait> Execute()
    {
        yield return Wait.For(base.Execute());
        var target = (UIViewState)ToState!;
        target.ViewSourceReasonClose = ViewSourceReasonClose;
        target.RenderCamera = Camera;
    }
}
