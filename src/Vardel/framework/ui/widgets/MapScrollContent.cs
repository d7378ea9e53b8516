using System.Globalization;

namespace Vardel;

/// <summary>
/// The map's sideways list: it shows only the items near what the window shows, from a pool. The content is anchored
/// at the view's left edge, and item positions are measured from the content's pivot.
/// </summary>
public sealed class MapScrollContent : Component
{
    private const int PoolSize = 30;

    /// <summary>
    /// How far beyond each side of what the window shows items are ready, in widths of the view: far enough that
    /// scrolling never finds one missing.
    /// </summary>
    private const float BandReach = 0.2f;

    /// <summary>Canvas units a second.</summary>
    private const float ScrollSpeed = 1000;
    private const float LongestScrollSeconds = 1;

    /// <summary>Idle items, the longest idle first, each with the key it showed last.</summary>
    private readonly List<(string? Key, IScrollItem Item)> _itemObjsPool = new(PoolSize);
    private readonly Dictionary<string, IScrollItem> _displayItemDic = [];
    private IDictionary _itemDataDic = new Hashtable();
    private Dictionary<string, Vector2> _itemPosDic = [];

    /// <summary>Where items show, from the view's left edge: the last one that the items were chosen for.</summary>
    private (float Start, float End) _band;

    /// <summary>Its root carries an <see cref="IScrollItem"/>.</summary>
    public required Template ItemPrefab { get; init; }

    public required SuperScrollRect ScrollRect { get; init; }

    public required RectNode ItemContentParent { get; init; }

    /// <summary>While set, the player's scrolling does not refresh the items.</summary>
    public bool IsLockItemsUpdate { get; set; }

    private RectNode View => ScrollRect.Viewport;

    private RectNode Content => ScrollRect.Content;

    public static bool InRange(int value, int min, int max) => value >= min && value <= max;

    public void Init(IDictionary itemDataDic, Dictionary<string, Vector2> itemPosDic)
    {
        (_itemDataDic, _itemPosDic) = (itemDataDic, itemPosDic);
        for (var count = 0; count < PoolSize; count++)
        {
            _itemObjsPool.Add((null, MakeItem()));
        }

        ScrollRect.Scrolled.AddListener(_ => FollowView());
        UpdateItemsRender(true);
    }

    /// <summary>Shows the items that have come near the view, and on request sets up again those that stay.</summary>
    public void UpdateItemsRender(bool updateAllItem)
    {
        _band = Band();

        // Releasing comes first, or a long jump would need two screens' worth of items at once.
        foreach (var (key, position) in _itemPosDic)
        {
            if (!IsNearView(position) && _displayItemDic.Remove(key, out var item))
            {
                (item.Node.Active, item.Node.LocalScale) = (false, Vector3.One);
                _itemObjsPool.Add((key, item));
            }
        }

        foreach (var (key, position) in _itemPosDic)
        {
            if (_displayItemDic.TryGetValue(key, out var item))
            {
                if (updateAllItem)
                {
                    item.Init(_itemDataDic[key]);
                }
            }
            else if (IsNearView(position))
            {
                item = _displayItemDic[key] = TakeItem(key);
                item.RectNode.AnchoredPosition = position;
                (item.Node.LocalScale, item.Node.Active) = (Vector3.One, true);
                item.Init(_itemDataDic[key]);
            }
        }
    }

    /// <summary>The node of the item that shows a key, or null while it is away from the view.</summary>
    public RectNode? GetItem(int key) => _displayItemDic.GetValueOrDefault(KeyText(key))?.RectNode;

    /// <summary>Brings a key to the centre. For a key without a position the callback comes at once.</summary>
    public void ScrollItem(int key, Action? callback)
    {
        if (TargetXOf(key) is { } targetX)
        {
            ScrollAtSpeed(targetX, callback);
        }
        else
        {
            callback?.Invoke();
        }
    }

    public void ScrollItem(Node itemTrs, Action? callback) => ScrollAtSpeed(GetMoveTargetX(itemTrs), callback);

