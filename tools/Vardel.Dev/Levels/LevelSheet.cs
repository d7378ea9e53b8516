/*
 * Lays levels out in a grid on one bitmap and returns it as PNG bytes. For each level, Draw moves
 * the canvas to its cell, writes the label in pixels, and then switches to the table's own units
 * for DrawTable and DrawBall. Those two rely on that matrix being set. Later shapes cover earlier
 * ones, so the order of painting is part of the picture.
 */
using SkiaSharp;

namespace Vardel.Dev.Levels;

/// <summary>Draws levels side by side as diagrams, for judging their layouts at a glance.</summary>
internal static class LevelSheet
{
    private const int Columns = 6;
    private const int CellWidth = 330;
    private const int CellHeight = 216;
    /// <summary>
    /// A cell is 330 / 1.36, or about 243 world units wide, and 216 / 1.36, or about 159 high with
    /// its label. A larger scale needs larger cells.
    /// </summary>
    private const float PixelsPerUnit = 1.36f;
    private const float LabelSize = 15;
    /// <summary>
    /// In world units, as it is drawn under the scale: 9 units are about 12 pixels.
    /// </summary>
    private const float RailWidth = 9;
    private const float StripeShare = 0.55f;

    /// <summary>Where the world's origin lies in a cell.</summary>
    private static readonly SKPoint Origin = new(CellWidth / 2f, 110);

    /// <summary>A PNG picture. It needs a current run, for the tables' colours.</summary>
    public static byte[] Draw(IReadOnlyList<LevelConfig> levels, Func<LevelConfig, string> label, Workshop workshop)
    {
        // The row count is rounded up: 42 levels take 7 rows and 43 take 8.
        using var sheet = new SKBitmap(Columns * CellWidth, (levels.Count + Columns - 1) / Columns * CellHeight);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.FromFamilyName("Quicksand", SKFontStyle.Bold), LabelSize);
        using var ink = new SKPaint { Color = SKColors.White };
        canvas.Clear(SKColors.Black);
        foreach (var (index, level) in levels.Index())
        {
            // Translate and Scale add to the current matrix, so without the reset each cell would
            // start from the last one's. Index 8 then goes to column 2 of row 1, at 660 by 216
            // pixels.
            canvas.ResetMatrix();
            canvas.Translate(index % Columns * CellWidth, index / Columns * CellHeight);
            canvas.DrawText(label(level), Origin.X, LabelSize + 3, SKTextAlign.Center, font, ink);
            canvas.Translate(Origin);
            // World Z grows upwards but bitmap Y grows downwards, hence the minus. The label is
            // drawn before this, or it would be upside down.
            canvas.Scale(PixelsPerUnit, -PixelsPerUnit);
            DrawTable(canvas, workshop.Tables[level.tableId], LookOf(level.tableId));
            level.levelBallConfigs.ForEach(ball => DrawBall(canvas, ball, workshop.Config));
        }

        using var png = sheet.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    private static TableLook LookOf(int tableId) => TableDesigns.Describe(TableDesigns.NameOf(tableId)).Look;

    private static void DrawTable(SKCanvas canvas, TableGeometry table, TableLook look)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = RailWidth, StrokeJoin = SKStrokeJoin.Round };
        // The stroke straddles the outline, and the cloth filled next hides its inner half, so 4.5
        // units of rail stay visible.
        Paint(table.Outline, look.Rail, SKPaintStyle.Stroke);
        Paint(table.Outline, look.Cloth, SKPaintStyle.Fill);
        foreach (var island in table.Islands)
        {
            Paint(island, look.Rail, SKPaintStyle.Fill);
        }

        // The style is still Fill from the last call of Paint, so the pockets come out solid.
        paint.Color = SKColors.Black;
        foreach (var pocket in table.Pockets)
        {
            canvas.DrawCircle(pocket.Centre.X, pocket.Centre.Y, TablePocket.HoleRadius, paint);
        }

        void Paint(ClosedOutline loop, string colour, SKPaintStyle style)
        {
            using var builder = new SKPathBuilder();
            builder.AddPoly([.. loop.Points.Select(point => new SKPoint(point.X, point.Y))]);
            using var path = builder.Detach();
            (paint.Color, paint.Style) = (SKColor.Parse(colour), style);
            canvas.DrawPath(path, paint);
        }
    }

    private static void DrawBall(SKCanvas canvas, LevelBallData ball, GameConfig config)
    {
        const float Radius = TableGeometry.BallRadius;
        var material = config.ballConfigs.First(kind => kind.id == ball.BallId).ballMaterial;
        using var shadow = new SKPaint { IsAntialias = true, Color = SKColors.Black.WithAlpha(110) };
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        // The shadow falls to the lower right: a smaller Z is further down in the picture.
        canvas.DrawCircle(ball.PosX + 0.4f, ball.PosZ - 0.7f, Radius + 0.3f, shadow);
        canvas.DrawCircle(ball.PosX, ball.PosZ, Radius, paint);
        paint.ColorF = new SKColorF(material.color.R, material.color.G, material.color.B);
        // The white disc below shows above and beneath the flatter oval of a striped ball. A plain
        // ball's oval is a full circle and hides it.
        canvas.DrawOval(ball.PosX, ball.PosZ, Radius, material.striped ? Radius * StripeShare : Radius, paint);
    }
}
