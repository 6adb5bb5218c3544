namespace ProjectCore.Variables;

/// <summary>Where persistent variables are kept. A change to a whole number or a switch asks for a whole save at the frame's end.</summary>
public class Database : DataAsset
{
    public virtual bool HasKey(string key) => Prefs.HasKey(key);

    /// <summary>Asks for a whole save at the end of this frame, which takes every stored value with it.</summary>
    public virtual void Save() => Prefs.SaveSoon();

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
