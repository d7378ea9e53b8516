/*
 * Turns a track's text into timed notes, all within the constructor. Lines are cut into bars and
 * words, the bars are checked and repeated, and each word goes to Read, with Steps as the clock
 * that says where it falls. Read adds a note or lengthens the last one, and leaves pitches to
 * Frequency. Text that cannot be read ends in a FormatException.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vardel.Packer.Audio;

/// <summary>
/// A track's notes, read from words that each last one step: a pitch ("F#4", "Bb2", or "440" in hertz), pitches
/// joined by "+", a chord's name, or "x" for a drum, each with an optional strength ("C5@0.6"); "-" holds the note
/// before and "." rests. Bar lines ("|") take no time, and the bars between them must be equally long.
/// </summary>
internal sealed partial class Score
{
    private const double ConcertPitch = 440;
    private const int ConcertOctave = 4;
    private const int SemitonesPerOctave = 12;
    /// <summary>
    /// A letter's index is its distance in semitones above C, with spaces for the black keys: C is
    /// 0, E 4, F 5, A 9.
    /// </summary>
    private const string Letters = "C D EF G A B";

    private readonly List<Note> _notes = [];
    private readonly Dictionary<string, string> _chords;

    public Score(Track track, Dictionary<string, string> chords)
    {
        _chords = chords;
        var bars = track.Notes
            .SelectMany(line => line.Split('|', StringSplitOptions.RemoveEmptyEntries))
            .Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .ToList();
        if (bars.Find(bar => bar.Length != bars[0].Length) is { } uneven)
        {
            throw new FormatException($"The bar \"{string.Join(' ', uneven)}\" is not {bars[0].Length} steps long.");
        }

        foreach (var word in Enumerable.Repeat(bars, track.Repeat).SelectMany(all => all).SelectMany(bar => bar))
        {
            Read(word);
            // Counted after reading, so that inside Read it is still the index of the current
            // word.
            Steps++;
        }
    }

    public IReadOnlyList<Note> Notes => _notes;

    public int Steps { get; }

    [GeneratedRegex(@"^(?<letter>[A-G])(?<accidental>[#b]?)(?<octave>\d)$")]
    private static partial Regex PitchName { get; }

    private void Read(string word)
    {
        if (word == "-")
        {
            // The last note must end exactly here. In "C4 . -" it ends at 1 while this is step 2,
            // so the hold is refused.
            if (_notes is not [.., var held] || held.Start + held.Length != Steps)
            {
                throw new FormatException($"The \"-\" at step {Steps + 1} has no note to hold.");
            }

            _notes[^1] = held with { Length = held.Length + 1 };
        }
        else if (word != ".")
        {
            var parts = word.Split('@', 2);
            // Only the whole text is looked up, before the split, so a chord's name cannot be
            // joined to further pitches.
            var pitches = _chords.GetValueOrDefault(parts[0], parts[0]).Split('+');
            _notes.Add(new Note(Steps, 1, [.. pitches.Select(Frequency)], parts.Length > 1 ? Number(parts[1]) : 1));
        }
    }

    private static double Frequency(string pitch)
    {
        var name = PitchName.Match(pitch);
        if (!name.Success)
        {
            return pitch == "x" ? ConcertPitch : Number(pitch);
        }

        // Bb2 gives 11 - 9 - 1 = 1 semitone and 2 - 4 = -2 octaves from A4, about 116.5 Hz.
        var semitones = Letters.IndexOf(name.Groups["letter"].Value[0]) - Letters.IndexOf('A')
            + name.Groups["accidental"].Value switch { "#" => 1, "b" => -1, _ => 0 };
        var octaves = Number(name.Groups["octave"].Value) - ConcertOctave;
        return ConcertPitch * Math.Pow(2, octaves + (double)semitones / SemitonesPerOctave);
    }

    /// <summary>
    /// Takes no sign or exponent, and the decimal mark is a point whatever the machine's language.
    /// </summary>
    private static double Number(string text) =>
        double.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"\"{text}\" is not a pitch, a chord or a number.");
}
