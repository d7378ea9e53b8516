/*
 * Gathers what a drawable takes from the components above it and orders the items for sorting.
 * Inherit folds in one component at a time; some values replace the earlier one and others
 * accumulate, so the order of calls matters. The struct changes in place, and a copy inherits
 * separately from then on.
 */
namespace Vardel.Engine;

/// <summary>A drawable of the UI with all that it inherits from the nodes above it.</summary>
internal record struct UiItem(Matrix3x2 Transform, Rect Clip, long SortingKey) : IComparable<UiItem>
{
    public Drawable Drawable { get; init; } = null!;

    /// <summary>Its place in the tree, which orders items of equal sorting.</summary>
    public int Sequence { get; init; }

    public float Alpha { get; private set; } = 1;

    public readonly bool TakesPointer => RaycasterIsOn && GroupsLetPointerIn;

    private bool RaycasterIsOn { get; set; } = true;

    private bool GroupsLetPointerIn { get; set; } = true;

    public readonly int CompareTo(UiItem other) =>
        SortingKey == other.SortingKey ? Sequence.CompareTo(other.Sequence) : SortingKey.CompareTo(other.SortingKey);

    public void Inherit(Component component)
    {
        switch (component)
        {
            // Matched even when not running, since a stopped raycaster must turn the pointer off;
            // the last one met decides.
            case PointerRaycaster raycaster:
                RaycasterIsOn = raycaster.IsRunning;
                break;
            case Canvas { IsRunning: true, OverrideSorting: true } canvas:
                SortingKey = canvas.SortingKey;
                break;
            case CanvasGroup { IsRunning: true } group:
                // Groups accumulate: alphas of 0.5 and 0.5 give 0.25, and once one group refuses
                // the pointer no later group lets it in.
                Alpha *= group.Alpha;
                GroupsLetPointerIn &= group.TakesPointer;
                break;
            case ViewFiller { IsRunning: true }:
                Clip = App.Current.Display.View;
                break;
            case BleedFiller { IsRunning: true }:
                Clip = App.Current.Display.Bleed;
                break;
            case Clipper { IsRunning: true } clipper:
                // Transform must already be that of the clipper's node. Rectangles that do not
                // meet leave an empty clip, which overlaps nothing.
                Clip = Clip.Intersection(clipper.RectNode.Rect.Transformed(Transform));
                break;
        }
    }
}
