namespace ProjectCore.UI;

/// <summary>Why a view was closed. It travels over channels as its number.</summary>
public enum UICloseReasons
{
    Home = 0,
    Game = 1,
    SkipLevel = 2,
    Revive = 3,
    ResumeGame = 4,
    FullScreenPlacement = 5,
    ResumeAny = 6,
    DailyLogin = 7,
    ShowFullScreenPlacement = 8,
}
