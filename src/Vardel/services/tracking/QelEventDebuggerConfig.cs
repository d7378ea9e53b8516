namespace Vardel;

/// <summary>The saved state of an event viewer: its search text and which events it watches.</summary>
public sealed class QelEventDebuggerConfig
{
    public string SearchBarText { get; set; } = "";

    public List<QelEventDebuggerItem> QelEventDebuggers { get; set; } = [];

    public QelEventDebuggerItem? GetQelEventDebuggerItem(string key) =>
        QelEventDebuggers.Find(item => item.Name == key);
}

/// <summary>One event that the viewer can watch.</summary>
public sealed class QelEventDebuggerItem
{
    public bool IsCheck;
    public string Name = "";
    public string checkValues = "";
}
