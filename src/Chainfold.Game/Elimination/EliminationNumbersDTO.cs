namespace Chainfold.Game.Elimination;

/// <summary>A number as the elimination panel shows it: its compact text and its tile colour in the current theme.</summary>
public sealed record EliminationNumbersDTO(string value, Color color);
