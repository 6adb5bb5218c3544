namespace Chainfold.Game.Wallet;

/// <summary>Keeps a second counter, such as the menu's, saying what the game screen's does.</summary>
public sealed class LabelMirror(Label original, Label copy) : Component
{
    protected override void OnLateUpdate() => copy.Text = original.Text;
}
