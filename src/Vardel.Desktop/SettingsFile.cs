using System.Collections;
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Vardel.Desktop;

/// <summary>
/// The settings beside the program, with the <c>VARDEL_</c> variables over them. A nested setting is named with its
/// parts joined by two underscores in a variable (<c>VARDEL_Demo__IosAppId</c>); names are matched whatever their case.
/// </summary>
/// <remarks>
/// Read directly, as the start waits for them: a dozen strings and flags do not need the tens of milliseconds that a
/// general configuration library takes to load.
/// </remarks>
public static class SettingsFile
{
    private const int KeyBytes = 32;
    private const int IvBytes = 16;
    private const string VariablePrefix = "VARDEL_";
    private const string VariableDelimiter = "__";
    private const char KeyDelimiter = ':';

    /// <summary>Far more than the settings need; a larger file is not a settings file.</summary>
    private const int MostBytes = 1024 * 1024;

    private static readonly JsonDocumentOptions Reading = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>Reads the <c>settings.json</c> beside the program, with the <c>VARDEL_</c> variables over it.</summary>
    public static AppSettings Load() =>
        Read(Path.Combine(AppContext.BaseDirectory, "settings.json"), Environment.GetEnvironmentVariables());

    /// <summary>Reads the settings in the file, with the <c>VARDEL_</c> variables among these over them.</summary>
    /// <exception cref="StartUpException">The file cannot be read, or a setting is not of its kind.</exception>
    internal static AppSettings Read(string path, IDictionary variables)
    {
        var values = new Dictionary<string, Value>(StringComparer.OrdinalIgnoreCase);
        try
        {
            using var document = JsonDocument.Parse(ReadFile(path), Reading);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new InvalidDataException("It does not hold an object of settings.");
            }

            Flatten(document.RootElement, prefix: "", values);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException
            or JsonException or InvalidDataException)
        {
            throw new StartUpException($"The settings in {path} cannot be read: {exception.Message}");
        }

        foreach (DictionaryEntry variable in variables)
        {
            var name = (string)variable.Key;
            if (name.StartsWith(VariablePrefix, StringComparison.OrdinalIgnoreCase))
            {
                var key = name[VariablePrefix.Length..]
                    .Replace(VariableDelimiter, $"{KeyDelimiter}", StringComparison.Ordinal);
                values[key] = new Value((string?)variable.Value ?? "", name);
            }
        }

        try
        {
            return Bind<AppSettings>(values, prefix: "");
        }
        catch (WrongKindException wrong)
        {
            throw new StartUpException(
                wrong.Variable is { } variable
                    ? $"The variable {variable} cannot be read: {wrong.Message}"
                    : $"The settings in {path} cannot be read: {wrong.Message}");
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

    private static ReadOnlyMemory<byte> ReadFile(string path)
    {
        // A packager may link the file in from elsewhere; but a pipe would hold the start until something is written
        // to it, so what the name leads to must be a file.
        var target = File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
        if (DataFile.KindOf(target) is var kind and not (EntryKind.File or EntryKind.Missing))
        {
            throw new InvalidDataException($"It is {NotAFileException.Describe(kind)}, not a file.");
        }

        using var file = File.OpenRead(target);
        if (file.Length > MostBytes)
        {
            throw new InvalidDataException($"It holds more than {MostBytes} bytes.");
        }

        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);

        // As a reader of text would, this drops a byte-order mark at the start.
        var preamble = Encoding.UTF8.Preamble.Length;
        return bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? bytes.AsMemory(preamble) : bytes;
    }

    /// <summary>Puts each value of the object under its path of names, joined by colons.</summary>
    private static void Flatten(JsonElement element, string prefix, Dictionary<string, Value> values)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                foreach (var property in element.EnumerateObject())
                {
                    var key = prefix + property.Name;
                    if (values.Keys.Any(known => known.StartsWith(key, StringComparison.OrdinalIgnoreCase)
                        && (known.Length == key.Length || known[key.Length] == KeyDelimiter)))
                    {
                        throw new InvalidDataException($"The setting '{key}' is given twice.");
                    }

                    Flatten(property.Value, key + KeyDelimiter, values);
                }

                break;
            case JsonValueKind.String:
                values[prefix.TrimEnd(KeyDelimiter)] = new Value(element.GetString()!, Variable: null);
                break;
            case JsonValueKind.Null or JsonValueKind.Array:
                break;
            default:
                // A number or a flag stands as it is written, for a setting of text as for one of its own kind.
                values[prefix.TrimEnd(KeyDelimiter)] = new Value(element.GetRawText(), Variable: null);
                break;
        }
    }

    /// <summary>Sets each property that the values name; the others keep what the type gives them.</summary>
    private static T Bind<T>(Dictionary<string, Value> values, string prefix)
        where T : new() => (T)Bind(typeof(T), values, prefix);

    private static object Bind(Type type, Dictionary<string, Value> values, string prefix)
    {
        var bound = Activator.CreateInstance(type)!;
        foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (property.SetMethod is not { IsPublic: true })
            {
                continue;
            }

            var key = prefix + property.Name;
            if (property.PropertyType == typeof(string))
            {
                if (values.TryGetValue(key, out var text))
                {
                    property.SetValue(bound, text.Text);
                }
            }
            else if (property.PropertyType == typeof(bool))
            {
                if (values.TryGetValue(key, out var flag))
                {
                    property.SetValue(bound, ReadFlag(flag));
                }
            }
            else if (property.PropertyType.IsClass)
            {
                property.SetValue(bound, Bind(property.PropertyType, values, key + KeyDelimiter));
            }
        }

        return bound;
    }

    private static bool ReadFlag(Value value)
    {
        try
        {
            return bool.Parse(value.Text);
        }
        catch (FormatException wrong)
        {
            throw new WrongKindException(wrong.Message, value.Variable);
        }
    }

    private static void Demand(bool condition, string complaint)
    {
        if (!condition)
        {
            throw new StartUpException(complaint);
        }
    }

    /// <param name="Text">The value as written.</param>
    /// <param name="Variable">The variable that gave it; null for the file.</param>
    private readonly record struct Value(string Text, string? Variable);

    private sealed class WrongKindException(string message, string? variable) : Exception(message)
    {
        public string? Variable { get; } = variable;
    }
}
