/*
 * Keeps the listed levels in LevelConfigDic, by id, with a row for each in LevelItemParent. Init
 * reads the game's own levels, and choosing a folder opens the form for new ones and reads the
 * list again. A new level passes the checks in WhyNotToAdd, is made by NewLevel and saved by the
 * dialog, and keeps its entry and gets a row only if the save succeeds. The editor panel is handed
 * the dictionary through Follow.
 */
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
    /// <summary>
    /// A line is 48 narrower than its section: 616 - 48 = 568.
    /// </summary>
    private const float LineWidth = SectionWidth - 48;

    public LevelListPanel(LevelEditorDialog dialog)
    {
        LevelEditorDialog = dialog;
        // LevelItemParent is ready here because its initialiser runs before the constructor's
        // body.
        LevelItemGo = new Template(nameof(LevelItem), () => new LevelItem(LevelItemParent.RowWidth).Node);
        Group(
            "LevelListPanel",
            Dock(LevelItemParent.RectNode.Named(nameof(LevelItemParent)).Top(82)),
            Sections(
                Section(
                    "Folder",
                    SectionWidth,
                    SectionHeight,
                    Words("Level files", LineWidth, Heading),
                    Line(
                        LineWidth,
                        Command(
                            nameof(LevelListFolderLoadButton),
                            "Choose folder",
                            220,
                            () => OnLevelListFolderLoadButtonClicked().Forget())
                            .As(out UIButtonPro folderLoad),
                        Words("to save and add levels in", 330, Quiet)),
                    Line(
                        LineWidth,
                        Group(
                            nameof(LoadLevelContent),
                            Words("", LineWidth).Named(nameof(LevelListFolderPathText)).As(out Text folderPath))
                            .Size(LineWidth, ControlHeight)
                            .As(out RectNode loadContent))),
                Group("NewLevel", Section(
                    nameof(AddLevelContent),
                    SectionWidth,
                    SectionHeight,
                    Words("New level", LineWidth, Heading),
                    Line(
                        LineWidth,
                        Words("Id", 30),
                        Field(nameof(AddLevelInputField), 130).As(out TextInput addLevelInput),
                        Words("  Copy of level", 180),
                        Field(nameof(CopyLevelInputField), 130, "none").As(out TextInput copyLevelInput)),
                    Line(
                        LineWidth,
                        Command(nameof(AddLevelButton), "Add level", 220, OnAddLevelButtonClicked, Palette.Green)
                            .As(out UIButtonPro addLevel)))
                        .PopsIn()
                        .As(out RectNode addContent))
                    .Size(SectionWidth, SectionHeight)))
            .Stretch()
            .With(this);
        (LevelListFolderLoadButton, LevelListFolderPathText, LoadLevelContent) = (folderLoad, folderPath, loadContent);
        (AddLevelInputField, CopyLevelInputField, AddLevelButton, AddLevelContent) =
            (addLevelInput, copyLevelInput, addLevel, addContent);
        // Submitting the id takes the same path as the button, with the same checks.
        AddLevelInputField.Submitted.AddListener(OnAddLevelButtonClicked);
    }

    public LevelEditorDialog LevelEditorDialog { get; }

    public Text LevelListFolderPathText { get; }

    public UIButtonPro LevelListFolderLoadButton { get; }

    public UIButtonPro AddLevelButton { get; }

    /// <summary>The template of a level's row.</summary>
    public Template LevelItemGo { get; }

    public ToolList LevelItemParent { get; } = new(DockWidth, 984);

    /// <summary>The id of the level to add.</summary>
    public TextInput AddLevelInputField { get; }

    /// <summary>The id of the level that a new one copies.</summary>
    public TextInput CopyLevelInputField { get; }

    /// <summary>The folder's line, shown once a folder is chosen.</summary>
    public RectNode LoadLevelContent { get; }

    public RectNode AddLevelContent { get; }

    public Dictionary<int, LevelConfig> LevelConfigDic { get; } = [];

    /// <summary>Empty until one is chosen in this run.</summary>
    public string LevelFilesFolderPath { get; private set; } = "";

    public void Init()
    {
        // Both stay hidden until a folder is chosen, because no level can be added without one.
        LoadLevelContent.Active = AddLevelContent.Active = false;
        InitLevelList();
    }

    /// <summary>
    /// Lists the game's own levels, read afresh: a later text of an id takes the place of an earlier one, and a text
    /// that cannot be read leaves the list empty.
    /// </summary>
    public void InitLevelList()
    {
        // Rows and entries start afresh together, so a level added earlier stays listed only if
        // LoadAll returns it.
        LevelItemParent.Clear();
        LevelConfigDic.Clear();
        foreach (var file in Resources.LoadAll<TextAsset>("LevelConfigs"))
        {
            try
            {
                var level = LevelConfig.FromFileText(file.text);
                LevelConfigDic[level.id] = level;
            }
            catch (InvalidDataException damage)
            {
                // Named by its file, since no id is known when the text cannot be read.
                var unreadable = $"Level {file.name} cannot be read";
                Log.Error($"{unreadable}: {damage.Message}");
                LevelEditorDialog.Status.Refuse($"{unreadable}, so none is listed. The log says why.");
                return;
            }
        }

        // Rows are made only after all the texts have been read, so a damaged one cannot leave
        // half a list on show. The order by id matters later, when OnAddLevelButtonClicked works
        // out a new row's place.
        foreach (var level in LevelConfigDic.Values.OrderBy(level => level.id))
        {
            AddLevelItem(level);
        }

        // Reached only when no text was refused.
        LevelEditorDialog.LevelEditorPanel.Follow(LevelConfigDic);
    }

    public LevelItem AddLevelItem(LevelConfig level)
    {
        var row = LevelItemGo.Instantiate<LevelItem>(LevelItemParent.Content);
        row.Init(LevelEditorDialog, level);
        return row;
    }

    public async Task OnLevelListFolderLoadButtonClicked()
    {
        var folder = await LevelEditorDialog.Choose(
            FolderPreference, (chooser, start) => chooser.ChooseFolder("选择关卡文件夹", start));
        // Null means that no folder was chosen; the path, the form and the list then stay as they
        // were.
        if (folder is not null)
        {
            LevelListFolderPathText.Value = LevelFilesFolderPath = folder;
            LoadLevelContent.Active = AddLevelContent.Active = true;
            LevelEditorDialog.Status.Say($"Levels will be saved in {folder}");
            // Comes last, so that a refusal over an unreadable level is reported after the message
            // about the folder.
            InitLevelList();
        }
    }

    public void OnAddLevelButtonClicked()
    {
        // A missing number becomes 0, which WhyNotToAdd refuses.
        var id = AddLevelInputField.Number<int>() ?? 0;
        if (WhyNotToAdd(id) is { } reason)
        {
            LevelEditorDialog.Status.Refuse(reason);
            return;
        }

        try
        {
            // With no number to copy, 0 is looked up. An id that is not listed gives null, from
            // which NewLevel makes a level with a single ball. The entry goes in before the save,
            // because SaveLevelConfig is given only the id.
            LevelConfigDic[id] = NewLevel(id, LevelConfigDic.GetValueOrDefault(CopyLevelInputField.Number<int>() ?? 0));
        }
        catch (Exception failure) when (failure is InvalidDataException || failure.IsFileFailure())
        {
            // The failure came before the assignment, so there is no entry to take back.
            LevelEditorDialog.Status.Fail($"Level {id} was not added: {failure.Message}");
            return;
        }

        if (!LevelEditorDialog.SaveLevelConfig(id))
        {
            // Takes the entry back, as it has no row; otherwise the next try would be refused
            // because the id is listed.
            LevelConfigDic.Remove(id);
            return;
        }

        var row = AddLevelItem(LevelConfigDic[id]).Node;
        // Moves the new row to its place by id, which is the number of smaller ids. With 1, 2 and
        // 5 listed, adding 4 counts two and gives index 2, between 2 and 5. This holds while the
        // rows are in the order of their ids.
        row.SiblingIndex = LevelConfigDic.Keys.Count(other => other < id);
        // Revealed after the move, so that the list shows the row at its final place.
        LevelItemParent.Reveal(row);
    }

    /// <summary>Takes a level off the list. Its file stays.</summary>
    public void DeleteLevel(int levelId)
    {
        if (LevelConfigDic.Remove(levelId))
        {
            // First throws if no row has the id, so an entry removed here must have its row.
            LevelItemParent.Rows<LevelItem>().First(row => row.LevelId == levelId).Node.DestroyNow();
            LevelEditorDialog.Status.Say($"Level {levelId} is off the list. No file was deleted.");
        }
    }

    /// <summary>
    /// Balls are cloned one by one, so that the new level does not share them with its model. The
    /// instance id is generated and not copied. Without a model the level gets table 0 and one
    /// ball.
    /// </summary>
    private static LevelConfig NewLevel(int id, LevelConfig? model) => new()
    {
        id = id,
        LevelInstanceId = LevelEditorDialog.GenerateLevelConfigInstanceId(),
        tableId = model?.tableId ?? 0,
        levelBallConfigs = model?.levelBallConfigs.ConvertAll(ball => ball.Clone())
            ?? [new LevelBallData { BallInstanceId = LevelEditorPanel.FirstBallInstanceId }],
    };

    /// <summary>
    /// Gives the first reason that applies, or null if the level may be added. The missing path is
    /// tested first, so File.Exists is asked only about a real one. A file blocks its id even when
    /// the level is not listed, as after DeleteLevel, which leaves the file; adding a level
    /// therefore does not write over it.
    /// </summary>
    private string? WhyNotToAdd(int id) => LevelEditorDialog.LevelFilePath(id) switch
    {
        null => LevelEditorDialog.NoFolder,
        _ when id < 1 => "A level's id is a whole number from 1 up.",
        _ when LevelConfigDic.ContainsKey(id) => $"Level {id} is in the list already.",
        var path when File.Exists(path) => $"Level {id} was not added: {path} exists already.",
        _ => null,
    };
}
