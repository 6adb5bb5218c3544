using System.Text.Json.Serialization;
using Chainfold.Framework.Extensions;

namespace CustomUtilities;

/// <summary>A dictionary that is stored as two parallel lists, so that its keys may be of any kind.</summary>
[JsonConverter(typeof(SerializedDictionaryConverter))]
public class SerializedDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    public List<TKey> keyData = [];
    public List<TValue> valueData = [];

    public void OnBeforeSerialize() => (keyData, valueData) = ([.. Keys], [.. Values]);

    public void OnAfterDeserialize()
    {
        Clear();
        foreach (var (key, value) in keyData.Zip(valueData))
        {
            this[key] = value;
        }
    }
}
