/*
 * Writes the dictionary as an object with a key list and a value list, and rebuilds it from them.
 * The factory creates a Typed converter for the dictionary's own key and value types. Typed goes
 * through the Lists record, since serialising the dictionary itself would lead back to this
 * converter.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using CustomUtilities;

namespace Chainfold.Framework.Extensions;

/// <summary>Makes the serialiser store a <see cref="SerializedDictionary{TKey, TValue}"/> through its lists.</summary>
internal sealed class SerializedDictionaryConverter : JsonConverterFactory
{
    /// <summary>
    /// Matches the open generic type itself; a class derived from it does not pass.
    /// </summary>
    public override bool CanConvert(Type typeToConvert) =>
        typeToConvert.IsGenericType && typeToConvert.GetGenericTypeDefinition() == typeof(SerializedDictionary<,>);

    /// <summary>
    /// For a dictionary from string to int this creates Typed&lt;string, int&gt;.
    /// </summary>
    public override JsonConverter? CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter?)Activator.CreateInstance(typeof(Typed<,>).MakeGenericType(typeToConvert.GenericTypeArguments));

    private sealed class Typed<TKey, TValue> : JsonConverter<SerializedDictionary<TKey, TValue>>
        where TKey : notnull
    {
        public override SerializedDictionary<TKey, TValue> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var lists = JsonSerializer.Deserialize<Lists>(ref reader, options);
            // A list missing from the JSON arrives as null and is read as empty.
            var dictionary = new SerializedDictionary<TKey, TValue> { keyData = lists?.keyData ?? [], valueData = lists?.valueData ?? [] };
            // Setting the lists does not fill the dictionary; this call copies the pairs in.
            dictionary.OnAfterDeserialize();
            return dictionary;
        }

        public override void Write(Utf8JsonWriter writer, SerializedDictionary<TKey, TValue> value, JsonSerializerOptions options)
        {
            // The lists are only snapshots, so they must be refreshed before writing or later
            // changes to the dictionary are lost.
            value.OnBeforeSerialize();
            JsonSerializer.Serialize(writer, new Lists(value.keyData, value.valueData), options);
        }

        /// <summary>
        /// These parameter names supply the JSON property names, so renaming them makes stored data
        /// unreadable.
        /// </summary>
        private sealed record Lists(List<TKey>? keyData, List<TValue>? valueData);
    }
}
