/*
 * Starts the flights of rewards across the map. Positions in the UI are turned into screen points
 * and packed into flight data, which Fly wraps in a factory and passes to FlyItemDialog. Prop and
 * harvest flights both set out from the zero position, while a coin flight only calls its
 * callback.
 */
namespace Vardel;

// The rewards that fly over the map.
public sealed partial class GameMapDialog
{
    public void ShowFlyPropAnim(int propId) =>
        Fly(
            FlyItemType.MapDefaultProp,
            new FlyPropData(ScreenPoint(default), ScreenPoint(FlyPropTarget.Position), propId));

    public void ShowFlyInstantHarvestAnim(Action? onEnd)
    {
        var button = ScreenPoint(IdleRewardItem.IdleBtn.Node.Position);
        Fly(FlyItemType.InstantHarvest, new BaseFlyData(ScreenPoint(default), button)
        {
            OnEnd = () =>
            {
                // The displayed bonus time is synchronised before the caller's callback, which can
                // therefore rely on it.
                UserData.Current.IdleData.SynchronousDisplayIdleBonusTime();
                IdleRewardItem.RefreshRewardText();
                onEnd?.Invoke();
            },
        });
    }

    /// <summary>Coins are switched off, so none fly and the flight is over at once.</summary>
    public void ShowFlyCoinAnim(
        FlyCoinFrom from, Vector2 start, int rewardNum, int flyNumber, Action? onEnd, int offsetId) =>
        onEnd?.Invoke();

    private static Vector2 ScreenPoint(Vector3 uiPosition) => BaseFlyFactory.GetWorldToScreenPoint(uiPosition, true);

    private static void Fly(FlyItemType type, BaseFlyData flight)
    {
        var factory = new BaseFlyFactory();
        factory.FillFlyData(flight);
        FlyItemDialog.ShowFlyItem(type, factory);
    }
}
