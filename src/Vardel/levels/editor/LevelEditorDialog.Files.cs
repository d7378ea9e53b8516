using System.Globalization;
using System.Text;

namespace Vardel;

// The level files, the count of instance ids, and the way to the file chooser.
public sealed partial class LevelEditorDialog
{
    public const string NoFolder = "Choose a folder for the level files first, under Levels.";

    /// <summary>The file of the last instance id given, in the data folder.</summary>
    public const string InstanceIdFileName = "instance_id.txt";

    private const int FirstInstanceId = 100001;

    private bool _isChoosing;

    public static string GetLevelConfigInstanceIdFilePath() =>
        Path.Combine(App.Current.Host.DataFolder, InstanceIdFileName);

    /// <exception cref="InvalidDataException">The file of the last id holds something else.</exception>
    public static int GenerateLevelConfigInstanceId()
    {
        var path = GetLevelConfigInstanceIdFilePath();
        var id = FirstInstanceId;
        if (File.Exists(path))
        {
            id = int.TryParse(File.ReadAllText(path), CultureInfo.InvariantCulture, out var last)
                ? last + 1
                : throw new InvalidDataException($"{path} does not hold a number.");
        }

        AtomicFile.Write(path, Encoding.UTF8.GetBytes(id.ToString(CultureInfo.InvariantCulture)));
        return id;
    }

    /// <summary>Null until a folder has been chosen.</summary>
    public string? LevelFilePath(int levelId) =>
        LevelListPanel.LevelFilesFolderPath is { Length: > 0 } folder
            ? Path.Combine(folder, FormattableString.Invariant($"{levelId}.json"))
            : null;

    /// <returns>Whether it was written.</returns>
    public bool SaveLevelConfig(int saveLevelId)
    {
        if (!LevelListPanel.LevelConfigDic.TryGetValue(saveLevelId, out var level))
        {
            Status.Refuse($"Level {saveLevelId} is no longer in the list, and was not saved.");
            return false;
        }

        var json = Encoding.UTF8.GetBytes(JsonUtil.toJson(level));
        return ChangeFile(saveLevelId, "saved", path => AtomicFile.Write(path, json));
    }

    public void DeleteLevelConfig(int deleteLevelId) => ChangeFile(deleteLevelId, "deleted", File.Delete);

    /// <summary>
    /// Lets the designer choose a path, starting from the one kept in a preference, and keeps the choice there.
    /// </summary>
    /// <returns>Null when nothing was chosen.</returns>
    public async Task<string?> Choose(string preference, Func<IFileChooser, string, Task<string?>> ask)
    {
        if (_isChoosing)
        {
            Status.Refuse("A file chooser is open already.");
            return null;
        }

        _isChoosing = true;
        try
        {
            var prefs = App.Current.Prefs;
            var chosen = await ask(App.Current.Require<IFileChooser>(), prefs.GetString(preference));
            if (string.IsNullOrEmpty(chosen))
            {
                Log.Info("用户取消选择");
                return null;
            }

            var path = chosen.Replace("file://", "", StringComparison.Ordinal);
            prefs.SetString(preference, path);
            return path;
        }
        catch (NotSupportedException failure)
        {
            Status.Refuse(failure.Message);
            return null;
        }
        finally
        {
            _isChoosing = false;
        }
    }

    private bool ChangeFile(int levelId, string done, Action<string> change)
    {
        if (LevelFilePath(levelId) is not { } path)
        {
            Status.Refuse($"Level {levelId} was not {done}. {NoFolder}");
            return false;
        }

        try
        {
            change(path);
            Status.Say($"Level {levelId} {done}: {path}");
            return true;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            Status.Fail($"Level {levelId} was not {done}: {failure.Message}");
            return false;
        }
    }
}
