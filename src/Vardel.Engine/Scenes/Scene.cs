namespace Vardel.Engine;

/// <summary>A named set of root nodes that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    /// <summary>The scene that nodes join when no other is named.</summary>
    public static Scene Main => App.Current.Scenes.Main;

    /// <summary>The scene whose nodes outlive every load.</summary>
    public static Scene Persistent => App.Current.Scenes.Persistent;

    public string Name { get; }

    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    /// <summary>Opens a new, empty scene beside the others.</summary>
    public static Scene Create(string name) => App.Current.Scenes.Open(name);

    /// <summary>
    /// Builds the template "Scenes/<paramref name="name"/>" as the root of a new scene: beside the open ones, or in
    /// place of them all.
    /// </summary>
    public static Scene Load(string name, bool additive = true)
    {
        var root = Template.Require($"Scenes/{name}").Build();
        var scene = additive ? Create(name) : App.Current.Scenes.ReplaceAll(name);
        scene.Add(root);
        return scene;
    }

    public static Scene? Get(string name) => App.Current.Scenes.All.Find(scene => scene.Name == name);

    /// <summary>The first such component on an active node of any scene. Walks the trees: keep the answer.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false)
        where T : class => AllRoots().SelectMany(root => root.GetAllInChildren<T>(includeInactive));

    /// <summary>
    /// The first active node at a path such as "Environment/Light"; the first name may be at any depth.
    /// </summary>
    public static Node? FindNode(string path)
    {
        var names = path.Split('/', 2);
        return AllRoots()
            .SelectMany(root => root.SelfAndDescendants())
            .Where(node => node.Name == names[0])
            .Select(node => names is [_, var rest] ? node.Find(rest) : node)
            .FirstOrDefault(node => node is { ActiveInHierarchy: true });
    }

    /// <summary>Makes the node a root of this scene, which brings a new one to life, and returns it.</summary>
    public T Add<T>(T node)
        where T : Node
    {
        node.MoveTo(this);
        return node;
    }

    /// <summary>Destroys everything in the scene at once and closes it.</summary>
    public void Unload()
    {
        while (RootList.Count > 0)
        {
            RootList[0].DestroyNow();
        }

        App.Current.Scenes.All.Remove(this);
    }

    private static List<Node> AllRoots() => [.. App.Current.Scenes.All.SelectMany(scene => scene.RootList)];
}
