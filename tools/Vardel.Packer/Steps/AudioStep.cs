/*
 * Plans one job per recipe file for the "audio" bundle; a job reads the instruments and its
 * recipes, then renders and encodes one WAV for each named recipe.
 */
using Vardel.Packer.Audio;

namespace Vardel.Packer.Steps;

/// <summary>Plays each recipe in <c>audio/</c> on its <c>instruments.json</c>, into "Audios/name.wav".</summary>
internal sealed class AudioStep : IPackStep
{
    public int Version => 1;

    public IEnumerable<PackJob> Plan(ContentFolder content)
    {
        var instruments = Path.Combine(content.Folder("audio"), "instruments.json");
        // The instruments file matches the same pattern, so it is filtered out as a recipe but
        // listed as a source of each job.
        return content.Files("audio", "*.json")
            .Where(file => file != instruments)
            .Select(file => new PackJob("audio", [file, instruments], () => Pack(file, instruments)));
    }

    /// <summary>
    /// Being an iterator, this runs only when the assets are enumerated, so planning parses no
    /// file.
    /// </summary>
    private static IEnumerable<PackedAsset> Pack(string recipes, string instruments)
    {
        var synthesiser = new Synthesiser(Read<Instrument>(instruments));
        foreach (var (name, recipe) in Read<Recipe>(recipes))
        {
            var samples = BrokenSourceException.Blame($"{recipes} ({name})", () => synthesiser.Render(recipe));
            yield return new($"{GameAssetPathConst.Root}{AudioSystem.ClipFolder}/{name}.wav", WaveFile.Encode(samples));
        }
    }

    private static Dictionary<string, T> Read<T>(string file) =>
        BrokenSourceException.Blame(file, () => RecipeBook.Parse<T>(File.ReadAllText(file)));
}
