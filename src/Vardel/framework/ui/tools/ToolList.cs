/*
 * Keeps a column of rows behind a clipped viewport. The scroll position lives in the content's
 * anchored y, from 0 at the top to Overhang at the end: the bar's listener and Reveal write it,
 * and OnLateFrame reads it to set the bar and thumb. The constructor attaches the list to the
 * outer slab, so that is the node to place.
 */
using static Vardel.Kit;
using static Vardel.ToolKit;

namespace Vardel;

/// <summary>Rows from the top down, with a bar to scroll them when they do not fit.</summary>
public sealed class ToolList : Component
{
    private const float Margin = 8;
    private const float BarWidth = 20;

    private readonly RectNode _viewport;
    private readonly RectNode _thumb;
    private readonly Scrollbar _bar = new();

    public ToolList(float width, float height, float gap = 6)
    {
        // A list 500 wide has rows of 472, between the margin of 8 and the bar's 20.
        RowWidth = width - Margin - BarWidth;
        Content = Column(gap).Named("Content").Top();
        _viewport = Group("Viewport", Content).Size(RowWidth, height - (2 * Margin)).Left(Margin).With(new Clipper());
        _thumb = Slab("Thumb", Quiet.Color, 10, 64);
        _bar.Changed.AddListener(share => Content.AnchoredPosition = new Vector2(0, share * Overhang));
        var track = Group("Bar", _thumb).Size(BarWidth, _viewport.Size.Y).Right().Blocking().With(_bar);
        Slab("Scroll View", Palette.Night, width, height, _viewport, track)
            .Blocking()
            .With(new ScrollView { Content = Content, Viewport = _viewport, Horizontal = false, Vertical = true })
            .With(this);
    }

    public float RowWidth { get; }

    public RectNode Content { get; }

    private float Overhang => MathF.Max(0, Content.Size.Y - _viewport.Size.Y);

    public IEnumerable<T> Rows<T>()
        where T : Component => Content.Children.Select(row => row.Get<T>()).OfType<T>();

    public T Add<T>(T row)
        where T : Component
    {
        Content.AddChild(row.Node);
        return row;
    }

    /// <summary>
    /// The children are copied first, because destroying rows changes the list being walked.
    /// </summary>
    public void Clear() => Content.Children.ToList().ForEach(row => row.DestroyNow());

    /// <summary>Places the rows at once, rather than late in the frame.</summary>
    public void Arrange() => Content.Require<StackLayout>().Arrange();

    /// <summary>Scrolls a row as near to the middle as it can come.</summary>
    public void Reveal(Node row)
    {
        Arrange();
        // Rows lie below the content's top, so their y is negative. With a viewport of 384, a row
        // at -600 gives 600 - 192 = 408.
        var centred = -row.LocalPosition.Y - (_viewport.Size.Y / 2);
        Content.AnchoredPosition = new Vector2(0, Math.Clamp(centred, 0, Overhang));
    }

    protected override void OnLateFrame()
    {
        // Only the track is switched off, so this method keeps running and can bring it back.
        _bar.Node.Active = Overhang > 0;
        _bar.Value = Overhang > 0 ? Content.AnchoredPosition.Y / Overhang : 0;
        // With 320 units of free travel, the thumb goes from 160 at the top to -160 at the end.
        _thumb.AnchoredPosition = new Vector2(0, (0.5f - _bar.Value) * (_viewport.Size.Y - _thumb.Size.Y));
    }
}
