namespace Vardel.Engine;

/// <summary>
/// The pointer and the keyboard. The host reports changes as they come; they are let in one press or release a
/// frame, so that even the quickest click is seen as both.
/// </summary>
public sealed class InputState
{
    private readonly Queue<(Vector2 Position, bool Held)> _buttonChanges = new();
    private readonly List<KeyStroke> _pendingKeys = [];
    private readonly List<KeyStroke> _keys = [];
    private Vector2 _reportedPosition = new(-1, -1);
    private bool _reportedHeld;
    private float _pendingWheel;

    /// <summary>Raised when the game copies text, for the host to put on the clipboard.</summary>
    public event Action<string>? Copied;

    /// <summary>The pointer as a screen point.</summary>
    public Vector2 Position { get; private set; }

    public bool IsHeld { get; private set; }

    /// <summary>The button went down in this frame.</summary>
    public bool WentDown { get; private set; }

    /// <summary>The button went up in this frame.</summary>
    public bool WentUp { get; private set; }

    /// <summary>Notches that the wheel turned in this frame, positive away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>What was typed in this frame.</summary>
    public IReadOnlyList<KeyStroke> Keys => _keys;

    public void ReportPointer(Vector2 position, bool held)
    {
        if (held != _reportedHeld)
        {
            // What was dragged must arrive before it is let go.
            if (!held && (_buttonChanges.Count > 0 || position != Position))
            {
                _buttonChanges.Enqueue((position, true));
            }

            _buttonChanges.Enqueue((position, held));
        }

        (_reportedPosition, _reportedHeld) = (position, held);
    }

    public void ReportWheel(float notches) => _pendingWheel += notches;

    public void ReportKey(KeyStroke stroke) => _pendingKeys.Add(stroke);

    public void Copy(string text) => Copied?.Invoke(text);

    internal void BeginFrame()
    {
        var wasHeld = IsHeld;
        (Position, IsHeld) = _buttonChanges.TryDequeue(out var change) ? change : (_reportedPosition, _reportedHeld);
        (WentDown, WentUp) = (IsHeld && !wasHeld, wasHeld && !IsHeld);
        (Wheel, _pendingWheel) = (_pendingWheel, 0);

        _keys.Clear();
        _keys.AddRange(_pendingKeys);
        _pendingKeys.Clear();
    }
}
