namespace Vardel;

/// <summary>
/// Gives a component one instance per run: the one in the scene, or else a new one that outlives scene loads. Main
/// thread only.
/// </summary>
public abstract class SceneSingleton<T> : Component
    where T : Component, new()
{
    public static T Instance
    {
        get
        {
            var cached = App.Current.Find<T>();
            return cached.IsAlive() ? cached : App.Current.Provide(Scene.Find<T>() ?? Create());
        }
    }

    private static T Create()
    {
        var name = typeof(T).Name;
        return Scene.Persistent.Add(Scene.FindNode(name) ?? new Node(name)).Add<T>();
    }
}
