namespace Track;

/// <summary>Where a platform takes analytics events: simple counters, apart from the behaviour events.</summary>
public interface IAnalyticsSdk
{
    void Start(string appKey, string channelId);

    void SetLogEnabled(bool enabled);

    void LogEvent(string eventName, IReadOnlyDictionary<string, string>? attributes = null);

    /// <summary>Reports that <paramref name="amount"/> of an item were bought for <paramref name="cash"/>.</summary>
    void Pay(double cash, PaySource source, string item, int amount, double price);
}

/// <summary>Who took a payment.</summary>
public enum PaySource
{
    AppStore = 1,
}
