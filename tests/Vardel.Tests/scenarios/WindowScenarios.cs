using Vardel.Desktop;

namespace Vardel.Tests;

public sealed class WindowScenarios
{
    [Fact]
    public void The_tutorial_is_played_in_a_real_window_and_closing_it_saves()
    {
        using var folder = new TemporaryFolder();
        var events = folder.File(EventFile.FileName);
        bool Reported(string text) =>
            File.Exists(events) && File.ReadAllText(events).Contains(text, StringComparison.Ordinal);

        using (var window = new RealWindow(folder.Path))
        {
            window.Until(() => Reported("success_loading"));
            window.Until(() => Reported("guide_step1"), () => window.Drag(new(1810, 400), new(1810, 820)));
            window.Until(() => Reported("guide_step2"), () => window.Drag(new(110, 300), new(110, 700)));
            window.Until(() => Reported("show_start_page"));
            Assert.Equal(0, window.Close());
        }

        Assert.True(Reported("succ_game"), "The tutorial's shot did not pot its ball.");
        Assert.DoesNotContain(
            Directory.GetFiles(folder.File("logs")).SelectMany(File.ReadLines),
            line => line.Contains("[ERR]", StringComparison.Ordinal));
        using var again = TestGame.Launch(new() { DataFolder = folder.Path });
        Assert.True(again.IsOnMap);
    }
}