    public void ScrollItemImmediately(int key)
    {
        if (TargetXOf(key) is { } targetX)
        {
            ScrollPosImmediately(targetX);
        }
    }

    public void ScrollItemImmediately(Node itemTrs) => ScrollPosImmediately(GetMoveTargetX(itemTrs));

    public void ScrollLevelItem(Node itemTrs) => ScrollPos(GetMoveTargetX(itemTrs));

    public void ScrollPos(float targetX) => Slide(targetX, LongestScrollSeconds, null);

    public void ScrollPosImmediately(float targetX)
    {
        ScrollRect.Velocity = Vector2.Zero;
        Content.SetAnchoredPositionX(WithinEnds(targetX));
        UpdateItemsRender(true);
    }

    /// <summary>The content's x that brings a node as near to the centre of the screen as the ends allow.</summary>
    public float GetMoveTargetX(Node itemTrs)
    {
        var fromCentre = View.InverseTransformPoint(itemTrs.Position) - View.InverseTransformPoint(Vector3.Zero);
        return WithinEnds(Content.AnchoredPosition.X - fromCentre.X);
    }

    protected override void OnLateFrame()
    {
        if (Band() != _band)
        {
            FollowView();
        }
    }

    private static string KeyText(int key) => key.ToString(CultureInfo.InvariantCulture);

    private float? TargetXOf(int key) =>
        _itemPosDic.TryGetValue(KeyText(key), out var position) ? WithinEnds((Screen.Width / 2) - position.X) : null;

    // The scroll view would pull the content back by itself, but only after the items had been chosen.
    private float WithinEnds(float x)
    {
        var (rect, scale) = (Content.Rect, Content.LocalScale.X);
        return MathF.Min(MathF.Max(x, View.GetWidth() - (rect.Max.X * scale)), -rect.X * scale);
    }

    private bool IsNearView(Vector2 position) =>
        Content.AnchoredPosition.X + position.X is var x && x > _band.Start && x < _band.End;

    /// <summary>
    /// What the window shows, margins beside the canvas included, widened by the reach: a window wider than the canvas
    /// draws the map's items in its margins too, as it does the map's pictures.
    /// </summary>
    private (float Start, float End) Band()
    {
        var (shown, reach) = (App.Current.Display.Bleed, BandReach * View.GetWidth());
        var left = View.Rect.X;
        return (
            View.ScreenToLocal(new Vector2(shown.X, 0)).X - left - reach,
            View.ScreenToLocal(new Vector2(shown.Max.X, 0)).X - left + reach);
    }

    private void FollowView()
    {
        if (!IsLockItemsUpdate)
        {
            UpdateItemsRender(false);
        }
    }

    private void ScrollAtSpeed(float targetX, Action? callback)
    {
        var seconds = MathF.Min(MathF.Abs(Content.AnchoredPosition.X - targetX) / ScrollSpeed, LongestScrollSeconds);
        Slide(targetX, seconds, callback).Eased(Ease.InQuad);
    }

    private Tween Slide(float targetX, float seconds, Action? callback)
    {
        ScrollRect.Velocity = Vector2.Zero;
        return Content.SlideTo(Content.AnchoredPosition with { X = WithinEnds(targetX) }, seconds)
            .OnComplete(callback)
            .OnComplete(() => UpdateItemsRender(true));
    }

    /// <summary>
    /// The idle item that showed the key last, which has nothing new to lay out, or else the longest idle one.
    /// </summary>
    private IScrollItem TakeItem(string key)
    {
        if (_itemObjsPool.Count == 0)
        {
            return MakeItem();
        }

        var index = _itemObjsPool.Count - 1;
        while (index > 0 && _itemObjsPool[index].Key != key)
        {
            index--;
        }

        var item = _itemObjsPool[index].Item;
        _itemObjsPool.RemoveAt(index);
        return item;
    }

    private IScrollItem MakeItem()
    {
        var node = (RectNode)ItemPrefab.Build();
        node.AnchorMin = node.AnchorMax = ItemContentParent.Pivot;
        (node.Active, node.LocalScale) = (false, Vector3.One);
        return ItemContentParent.AddChild(node).Require<IScrollItem>();
    }
}
