using System.Globalization;

namespace Vardel;

/// <summary>The surroundings of a level: the environment scene with its camera, the table, and the shadows.</summary>
public sealed partial class EnvironmentSystem : ISystem
{
    private VerticalPointLightProjector _projector = null!;
    private Node? _environment;
    private Node? _table;
    private Node? _physicTable;

    /// <summary>The pocket zones of the table that was loaded last.</summary>
    public PocketZoneTrigger[] PocketZoneTriggers { get; set; } = [];

    /// <summary>What the main camera draws into, and the HUD shows.</summary>
    public RenderTexture EnvironmentRT => field is { IsReleased: false }
        ? field
        : field = RenderTextureHelper.ApplyFormat(new RenderTexture(Screen.Width, Screen.Height));

    private static GameConfig Config => GameSetting.Instance.gameConfig;

    public void Initialize() =>
        _projector = Art.Template(Config.prefabConfig.VerticalPointLightProjector)
            .Instantiate<VerticalPointLightProjector>();

    /// <summary>Loads a fresh environment with the named table, and reports whether the table is in place.</summary>
    public IEnumerator EnterLevel(string tableName, Action<bool>? onFinished)
    {
        if (_environment is not null)
        {
            yield return ExitLevel();
        }

        yield return InitEnvironment();
        yield return LoadTable(tableName, onFinished);
        _hitPointDisplay = Scene.Find<HitPointDisplay>();
    }

    /// <summary>Unloads the environment scene, and the tables with it.</summary>
    public IEnumerator ExitLevel()
    {
        Scene.Get(EnvironmentScene.Name)?.Unload();
        _environment = null;
        _hitPointDisplay = null;
        yield return null;
    }

    public PocketZoneTrigger? GetPocketZoneTrigger(int triggerId) =>
        Array.Find(PocketZoneTriggers, trigger => trigger.id == triggerId);

    /// <summary>Registers the cue's shadow under the instance id of the cue sprite's node.</summary>
    public void SetupCueShadow(SpriteRenderer occupyRenderer, Node shadowRenderer, float occupyLength)
    {
        var cue = occupyRenderer.Node;
        var id = cue.InstanceId.ToString(CultureInfo.InvariantCulture);
        _projector.Initialize();
        _projector.RegisterPlaceShadowObject(id, ProjectorType.Cue, cue, shadowRenderer, occupyLength);
    }

    public void SetupBallShadow(string id, Node ball, Node shadow, float radius) =>
        _projector.RegisterPlaceShadowObject(id, ProjectorType.Ball, ball, shadow, radius);

    public void RemovePlaceShadow(string id) => _projector.RemovePlaceShadowObject(id);

    private IEnumerator InitEnvironment()
    {
        var scene = Scene.Load(EnvironmentScene.Name);
        Camera.Main?.Target = EnvironmentRT;
        yield return null;
        _environment = scene.Roots.FirstOrDefault(root => root.Name == EnvironmentScene.Name);
    }

    private IEnumerator LoadTable(string tableName, Action<bool>? onFinished)
    {
        if (_environment is null)
        {
            onFinished?.Invoke(false);
            yield break;
        }

        if (!TableDesigns.Names.Contains(tableName))
        {
            Log.Error($"There is no table \"{tableName}\".");
            onFinished?.Invoke(false);
            yield break;
        }

        if (!_table.IsAlive() || _table.Name != tableName)
        {
            yield return UnloadTable();
            LoadTable(tableName);
            LoadPhysicTable(tableName);
        }

        onFinished?.Invoke(true);
    }

    /// <summary>The frame's wait lets the asset manager free the old picture before the next one is loaded.</summary>
    private IEnumerator UnloadTable()
    {
        if (_table.IsAlive())
        {
            _table.Destroy();
            yield return null;
        }
    }

    private void LoadTable(string tableName)
    {
        _table = Art.Template(GameAssetPathConst.GetTablePrefabPath(tableName)).Instantiate(_environment);
        PocketZoneTriggers = [.. Scene.FindAll<PocketZoneTrigger>()];
        foreach (var trigger in PocketZoneTriggers)
        {
            trigger.Node.Require<CapsuleCollider>().Radius = Config.globalConfig.PocketZoneColliderRadius;
        }
    }

    private void LoadPhysicTable(string tableName)
    {
        _physicTable?.Destroy();
        _physicTable = Art.Template(GameAssetPathConst.GetPhysicTablePrefabPath(tableName)).Instantiate(_environment);
    }
}
