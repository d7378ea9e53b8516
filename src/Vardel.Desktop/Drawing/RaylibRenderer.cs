using Raylib_cs;
using Color = Vardel.Engine.Color;
using Material = Vardel.Engine.Material;

namespace Vardel.Desktop;

/// <summary>Draws through Raylib's quad batch, in premultiplied alpha. Drawing needs an open window.</summary>
/// <param name="windowHeight">In pixels: what textures are decoded for until the first frame.</param>
public sealed class RaylibRenderer(int windowHeight) : IRenderer
{
    private readonly TextureCache _textures = new() { WindowHeight = windowHeight };
    private readonly TextCache _text = new();
    private readonly ShaderCache _shaders = new();
    private readonly Dictionary<RenderTexture, RenderTexture2D> _targets = [];
    /// <summary>Ways of drawing still to be rehearsed: through a material or, without one, plain.</summary>
    private readonly Queue<(Material? Material, Texture? Texture)> _untried = new();
    /// <summary>Whether an opaque texture has been rehearsed blended too, as a backdrop is drawn fading.</summary>
    private bool _fadedOpaqueRehearsed;
    private Viewport _window;
    private Rect? _clip;

    public void BeginFrame(Viewport viewport)
    {
        _window = viewport;
        _textures.BeginFrame(viewport);
        _text.BeginFrame(viewport);
        foreach (var (target, pixels) in _targets)
        {
            if (target.IsReleased || (pixels.Texture.Width, pixels.Texture.Height) != (viewport.Width, viewport.Height))
            {
                Raylib.UnloadRenderTexture(pixels);
                _targets.Remove(target);
            }
        }

        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rehearse();
        SetTarget(null, Color.Black);
    }

    public void EndFrame() => Rlgl.DrawRenderBatchActive();

    public void Prepare(Texture texture) => _textures.Prepare(texture);

    public void Release(Texture texture) => _textures.Release(texture);

    public bool IsOpaque(Texture texture) => _textures.IsOpaque(texture);

    /// <summary>Also while a way of drawing is still to be rehearsed: in play, its first draw compiles.</summary>
    public bool IsDecoding => _textures.IsDecoding || _untried.Count > 0;

    public void Prepare(Material material, Texture? texture)
    {
        if (texture is not null)
        {
            _textures.Prepare(texture);
        }

        _untried.Enqueue((material, texture));
    }

    public void PreparePlain() => _untried.Enqueue((null, null));

    public void Draw(in Quad quad, Texture? texture, Material? material)
    {
        if (texture is null)
        {
            Submit(quad, Rlgl.GetTextureIdDefault(), material);
        }
        else if (_textures.Get(texture) is var (onDevice, isOpaque))
        {
            if (isOpaque && material is null && quad.Color.A >= 1)
            {
                SubmitUnblended(quad, onDevice.Id);
            }
            else
            {
                Submit(quad, onDevice.Id, material);
            }
        }
    }

    public void DrawText(string text, TextStyle style, Matrix3x2 transform, Color tint)
    {
        var (texture, place) = _text.Get(text, style);
        Batch(new Quad(place, transform, Rect.Unit, tint), texture.Id);
    }

    public void DrawPixels(in Quad quad, RenderTexture source, Material? material, int pass)
    {
        if (_targets.TryGetValue(source, out var pixels))
        {
            // A frame buffer's rows run from the bottom up.
            var flipped = quad.Source with { Y = 1 - quad.Source.Y, Height = -quad.Source.Height };
            Submit(quad with { Source = flipped }, pixels.Texture.Id, material, pass);
        }
    }

