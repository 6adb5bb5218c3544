namespace Chainfold.Desktop;

/// <summary>A reason the program cannot run, worded for the player.</summary>
internal sealed class StartupException(string message) : Exception(message);
