/*
 * Records each analytics event as an entry of the event file under "analytics", with its
 * parameters as JSON: LogEvent and Pay both go through Append, which also copies the entry to the
 * log while SetLogEnabled has that on.
 */
using GameMediation.Scripts;
using Track;

namespace Vardel.Desktop;

/// <summary>Keeps analytics events in the event file.</summary>
public sealed class AnalyticsSink(EventFile file) : IAnalyticsSdk
{
    private bool _logsEvents;

    /// <summary>A file needs no account, so the key is neither used nor kept.</summary>
    public void Start(string appKey, string channelId)
    {
    }

    public void SetLogEnabled(bool enabled) => _logsEvents = enabled;

    public void LogEvent(string eventName, IReadOnlyDictionary<string, string>? attributes = null) =>
        Append(eventName, ParameterJson.Write(attributes));

    /// <summary>
    /// The source is stored as its number, so renumbering PaySource would change how entries
    /// already written read.
    /// </summary>
    public void Pay(double cash, PaySource source, string item, int amount, double price) =>
        Append("pay", ParameterJson.Write(new OrderedDictionary<string, object>
        {
            ["cash"] = cash,
            ["source"] = (int)source,
            ["item"] = item,
            ["amount"] = amount,
            ["price"] = price,
        }));

    private void Append(string name, string parameters)
    {
        file.Append("analytics", name, parameters);
        // The switch governs only this copy, and is off until SetLogEnabled is called.
        if (_logsEvents)
        {
            Log.Info($"[Analytics] {name} {parameters}");
        }
    }
}
