using System.Globalization;
using VoskAssetFramework.Runtime;

namespace Vardel;

/// <summary>A row of the map image table: a volume's backgrounds in order, and whether they are remote files.</summary>
public sealed record MapImageInfoData(int Volume, bool IsWeb, IReadOnlyList<int> ImageIds)
{
    /// <summary>Volumes in a table, at the most: the map has a handful, and each row costs a download.</summary>
    public const int MostRows = 64;

    /// <summary>Backgrounds of one volume, at the most: a volume has a dozen or so.</summary>
    public const int MostImages = 64;

    /// <exception cref="FormatException">
    /// The table has no rows, or more text, rows or images than a map can have, or a field is missing or no integer.
    /// </exception>
    public static List<MapImageInfoData> ParseTable(TextAsset table)
    {
        if (table.bytes.Length > DownloadCaps.MapImageTableText)
        {
            throw new FormatException($"It has {table.bytes.Length} bytes, more than a map's table can have.");
        }

        var records = new CSVLoader().LoadCSV(table).Records;
        if (records.Count > MostRows)
        {
            throw new FormatException($"It has {records.Count} rows, more than the {MostRows} that a map can have.");
        }

        var rows = records.ConvertAll(row => new MapImageInfoData(
            Number(row.GetField("volume")),
            Number(row.GetField("is_web")) > 0,
            Images(row.GetField("image_ids") ?? "")));
        return rows.Count > 0 ? rows : throw new FormatException("It has no rows.");
    }

    private static int[] Images(string field)
    {
        var ids = field.Split(':', MostImages + 1);
        return ids.Length <= MostImages
            ? [.. ids.Select(Number)]
            : throw new FormatException($"A volume has more than the {MostImages} backgrounds that one can have.");
    }

    private static int Number(string? field) =>
        int.TryParse(field, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"\"{field}\" is not an integer.");
}
