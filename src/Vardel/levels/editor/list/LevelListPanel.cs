using static Vardel.EditorDesk;
using static Vardel.Kit;
using static Vardel.ToolKit;

namespace Vardel;

/// <summary>
/// The editor's first menu: the game's levels and those added since, and the folder that they are saved in.
/// </summary>
public sealed class LevelListPanel : Component
{
    private const string FolderPreference = "LEVEL_FILES_FOLDER";
    private const float SectionWidth = 616;
    private const float LineWidth = SectionWidth - 48;

    private readonly LevelEditorDialog _dialog;
    private readonly ToolList _rows = new(DockWidth, 984);
    private readonly Text _folderPathText;
    private readonly TextInput _addLevelInput;
    private readonly TextInput _copyLevelInput;
    private readonly RectNode _loadLevelContent;
    private readonly RectNode _addLevelContent;

    public LevelListPanel(LevelEditorDialog dialog)
    {
        _dialog = dialog;
        var choose = Command("ChooseFolder", "Choose folder", 220, () => OnLevelListFolderLoadButtonClicked().Forget());
        Group(
            "LevelListPanel",
            Dock(_rows.RectNode.Top(82)),
            Sections(
                Section(
                    "Folder",
                    SectionWidth,
                    SectionHeight,
                    Words("Level files", LineWidth, Heading),
                    Line(LineWidth, choose, Words("to save and add levels in", 330, Quiet)),
                    Line(LineWidth, _loadLevelContent = Words("", LineWidth).As(out _folderPathText))),
                Group("NewLevel", _addLevelContent = Section(
                    "AddLevelContent",
                    SectionWidth,
                    SectionHeight,
                    Words("New level", LineWidth, Heading),
                    Line(
                        LineWidth,
                        Words("Id", 30),
                        Field("NewId", 130).As(out _addLevelInput),
                        Words("  Copy of level", 180),
                        Field("CopyId", 130, "none").As(out _copyLevelInput)),
                    Line(LineWidth, Command("AddLevel", "Add level", 220, OnAddLevelButtonClicked, Palette.Green)))
                        .PopsIn())
                    .Size(SectionWidth, SectionHeight)))
            .Stretch()
            .With(this);
        _addLevelInput.Submitted.AddListener(OnAddLevelButtonClicked);
    }

    public Dictionary<int, LevelConfig> LevelConfigDic { get; } = [];

    /// <summary>Empty until one is chosen in this run.</summary>
    public string LevelFilesFolderPath { get; private set; } = "";

    public void Init()
    {
        _loadLevelContent.Active = _addLevelContent.Active = false;
        InitLevelList();
    }

    /// <summary>Lists the game's own levels. One that is listed already stays as it has been edited.</summary>
    public void InitLevelList()
    {
        _rows.Clear();
        foreach (var file in Resources.LoadAll<TextAsset>("LevelConfigs"))
        {
            try
            {
                var level = LevelConfig.FromFileText(file.text);
                LevelConfigDic.TryAdd(level.id, level);
            }
            catch (InvalidDataException damage)
            {
                _dialog.Status.Fail($"Level {file.name} cannot be read: {damage.Message}");
            }
        }

        foreach (var level in LevelConfigDic.Values.OrderBy(level => level.id))
        {
            AddLevelItem(level);
        }
    }

    public LevelItem AddLevelItem(LevelConfig level)
    {
        var row = _rows.Add(new LevelItem(_rows.RowWidth));
        row.Init(_dialog, level);
        return row;
    }

    public async Task OnLevelListFolderLoadButtonClicked()
    {
        var folder = await _dialog.Choose(
            FolderPreference, (chooser, start) => chooser.ChooseFolder("选择关卡文件夹", start));
        if (folder is not null)
        {
            _folderPathText.Value = LevelFilesFolderPath = folder;
            _loadLevelContent.Active = _addLevelContent.Active = true;
            _dialog.Status.Say($"Levels will be saved in {folder}");
            InitLevelList();
        }
    }

    public void OnAddLevelButtonClicked()
    {
        var id = _addLevelInput.Number<int>() ?? 0;
        if (WhyNotToAdd(id) is { } reason)
        {
            _dialog.Status.Refuse(reason);
            return;
        }

        try
        {
            LevelConfigDic[id] = NewLevel(id, LevelConfigDic.GetValueOrDefault(_copyLevelInput.Number<int>() ?? 0));
        }
        catch (Exception failure) when (failure is InvalidDataException || failure.IsFileFailure())
        {
            _dialog.Status.Fail($"Level {id} was not added: {failure.Message}");
            return;
        }

        if (!_dialog.SaveLevelConfig(id))
        {
            LevelConfigDic.Remove(id);
            return;
        }

        var row = AddLevelItem(LevelConfigDic[id]).Node;
        row.SiblingIndex = LevelConfigDic.Keys.Count(other => other < id);
        _rows.Reveal(row);
    }

    /// <summary>Takes a level off the list. Its file stays.</summary>
    public void DeleteLevel(int levelId)
    {
        if (LevelConfigDic.Remove(levelId))
        {
            _rows.Rows<LevelItem>().First(row => row.LevelId == levelId).Node.DestroyNow();
            _dialog.Status.Say($"Level {levelId} is off the list. No file was deleted.");
        }
    }

    private static LevelConfig NewLevel(int id, LevelConfig? model) => new()
    {
        id = id,
        LevelInstanceId = LevelEditorDialog.GenerateLevelConfigInstanceId(),
        tableId = model?.tableId ?? 0,
        levelBallConfigs = model?.levelBallConfigs.ConvertAll(ball => ball.Clone())
            ?? [new LevelBallData { BallInstanceId = LevelEditorPanel.FirstBallInstanceId }],
    };

    private string? WhyNotToAdd(int id) => _dialog.LevelFilePath(id) switch
    {
        null => LevelEditorDialog.NoFolder,
        _ when id < 1 => "A level's id is a whole number from 1 up.",
        _ when LevelConfigDic.ContainsKey(id) => $"Level {id} is in the list already.",
        var path when File.Exists(path) => $"Level {id} was not added: {path} exists already.",
        _ => null,
    };
}
