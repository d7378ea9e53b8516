/*
 * Holds the saved record of one chapter: whether it was passed and which rewards were claimed,
 * each value stored under a string key with a default for a missing one.
 */
namespace Vardel;

public sealed partial class LevelArchiveData
{
    /// <summary>What the player has claimed of one chapter's rewards.</summary>
    public sealed class ChapterArchiveInfo : GsonObject
    {
        public const int ChapterStar = 60;

        /// <summary>
        /// A record without an id reads as chapter 0, which is a valid chapter id, so it would be
        /// taken for that chapter's entry.
        /// </summary>
        public int ChapterId
        {
            get => GetValueTypeProperty(nameof(ChapterId), 0);
            set => SetProperty(nameof(ChapterId), value);
        }

        public bool HasClaimTurntableReward
        {
            // The key differs from the property's name. Changing it would make claims saved under
            // the old key read as false.
            get => GetValueTypeProperty("HasClaimReward", false);
            set => SetProperty("HasClaimReward", value);
        }

        public bool ChapterPassed
        {
            get => GetValueTypeProperty(nameof(ChapterPassed), false);
            set => SetProperty(nameof(ChapterPassed), value);
        }

        public bool HasClaimBoxReward
        {
            get => GetValueTypeProperty(nameof(HasClaimBoxReward), false);
            set => SetProperty(nameof(HasClaimBoxReward), value);
        }

        public ChapterChestRewardProgressData ChapterChestRewardProgressData
        {
            get => GetReferenceProperty<ChapterChestRewardProgressData>(nameof(ChapterChestRewardProgressData));
            set => SetProperty(nameof(ChapterChestRewardProgressData), value);
        }
    }
}
