using System.Collections.Concurrent;

namespace Vardel;

/// <summary>The latest entries logged since it was made, also while it was hidden, coloured by their level.</summary>
public sealed class LogView : Component
{
    private const int KeptEntries = 200;
    private const int LongestMessage = 400;

    private readonly ConcurrentQueue<LogEntry> _unshown = new();
    private readonly ToolList _list;

    public LogView(float width, float height)
    {
        _list = new ToolList(width, height, gap: 4);
        _list.Node.Add(this);
        App.Current.Logged += OnLogged;
    }

    protected override void OnFrame()
    {
        if (_unshown.IsEmpty)
        {
            return;
        }

        var lines = _list.Content.Children;
        while (_unshown.TryDequeue(out var entry))
        {
            _list.Content.AddChild(LineOf(entry));
        }

        while (lines.Count > KeptEntries)
        {
            lines[0].DestroyNow();
        }

        _list.Reveal(lines[^1]);
    }

    protected override void OnDestroy() => App.Current.Logged -= OnLogged;

    private RectNode LineOf(LogEntry entry)
    {
        var message = entry.Message.Length > LongestMessage ? $"{entry.Message[..LongestMessage]}…" : entry.Message;
        var line = Kit.Paragraph("Entry", message, _list.RowWidth - 16, ToolKit.Plain with { Size = 22 }).Aligned(0);
        line.Require<Text>().ReadsTags = false;
        return line.Tinted(entry.Level switch
        {
            LogLevel.Error => Palette.Red.Light,
            LogLevel.Warning => Palette.Gold.Light,
            _ => Color.White,
        });
    }

    private void OnLogged(LogEntry entry)
    {
        _unshown.Enqueue(entry);
        if (_unshown.Count > KeptEntries)
        {
            _unshown.TryDequeue(out _);
        }
    }
}
