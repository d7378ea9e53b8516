using Vardel.Desktop;

// Checked before anything that names another assembly is compiled: each would take a file to load.
if (OpenFileLimit.Check() is { } tooFewFiles)
{
    OpenFileLimit.Tell(tooFewFiles);
    return 1;
}

WarmUp.Begin();
return PlayCommand.Invoke(args);
