namespace Vardel.Tests;

/// <summary>Short ways to set up and read the cue in a running game. Places are (x, z) on the cloth.</summary>
internal static class CueRig
{
    /// <summary>Long enough for the cue to swing to a new aim.</summary>
    public const int Swing = 8;

    /// <summary>The plain table with the cue ball at the first place, and the cue at a yaw.</summary>
    public static TestGame Aiming(float yaw, params Vector2[] places)
    {
        var game = TestGame.InLevel(Layouts.Level(places));
        game.Aim(yaw);
        return game;
    }

    public static void AssertYaw(float expected, TestGame game) =>
        Assert.Equal(0, Maths.DeltaAngle(expected, game.Yaw), 0.01f);

    extension(TestGame game)
    {
        public float Yaw => game.Cue.Node.EulerAngles.Y;

        public GuideLine Guide => game.Cue.PoolCueDisplay.GuideLine;

        public List<PoolBall> Balls => game.Manager.StateSystem.poolBalls;

        public void TapCloth(Vector2 place)
        {
            game.Click(game.ScreenPointOf(place));
            game.Step(Swing);
        }

        /// <summary>Moves the pointer through places, a few frames to each.</summary>
        public void Trace(params Vector2[] places)
        {
            foreach (var place in places)
            {
                game.MoveTo(game.ScreenPointOf(place), frames: 30);
            }

            game.Step(2);
        }
    }
}
