/*
 * Loads and leaves tables in a test game and checks what EnvironmentSystem puts into the scene and
 * takes out again. Loading is a routine that reports through a callback, so the tests go through
 * Enter, which steps the game until the answer is there.
 */
namespace Vardel.Tests;

public sealed class EnvironmentSystemTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMap();

    private EnvironmentSystem Surroundings => _game.Manager.EnvironmentSystem;

    /// <summary>
    /// One test provokes an error on purpose, so the game must tolerate them; tests that expect
    /// none check the log themselves.
    /// </summary>
    public EnvironmentSystemTests() => _game.ToleratesErrors = true;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Entering_a_level_replaces_the_table_and_leaving_takes_it_away()
    {
        // Set before entering, so that the pocket zones are built with this radius.
        GameSetting.Instance.gameConfig.globalConfig.PocketZoneColliderRadius = 1.5f;
        Assert.True(Enter("000"));
        // Kept before the second table replaces it, to check the old zones afterwards.
        var first = Surroundings.PocketZoneTriggers;
        Assert.True(Enter("005"));

        Assert.All(first, zone => Assert.True(zone.IsDestroyed));
        Assert.Equal([1, 2, 3, 4], Surroundings.PocketZoneTriggers.Select(zone => zone.id));
        Assert.Equal(1.5f, Surroundings.GetPocketZoneTrigger(4)!.Node.Require<CapsuleCollider>().Radius);
        Assert.Null(Surroundings.GetPocketZoneTrigger(5));
        Assert.Same(Surroundings.EnvironmentRT, Camera.Main!.Target);

        _game.Manager.StartRoutine(Surroundings.ExitLevel());
        _game.Step(2);
        Assert.Null(Camera.Main);
        // An array of one is enough, as only a count of zero passes.
        Assert.Equal(0, Colliders.OverlapSphere(Vector3.Zero, 500, new Collider[1], Layers.Everything));
        Assert.Empty(_game.Log.Errors);
    }

    [Fact]
    public void The_same_table_has_its_picture_when_it_is_entered_again()
    {
        Assert.True(Enter("000") && Enter("000"));
        // Gives a delayed clean-up of the first visit time to run, which must not dispose the
        // texture now in use.
        _game.Step(5);

        var picture = Scene.FindNode("Environment/000/Picture")!.Require<SpriteRenderer>();
        Assert.False(picture.Sprite!.Texture.IsDisposed);
    }

    [Fact]
    public void An_unknown_table_is_reported_and_the_next_level_still_loads()
    {
        Assert.False(Enter("999"));
        Assert.Single(_game.Log.Errors);
        Assert.True(Enter("001"));
    }

    [Fact]
    public void A_lost_render_texture_is_made_anew()
    {
        Surroundings.EnvironmentRT.Release();

        Assert.False(Surroundings.EnvironmentRT.IsReleased);
    }

    private bool Enter(string table)
    {
        // Null means that no answer has come yet, false that loading failed.
        bool? loaded = null;
        _game.Manager.StartRoutine(Surroundings.EnterLevel(table, result => loaded = result));
        _game.RunUntil(() => loaded is not null);
        return loaded == true;
    }
}
