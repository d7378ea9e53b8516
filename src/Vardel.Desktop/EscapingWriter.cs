using System.Text;

namespace Vardel.Desktop;

/// <summary>
/// Writes to the terminal line by line, each escaped as the log escapes outside text: the option parser's complaints
/// quote the arguments as they were given.
/// </summary>
internal sealed class EscapingWriter(TextWriter terminal) : TextWriter
{
    private readonly StringBuilder _line = new();

    public override Encoding Encoding => terminal.Encoding;

    public override void Write(char value)
    {
        if (value == '\n')
        {
            terminal.Write(Engine.Log.OnOneLine(_line.ToString()) + "\n");
            _line.Clear();
        }
        else
        {
            _line.Append(value);
        }
    }

    public override void Flush()
    {
        terminal.Write(Engine.Log.OnOneLine(_line.ToString()));
        _line.Clear();
        terminal.Flush();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            Flush();
        }

        base.Dispose(disposing);
    }
}
