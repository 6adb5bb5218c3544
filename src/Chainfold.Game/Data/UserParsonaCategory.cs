namespace Chainfold.Game.Data;

/// <summary>A player's style. Save files hold its number and analytics its name.</summary>
public enum UserParsonaCategory
{
    Noob = 0,
    mediocre = 1,
    professional = 2,
    Legend = 3,
}
