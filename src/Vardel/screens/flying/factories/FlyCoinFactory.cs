/*
 * Throws the coins in one go, then times the hit sound, the report and the release of the withheld
 * amount by fixed waits instead of by the coins themselves. The coins share one FlyCoinData, which
 * ThrowCoins changes between them.
 */
namespace Vardel;

/// <summary>Flies a shower of coins, and holds their worth back from the counter until it is over.</summary>
public sealed class FlyCoinFactory : BaseFlyFactory
{
    /// <summary>
    /// Equals a coin's hop of 0.3 s plus its flight of 19/30 s, before its random delay and pace.
    /// </summary>
    private const float FirstLandsAt = 14f / 15;
    private const float LingerSeconds = 0.3f + 1.5f;
    private const float WideScatter = 200;

    private static readonly Vector2 ScatterPerCoin = new(2, 3);

    private static OffsetSystem Offsets => GameManager.Instance.OffsetSystem;

    private FlyCoinData Coins => (FlyCoinData)Data;

    public override async Task CreateFlyItemsAsync(CancellationTokenSource cts)
    {
        // A negative id means that the caller has withheld nothing yet; otherwise the caller's
        // group is taken over and cleared here.
        if (Coins.OffsetId < 0)
        {
            Coins.OffsetId = Offsets.AddPropOffset((int)Currency.Coin, -Coins.RewardNumber, OffsetSystem.NewGroup);
        }

        AudioSystem.Play(AudioName.CoinAppear);
        ThrowCoins();
        await FlyItemDialog.DelayTask(FirstLandsAt, cts);
        AudioSystem.Play(AudioName.CoinHit);
        UserData.Current.FlyCoinAnimEnd();
        await FlyItemDialog.DelayTask(LingerSeconds, cts);
        Coins.OnEnd?.Invoke();
        Offsets.ClearPropOffsetByGroupId(Coins.OffsetId);
    }

    /// <summary>
    /// Covers a dialog closed in mid-flight; after a full flight the group is cleared a second
    /// time.
    /// </summary>
    public override void OnClose() => Offsets.ClearPropOffsetByGroupId(Coins.OffsetId);

    private void ThrowCoins()
    {
        // Kept aside because StartPos is overwritten for each coin, and the scatter would
        // otherwise add up.
        var origin = Coins.StartPos;
        // By default the spread grows with the shower: 10 coins start up to 20 across and 30 up or
        // down from the origin.
        var scatter = Coins.FlyFrom switch
        {
            FlyCoinFrom.ShopCoin or FlyCoinFrom.TurntableCoin => new Vector2(WideScatter),
            FlyCoinFrom.GameLevelAccount => Vector2.Zero,
            _ => ScatterPerCoin * Coins.Number,
        };
        Coins.IsAppear = Coins.FlyFrom != FlyCoinFrom.GameLevelAccount;
        for (var index = 0; index < Coins.Number; index++)
        {
            if (index > 0)
            {
                // The first coin has already taken the callback, so the collecting is reported
                // once, by the first coin thrown, which need not be the first to land.
                Coins.OnBeginCollect = null;
            }

            Coins.StartPos = origin + (scatter * new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)));
            var coin = CreateItem();
            coin.RectNode.Scaled(Rng.Range(0.7f, 0.8f)).Turned(Rng.Range(0, 180));
            coin.DoFly(Coins);
        }
    }
}
