namespace Vardel;

/// <summary>Frame pacing and smoothing, for the developer's settings reload.</summary>
public sealed class GraphicConfig
{
    public int vSyncCount;
    public int targetFrameRate = 60;
    public int antiAliasing = 4;

    public void Apply()
    {
        var display = App.Current.Display;
        display.VSyncCount = vSyncCount;
        display.TargetFrameRate = targetFrameRate;
        display.AntiAliasing = antiAliasing;
    }
}
