using System.CommandLine;
using System.Reflection;
using Vardel.Desktop;

namespace Vardel.Dev.Screens;

internal static class ScreensCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var size = WindowSize.Option();
        var only = new Option<string>("--only") { Description = "Only the sets with this in their name." };
        var command = new Command("screens", "Draws every screen and dialog to DIR/<Name>.png.") { folder, size, only };
        command.SetAction(
            options => Run(options.GetRequiredValue(folder), options.GetValue(size), options.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(string folder, WindowSize size, string only)
    {
        var sets = typeof(ScreensCommand).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(ScreensAttribute)))
            .Where(method => $"{method.DeclaringType!.Name}.{method.Name}"
                .Contains(only, StringComparison.OrdinalIgnoreCase));

        using var window = new GameWindow(size, hidden: true);
        var studio = new Studio(window, Directory.CreateDirectory(folder).FullName);
        foreach (var set in sets)
        {
            try
            {
                set.CreateDelegate<Action<Studio>>()(studio);
            }
            catch (Exception exception)
            {
                studio.Errors.Add(new LogEntry(LogLevel.Error, set.Name, exception));
            }
        }

        foreach (var error in studio.Errors.Select(error => error.ToString()).Distinct())
        {
            Console.Error.WriteLine(error);
        }

        return studio.Errors.Count == 0 ? 0 : 1;
    }
}
