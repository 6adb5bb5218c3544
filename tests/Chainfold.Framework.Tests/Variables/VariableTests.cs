/*
 * Checks the variables that keep their value in the preferences under a key: which value they
 * start with, when they save and raise events, and how they are imported and exported as JSON.
 * Enabled brings a variable to life, after which its changes show up in Prefs. Most tests
 * therefore change the variable and read the preference, not the variable.
 */
using ProjectCore.Events;
using ProjectCore.Inventory;
using ProjectCore.Variables;

namespace Chainfold.Framework.Tests.Variables;

public class VariableTests : EngineTest
{
    [Theory]
    [InlineData(null, true, 2)]
    [InlineData(null, false, 0)]
    [InlineData(7, true, 7)]
    [InlineData(7, false, 7)]
    public void AStoredValueWinsOverTheDefaultAndTheDefaultOverZero(int? stored, bool resets, int expected)
    {
        if (stored is { } value)
        {
            Prefs.SetInt("x", value);
        }

        // The 99 must lose in all four cases. With nothing stored the result is 2 or 0, depending
        // on the reset flag, and a stored 7 wins either way.
        Assert.Equal(expected, new DBInt { Key = "x", Value = 99, DefaultValue = 2, ResetToDefaultOnPlay = resets }.Enabled().Value);
    }

    [Fact]
    public void WholeNumbersAndSwitchesSurviveACrashButUnflushedValuesDoNot()
    {
        // Ends as 5, the default 2 plus 3, so the reset flag must be on when it is not set.
        new DBInt { Key = "int", DefaultValue = 2 }.Enabled().ApplyChange(3);
        new DBBool { Key = "bool" }.Enabled().SetValue(true);
        Driver.Step();
        // Set after the last frame before the crash, so this value is the one that is lost.
        new DBFloat { Key = "float" }.Enabled().SetValue(1.5f);
        Driver.Crash();
        Driver.Launch();

        Assert.Equal((5, 1, false), (Prefs.GetInt("int"), Prefs.GetInt("bool"), Prefs.HasKey("float")));
    }

    [Fact]
    public void SettingAStoredFloatAllocatesNothing()
    {
        var seconds = new DBFloat { Key = "seconds" }.Enabled();
        // The first sets take any one-time allocations, such as the entry for the key, out of the
        // measured stretch.
        seconds.SetValue(1);
        seconds.SetValue(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        seconds.SetValue(3);
        seconds.ApplyChange(1);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(4, Prefs.GetFloat("seconds"));
    }

    [Fact]
    public void EverySetRaisesOnceAfterSavingEvenIfNothingChanged()
    {
        var lives = new DBIntWithEvent { Key = "lives", ValueChanged = new GameEvent() }.Enabled();
        // Reads the preference from inside the event. The fallback of -1 would show up if the
        // event came before the save.
        lives.AddListener(() => Trace.Add($"{Prefs.GetInt("lives", -1)}"));
        lives.SetValue(0);
        lives.ApplyChange(2);
        lives.ApplyChange(new Int { Value = 3 });
        AssertTrace("0", "2", "5");
    }

    [Fact]
    public void AnImportConvertsWhatItCanAndStopsAtAnError()
    {
        new DBBool { Key = "bool", DefaultValue = true }.Enabled();
        new DBInt { Key = "int", DefaultValue = 4 }.Enabled();
        new DBFloat { Key = "float" }.Enabled();
        new DBString { Key = "text" }.Enabled();
        // The order of the entries matters. The text for "int" leaves 4 in place, the list is
        // reported and skipped, and "unknown" is stored without a variable. The value of "huge"
        // does not fit an int and ends the import, so "late" is never reached.
        DBManager.LoadJsonData(new Dictionary<string, object?>
        {
            ["bool"] = 2,
            ["int"] = "text",
            ["list"] = new List<int>(),
            ["float"] = 0.5,
            ["text"] = "hello",
            ["unknown"] = 1.5,
            ["huge"] = long.MaxValue,
            ["late"] = 1,
        });

        Assert.Equal("""{"bool":0,"int":4,"float":0.5,"text":"hello"}""", DBManager.GetJsonData());
        Assert.Equal((4, 1.5f, false, false), (Prefs.GetInt("int"), Prefs.GetFloat("unknown"), Prefs.HasKey("huge"), Prefs.HasKey("late")));
        Assert.Contains("[error] [ERR][DBM] Error saving data list", Driver.Console);
        Assert.Contains(Driver.Console, line => line.StartsWith("[error] Error saving data : ", StringComparison.Ordinal));
    }

    [Fact]
    public void PlayTimeCountsWholeSecondsPerSave()
    {
        var spent = new InGameTimeSpent { Key = "spent" }.Enabled();
        Driver.Wait(5);
        // The first read starts the count, so the five seconds before it are not included in the
        // later totals.
        Assert.Equal(0, spent.GetValue());
        Driver.Wait(1.9f);
        spent.SaveInGameTimeSpent();
        Driver.Wait(1.9f);

        // The conversion gives the last saved value, while GetValue also takes in the time since
        // then. Each stretch of 1.9 seconds counts as 1, which makes 2 and not 3.
        Assert.Equal(1, (int)spent);
        Assert.Equal(2, spent.GetValue());
    }

    [Fact]
    public void TheLevelAfterTheLastIsTheFifth()
    {
        var level = new GameLevel { Key = "level", DefaultValue = 9, maxLevel = 10 }.Enabled();
        // From 9 the level goes to the maximum of 10, then back to 5, and counts on from there.
        foreach (int expected in new[] { 10, 5, 6 })
        {
            level.IncrementLevel();
            Assert.Equal(expected, Prefs.GetInt("level"));
        }
    }
}
