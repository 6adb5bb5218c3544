namespace Chainfold.Game.Data;

/// <summary>The player's game record. Its fields, in this order, are the first save file.</summary>
public sealed class GameStatsData_SO : DataAsset
{
    public bool applyV1V2Grid;

    /// <summary>The record: the highest tile ever made.</summary>
    public string HighestScore = "";

    public MyTheme currentTheme;

    /// <summary>Earned themes, in the order earned.</summary>
    public List<int> unlockedThemes = [];

    public string Score = "";
    public string Diamonds = "";
    public List<string> EliminatedNumbers = [];
    public List<BigInteger> EliminatedNumbers_BI = [];
    public bool is_tutorialActive = true;
    public bool is_step1_Completed;
    public bool is_step2_Completed;
    public bool is_step3_Completed;
    public bool IsEliminationPending;
    public bool IsBoosterTutorial_Pending;

    /// <summary>The doubling offer for the current record is still open.</summary>
    public bool isFirstTime;

    /// <summary>Claimed themes.</summary>
    public List<MyTheme> TotalThemesUnlocked = [];

    public bool ShowThemeUnlockedNotification;
}
