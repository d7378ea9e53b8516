/*
 * Renders the files in parallel, places the pictures in rows from left to right, and only then
 * creates the sheet, because its size comes from the placed cells. Each cell keeps its bitmap
 * until the second loop has drawn and disposed it. The result is a PNG.
 */
using SkiaSharp;

namespace Vardel.Packer.Svg;

/// <summary>Draws SVG files in rows, each above its name, for judging art without starting the game.</summary>
internal static class ContactSheet
{
    private const int RowWidth = 1800;
    private const int Gap = 16;
    private const int LabelHeight = 22;
    private const float LabelSize = 15;
    private const float LightBackground = 55;

    public static byte[] Draw(IEnumerable<string> files, float scale, SKColor background)
    {
        // Nothing renders until the loop below enumerates this query; AsOrdered keeps the cells in
        // the order of the files.
        var pictures = files.AsParallel().AsOrdered().Select(file => (
            Label: Path.GetFileNameWithoutExtension(file),
            Bitmap: BrokenSourceException.Blame(file, () => SvgFile.Read(file).Render(scale))));
        using var font = new SKFont(SKTypeface.FromFamilyName("Quicksand", SKFontStyle.Bold), LabelSize);

        var cells = new List<(string Label, SKBitmap Bitmap, int X, int Y)>();
        int x = Gap, y = Gap, right = 0, bottom = 0;
        foreach (var (label, bitmap) in pictures)
        {
            var width = Math.Max(bitmap.Width, (int)font.MeasureText(label));
            // The first cell of a row never wraps, so an overwide picture widens the sheet
            // instead. At x 1500 a width of 300 still fits, and 301 starts a new row.
            if (x > Gap && x + width > RowWidth)
            {
                (x, y) = (Gap, bottom);
            }

            cells.Add((label, bitmap, x, y));
            x += width + Gap;
            right = Math.Max(right, x);
            // The gap is already included, so this also serves as the next row's y.
            bottom = Math.Max(bottom, y + bitmap.Height + LabelHeight + Gap);
        }

        background.ToHsl(out _, out _, out var lightness);
        using var ink = new SKPaint { Color = lightness > LightBackground ? SKColors.Black : SKColors.White };
        using var sheet = new SKBitmap(right, bottom);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(background);
        foreach (var cell in cells)
        {
            using var bitmap = cell.Bitmap;
            using var image = SKImage.FromBitmap(bitmap);
            canvas.DrawImage(image, cell.X, cell.Y, SKSamplingOptions.Default);
            canvas.DrawText(cell.Label, cell.X, cell.Y + bitmap.Height + LabelHeight, SKTextAlign.Left, font, ink);
        }

        return SvgDrawing.EncodePng(sheet);
    }
}
