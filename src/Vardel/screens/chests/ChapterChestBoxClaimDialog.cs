namespace Vardel;

/// <summary>
/// A chest's pick screen, opened with a chapter id. Each pick uncovers a prize of the grid; after the last the chest
/// opens and its prizes can be claimed. The grid and the picks are saved, and replayed when it is opened again.
/// </summary>
public sealed partial class ChapterChestBoxClaimDialog() : DialogBase(DialogID.DialogID_ChapterChestBoxClaimDialog)
{
    private const string OpenClip = "open";
    private const string CloseClip = "close";
    private const float CellStaggerSeconds = 1 / 30f;
    private const float ReplayStaggerSeconds = 0.2f;
    private const float OpenDelaySeconds = 1;
    private const float OpenSpeed = 1.5f;

    private readonly List<ChapterChestBoxItem> _boxItems = [];
    private readonly List<RewardDataItem> _openedRewardItems = [];
    private ChapterChest _chest;
    private List<int> _openedIndex = [];
    private Animator _armatureController = null!;
    private bool _hasReplayed;

    public required Node ArmatureRoot { get; init; }

    public required Animator Animator { get; init; }

    public required Node BoxItemParent { get; init; }

    public required UIButtonPro ClaimButton { get; init; }

    /// <summary>The way out of a chest that has nothing to pick.</summary>
    public required UIButtonPro LeaveButton { get; init; }

    public required Image BlackCover { get; init; }

    /// <summary>In the grid's order.</summary>
    public IReadOnlyList<ChapterChestBoxItem> BoxItems => _boxItems;

    public int PicksLeft { get; private set; }

    private static LevelArchiveData Archive => UserData.Current.LevelArchiveData;

    private static QelEventData Counters => UserData.Current.QelEventData;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _chest = ChapterChest.OfArgument(userData);
        var pool = _chest.Table.RewardPoolItems;

        // Picks beyond the last cell could never be spent, and the chest would never open.
        PicksLeft = Math.Clamp(_chest.Picks, 0, pool.Length);
        _armatureController = ArmatureRoot.AddChild(ChestArmature.Build(_chest.Look)).Require<Animator>();
        RefreshKeysCount();
        ClaimButton.onClick.RemoveAllAddListener((_, _) => Claim());
        ClaimButton.Node.Active = false;

        foreach (var index in LoadGrid())
        {
            var cell = AddCell(_boxItems.Count, pool.Length);
            var view = ChestPrizeView.TemplateOf(pool[index].RewardId);
            cell.OnInit(index, pool[index], view, OnOpenChestBoxItem, CheckChestNum);
            _boxItems.Add(cell);
        }

