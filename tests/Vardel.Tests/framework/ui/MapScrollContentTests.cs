/*
 * Drives a horizontally scrolling list that shows 120 keyed items through a smaller pool of nodes.
 * The constructor builds the view, gives the list its data and positions, and steps the app once,
 * and xUnit repeats this for each test. Tests then jump, drag or scroll, and ask GetItem which
 * keys hold a node at that moment, null meaning none.
 */
using static Vardel.Kit;

namespace Vardel.Tests;

public sealed class MapScrollContentTests : IDisposable
{
    private const int Count = 120;

    /// <summary>Close enough for two screens' worth of items to outnumber the pool.</summary>
    private const float Spacing = 100;

    /// <summary>
    /// Field initialisers run in textual order, so the app exists before the content node is built.
    /// </summary>
    private readonly HeadlessApp _app = new();
    private readonly RectNode _content = Group("Content").Size((Count + 1) * Spacing, 1080).Left();
    private readonly MapScrollContent _list;

    public MapScrollContentTests()
    {
        var view = Group("View", _content).Stretch().Blocking();
        _list = view.Add(new MapScrollContent
        {
            ItemPrefab = new Template("Item", () => Group("Item").With(new Item())),
            ScrollRect = view.Add(new SuperScrollRect { Content = _content }),
            ItemContentParent = _content,
        });
        UIManager.Instance.RootCanvas.Node.AddChild(view);
        var keys = Enumerable.Range(1, Count).ToList();
        _list.Init(
            keys.ToDictionary(key => $"{key}"),
            keys.ToDictionary(key => $"{key}", key => new Vector2(key * Spacing, 0)));
        _app.Step();
    }

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Long_jumps_centre_their_item_and_reuse_the_pool()
    {
        foreach (var key in new[] { 100, 30, 90 })
        {
            _list.ScrollItemImmediately(key);

            Assert.Equal(Screen.Width / 2f, _list.GetItem(key)!.ScreenPosition.X);
            Assert.Equal(key, _list.GetItem(key)!.Require<Item>().Data);
            // Fourteen items on is 1400 points from the centre, well past the half screen of 960.
            Assert.Null(_list.GetItem(key + 14));
        }

        // Two screens hold about 38 items at this spacing, so 30 children show that nodes are
        // reused.
        Assert.Equal(30, _content.Children.Count);
    }

    [Fact]
    public void An_item_near_the_end_leaves_no_gap_in_the_view()
    {
        _list.ScrollItemImmediately(1);
        _app.Step();

        // Item 1 cannot be centred without baring the content's left end, so the view rests at the
        // start, where items 1 to 19 stand at 100 to 1900.
        Assert.All(Enumerable.Range(1, 19), key => Assert.NotNull(_list.GetItem(key)));
    }

    [Fact]
    public void Dragging_brings_new_items_without_setting_up_those_that_stay()
    {
        var staying = _list.GetItem(20)!.Require<Item>();
        Assert.Null(_list.GetItem(28));

        // Dragging 800 points left moves the view to about 800 to 2720: item 1 drops out, item 20
        // stays, and item 28 at 2800 is brought in just before it shows.
        _app.Drag(new Vector2(1500, 500), new Vector2(700, 500));

        Assert.NotNull(_list.GetItem(28));
        Assert.Null(_list.GetItem(1));
        Assert.Equal((20, 1), (staying.Data, staying.Inits));
    }

    [Fact]
    public void The_editors_tools_beside_the_canvas_bring_no_items_under_them()
    {
        var onCanvasAlone = Shown();

        App.Current.Display.CanvasShare = EditorDesk.GameShare;
        _list.ScrollItemImmediately(1);

        Assert.Equal(onCanvasAlone, Shown());
    }

    [Fact]
    public void A_scroll_lasts_by_its_distance_and_an_unknown_key_calls_back_at_once()
    {
        var calls = 0;
        _list.ScrollItem(999, () => calls++);
        Assert.Equal(1, calls);

        _list.ScrollItemImmediately(50);
        // Five items are 500 points, a scroll that must still be running after 0.45 seconds and be
        // over by 0.5.
        _list.ScrollItem(_list.GetItem(55)!, () => calls++);
        _app.Run(0.45f);
        Assert.Equal(1, calls);

        _app.Run(0.05f);
        Assert.Equal((2, Screen.Width / 2f), (calls, _list.GetItem(55)!.ScreenPosition.X));
    }

    private int[] Shown() => [.. Enumerable.Range(1, Count).Where(key => _list.GetItem(key) is not null)];

    private sealed class Item : IScrollItem
    {
        public object? Data { get; private set; }

        public int Inits { get; private set; }

        /// <summary>
        /// Counting the calls lets a test tell a node left alone from one set up again with the
        /// same data.
        /// </summary>
        public override void Init(object? o) => (Data, Inits) = (o, Inits + 1);
    }
}
