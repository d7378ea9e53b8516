namespace Vardel;

/// <summary>How dialogs open and close, and how the rotation wheel clicks. Times are in seconds.</summary>
public sealed class UIConfig
{
    public float WindowOpenAnimationDuration = 0.2f;
    public float WindowCloseAnimationDuration = 0.2f;
    public Curve DialogOpenCurve = new((0, 0), (1, 1));
    public Curve DialogCloseCurve = new((0, 0), (1, 1));
    public RotateUIConfig rotateUIConfig = new();

    public sealed class RotateUIConfig
    {
        /// <summary>The wheel clicks each time its summed speed reaches this.</summary>
        public float minSoundDistance = 50;
        public float minSoundInterval = 0.5f;
    }
}
