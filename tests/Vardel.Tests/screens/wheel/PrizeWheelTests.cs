/*
 * Tests the prize wheel at three levels: the weighted draw alone, a full spin through the game's
 * screens, and the light patterns alone. The full test forces each configured prize in turn and
 * checks that pointer, active sector, bulbs and prize panel agree on it. Lit turns a ring of bulbs
 * into the indexes of those that are on, which both light checks compare.
 */
namespace Vardel.Tests;

public sealed class PrizeWheelTests
{
    /// <summary>
    /// The weights add up to the bounds 0.5, 0.8 and 0.9, and a value equal to a bound still
    /// belongs to that sector. So 0.8 draws sector 1 and 0.81 draws sector 2. At 0.95 nothing
    /// matches: the prize is null, the index is 0 and an error is logged.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.5f, 0)]
    [InlineData(0.8f, 1)]
    [InlineData(0.81f, 2)]
    [InlineData(0.95f, null)]
    public void Prizes_are_drawn_by_weight(float value, int? sector)
    {
        using var app = new HeadlessApp();
        float[] weights = [0.5f, 0.3f, 0.1f];
        var table = new TurntableRewardInfo
        {
            RewardPoolItems = [.. weights.Select(weight => new RewardPoolItem { RandomWeight = weight })],
        };

        var prize = table.GetRewardPoolItem(value, out var index);

        Assert.Equal((sector ?? 0, sector is null), (index, app.Log.Errors.Any()));
        Assert.Same(sector is null ? null : table.RewardPoolItems[index], prize);
    }

    [Fact]
    public void The_pointer_stops_inside_whichever_sector_is_drawn_and_the_prize_can_be_collected()
    {
        using var game = TestGame.OnMap();
        var prizes = GameSetting.Instance.TurntableRewardConfig.TurntableRewardInfo.RewardPoolItems;
        Assert.Equal((TurntableDiskSector.Count, 1), (prizes.Length, prizes.Sum(prize => prize.RandomWeight)));
        foreach (var (sector, drawn) in prizes.Index())
        {
            // Putting the whole weight on one prize makes the draw certain, so the result doesn't
            // depend on the random value.
            Array.ForEach(prizes, prize => prize.RandomWeight = prize == drawn ? 1 : 0);
            var routine = game.Manager.StartRoutine(game.Manager.CheckTurntableAsync(1));
            var dialog = game.WaitFor<TurntableDialog>();
            var (wheel, panel) = (dialog.TurntableContent, dialog.TurntablePanel);
            game.Run(1);
            // The one button drives the whole round: it starts the spin, is tapped again after 4
            // s, and collects the prize after 6 s more.
            game.Tap(panel.SpinButton);
            game.Run(4);
            game.Tap(panel.SpinButton);
            game.Run(6);

            var icon = wheel.Sectors[sector].Icon.Node.Parent!.Position - wheel.DiskPointer.Position;
            // A sector spans 45 degrees, so the icon may lie at most 22.5 degrees from the
            // pointer, a cosine of about 0.924. The upper limit leaves room for rounding above 1.
            Assert.InRange(Vector3.Dot(wheel.DiskPointer.Up, Vector3.Normalize(icon)), float.CosPi(1f / 8), 1.001f);
            Assert.Equal(sector, wheel.Sectors.Single(each => each.IsInRange).Index);
            // The two bulbs that border the sector are lit. For sector 7 they are 7 and 0, sorted
            // because Lit returns ascending indexes.
            Assert.Equal(new[] { sector, (sector + 1) % 8 }.Order(), Lit(wheel.Lights.InnerCircleLights));
            Assert.Same(wheel.Sectors[sector].Icon.Sprite, panel.Icon.Sprite);

            game.Tap(panel.SpinButton);
            game.RunUntil(() => routine.IsOver);
            // A coin prize doesn't open the flying item dialog, while the others do.
            Assert.Equal(drawn.RewardId != (int)Currency.Coin, game.IsOpen<FlyItemDialog>());
            game.WaitForMap();
        }

        Assert.Equal(-5500, game.Manager.OffsetSystem.GetPropOffset<int>((int)Currency.Coin));
        Assert.Equal(1, game.Map.UiContent.Require<CanvasGroup>().Alpha);
    }

    [Fact]
    public void The_bulbs_follow_their_patterns_until_the_idle_flag_is_cleared()
    {
        using var app = new HeadlessApp();
        var lights = Scene.Main.Add(TurntableLights.Build()).Require<TurntableLights>();
        var outer = lights.OuterCircleLights;

        lights.DoSectorLight(7);
        // Sector 7 starts at outer bulb 14 and takes three in a row. The third would be 16 and
        // wraps round to 0.
        Assert.Equal([0, 14, 15], Lit(outer));
        lights.DoOuterModLight(0, -3);
        Assert.Equal([3], Lit(outer));

        lights.IsPlayIdleAnim = true;
        lights.DoModLightAnim(4, 2);
        app.Run(1);
        Assert.Equal([3, 7, 11, 15], Lit(outer));
        lights.IsPlayIdleAnim = false;
        app.Run(1);
        // With the flag cleared, a further second must leave the same every-fourth-bulb pattern in
        // place.
        Assert.Equal([3, 7, 11, 15], Lit(outer));
    }

    private static IEnumerable<int> Lit(IReadOnlyList<Image> ring) =>
        Enumerable.Range(0, ring.Count).Where(index => ring[index].Sprite == Art.Sprite("wheel_bulb_on"));
}
