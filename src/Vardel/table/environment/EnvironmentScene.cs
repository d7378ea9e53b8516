namespace Vardel;

/// <summary>The scene that is open during a level. It holds the main camera, and receives the table.</summary>
public static class EnvironmentScene
{
    public const string Name = "Environment";

    private const float CameraHeight = 100;

    /// <summary>The two layers that only the tutorial's spotlight cameras draw.</summary>
    private const int SpotlightLayers = (1 << GuideSystem.BackgroundLayer) | (1 << GuideSystem.ForegroundLayer);

    [Template($"Scenes/{Name}")]
    private static Node Build()
    {
        var root = new Node(Name);
        var camera = root.AddChild(new Node("Main Camera")
        {
            Tag = Camera.MainTag,
            LocalPosition = TablePicture.Centre.AtHeight(CameraHeight),
            LocalEulerAngles = new Vector3(90, 0, 0),
        });
        camera.Add(new Camera
        {
            OrthographicSize = TablePicture.WorldHeight / 2,
            CullingMask = ~(Layers.Mask(Layers.UI) | SpotlightLayers | Layers.Mask(ChalkAnimDialog.StageLayer)),
        });
        camera.Add(new CameraFit());
        return root;
    }
}
