/*
 * Turns one gathered draw list into a frame. Draw gathers the list, orders the cameras, runs image
 * effects into scratch textures, looks for an opaque cover, and only then draws the on-screen
 * cameras, the deepest last. DrawView is the shared path for the screen, for effects and, through
 * DrawViews, for the images that show a render texture; it pastes a camera's finished effect
 * picture if there is one, and otherwise draws the world and then the UI. DrawViews uses the list
 * and pictures that Draw prepared, so it relies on Draw having run first.
 */
using System.Runtime.InteropServices;

namespace Vardel.Engine;

/// <summary>
/// Draws a frame: every camera's view of the draw list, into the screen or into the images that show it.
/// </summary>
internal sealed class Compositor
{
    private readonly DrawList _list = new();
    private readonly List<(int Order, float Nearness, int Index)> _worldOrder = [];
    private readonly Dictionary<Camera, RenderTexture> _processed = [];
    /// <summary>
    /// A pool kept from one Draw to the next, its textures all of one size; the first _scratchInUse
    /// of them are taken.
    /// </summary>
    private readonly List<RenderTexture> _scratch = [];
    private readonly HashSet<Camera> _drawing = [];
    private int _scratchInUse;

    /// <summary>
    /// The camera whose UI holds a picture that hides the whole window, and that picture's place in the UI; no camera
    /// when nothing hides it.
    /// </summary>
    private (Camera? Camera, int FirstShown) _cover;

    public List<Camera> Cameras { get; } = [];

    public void Draw(IRenderer renderer, SceneSet scenes)
    {
        _list.Gather(scenes);
        _processed.Clear();
        _scratchInUse = 0;
        var canvas = new Painter(renderer, Matrix3x2.Identity, Color.White, App.Current.Display.Shown);
        // The sort is not stable, so InstanceId settles equal depths and keeps their order from
        // flickering. FindCover also relies on this order to find the topmost camera.
        CollectionsMarshal.AsSpan(Cameras)
            .Sort(static (a, b) => (a.Depth, a.InstanceId).CompareTo((b.Depth, b.InstanceId)));
        // Effects run even for views that end up hidden, for some of them carry pictures from frame to frame.
        foreach (var camera in Cameras)
        {
            ApplyEffects(camera, canvas);
        }

        _cover = FindCover(renderer);

        // Effects leave the target on their last scratch texture, so it has to go back to the
        // screen here.
        renderer.SetTarget(null);
        foreach (var camera in Cameras)
        {
            if (camera.Target is null && IsSeen(camera))
            {
                DrawView(camera, canvas);
            }
        }

        renderer.SetClip(null);
    }

    /// <summary>Draws what the cameras of a render texture see; the painter's space is the canvas.</summary>
    public void DrawViews(RenderTexture texture, in Painter painter)
    {
        foreach (var camera in Cameras)
        {
            if (camera.Target == texture)
            {
                DrawView(camera, painter);
            }
        }
    }

    /// <summary>
    /// Whatever an opaque picture over the whole window hides is not drawn: such a frame looks the same without it,
    /// and pictures that are still being decoded are then not waited for.
    /// </summary>
    private (Camera? Camera, int FirstShown) FindCover(IRenderer renderer)
    {
        // An effect may alter the topmost picture in ways the draw list does not tell, so nothing
        // in such a view counts as a cover.
        if (Cameras.FindLast(static camera => camera.Target is null) is not { } top || HasEffects(top))
        {
            return (null, 0);
        }

        var window = App.Current.Display.Shown;
        // Goes from front to back, so the frontmost cover wins: with ten items and a cover at 7,
        // only 7, 8 and 9 are drawn.
        for (var index = _list.Ui.Length - 1; index >= 0; index--)
        {
            ref readonly var item = ref _list.Ui[index];
            var drawable = item.Drawable;
            // A rotated or skewed rectangle can leave the window's corners bare even when its
            // bounds enclose them.
            var isUpright = item.Transform.M12 == 0 && item.Transform.M21 == 0;
            if (Layers.Includes(top.CullingMask, drawable.Node.Layer)
                && isUpright
                && !drawable.DrawsBeneath
                && item.Alpha * drawable.Color.A * drawable.Tint.A >= 1
                && item.Clip.Encloses(window)
                && drawable.Hides(renderer) is { } hidden
                && hidden.Transformed(item.Transform).Encloses(window))
            {
                return (top, index);
            }
        }

        return (null, 0);
    }

