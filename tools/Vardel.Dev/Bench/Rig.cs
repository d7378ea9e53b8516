using System.Diagnostics;
using System.Runtime.InteropServices;
using Vardel.Desktop;

namespace Vardel.Dev.Bench;

/// <summary>What one frame took, from its first work until its picture was finished and shown.</summary>
internal readonly record struct FrameCost(double Milliseconds, long Bytes);

/// <summary>Gives a scripted game the desktop's window and sound, and measures its frames.</summary>
internal sealed class Rig : IDisposable
{
    private readonly GameWindow _window = new(WindowSize.Default);
    private readonly RaylibAudio _audio = new();

    public HeadlessOptions Options => new()
    {
        Renderer = _window.Renderer,
        Audio = _audio,
        Prepare = app => _window.Fit(app),
        RunFrame = RunFrame,
    };

    /// <summary>Told of every frame.</summary>
    public Action<FrameCost>? Watcher { get; set; }

    /// <summary>Draws only one frame in so many, for a long run in which times do not matter.</summary>
    public int DrawsEvery { get; init; } = 1;

    /// <summary>A frame that draws nothing but the texture, over the whole window.</summary>
    public double TimePlainFrame(Texture texture)
    {
        var start = Stopwatch.GetTimestamp();
        var canvas = new Quad(new Rect(default, Screen.Size), Matrix3x2.Identity, Rect.Unit, Color.White);
        _window.Renderer.BeginFrame(_window.Fit(App.Current));
        _window.Renderer.Draw(canvas, texture, null);
        _window.Renderer.EndFrame();
        Show();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose()
    {
        _audio.Dispose();
        _window.Dispose();
    }

    [DllImport("libGL.so.1", EntryPoint = "glFinish")]
    private static extern void FinishDrawing();

    private void RunFrame(App app, float seconds)
    {
        if (Time.Frame == 1)
        {
            GameManager.Instance.StartRoutine(WarmUp.LoadAhead());
        }

        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        app.RunFrame(seconds);
        _audio.Update();
        if (Time.Frame % DrawsEvery == 0)
        {
            _window.Draw(app);
            Show();
        }

        Watcher?.Invoke(new FrameCost(
            Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes));
    }

    private void Show()
    {
        _window.Present();
        FinishDrawing();
    }
}
