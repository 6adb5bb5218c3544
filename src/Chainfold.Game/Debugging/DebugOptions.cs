/*
 * Supplies the debug console with editable values and named actions. OnStartup creates an
 * instance, publishes it as Current and hands it to the console; edits then pass through the
 * property setters, which store the value and notify listeners. Most actions read the stored
 * values and invoke static delegates of the board, wallet, theme and booster classes, so one whose
 * delegate has no subscriber does nothing to the game.
 */
using System.ComponentModel;
using Chainfold.Game.Ads;
using Chainfold.Game.Board;
using Chainfold.Game.Boosters;
using Chainfold.Game.Saving;
using Chainfold.Game.Themes;
using Chainfold.Game.Wallet;
using Chainfold.Services.DebugConsole;

namespace Chainfold.Game.Debugging;

/// <summary>The fields and actions of the debug console. The actions reach the game only through its hooks.</summary>
public sealed class DebugOptions : INotifyPropertyChanged
{
    private const string Tag = " [DebugConsole]";

    public int NumberToUpdate;
    public bool IsServiceDebuggerOn;
    public string? NumberToUpdatebig;

    /// <summary>Whether the touch tester was last switched on.</summary>
    public bool isOn;

    /// <summary>
    /// A plain delegate type that passes the name as a string. The interface's event has the same
    /// name but another delegate type, so it is implemented explicitly and kept apart.
    /// </summary>
    public event Action<object, string>? PropertyChanged;

    /// <summary>
    /// Handlers added through INotifyPropertyChanged land in StandardHandlers; those added through
    /// the class land in the public event above.
    /// </summary>
    event PropertyChangedEventHandler? INotifyPropertyChanged.PropertyChanged
    {
        add => StandardHandlers += value;
        remove => StandardHandlers -= value;
    }

    private event PropertyChangedEventHandler? StandardHandlers;

    public static DebugOptions? Current { get; private set; }

    [DisplayName("Number"), Increment(1), NumberRange(0, int.MaxValue)]
    public int SetValues { get => NumberToUpdate; set => Set(ref NumberToUpdate, value, "SetValue"); }

    /// <summary>
    /// Text, so a tile value beyond int's range can be typed in. It is parsed only when ApplyOnGrid
    /// runs.
    /// </summary>
    [DisplayName("Tile value")]
    public string? SetBigIntegerValues { get => NumberToUpdatebig; set => Set(ref NumberToUpdatebig, value, "SetValue"); }

    [DisplayName("Service debugger"), Sort(1)]
    public bool servicedebugger { get => IsServiceDebuggerOn; set => Set(ref IsServiceDebuggerOn, value, "Setboolvalue"); }

    /// <summary>
    /// The assignment inside the argument gives Current and the console the same instance. A second
    /// call would replace Current with a new one.
    /// </summary>
    public static void OnStartup(IDebugConsole console) => console.AddOptionContainer(Current = new DebugOptions());

    [DisplayName("Fill board with tile value")]
    public void ApplyOnGrid()
    {
        Log.Info($"{NumberToUpdate}");
        // Null or malformed text fails to parse and leaves the board as it is; "2048" goes on as a
        // BigInteger.
        if (StoredNumbers.TryParse(NumberToUpdatebig, out var value))
        {
            BoardController.ApplyOnGrid_Debug_Action?.Invoke(value);
        }
    }

    [DisplayName("Remove number from board")]
    public void RemoveFromGrid()
    {
        Log.Info($"{NumberToUpdate} Removed from grid{Tag}");
        // Passes the int field, so unlike filling the board this action cannot name a value above
        // 2147483647.
        BoardController.RemoveFromGrid_Debug_Action?.Invoke(NumberToUpdate);
    }

    [DisplayName("Add diamonds")]
    public void ApplyOnDiamonds()
    {
        Log.Info($"{NumberToUpdate} applied on diamonds{Tag}");
        Diamonds.addDiamonds_Action?.Invoke(NumberToUpdate);
    }

    [DisplayName("Add score")]
    public void ApplyOnScore()
    {
        Log.Info($"{NumberToUpdate} applied on score{Tag}");
        Score.addScore_Action?.Invoke(NumberToUpdate);
    }

    [DisplayName("Apply theme 1-7")]
    public void ApplyTheme()
    {
        // MyTheme runs from 0 to 10, but only 1 to 7 pass here: 7 applies Theme7, while 0 and 8
        // just log the prompt.
        if (NumberToUpdate is >= 1 and <= 7)
        {
            Game_ThemeManager.updateTheme_Action?.Invoke((MyTheme)NumberToUpdate);
        }
        else
        {
            Log.Info("Choose Theme 1 - 7");
        }
    }

    [DisplayName("Unlock themes")]
    public void Unlock_Themes()
    {
        Log.Info($"Unlock Themes{Tag}");
        Game_ThemeManager.unlockAllThemes_Debug_Action?.Invoke();
    }

    [DisplayName("Unlock boosters")]
    public void Unlock_Boosters()
    {
        Log.Info($"Unlock Boosters diamonds{Tag}");
        Boosters_Manager.UnlockBoosters_Debug_Action?.Invoke();
    }

    [DisplayName("Touch tester")]
    public void ActivateInputTester()
    {
        Log.Info($"Activated Input Tester{Tag}");
        // The flag is this object's own memory of the switch and flips even if nothing is
        // subscribed. It starts false, so the first call sends true.
        isOn = !isOn;
        InputTester_Controller.inputTester_Action?.Invoke(isOn);
    }

    [DisplayName("Ad debugger")]
    public void ShowAdDebugger() => AdsManager.Instance?.ShowAdDebugger();

    [DisplayName("Clear preferences"), Sort(2)]
    public void ClearPrefs()
    {
        Log.Info($"Clearing the stored preferences{Tag}");

        // Without these marks the next start would take the save files for an older version's, and delete or convert them.
        string[] marks = [OneTimeKeys.StaleFilesRemoved, OneTimeKeys.OldSaveConverted, OneTimeKeys.RecordTileMoved];
        // The marks must be read before DeleteAll and written back after it. ToDictionary runs at
        // once; a lazy query would read them only after they were gone.
        var kept = marks.ToDictionary(key => key, key => Prefs.GetInt(key));
        Prefs.DeleteAll();
        foreach (var (key, value) in kept)
        {
            Prefs.SetInt(key, value);
        }
    }

    [DisplayName("Apply highest"), Sort(1)]
    public void ApplyHighest() { }

    /// <summary>
    /// Stores the value before raising both events, so a handler that reads the property sees the
    /// new one. It makes no comparison with the old value, so setting an equal value notifies too.
    /// </summary>
    private void Set<T>(ref T stored, T value, string notifiedName)
    {
        stored = value;
        PropertyChanged?.Invoke(this, notifiedName);
        StandardHandlers?.Invoke(this, new PropertyChangedEventArgs(notifiedName));
    }

    /// <summary>
    /// These nested types give the console's attributes short names. Inside this class DisplayName
    /// means this one, not the attribute of that name in System.ComponentModel, which is imported
    /// above for the event interface.
    /// </summary>
    private sealed class DisplayNameAttribute(string name) : ConsoleAttributes.DisplayName(name);

    private sealed class IncrementAttribute(int step) : ConsoleAttributes.Increment(step);

    private sealed class NumberRangeAttribute(int min, int max) : ConsoleAttributes.NumberRange(min, max);

    private sealed class SortAttribute(int priority) : ConsoleAttributes.Sort(priority);
}