    private static bool HasEffects(Camera camera)
    {
        for (var index = 0; index < camera.Node.Components.Count; index++)
        {
            if (camera.Node.Components[index] is ImageEffect { IsRunning: true })
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The cover belongs to the last on-screen camera, so the others on the screen lie beneath it
    /// and can be skipped.
    /// </summary>
    private bool IsSeen(Camera camera) => _cover.Camera is null || camera == _cover.Camera;

    /// <summary>
    /// Chains the effects in component order, each reading the picture before it. Two effects take
    /// three textures: the view goes into the first, then first to second and second to third, and
    /// the third is kept for DrawView. A camera without running effects takes none.
    /// </summary>
    private void ApplyEffects(Camera camera, in Painter canvas)
    {
        RenderTexture? picture = null;
        for (var index = 0; index < camera.Node.Components.Count; index++)
        {
            if (camera.Node.Components[index] is not ImageEffect { IsRunning: true } effect)
            {
                continue;
            }

            if (picture is null)
            {
                canvas.Renderer.SetTarget(picture = NextScratch(), Color.Clear);
                DrawView(camera, canvas);
                // Lifts the clip that the last drawable left, which would otherwise confine the
                // effect too.
                canvas.Renderer.SetClip(null);
            }

            // Arguments are evaluated from left to right, so the source is still the old picture
            // when the last argument replaces it.
            effect.Render(canvas.Renderer, picture, picture = NextScratch());
            _processed[camera] = picture;
        }
    }

    /// <summary>A picture of all that the window shows, which the host sizes to the window.</summary>
    private RenderTexture NextScratch()
    {
        var size = App.Current.Display.Shown.Size;
        // Rounds up so that a fractional window is covered whole: 1280.5 becomes 1281.
        var (width, height) = ((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        if (_scratch.Count > 0 && (_scratch[0].Width, _scratch[0].Height) != (width, height))
        {
            _scratch.ForEach(static texture => texture.Release());
            _scratch.Clear();
        }

        if (_scratchInUse == _scratch.Count)
        {
            _scratch.Add(new RenderTexture(width, height));
        }

        return _scratch[_scratchInUse++];
    }

    private void DrawView(Camera camera, in Painter view)
    {
        if (_processed.TryGetValue(camera, out var picture))
        {
            var quad = new Quad(App.Current.Display.Shown, view.Transform, Rect.Unit, view.Color);
            view.Renderer.SetClip(view.Clip);
            view.Renderer.DrawPixels(quad, picture, null, 0);
        }
        else if (_drawing.Add(camera)) // A camera may well see the image that shows it.
        {
            var isCovered = camera == _cover.Camera;
            if (!isCovered)
            {
                DrawWorld(camera, view);
            }

            DrawUi(camera, view, isCovered ? _cover.FirstShown : 0);
            // Lets the same camera be drawn again, for instance by a second image that shows it;
            // only nested draws are refused.
            _drawing.Remove(camera);
        }
    }

    /// <summary>
    /// Sorts by SortingOrder, then from far to near: at depths 5 and 2 the nearness is -5 and -2,
    /// so the one at 5 is drawn first. The index settles what is left, in the order gathered.
    /// </summary>
    private void DrawWorld(Camera camera, in Painter view)
    {
        var worldToScreen = camera.WorldToScreen * new Matrix4x4(view.Transform);
        _worldOrder.Clear();
        for (var index = 0; index < _list.World.Length; index++)
        {
            var drawable = _list.World[index];
            if (Layers.Includes(camera.CullingMask, drawable.Node.Layer))
            {
                var nearness = -Vector3.Transform(drawable.Node.Position, worldToScreen).Z;
                _worldOrder.Add((drawable.SortingOrder, nearness, index));
            }
        }

        CollectionsMarshal.AsSpan(_worldOrder).Sort();
        foreach (var (_, _, index) in _worldOrder)
        {
            var (drawable, node) = (_list.World[index], _list.World[index].Node);
            // A facing drawable takes only scale and position from its node: scale 2 at zoom 3
            // gives 6 canvas units per local unit, before the view's own transform.
            var transform = drawable.FacesCamera
                ? (Matrix3x2.CreateScale(node.Scale.XY() * camera.Zoom) * view.Transform) with
                {
                    Translation = Vector3.Transform(node.Position, worldToScreen).XY(),
                }
                : (node.LocalToWorld * worldToScreen).Flattened();
            Draw(drawable, view with { Transform = transform, WorldToScreen = worldToScreen });
        }
    }

    /// <summary>
    /// Item transforms and clips are already in canvas space, so the view's transform is applied
    /// after them. Alphas multiply: a view at 0.5 shows an item of 0.5 at 0.25.
    /// </summary>
    private void DrawUi(Camera camera, in Painter view, int from)
    {
        var worldToScreen = new Matrix4x4(Matrix3x2.CreateTranslation(Screen.Size / 2) * view.Transform);
        foreach (ref readonly var item in _list.Ui[from..])
        {
            if (Layers.Includes(camera.CullingMask, item.Drawable.Node.Layer))
            {
                Draw(item.Drawable, view with
                {
                    Transform = item.Transform * view.Transform,
                    Color = view.Color.WithAlpha(view.Color.A * item.Alpha),
                    Clip = view.Clip.Intersection(item.Clip.Transformed(view.Transform)),
                    WorldToScreen = worldToScreen,
                });
            }
        }
    }

    private static void Draw(Drawable drawable, Painter painter)
    {
        painter = painter.Tinted(drawable.Color * drawable.Tint) with
        {
            Material = drawable.DrawnMaterial,
        };
        if (painter.Color.A > 0 && !painter.Clip.IsEmpty)
        {
            painter.Renderer.SetClip(painter.Clip);
            // A drawable that throws is logged and the rest of the frame still draws.
            Guard.Run(static call => call.drawable.Draw(call.painter), (drawable, painter));
        }
    }
}
