using System.Text;
using Microsoft.Extensions.Configuration;

namespace Vardel.Desktop;

public static class SettingsFile
{
    private const int KeyBytes = 32;
    private const int IvBytes = 16;
    private const string VariablePrefix = "VARDEL_";

    /// <summary>Reads the <c>settings.json</c> beside the program, with the <c>VARDEL_</c> variables over it.</summary>
    public static AppSettings Load()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "settings.json");
        IConfigurationRoot configuration;
        try
        {
            configuration = new ConfigurationBuilder()
                .AddJsonFile(path)
                .AddEnvironmentVariables(VariablePrefix)
                .Build();
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or InvalidOperationException)
        {
            var reason = exception.GetBaseException().Message;
            throw new StartUpException($"The settings in {path} cannot be read: {reason}");
        }

        try
        {
            return configuration.Get<AppSettings>() ?? new AppSettings();
        }
        catch (InvalidOperationException exception)
        {
            // A value of the wrong kind: the variable that set it is the one to blame, if a variable did.
            var reason = exception.GetBaseException().Message;
            throw new StartUpException(
                VariableOfWrongKind() is { } variable
                    ? $"The variable {variable} cannot be read: {reason}"
                    : $"The settings in {path} cannot be read: {reason}");
        }
    }

    /// <summary>
    /// Refuses settings with which the save or the levels could not be read, or an address not be reached.
    /// </summary>
    public static void Check(AppSettings settings)
    {
        var keyBytes = Encoding.UTF8.GetByteCount(settings.SaveKey);
        Demand(keyBytes == KeyBytes, $"SaveKey must take {KeyBytes} bytes in UTF-8, but takes {keyBytes}.");
        Demand(settings.LevelKey.Length >= KeyBytes, $"LevelKey must have at least {KeyBytes} characters.");
        Demand(settings.LevelIv.Length >= IvBytes, $"LevelIv must have at least {IvBytes} characters.");
        foreach (var address in new[] { settings.ProductionDomain, settings.DevDomain, settings.FileStore })
        {
            var isWeb = Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";
            Demand(isWeb || address.Length == 0, $"'{address}' is not an http or https address.");
        }
    }

    /// <summary>The first <c>VARDEL_</c> variable whose value alone cannot be read as the setting it names.</summary>
    private static string? VariableOfWrongKind()
    {
        var variables = new ConfigurationBuilder().AddEnvironmentVariables(VariablePrefix).Build();
        foreach (var (key, value) in variables.AsEnumerable().Where(pair => pair.Value is not null))
        {
            try
            {
                new ConfigurationBuilder().AddInMemoryCollection([new(key, value)]).Build().Get<AppSettings>();
            }
            catch (InvalidOperationException)
            {
                return VariablePrefix + key.Replace(ConfigurationPath.KeyDelimiter, "__", StringComparison.Ordinal);
            }
        }

        return null;
    }

    private static void Demand(bool condition, string complaint)
    {
        if (!condition)
        {
            throw new StartUpException(complaint);
        }
    }
}
