using System.Reflection;
using System.Text.Json;

namespace Chainfold.Engine.Storage;

/// <summary>Compact JSON of a data object's public fields, in the order they are declared. Bad text raises <see cref="JsonException"/>.</summary>
public static class JsonData
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        Converters = { new BigIntegerConverter() },
    };

    public static string Write(object data) => JsonSerializer.Serialize(data, data.GetType(), Options);

    public static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The text holds no object.");

    /// <summary>Changes the fields that the text names and leaves the others. If anything fails, nothing is changed.</summary>
    /// <param name="check">Sees the outcome on a copy first, and throws to refuse it.</param>
    public static void Overwrite<T>(T target, string json, Action<T>? check = null)
        where T : class
    {
        var type = target.GetType();
        var copy = (T)(JsonSerializer.Deserialize(json, type, Options) ?? throw new JsonException("The text holds no object."));
        using var document = JsonDocument.Parse(json);
        var fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance);
        foreach (var absent in fields.Where(field => !document.RootElement.TryGetProperty(field.Name, out _)))
        {
            absent.SetValue(copy, absent.GetValue(target));
        }

        check?.Invoke(copy);
        foreach (var field in fields)
        {
            field.SetValue(target, field.GetValue(copy));
        }
    }
}
