/*
 * Runs image effects against the test class itself, which acts as the renderer and draws nothing.
 * SetTarget remembers the target, and DrawPixels then records a blit from its source to that
 * target, so the order of the two calls matters. The tests read the recorded blits; renderer calls
 * that an effect has no use for throw.
 */
namespace Vardel.Tests;

public sealed class ImageEffectTests : IRenderer, IDisposable
{
    private readonly HeadlessApp _app = new();
    private readonly RenderTexture _source = new(64, 32);
    private readonly RenderTexture _destination = new(64, 32);
    private readonly List<(RenderTexture From, RenderTexture? To, bool Kept, Material? Material, int Pass)> _blits = [];
    /// <summary>
    /// Kept is true when the target was set without a clear colour, so that its earlier contents
    /// remain.
    /// </summary>
    private (RenderTexture? Texture, bool Kept) _target;

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(FXAAEffect.LuminanceMode.Alpha, new[] { 1 }, false)]
    [InlineData(FXAAEffect.LuminanceMode.Green, new[] { 1 }, true)]
    [InlineData(FXAAEffect.LuminanceMode.Calculate, new[] { 0, 1 }, false)]
    public void Anti_aliasing_chains_the_passes_of_its_mode(FXAAEffect.LuminanceMode mode, int[] passes, bool green)
    {
        new FXAAEffect { luminanceSource = mode }.Render(this, _source, _destination);

        Assert.Equal(passes, _blits.Select(blit => blit.Pass));
        // Both lists are equal only if each pass reads what the one before it wrote, from the
        // source through to the destination.
        Assert.Equal([_source, .. _blits.Select(blit => blit.To)], [.. _blits.Select(blit => blit.From), _destination]);
        Assert.Equal(green, _blits[^1].Material!.HasKeyword("LUMINANCE_GREEN"));
    }

    [Fact]
    public void Motion_blur_keeps_its_memory_until_the_size_changes_or_it_is_disabled()
    {
        var blur = Scene.Main.Add(new Node("Camera")).Add(new MotionBlur_ObjectMove { blurAmount = 0.75f });
        blur.Render(this, _source, _destination);
        var memory = _blits[0].To!;
        // The first render only creates the memory; the next one shows the steady state.
        _blits.Clear();

        blur.Render(this, _source, _destination);
        // The source is blended over the kept memory, which is then copied to the destination
        // without a material.
        Assert.Equal([(_source, memory, true, blur.material, 0), (memory, _destination, false, null, 0)], _blits);
        // The material gets the complement of the setting: 1 - 0.75 = 0.25.
        Assert.Equal(0.25f, blur.material!.Get("_BlurAmount").X);

        blur.Render(this, new RenderTexture(80, 32), _destination);
        // Index 2 is the first blit of this render, after the two above. The new memory is
        // cleared, as it holds no earlier picture to blend with.
        Assert.Equal((true, 80, false), (memory.IsReleased, _blits[2].To!.Width, _blits[2].Kept));

        blur.Enabled = false;
        Assert.True(_blits[2].To!.IsReleased);
    }

    void IRenderer.SetTarget(RenderTexture? target, Color? clear) => _target = (target, clear is null);

    void IRenderer.DrawPixels(in Quad quad, RenderTexture source, Material? material, int pass) =>
        _blits.Add((source, _target.Texture, _target.Kept, material, pass));

    void IRenderer.Prepare(Texture texture) => throw new NotSupportedException();

    void IRenderer.Prepare(Material material, Texture? texture) => throw new NotSupportedException();

    void IRenderer.Draw(in Quad quad, Texture? texture, Material? material) => throw new NotSupportedException();

    void IRenderer.DrawText(string text, TextStyle style, Matrix3x2 transform, Color tint) =>
        throw new NotSupportedException();

    void IRenderer.SetClip(Rect? clip) => throw new NotSupportedException();
}
