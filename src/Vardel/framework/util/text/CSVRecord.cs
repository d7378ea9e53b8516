namespace Vardel;

/// <summary>One row of a <see cref="CSVTable"/>, by column name.</summary>
public sealed class CSVRecord : CSVObject
{
    private readonly OrderedDictionary<string, string> _fields = [];

    /// <summary>When a column name repeats, its first field wins.</summary>
    public void AddField(string t_header, string t_field) => _fields.TryAdd(t_header, t_field);

    public string? GetField(string t_header) => _fields.GetValueOrDefault(t_header);

    public override string ToString() => string.Concat(_fields.Select(field => $" [{field.Key}  {field.Value} ]"));
}
