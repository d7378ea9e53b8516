using System.Text;
using Microsoft.Extensions.Configuration;

namespace Vardel.Desktop;

public static class SettingsFile
{
    private const int KeyBytes = 32;
    private const int IvBytes = 16;

    /// <summary>Reads the <c>settings.json</c> beside the program, with the <c>VARDEL_</c> variables over it.</summary>
    public static AppSettings Load()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "settings.json");
        try
        {
            var configuration = new ConfigurationBuilder().AddJsonFile(path).AddEnvironmentVariables("VARDEL_").Build();
            return configuration.Get<AppSettings>() ?? new AppSettings();
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or InvalidOperationException)
        {
            var reason = exception.GetBaseException().Message;
            throw new StartUpException($"The settings in {path} cannot be read: {reason}");
        }
    }

    /// <summary>
    /// Refuses settings with which the save or the levels could not be read, or an address not be reached.
    /// </summary>
    public static void Check(AppSettings settings)
    {
        Demand(Encoding.UTF8.GetByteCount(settings.SaveKey) == KeyBytes, $"SaveKey must have {KeyBytes} characters.");
        Demand(settings.LevelKey.Length >= KeyBytes, $"LevelKey must have at least {KeyBytes} characters.");
        Demand(settings.LevelIv.Length >= IvBytes, $"LevelIv must have at least {IvBytes} characters.");
        foreach (var address in new[] { settings.ProductionDomain, settings.DevDomain, settings.FileStore })
        {
            var isWeb = Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";
            Demand(isWeb || address.Length == 0, $"'{address}' is not an http or https address.");
        }
    }

    private static void Demand(bool condition, string complaint)
    {
        if (!condition)
        {
            throw new StartUpException(complaint);
        }
    }
}
