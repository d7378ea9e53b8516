namespace Vardel;

public sealed partial class LevelArchiveData
{
    /// <summary>The player's best result and the play counts of one level.</summary>
    public sealed class LevelArchiveInfo : GsonObject
    {
        public int LevelId
        {
            get => GetValueTypeProperty(nameof(LevelId), 0);
            set => SetProperty(nameof(LevelId), value);
        }

        public int MaxScore
        {
            get => GetValueTypeProperty(nameof(MaxScore), 0);
            set => SetProperty(nameof(MaxScore), value);
        }

        /// <summary>0 to 4, where the fourth star is the crown.</summary>
        public int StarNum
        {
            get => GetValueTypeProperty(nameof(StarNum), 0);
            set => SetProperty(nameof(StarNum), value);
        }

        /// <summary>0 or 1; any other value is ignored.</summary>
        public int CrownNum
        {
            get => GetValueTypeProperty(nameof(CrownNum), 0);
            set
            {
                if (value is 0 or 1)
                {
                    SetProperty(nameof(CrownNum), value);
                }
            }
        }

        public bool Passed
        {
            get => GetValueTypeProperty(nameof(Passed), false);
            set => SetProperty(nameof(Passed), value);
        }

        /// <summary>Plays started, restarts included.</summary>
        public int EnterPlayNum
        {
            get => GetValueTypeProperty(nameof(EnterPlayNum), 0);
            set => SetProperty(nameof(EnterPlayNum), value);
        }

        /// <summary>Plays ended, in whichever way.</summary>
        public int SettlementTimes
        {
            get => GetValueTypeProperty(nameof(SettlementTimes), 0);
            set => SetProperty(nameof(SettlementTimes), value);
        }

        public int SuccTimes
        {
            get => GetValueTypeProperty(nameof(SuccTimes), 0);
            set => SetProperty(nameof(SuccTimes), value);
        }

        /// <summary>Plays lost, abandoned or restarted.</summary>
        public int FailTimes
        {
            get => GetValueTypeProperty(nameof(FailTimes), 0);
            set => SetProperty(nameof(FailTimes), value);
        }

        /// <summary>A record with the same values that is not part of the archive.</summary>
        public static LevelArchiveInfo Copy(LevelArchiveInfo source)
        {
            var copy = new LevelArchiveInfo();
            copy.CopyFrom(DataStore.DataTypeEnum.LOCAL_USER_DATA, source);
            return copy;
        }
    }
}
