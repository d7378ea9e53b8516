namespace Vardel;

/// <summary>What a value was, what it is now, and why it changed.</summary>
public class ValueChangedEventArgs<T> : EventArgs
{
    public T? OldValue;
    public T? NewValue;
    public string? ChangeReason;
}
