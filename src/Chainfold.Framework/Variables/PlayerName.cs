using ProjectCore.Variables;

/// <summary>The player's stored name.</summary>
public class PlayerName : DBString;
