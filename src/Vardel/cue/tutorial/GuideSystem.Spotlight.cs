namespace Vardel;

// A hint covers the screen. What it points at moves to a layer that only a spotlight camera draws, and the hint shows
// that camera's picture on top of itself.
public sealed partial class GuideSystem
{
    public const int BackgroundLayer = 22;
    public const int ForegroundLayer = 23;

    public RenderTexture? RTGuideBackground { get; private set; }

    public RenderTexture? RTGuideForeground { get; private set; }

    public Camera? GuideBackgroundRTCamera { get; private set; }

    public Camera? GuideForegroundRTCamera { get; private set; }

    private static Camera CloneMainCamera(string name, int layer, int depth)
    {
        var main = Camera.Main ?? throw new InvalidOperationException("A spotlight needs a table to look at.");
        var node = Scene.Main.Add(new Node(name));
        (node.Position, node.Rotation, node.LocalScale) = (main.Node.Position, main.Node.Rotation, main.Node.Scale);
        return node.Add(new Camera
        {
            OrthographicSize = main.OrthographicSize,
            CullingMask = Layers.Mask(layer),
            Depth = depth,
        });
    }

    private static RenderTexture NewScreenTexture() =>
        RenderTextureHelper.ApplyFormat(new RenderTexture(Screen.Width, Screen.Height));

    private void SetupGuideCamera()
    {
        ReleaseGuideCamera();
        GuideBackgroundRTCamera = CloneMainCamera("guideBackgroundRTCamera", BackgroundLayer, depth: 1);
        GuideForegroundRTCamera = CloneMainCamera("guideForegroundRTCamera", ForegroundLayer, depth: 2);
        RenewTextures();
    }

    /// <summary>New targets for the cameras, so that a hint still fading out shows nothing of the next.</summary>
    private void RenewTextures()
    {
        ReleaseTextures();
        (RTGuideBackground, RTGuideForeground) = (NewScreenTexture(), NewScreenTexture());
        GuideBackgroundRTCamera?.Target = RTGuideBackground;
        GuideForegroundRTCamera?.Target = RTGuideForeground;
    }

    private void ReleaseGuideCamera()
    {
        GuideBackgroundRTCamera?.Node.Destroy();
        GuideForegroundRTCamera?.Node.Destroy();
        (GuideBackgroundRTCamera, GuideForegroundRTCamera) = (null, null);
        ReleaseTextures();
    }

    private void ReleaseTextures()
    {
        RTGuideBackground?.Release();
        RTGuideForeground?.Release();
        (RTGuideBackground, RTGuideForeground) = (null, null);
    }
}
