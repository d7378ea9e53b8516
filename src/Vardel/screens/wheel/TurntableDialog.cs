using static Vardel.Kit;

namespace Vardel;

/// <summary>What a <see cref="TurntableDialog"/> is opened with.</summary>
public sealed record TurntableDialogUserData(int ChapterId, TurntableRewardInfo TurntableRewardInfo);

/// <summary>The prize wheel: one spin, and then the prize is collected and flies to the map.</summary>
public sealed class TurntableDialog() : DialogBase(DialogID.DialogID_TurntableDialog)
{
    private const string OpenClip = "OpenAnim";
    private const string ClaimClip = "ClaimAnim";
    private const string CloseClip = "CloseAnim";
    private const int FlyingCoins = 35;

    private TurntableDialogUserData _wheel = null!;
    private RewardPoolItem? _rewardProp;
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
        TurntablePanel.SpinButton.onClick.RemoveAllListeners();
        Animator.Play(CloseClip);
        Map.ShowUIAnim();
    });

    public void OnCloseAnimEnd()
    {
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

    [Template(UIResourceDefine.Folder + "TurntableDialog.prefab")]
    private static Node Build()
    {
        const float WheelY = 40;
        const float PanelX = 520;
        var root = Dialog(Group(
            ContentName,
            Group("Left", TurntableContent.Build().As(out TurntableContent content))
                .At(-380, WheelY)
                .As(out RectNode wheel),
            TurntablePanel.Build().At(PanelX, -20).Fading(out var opacity).As(out TurntablePanel panel),
            Confetti("Confetti").At(0, -200).Hidden().As(out Node confetti)));
        var animator = root.Add(new Animator());
        var dialog = root.Add(new TurntableDialog
        {
            TurntableContent = content,
            TurntablePanel = panel,
            Animator = animator,
            PlayDialogAudio = true,
        });
        animator.Clips[OpenClip] = new Clip(0.6f)
            .Y(wheel, (0, -700), (0.35f, WheelY + 30), (0.5f, WheelY))
            .X(panel.RectNode, (0.15f, PanelX + 400), (0.45f, PanelX - 20), (0.6f, PanelX))
            .Alpha(opacity, (0.15f, 0), (0.35f, 1))
            .At(0.6f, dialog.OnOpenAnimEnd);
        animator.Clips[ClaimClip] = new Clip(0.6f)
            .Show(confetti, 0)
            .Scale(panel.Icon.Node, (0, 0), (0.25f, 1.6f), (0.45f, 1.2f))
            .Y(panel.Icon.RectNode, (0, 8), (0.25f, 42))
            .Scale(panel.Node, (0, 1), (0.15f, 1.05f), (0.4f, 1))
            .At(0.6f, dialog.OnClaimAnimEnd);
        animator.Clips[CloseClip] = new Clip(0.4f)
            .Y(wheel, (0, WheelY), (0.1f, WheelY + 30), (0.4f, -1100))
            .X(panel.RectNode, (0, PanelX), (0.4f, PanelX + 400))
            .Alpha(opacity, (0.05f, 1), (0.3f, 0))
            .At(0.4f, dialog.OnCloseAnimEnd);
        return root;
    }

    private void OnSpinButtonClicked()
    {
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
            var offsets = GameManager.Instance.OffsetSystem;
            _offsetId = offsets.AddPropOffset(prize.RewardId, -prize.RewardNum, OffsetSystem.NewGroup);
        }

        Animator.Play(ClaimClip);
    }
}
