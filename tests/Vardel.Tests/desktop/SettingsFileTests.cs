/*
 * Covers how settings are read from a JSON file, overlaid with VARDEL_ variables and refused with
 * a message that names the source at fault. Most tests call SettingsFile.Read with a table of
 * variables of their own, so the environment of the test run plays no part. The first test instead
 * starts the program with a window and follows the refusal through its notice to the exit code.
 */
using System.Text;
using Vardel.Desktop;

namespace Vardel.Tests;

public sealed class SettingsFileTests
{
    /// <summary>
    /// "1" is not a Boolean to the parser. Each ä takes two bytes in UTF-8, so the key's length has
    /// to be judged in bytes and not in characters.
    /// </summary>
    [Theory]
    [InlineData("VARDEL_DevelopmentBuild", "1", "The variable VARDEL_DevelopmentBuild cannot be read: String '1' was")]
    [InlineData("VARDEL_SaveKey", "ääääääääääääääääääääääääääääääää", "SaveKey must take 32 bytes in UTF-8")]
    public void A_setting_that_cannot_be_used_is_refused_with_what_is_wrong_and_where(
        string variable, string value, string complaint)
    {
        using var folder = new TemporaryFolder();
        var environment = new Dictionary<string, string?> { [variable] = value };
        using var window = new RealWindow(folder.Path, environment: environment);

        // The notice has to be answered before the wait for the end, as the program stays open
        // while it is shown.
        window.AnswerNotice(NoticeWindow.CannotStart);
        var (exitCode, complaints) = window.WaitForEnd();

        Assert.Equal(1, exitCode);
        Assert.StartsWith(complaint, complaints);
    }

    [Fact]
    public void Variables_go_over_the_file_by_names_of_any_case_and_nested_names_join_with_two_underscores()
    {
        const string file = """
            {
              "SaveKey": "from the file",
              "LevelKey": "kept",
              "Demo": { "IosAppId": "from the file", "BannerAdUnitId": "banner" }
            }
            """;
        // Two underscores step into the nested Demo object, where one value is replaced and its
        // neighbour stays. The spaces and capital in " True " are accepted, and a name without the
        // VARDEL_ prefix is ignored.
        var settings = Read(file, new()
        {
            ["VARDEL_savekey"] = "from a variable",
            ["VARDEL_DEMO__iosappid"] = "nested",
            ["VARDEL_Editor"] = " True ",
            ["OTHER_SaveKey"] = "not ours",
        });

        var demo = settings.Demo;
        Assert.Equal(
            ("from a variable", "kept", "nested", "banner", true),
            (settings.SaveKey, settings.LevelKey, demo.IosAppId, demo.BannerAdUnitId, settings.Editor));
        // A setting given nowhere is an empty string, not null.
        Assert.Equal("", settings.FileStore);
    }

    [Fact]
    public void A_file_as_an_editor_may_leave_it_is_read()
    {
        // A byte-order mark, a comment, a trailing comma; a number and a flag where text is wanted, and a null.
        const string file = "\uFEFF{ // the keys\n \"LevelKey\": 123, \"RequestSalt\": false, \"LevelIv\": null,"
            + " \"DevelopmentBuild\": true, }";
        var settings = Read(file, []);

        // The number and the flag come through as their JSON text, and the null as an empty
        // string.
        Assert.Equal(
            ("123", "false", "", true),
            (settings.LevelKey, settings.RequestSalt, settings.LevelIv, settings.DevelopmentBuild));
    }

    /// <summary>
    /// Names that differ only in case count as the same setting, for a nested object as for a plain
    /// value. The null case writes no file at all.
    /// </summary>
    [Theory]
    [InlineData("{ \"SaveKey\": \"a\" ", "Expected depth to be zero")]
    [InlineData("[ \"SaveKey\" ]", "It does not hold an object of settings.")]
    [InlineData("{ \"SaveKey\": \"a\", \"savekey\": \"b\" }", "The setting 'savekey' is given twice.")]
    [InlineData("{ \"Demo\": { \"IosAppId\": \"a\" }, \"demo\": {} }", "The setting 'demo' is given twice.")]
    [InlineData("{ \"Editor\": \"yes\" }", "String 'yes' was not recognized as a valid Boolean.")]
    [InlineData(null, "Could not find file")]
    public void A_file_that_cannot_be_read_is_refused_with_why(string? file, string reason)
    {
        using var folder = new TemporaryFolder();
        var path = folder.File("settings.json");
        if (file is not null)
        {
            File.WriteAllText(path, file);
        }

        var refusal = Assert.Throws<StartUpException>(() => SettingsFile.Read(path, new Hashtable()));

        // Only the start is compared, as the text of a parser or file error goes on with details.
        Assert.StartsWith($"The settings in {path} cannot be read: {reason}", refusal.Message);
    }

    /// <summary>
    /// Opening a pipe to read could wait for a writer without end, so its kind has to be found out
    /// first. A link that leads nowhere reads as a missing file.
    /// </summary>
    [Theory]
    [InlineData(Planting.Kind.Pipe, "It is a pipe, socket or device, not a file.")]
    [InlineData(Planting.Kind.Folder, "It is a folder, not a file.")]
    [InlineData(Planting.Kind.DanglingLink, "Could not find file")]
    public void What_is_not_a_file_is_refused_at_once(Planting.Kind kind, string reason)
    {
        using var folder = new TemporaryFolder();
        using var outside = new TemporaryFolder();
        var path = folder.File("settings.json");
        Planting.Plant(path, kind, outside.Path);

        var refusal = Assert.Throws<StartUpException>(() => SettingsFile.Read(path, new Hashtable()));

        Assert.StartsWith($"The settings in {path} cannot be read: {reason}", refusal.Message);
    }

    [Fact]
    public void A_link_to_a_file_is_read()
    {
        using var folder = new TemporaryFolder();
        using var outside = new TemporaryFolder();
        var path = folder.File("settings.json");
        File.WriteAllText(outside.File("kept.json"), "{ \"SaveKey\": \"linked\" }");
        // A link is followed here as long as it ends at a plain file.
        File.CreateSymbolicLink(path, outside.File("kept.json"));

        Assert.Equal("linked", SettingsFile.Read(path, new Hashtable()).SaveKey);
    }

    [Fact]
    public void A_variable_of_the_wrong_kind_is_named_over_a_good_value_in_the_file()
    {
        // The variable is not passed over in favour of the file's good value, and the message
        // gives its name in the spelling it was set with.
        var refusal = Assert.Throws<StartUpException>(
            () => Read("{ \"Editor\": true }", new() { ["VARDEL_EDITOR"] = "maybe" }));

        Assert.Equal(
            "The variable VARDEL_EDITOR cannot be read: String 'maybe' was not recognized as a valid Boolean.",
            refusal.Message);
    }

    /// <summary>
    /// Writes the text to a temporary file and reads it back with the given variables. The folder
    /// is gone on return, so the settings must not depend on the file any longer.
    /// </summary>
    private static AppSettings Read(string file, Dictionary<string, string> variables)
    {
        using var folder = new TemporaryFolder();
        var path = folder.File("settings.json");
        // The encoding adds no byte-order mark, so a file has one only where the test's text
        // starts with it.
        File.WriteAllText(path, file, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
        // A Hashtable tells upper from lower case, so matching names of any case is left to
        // SettingsFile.
        return SettingsFile.Read(path, new Hashtable(variables));
    }
}
