/*
 * Renders short strings of notes on two inline instruments, a decaying sine and a noise, and
 * judges the samples themselves: pitch, peak, length, repeatability and the seam of a loop. Each
 * test goes through Render, which wraps the notes in a one-track recipe. Faulty recipes must throw
 * a FormatException whose message names the fault.
 */
using Vardel.Packer.Audio;

namespace Vardel.Tests;

public sealed class SynthesiserTests
{
    private static readonly Synthesiser Synthesiser = new(RecipeBook.Parse<Instrument>("""
        {
          "sine": { "partials": [{ "decay": 3 }] },
          "hiss": { "partials": [{ "noise": 2, "decay": 0.2 }] }
        }
        """));

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 262)]
    [InlineData("F#5", 740)]
    [InlineData("Bb2@0.5", 117)]
    [InlineData("1000", 1000)]
    public void A_note_sounds_at_its_pitch_and_the_clip_at_its_peak(string note, int hertz)
    {
        var samples = Render("sine", note)[0];

        // Each rise through zero is one cycle, so the count over one second of samples is the
        // pitch in hertz: C4, at 261.6, may count 261 to 263.
        var cycles = Enumerable.Range(1, Units.SampleRate).Count(i => samples[i - 1] < 0 && samples[i] >= 0);
        Assert.InRange(cycles, hertz - 1, hertz + 1);
        // The recipe's peak of -6 is in decibels: 10^(-6/20) is 0.501, within 0.002 of a half.
        Assert.Equal(0.5, samples.Max(MathF.Abs), 0.002);
        Assert.Equal(0, samples[^1]);
    }

    [Fact]
    public void Noise_comes_out_the_same_every_time() => Assert.Equal(Render("hiss", "x x"), Render("hiss", "x x"));

    [Fact]
    public void A_loop_is_as_long_as_its_notes_and_its_last_note_rings_on_into_its_start()
    {
        // Four steps fill 0.4 seconds and only the last one sounds, so anything loud in the first
        // 400 samples is its tail wrapped round.
        var samples = Render("sine", ". . | . 111", loop: true)[0];

        Assert.Equal(Units.Samples(0.4), samples.Length);
        Assert.True(samples[..400].Max() > 0.2);
        Assert.Equal(samples[^1], samples[0], 0.01);
    }

    [Theory]
    [InlineData("lute", "C4", "lute")]
    [InlineData("sine", "H4", "H4")]
    [InlineData("sine", "C4 . -", "step 3")]
    [InlineData("sine", "C4 D4 | E4", "\"E4\"")]
    [InlineData("sine", ". .", "must make a sound")]
    public void A_faulty_recipe_says_what_is_wrong(string instrument, string notes, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<FormatException>(() => Render(instrument, notes)).Message);

    private static float[][] Render(string instrument, string notes, bool loop = false) =>
        Synthesiser.Render(
            new Recipe { Peak = -6, Loop = loop, Tracks = [new() { Play = instrument, Notes = [notes] }] });
}
