/*
 * Runs zenity as a child process for each choice and turns its exit code into the result: 0 gives
 * the printed path, 1 gives null, and another code throws with what zenity wrote to its error
 * output. Running processes are kept in a list, so that Dispose can kill the dialogs still open.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Vardel.Desktop;

/// <summary>Chooses files with zenity. A chooser that is still open goes with the run.</summary>
public sealed class ZenityChooser(string program = "zenity") : IFileChooser, IDisposable
{
    private const int Cancelled = 1;

    private readonly List<Process> _open = [];

    /// <summary>
    /// Zenity opens inside a folder only if its path ends in a slash: '/home/me' and '/home/me/'
    /// both become '/home/me/', and '/' stays '/'.
    /// </summary>
    public Task<string?> ChooseFolder(string title, string startPath) =>
        Choose(title, startPath is "" ? "" : startPath.TrimEnd('/') + '/', "--directory");

    public Task<string?> ChooseFile(string title, string startPath, string extension) =>
        Choose(title, startPath, $"--file-filter=*.{extension} *.{extension.ToUpperInvariant()}");

    public void Dispose() => _open.ForEach(process => process.Kill());

    private async Task<string?> Choose(string title, string startPath, string kind)
    {
        using var process = Start(["--file-selection", kind, $"--title={title}", $"--filename={startPath}"]);
        _open.Add(process);
        // Both pipes are drained while zenity runs; if one filled up, zenity would block on
        // writing and never exit.
        var (output, complaints) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        await Task.WhenAll(output, complaints, process.WaitForExitAsync());
        // Leaves the list before the using disposes it, as Kill on a disposed process would throw.
        _open.Remove(process);
        return process.ExitCode switch
        {
            0 => (await output).TrimEnd('\n'),
            Cancelled => null,
            var code => throw new NotSupportedException($"{program} failed with code {code}. {await complaints}"),
        };
    }

    private Process Start(string[] arguments)
    {
        try
        {
            return Process.Start(new ProcessStartInfo(program, arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        }
        catch (Win32Exception missing)
        {
            throw new NotSupportedException($"There is no file chooser: install {program}.", missing);
        }
    }
}
