namespace Vardel.Dev.Levels;

/// <summary>
/// Puts levels in playing order. Difficulty climbs in waves of five: each ends on a hard level, and the next opens
/// with an easy one that has many balls. Tables join one at a time, each with a few levels in a row.
/// </summary>
internal sealed class Pacing
{
    public const int ChapterLength = GameMapDialog.CHAPTERS_LEVEL_COUNT;

    /// <summary>After the first chapter, no table comes more often than this in a row.</summary>
    public const int LongestStay = 5;

    private const int FirstCost = 100;
    private const int CostPerChapter = 20;
    private const int DebutLength = 3;

    // What the order is charged for. Being a whole campaign's range off the wanted difficulty costs 1.
    private const float Forbidden = 100;
    private const float RepeatCharge = 0.03f;
    private const float ShowBonusPerBall = 0.012f;
    private const int RepeatMemory = 3;

    /// <summary>How much of a place's difficulty comes from the wave, and how much more at a chapter's end.</summary>
    private const float WaveShare = 0.42f;
    private const float FinaleLift = 0.08f;

    private const int Swaps = 3_000_000;
    private const float FirstTolerance = 0.05f;

    private static readonly float[] Wave = [0, 0.35f, 0.5f, 0.7f, 1];

    /// <summary>The level at which each table first comes.</summary>
    private static readonly Dictionary<int, int> Debuts = new()
    {
        [1] = 21,
        [2] = 31,
        [4] = 41,
        [3] = 51,
        [5] = 61,
        [6] = 81,
        [9] = 101,
        [11] = 121,
        [7] = 141,
        [8] = 161,
        [14] = 181,
        [10] = 201,
        [13] = 221,
        [12] = 241,
        [15] = 261,
        [16] = 281,
        [17] = 301,
    };

    private readonly int _firstId;
    private readonly Entry[] _order;
    private readonly float[] _wanted;
    private readonly int?[] _debutants;

    private Pacing(IEnumerable<LevelConfig> easiestFirst, int firstId)
    {
        LevelConfig[] levels = [.. easiestFirst];
        _firstId = firstId;
        _order = [.. levels.Select((level, rank) =>
            new Entry(level, (float)rank / levels.Length, Debuts.GetValueOrDefault(level.tableId)))];
        _wanted = new float[levels.Length];
        foreach (var (rank, place) in Enumerable.Range(0, levels.Length).OrderBy(Pressure).Index())
        {
            _wanted[place] = (float)rank / levels.Length;
        }

        _debutants = [.. Enumerable.Range(firstId, levels.Length).Select(id => Debuts
            .Where(debut => id >= debut.Value && id < debut.Value + DebutLength)
            .Select(debut => (int?)debut.Key)
            .FirstOrDefault())];
    }

    public static int CostIn(int chapter) => FirstCost + (chapter - 1) * CostPerChapter;

    /// <summary>The same levels always come out in the same order.</summary>
    public static IEnumerable<LevelConfig> Arrange(IEnumerable<LevelConfig> easiestFirst, int firstId)
    {
        var pacing = new Pacing(easiestFirst, firstId);
        pacing.Improve();
        return pacing._order.Select(entry => entry.Level);
    }

    private float Pressure(int place) =>
        float.Lerp((float)place / _order.Length, Wave[(_firstId + place - 1) % Wave.Length], WaveShare)
        + ((_firstId + place) % ChapterLength == 0 ? FinaleLift : 0);

    /// <summary>Swaps pairs, putting up with ever smaller steps for the worse so as not to get stuck.</summary>
    private void Improve()
    {
        var dice = new Random(Seed: 1);
        for (var left = Swaps; left > 0 && _order.Length > 0; left--)
        {
            var (a, b) = (dice.Next(_order.Length), dice.Next(_order.Length));
            var before = Charge(a) + Charge(b);
            (_order[a], _order[b]) = (_order[b], _order[a]);
            if (Charge(a) + Charge(b) > before + FirstTolerance * left / Swaps)
            {
                (_order[a], _order[b]) = (_order[b], _order[a]);
            }
        }
    }

    private float Charge(int place)
    {
        var ((level, rank, debut), id) = (_order[place], _firstId + place);
        var charge = (rank - _wanted[place]) * (rank - _wanted[place]);
        if (id < debut || level.tableId != (_debutants[place] ?? level.tableId))
        {
            charge += Forbidden;
        }

        if (id % Wave.Length == 1)
        {
            charge -= ShowBonusPerBall * level.levelBallConfigs.Count;
        }

        for (var near = Math.Max(0, place - RepeatMemory); near <= place + RepeatMemory && near < _order.Length; near++)
        {
            if (near != place && _order[near].Level.tableId == level.tableId)
            {
                charge += RepeatCharge / Math.Abs(near - place);
            }
        }

        return charge;
    }

    /// <param name="Rank">The share of the levels that are easier.</param>
    /// <param name="Debut">The first level that may be on its table.</param>
    private readonly record struct Entry(LevelConfig Level, float Rank, int Debut);
}
