using Vardel.Desktop;

namespace Vardel.Dev.Screens;

/// <summary>Takes pictures of headless runs through a hidden window; with no folder, draws and keeps none.</summary>
internal sealed class Studio(GameWindow window, string? folder)
{
    /// <summary>The options of a run that can be photographed.</summary>
    public HeadlessOptions Options { get; } = new() { Renderer = window.Renderer, Prepare = app => window.Fit(app) };

    /// <summary>Errors that the photographed runs have logged.</summary>
    public HashSet<LogEntry> Errors { get; } = [];

    /// <summary>Writes the run's present look to <c>name.png</c>.</summary>
    public void Snap(HeadlessApp run, string name)
    {
        window.Draw(run.App);
        if (folder is not null)
        {
            var path = Path.Combine(folder, $"{name}.png");
            window.Save(path);
            Console.WriteLine(path);
        }

        window.Present();
        Errors.UnionWith(run.Log.Errors);
    }
}
