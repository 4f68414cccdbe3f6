/*
 * Reads a two-element JSON array into a range type, through the function given to the constructor.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quenta.Rangefall.Content.Loading;

/// <summary>Lets a table write a range as its two ends: [3, 5].</summary>
public sealed class RangeConverter<TRange, TEnd>(Func<TEnd, TEnd, TRange> create) : JsonConverter<TRange>
{
    /// <summary>
    /// The pattern matches exactly two elements: [3, 5] becomes create(3, 5), while [3], [3, 5, 7]
    /// and null throw.
    /// </summary>
    public override TRange Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<TEnd[]>(ref reader, options) is [var first, var second]
            ? create(first, second)
            : throw new JsonException("A range is a list of its two ends.");

    public override void Write(Utf8JsonWriter writer, TRange value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Tables are only read.");
}
