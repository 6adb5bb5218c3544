using ProjectCore.Variables;

namespace Chainfold.Framework.Hud;

/// <summary>Shows the level number as it stands when enabled.</summary>
public class HudLevelDisplay : Component
{
    public Label _levelNumberText = null!;
    public Int GameLevel = null!;

    protected override void OnEnable() => _levelNumberText.Text = $"LEVEL {GameLevel.Value}";
}
