namespace ProjectCore.Variables;

/// <summary>A stored text. A change asks for no save: it reaches the disk with the next whole save that anything asks for.</summary>
public class DBString : String, IDBVariable
{
    public string Key = null!;

    public override void SetValue(string value)
    {
        base.SetValue(value);
        Save();
    }

    /// <summary>Puts the value into the preferences, without asking for a save.</summary>
    public virtual void Save() => DBManager.SetString(this, Key, Value);

    public virtual void Load() => Value = DBManager.IsStored(this, Key) ? DBManager.GetString(this, Key) : UnstoredValue;

    public void Refresh() => Load();

    public void Update(object? value)
    {
        if (value is string text)
        {
            SetValue(text);
        }
    }

    object IDBVariable.GetValue() => Value;

    protected override void OnEnable() => Load();
}
