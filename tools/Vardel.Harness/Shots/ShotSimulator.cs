using Pool.Physics;

namespace Vardel.Harness;

/// <summary>
/// Plays shots on the game's physics table without a scene, with the same result as the running game to the last bit.
/// A result depends on the layout and the shot alone. Make one simulator per thread and reuse it.
/// </summary>
public sealed class ShotSimulator : ITableHost, IDisposable
{
    /// <summary>A shot that is still running after this long is cut off.</summary>
    public const float LongestShotSeconds = 30;

    private const int MostSettlingSteps = 50;

    private readonly GameConfig _config;
    private readonly FreeFlight _freeFlight;
    private readonly List<Pot> _pots = [];

    public ShotSimulator(TableGeometry geometry, GameConfig config)
    {
        Geometry = geometry;
        _config = config;
        Table = new PhysicTable(config.physicConfig, config, this);
        _freeFlight = new FreeFlight(Table, TableMeshes.Walls(geometry));

        var parts = TableMeshes.Parts(geometry)
            .Select(part => new StaticPart(part.Mesh.BuildShape(Vector3.One), part.ContactClass, Outline: part.Outline))
            .ToList();
        Table.InitializePhysics(
            parts,
            geometry.Pockets.Select(pocket => new PocketZone(pocket.Id, pocket.Centre.AtHeight(0))));
        parts.ForEach(part => part.Shape.Dispose());
    }

    /// <summary>
    /// Raised with each sound that the table asks for. Those made inside a pocket need <see cref="Coasts"/> off.
    /// </summary>
    public event Action<AudioName, float>? Sounded;

    public TableGeometry Geometry { get; }

    public PhysicTable Table { get; }

    /// <summary>
    /// Skips Bullet's collision work while nothing can touch. It changes no result, only the time taken.
    /// </summary>
    public bool Coasts { get; set; } = true;

    public int AimBallInstanceId { get; private set; }

    public float PowerFraction { get; private set; }

    /// <summary>
    /// A simulator for a packed table, with the game's tuning. Needs a current run; the simulator does not.
    /// </summary>
    public static ShotSimulator ForTable(int tableId) => new(
        TableDesigns.Load(TableDesigns.NameOf(tableId)), GameSetting.Instance.gameConfig);

    /// <exception cref="ArgumentException">The layout has no cue ball, or uses an instance id twice.</exception>
    public ShotResult Play(IReadOnlyCollection<LevelBallData> layout, Shot shot)
    {
        Place(layout);
        Fire(shot);
        var steps = 0;
        while (Table.ballRollCount > 0 && steps * Time.FixedDelta < LongestShotSeconds)
        {
            Step();
            steps++;
        }

        Settle();
        var balls = new List<LevelBallData>(Table.Balls.Length);
        foreach (var ball in Table.Balls)
        {
            balls.Add(BallLayout.Ball(ball.InstanceId, ball.BallId, ball.Position.XZ()));
        }

        return new ShotResult(steps * Time.FixedDelta, [.. _pots], balls);
    }

    /// <summary>
    /// Replaces the balls, for a shot that is followed with <see cref="Fire"/> and <see cref="Step"/>.
    /// </summary>
    public void Place(IReadOnlyCollection<LevelBallData> layout)
    {
        if (layout.Count(ball => ball.BallId == Constants.BALL_ID_WHITE) != 1
            || layout.DistinctBy(ball => ball.BallInstanceId).Count() != layout.Count)
        {
            throw new ArgumentException("A layout needs one cue ball, and a different instance id for every ball.");
        }

        Table.ClearPhysicBall();
        foreach (var ball in layout)
        {
            Table.AddBall(ball.BallInstanceId, ball.Place().AtHeight(Constants.BALL_TABLE_Y), Quaternion.Identity)
                .BallId = ball.BallId;
        }

        _pots.Clear();
        _freeFlight.Reset();
        Settle();
    }

    /// <summary>Strikes the cue ball, unless it has already gone into a pocket.</summary>
    public void Fire(Shot shot)
    {
        foreach (var ball in Table.Balls)
        {
            if (ball.IsCueBall)
            {
                PowerFraction = shot.Power;
                AimBallInstanceId = FirstBallInLine(ball, shot.Direction);
                Table.Fire(ball.InstanceId, shot.Impulse(_config.cueConfig.cuePower), shot.Spin.X, shot.Spin.Y);
                _freeFlight.Reset();
            }
        }
    }

    /// <summary>Runs one fixed step.</summary>
    public void Step()
    {
        if (Coasts)
        {
            _freeFlight.Simulate(Time.FixedDelta);
        }
        else
        {
            Table.Simulate(Time.FixedDelta);
        }
    }

    public void Dispose() => Table.Dispose();

    void ITableHost.PlaySound(AudioName sound, float speed) => Sounded?.Invoke(sound, speed);

    void ITableHost.OnBallPotted(PhysicBall ball, PocketZone zone) =>
        _pots.Add(new Pot(ball.InstanceId, ball.BallId, zone.Id));

    void ITableHost.OnBallSunk(PhysicBall ball) => Table.RemoveBall(ball.InstanceId);

    /// <summary>The game keeps stepping between shots, which eases apart any balls that overlap.</summary>
    private void Settle()
    {
        for (var step = 0; step < MostSettlingSteps; step++)
        {
            var before = Places();
            Step();
            if (Table.ballRollCount == 0 && Places().SequenceEqual(before))
            {
                return;
            }
        }
    }

    private Vector3[] Places() => Array.ConvertAll(Table.Balls.ToArray(), ball => ball.Position);

    /// <summary>The ball that the aim line would point at, or -1.</summary>
    private int FirstBallInLine(PhysicBall cueBall, Vector3 direction)
    {
        var (first, nearest) = (-1, float.MaxValue);
        foreach (var ball in Table.Balls)
        {
            var offset = ball.Position - cueBall.Position;
            var ahead = Vector3.Dot(offset, direction);
            var halfChordSquared = BallLayout.Diameter * BallLayout.Diameter - (offset.LengthSquared() - ahead * ahead);
            if (ahead > 0 && halfChordSquared >= 0 && ahead - MathF.Sqrt(halfChordSquared) < nearest)
            {
                (first, nearest) = (ball.InstanceId, ahead - MathF.Sqrt(halfChordSquared));
            }
        }

        return first;
    }
}
