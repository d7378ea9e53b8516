/*
 * Builds one 45-degree slice of the wheel, shows a prize in it and tracks whether the pointer is
 * over it. Build turns the slice into place, Init writes the prize, and RefreshSectorState then
 * runs on the updates of a spin. Angles grow counterclockwise, while indexes count clockwise.
 */
using Vardel.Utils;
using static Vardel.Kit;

namespace Vardel;

/// <summary>One prize on the wheel, lit while the pointer is over it.</summary>
public sealed class TurntableDiskSector : Component
{
    public const int Count = 8;
    public const float Degrees = FullTurn / Count;

    private const float FullTurn = 360;
    private const string Selected = "Selected";
    private const string UnSelected = "UnSelected";

    /// <summary>Clockwise from 0 at the top.</summary>
    public required int Index { get; init; }

    public required StateComponent State { get; init; }

    public required Text Number { get; init; }

    public required Image Icon { get; init; }

    /// <summary>Whether the pointer was over the sector when last asked.</summary>
    public bool IsInRange { get; private set; }

    /// <summary>
    /// Sector 1 sits at -45, so its borders wrap from -67.5 and -22.5 to 292.5 and 337.5. For
    /// sector 0 they are 337.5 and 22.5, with the start above the end.
    /// </summary>
    public float StartAngle => Wrapped(Node.Angle - (Degrees / 2));

    public float EndAngle => Wrapped(Node.Angle + (Degrees / 2));

    public static RectNode Build(int index)
    {
        // The slice turns clockwise by its index and the inner group turns back by as much, so
        // that icon and number stay level: -90 and +90 for sector 2.
        var root = Group(
            $"Sector{index}",
            Picture("Lit", "wheel_sector_lit").At(0, 210).Hidden().As(out Node lit),
            Group(
                    "Upright",
                    Group("Icon").With(new Image()).At(0, 18).Scaled(0.72f).As(out Image icon),
                    Label("Number", style: Lettering.Outlined(46)).Size(140, 56).At(0, -52).As(out Text number))
                .At(0, 290)
                .Turned(Degrees * index));
        var state = root.Add(StateComponent.Showing((Selected, [lit]), (UnSelected, [])));
        return root.Turned(-Degrees * index)
            .With(new TurntableDiskSector { Index = index, State = state, Number = number, Icon = icon });
    }

    public void Init(RewardPoolItem prize, int levelCost)
    {
        Number.Value = $"{prize.GetRewardNum(levelCost):N0}";
        Icon.Sprite = AssetUtil.LoadSprite(AssetUtil.PropIconPath(prize.RewardId));
        Icon.SetNativeSize();
    }

    public void RefreshSectorState(float pointerAngle, out bool isInRange)
    {
        isInRange = InRange(pointerAngle);
        State.SetState(isInRange ? Selected : UnSelected);
        // Compares with the last answer, so that the sound plays once on entry and not on each
        // update; IsInRange may only be overwritten after this.
        if (isInRange && !IsInRange)
        {
            AudioSystem.Play(AudioName.TurnOneshot);
        }

        IsInRange = isInRange;
    }

    /// <summary>The borders belong to neither side.</summary>
    public bool InRange(float pointerAngle)
    {
        var angle = Wrapped(pointerAngle);

        // The first sector straddles 0.
        return Index == 0 ? angle > StartAngle || angle < EndAngle : angle > StartAngle && angle < EndAngle;
    }

    /// <summary>
    /// In C# a remainder keeps the sign of its left side, so a turn is added first: -67.5 becomes
    /// 292.5, and 382.5 from an angle of 22.5 comes back to 22.5.
    /// </summary>
    private static float Wrapped(float angle) => (angle + FullTurn) % FullTurn;
}
