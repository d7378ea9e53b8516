/*
 * Gives the search and carrying tests their tables and layouts, and judges spots by the table's
 * geometry and the distances between balls.
 */
namespace Vardel.Tests;

/// <summary>Random layouts on any table, and a check of a spot that owes nothing to the colliders.</summary>
internal static class RandomTables
{
    /// <summary>
    /// The app lives just for the load; the tests take the geometry before they open their game.
    /// </summary>
    public static TableGeometry Geometry(int tableId)
    {
        using var app = new HeadlessApp();
        return TableDesigns.Load(TableDesigns.NameOf(tableId));
    }

    public static TestGame Open(int tableId, Vector2[] places)
    {
        var level = Layouts.Level(places);
        level.tableId = tableId;
        return TestGame.InLevel(level);
    }

    /// <summary>
    /// Draws places from a 260 by 150 rectangle round the origin and drops those off the cloth or
    /// too near an earlier one. It goes on until it has enough, so the table must have room for the
    /// count.
    /// </summary>
    public static Vector2[] Scatter(TableGeometry table, int count, Random random)
    {
        var places = new List<Vector2>();
        while (places.Count < count)
        {
            var place = new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * new Vector2(260, 150);
            if (table.Fits(place, margin: 0.5f)
                && places.TrueForAll(other => Vector2.Distance(place, other) > BallLayout.Diameter))
            {
                places.Add(place);
            }
        }

        return [.. places];
    }

    /// <summary>
    /// A negative margin allows that much overlap with the edge. The cue ball is not in game.Balls,
    /// so its own spot can be passed.
    /// </summary>
    public static void AssertLegal(TableGeometry table, TestGame game, Vector2 spot, float margin = -0.01f)
    {
        Assert.True(table.Fits(spot, margin), $"{spot} is not on free cloth.");
        Assert.DoesNotContain(game.Balls, ball => Vector2.Distance(ball.Place(), spot) < BallLayout.Diameter - 0.01f);
    }
}
