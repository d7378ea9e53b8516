/*
 * Builds JSON text by hand from a dictionary. Write joins the pairs, Quote escapes keys and string
 * values, and Value picks the form by runtime type, sending finite doubles through Fraction.
 * Numbers use the invariant culture, so the device's locale cannot turn a decimal point into a
 * comma.
 */
using System.Globalization;
using System.Text;

namespace GameMediation.Scripts;

/// <summary>
/// Writes event parameters in the exact form that the event services take: one flat JSON object of printable ASCII,
/// without white space, in which a double can be told from an integer.
/// </summary>
public static class ParameterJson
{
    /// <summary>
    /// Null and empty both give {}. A level of int 3 and a ratio of double 2 give
    /// {"level":3,"ratio":2.0}.
    /// </summary>
    public static string Write<TValue>(IReadOnlyDictionary<string, TValue>? parameters) =>
        '{' + string.Join(',', parameters?.Select(p => $"{Quote(p.Key)}:{Value(p.Value)}") ?? []) + '}';

    public static string Quote(string text)
    {
        var json = new StringBuilder("\"");
        foreach (var character in text)
        {
            _ = character switch
            {
                '"' or '\\' => json.Append('\\').Append(character),
                '\b' => json.Append(@"\b"),
                '\t' => json.Append(@"\t"),
                '\n' => json.Append(@"\n"),
                '\f' => json.Append(@"\f"),
                '\r' => json.Append(@"\r"),
                >= ' ' and <= '~' => json.Append(character),
                _ => json.Append(CultureInfo.InvariantCulture, $@"\u{(int)character:X4}"),
            };
        }

        return json.Append('"').ToString();
    }

    /// <summary>
    /// JSON has no NaN or infinity, so those become null. Types not listed, such as decimal or a
    /// nested dictionary, throw.
    /// </summary>
    private static string Value(object? value) => value switch
    {
        null => "null",
        bool flag => flag ? "true" : "false",
        string text => Quote(text),
        int or uint or long => Convert.ToString(value, CultureInfo.InvariantCulture)!,
        double number => double.IsFinite(number) ? Fraction(number) : "null",
        _ => throw new ArgumentException($"An event parameter cannot be a {value.GetType().Name}.", nameof(value)),
    };

    /// <summary>
    /// Expects a finite number. 2.0 formats as "2" and gets ".0" added; 0.5 stays as it is, and so
    /// does 1E+20, since the exponent already marks a double.
    /// </summary>
    private static string Fraction(double number)
    {
        var text = number.ToString(CultureInfo.InvariantCulture);
        return text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0";
    }
}
