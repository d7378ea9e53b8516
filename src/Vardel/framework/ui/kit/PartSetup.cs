namespace Vardel;

/// <summary>What a template says about a part besides its place. Each returns the part, to go on with.</summary>
public static class PartSetup
{
    /// <summary>
    /// Hands out the part's node, or its first component of a class: the part's own, or else the first below it, such
    /// as the text of a button or a title.
    /// </summary>
    public static RectNode As<T>(this RectNode node, out T captured)
        where T : class
    {
        captured = node as T
            ?? node.GetInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"'{node}' has no {typeof(T).Name}.");
        return node;
    }

    public static RectNode With(this RectNode node, Component component) => node.Add(component).RectNode;

    public static RectNode Holding(this RectNode node, params RectNode[] children)
    {
        foreach (var child in children)
        {
            node.AddChild(child);
        }

        return node;
    }

    public static RectNode Named(this RectNode node, string name)
    {
        node.Name = name;
        return node;
    }

    public static RectNode Hidden(this RectNode node)
    {
        node.Active = false;
        return node;
    }

    public static RectNode Tinted(this RectNode node, Color color)
    {
        node.Require<Drawable>().Color = color;
        return node;
    }

    /// <summary>Gives the part and its children one opacity, and hands out the group that holds it.</summary>
    public static RectNode Fading(this RectNode node, out CanvasGroup group, float alpha = 1)
    {
        group = node.GetOrAddComponent<CanvasGroup>();
        group.Alpha = alpha;
        return node;
    }

    /// <summary>Lets the part catch the pointer, which shields what lies beneath it.</summary>
    public static RectNode Blocking(this RectNode node)
    {
        node.GetOrAddComponent<Graphic>().IsPointerTarget = true;
        return node;
    }

    /// <summary>Where a sized label's text lies in it: 0 at the left, 1 at the right.</summary>
    public static RectNode Aligned(this RectNode node, float x)
    {
        node.Require<Text>().Alignment = new Vector2(x, 0.5f);
        return node;
    }

    /// <summary>Springs up from nothing whenever it is shown. Stagger neighbours by 0.06 s or so.</summary>
    public static RectNode PopsIn(this RectNode node, float delaySeconds = 0) =>
        node.AboutItsCentre().With(new PopIn(delaySeconds));

    /// <summary>Breathes gently, to invite a press.</summary>
    public static RectNode Pulses(this RectNode node) => node.AboutItsCentre().With(new Pulse());

    // A part that follows its content has no size yet, so its pivot has to stay on the edge it is placed by.
    private static RectNode AboutItsCentre(this RectNode node) =>
        node.SizeDelta.Y == 0 ? node : node.Pivoted(0.5f, 0.5f);
}
