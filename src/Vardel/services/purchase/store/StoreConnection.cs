namespace TolvaKestIAP;

/// <summary>Brings a store's reports to the main thread, and holds paid products until the game takes them.</summary>
public sealed class StoreConnection : IStoreObserver
{
    private readonly App _app = App.Current;
    private readonly IStore _store = App.Current.Require<IStore>();
    private readonly List<StoreProduct> _pending = [];
    private readonly IStoreListener _listener;

    private StoreConnection(IStoreListener listener) => _listener = listener;

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    public static void Open(IReadOnlyList<StoreItem> items, IStoreListener listener)
    {
        var connection = new StoreConnection(listener);
        connection._store.Connect(items, connection);
    }

    public StoreProduct? Find(string? productId) => Products.FirstOrDefault(product => product.Id == productId);

    /// <summary>Starts a purchase. One that is already paid for and pending is delivered in its place.</summary>
    public void Buy(string productId)
    {
        if (_pending.Find(product => product.Id == productId) is { } paid)
        {
            _app.Post(() =>
            {
                // The store may have delivered it again in the meantime.
                if (_pending.Contains(paid))
                {
                    Offer(paid);
                }
            });
        }
        else
        {
            _store.Buy(productId);
        }
    }

    public void Restore(Action<bool, string?> done) =>
        _store.Restore((success, message) => _app.Post(() => done(success, message)));

    void IStoreObserver.Connected(IReadOnlyList<StoreProduct> products) => _app.Post(() =>
    {
        Products = products;
        _listener.OnInitialized(this);
    });

    void IStoreObserver.ConnectionFailed(StoreFailure reason) => _app.Post(() => _listener.OnInitializeFailed(reason));

    void IStoreObserver.Delivered(StoreProduct product) => _app.Post(() => Offer(product));

    void IStoreObserver.PurchaseFailed(StoreProduct product, int reason) =>
        _app.Post(() => _listener.OnPurchaseFailed(product, reason));

    void IStoreObserver.Deferred(StoreProduct product) => _app.Post(() => _listener.OnDeferred(product));

    private void Offer(StoreProduct product)
    {
        _pending.Remove(product);
        if (_listener.ProcessPurchase(product) == DeliveryResult.Complete)
        {
            _store.Finish(product);
        }
        else
        {
            _pending.Add(product);
        }
    }
}
