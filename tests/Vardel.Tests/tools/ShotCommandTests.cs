/*
 * Runs the shot command in-process on a level file in a temporary folder and checks its exit code.
 * Only an accepted shot has its JSON read; the four refusals, each with a single fault, must end
 * with code 1.
 */
using System.CommandLine;
using System.Text.Json;
using Vardel.Dev;

namespace Vardel.Tests;

public sealed class ShotCommandTests
{
    [Theory]
    [InlineData("--yaw 73.115 --power 1 --spin 0,0", true, 0)]
    [InlineData("--yaw 73.115 --power 1", false, 1)]
    [InlineData("--yaw NaN --power 1", true, 1)]
    [InlineData("--yaw 0 --power 1.5", true, 1)]
    [InlineData("--yaw 0 --power 1 --spin 1,1", true, 1)]
    public void It_prints_the_result_or_refuses(string options, bool withCueBall, int exitCode)
    {
        using var folder = new TemporaryFolder();
        var path = folder.File("level.json");
        // The cue ball is the first entry, so slicing from 1 writes a level without one, which
        // must be refused even with valid options.
        var balls = ShotTests.Tutorial[(withCueBall ? 0 : 1)..];
        File.WriteAllText(path, JsonUtil.toJson(new LevelConfig { levelBallConfigs = balls }));
        var console = new InvocationConfiguration { Output = new StringWriter(), Error = new StringWriter() };

        Assert.Equal(exitCode, ShotCommand.Create().Parse([path, .. options.Split(' ')]).Invoke(console));

        if (exitCode == 0)
        {
            var result = JsonElement.Parse(console.Output.ToString()!);
            Assert.Equal("[1002]", result.GetProperty("potted").GetRawText());
            Assert.Equal(1001, result.GetProperty("balls").EnumerateArray().Single().GetProperty("id").GetInt32());
        }
    }
}
