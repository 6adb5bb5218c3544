/*
 * Checks that preferences reach prefs.json and come back after restarts, crashes, damaged files
 * and failed writes. A test changes values through the static Prefs, steps the driver so that a
 * requested save can go out, then reads the file or relaunches and asks Prefs again. The driver is
 * created with each test instance and disposed of after it, so no test depends on another's
 * folder.
 */
namespace Chainfold.Engine.Tests.Storage;

public sealed class PrefsTests : IDisposable
{
    private readonly Driver driver = Driver.Empty();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void Values_survive_a_restart_in_the_documented_form()
    {
        Prefs.SetInt("retyped", 1);
        Prefs.SetString("retyped", "text");
        Prefs.SetInt("count", 7);
        Prefs.SetFloat("share", 0.5f);
        driver.Restart();
        // A key has one type at a time: "retyped" was stored as an int first, and only its later
        // string is left in the file.
        Assert.Equal("""{"ints":{"count":7},"floats":{"share":0.5},"strings":{"retyped":"text"}}""", File.ReadAllText(driver.PathOf("prefs.json")));
        Assert.Equal((7, 0.5f, "text", false), (Prefs.GetInt("count"), Prefs.GetFloat("share"), Prefs.GetString("retyped"), Prefs.MayHaveLostKeys));
    }

    /// <summary>A change reaches the disk by itself, crashed or not; writing what is stored, or a fraction, asks for no save.</summary>
    [Theory]
    [InlineData("int", 7, true)]
    [InlineData("int", 1, false)]
    [InlineData("text", "new", true)]
    [InlineData("text", "old", false)]
    [InlineData("retyped", 1, true)]
    [InlineData("fraction", 0.75f, false)]
    [InlineData("all deleted", null, true)]
    public void A_change_asks_for_a_save_and_a_rewrite_or_a_fraction_does_not(string kind, object? value, bool isSaved)
    {
        Prefs.SetInt("int", 1);
        Prefs.SetString("text", "old");
        Prefs.SetString("retyped", "old");
        Prefs.SetFloat("fraction", 0.5f);
        // The saves asked for by the setup go out here, before the counter is read, so that the
        // difference below belongs to the one change under test.
        driver.Step();
        int before = driver.Runtime.SavesHandedOver;
        switch (kind)
        {
            // "retyped" holds the string "old" at this point, so writing the int 1 counts as a
            // change of type and has to be saved.
            case "int" or "retyped":
                Prefs.SetInt(kind, (int)value!);
                break;
            case "text":
                Prefs.SetString(kind, (string)value!);
                break;
            case "fraction":
                Prefs.SetFloat(kind, (float)value!);
                break;
            default:
                Prefs.DeleteAll();
                break;
        }

        driver.Step();
        Assert.Equal(isSaved ? 1 : 0, driver.Runtime.SavesHandedOver - before);
        if (isSaved)
        {
            // Crashed at once, the change is on the disk.
            driver.Crash();
            driver.Launch();
            // The last arm serves "all deleted", where HasKey gives "False". The fraction never
            // gets here, as its row expects no save.
            string found = kind switch { "int" or "retyped" => $"{Prefs.GetInt(kind)}", "text" => Prefs.GetString(kind), _ => $"{Prefs.HasKey("int")}" };
            Assert.Equal(kind == "all deleted" ? "False" : $"{value}", found);
        }
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("[]", 1)]
    [InlineData("""{"ints":{"a":2,"b""", 1)]
    [InlineData("""{"ints":{"a":2,"b":"two"},"floats":{},"strings":{}}""", 2)]
    [InlineData("""{"ints":{"a":2,"b":99999999999},"floats":{},"strings":{}}""", 2)]
    public void A_damaged_file_is_set_aside_and_the_previous_copy_fills_the_gaps(string damaged, int expectedA)
    {
        // Two saves are needed: the previous copy then holds 1 and prefs.json holds 2. A damaged
        // file in which "a" can still be read gives a = 2 and b = 1; one that cannot be parsed
        // gives 1 for both.
        SaveBoth(1);
        SaveBoth(2);
        driver.Crash();
        File.WriteAllText(driver.PathOf("prefs.json"), damaged);
        driver.Launch();
        // The second start checks that the filled gaps and the lost-keys flag outlast the launch
        // that met the damage.
        driver.Restart();

        Assert.Equal((expectedA, 1, true), (Prefs.GetInt("a"), Prefs.GetInt("b"), Prefs.MayHaveLostKeys));
        Assert.Equal(damaged, File.ReadAllText(driver.PathOf("prefs.json.damaged")));
        Assert.Single(driver.Console, line => line.StartsWith("[error] prefs.json", StringComparison.Ordinal));
    }

    [Fact]
    public void A_full_disk_is_logged_leaves_the_old_file_and_is_tried_again()
    {
        SaveBoth(1);
        string old = File.ReadAllText(driver.PathOf("prefs.json"));
        // With 0 changes left the next write fails; null further down lifts the limit.
        driver.Files.ChangesLeft = 0;
        SaveBoth(2);
        Assert.Equal(old, File.ReadAllText(driver.PathOf("prefs.json")));
        Assert.Contains(driver.Console, line => line.StartsWith("[error] Could not write prefs.json", StringComparison.Ordinal));

        driver.Files.ChangesLeft = null;
        // No value is set again, so the 2 read below has to come from the change whose save
        // failed.
        driver.Restart();
        Assert.Equal(2, Prefs.GetInt("a"));
    }

    private void SaveBoth(int value)
    {
        Prefs.SetInt("a", value);
        Prefs.SetInt("b", value);
        Prefs.SaveSoon();
        driver.Step();
    }
}
