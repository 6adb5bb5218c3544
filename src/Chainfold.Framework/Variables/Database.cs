namespace ProjectCore.Variables;

/// <summary>Where persistent variables are kept. Whole numbers and switches are flushed as they are written.</summary>
public class Database : DataAsset
{
    public virtual bool HasKey(string key) => Prefs.HasKey(key);

    public virtual void Save() => Prefs.Flush();

    public virtual void SetInt(string key, int value)
    {
        Prefs.SetInt(key, value);
        Save();
    }

    public virtual int GetInt(string key) => Prefs.GetInt(key);

    public virtual void SetFloat(string key, float value) => Prefs.SetFloat(key, value);

    public virtual float GetFloat(string key) => Prefs.GetFloat(key);

    public virtual void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public virtual bool GetBool(string key) => GetInt(key) == 1;

    public virtual void SetString(string key, string value) => Prefs.SetString(key, value);

    public virtual string GetString(string key) => Prefs.GetString(key);
}
