/*
 * Connect reports its failure to the observer before it returns, so the observer must be ready
 * when passed in; Buy and Finish throw, while Restore calls back at once with false and the
 * reason.
 */
using TolvaKestIAP;

namespace Vardel.Desktop;

/// <summary>The desktop has no store, and says so.</summary>
public sealed class NoStore : IStore
{
    private const string Absent = "There is no store on this platform.";

    public void Connect(IReadOnlyList<StoreItem> items, IStoreObserver observer) =>
        observer.ConnectionFailed(StoreFailure.PurchasingUnavailable);

    public void Buy(string productId) => throw new InvalidOperationException(Absent);

    public void Finish(StoreProduct product) => throw new InvalidOperationException(Absent);

    public void Restore(Action<bool, string?> done) => done(false, Absent);
}
