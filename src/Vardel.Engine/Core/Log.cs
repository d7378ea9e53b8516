using System.Buffers;
using System.Text;
using static System.FormattableString;

namespace Vardel.Engine;

/// <summary>The log of the current run. Safe on any thread; outside a run, errors go to the console.</summary>
public static class Log
{
    private const int ExcerptCharacters = 300;

    /// <summary>What the lines after the first of one entry begin with.</summary>
    public const string ContinuationIndent = "    ";

    /// <summary>Room for a few escapes before the text's builder has to grow.</summary>
    private const int EscapeRoom = 16;

    /// <summary>
    /// The characters that end a line or steer a terminal: the control characters, the separators of lines and
    /// paragraphs that some readers break at, and the marks, embeddings, overrides and isolates that turn the
    /// direction of the text after them, so that a name could read as another.
    /// </summary>
    private static readonly SearchValues<char> Breakers = SearchValues.Create(
        [.. Enumerable.Range(0, 0x20).Select(code => (char)code), '\u007f',
            .. Enumerable.Range(0x80, 0x20).Select(code => (char)code), '\u2028', '\u2029',
            '\u061c', '\u200e', '\u200f', .. Range('\u202a', '\u202e'), .. Range('\u2066', '\u2069')]);

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception) =>
        Write(new LogEntry(LogLevel.Error, exception.Message, exception));

    /// <summary>
    /// The start of a text from outside, such as a server's reply, short enough for a log line, with its length when
    /// that is cut. It stays on that line: see <see cref="OnOneLine"/>.
    /// </summary>
    public static string Excerpt(string text, int mostCharacters = ExcerptCharacters) =>
        OnOneLine(Shortened(text, mostCharacters));

    /// <summary>The start of a text, with its length when that is cut, but not escaped.</summary>
    public static string Shortened(string text, int mostCharacters)
    {
        if (text.Length <= mostCharacters)
        {
            return text;
        }

        var cut = char.IsHighSurrogate(text[mostCharacters - 1]) ? mostCharacters - 1 : mostCharacters;
        return $"{text[..cut]}... ({text.Length} characters in all)";
    }

    /// <summary>
    /// The text with its line breaks, other control characters and direction marks written as escapes ("\n",
    /// "\u001b", "\u202e"), so that what came from outside can neither begin a line of its own, steer a terminal nor
    /// turn round the text that follows it. The log and the terminal both write outside text through this.
    /// </summary>
    public static string OnOneLine(string text) => Escaped(text, keepLineBreaks: false);

    /// <summary>
    /// Like <see cref="OnOneLine"/>, but each line break is kept and the line after it indented, so that a text of
    /// many lines, such as a stack trace, still cannot begin a line that reads as an entry of its own.
    /// </summary>
    public static string Indented(string text, string indent) => Escaped(text, keepLineBreaks: true, indent);

    private static IEnumerable<char> Range(char first, char last) =>
        Enumerable.Range(first, last - first + 1).Select(code => (char)code);

    private static string Escaped(string text, bool keepLineBreaks, string indent = "")
    {
        if (!text.AsSpan().ContainsAny(Breakers))
        {
            return text;
        }

        var escaped = new StringBuilder(text.Length + EscapeRoom);
        foreach (var character in text)
        {
            _ = (character, keepLineBreaks) switch
            {
                ('\n', true) => escaped.Append('\n').Append(indent),
                ('\n', false) => escaped.Append("\\n"),
                ('\r', _) => escaped.Append("\\r"),
                ('\t', _) => escaped.Append("\\t"),
                _ when Breakers.Contains(character) => escaped.Append(Invariant($"\\u{(int)character:x4}")),
                _ => escaped.Append(character),
            };
        }

        return escaped.ToString();
    }

    private static void Write(LogEntry entry)
    {
        if (App.CurrentOrNone is { } app)
        {
            app.Write(entry);
        }
        else if (entry.Level == LogLevel.Error)
        {
#pragma warning disable RS0030 // outside a run there is no log file to write to
            Console.Error.WriteLine(Indented(entry.ToString(), ContinuationIndent));
#pragma warning restore RS0030
        }
    }
}
