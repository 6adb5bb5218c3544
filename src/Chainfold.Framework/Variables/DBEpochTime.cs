/*
 * Shifts the stored moment by days of 86400 seconds, each day as a separate change through
 * ApplyChange.
 */
namespace ProjectCore.Variables;

/// <summary>A stored moment, in Unix seconds.</summary>
public class DBEpochTime : DBInt
{
    public const int OneDayEpochValue = 86400;

    public void AddDay() => ApplyChange(OneDayEpochValue);

    public void SubtractDay() => ApplyChange(-OneDayEpochValue);

    public void AddDays(int days) => Repeat(AddDay, days);

    public void SubtractDays(int days) => Repeat(SubtractDay, days);

    /// <summary>
    /// Three days make three changes, 259200 seconds in all. A count of zero or below does nothing,
    /// so a negative one does not reverse the direction.
    /// </summary>
    private static void Repeat(Action step, int times)
    {
        for (int done = 0; done < times; done++)
        {
            step();
        }
    }
}
