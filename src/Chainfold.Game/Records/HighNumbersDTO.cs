namespace Chainfold.Game.Records;

/// <summary>A number as a panel shows it: its compact text and its tile colour in the current theme.</summary>
public sealed record HighNumbersDTO(string value, Color color);
