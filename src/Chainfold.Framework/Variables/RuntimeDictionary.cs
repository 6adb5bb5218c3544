namespace ProjectCore.Variables;

/// <summary>A shared map that starts empty each time it is loaded.</summary>
public class RuntimeDictionary<TKey, TValue> : DataAsset
    where TKey : notnull
{
    public Dictionary<TKey, TValue> KeyValuePairs = [];

    public TValue this[TKey key] => KeyValuePairs[key];

    public void Clear() => KeyValuePairs.Clear();

    /// <summary>Adds an entry unless the key is taken, and tells whether it did.</summary>
    public bool Add(TKey key, TValue value) => KeyValuePairs.TryAdd(key, value);

    public void AddOrUpdate(TKey key, TValue value) => KeyValuePairs[key] = value;

    public bool Remove(TKey key) => KeyValuePairs.Remove(key);

    protected override void OnEnable() => KeyValuePairs = [];
}
