namespace Vardel;

/// <summary>An object that the <see cref="ReferencePool"/> can lend out again once it has been cleared.</summary>
public interface IReference
{
    void Clear();
}

/// <summary>Lends out short-lived objects so that they are not allocated anew each time. Main thread only.</summary>
public static class ReferencePool
{
    public static T Acquire<T>()
        where T : class, IReference, new() =>
        App.Current.Single<Stack<T>>().TryPop(out var reference) ? reference : new T();

    public static void Release<T>(T reference)
        where T : class, IReference, new()
    {
        reference.Clear();
        App.Current.Single<Stack<T>>().Push(reference);
    }
}
