using ProjectCore.Variables;

/// <summary>A stored level number that starts over after the last level, leaving out the introductory ones.</summary>
public class GameLevel : DBInt
{
    private const int LastIntroductoryLevel = 4;

    public int maxLevel;

    public void IncrementLevel()
    {
        if (Value == maxLevel)
        {
            Value = LastIntroductoryLevel;
        }

        ApplyChange(1);
    }
}
