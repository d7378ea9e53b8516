namespace Vardel.Engine;

/// <summary>The open scenes of a run, and what waits to be taken out of them.</summary>
internal sealed class SceneSet
{
    private readonly Queue<SceneObject> _destroyed = new();

    public SceneSet()
    {
        Main = Open("Main");
        Persistent = Open("Persistent");
    }

    public List<Scene> All { get; } = [];

    public Scene Main { get; private set; }

    public Scene Persistent { get; }

    public Scene Open(string name)
    {
        var scene = new Scene(name);
        All.Add(scene);
        return scene;
    }

    public Scene ReplaceAll(string name)
    {
        All.FindAll(scene => scene != Persistent).ForEach(scene => scene.Unload());
        return Main = Open(name);
    }

    public void UnloadAll()
    {
        // Later scenes stand on earlier ones, and every one on the persistent scene.
        foreach (var scene in All.Where(scene => scene != Persistent).Reverse().Append(Persistent).ToList())
        {
            scene.Unload();
        }

        RemoveDestroyed();
    }

    public void RemoveLater(SceneObject destroyed) => _destroyed.Enqueue(destroyed);

    public void RemoveDestroyed()
    {
        while (_destroyed.TryDequeue(out var destroyed))
        {
            destroyed.FinishDestroying();
        }
    }
}
