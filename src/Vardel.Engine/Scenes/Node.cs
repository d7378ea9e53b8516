namespace Vardel.Engine;

/// <summary>
/// An object of the scene tree: a name, a place, children and components. A new node is in no scene and does
/// nothing until it, or an ancestor, is added to one.
/// </summary>
public partial class Node(string name) : SceneObject
{
    private readonly List<Node> _children = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "Untagged";

    /// <summary>0 to 31; cameras and collider queries choose nodes by masks of these bits.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public Scene? Scene { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True when the node is in a scene, and it and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The place among its siblings. Later UI siblings are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local placement, and returns it.</summary>
    public T AddChild<T>(T child)
        where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves the node under another one, or with null to the top of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = false)
    {
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Relink(parent, parent is null ? Scene : parent.Scene);
        if (keepWorldPlacement)
        {
            (Position, Rotation) = (position, rotation);
            LocalScale = Unscale(scale, parent?.Scale ?? Vector3.One);
        }

        Refresh();
    }

    /// <summary>The descendant at a path of names such as "Content/Title", active or not.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var step in path.Split('/'))
        {
            node = node?._children.Find(child => child.Name == step && !child.IsDestroyed);
        }

        return node;
    }

    /// <summary>The node and everything below it, active or not, parents before their children.</summary>
    public IEnumerable<Node> SelfAndDescendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            if (node.IsDestroyed)
            {
                continue;
            }

            yield return node;
            for (var index = node._children.Count - 1; index >= 0; index--)
            {
                pending.Push(node._children[index]);
            }
        }
    }

    public override void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        MarkDestroyed();
        if (Scene is null)
        {
            FinishDestroying();
        }
        else
        {
            App.Current.Scenes.RemoveLater(this);
        }
    }

    /// <summary>Destroys the node and takes it out of the tree without waiting for the end of the frame.</summary>
    public void DestroyNow()
    {
        MarkDestroyed();
        FinishDestroying();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void MoveTo(Scene scene)
    {
        Relink(null, scene);
        Refresh();
    }

    internal override void FinishDestroying()
    {
        while (_components.Count > 0)
        {
            _components[0].MarkDestroyed();
            _components[0].FinishDestroying();
        }

        while (_children.Count > 0)
        {
            _children[0].DestroyNow();
        }

        Relink(null, null);
    }

    private void MarkDestroyed()
    {
        foreach (var node in SelfAndDescendants().ToList())
        {
            node.IsDestroyed = true;
            node.ActiveInHierarchy = false;
            for (var index = 0; index < node._components.Count; index++)
            {
                node._components[index].MarkDestroyed();
            }
        }
    }

    private void Relink(Node? parent, Scene? scene)
    {
        (Parent?._children ?? Scene?.RootList)?.Remove(this);
        (parent?._children ?? scene?.RootList)?.Add(this);
        Parent = parent;
        Enter(scene);
    }

    private void Enter(Scene? scene)
    {
        if (Scene == scene)
        {
            return;
        }

        Scene = scene;
        foreach (var child in _children)
        {
            child.Enter(scene);
        }
    }

    // The flags of the whole branch change first, so that a callback never sees it half switched.
    private void Refresh()
    {
        if (UpdateActiveFlags())
        {
            RefreshComponents();
        }
    }

    private bool UpdateActiveFlags()
    {
        var active = Active && !IsDestroyed && (Parent?.ActiveInHierarchy ?? Scene is not null);
        if (active == ActiveInHierarchy)
        {
            return false;
        }

        ActiveInHierarchy = active;
        foreach (var child in _children)
        {
            child.UpdateActiveFlags();
        }

        return true;
    }

    private void RefreshComponents()
    {
        for (var index = 0; index < _components.Count; index++)
        {
            _components[index].Refresh();
        }

        for (var index = 0; index < _children.Count; index++)
        {
            var child = _children[index];
            child.RefreshComponents();
            if (index >= _children.Count || _children[index] != child)
            {
                index--; // A callback moved the child away.
            }
        }
    }
}
