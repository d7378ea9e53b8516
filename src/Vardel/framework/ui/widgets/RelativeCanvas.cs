namespace Vardel;

/// <summary>Keeps a nested canvas sorted a fixed number of orders above the canvas it lies in.</summary>
public sealed class RelativeCanvas : Component
{
    private const string ClipRect = "_ClipRect";

    private Canvas? _parent;
    private Canvas? _current;
    private int _prevOrder;

    public int offset { get; init; }

    /// <summary>Gives the branch a raycaster of its own, so that it takes input while its dialog is covered.</summary>
    public bool addGraRay { get; init; }

    /// <summary>Carries the particle effects below it along.</summary>
    public bool IsUIEffect { get; init; }

    /// <summary>The area that those effects are clipped to.</summary>
    public RectNode? ClipGo { get; init; }

    /// <summary>
    /// Gives the shaders of the effects below a node the world corners of an area as "_ClipRect", through each one's
    /// property block, so that the materials they share stay as they are.
    /// </summary>
    public static void DoSetUIEffectClip(RectNode? clipGo, Node effParentGo)
    {
        if (clipGo?.WorldBounds is not { } area)
        {
            return;
        }

        var corners = new Vector4(area.Min, area.Max.X, area.Max.Y);
        foreach (var effect in effParentGo.GetAllInChildren<Drawable>(includeInactive: true))
        {
            var properties = effect.GetPropertyBlock() ?? new MaterialPropertyBlock();
            effect.SetPropertyBlock(properties.SetVector(ClipRect, corners));
        }
    }

    // Not on creation: a dialog gets its canvas only after it has entered the scene.
    protected override void OnStart()
    {
        _parent = Node.Parent?.GetInParents<Canvas>();
        _current = Node.GetOrAddComponent<Canvas>();
        (_current.OverrideSorting, _current.SortingLayer) = (true, SortingLayer.Dialog);
        _prevOrder = _current.SortingOrder = (_parent?.SortingOrder ?? 0) + offset;
        if (addGraRay)
        {
            Node.GetOrAddComponent<PointerRaycaster>();
        }
    }

    protected override void OnFrame()
    {
        if (_parent is null || _current is null || _parent.SortingOrder == _prevOrder)
        {
            return;
        }

        _prevOrder = _parent.SortingOrder;
        _current.SortingOrder = _prevOrder + offset;
        if (IsUIEffect)
        {
            foreach (var particles in Node.GetAllInChildren<ParticleEmitter>())
            {
                particles.SortingOrder = _current.SortingOrder;
            }

            DoSetUIEffectClip(ClipGo, Node);
        }
    }
}
