namespace Vardel;

/// <summary>
/// Reads comma-separated tables: a line of column names, a line of notes that is skipped, then the rows. Fields are
/// neither unquoted nor trimmed.
/// </summary>
public sealed class CSVLoader : CSVObject
{
    private const int LinesBeforeRows = 2;

    public CSVTable LoadCSV(string t_csv_path) =>
        LoadCSV(Resources.Load<TextAsset>(t_csv_path)
            ?? throw new FileNotFoundException($"There is no text resource '{t_csv_path}'."));

    public CSVTable LoadCSV(TextAsset textAsset)
    {
        var lines = textAsset.text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var table = new CSVTable();
        var headers = lines.FirstOrDefault("").Split(',');
        foreach (var header in headers)
        {
            table.AddHeaders(header);
        }

        foreach (var row in lines.Skip(LinesBeforeRows))
        {
            table.AddRecord(CreateRecord(headers, row.Split(',')));
        }

        return table;
    }

    /// <exception cref="FormatException">There are fewer fields than headers.</exception>
    public CSVRecord CreateRecord(string[] t_headers, string[] t_fields)
    {
        if (t_fields.Length < t_headers.Length)
        {
            throw new FormatException(
                $"The row \"{string.Join(',', t_fields)}\" has {t_fields.Length} of {t_headers.Length} fields.");
        }

        var record = new CSVRecord();
        foreach (var (header, field) in t_headers.Zip(t_fields))
        {
            record.AddField(header, field);
        }

        return record;
    }
}
