using System.Globalization;

namespace Vardel;

/// <summary>Reads a comma-separated file as a plain grid of cells.</summary>
public sealed class CsvController
{
    private List<string[]> _rows = [];

    public static CsvController GetInstance() => App.Current.Single<CsvController>();

    /// <summary>Replaces the grid. A file that cannot be read leaves it empty.</summary>
    public void loadFile(string path, string fileName)
    {
        try
        {
            _rows = [.. File.ReadLines(Path.Join(path, fileName)).Select(line => line.Split(','))];
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            _rows = [];
            Log.Warning($"[CsvController] {error.Message}");
        }
    }

    public string getString(int row, int col) => _rows[row][col];

    public int getInt(int row, int col) => int.Parse(getString(row, col), CultureInfo.InvariantCulture);
}
