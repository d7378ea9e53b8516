/*
 * Renders each track alone, then mixes them into the clip and into a mono feed for the
 * reverberation. Perform reads the notes, makes a Voice of each pitch and lets the voices add
 * themselves to one buffer; Render pans, adds the room and masters the sum. Each track has one
 * random generator, seeded by its index, so the order of tracks and of draws decides the result.
 */
namespace Vardel.Packer.Audio;

/// <summary>Plays recipes on a set of instruments. The same recipe always gives the same samples.</summary>
internal sealed class Synthesiser(IReadOnlyDictionary<string, Instrument> instruments)
{
    private const double LooseSeconds = 0.014;
    private const double LooseStrength = 0.22;

    /// <summary>The clip's samples, one array for each channel.</summary>
    public float[][] Render(Recipe recipe)
    {
        var parts = recipe.Tracks.Select((track, seed) => Perform(recipe, track, seed)).ToList();
        // The extra length lets the reverberation ring out after the last sound.
        var length = parts.Max(part => part.Samples.Length) + Units.Samples(recipe.Room);
        float[][] channels = recipe.Loop ? [new float[length], new float[length]] : [new float[length]];
        var room = new float[length];
        foreach (var (track, samples, _) in parts)
        {
            Mix(samples, room, track.Gain * track.Reverb);
            for (var side = 0; side < channels.Length; side++)
            {
                // In stereo the squares of both sides' factors add up to 2 at any pan: 0.5 gives
                // 0.71 left and 1.22 right.
                Mix(samples, channels[side], track.Gain * Math.Sqrt(1 + (side == 0 ? -track.Pan : track.Pan)));
            }
        }

        Reverb.Add(room, recipe.Room, channels);
        Array.ForEach(channels, Mastering.RemoveRumble);
        var loopLength = Units.Samples(parts.Max(part => part.Seconds));
        channels = [.. channels.Select(mix => recipe.Loop ? Mastering.Wrap(mix, loopLength) : Mastering.Trim(mix))];
        // Comes last, since folding a loop's tail onto its start can raise the loudest sample.
        Mastering.Normalise(channels, recipe.Peak);
        return channels;
    }

    /// <summary>One track by itself, with the time that its steps take.</summary>
    private (Track Track, float[] Samples, double Seconds) Perform(Recipe recipe, Track track, int seed)
    {
        var instrument = instruments.GetValueOrDefault(track.Play)
            ?? throw new FormatException($"There is no instrument \"{track.Play}\".");
        var score = new Score(track, recipe.Chords);
        var step = track.Step ?? recipe.Step;
        var random = new Random(seed);
        var voices = new List<Voice>();
        foreach (var note in score.Notes)
        {
            // With a step of 0.1 and a swing of 0.2, step 3 starts at 3.2 * 0.1 = 0.32 seconds.
            // Looseness only delays, and is drawn once per note, so a chord's pitches stay
            // together.
            var start = track.At + (note.Start + note.Start % 2 * recipe.Swing) * step
                + track.Loose * LooseSeconds * random.NextDouble();
            var strength = note.Strength * (1 - track.Loose * LooseStrength * random.NextDouble());
            voices.AddRange(note.Frequencies.Select((frequency, order) =>
                new Voice(instrument, frequency, strength, start + order * track.Strum, note.Length * step)));
        }

        // A track of nothing but rests has no voices and gets an empty buffer.
        var samples = new float[voices.Select(voice => voice.End).DefaultIfEmpty().Max()];
        voices.ForEach(voice => voice.AddTo(samples, random));
        return (track, samples, score.Steps * step);
    }

    private static void Mix(float[] source, float[] target, double gain)
    {
        for (var i = 0; i < source.Length; i++)
        {
            target[i] += (float)(source[i] * gain);
        }
    }
}
