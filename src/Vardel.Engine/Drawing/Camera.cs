namespace Vardel.Engine;

/// <summary>
/// An orthographic view along its node's z. It draws the world of the layers in its mask, and over that the UI of
/// those layers where it lies on the canvas.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The first running camera whose node is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => Running.Find(static camera => camera.Node.Tag == MainTag);

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = Display.Height / 2f;

    public int CullingMask { get; set; } = ~Layers.Mask(Layers.UI);

    /// <summary>Of the cameras that draw to the screen, the deeper one draws later.</summary>
    public int Depth { get; set; }

    /// <summary>Where it draws instead of the screen.</summary>
    public RenderTexture? Target { get; set; }

    internal static List<Camera> Running => App.Current.Compositor.Cameras;

    internal Matrix4x4 WorldToScreen =>
        Matrix4x4.CreateTranslation(-Node.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation))
        * Matrix4x4.CreateScale(Zoom, Zoom, 1)
        * Matrix4x4.CreateTranslation(new Vector3(Screen.Size / 2, 0));

    /// <summary>Canvas units per world unit.</summary>
    public float Zoom => Display.Height / (2 * OrthographicSize);

    /// <summary>A camera for the UI alone, whose world space is the canvas's.</summary>
    public static Camera ForUi() => new() { CullingMask = Layers.Mask(Layers.UI), Depth = 100 };

    public Vector2 WorldToScreenPoint(Vector3 point) => Vector3.Transform(point, WorldToScreen).XY();

    /// <summary>The world point under a screen point, at a distance in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector2 point, float distance = 0) =>
        Node.Position + Node.Rotation.Rotate(new Vector3((point - (Screen.Size / 2)) / Zoom, distance));

    protected internal override void OnEnable() => Running.Add(this);

    protected internal override void OnDisable() => Running.Remove(this);
}
