namespace Chainfold.Game.Data;

/// <summary>A theme's identifier. Save files hold its number.</summary>
public enum MyTheme
{
    Theme0 = 0,
    Theme1 = 1,
    Theme2 = 2,
    Theme3 = 3,
    Theme4 = 4,
    Theme5 = 5,
    Theme6 = 6,
    Theme7 = 7,
    Theme8 = 8,
    Theme9 = 9,
    Theme10 = 10,
}
