using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vardel;

/// <summary>
/// Reads and writes a saved record member by member, so that a save loses nothing it holds. A member's name matches
/// its property whatever its letter case, an exact match first. A member that this version does not know, from a
/// later version for one, stays in its record and is written back after the known ones.
/// </summary>
/// <param name="contract">The same options without this converter, which give each record's properties.</param>
internal sealed class SavedRecordConverter(JsonSerializerOptions contract) : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsSubclassOf(typeof(GsonObject));

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(
            typeof(RecordConverter<>).MakeGenericType(typeToConvert), contract.GetTypeInfo(typeToConvert))!;

    private static readonly StringComparison[] ExactFirst =
        [StringComparison.Ordinal, StringComparison.OrdinalIgnoreCase];

    private sealed class RecordConverter<T>(JsonTypeInfo record) : JsonConverter<T>
        where T : GsonObject
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartObject)
            {
                throw new JsonException($"{typeof(T).Name} is not a JSON object.");
            }

            using var document = JsonDocument.ParseValue(ref reader);
            var members = document.RootElement.EnumerateObject().ToList();
            var owners = MatchProperties(members);
            var value = (T)record.CreateObject!();
            for (var index = 0; index < members.Count; index++)
            {
                var member = members[index];
                if (owners[index] is not { } property)
                {
                    value.KeepForeignMember(member.Name, member.Value.Clone());
                }
                else if (member.Value.ValueKind == JsonValueKind.Null && !property.PropertyType.IsValueType)
                {
                    Log.Warning($"[DataStore] {typeof(T).Name}.{property.Name} is null in the save; it reads as empty");
                }
                else
                {
                    // Read-only properties are written for other readers, and are worked out again here.
                    property.Set?.Invoke(value, member.Value.Deserialize(property.PropertyType, options));
                }
            }

            (value as IJsonOnDeserialized)?.OnDeserialized();
            return value;
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            foreach (var property in record.Properties)
            {
                if (property.Get is not null)
                {
                    writer.WritePropertyName(property.Name);
                    JsonSerializer.Serialize(writer, property.Get(value), property.PropertyType, options);
                }
            }

            foreach (var (name, member) in value.ForeignMembers)
            {
                writer.WritePropertyName(name);
                member.WriteTo(writer);
            }

            writer.WriteEndObject();
        }

        // Each property takes the first member of its exact name, or else the first of its name in other capitals.
        // Any further member of that name is kept as foreign rather than overwriting the first.
        private JsonPropertyInfo?[] MatchProperties(List<JsonProperty> members)
        {
            var owners = new JsonPropertyInfo?[members.Count];
            var taken = new HashSet<JsonPropertyInfo>();
            foreach (var comparison in ExactFirst)
            {
                for (var index = 0; index < members.Count; index++)
                {
                    if (owners[index] is null
                        && record.Properties.FirstOrDefault(property =>
                            !taken.Contains(property) && string.Equals(property.Name, members[index].Name, comparison))
                        is { } owner)
                    {
                        owners[index] = owner;
                        taken.Add(owner);
                    }
                }
            }

            return owners;
        }
    }
}
