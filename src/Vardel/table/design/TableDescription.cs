using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vardel;

/// <summary>
/// A table as written in <c>content/tables</c>. Its picture, physics meshes, query colliders and pocket zones are
/// all derived from this. Points are <c>[x, z]</c> in world units; the corner of an outline may have a third number,
/// the radius to which it is rounded.
/// </summary>
public sealed record TableDescription
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public required string Name { get; init; }

    /// <summary>The corners of the line along the cushions' noses, as if there were no pockets.</summary>
    public required float[][] Outline { get; init; }

    /// <summary>The outlines of the cushioned blocks that stand on the cloth.</summary>
    public float[][][] Islands { get; init; } = [];

    /// <summary>Each pocket is cut at the nearest point of the outline. Their ids count from 1 in this order.</summary>
    public required float[][] Pockets { get; init; }

    public required TableLook Look { get; init; }

    /// <exception cref="InvalidDataException">The text is not a table description.</exception>
    public static TableDescription Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<TableDescription>(json, Format)
                ?? throw new InvalidDataException("The table description is empty.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The table description is malformed: {error.Message}", error);
        }
    }
}
