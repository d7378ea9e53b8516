namespace Vardel.Packer.Tables;

/// <summary>One of the diamonds inlaid in the rails.</summary>
internal readonly record struct Sight(Vector2 Centre, Vector2 Along)
{
    private const float Spacing = 26.25f;
    private const float CornerClearance = 5;
    private const float RailMiddle = (TablePicture.CushionWidth + TablePicture.FrameWidth) / 2;

    /// <summary>Spaces sights evenly from each pocket to the next, leaving out those that fall on a corner.</summary>
    public static IEnumerable<Sight> Place(TableGeometry table)
    {
        var outline = table.Outline;
        foreach (var cushion in table.Cushions)
        {
            var from = outline.Locate(cushion[1]);
            var length = (outline.Locate(cushion[^2]) - from + outline.Length) % outline.Length;
            (from, length) = (from - TablePocket.MouthWidth * 0.6f, length + TablePocket.MouthWidth * 1.2f);
            var gaps = (int)MathF.Round(length / Spacing);
            for (var i = 1; i < gaps; i++)
            {
                var distance = from + length * i / gaps;
                var chord = outline.At(distance + CornerClearance) - outline.At(distance - CornerClearance);
                if (chord.Length() > CornerClearance * 1.98f)
                {
                    var along = Vector2.Normalize(chord);
                    yield return new Sight(outline.At(distance) + new Vector2(along.Y, -along.X) * RailMiddle, along);
                }
            }
        }
    }

    /// <summary>How far inside the diamond a point lies, and which way the facet under it falls.</summary>
    public (float Inset, Vector2 Facet) Measure(Vector2 point)
    {
        var across = new Vector2(-Along.Y, Along.X);
        var offset = point - Centre;
        var facet = Along * MathF.CopySign(0.82f, Vector2.Dot(offset, Along))
            + across * MathF.CopySign(0.57f, Vector2.Dot(offset, across));
        return (0.95f - Vector2.Dot(offset, facet), facet);
    }
}
