/*
 * Counts frames and real time, and rewrites its label once a sample is full.
 */
using static Vardel.Kit;

namespace Vardel;

/// <summary>Frames a second, averaged over half a second.</summary>
public sealed class FrameRateCounter : Component
{
    private const float SampleSeconds = 0.5f;

    private readonly Text _text;
    private float _seconds;
    private int _frames;

    public FrameRateCounter() =>
        Pill("FrameRate", (140, 52), Label("Text", "", ToolKit.Plain).As(out _text)).Bottom(10).Left(1090).With(this);

    protected override void OnFrame()
    {
        _frames++;
        _seconds += Time.RealDelta;
        if (_seconds >= SampleSeconds)
        {
            // Divides by the time really elapsed, which can exceed the sample: 33 frames in 0.55
            // seconds show 60 fps.
            _text.Value = $"{_frames / _seconds:F0} fps";
            (_frames, _seconds) = (0, 0);
        }
    }
}
