/*
 * Draws the prize disc and turns the pointer to a sector chosen beforehand. Init must come first,
 * to fill the sectors and start the idle lights; Spin then stops those lights and turns the
 * pointer with a tween. On its updates FollowPointer finds the sector under the pointer and lights
 * the bulbs around it. When the pointer stops, the winning sector blinks and the caller's callback
 * runs.
 */
using static Vardel.Kit;

namespace Vardel;

/// <summary>The wheel itself: a fixed disc of prizes in a ring of lights, and the pointer that spins over it.</summary>
public sealed class TurntableContent : Component
{
    private const float SpinSeconds = 8;

    /// <summary>Six turns clockwise.</summary>
    private const float MinRotateAngle = -2160;

    private const int WinBlinks = 3;

    /// <summary>A quick wind-up and a long run-down, which never turns back.</summary>
    private static readonly Ease SpinEase = new(time => 1 - (MathF.Pow(1 - time, 4) * (1 + (4 * time))));

    public required Node DiskPointer { get; init; }

    public required TurntableLights Lights { get; init; }

    public required IReadOnlyList<TurntableDiskSector> Sectors { get; init; }

    public static RectNode Build()
    {
        RectNode[] sectors = [.. Enumerable.Range(0, TurntableDiskSector.Count).Select(TurntableDiskSector.Build)];
        return Group(
                "Wheel",
                Glow(1300, Palette.Brass.WithAlpha(0.45f)),
                Picture("Stand", "wheel_stand").At(0, -440),
                Picture("Disc", "wheel_disc"),
                Group("Sectors", sectors),
                TurntableLights.Build().As(out TurntableLights lights),
                Picture("Pointer", "wheel_pointer").As(out Node pointer),
                Picture("Cap", "wheel_cap"))
            .With(new TurntableContent
            {
                DiskPointer = pointer,
                Lights = lights,
                Sectors = Array.ConvertAll(sectors, sector => sector.Require<TurntableDiskSector>()),
            });
    }

    /// <exception cref="ArgumentException">There are more prizes than sectors.</exception>
    public void Init(TurntableRewardInfo info, int levelCost)
    {
        if (info.RewardPoolItems.Length > Sectors.Count)
        {
            throw new ArgumentException($"A wheel has room for {Sectors.Count} prizes.", nameof(info));
        }

        // The light routines test this flag before their first step, so it has to be set before
        // they start.
        Lights.IsPlayIdleAnim = true;
        Lights.DoModLightAnim(2, 2);
        // Zip pairs prize 0 with the top sector and stops at the shorter list, so with fewer than
        // 8 prizes the last sectors are left as Build made them.
        foreach (var (sector, prize) in Sectors.Zip(info.RewardPoolItems))
        {
            sector.Init(prize, levelCost);
        }
    }

    public void Spin(int targetIndex, Action onSpinFinished)
    {
        const float Half = TurntableDiskSector.Degrees / 2;
        // The idle patterns write to the same bulbs as FollowPointer, so they have to end before
        // the pointer moves.
        Lights.StopAllRoutines();
        Lights.IsPlayIdleAnim = false;
        // Target 3 gives -2160 - 45 * 3 = -2295, the middle of sector 3 after six full turns; the
        // random part shifts the stop by up to 22.5 degrees, half a sector.
        var angle = MinRotateAngle - (TurntableDiskSector.Degrees * targetIndex) + Rng.Range(-Half, Half);
        DiskPointer.TurnTo(angle, SpinSeconds).Eased(SpinEase).OnUpdate(FollowPointer).OnComplete(() =>
        {
            Lights.StartRoutine(Lights.DoSectorLightAnim(WinBlinks, targetIndex));
            onSpinFinished();
        });
    }

    private void FollowPointer()
    {
        // There is no early exit: the sector that the pointer has just left must be refreshed too,
        // or it would stay lit.
        for (var index = 0; index < Sectors.Count; index++)
        {
            Sectors[index].RefreshSectorState(DiskPointer.Angle, out var isInRange);
            if (isInRange)
            {
                Lights.DoSectorLight(Sectors[index].Index);
            }
        }
    }
}
