namespace Chainfold.Game.Widgets;

/// <summary>The parts of a built button. <see cref="Face"/> is on its child "Body", which the animator moves and which holds its content.</summary>
public sealed record ButtonView(Button Button, Animator Animator, Image Face)
{
    public SceneObject Owner => Button.Owner;
    public SceneObject Body => Face.Owner;
    public Label Label => Body.GetDescendant("Label").Get<Label>();
    public Image Icon => Body.GetDescendant("Icon").Get<Image>();

    public ButtonView OnClick(Action? action)
    {
        Button.Clicked += action;
        return this;
    }

    /// <summary>For handlers that take the pressed button's animator.</summary>
    public ButtonView OnClick(Action<Animator> action) => OnClick(() => action(Animator));
}
