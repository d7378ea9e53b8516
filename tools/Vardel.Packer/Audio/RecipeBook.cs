using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vardel.Packer.Audio;

/// <summary>Reads the sound sources: JSON with comments that holds instruments or recipes by name.</summary>
internal static class RecipeBook
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        AllowDuplicateProperties = false,
    };

    public static Dictionary<string, T> Parse<T>(string json) =>
        JsonSerializer.Deserialize<Dictionary<string, T>>(json, Format) ?? [];
}
