namespace Vardel;

/// <summary>
/// The floor round a table's picture, for windows whose margins show more than the canvas: the room's picture in
/// four strips round the table's, and past the room its dark carried on. All of it lies beyond the canvas, so on a
/// window of the canvas's shape it draws nothing and its picture is never decoded.
/// </summary>
public sealed class RoomAround(Sprite? room) : Drawable
{
    /// <summary>Far enough, in world units, to reach the edge of any window.</summary>
    private const float Beyond = 100_000;

    /// <summary>A point of the room's picture inside the dark band along each of its edges.</summary>
    private const float DarkBand = 0.01f;

    /// <summary>In screen points: less of a strip in view than this is rounding, where room meets canvas.</summary>
    private const float Sliver = 0.5f;

    protected override void Draw(in Painter painter)
    {
        if (room?.Texture is not { } texture)
        {
            return;
        }

        var (table, whole) = (Rect.Around(default, TablePicture.Size), Rect.Around(default, TablePicture.RoomSize));
        Strip(painter, texture, whole, Rect.Between(new(whole.X, table.Max.Y), whole.Max));
        Strip(painter, texture, whole, Rect.Between(whole.Min, new(whole.Max.X, table.Y)));
        Strip(painter, texture, whole, Rect.Between(new(whole.X, table.Y), new(table.X, table.Max.Y)));
        Strip(painter, texture, whole, Rect.Between(new(table.Max.X, table.Y), new(whole.Max.X, table.Max.Y)));

        Draw(painter, texture, Rect.Between(new(-Beyond, whole.Max.Y), new(Beyond)), Dark(0.5f, 0));
        Draw(painter, texture, Rect.Between(new(-Beyond), new(Beyond, whole.Y)), Dark(0.5f, 1));
        Draw(painter, texture, Rect.Between(new(-Beyond, whole.Y), new(whole.X, whole.Max.Y)), Dark(0, 0.5f));
        Draw(painter, texture, Rect.Between(new(whole.Max.X, whole.Y), new(Beyond, whole.Max.Y)), Dark(1, 0.5f));
    }

    /// <summary>Draws the part of the room's picture that lies under a strip of it.</summary>
    private static void Strip(in Painter painter, Texture texture, Rect whole, Rect strip)
    {
        var (from, to) = ((strip.Min - whole.Min) / whole.Size, (strip.Max - whole.Min) / whole.Size);
        Draw(painter, texture, strip, Rect.Between(new(from.X, 1 - to.Y), new(to.X, 1 - from.Y)));
    }

    private static void Draw(in Painter painter, Texture texture, Rect rect, Rect source)
    {
        var seen = rect.Transformed(painter.Transform).Intersection(painter.Clip);
        if (seen.Width > Sliver && seen.Height > Sliver)
        {
            painter.Draw(texture, rect, source);
        }
    }

    /// <summary>One point of the dark band, at fractions of the picture from its left and its top.</summary>
    private static Rect Dark(float across, float down) =>
        new(float.Lerp(DarkBand, 1 - DarkBand, across), float.Lerp(DarkBand, 1 - DarkBand, down), 0, 0);
}
