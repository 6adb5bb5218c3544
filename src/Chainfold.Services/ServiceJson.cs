using System.Text.Json;

namespace Chainfold.Services;

/// <summary>The JSON of the services' files, which people write by hand.</summary>
internal static class ServiceJson
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true };

    public static T Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The file holds no object.");

    public static string Write(object value) => JsonSerializer.Serialize(value, Options);
}
