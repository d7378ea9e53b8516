namespace Vardel;

// The hearts, and whatever flies between the table and the HUD.
public sealed partial class GameUIDialog
{
    private Routine? _heartBreaking;
    private Routine? _twinBreaking;

    /// <summary>True from the loss of a heart until the icon is whole again.</summary>
    public bool isLifeAnimPlay => _heartBreaking is { IsRunning: true };

    private static bool IsAnythingFlying => UIManager.Instance.GetDialog(DialogID.DialogID_FlyItemDialog) is not null;

    /// <summary>Flies hearts between two points of the UI's world.</summary>
    public static void ShowFlyLife(FlyLifeFrom flyFrom, int number, Vector3 start, Vector3 end, Action? onItemEnd) =>
        FlyHearts(flyFrom, number, OverHud(start), OverHud(end), onItemEnd);

    /// <summary>Flies a heart from a pocket to the heart icon.</summary>
    public void ShowFlyAddLife(FlyLifeFrom flyFrom, int pocketZoneId, Action? onItemEnd)
    {
        var pocket = PocketNode(pocketZoneId) ?? throw new ArgumentException($"There is no pocket {pocketZoneId}.");
        FlyHearts(flyFrom, 1, OverTable(pocket), OverHud(_heart.Node.Position), onItemEnd + _heart.Welcome);
    }

    public void UpdateBasicsPoleNum(uint poleNum)
    {
        _basicsPoleNumText.Show($"{poleNum}");
        _heart.IsEmpty = poleNum == 0;
    }

    private static Node? PocketNode(int pocketZoneId) =>
        Game.EnvironmentSystem.GetPocketZoneTrigger(pocketZoneId)?.Node;

    private static Vector2 OverHud(Vector3 point) => BaseFlyFactory.GetWorldToScreenPoint(point, isUi: true);

    private static Vector2 OverTable(Node node) => BaseFlyFactory.GetWorldToScreenPoint(node.Position, isUi: false);

    private static void FlyHearts(FlyLifeFrom from, int number, Vector2 start, Vector2 end, Action? onEnd) =>
        Fly(FlyItemType.Life, new FlyLifeFactory(), new FlyLifeData(start, end)
        {
            FlyFrom = from,
            Number = number,
            OnEnd = onEnd,
        });

    private static void Fly(FlyItemType kind, BaseFlyFactory factory, BaseFlyData flight)
    {
        factory.FillFlyData(flight);
        FlyItemDialog.ShowFlyItem(kind, factory);
    }

    private void OnSurplusPoleNumChanged(object? sender, ValueChangedEventArgs<uint> change)
    {
        UpdateBasicsPoleNum(change.NewValue);

        // A restart takes away the hearts won in the play before, which is no loss.
        if (change.NewValue < change.OldValue && Rules.StrikeInfos.Count > 0)
        {
            AudioSystem.Play(AudioName.HeartBroken);
            _heartBreaking?.Stop();
            _heartBreaking = StartRoutine(_heart.Break());
            if (change.OldValue - change.NewValue > 1)
            {
                _twinBreaking?.Stop();
                _twinBreaking = StartRoutine(_twinHeart.BreakAway());
            }
        }
    }

    private void MendHeart()
    {
        _twinBreaking?.Stop();
        _twinHeart.Node.Active = false;
        if (isLifeAnimPlay)
        {
            _heartBreaking?.Stop();
            _heart.Appear();
        }
    }
}
