/*
 * Records where its node is in each late frame and joins the recent positions with untextured
 * quads. OnLateFrame keeps the points oldest first, and Draw pairs neighbours in that order.
 * OnDisable empties the list, so a node enabled again elsewhere drags no streak from its old
 * place.
 */
namespace Vardel.Engine;

/// <summary>A streak that narrows and fades along the way its node has just come.</summary>
public sealed class TrailRenderer : Drawable
{
    private const float Seconds = 0.4f;

    private readonly List<(Vector3 Position, double Time)> _points = [];

    /// <summary>At the head, in world units.</summary>
    public float Width { get; set; } = 1;

    protected internal override void OnDisable() => _points.Clear();

    protected internal override void OnLateFrame()
    {
        while (_points.Count > 0 && Time.Elapsed - _points[0].Time > Seconds)
        {
            _points.RemoveAt(0);
        }

        _points.Add((Node.Position, Time.Elapsed));
    }

    protected internal override void Draw(in Painter painter)
    {
        var zoom = Vector3.TransformNormal(Vector3.UnitX, painter.WorldToScreen).XY().Length();
        for (var index = 1; index < _points.Count; index++)
        {
            var from = Vector3.Transform(_points[index - 1].Position, painter.WorldToScreen).XY();
            var along = Vector3.Transform(_points[index].Position, painter.WorldToScreen).XY() - from;
            // Taken from the segment's newer end: at 0.1 s old it is 1 - 0.1 / 0.4 = 0.75, which
            // scales both width and alpha.
            var freshness = 1 - (float)((Time.Elapsed - _points[index].Time) / Seconds);
            var across = new Vector2(-along.Y, along.X).Normalized() * Width * zoom * freshness;
            // Replaces the node's transform, as the points are already on the screen: x runs from
            // the older point to the newer, y across the streak.
            var segment = painter with { Transform = new(along.X, along.Y, across.X, across.Y, from.X, from.Y) };
            segment.Tinted(Color.White.WithAlpha(freshness)).Draw(null, new Rect(0, -0.5f, 1, 1));
        }
    }
}
