using SkiaSharp;

namespace Zelmora.Workbench.Gallery;

/// <summary>A page whose look differs from the lock: what the lock held, if anything, and what it shows now.</summary>
/// <param name="Picture">The page as drawn now, at the sheet's size.</param>
public sealed record LookChange(string Page, Fingerprint? Before, Fingerprint After, SKBitmap Picture)
{
    public string Describe() => Before is null ? "new, not yet in the look lock" : $"changed by {Before.DistanceTo(After)} of 255";
}

/// <summary>
/// Sheets of what changed, one row a page: the approved look, the new look in the same brief form, and the new picture.
/// So each change of look is seen once, by whoever approves it.
/// </summary>
public static class ChangeSheet
{
    public const int TileWidth = 320;
    public const int TileHeight = 180;

    private const int RowsPerSheet = 24;
    private const int Gap = 12;
    private const int CaptionHeight = 34;
    private const float CaptionSize = 22;

    private static readonly string[] Headings = ["approved", "now, in brief", "now"];

    /// <summary>Writes the sheets into a folder, and answers their paths.</summary>
    /// <param name="fontFile">The lettering of the captions.</param>
    public static List<string> Write(IReadOnlyList<LookChange> changes, string folder, string name, string fontFile)
    {
        using var typeface = SKTypeface.FromFile(fontFile);
        using var font = new SKFont(typeface, CaptionSize);
        return
        [
            .. changes.OrderBy(change => change.Page, StringComparer.Ordinal).Chunk(RowsPerSheet).Select((rows, index) =>
            {
                var path = Path.Combine(folder, $"{name}-{index + 1}.png");
                File.WriteAllBytes(path, Draw(rows, font));
                return path;
            }),
        ];
    }

    /// <summary>A picture shrunk to a tile of the sheet.</summary>
    public static SKBitmap Tile(SKBitmap picture) =>
        picture.Resize(new SKImageInfo(TileWidth, TileHeight, SKColorType.Rgba8888, SKAlphaType.Premul), new SKSamplingOptions(SKCubicResampler.Mitchell));

    private static byte[] Draw(LookChange[] rows, SKFont font)
    {
        var rowHeight = CaptionHeight + TileHeight + Gap;
        var info = new SKImageInfo(Gap + Headings.Length * (TileWidth + Gap), CaptionHeight + rows.Length * rowHeight);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x2A, 0x16, 0x38));
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var blank = new SKPaint { Color = new SKColor(0x55, 0x44, 0x60) };
        for (var column = 0; column < Headings.Length; column++)
            canvas.DrawText(Headings[column], Gap + column * (TileWidth + Gap), CaptionHeight - 10, SKTextAlign.Left, font, ink);

        foreach (var (index, change) in rows.Index())
        {
            var top = CaptionHeight + index * rowHeight;
            canvas.DrawText($"{change.Page}: {change.Describe()}", Gap, top + CaptionHeight - 10, SKTextAlign.Left, font, ink);
            var tiles = Enumerable.Range(0, Headings.Length).Select(column => SKRect.Create(
                Gap + column * (TileWidth + Gap), top + CaptionHeight, TileWidth, TileHeight)).ToArray();
            if (change.Before is null)
                canvas.DrawRect(tiles[0], blank);
            else
                Enlarged(canvas, change.Before, tiles[0]);
            Enlarged(canvas, change.After, tiles[1]);
            using var picture = SKImage.FromBitmap(change.Picture);
            canvas.DrawImage(picture, tiles[2], new SKSamplingOptions(SKFilterMode.Linear));
        }

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static void Enlarged(SKCanvas canvas, Fingerprint print, SKRect tile)
    {
        using var cells = print.ToPicture();
        using var image = SKImage.FromBitmap(cells);
        canvas.DrawImage(image, tile, new SKSamplingOptions(SKFilterMode.Nearest));
    }
}
