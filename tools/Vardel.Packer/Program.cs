using System.CommandLine;
using SkiaSharp;
using Vardel.Packer;

var repository = new Argument<DirectoryInfo>("repository") { Description = "Holds content/ and settings.json." };
var data = new Argument<DirectoryInfo>("data") { Description = "Receives the bundles. The cache is kept beside it." };
var pack = new Command("pack", "Packs the content that changed.") { repository.AcceptExistingOnly(), data };
pack.SetAction(given => Report(() =>
{
    var root = given.GetRequiredValue(repository).FullName;
    var output = Path.TrimEndingDirectorySeparator(given.GetRequiredValue(data).FullName);
    var content = new ContentFolder(Path.Combine(root, "content"), Path.Combine(root, "settings.json"));
    Console.WriteLine($"Sources packed anew: {new ContentPacker(content, output, $"{output}-cache").Pack()}");
}));

var sheet = new Argument<FileInfo>("out") { Description = "The PNG file to write." };
var drawings = new Argument<string[]>("files") { Description = "SVG files.", Arity = ArgumentArity.OneOrMore };
var scale = new Option<float>("--scale") { Description = "Pixels per canvas unit.", DefaultValueFactory = _ => 1 };
var background = new Option<string>("--background") { Description = "#RRGGBB", DefaultValueFactory = _ => "#35505f" };
var preview = new Command("preview", "Draws a labelled contact sheet.") { sheet, drawings, scale, background };
preview.Validators.Add(given =>
{
    if (!SKColor.TryParse(given.GetValue(background), out _) || !(given.GetValue(scale) > 0))
    {
        given.AddError("The background must be a colour such as #204060, and the scale above 0.");
    }
});
preview.SetAction(given => Report(() => File.WriteAllBytes(
    given.GetRequiredValue(sheet).FullName,
    ContactSheet.Draw(given.GetRequiredValue(drawings), given.GetValue(scale), SKColor.Parse(given.GetValue(background))))));

return new RootCommand("Turns the sources under content/ into the game's data.") { pack, preview }.Parse(args).Invoke();

static int Report(Action work)
{
    try
    {
        work();
        return 0;
    }
    catch (Exception failure) when (failure is AggregateException or IOException)
    {
        foreach (var cause in (failure as AggregateException)?.Flatten().InnerExceptions ?? new([failure]))
        {
            Console.Error.WriteLine(cause is BrokenSourceException or IOException ? cause.Message : cause.ToString());
        }

        return 1;
    }
}
