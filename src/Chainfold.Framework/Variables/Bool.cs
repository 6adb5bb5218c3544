namespace ProjectCore.Variables;

/// <summary>A shared switch, kept in memory.</summary>
public class Bool() : Variable<bool>(false);
