namespace Vardel.Harness;

/// <summary>Works the designer's scene with the pointer, the keys and a scripted file chooser.</summary>
public sealed class Designer : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    /// <summary>Starts the scene on whatever the data folder holds: in the tutorial if that is nothing.</summary>
    public Designer(HeadlessOptions? options = null)
    {
        options ??= new HeadlessOptions();
        Game = TestGame.Launch(options with { Settings = settings => settings with { Editor = true } });
        Game.App.Provide<IFileChooser>(Chooser);
        Game.Run(0.5f);
    }

    public TestGame Game { get; }

    public ScriptedChooser Chooser { get; } = new();

    /// <summary>An empty folder for level files.</summary>
    public string Folder => _folder.Path;

    public LevelEditorDialog Editor => Game.WaitFor<LevelEditorDialog>();

    public string Status => Editor.Status.Message;

    /// <summary>The shown control of that name, in a row or else anywhere.</summary>
    public static T Control<T>(string name, Component? within = null)
        where T : Component =>
        (within?.Node.GetAllInChildren<T>() ?? Scene.FindAll<T>()).LastOrDefault(control => control.Node.Name == name)
        ?? throw new ArgumentException($"No {typeof(T).Name} \"{name}\" is showing.");

    public void Tap(string button, Component? within = null) => Tap(Control<UIButtonPro>(button, within));

    public void Tap(UIButtonPro button)
    {
        Game.Tap(button);
        Game.Step(10);
    }

    /// <summary>Replaces the text of an input.</summary>
    public void Fill(string input, string text, Component? within = null)
    {
        Game.Tap(Control<TextInput>(input, within));
        Game.Press(new KeyStroke(Key.SelectAll));
        Game.Type(text);
    }

    public void Choose(Dropdown dropdown, int option)
    {
        Game.Tap(dropdown);
        Game.Step();
        Game.Click(dropdown.List!.Children[option]);
    }

    public void ChooseFolder()
    {
        Chooser.Answer = Folder;
        Tap("LevelListFolderLoadButton");
        Game.Run(0.4f);
    }

    public void AddLevel(int id, int copyOf = 0)
    {
        Fill("AddLevelInputField", $"{id}");
        Fill("CopyLevelInputField", $"{copyOf}");
        Tap("AddLevelButton");
    }

    /// <summary>Opens a level of the list, and returns its record.</summary>
    public LevelConfig Edit(int id)
    {
        var row = Scene.FindAll<LevelItem>().Single(item => item.LevelId == id);
        row.Node.GetInParents<ToolList>()!.Reveal(row.Node);
        Tap("EditLevelButton", row);
        var level = Editor.LevelListPanel.LevelConfigDic[id];
        Game.RunUntil(() => Game.Manager.IsLevelOpen && Game.Manager.CurLevelConfig == level);
        Game.Run(0.5f);
        return level;
    }

    public void AddBall(int number)
    {
        Fill("AddBallInput", $"{number}");
        Tap("AddBallButton");
    }

    public BallItem RowOf(int ballNumber) => Scene.FindAll<BallItem>().Single(row => row.BallId == ballNumber);

    /// <summary>Drags whichever ball lies at a place of the cloth to another.</summary>
    public void DragBall(Vector2 from, Vector2 to)
    {
        Game.Drag(Game.ScreenPointOf(from), Game.ScreenPointOf(to));
        Game.Step();
    }

    public void Dispose()
    {
        Game.Dispose();
        _folder.Dispose();
    }
}
