/*
 * Reads one line of a sketch file into a title and a list of balls. Parse splits it at the bars
 * and gives each figure to Paint, which has Figures draw the strands, lets Repeat add the
 * symmetric copies and then colours them seat by seat. Places count from the middle of the table
 * until Parse shifts them at the end. Bad input surfaces as a FormatException, to which SketchBook
 * adds the file and line.
 */
using System.Globalization;

namespace Vardel.Dev.Levels;

/// <summary>A level as its designer writes it: <c>Title | cue ball | figure | figure ...</c> on one line.</summary>
internal sealed record Sketch(string Title, List<LevelBallData> Balls)
{
    /// <summary>The letters of balls 1 to 15; capitals are striped.</summary>
    private const string Colours = "ybrpogmkYBRPOGM";

    /// <summary>
    /// Places nearer than this within one figure are one ball. Paint starts a new list for each
    /// figure, so different figures are not compared.
    /// </summary>
    private const float SamePlace = 0.5f;

    /// <exception cref="FormatException">The line is not a sketch.</exception>
    public static Sketch Parse(string line, Figures figures)
    {
        if (line.Split('|', StringSplitOptions.TrimEntries) is not [var title, var cueBall, _, ..] parts
            || Numbers(Words(cueBall)) is not [var x, var z])
        {
            throw new FormatException("A sketch is a title, the cue ball's place and at least one figure.");
        }

        // The cue ball goes first so that its index is 0 and it gets CueBallId; the others are
        // numbered on from there in the order of the figures. Rounding comes after the shift, so
        // the stored table coordinates are the rounded ones.
        var balls = parts[2..].SelectMany(part => Paint(Words(part), figures))
            .Prepend((Number: Constants.BALL_ID_WHITE, Place: new Vector2(x, z)))
            .Select((ball, i) =>
                BallLayout.Ball(BallLayout.CueBallId + i, ball.Number, Stroke.Rounded(ball.Place + figures.Middle)));
        return new Sketch(title, [.. balls]);
    }

    private static string[] Words(string text) => text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);

    private static float[] Numbers(IEnumerable<string> words) =>
        [.. words.Select(word => float.Parse(word, CultureInfo.InvariantCulture))];

    /// <summary>Reads <c>name numbers... symmetries... colours</c>.</summary>
    private static List<(int Number, Vector2 Place)> Paint(string[] words, Figures figures)
    {
        if (words is not [var name, .. var details, var colours])
        {
            throw new FormatException("A figure needs a name and colours.");
        }

        // Numbers end at the first word that starts with a letter. In "ring 6 0 0 20 mirror y/b"
        // they are 6 0 0 20, then comes one symmetry, and the last word is the colours.
        var numbers = Numbers(details.TakeWhile(word => !char.IsLetter(word[0])));
        // Each symmetry works on the result of the one before: "mirror flip" makes four strands of
        // one.
        var strands = details.Skip(numbers.Length).Aggregate(figures.Draw(name, numbers), Repeat);
        var palettes = colours.Split('/', StringSplitOptions.RemoveEmptyEntries);
        List<(int Number, Vector2 Place)> balls = [];
        foreach (var (strand, places) in strands.Index())
        {
            // The count runs on through the copies: one strand with "mirror y/b" is yellow and its
            // image blue, while two strands keep their own colours in the image.
            var palette = palettes[strand % palettes.Length];
            foreach (var (seat, place) in places.Index())
            {
                // A ball on an axis of symmetry is its own image.
                if (!balls.Exists(ball => Vector2.Distance(ball.Place, place) < SamePlace))
                {
                    // The seat counts skipped places too, so a dropped ball does not shift the
                    // colours after it.
                    balls.Add((NumberOf(palette[seat % palette.Length]), place));
                }
            }
        }

        return balls;
    }

    /// <summary>
    /// Case matters: y is 1, k is 8 and Y is 9.
    /// </summary>
    private static int NumberOf(char colour) => Colours.IndexOf(colour) is >= 0 and var index
        ? index + 1
        : throw new FormatException($"'{colour}' is not one of the colours {Colours}.");

    private static IEnumerable<IEnumerable<Vector2>> Repeat(IEnumerable<IEnumerable<Vector2>> strands, string symmetry)
    {
        // The turned copies include the original, as copy 0 is turned by nothing. "turn4" turns by
        // 0, 90, 180 and 270 degrees clockwise.
        return symmetry switch
        {
            "mirror" => strands.Concat(Moved(place => place with { X = -place.X })),
            "flip" => strands.Concat(Moved(place => place with { Y = -place.Y })),
            ['t', 'u', 'r', 'n', >= '2' and <= '9' and var times] => Enumerable.Range(0, times - '0')
                .SelectMany(copy => Moved(place => Figures.Turned(place, -360f * copy / (times - '0')))),
            _ => throw new FormatException($"\"{symmetry}\" is not a symmetry."),
        };

        // Keeps the order of strands and seats, on which the colours depend.
        IEnumerable<IEnumerable<Vector2>> Moved(Func<Vector2, Vector2> move) =>
            strands.Select(strand => strand.Select(move));
    }
}
