namespace ProjectCore.Variables;

/// <summary>A shared map between whole numbers.</summary>
public class RuntimeDictionaryIntInt : RuntimeDictionary<int, int>;
