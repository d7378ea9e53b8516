/*
 * Switches a node on or off, finds or creates its components, and sets the layer of a whole
 * branch.
 */
namespace Vardel;

/// <summary>Everyday changes to a node.</summary>
public static class SceneNodeExtensions
{
    public static void SetActiveEx(this Node go, bool active)
    {
        // Assigns only on a change, so a repeated call never reaches the setter.
        if (go.Active != active)
        {
            go.Active = active;
        }
    }

    public static T GetOrAddComponent<T>(this Node node)
        where T : Component, new() => node.Get<T>() ?? node.Add<T>();

    /// <summary>
    /// An instance of a derived type also counts as a match. Creating one needs a public
    /// parameterless constructor, otherwise this throws.
    /// </summary>
    public static Component GetOrAddComponent(this Node node, Type type) =>
        node.Components.FirstOrDefault(component => component.IsAlive() && type.IsInstanceOfType(component))
        ?? node.Add((Component)Activator.CreateInstance(type)!);

    public static T AddMissComponent<T>(this Node obj)
        where T : Component, new() => obj.GetOrAddComponent<T>();

    /// <summary>Moves the node and all below it, active or not, to a layer.</summary>
    public static void SetLayerRecursively(this Node node, int layer)
    {
        foreach (var member in node.SelfAndDescendants())
        {
            member.Layer = layer;
        }
    }
}