        LeaveButton.onClick.RemoveAllAddListener((_, _) => Leave());
        LeaveButton.Node.Active = PicksLeft == 0 && _openedIndex.Count == 0;
        Counters.TotalChestBoxShowTime();
        QelEventTrackHelper.Get(QelEventNameConstant.show_box_page)
            .ShowBoxPage(_chest.ChapterId, _chest.Picks, Counters.ChestBoxShowTimes)
            .Send();
    }

    public void RevealRewardAnimation() => StartRoutine(RevealCells());

    /// <summary>Replays the earlier picks; only then can more be made.</summary>
    public IEnumerator OnEnterAnimationEnd()
    {
        foreach (var index in _openedIndex)
        {
            var cell = _boxItems.Single(item => item.RewardIndex == index);
            cell.ShowReward();
            OnOpenChestBoxItem(cell.RewardData, index);
            yield return Wait.Seconds(ReplayStaggerSeconds);
        }

        _hasReplayed = true;
    }

    /// <summary>Whether a cell may be opened now.</summary>
    public bool CheckChestNum() => _hasReplayed && PicksLeft > 0;

    public void Open()
    {
        // The grid fades from view as the chest opens. Were its cells still to take taps, the claim would be one
        // button among a dozen that no one can see.
        foreach (var cell in _boxItems)
        {
            cell.Retire();
        }

        var prizes = _armatureController.Node.Find(ChestArmature.PrizesPath)!;
        foreach (var reward in _openedRewardItems)
        {
            ChestPrizeView.Show(ChestPrizeView.TemplateOf(reward.RewardId), prizes, $"{reward.RewardNum}");
        }

        Animator.Play(OpenClip);
        Tween.Call(this, OpenDelaySeconds, () =>
        {
            PlayChest(OpenSpeed);
            ClaimButton.Node.Active = true;
        });
    }

    public void Claim()
    {
        var claimed = UserData.Current.ClaimChapterBoxReward(_chest.ChapterId, _openedRewardItems);
        Log.Info(claimed ? "领取成功" : "领取失败");
        GameManager.Instance.GameMapDialog.Refresh(false);
        ForgetPlace();
        QelEventTrackHelper.Get(QelEventNameConstant.get_box_reward)
            .GetBoxReward(_chest.ChapterId, _chest.Picks, Counters.ChestBoxShowTimes, _openedRewardItems)
            .Send();

        (ClaimButton.interactable, ClaimButton.Node.Active) = (false, false);
        Animator.Play(CloseClip);
        PlayChest(-1);
        FadeOut(0.66f);
    }

    // Were it left to the autosave, a player who ends the game at once could take a poor pick back.
    private static void SaveNow() => GameManager.Instance.UserDataSystem.SaveUserData();

    /// <returns>The pool index of each cell.</returns>
    private List<int> LoadGrid()
    {
        var progress = Archive.GetChapterArchiveInfo(_chest.ChapterId).ChapterChestRewardProgressData;
        var indices = Enumerable.Range(0, _chest.Table.RewardPoolItems.Length);
        var isDealt = Archive.IsExistChapterChestRandomIndex(_chest.ChapterId);
        _openedIndex = isDealt ? [.. progress.HasClaimedChestRewardIndexList.Intersect(indices)] : [];

        // A saved order that does not fit is from a version with another pool.
        if (!progress.RewardPoolItemRandomIndexList.Order().SequenceEqual(indices))
        {
            var order = ReferencePool.Acquire<ReferenceList<int>>();
            order.List.AddRange(indices);
            RandomHelper.Shuffle(order.List);
            Archive.SaveChapterChestRandomIndex(_chest.ChapterId, [.. order.List]);
            ReferencePool.Release(order);
        }

        return progress.RewardPoolItemRandomIndexList;
    }

    private IEnumerator RevealCells()
    {
        foreach (var cell in _boxItems)
        {
            cell.PlayShowAnimation();
            yield return Wait.Seconds(CellStaggerSeconds);
        }

        yield return OnEnterAnimationEnd();
    }

    private void OnOpenChestBoxItem(RewardDataItem reward, int index)
    {
        if (!_openedIndex.Contains(index))
        {
            _openedIndex.Add(index);
            Archive.SaveClaimedChestRewardRandomIndex(_chest.ChapterId, [.. _openedIndex]);
            SaveNow();
        }

        if (_openedRewardItems.Find(collected => collected.RewardId == reward.RewardId) is { } same)
        {
            same.RewardNum += reward.RewardNum;
        }
        else
        {
            _openedRewardItems.Add(new RewardDataItem { RewardId = reward.RewardId, RewardNum = reward.RewardNum });
        }

        if (PicksLeft > 0)
        {
            PicksLeft--;
        }

        OnOpenReward(PicksLeft);
    }

    private void PlayChest(float speed)
    {
        _armatureController.Speed = speed;
        _armatureController.Play(ChestArmature.OpenClip);
    }

    /// <summary>The chest stays unclaimed, for the crowns that may yet give it picks.</summary>
    private void Leave()
    {
        LeaveButton.interactable = false;
        ForgetPlace();
        FadeOut(0);
    }

    private void ForgetPlace()
    {
        UserData.Current.GameStateRecordData.ClearRestoreData(_chest.ChapterId);
        SaveNow();
    }

    private void FadeOut(float delaySeconds) =>
        new Sequence(this)
            .AppendInterval(delaySeconds)
            .AppendCallback(() => BlackCover.Node.Active = true)
            .Append(BlackCover.FadeTo(1, 13 / 60f))
            .AppendCallback(() => ArmatureRoot.Active = Node.Find(BackdropName)!.Active = false)
            .Append(BlackCover.FadeTo(0, 0.1f))
            .OnComplete(Close);
}
