namespace Vardel.Harness;

/// <summary>Makes lists of balls from places on the cloth, as (x, z).</summary>
public static class BallLayout
{
    public const int CueBallId = 1001;
    public const float Diameter = 2 * Constants.BALL_PHYSIC_RADIUS;

    private const int RackRows = 5;

    public static Vector2 Place(this LevelBallData ball) => new(ball.PosX, ball.PosZ);

    public static Vector2 Place(this Component component) => component.Node.Position.XZ();

    public static LevelBallData Ball(int instanceId, int number, Vector2 place) =>
        new() { BallInstanceId = instanceId, BallId = number, PosX = place.X, PosZ = place.Y };

    /// <summary>The cue ball, then balls 1, 2 and so on; ball n has the instance id 1001 + n.</summary>
    public static List<LevelBallData> Of(params IEnumerable<Vector2> places) =>
        [.. places.Select((place, number) => Ball(CueBallId + number, number, place))];

    /// <summary>The cue ball on the left, and a triangle of fifteen that points at it along x.</summary>
    public static List<LevelBallData> Break(float gap = 0.01f) => Of([
        new(-55, 0),
        .. from row in Enumerable.Range(0, RackRows)
           from seat in Enumerable.Range(0, row + 1)
           select new Vector2(45, 0) + new Vector2(row * MathF.Sqrt(3) / 2, seat - row / 2f) * (Diameter + gap),
    ]);
}
