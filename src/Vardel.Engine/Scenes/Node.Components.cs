namespace Vardel.Engine;

public partial class Node
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Puts a component on this node and returns it.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        _components.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>The first component of a class or interface, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>A component that the node's template is known to have.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Every such component on this node and below it, in tree order.</summary>
    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class =>
        SelfAndDescendants()
            .Where(node => includeInactive || node.ActiveInHierarchy)
            .SelectMany(node => node._components.Where(component => !component.IsDestroyed).OfType<T>());

    internal void Forget(Component component) => _components.Remove(component);
}
