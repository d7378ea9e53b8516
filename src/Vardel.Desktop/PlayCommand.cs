/*
 * Turns the command line into one run of the game and its exit code. Invoke declares the options,
 * and its action hands DesktopGame.Play a callback that lays them over the stored settings, checks
 * the result and picks the data folder. A StartUpException ends the start with a message, except
 * that one carrying a held lock goes to SecondCopy.
 */
using System.CommandLine;

namespace Vardel.Desktop;

/// <summary>The program's options, and the run they start.</summary>
internal static class PlayCommand
{
    public static int Invoke(string[] args)
    {
        var dataDir = DataFolder.Option();
        var size = WindowSize.Option();
        var server = TextOption("--server", "URL", "The game server's address.");
        var fileStore = TextOption("--file-store", "URL", "The remote file store's address.");
        var editor = new Option<bool>("--editor")
        {
            Description = "Opens the designer's scene, with a data folder of its own.",
        };

        var command = new RootCommand($"Plays {GameWindow.Title}.") { dataDir, size, server, fileStore, editor };
        command.SetAction(options =>
        {
            try
            {
                return DesktopGame.Play(Configure, options.GetValue(size));

                // Read beside the window as it opens.
                (AppSettings, string) Configure()
                {
                    var stored = SettingsFile.Load();
                    // An option left out reads as null and keeps the stored value, while --server
                    // replaces both domains at once. --editor can only switch the editor on: with
                    // Editor stored as true, leaving the option out still gives true.
                    var settings = stored with
                    {
                        ProductionDomain = options.GetValue(server) ?? stored.ProductionDomain,
                        DevDomain = options.GetValue(server) ?? stored.DevDomain,
                        FileStore = options.GetValue(fileStore) ?? stored.FileStore,
                        Editor = options.GetValue(editor) || stored.Editor,
                    };
                    // Checked after the merge, so that values from the command line are covered
                    // too.
                    SettingsFile.Check(settings);
                    // The default folder follows the merged Editor, so a stored true picks the
                    // editor's folder even without --editor.
                    return (settings, options.GetValue(dataDir) ?? DataFolder.DefaultPath(settings.Editor));
                }
            }
            catch (StartUpException running) when (running.HeldLock is { } lockFile)
            {
                // Gives 0 when the running copy's window came to the front, otherwise 1.
                return SecondCopy.Answer(running.Message, lockFile);
            }
            catch (StartUpException exception)
            {
                Console.Error.WriteLine(Vardel.Engine.Log.OnOneLine(exception.Message));
                NoticeWindow.Show(NoticeWindow.CannotStart, exception.Message);
                return 1;
            }
        });

        // The window loop handles Ctrl-C itself, and saves first.
        using var complaints = new EscapingWriter(Console.Error);
        return command.Parse(args).Invoke(
            new InvocationConfiguration { ProcessTerminationTimeout = null, Error = complaints });
    }

    private static Option<string> TextOption(string name, string valueName, string description) =>
        new(name) { HelpName = valueName, Description = description };
}
