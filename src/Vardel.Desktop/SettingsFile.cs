using Microsoft.Extensions.Configuration;

namespace Vardel.Desktop;

public static class SettingsFile
{
    /// <summary>Reads the <c>settings.json</c> beside the program, with the <c>VARDEL_</c> variables over it.</summary>
    public static AppSettings Load() =>
        new ConfigurationBuilder()
            .AddJsonFile(Path.Combine(AppContext.BaseDirectory, "settings.json"))
            .AddEnvironmentVariables("VARDEL_")
            .Build()
            .Get<AppSettings>() ?? new AppSettings();
}
