/*
 * Checks the dialog that flies hearts, props and coins from one point of the screen to another.
 * The Fly helper chooses the factory that suits the data, fills it, shows the flight and hands
 * back the dialog, and the tests then let time pass and watch landings, open dialogs and errors.
 * Landings are seen through the data's OnEnd callback, so it must be set before Fly is called.
 */
namespace Vardel.Tests;

public sealed class FlyItemDialogTests
{
    private static readonly Vector2 Start = new(900, 300);
    private static readonly Vector2 End = new(200, 1000);

    [Theory]
    [InlineData(FlyItemType.Life, 0)]
    [InlineData(FlyItemType.GoldenGlove, 0)]
    [InlineData(FlyItemType.InstantHarvest, 0)]
    [InlineData(FlyItemType.MapDefaultProp, PropSystem.Prop_FreeTicket)]
    [InlineData(FlyItemType.MapDefaultProp, PropSystem.Prop_DoubleAccount)]
    public void An_item_lands_on_its_target_before_the_dialog_closes(FlyItemType kind, int propId)
    {
        using var app = new HeadlessApp();
        List<Vector2> landings = [];
        BaseFlyData data =
            kind == FlyItemType.Life ? Hearts(1, FlyLifeFrom.GameAddLife) : new FlyPropData(Start, End, propId);
        // The position is read inside the callback, while the item still exists; by the time the
        // dialog is destroyed there would be nothing to measure.
        data.OnEnd = () => landings.Add(Scene.Find<BaseFlyItem>(includeInactive: true)!.RectNode.ScreenPosition);

        var dialog = Fly(kind, data);
        app.RunUntil(() => dialog.IsDestroyed);

        Assert.Near(End, Assert.Single(landings), within: 0.1f);
        Assert.Empty(app.Log.Errors);
    }

    [Fact]
    public void Hearts_leave_one_by_one_and_only_the_first_reports()
    {
        using var app = new HeadlessApp();
        var landings = 0;
        var dialog = Fly(FlyItemType.Life, Hearts(3, onEnd: () => landings++));

        app.Run(0.5f);
        // After half a second two of the three hearts have left and none has landed. At 3.4 s the
        // third is out too and one landing is reported, and the count stays at one for the whole
        // group.
        Assert.Equal((2, 0), (dialog.FlyParent.Children.Count, landings));
        app.Run(2.9f);
        Assert.Equal((3, 1), (dialog.FlyParent.Children.Count, landings));
        app.Run(0.2f);
        Assert.True(dialog.IsClosed);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void An_interrupted_flight_lands_what_is_in_the_air_and_a_closed_one_nothing(bool close, int expected)
    {
        using var app = new HeadlessApp();
        var landings = 0;
        var dialog = Fly(FlyItemType.Life, Hearts(3, onEnd: () => landings++));
        Fly(FlyItemType.Life, Hearts(1));
        // After 0.1 s only the first heart is in the air, so an interruption reports one landing.
        // CloseAll drops the flight without a report and leaves no dialog open.
        app.Run(0.1f);

        (close ? FlyItemDialog.CloseAll : (Action)dialog.Interrupt)();
        app.Run(6);

        Assert.Equal((expected, expected), (landings, Scene.FindAll<BaseFlyItem>().Count()));
        Assert.Equal(!close, UIManager.Instance.IsAnyDialogOpen());
        Assert.Empty(app.Log.Errors);
    }

    [Fact]
    public void A_flight_that_fails_does_not_stay_over_the_screen()
    {
        using var app = new HeadlessApp();

        // ShowFlyItem is called directly because Fly would try to return the top dialog, and here
        // none is left open. The failure reaches the log once and is not thrown to the caller.
        FlyItemDialog.ShowFlyItem((FlyItemType)99, new BaseFlyFactory());

        Assert.False(UIManager.Instance.IsAnyDialogOpen());
        Assert.Single(app.Log.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Coins_are_held_back_from_the_counter_until_their_flight_is_over(bool cutShort)
    {
        using var game = TestGame.OnMap();
        var collected = 0;
        var dialog = Fly(
            FlyItemType.Coin,
            new FlyCoinData(Start, End) { Number = 12, RewardNumber = 500, OnBeginCollect = () => collected++ });
        game.Run(2);
        // The offset comes from the reward of 500, not from the 12 coins drawn, and collecting
        // begins once for the whole flight.
        Assert.Equal((-500, 1), (Pending(), collected));

        if (cutShort)
        {
            dialog.Close();
        }

        game.RunUntil(() => dialog.IsClosed);
        // Closing early must release the offset just as landing does, or the counter would stay
        // 500 short.
        Assert.Equal(0, Pending());

        int Pending() => game.Manager.OffsetSystem.GetPropOffset<int>((int)Currency.Coin);
    }

    private static FlyLifeData Hearts(
        int number, FlyLifeFrom from = FlyLifeFrom.LevelAccountLife, Action? onEnd = null) =>
        new(Start, End) { Number = number, FlyFrom = from, OnEnd = onEnd };

    private static FlyItemDialog Fly(FlyItemType kind, FlyData data)
    {
        // Props have no factory of their own and take the base one. The data must be filled in
        // before the dialog is shown.
        var factory = data switch
        {
            FlyLifeData => new FlyLifeFactory(),
            FlyCoinData => new FlyCoinFactory(),
            _ => new BaseFlyFactory(),
        };
        factory.FillFlyData(data);
        FlyItemDialog.ShowFlyItem(kind, factory);
        // This relies on the dialog being on top as soon as ShowFlyItem returns, with no frame in
        // between.
        return (FlyItemDialog)UIManager.Instance.GetTopDialog()!;
    }
}
