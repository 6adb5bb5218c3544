namespace Chainfold.Framework.Views;

/// <summary>Shows one tip, picked at random.</summary>
public class LoadingToolTip : Component
{
    public Label _tooltipText = null!;
    public string[] _toolTips = [];

    protected override void OnStart() => _tooltipText.Text = Chance.Pick(_toolTips);
}
