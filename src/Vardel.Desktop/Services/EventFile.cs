using System.Text;
using GameMediation.Scripts;

namespace Vardel.Desktop;

/// <summary>
/// The only place where tracked events go on the desktop: a file in the data folder, one JSON object a line. A full
/// file becomes the previous one, so the two never hold much more than twice the limit.
/// </summary>
public sealed class EventFile(string dataFolder, WriteFailures failures, long maxBytes = EventFile.DefaultMaxBytes)
{
    public const string FileName = "events.jsonl";
    public const string PreviousFileName = "events.previous.jsonl";

    private const long DefaultMaxBytes = 1024 * 1024;

    private readonly string _path = Path.Combine(dataFolder, FileName);
    private readonly Lock _lock = new();

    /// <summary>Writes one event, or drops it if it cannot: tracking never gets in the way of play.</summary>
    /// <param name="parameters">The text of one JSON object.</param>
    public void Append(string sink, string name, string parameters)
    {
        var line = Encoding.UTF8.GetBytes(
            $$"""{"sink":"{{sink}}","name":{{ParameterJson.Quote(name)}},"params":{{parameters}}}""" + "\n");
        lock (_lock)
        {
            failures.Attempt(_path, () => Write(line));
        }
    }

    private void Write(byte[] line)
    {
        if (DataFile.IsFile(_path) && new FileInfo(_path).Length + line.Length > maxBytes)
        {
            File.Move(_path, Path.Combine(dataFolder, PreviousFileName), overwrite: true);
        }

        using var file = DataFile.OpenOrCreate(_path);
        if (file.Length > 0)
        {
            // A line cut short by a crash or a full disk must not spoil the next one too.
            file.Seek(-1, SeekOrigin.End);
            if (file.ReadByte() != '\n')
            {
                file.WriteByte((byte)'\n');
            }
        }

        file.Write(line);
    }
}
