/*
 * Routes the keyboard to the debug console's fields and mirrors their text in labels. Each field
 * is registered with its label through Track, and a click on it calls Focus; OnUpdate then passes
 * typed text and backspaces to the focused field and refreshes the labels.
 */
using Chainfold.Services.DebugConsole;

namespace Chainfold.Game.Debugging;

/// <summary>The debug console's keyboard: F12 opens and closes it, and typing goes to the field that was clicked last.</summary>
public sealed class DebugConsoleKeys(SceneObject overlay) : Component
{
    private readonly List<(ConsoleField Field, Label Value)> shown = [];
    private ConsoleField? focused;

    public void Track(ConsoleField field, Label value) => shown.Add((field, value));

    public void Focus(ConsoleField? field)
    {
        focused = field;
        Keyboard.AcceptText(field is not null);
        ShowValues();
    }

    public void Toggle()
    {
        overlay.SetActive(!overlay.IsActive);
        // Focus is dropped on opening as well as on closing, so typing goes nowhere until a field
        // is clicked. The call also refreshes the labels.
        Focus(null);
    }

    protected override void OnUpdate()
    {
        // Back counts only while the overlay is open, so it can close the console but not open it.
        if (Keyboard.WasPressed(Key.F12) || (overlay.IsActive && Keyboard.WasPressed(Key.Back)))
        {
            Toggle();
        }

        if (!overlay.IsActive)
        {
            return;
        }

        if (Keyboard.TypedText.Length > 0)
        {
            focused?.Edit(focused.Text + Keyboard.TypedText);
        }

        if (Keyboard.WasPressed(Key.Backspace) && focused?.Text.Length > 0)
        {
            // Without a focused field the comparison above is null > 0, which is false, so neither
            // null nor empty text reaches this slice. "123" becomes "12".
            focused.Edit(focused.Text[..^1]);
        }

        if (Keyboard.WasPressed(Key.Enter))
        {
            Focus(null);
        }

        // Only a click or a key can change a value.
        if (Touchscreen.First is not null || Keyboard.TypedText.Length > 0 || Keyboard.WasPressed(Key.Backspace))
        {
            ShowValues();
        }
    }

    private void ShowValues()
    {
        foreach (var (field, value) in shown)
        {
            // The bar marks the focused field in its label only; the field's own text stays
            // without it.
            value.Text = field == focused ? field.Text + "|" : field.Text;
        }
    }
}
