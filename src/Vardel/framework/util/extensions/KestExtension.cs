namespace Vardel;

/// <summary>Binding and playing that is safe to repeat each time a view is set up.</summary>
public static class KestExtension
{
    /// <summary>Makes <paramref name="action"/> the signal's only listener.</summary>
    public static void RemoveAllAddListener<TListener>(this SignalBase<TListener> signal, TListener action)
        where TListener : Delegate
    {
        signal.RemoveAllListeners();
        signal.AddListener(action);
    }
}
