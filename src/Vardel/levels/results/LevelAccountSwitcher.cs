namespace Vardel;

/// <summary>Lays a result page out in one of two ways: as usual, or with room for the versus-mode notice.</summary>
public sealed class LevelAccountSwitcher : Component
{
    public required IReadOnlyList<RectSwitcherData> NormalState { get; init; }

    public required IReadOnlyList<RectSwitcherData> PvpReachState { get; init; }

    /// <summary>Has the states "Hide" and "Show", for the notice.</summary>
    public required StateComponent State { get; init; }

    public void Switcher(bool isNormal)
    {
        foreach (var (rect, sizeDelta, anchoredPosition) in isNormal ? NormalState : PvpReachState)
        {
            (rect.AnchoredPosition, rect.SizeDelta) = (anchoredPosition, sizeDelta);
        }

        State.SetState(isNormal ? "Hide" : "Show");
    }
}
