namespace ProjectCore.Variables;

/// <summary>A shared text, kept in memory.</summary>
public class String() : Variable<string>("");
