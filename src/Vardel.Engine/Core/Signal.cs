namespace Vardel.Engine;

/// <summary>An event that can be handed around, and whose listeners can be replaced from outside.</summary>
public abstract class SignalBase<TListener>
    where TListener : Delegate
{
    protected TListener? Listeners { get; private set; }

    public void AddListener(TListener listener) => Listeners = (TListener)Delegate.Combine(Listeners, listener);

    public void RemoveAllListeners() => Listeners = null;
}

public class Signal : SignalBase<Action>
{
    public void Invoke() => Listeners?.Invoke();
}

public class Signal<T> : SignalBase<Action<T>>
{
    public void Invoke(T value) => Listeners?.Invoke(value);
}

public class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Invoke(T1 first, T2 second) => Listeners?.Invoke(first, second);
}
