/*
 * Assembles the debugging layer under the screens' root. Build adds the asset bindings, the hidden
 * touch tester and the low-memory warning, and goes on to the console overlay only if the options
 * ask for it. ConsoleOverlay turns the console's fields and actions into rows and buttons, and
 * Field ties each row to one shared DebugConsoleKeys, which shows the values and receives the
 * typing.
 */
using Chainfold.Game.Chains;
using Chainfold.Game.Scenes;
using Chainfold.Services.DebugConsole;
using ProjectCore.Events;
using ProjectCore.Variables;

namespace Chainfold.Game.Debugging;

/// <summary>Builds the touch tester, the low-memory warning and, only if it was asked for, the debug console.</summary>
public static class DebuggingBuilder
{
    public static void Build(GameScreens screens)
    {
        var assets = screens.Assets;
        var layer = screens.Root.Child("Debugging").Layer(Layers.Debugging);
        layer.Add(new DebugBindings { gameStatsData_SO = assets.Stats, tileValueFactory = screens.TileValues, gridCells_SO = assets.Cells });

        var tester = layer.Child("Touch tester").Stretched().Hidden();
        tester.Add(new InputTester { indicatorImage = [Indicator(tester, 150), Indicator(tester, 1790)] });
        // Sits on the layer, not on the tester, so hiding the tester does not disable the
        // component that has to show it again.
        layer.Add(new InputTester_Controller { testerPanel = tester });

        var warning = layer.Child("Low memory").At(540, 244).Sized(520, 90).Picture(Shapes.Pill, Palette.Red).Owner;
        warning.Child("Text").Stretched(margin: 16).Text("Low memory", 46);
        // The alpha starts at 0, so the warning exists but is invisible until a low-memory report
        // sets it to 1. Its switch takes the console option as its default.
        layer.Add(new LowMemoryWarning
        {
            LowMemoryWarningCanvasGroup = warning.Add(new CanvasGroup { Alpha = 0 }),
            MemoryDebuggerEnabled = new BoolWithEvent { DefaultValue = assets.Options.HasDebugConsole, ValueChanged = new GameEvent() }.Enabled(),
        });

        if (assets.Options.HasDebugConsole)
        {
            ConsoleOverlay(layer, assets.Services.DebugConsole);
        }
    }

    private static Image Indicator(SceneObject tester, float y) => tester.Child("Indicator").At(540, y).Sized(1060, 240).Picture(Shapes.Rounded(40), Color.White.WithAlpha(0.15f));

    private static void ConsoleOverlay(SceneObject holder, LocalDebugConsole console)
    {
        var overlay = holder.Child("Debug console").Stretched().Hidden();
        // Holds board input while the overlay is shown and releases it when the overlay is hidden.
        overlay.Add(new TurnIsGridActive_On_Off());
        // The key listener goes on the holder because the overlay starts hidden and F12 must still
        // be heard then. It is created before the dialog, which needs keys.Toggle as its close
        // handler.
        var keys = holder.Add(new DebugConsoleKeys(overlay));
        var card = overlay.Dialog("Debug console", height: 1460, keys.Toggle);
        foreach (var (index, field) in console.Fields.Index())
        {
            Field(card.Child("Field").FromTop(260 + (index * 120)).Sized(860, 100), field, keys);
        }

        var actions = card.Child("Actions").FromTop(1000).Sized(860, 780);
        // Two columns of 420 and one gap of 20 fill the width of 860 exactly.
        actions.Add(new GridLayout { Columns = 2, CellSize = new Vector2(420, 112), Spacing = new Vector2(20) });
        foreach (var (name, run) in console.Actions)
        {
            actions.Child(name).Sized(420, 112).Button(name, ButtonStyle.Plain, run);
        }
    }

    private static void Field(SceneObject row, ConsoleField field, DebugConsoleKeys keys)
    {
        row.Child("Name").At(150, 50).Sized(300, 70).Paragraph(field.Name, 38).Alignment = TextAlignment.Left;
        // With positions as centres, a box of 320 at 590 spans 430 to 750, between Less, which
        // ends at 420, and More, which starts at 760. A box of 540 spans 320 to 860, using the
        // room that the step buttons would take.
        float width = field.IsNumber ? 320 : 540;
        // A click flips a switch at once and leaves the focus alone; any other field takes the
        // focus and waits for typing.
        var box = row.Child(field.Name).At(590, 50).Sized(width, 100).BareButton(Shapes.Rounded(28), Palette.Well).OnClick(field.IsSwitch ? field.Toggle : () => keys.Focus(field));
        keys.Track(field, box.Body.Child("Value").Stretched(margin: 16).Text("", 46));
        if (!field.IsNumber)
        {
            return;
        }

        row.Child("Less").At(370, 50).Sized(100).Button("-", ButtonStyle.Plain, () => field.Step(-1));
        row.Child("More").At(810, 50).Sized(100).Button("+", ButtonStyle.Plain, () => field.Step(1));
    }
}
