/*
 * Offers three commands: one packs content, one draws a contact sheet, one gathers licence
 * notices. Nothing runs until the last statement parses the arguments and invokes the chosen
 * action, whose result becomes the exit code. The first two hand their work to Report, which turns
 * failures into messages and a 1; the notices action catches its own exception, whose message
 * already holds the whole list of problems.
 */
using System.CommandLine;
using SkiaSharp;
using Vardel.Packer;
using Vardel.Packer.Notices;
using Vardel.Packer.Svg;

var repository = new Argument<DirectoryInfo>("repository") { Description = "Holds content/ and settings.json." };
var data = new Argument<DirectoryInfo>("data") { Description = "Receives the bundles. The cache is kept beside it." };
var pack = new Command("pack", "Packs the content that changed.") { repository.AcceptExistingOnly(), data };
pack.SetAction(given => Report(() =>
{
    var root = given.GetRequiredValue(repository).FullName;
    // With the separator left on, "out/" would put the cache at "out/-cache", inside the data
    // folder, instead of at "out-cache" beside it.
    var output = Path.TrimEndingDirectorySeparator(given.GetRequiredValue(data).FullName);
    var content = new ContentFolder(Path.Combine(root, "content"), Path.Combine(root, "settings.json"));
    Console.WriteLine($"Sources packed anew: {new ContentPacker(content, output, $"{output}-cache").Pack()}");
}));

var sheet = new Argument<FileInfo>("out") { Description = "The PNG file to write." };
var drawings = new Argument<string[]>("files") { Description = "SVG files.", Arity = ArgumentArity.OneOrMore };
var scale = new Option<float>("--scale") { Description = "Pixels per canvas unit.", DefaultValueFactory = _ => 1 };
var background = new Option<SKColor>("--background")
{
    Description = "A colour, as #RRGGBB.",
    DefaultValueFactory = _ => SKColors.DarkSlateGray,
    CustomParser = given =>
    {
        // An added error keeps the command from running, so the colour returned after a failed
        // parse is not drawn with.
        if (!SKColor.TryParse(given.Tokens[0].Value, out var color))
        {
            given.AddError($"{given.Tokens[0].Value} is not a colour.");
        }

        return color;
    },
};
var preview = new Command("preview", "Draws a labelled contact sheet.") { sheet, drawings, scale, background };
preview.SetAction(given => Report(() => File.WriteAllBytes(
    given.GetRequiredValue(sheet).FullName,
    ContactSheet.Draw(given.GetRequiredValue(drawings), given.GetValue(scale), given.GetValue(background)))));

var game = new Argument<DirectoryInfo>("game") { Description = "The published game, with its .deps.json." };
var licences = new Argument<DirectoryInfo>("licences") { Description = "Receives one text file per bundled part." };
var system = new Option<string[]>("--system")
{
    Description = "Files that were copied into the game from the system.",
    AllowMultipleArgumentsPerToken = true,
};
var notices = new Command("notices", "Gathers the licences of all that a published game bundles.")
{
    game.AcceptExistingOnly(), licences, system,
};
notices.SetAction(given =>
{
    try
    {
        // NuGet's own variable for a moved package folder goes before the default one under the
        // user's home.
        var packages = Environment.GetEnvironmentVariable("NUGET_PACKAGES")
            ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".nuget", "packages");
        var texts = Path.Combine(AppContext.BaseDirectory, "Notices", "Texts");
        var folder = given.GetRequiredValue(game).FullName;
        // The constructor only collects the system files that no package owns; Write adds its own
        // findings and throws them together.
        var gathered = new BundledNotices(folder, packages, texts, given.GetValue(system) ?? []);
        Console.WriteLine($"Licences gathered: {gathered.Write(given.GetRequiredValue(licences).FullName).Count}");
        return 0;
    }
    catch (MissingNoticeException missing)
    {
        Console.Error.WriteLine(missing.Message);
        return 1;
    }
});

return new RootCommand("Turns the sources under content/ into the game's data.") { pack, preview, notices }
    .Parse(args).Invoke();

// Returns 0, or 1 once an AggregateException or IOException has been written to standard error.
// Other exceptions pass through.
static int Report(Action work)
{
    try
    {
        work();
        return 0;
    }
    catch (Exception failure) when (failure is AggregateException or IOException)
    {
        // Flatten unpacks nested aggregates, so three failed jobs give three reports; a lone
        // IOException becomes a list of one.
        foreach (var cause in (failure as AggregateException)?.Flatten().InnerExceptions ?? new([failure]))
        {
            Console.Error.WriteLine(cause is BrokenSourceException or IOException ? cause.Message : cause.ToString());
        }

        return 1;
    }
}
