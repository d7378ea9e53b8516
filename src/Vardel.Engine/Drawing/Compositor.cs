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
    private readonly List<RenderTexture> _scratch = [];
    private readonly HashSet<Camera> _drawing = [];
    private int _scratchInUse;

    public List<Camera> Cameras { get; } = [];

    public void Draw(IRenderer renderer, SceneSet scenes)
    {
        _list.Gather(scenes);
        _processed.Clear();
        _scratchInUse = 0;
        var canvas = new Painter(renderer, Matrix3x2.Identity, Color.White, App.Current.Display.Shown);
        CollectionsMarshal.AsSpan(Cameras)
            .Sort(static (a, b) => (a.Depth, a.InstanceId).CompareTo((b.Depth, b.InstanceId)));
        foreach (var camera in Cameras)
        {
            ApplyEffects(camera, canvas);
        }

        renderer.SetTarget(null);
        foreach (var camera in Cameras)
        {
            if (camera.Target is null)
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
                canvas.Renderer.SetClip(null);
            }

            effect.Render(canvas.Renderer, picture, picture = NextScratch());
            _processed[camera] = picture;
        }
    }

    /// <summary>A picture of all that the window shows, which the host sizes to the window.</summary>
    private RenderTexture NextScratch()
    {
        var size = App.Current.Display.Shown.Size;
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
            DrawWorld(camera, view);
            DrawUi(camera, view);
            _drawing.Remove(camera);
        }
    }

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
            var transform = drawable.FacesCamera
                ? (Matrix3x2.CreateScale(node.Scale.XY() * camera.Zoom) * view.Transform) with
                {
                    Translation = Vector3.Transform(node.Position, worldToScreen).XY(),
                }
                : (node.LocalToWorld * worldToScreen).Flattened();
            Draw(drawable, view with { Transform = transform, WorldToScreen = worldToScreen });
        }
    }

    private void DrawUi(Camera camera, in Painter view)
    {
        var worldToScreen = new Matrix4x4(Matrix3x2.CreateTranslation(Screen.Size / 2) * view.Transform);
        foreach (ref readonly var item in _list.Ui)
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
            Guard.Run(static call => call.drawable.Draw(call.painter), (drawable, painter));
        }
    }
}
