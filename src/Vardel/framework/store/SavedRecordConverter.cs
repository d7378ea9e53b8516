using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vardel;

/// <summary>
/// Reads and writes a saved record member by member, so that a save loses nothing it holds. A member's name matches
/// its property whatever its letter case, an exact match first. A member that this version does not know, from a
/// later version for one, stays in its record and is written back after the known ones. A member that cannot be read,
/// or could not be written back, costs only itself, with a line in the log.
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
            var members = document.RootElement.EnumerateObject().Where(HasTextName).ToList();
            var owners = MatchProperties(members);
            var value = (T)record.CreateObject!();
            var foreignNames = new HashSet<string>(StringComparer.Ordinal);
            for (var index = 0; index < members.Count; index++)
            {
                var member = members[index];
                if (owners[index] is { } property)
                {
                    ReadMember(value, property, member, options);
                }
                else if (IsTaken(member.Name) || !foreignNames.Add(member.Name))
                {
                    // Only the first of a name is read, so only it is written back.
                    Warn(member.Name, "is in the save more than once; only the first is kept");
                }
                else if (StoredJson.DepthOf(member.Value) is var depth and >= StoredJson.MostDepth)
                {
                    Warn(member.Name, $"nests {depth} deep, past the {StoredJson.MostDepth} kept, so it is dropped");
                }
                else if (!CanBeWritten(member, out var reason))
                {
                    Warn(member.Name, $"cannot be written back, so it is dropped: {reason}");
                }
                else
                {
                    KeepForeign(value, member);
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

        // Only the first of a name is read, at any depth, so only it is written back.
        private static void KeepForeign(T value, JsonProperty member)
        {
            var kept = StoredJson.FirstOfEach(member.Value, out var repeats);
            if (repeats > 0)
            {
                Warn(member.Name, $"holds {repeats} names more than once; only the first of each is kept");
            }

            value.KeepForeignMember(member.Name, kept.Clone());
        }

        private static void Warn(string member, string what) =>
            Log.Warning($"[DataStore] {typeof(T).Name}.{member} {what}");

        // A failure of one member, or of one item in a list, costs only it: it reads as its default, and the rest of
        // the save is kept.
        private static void ReadMember(
            T value, JsonPropertyInfo property, JsonProperty stored, JsonSerializerOptions options)
        {
            var member = stored.Value;
            if (property.Set is null)
            {
                // Read-only properties are written for other readers, and are worked out again here.
                return;
            }

            if (member.ValueKind == JsonValueKind.Null && !property.PropertyType.IsValueType)
            {
                Warn(property.Name, "is null in the save; it reads as empty");
                return;
            }

            if (member.ValueKind == JsonValueKind.String && !CanBeWritten(stored, out var reason))
            {
                Warn(property.Name, $"cannot be written back, so it reads as its default: {reason}");
                return;
            }

            try
            {
                var read = IsList(property.PropertyType, out var item) && member.ValueKind == JsonValueKind.Array
                    ? ReadList(property, item, member, options)
                    : member.Deserialize(property.PropertyType, options);
                property.Set(value, read);
            }
            catch (Exception failure) when (SaveJson.IsUnreadable(failure))
            {
                Warn(property.Name, $"cannot be read, so it reads as its default: {failure.Message}");
            }
        }

        private static System.Collections.IList ReadList(
            JsonPropertyInfo property, Type item, JsonElement array, JsonSerializerOptions options)
        {
            var list = (System.Collections.IList)Activator.CreateInstance(property.PropertyType)!;
            var position = 0;
            foreach (var element in array.EnumerateArray())
            {
                try
                {
                    list.Add(element.Deserialize(item, options));
                }
                catch (Exception failure) when (SaveJson.IsUnreadable(failure))
                {
                    Warn($"{property.Name}[{position}]", $"cannot be read, so it is left out: {failure.Message}");
                }

                position++;
            }

            return list;
        }

        private static bool IsList(Type type, out Type item)
        {
            var isList = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);
            item = isList ? type.GetGenericArguments()[0] : typeof(object);
            return isList;
        }

        // Text with half of a surrogate pair reads, but cannot be written, and would stop every later save.
        private static bool CanBeWritten(JsonProperty member, out string reason)
        {
            try
            {
                using var writer = new Utf8JsonWriter(Stream.Null);
                writer.WriteStartObject();
                member.WriteTo(writer);
                writer.WriteEndObject();
                reason = "";
                return true;
            }
            catch (Exception failure) when (failure is InvalidOperationException or ArgumentException)
            {
                reason = failure.Message;
                return false;
            }
        }

        private static bool HasTextName(JsonProperty member)
        {
            try
            {
                _ = member.Name;
                return true;
            }
            catch (InvalidOperationException failure)
            {
                Log.Warning($"[DataStore] A member of {typeof(T).Name} is named by no text, so it is dropped: "
                    + failure.Message);
                return false;
            }
        }

        private bool IsTaken(string name) =>
            record.Properties.Any(property => string.Equals(property.Name, name, StringComparison.OrdinalIgnoreCase));

        // Each property takes the first member of its exact name, or else the first of its name in other capitals.
        // Any further member of that name is left unread.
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
