/*
 * Holds the bulbs of a wheel and decides which of them show the lit picture. Build places them on
 * two circles; the methods that clear or light bulbs pass a ring to LightRun, for a stretch of
 * neighbours, or to LightEvery, for evenly spaced ones. Both of these set every bulb of the ring,
 * so a call replaces whatever that ring showed before.
 */
using static Vardel.Kit;

namespace Vardel;

/// <summary>
/// The wheel's two rings of bulbs. Both count clockwise from the first sector's left border; the outer has two bulbs
/// to a sector.
/// </summary>
public sealed partial class TurntableLights : Component
{
    private const string OnSprite = "wheel_bulb_on";
    private const string OffSprite = "wheel_bulb_off";

    private readonly Sprite _lightOn = Art.Sprite(OnSprite);
    private readonly Sprite _lightOff = Art.Sprite(OffSprite);

    public required IReadOnlyList<Image> OuterCircleLights { get; init; }

    public required IReadOnlyList<Image> InnerCircleLights { get; init; }

    public static RectNode Build()
    {
        var outer = Ring(2 * TurntableDiskSector.Count, radius: 428, scale: 1);
        var inner = Ring(TurntableDiskSector.Count, radius: 108, scale: 0.66f);
        return Group("Lights", [.. outer.Concat(inner).Select(bulb => bulb.RectNode)])
            .With(new TurntableLights { OuterCircleLights = outer, InnerCircleLights = inner });

        static Image[] Ring(int count, float radius, float scale) =>
        [
            .. Enumerable.Range(0, count).Select(index =>
            {
                // The angle is in half turns, clockwise from the top, since sine gives x and
                // cosine y. The 1/8 is 22.5 degrees, half a sector: outer bulb 0 lies at -22.5,
                // outer bulb 1 at 0 and inner bulb 1 at 22.5.
                var (sin, cos) = float.SinCosPi((2f * index / count) - (1f / TurntableDiskSector.Count));
                return Picture("Bulb", OffSprite).At(radius * sin, radius * cos).Scaled(scale).Require<Image>();
            }),
        ];
    }

    public void ClearAllLights()
    {
        ClearOuterLight();
        ClearInnerLight();
    }

    public void ClearOuterLight() => LightRun(OuterCircleLights, 0, 0);

    public void ClearInnerLight() => LightRun(InnerCircleLights, 0, 0);

    public void DoOuterLight() => LightRun(OuterCircleLights, 0, OuterCircleLights.Count);

    public void DoInnerLight() => LightRun(InnerCircleLights, 0, InnerCircleLights.Count);

    public void DoOuterModLight(int divisor, int offset) => LightEvery(OuterCircleLights, divisor, offset);

    public void DoInnerModLight(int divisor, int offset) => LightEvery(InnerCircleLights, divisor, offset);

    public void DoOuterCircleLight(int index, int length) => LightRun(OuterCircleLights, index, length);

    public void DoInnerCircleLight(int index, int length) => LightRun(InnerCircleLights, index, length);

    /// <summary>Lights the bulbs along a sector, both its borders included.</summary>
    public void DoSectorLight(int sector)
    {
        // Sector 7 lights outer bulbs 14, 15 and 0 and inner bulbs 7 and 0; neighbouring sectors
        // share their border bulbs.
        DoOuterCircleLight(2 * sector, 3);
        DoInnerCircleLight(sector, 2);
    }

    private void LightRun(IReadOnlyList<Image> ring, int first, int length)
    {
        // Goes once round from the first bulb, so a run may pass the end of the list. Length 0
        // darkens the ring, and its full count lights it all. The first index must not be
        // negative, as the remainder could be too.
        for (var step = 0; step < ring.Count; step++)
        {
            Switch(ring[(first + step) % ring.Count], step < length);
        }
    }

    private void LightEvery(IReadOnlyList<Image> ring, int divisor, int offset)
    {
        for (var index = 0; index < ring.Count; index++)
        {
            // Divisor 4 with offset 1 lights bulbs 3, 7, 11 and so on, so a rising offset moves
            // the light counterclockwise. Divisor 0 would break the remainder; it lights just the
            // bulb where offset and index add up to 0.
            Switch(ring[index], (divisor == 0 ? offset + index : (offset + index) % divisor) == 0);
        }
    }

    private void Switch(Image bulb, bool on)
    {
        bulb.Sprite = on ? _lightOn : _lightOff;
        bulb.SetNativeSize();
    }
}