    public void SetClip(Rect? clip)
    {
        if (clip == _clip)
        {
            return;
        }

        Rlgl.DrawRenderBatchActive();
        _clip = clip;
        if (clip is not { } rect)
        {
            Rlgl.DisableScissorTest();
            return;
        }

        var (origin, scale) = (_window.Shown.Min, _window.Scale);
        var (min, max) = (Vector2.Round((rect.Min - origin) * scale), Vector2.Round((rect.Max - origin) * scale));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    public void SetTarget(RenderTexture? target, Color? clear = null)
    {
        Rlgl.DrawRenderBatchActive();
        SetClip(null);

        // A target holds a picture of all that the window shows, pixel for pixel.
        Rlgl.EnableFramebuffer(target is null ? 0 : PixelsOf(target).Id);
        Rlgl.Viewport(0, 0, _window.Width, _window.Height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(_window.Shown.X, _window.Shown.Max.X, _window.Shown.Y, _window.Shown.Max.Y, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        if (clear?.ToBytes() is var (r, g, b, a))
        {
            Rlgl.ClearColor(r, g, b, a);
            Rlgl.ClearScreenBuffers();
        }
    }

    private static void Batch(in Quad quad, uint texture)
    {
        var alpha = quad.Color.A;
        var (r, g, b, a) = (quad.Color * new Color(alpha, alpha, alpha, 1)).ToBytes();
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(r, g, b, a);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(1, 1), new(0, 1)])
        {
            var texel = quad.Source.PointAt(corner with { Y = 1 - corner.Y });
            var point = Vector2.Transform(quad.Rect.PointAt(corner), quad.Transform);
            Rlgl.TexCoord2f(texel.X, texel.Y);
            Rlgl.Vertex3f(point.X, point.Y, 0);
        }

        Rlgl.End();
    }

    // Backdrops are most of a frame's pixels, and blending is much of the cost of each.
    private static void SubmitUnblended(in Quad quad, uint texture)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Batch(quad, texture);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    /// <summary>
    /// A driver compiles code for each new kind of texture, drawn blended or not, only when it first draws with it. So
    /// each texture that has arrived is drawn once now as a frame would draw it, in a speck that the frame then clears:
    /// drawn any other way, it would have the driver compile, with its shader cache empty, for a way never used. The
    /// first opaque texture is also drawn blended, once: a transition's backdrop is, as it fades, and that first draw
    /// compiled for some 90 ms.
    /// A material is drawn the same way over the texture that it was prepared with, once that has arrived, or over
    /// the plain one; a plain quad is drawn blended over the plain texture, as every plain quad is.
    /// </summary>
    private void Rehearse()
    {
        var speck = new Quad(Rect.Unit, Matrix3x2.Identity, Rect.Unit, Color.White);
        while (_textures.Arrivals.TryDequeue(out var arrival))
        {
            if (arrival.IsOpaque)
            {
                SubmitUnblended(speck, arrival.Texture.Id);
                if (!_fadedOpaqueRehearsed)
                {
                    Batch(speck, arrival.Texture.Id);
                    _fadedOpaqueRehearsed = true;
                }
            }
            else
            {
                Batch(speck, arrival.Texture.Id);
            }
        }

        for (var untried = _untried.Count; untried > 0; untried--)
        {
            var (material, texture) = _untried.Dequeue();
            if (texture is null)
            {
                Submit(speck, Rlgl.GetTextureIdDefault(), material);
            }
            else if (_textures.Arrived(texture) is { } onDevice)
            {
                Submit(speck, onDevice.Id, material);
            }
            else if (_textures.IsComing(texture))
            {
                _untried.Enqueue((material, texture));
            }
        }
    }

    private void Submit(in Quad quad, uint texture, Material? material, int pass = 0)
    {
        if (material is null)
        {
            Batch(quad, texture);
            return;
        }

        Rlgl.DrawRenderBatchActive();
        _shaders.Use(material, pass);
        Batch(quad, texture);
        Raylib.EndShaderMode();
    }

    private RenderTexture2D PixelsOf(RenderTexture target)
    {
        if (!_targets.TryGetValue(target, out var pixels))
        {
            _targets[target] = pixels = Raylib.LoadRenderTexture(_window.Width, _window.Height);
            Raylib.SetTextureFilter(pixels.Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(pixels.Texture, TextureWrap.Clamp);
        }

        return pixels;
    }
}
