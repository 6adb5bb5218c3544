using ExtensionMethods;
using ProjectCore.Variables;

namespace Chainfold.Game.Debugging;

/// <summary>Shows a warning for good when the system reports low memory, if the memory debugger is on.</summary>
public sealed class LowMemoryWarning : Component
{
    public required CanvasGroup LowMemoryWarningCanvasGroup;
    public required BoolWithEvent MemoryDebuggerEnabled;

    public void ShowLowMemoryWarning()
    {
        if (MemoryDebuggerEnabled.GetValue())
        {
            LowMemoryWarningCanvasGroup.SetAlpha(1);
        }
    }

    protected override void OnEnable() => App.LowMemory += ShowLowMemoryWarning;

    protected override void OnDisable() => App.LowMemory -= ShowLowMemoryWarning;
}
