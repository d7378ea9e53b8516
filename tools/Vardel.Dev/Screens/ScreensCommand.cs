/*
 * Builds the "screens" command, which runs the picture sets and reports those that fail. Sets
 * finds every static method in this assembly marked with ScreensAttribute, and Run calls those
 * that match the filter, one after another, with one shared window and Studio. Errors gather in
 * the studio's list, which is emptied before each set, so a failing set does not stop or taint the
 * next.
 */
using System.CommandLine;
using System.Reflection;
using Vardel.Desktop;

namespace Vardel.Dev.Screens;

internal static class ScreensCommand
{
    /// <summary>What <c>--check</c> prints for a set that drew without an error, before its name.</summary>
    public const string Passed = "passed ";

    /// <summary>What <c>--check</c> prints for a set that threw or logged an error, before its name.</summary>
    public const string Failed = "failed ";

    public static Command Create()
    {
        // Optional here because --check needs no folder. The validator below refuses a call that
        // has neither.
        var folder = new Argument<string?>("DIR")
        {
            Description = "Where the pictures go.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var size = WindowSize.Option();
        var only = new Option<string>("--only") { Description = "Only the sets with this in their name." };
        var check = new Option<bool>("--check")
        {
            Description = "Draws every set without writing pictures, and prints a line for each: passed or failed.",
        };
        var command = new Command("screens", "Draws every screen and dialog to DIR/<Name>.png.")
        {
            folder, size, only, check,
        };
        command.Validators.Add(result =>
        {
            if (result.GetValue(folder) is null && !result.GetValue(check))
            {
                result.AddError("Give the folder for the pictures, or --check to write none.");
            }
        });
        // With --check the folder is dropped even if one was given, and a null folder is what
        // tells Run to write no pictures.
        command.SetAction(options => Run(
            options.GetValue(check) ? null : options.GetValue(folder),
            options.GetValue(size),
            options.GetValue(only) ?? ""));
        return command;
    }

    /// <summary>Every set of pictures, by its name: the class and the method that take them.</summary>
    public static IEnumerable<(string Name, MethodInfo Method)> Sets() =>
        typeof(ScreensCommand).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(ScreensAttribute)))
            .Select(method => ($"{method.DeclaringType!.Name}.{method.Name}", method));

    private static int Run(string? folder, WindowSize size, string only)
    {
        using var window = new GameWindow(size);
        // CreateDirectory also accepts a folder that already exists, and FullName makes the path
        // absolute.
        var studio = new Studio(window, folder is null ? null : Directory.CreateDirectory(folder).FullName);
        var failures = 0;
        // The name holds class and method, so "--only hud" takes all of HudScreens. Without --only
        // the filter is empty and each name passes.
        foreach (var (name, set) in Sets().Where(set => set.Name.Contains(only, StringComparison.OrdinalIgnoreCase)))
        {
            studio.Errors.Clear();
            try
            {
                // Made inside the try, so a marked method with the wrong signature counts as a
                // failure of that set alone. Calling through a delegate also keeps the set's own
                // exception, where Invoke would wrap it.
                set.CreateDelegate<Action<Studio>>()(studio);
            }
            catch (Exception exception)
            {
                studio.Errors.Add(new LogEntry(LogLevel.Error, name, exception));
            }

            // Repeated messages are printed once, to the error stream, which keeps them apart from
            // the passed and failed lines.
            foreach (var error in studio.Errors.Select(error => error.ToString()).Distinct())
            {
                Console.Error.WriteLine($"{name}: {error}");
            }

            // Counts sets and not errors: a set with five errors adds 1.
            failures += studio.Errors.Count == 0 ? 0 : 1;
            if (folder is null)
            {
                Console.WriteLine((studio.Errors.Count == 0 ? Passed : Failed) + name);
            }
        }

        return failures == 0 ? 0 : 1;
    }
}
