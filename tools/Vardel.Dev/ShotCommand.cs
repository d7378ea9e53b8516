/*
 * Builds the "shot" command, which plays one shot on a level read from a JSON file and prints the
 * outcome as JSON. Create ties the argument and options to Run; their parsers go through Numbers,
 * which reports bad text as a parse error, so Run gets only values in range. Run then reads the
 * level, simulates the shot inside a headless app and hands the result to ToJson.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Text.Json;
using Vardel.Dev.Levels;

namespace Vardel.Dev;

internal static class ShotCommand
{
    private const int Decimals = 3;

    public static Command Create()
    {
        var level = new Argument<FileInfo>("LEVEL.json") { Description = "A level in plain JSON." }
            .AcceptExistingOnly();
        var yaw = new Option<float>("--yaw")
        {
            Description = "Degrees: 0 is up the screen, 90 to the right.",
            Required = true,
            CustomParser = given => Numbers(given, 1, _ => true, "a number of degrees")[0],
        };
        var power = new Option<float>("--power")
        {
            Description = "The fraction of full power.",
            Required = true,
            CustomParser = given => Numbers(given, 1, n => n[0] is >= 0 and <= 1, "a number from 0 to 1")[0],
        };
        // Not required: when it is left out, the value is the zero vector, the middle of the ball.
        var spin = new Option<Vector2>("--spin")
        {
            Description = "X,Y: the hit point on the cue ball, X to the right and Y up.",
            CustomParser = given => new(Numbers(given, 2, n => float.Hypot(n[0], n[1]) <= 1, "X,Y in the unit disc")),
        };
        var command = new Command("shot", "Plays one shot without a window.") { level, yaw, power, spin };
        command.SetAction(options => Run(
            options.GetRequiredValue(level),
            new Shot(options.GetValue(yaw), options.GetValue(power), options.GetValue(spin)),
            options.InvocationConfiguration));
        return command;
    }

    /// <summary>
    /// Splits the text at commas and returns exactly count numbers, even on failure, so that
    /// callers may index the result or make a vector of it.
    /// </summary>
    private static float[] Numbers(ArgumentResult given, int count, Func<float[], bool> isValid, string expected)
    {
        var text = given.Tokens[0].Value;
        // A part that does not parse becomes NaN, which the finite check refuses: "0.5,x" gives
        // 0.5 and NaN. The count is checked before isValid, which may therefore index freely. For
        // spin, "0.3,0.4" has length 0.5 and passes, while "1,1" has about 1.41 and fails.
        var numbers = Array.ConvertAll(
            text.Split(','), part => float.TryParse(part, CultureInfo.InvariantCulture, out var n) ? n : float.NaN);
        if (numbers.Length == count && numbers.All(float.IsFinite) && isValid(numbers))
        {
            return numbers;
        }

        given.AddError($"'{text}' is not {expected}.");
        return new float[count];
    }

    /// <summary>
    /// Returns the exit code: 0 with JSON on the output, or 1 with the file's name and the message
    /// on the error stream. Faults of kinds not listed in the filter pass through to the caller.
    /// </summary>
    private static int Run(FileInfo file, Shot shot, InvocationConfiguration console)
    {
        using var app = new HeadlessApp();
        try
        {
            var level = CampaignFolder.ReadLevelFile(file.FullName);
            using var simulator = ShotSimulator.ForTable(level.tableId);
            console.Output.WriteLine(ToJson(simulator.Play(level.levelBallConfigs, shot)));
            return 0;
        }
        catch (Exception fault)
            when (fault is JsonException or IOException or KeyNotFoundException or ArgumentException)
        {
            console.Error.WriteLine($"{file.Name}: {fault.Message}");
            return 1;
        }
    }

    /// <summary>
    /// The anonymous members' names become the JSON keys, so renaming one changes what readers of
    /// the output see.
    /// </summary>
    private static string ToJson(ShotResult result) => JsonSerializer.Serialize(new
    {
        seconds = Rounded(result.Seconds),
        potted = result.Pots.Select(pot => pot.InstanceId),
        balls = result.Balls.Select(
            ball => new { id = ball.BallInstanceId, x = Rounded(ball.PosX), z = Rounded(ball.PosZ) }),
    });

    /// <summary>
    /// Midpoints go to the even digit: 0.0625 becomes 0.062.
    /// </summary>
    private static double Rounded(double value) => Math.Round(value, Decimals);
}
