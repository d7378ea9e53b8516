namespace Vardel.Tests;

/// <summary>A frame leaves out what an opaque picture over the whole window hides, and draws all else.</summary>
public sealed class CoverTests
{
    private const string Opaque = "opaque", Clear = "clear";

    [Theory]
    [InlineData(Opaque, 1f, 0f, true)]
    [InlineData(Opaque, 0.99f, 0f, false)] // Faded, it lets the map through.
    [InlineData(Clear, 1f, 0f, false)] // A picture with holes, or one not yet decoded.
    [InlineData(Opaque, 1f, 10f, false)] // A border of the window still shows.
    [InlineData(Opaque, 1f, -10f, true)]
    public void What_a_cover_hides_is_left_out(string cover, float alpha, float margin, bool hides)
    {
        var drawn = new DrawnPictures();
        using var run = new HeadlessApp(new() { Renderer = drawn });
        Scene.Main.Add(new Node("World camera")).Add(new Camera());
        Scene.Main.Add(new Node("UI camera")).Add(Camera.ForUi());
        Scene.Main.Add(new Node("Ball")).Add(new SpriteRenderer { Sprite = Picture("ball"), Size = new(100) });
        var root = Scene.Main.Add(Canvas.Root("UI"));
        Show(root, "map", margin: 0);
        Show(root, cover, margin).Alpha = alpha;
        Show(root, "bar", margin: 400);

        run.App.Draw();

        string[] beneath = hides ? [] : ["ball", "map"];
        Assert.Equal([.. beneath, cover, "bar"], drawn.Names);
    }

    private static Image Show(RectNode root, string picture, float margin)
    {
        var node = root.AddChild(new RectNode(picture));
        node.FillParent(margin);
        return node.Add(new Image { Sprite = Picture(picture) });
    }

    private static Sprite Picture(string name) =>
        new(name, new Texture(name, 64, 64, () => []), new Vector2(64));

    /// <summary>Keeps the names of the pictures drawn, in order, and takes those named so for opaque.</summary>
    private sealed class DrawnPictures : WatchingRenderer
    {
        public List<string> Names { get; } = [];

        public override bool IsOpaque(Texture texture) => texture.Name == Opaque;

        public override void Draw(in Quad quad, Texture? texture, Material? material)
        {
            if (texture is not null && Names.LastOrDefault() != texture.Name)
            {
                Names.Add(texture.Name);
            }
        }
    }
}
