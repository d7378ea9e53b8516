/*
 * Walks the active nodes of the scenes and sorts their running drawables into two lists, which
 * Gather empties and refills. GatherWorld descends until it meets a canvas, then hands that whole
 * subtree to GatherUi, which carries transform, clip and inherited state downwards. The spans look
 * straight into the lists, so they should not be held across another Gather.
 */
using System.Runtime.InteropServices;

namespace Vardel.Engine;

/// <summary>
/// Everything that is on show, gathered from the scenes: the world as found, the UI from back to front.
/// </summary>
internal sealed class DrawList
{
    private readonly List<Drawable> _world = [];
    private readonly List<UiItem> _ui = [];

    public ReadOnlySpan<Drawable> World => CollectionsMarshal.AsSpan(_world);

    public ReadOnlySpan<UiItem> Ui => CollectionsMarshal.AsSpan(_ui);

    public void Gather(SceneSet scenes)
    {
        _world.Clear();
        _ui.Clear();
        foreach (var scene in scenes.All)
        {
            foreach (var root in scene.RootList)
            {
                GatherWorld(root);
            }
        }

        CollectionsMarshal.AsSpan(_ui).Sort();
    }

    private void GatherWorld(Node node)
    {
        if (!node.ActiveInHierarchy)
        {
            return;
        }

        if (node.Get<Canvas>() is { } canvas)
        {
            // UI positions count from the canvas's centre, screen points from its bottom-left
            // corner; on a 1920 by 1080 canvas this adds (960, 540).
            var toScreen = Matrix3x2.CreateTranslation(Screen.Size / 2);
            GatherUi(node, new UiItem(toScreen, new Rect(default, Screen.Size), canvas.SortingKey));
            return;
        }

        for (var index = 0; index < node.Components.Count; index++)
        {
            if (node.Components[index] is Drawable { IsRunning: true } drawable)
            {
                _world.Add(drawable);
            }
        }

        for (var index = 0; index < node.Children.Count; index++)
        {
            GatherWorld(node.Children[index]);
        }
    }

    /// <summary>
    /// Changes to the state must reach the children but not the siblings, so this relies on UiItem
    /// being copied when passed.
    /// </summary>
    private void GatherUi(Node node, UiItem state)
    {
        state.Transform = node.LocalToParent.Flattened() * state.Transform;
        // A separate pass before the drawables are added, so that a component also affects
        // drawables listed before it on the node.
        for (var index = 0; index < node.Components.Count; index++)
        {
            state.Inherit(node.Components[index]);
        }

        for (var index = 0; index < node.Components.Count; index++)
        {
            if (node.Components[index] is Drawable { IsRunning: true } drawable)
            {
                _ui.Add(state with { Drawable = drawable, Sequence = _ui.Count });
            }
        }

        for (var index = 0; index < node.Children.Count; index++)
        {
            if (node.Children[index] is { ActiveInHierarchy: true } child)
            {
                GatherUi(child, state);
            }
        }
    }
}
