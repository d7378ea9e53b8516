namespace Vardel;

// The boosters that can be switched on before a level.
public sealed partial class PropSystem
{
    private readonly Dictionary<Currency, LevelPropOfMapConfig> _levelPropOfMapConfigs = [];

    /// <summary>The boosters of the level picked last; null until one is picked.</summary>
    public LevelPropOfMapState? CurLevelPropOfMapState { get; private set; }

    /// <exception cref="KeyNotFoundException">The prop is not a booster.</exception>
    public LevelPropOfMapConfig GetLevelPropOfMapConfig(Currency prop) => _levelPropOfMapConfigs[prop];

    /// <summary>Picks a level, with every booster off.</summary>
    public void ChooseLevel(int level)
    {
        CurLevelPropOfMapState?.Reset();
        CurLevelPropOfMapState = new LevelPropOfMapState { LevelId = level };
    }

    /// <summary>Ends the reservations of the picked level's boosters, now that it is loaded.</summary>
    public void EnterLevel(int level)
    {
        if (CurLevelPropOfMapState is not { } state)
        {
            return;
        }

        for (var prop = 0; prop < state.LevelPropStates.Length; prop++)
        {
            if (state.LevelPropStates[prop])
            {
                state.LevelPropOffset[prop] = 0;
            }
        }
    }

    /// <summary>Inert: the prop switch is off.</summary>
    public bool ActiveProp(Currency prop) => false;

    /// <summary>Inert: the prop switch is off.</summary>
    public void DeActiveProp(Currency prop)
    {
    }

    private void InitPropOfMapConfigs()
    {
        _levelPropOfMapConfigs[Currency.Chalk] = new(Currency.Chalk, "巧粉", "延长辅助线30%", CoinCostMultiple: 1);
        _levelPropOfMapConfigs[Currency.GoldenGlove] =
            new(Currency.GoldenGlove, "金手套", "手动消除球", CoinCostMultiple: 1.5f);
    }

    /// <summary>A booster's entry in the catalogue.</summary>
    public sealed record LevelPropOfMapConfig(Currency Prop, string PropName, string PropDesc, float CoinCostMultiple)
    {
        public int PropId => (int)Prop;
    }

    /// <summary>Which boosters are on for a picked level. Both arrays are indexed by <see cref="Currency"/>.</summary>
    public sealed class LevelPropOfMapState
    {
        public int LevelId { get; init; }

        public bool[] LevelPropStates { get; } = new bool[(int)Currency.Count];

        /// <summary>How many of each prop are reserved until the level is loaded.</summary>
        public int[] LevelPropOffset { get; } = new int[(int)Currency.Count];

        public void Reset()
        {
            Array.Clear(LevelPropStates);
            Array.Clear(LevelPropOffset);
        }

        public void ActiveProp(Currency currency) =>
            (LevelPropStates[(int)currency], LevelPropOffset[(int)currency]) = (true, 1);

        public void DeactiveProp(Currency currency) =>
            (LevelPropStates[(int)currency], LevelPropOffset[(int)currency]) = (false, 0);

        public bool PropActive(Currency currency) => LevelPropStates[(int)currency];
    }
}
