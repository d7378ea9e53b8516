/*
 * Runs a coin as one sequence: an optional hop with a fade-in, then the arc to the counter while
 * the coin grows. The random delay spreads out coins that the factory starts together. Its
 * completion reports OnBeginCollect; the data's OnEnd is left to the factory, which calls it once
 * for the whole shower.
 */
using static Vardel.Kit;

namespace Vardel;

/// <summary>One coin of a shower.</summary>
public sealed class FlyCoinItem : BaseFlyItem
{
    private const float LongestDelay = 0.3f;
    private const float Pace = 0.8f;
    private const float HopHeight = 50;
    private const float HopSeconds = 0.3f;
    private const float FadeSeconds = 0.1f;
    private const float OneFrame = 1f / 60;

    private static readonly Vector3 LandingScale = new(1.25f, 1.25f, 1);

    public required Image CoinImage { get; init; }

    /// <summary>
    /// The coin starts transparent, so it stays unseen until its fade begins.
    /// </summary>
    public static RectNode Build() =>
        Group("Coin", Icon("coin").Tinted(Color.White.WithAlpha(0)).As(out Image coin))
            .With(new FlyCoinItem { CoinImage = coin, FlySeconds = 19f / 30 });

    public override void DoFly(FlyData flyData)
    {
        var data = (FlyCoinData)flyData;
        var delay = Rng.Range(0, LongestDelay);
        // Has to be set before the sequence is built, since the hop's target is worked out from
        // it.
        Node.LocalPosition = data.StartPos.ToVector3();
        var flight = new Sequence(this);
        if (data.IsAppear)
        {
            // The fade waits within the hop as well: with a delay of 0.2 s it starts 0.2 s into
            // the hop and ends at 0.3 s, as the hop does.
            flight
                .Append(Node.MoveLocallyTo(Node.LocalPosition + (Vector3.UnitY * HopHeight), HopSeconds)
                    .Eased(Ease.OutBack))
                .Join(CoinImage.FadeTo(1, FadeSeconds).After(delay));
        }
        else
        {
            flight.Append(CoinImage.FadeTo(1, OneFrame));
        }

        // The growth is inserted at the hop's end, 0.3 s, to run beside the arc, or at 0 when
        // there is no hop. OnBeginCollect is read now, before the factory clears it for the
        // following coins.
        flight
            .Append(Arc(data, ControlPointOf(data.FlyFrom), FlySeconds).Eased(PathCurve))
            .Insert(data.IsAppear ? HopSeconds : 0, CoinImage.Node.ScaleTo(LandingScale, FlySeconds).Eased(PathCurve))
            .After(delay)
            .AtSpeed(Pace)
            .OnComplete(data.OnBeginCollect)
            .OnComplete(Hide);
    }

    private static Vector2 ControlPointOf(FlyCoinFrom source) => source switch
    {
        FlyCoinFrom.ShopCoin or FlyCoinFrom.TurntableCoin => new Vector2(-320, -220),
        FlyCoinFrom.GameLevelAccount => new Vector2(-420, -60),
        _ => new Vector2(-200, 0),
    };
}
