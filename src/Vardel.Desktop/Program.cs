using Vardel.Desktop;

// Checked before anything that names another assembly is compiled: each would take a file to load. Both complaints
// are written straight to the terminal.
if (OpenFileLimit.Check() is { } tooFewFiles)
{
    OpenFileLimit.Tell(tooFewFiles);
    return 1;
}

if (NativeParts.Check() is { } missing)
{
    OpenFileLimit.Tell(missing);
    return 1;
}

DisplayAhead.Begin();
WarmUp.Begin();
return PlayCommand.Invoke(args);
