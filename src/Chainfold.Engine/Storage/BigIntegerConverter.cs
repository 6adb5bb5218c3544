/*
 * Converts big integers to and from JSON strings in the invariant culture, so the text does not
 * depend on the system's region.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Chainfold.Engine.Storage;

/// <summary>Big integers are decimal strings, since JSON readers round long numbers.</summary>
internal sealed class BigIntegerConverter : JsonConverter<BigInteger>
{
    /// <summary>
    /// Accepts digits with an optional leading sign; spaces, separators or null end in
    /// JsonException, which DataFolder treats as a damaged file.
    /// </summary>
    public override BigInteger Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        BigInteger.TryParse(reader.GetString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : throw new JsonException();

    public override void Write(Utf8JsonWriter writer, BigInteger value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
}
