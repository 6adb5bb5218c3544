namespace ProjectCore.Variables;

/// <summary>A switch that is on the disk as soon as it is set.</summary>
public class DBBool : Bool, IDBVariable
{
    public string Key = null!;

    public override void SetValue(bool value)
    {
        base.SetValue(value);
        Save();
    }

    /// <summary>Puts the value into the preferences and asks for a whole save at the end of this frame.</summary>
    public void Save() => DBManager.SetBool(this, Key, Value);

    public void Load() => Value = DBManager.IsStored(this, Key) ? DBManager.GetBool(this, Key) : UnstoredValue;

    public void Update(object? value) => SetValue(value switch
    {
        int number => number == 1,
        long number => number == 1,
        bool isOn => isOn,
        _ => Value,
    });

    object IDBVariable.GetValue() => Value ? 1 : 0;

    protected override void OnEnable() => Load();
}
