namespace Vardel;

/// <summary>The column names and rows of a comma-separated table, in file order.</summary>
public sealed class CSVTable : CSVObject
{
    public List<string> Headers { get; } = [];

    public List<CSVRecord> Records { get; } = [];

    public void AddHeaders(string t_header) => Headers.Add(t_header);

    public void AddRecord(CSVRecord t_record) => Records.Add(t_record);

    public CSVRecord GetRecord(int t_record_number) => Records[t_record_number];
}
