namespace Vardel.Dev.Saves;

/// <summary>A save as large as the game reads, of nothing but entries of a level that no campaign has.</summary>
internal static class StraySave
{
    /// <summary>As short as an entry can be; the commas add one byte each.</summary>
    private const string StrayLevel = """{"LevelId":9999999}""";

    /// <summary>Room for the members round the list and for the cipher's padding.</summary>
    private const int FrameBytes = 1024;

    /// <summary>Base64 makes four characters of three bytes.</summary>
    private static readonly int StraysAtTheBound =
        ((DataFile.MostOwnFileBytes / 4 * 3) - FrameBytes) / (StrayLevel.Length + 1);

    /// <summary>Writes it over the save of the data folder. A run must be under way, for the save's key.</summary>
    public static void Write(string dataFolder)
    {
        var strays = string.Join(',', Enumerable.Repeat(StrayLevel, StraysAtTheBound));
        var json = $$$"""{"LevelArchiveData":{"LevelArchiveInfos":[{{{strays}}}]}}""";
        File.WriteAllText(Path.Combine(dataFolder, DataStore.SaveFileName), json.EncryptWithAES());
    }
}
