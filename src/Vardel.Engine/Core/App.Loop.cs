namespace Vardel.Engine;

public sealed partial class App
{
    /// <summary>A longer frame counts as this long, which bounds the fixed steps it must catch up on.</summary>
    private const float LongestFrameSeconds = 0.1f;

    private double _unsteppedSeconds;

    public bool IsPaused { get; private set; }

    internal FrameTime Time { get; } = new();

    internal ActiveComponents Components { get; } = new();

    internal SceneSet Scenes { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal UiEvents UiEvents { get; } = new();

    internal Compositor Compositor { get; } = new();

    /// <summary>Runs everything of one frame but its drawing.</summary>
    public void RunFrame(float realSeconds)
    {
        MakeCurrent();
        Time.Advance(realSeconds, LongestFrameSeconds);
        Components.StartNewcomers();
        Input.BeginFrame();
        UiEvents.Dispatch(Input);

        _unsteppedSeconds += Time.Delta;
        for (; _unsteppedSeconds >= Engine.Time.FixedDelta; _unsteppedSeconds -= Engine.Time.FixedDelta)
        {
            Components.ForEachStarted(static component => component.OnFixedStep());
        }

        Components.ForEachStarted(static component => component.OnFrame());
        _mainThread.Drain();
        Routines.Advance();
        Tweens.Advance(Time);
        Components.ForEachStarted(static component => component.OnLateFrame());
        Components.StartNewcomers();
        Scenes.RemoveDestroyed();
    }

    /// <summary>Draws the present state with the host's renderer.</summary>
    public void Draw()
    {
        MakeCurrent();
        Compositor.Draw(Host.Renderer ?? throw new InvalidOperationException("This host cannot draw."), Scenes);
    }

    /// <summary>Called by the host when the window is minimised or comes back.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
        {
            return;
        }

        MakeCurrent();
        IsPaused = paused;
        Components.ForEach(component => component.OnAppPause(paused));
        if (paused)
        {
            Prefs.Flush();
        }
    }
}
