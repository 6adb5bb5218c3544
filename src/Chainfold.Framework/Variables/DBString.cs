namespace ProjectCore.Variables;

/// <summary>A stored text. It reaches the disk at the next flush.</summary>
public class DBString : String, IDBVariable
{
    public string Key = null!;

    public override void SetValue(string value)
    {
        base.SetValue(value);
        Save();
    }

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
