using System.Globalization;

namespace Vardel;

/// <summary>A row of the map image table: a volume's backgrounds in order, and whether they are remote files.</summary>
public sealed record MapImageInfoData(int Volume, bool IsWeb, IReadOnlyList<int> ImageIds)
{
    /// <exception cref="FormatException">The table has no rows, or a field is missing or no integer.</exception>
    public static List<MapImageInfoData> ParseTable(TextAsset table)
    {
        var rows = new CSVLoader().LoadCSV(table).Records.ConvertAll(row => new MapImageInfoData(
            Number(row.GetField("volume")),
            Number(row.GetField("is_web")) > 0,
            [.. (row.GetField("image_ids") ?? "").Split(':').Select(Number)]));
        return rows.Count > 0 ? rows : throw new FormatException("It has no rows.");
    }

    private static int Number(string? field) =>
        int.TryParse(field, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"\"{field}\" is not an integer.");
}
