namespace ProjectCore.Variables;

/// <summary>A whole number that is on the disk as soon as it is set.</summary>
public class DBInt : Int, IDBVariable
{
    public string Key = null!;

    public string PrefsKey => Key;

    public override void SetValue(int value)
    {
        base.SetValue(value);
        Save();
    }

    /// <summary>Puts the value into the preferences and asks for a whole save at the end of this frame.</summary>
    public void Save() => DBManager.SetInt(this, Key, Value);

    public void Load() => Value = DBManager.IsStored(this, Key) ? DBManager.GetInt(this, Key) : UnstoredValue;

    public void Refresh() => Load();

    public void SetKey(string key) => Key = key;

    public string GetKey() => Key;

    public void Update(object? value) => SetValue(value switch
    {
        int number => number,
        long number => checked((int)number),
        _ => Value,
    });

    object IDBVariable.GetValue() => GetValue();

    protected override void OnEnable() => Load();
}
