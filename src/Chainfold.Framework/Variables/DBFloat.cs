namespace ProjectCore.Variables;

/// <summary>A stored number. A change asks for no save: it reaches the disk with the next whole save that anything asks for, so it may be set every frame.</summary>
public class DBFloat : Float, IDBVariable
{
    public string Key = null!;

    public override void SetValue(float value)
    {
        base.SetValue(value);
        Save();
    }

    /// <summary>Puts the value into the preferences, without asking for a save.</summary>
    public void Save() => DBManager.SetFloat(this, Key, Value);

    public void Load() => Value = DBManager.IsStored(this, Key) ? DBManager.GetFloat(this, Key) : UnstoredValue;

    public void Update(object? value)
    {
        if (value is float or double)
        {
            SetValue(value is double wide ? (float)wide : (float)value);
        }
    }

    object IDBVariable.GetValue() => Value;

    protected override void OnEnable() => Load();
}
