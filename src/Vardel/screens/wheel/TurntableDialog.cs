/*
 * Runs one visit to the wheel as a chain of animation ends and button clicks. OnInit fills the
 * wheel and the panel and plays the opening clip, and only when that ends does the button start a
 * spin. The wheel's stop leads to Win, which claims and shows the prize and plays the claim clip,
 * after which the same button collects. The end of the closing clip sends the prize flying over
 * the map and closes the dialog. The prize and the coin offset wait in fields from Win until then.
 */
namespace Vardel;

/// <summary>What a <see cref="TurntableDialog"/> is opened with.</summary>
public sealed record TurntableDialogUserData(int ChapterId, TurntableRewardInfo TurntableRewardInfo);

/// <summary>The prize wheel: one spin, and then the prize is collected and flies to the map.</summary>
public sealed partial class TurntableDialog() : DialogBase(DialogID.DialogID_TurntableDialog)
{
    private const string OpenClip = "OpenAnim";
    private const string ClaimClip = "ClaimAnim";
    private const string CloseClip = "CloseAnim";
    private const int FlyingCoins = 35;

    private TurntableDialogUserData _wheel = null!;
    private RewardPoolItem? _rewardProp;
    /// <summary>
    /// Set by the first successful draw and never cleared, so a dialog gives one spin and further
    /// clicks start nothing.
    /// </summary>
    private bool _isSpinAnim;
    private int _levelCost;
    private int _offsetId = OffsetSystem.NewGroup;

    public required TurntableContent TurntableContent { get; init; }

    public required TurntablePanel TurntablePanel { get; init; }

    public required Animator Animator { get; init; }

    private static GameMapDialog Map => GameManager.Instance.GameMapDialog;

    private static UserData Player => UserData.Current;

    /// <summary>Opens the wheel for a chapter, with the table that all chapters share.</summary>
    public static TurntableDialog Open(int chapterId)
    {
        var table = GameSetting.Instance.TurntableRewardConfig.TurntableRewardInfo;
        var wheel = new TurntableDialogUserData(chapterId, table);
        return UIManager.Instance.CreateDialog(DialogID.DialogID_TurntableDialog, wheel).Require<TurntableDialog>();
    }

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _wheel = userData as TurntableDialogUserData
            ?? throw new ArgumentException("A wheel is needed.", nameof(userData));
        var passed = Player.LevelArchiveData.HighestPassedLevelId;
        // A level that the table lacks counts as a cost of 0.
        _levelCost = GameSetting.Instance.LevelInfoConfig.FindLevelInfo(passed)?.LevelCost ?? 0;
        TurntableContent.Init(_wheel.TurntableRewardInfo, _levelCost);
        TurntablePanel.Init();
        Animator.Play(OpenClip);
        Map.HideUIAnim();
        Player.GameStateRecordData.SaveCurTurntableChapterId(_wheel.ChapterId);
        Player.QelEventData.TotalSpinPageShowTimes();
        QelEventTrackHelper.Get(QelEventNameConstant.show_spin_page)
            .ShowSpinPage(_wheel.ChapterId, Player.QelEventData.SpinPageShowTimes)
            .Send();
    }

    public void OnOpenAnimEnd() =>
        TurntablePanel.SpinButton.onClick.RemoveAllAddListener((_, _) => OnSpinButtonClicked());

    public void OnClaimAnimEnd() => TurntablePanel.SpinButton.onClick.RemoveAllAddListener((_, _) =>
    {
        // Dropped at the first click, so that a second one can't start the closing clip again.
        TurntablePanel.SpinButton.onClick.RemoveAllListeners();
        Animator.Play(CloseClip);
        Map.ShowUIAnim();
    });

    public void OnCloseAnimEnd()
    {
        // Null, when no prize was won, matches no case and the dialog just closes. The last case
        // takes any id left over, so the special ones have to stand above it.
        switch (_rewardProp?.RewardId)
        {
            case (int)Currency.Coin:
                Map.ShowFlyCoinAnim(
                    FlyCoinFrom.TurntableCoin, default, _rewardProp.RewardNum, FlyingCoins, null, _offsetId);
                break;
            case >= PropSystem.Prop_InstantHarvestPropNum_Level_1 and <= PropSystem.Prop_InstantHarvestPropNum_Level_3:
                Map.ShowFlyInstantHarvestAnim(null);
                break;
            case { } propId:
                Map.ShowFlyPropAnim(propId);
                break;
        }

        Close();
    }

    private void OnSpinButtonClicked()
    {
        // The draw takes each weight off the value in turn: with weights 0.2 and 0.3, a value of
        // 0.4 passes the first, leaves 0.2 and stops at sector 1. The prize is thus fixed before
        // the pointer moves. A null draw leaves the button ready for another try.
        if (!_isSpinAnim && _wheel.TurntableRewardInfo.GetRewardPoolItem(Rng.Value, out var sector) is { } prize)
        {
            _isSpinAnim = true;
            AudioSystem.Play(AudioName.TurnRotate);
            TurntableContent.Spin(sector, () => Win(prize));
        }
    }

    private void Win(RewardPoolItem prize)
    {
        AudioSystem.Play(AudioName.TurnReward);
        TurntablePanel.ShowWin(prize, _levelCost);
        // The claim is made as the wheel stops, not on the click that collects, and only a
        // successful one is reported.
        if (Player.LevelArchiveData.TryClaimTurntableReward(_wheel.ChapterId, prize, _levelCost))
        {
            Player.QelEventData.TotalSpinRewardGetTimes();
            QelEventTrackHelper.Get(QelEventNameConstant.get_spin_reward)
                .GetSpinReward(_wheel.ChapterId, prize, _levelCost, Player.QelEventData.SpinRewardGetTimes)
                .Send();
        }

        _rewardProp = prize;
        if (prize.RewardId == (int)Currency.Coin)
        {
            // A win of 500 coins adds an offset of -500; its id is kept for the coin flight in
            // OnCloseAnimEnd.
            var offsets = GameManager.Instance.OffsetSystem;
            _offsetId = offsets.AddPropOffset(prize.RewardId, -prize.RewardNum, OffsetSystem.NewGroup);
        }

        Animator.Play(ClaimClip);
    }
}
