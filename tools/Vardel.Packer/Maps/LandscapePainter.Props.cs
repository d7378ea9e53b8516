namespace Vardel.Packer.Maps;

internal sealed partial class LandscapePainter
{
    /// <summary>From the middle of the road: enough for a level node and its stars.</summary>
    private const float RoadMargin = 68;

    private const float LowProp = 130;

    /// <summary>The landmark at a road's end: its size, and its foot's place before the square's middle.</summary>
    /// <remarks>The place is in the square's half-depths.</remarks>
    private const float EndScale = 0.8f, EndFoot = 0.2f;

    /// <summary>The least distance between two scattered props that look just the same.</summary>
    private const float TwinDistance = 130;

    private readonly List<(Prop Prop, Rect Box, bool CastsShadow)> _placed = [];

    /// <summary>Things shrink towards the horizon.</summary>
    private static float Perspective(float y) => float.Lerp(0.55f, 1.1f, Maths.InverseLerp(340, 950, y));

    /// <summary>The middle of the square at the end of a road that stops, if it does.</summary>
    private Vector2? SquareCentre => _terrain.RoadEnd is { } end ? new Vector2(end, _terrain.Road(end)) : null;

    private void PaintProps()
    {
        if (_landscape.End is { } names && SquareCentre is { } square)
        {
            // The road leads into the square, and the landmark rises over the back of it.
            var landmark = _props.One(names);
            var foot = square + new Vector2(0, Terrain.SquareRadii.Y * EndFoot);
            _placed.Add((landmark, landmark.Box(foot, EndScale), true));
        }

        foreach (var (chapter, scenery) in _landscape.Chapters.Index())
        {
            for (var bend = 0; bend < Terrain.BendsPerChapter; bend++)
            {
                var index = (chapter * Terrain.BendsPerChapter) + bend;
                PlaceLandmark(scenery.Behind[bend], new(Terrain.Dip(index), 560));
                PlaceLandmark(scenery.Before[bend], new(Terrain.Crest(index), 830));
            }
        }

        // Low things fit almost anywhere, and would take all the room if they had as many tries as the tall ones.
        Scatter(spacing: 2, prop => prop.Size.Y > LowProp);
        Scatter(spacing: 16, prop => prop.Size.Y <= LowProp);

        foreach (var x in Every(1100).Where(x => _landscape.At(x).Afloat.Length > 0))
        {
            var boat = _props.One(Any(_landscape.At(x).Afloat));
            var isFar = _landscape.Horizon == HorizonKind.Sea && _terrain.Shore(x) > 960;
            var box = isFar ? boat.Box(new(x, Horizon + 26), 0.42f) : boat.Box(new(x, 1062), 0.8f);

            // A far boat just above a roof would seem to stand on it.
            var berth = box with { Height = box.Height + 30 };
            if (!isFar || _placed.TrueForAll(other => berth.Intersection(other.Box).IsEmpty))
            {
                _placed.Add((boat, box, false));
            }
        }

        foreach (var (prop, box, castsShadow) in _placed.OrderBy(placed => placed.Box.Max.Y))
        {
            if (castsShadow)
            {
                var radii = new Vector2(box.Width * 0.47f, MathF.Min(box.Width * 0.12f, 20));
                var centre = new Vector2(box.Centre.X + (box.Width * 0.08f), box.Max.Y - (radii.Y * 0.4f));
                _brush.Oval(centre, radii, Brush.Ink.WithAlpha(0.22f), blur: 3);
            }

            prop.Draw(_brush.Canvas, box, _brush.At(box.Centre.X, s => s.Light));
        }
    }

    // A group stands side by side, as large as the bend of the road has room for.
    private void PlaceLandmark(string names, Vector2 foot)
    {
        const float Smallest = 0.5f;
        var group = _props.Group(names);
        for (var scale = 1.15f; scale > Smallest; scale -= 0.03f)
        {
            var left = foot.X - (group.Sum(prop => prop.Size.X) * scale / 2);
            var boxes = group.Select((prop, index) => prop.Box(
                new(
                    left + ((group[..index].Sum(other => other.Size.X) + (prop.Size.X / 2)) * scale),
                    foot.Y + (index % 2 * 22)),
                scale)).ToArray();
            if (boxes.All(box => _terrain.IsFree(box, RoadMargin - 8)))
            {
                _placed.AddRange(group.Zip(boxes, (prop, box) => (prop, box, !LiesFlat(prop))));
                return;
            }
        }

        throw new InvalidDataException($"There is no room for \"{names}\" in its bend of the road.");

        static bool LiesFlat(Prop prop) => prop.Size.X > 2.3f * prop.Size.Y;
    }

    // Noise gathers the scatter into groves and clearings.
    private void Scatter(float spacing, Func<Prop, bool> wanted)
    {
        foreach (var foot in Every(spacing).Select(x => new Vector2(x, Between(330, 980))))
        {
            var prop = _props.One(Any(_landscape.At(foot.X + Between(-120, 120)).Scatter));
            var box = prop.Box(foot, Perspective(foot.Y) * Between(0.7f, 1));
            var inGrove = Noise.Smooth(foot / 210) + Between(-0.45f, 0.45f) > (foot.Y < 420 ? -0.6f : -0.2f);
            var isGrounded = prop.Size.Y > LowProp || box.Y > _terrain.LandEdge(foot.X);
            if (inGrove && isGrounded && wanted(prop) && _terrain.IsFree(box, RoadMargin) && !_placed.Exists(other =>
                Crowds(box, other.Box)
                || (other.Prop == prop && Vector2.Distance(box.Centre, other.Box.Centre) < TwinDistance)))
            {
                _placed.Add((prop, box, true));
            }
        }
    }

    /// <summary>Whether two things would stand on one spot, or one hide much of the other.</summary>
    private static bool Crowds(Rect box, Rect other)
    {
        var shared = box.Intersection(other);
        return !shared.IsEmpty
            && shared.Width * shared.Height > 0.26f * MathF.Min(box.Width * box.Height, other.Width * other.Height);
    }
}
