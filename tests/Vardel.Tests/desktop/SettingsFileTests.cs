using Vardel.Desktop;

namespace Vardel.Tests;

public sealed class SettingsFileTests
{
    [Theory]
    [InlineData("VARDEL_DevelopmentBuild", "1", "The variable VARDEL_DevelopmentBuild cannot be read: String '1' was")]
    [InlineData("VARDEL_SaveKey", "ääääääääääääääääääääääääääääääää", "SaveKey must take 32 bytes in UTF-8")]
    public void A_setting_that_cannot_be_used_is_refused_with_what_is_wrong_and_where(
        string variable, string value, string complaint)
    {
        using var folder = new TemporaryFolder();
        var environment = new Dictionary<string, string?> { [variable] = value };
        using var window = new RealWindow(folder.Path, environment: environment);

        window.AnswerNotice(NoticeWindow.CannotStart);
        var (exitCode, complaints) = window.WaitForEnd();

        Assert.Equal(1, exitCode);
        Assert.StartsWith(complaint, complaints);
    }
}
