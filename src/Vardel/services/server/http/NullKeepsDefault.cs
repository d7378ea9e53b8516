using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace TolvaKestNetwork;

/// <summary>Reads null in place of a number or a flag like a missing key, rather than refusing the record.</summary>
internal static class NullKeepsDefault
{
    public static void Apply(JsonTypeInfo record)
    {
        foreach (var member in record.Properties.Where(member => member.PropertyType.IsValueType))
        {
            var initial = record.CreateObject is { } create
                ? member.Get?.Invoke(create())
                : member.AssociatedParameter?.DefaultValue;
            var converter = typeof(Converter<>).MakeGenericType(member.PropertyType);
            member.CustomConverter = (JsonConverter?)Activator.CreateInstance(converter, [initial]);
        }
    }

    private sealed class Converter<T>(object? initial) : JsonConverter<T>
    {
        private readonly T? _default = initial is T value ? value : default;

        public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Null ? _default : JsonSerializer.Deserialize<T>(ref reader, options);

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value, options);
    }
}
