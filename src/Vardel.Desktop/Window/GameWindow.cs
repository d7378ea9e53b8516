using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vardel.Desktop;

/// <summary>The process's one native window.</summary>
public sealed partial class GameWindow : IDisposable
{
    public const string Title = "Vardel Pool";

    /// <summary>The exit code of a run whose display went away.</summary>
    public const int DisplayLostExitCode = 1;

    /// <summary>
    /// What is done before the process ends because the display went away. It is the process's one handler, as the
    /// display library has one for the process.
    /// </summary>
    private static Action? _displayLost;

    /// <summary>Opens the window hidden: it is shown (<see cref="Show"/>) once it has a picture to show.</summary>
    /// <exception cref="StartUpException">There is no display, or it cannot show the window.</exception>
    public unsafe GameWindow(WindowSize size, RaylibRenderer? renderer = null)
    {
        // Raylib crashes rather than fails without a display, so the display is tried first.
        var probe = OperatingSystem.IsLinux() ? DisplayAhead.Take() : (nint?)null;
        if (probe == 0)
        {
            throw new StartUpException("There is no display to open the window on.");
        }

        NativeHeap.ReturnLargeBlocks();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&WriteToLog);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(size.Width, size.Height, Title);

        // Only now: an X server that loses its last client resets, and turns away whoever connects meanwhile.
        if (probe is { } display)
        {
            _ = Xlib.XCloseDisplay(display);
        }

        if (!Raylib.IsWindowReady())
        {
            throw new StartUpException("The window cannot be opened: the game needs OpenGL 3.3.");
        }

        if (OperatingSystem.IsLinux())
        {
            _ = XSetIOErrorHandler(&OnDisplayLost);
        }

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        Renderer = renderer ?? new RaylibRenderer(Raylib.GetRenderHeight());
    }

    public RaylibRenderer Renderer { get; }

    /// <summary>
    /// Called, on the main thread, when the connection to the display is lost; the process then ends, as nothing can
    /// be shown any more. Without it the display library would end the process at once, and lose what was not saved.
    /// </summary>
    public static Action? DisplayLost
    {
        set => _displayLost = value;
    }

    public bool IsCloseRequested { get; private set; }

    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>Takes in what has happened to the window, the mouse and the keyboard since the last call.</summary>
    public void PollEvents()
    {
        Raylib.PollInputEvents();

        // Raylib forgets the request at the next poll, and there are many polls to a frame.
        IsCloseRequested |= Raylib.WindowShouldClose();
    }

    /// <summary>Fits the run's canvas to the window as it is now.</summary>
    public Viewport Fit(App app) => Viewport.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), app.Display);

    /// <summary>Draws the run into the back buffer.</summary>
    public void Draw(App app)
    {
        Renderer.BeginFrame(Fit(app));
        app.Draw();
        Renderer.EndFrame();
    }

    /// <summary>Shows the window, which was opened hidden.</summary>
    public void Show() => Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

    public void Present(bool synced = false)
    {
        if (synced && !Raylib.IsWindowState(ConfigFlags.VSyncHint))
        {
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        }
        else if (!synced)
        {
            Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }

        Raylib.SwapScreenBuffer();
    }

    /// <summary>Writes what has been drawn, and not yet presented, to a PNG file.</summary>
    public void Save(string path)
    {
        var picture = Raylib.LoadImageFromScreen();
        var written = Raylib.ExportImage(picture, path);
        Raylib.UnloadImage(picture);
        if (!written)
        {
            throw new IOException($"The picture {path} cannot be written.");
        }
    }

    public void SetIcon(Texture icon)
    {
        var picture = Raylib.LoadImageFromMemory(".png", icon.ReadEncoded());
        Raylib.ImageFormat(ref picture, Raylib_cs.PixelFormat.UncompressedR8G8B8A8);
        Raylib.SetWindowIcon(picture);
        Raylib.UnloadImage(picture);
    }

    public void Dispose() => Raylib.CloseWindow();

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static unsafe void WriteToLog(int level, sbyte* format, sbyte* arguments) =>
        Log.Info($"[Raylib] {Logging.GetLogMessage((nint)format, (nint)arguments)}");

    /// <summary>
    /// The display library's handler of a lost connection. Should it return, the library ends the process itself.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static int OnDisplayLost(nint display)
    {
        try
        {
            _displayLost?.Invoke();
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(Log.OnOneLine($"The game could not save before it ended: {failure.Message}"));
        }

        Environment.Exit(DisplayLostExitCode);
        return 0;
    }

    [LibraryImport(Xlib.Library)]
    private static unsafe partial nint XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);
}
