using System.Globalization;

namespace Vardel;

/// <summary>Searching and clearing a branch of the scene tree, and setting a rectangle's margins.</summary>
public static class TransformExtensions
{
    /// <summary>The children leave the tree at the end of the frame.</summary>
    public static void DestroyAllChild(this Node node) => node.Children.ToList().ForEach(child => child.Destroy());

    public static void DestroyImmediateAllChild(this Node node)
    {
        while (node.Children.Count > 0)
        {
            node.Children[0].DestroyNow();
        }
    }

    /// <summary>Appends the direct children whose names contain <paramref name="name"/>.</summary>
    public static void GetChildsLikeName(this Node node, string name, List<Node> result) =>
        result.AddRange(node.Children.NamedLike(name));

    /// <summary>Appends the nodes of the whole branch whose names contain <paramref name="name"/>.</summary>
    public static void GetChildsLikeNameInAllChilds(this Node node, string name, List<Node> result) =>
        result.AddRange(node.SelfAndDescendants().NamedLike(name));

    /// <summary>Adds those nodes under the number after the first "_" of their names, as 3 for "Slot_3".</summary>
    public static void GetChildsOrderListLikeNameInAllChilds(this Node node, string name, IDictionary<int, Node> result)
    {
        foreach (var match in node.SelfAndDescendants().NamedLike(name))
        {
            var digits = match.Name.Split('_').ElementAtOrDefault(1);
            if (!int.TryParse(digits, CultureInfo.InvariantCulture, out var number))
            {
                throw new FormatException($"The name of '{match}' has no number after its first \"_\".");
            }

            result.Add(number, match);
        }
    }

    public static void RemoveComponentInAllChilds<T>(this Node node)
        where T : Component =>
        node.GetAllInChildren<T>(includeInactive: true).ToList().ForEach(component => component.Destroy());

    public static void SetLeft(this RectNode rt, float left) => rt.OffsetMin = rt.OffsetMin with { X = left };

    public static void SetRight(this RectNode rt, float right) => rt.OffsetMax = rt.OffsetMax with { X = -right };

    public static void SetTop(this RectNode rt, float top) => rt.OffsetMax = rt.OffsetMax with { Y = -top };

    public static void SetBottom(this RectNode rt, float bottom) => rt.OffsetMin = rt.OffsetMin with { Y = bottom };

    private static IEnumerable<Node> NamedLike(this IEnumerable<Node> nodes, string name) =>
        nodes.Where(node => node.Name.Contains(name, StringComparison.Ordinal));
}
