namespace Vardel;

/// <summary>A chapter chest's shuffled prize grid, and how far the player has opened it.</summary>
public sealed class ChapterChestRewardProgressData : GsonObject
{
    /// <summary>The prize pool index in each cell of the grid; empty until the grid has been shuffled.</summary>
    public List<int> RewardPoolItemRandomIndexList
    {
        get => GetReferenceProperty<List<int>>(nameof(RewardPoolItemRandomIndexList));
        set => SetProperty(nameof(RewardPoolItemRandomIndexList), value);
    }

    /// <summary>The prize pool indices opened so far, in order.</summary>
    public List<int> HasClaimedChestRewardIndexList
    {
        get => GetReferenceProperty<List<int>>(nameof(HasClaimedChestRewardIndexList));
        set => SetProperty(nameof(HasClaimedChestRewardIndexList), value);
    }
}
