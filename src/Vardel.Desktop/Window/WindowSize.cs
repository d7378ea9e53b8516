namespace Vardel.Desktop;

/// <summary>In pixels.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    private const int Smallest = 200;
    private const int Largest = 8192;

    public static WindowSize Default => new(1280, 720);

    /// <summary>The <c>--size WxH</c> option.</summary>
    public static System.CommandLine.Option<WindowSize> Option() => new("--size")
    {
        Description = "The window's size in pixels.",
        HelpName = "WxH",
        DefaultValueFactory = _ => Default,
        CustomParser = result =>
        {
            if (result.Tokens[0].Value.Split('x') is [var across, var down]
                && Side(across) is { } width && Side(down) is { } height)
            {
                return new WindowSize(width, height);
            }

            result.AddError($"--size takes a width and a height from {Smallest} to {Largest}, such as {Default}.");
            return default;
        },
    };

    public override string ToString() => $"{Width}x{Height}";

    private static int? Side(string text) =>
        int.TryParse(text, out var side) && side is >= Smallest and <= Largest ? side : null;
}
