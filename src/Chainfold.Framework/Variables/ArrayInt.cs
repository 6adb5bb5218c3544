namespace ProjectCore.Variables;

/// <summary>A shared list of whole numbers.</summary>
public class ArrayInt : Array<int>;
