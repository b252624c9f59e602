/*
 * Renders sprites into one PNG for viewing. Save first has Arrange place a box for each sprite,
 * sizes the surface to fit the boxes, and then draws sprite and box in pairs, relying on both
 * lists having the same order.
 */
using SkiaSharp;
using Zelmora.Engine.Pictures;

namespace Zelmora.Artwork.Output;

/// <summary>Lays sprites out side by side in one PNG, each in a box of its own size, to be looked over.</summary>
internal static class ContactSheet
{
    private const int Width = 1800;
    private const int Gap = 14;
    private const int CaptionHeight = 18;

    /// <summary>
    /// Needs at least one sprite, since Max throws on an empty list.
    /// </summary>
    public static void Save(IReadOnlyList<Sprite> sprites, float zoom, string fontFile, string file)
    {
        var places = Arrange(sprites, zoom);
        using var surface = SKSurface.Create(new SKImageInfo(
            (int)places.Max(place => place.Right) + Gap, (int)places.Max(place => place.Bottom) + CaptionHeight + Gap));
        using var font = new SKFont(SKTypeface.FromFile(fontFile), 12);
        using var paper = new SKPaint { Color = new SKColor(0xDC, 0xD6, 0xD0) };
        using var ink = new SKPaint { Color = new SKColor(0x4A, 0x21, 0x38), IsAntialias = true };
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0xC8, 0xC1, 0xBC));

        foreach (var (sprite, place) in sprites.Zip(places))
        {
            // The sprite goes through the same SVG text that ArtFolder writes, so the sheet shows
            // what the files hold.
            using var picture = SvgReader.Record(SvgWriter.Write(sprite));
            canvas.DrawRect(place, paper);
            canvas.DrawText(Path.GetFileName(sprite.Path), place.Left, place.Bottom + 13, SKTextAlign.Left, font, ink);
            // Save and Restore keep one sprite's clip and scale from reaching the next. The move
            // comes before the scale, so the place stays in pixels of the sheet.
            canvas.Save();
            canvas.ClipRect(place);
            canvas.Translate(place.Left, place.Top);
            canvas.Scale(zoom);
            canvas.DrawPicture(picture);
            canvas.Restore();
        }

        using var image = surface.Snapshot();
        File.WriteAllBytes(file, image.Encode(SKEncodedImageFormat.Png, 100).ToArray());
    }

    private static List<SKRect> Arrange(IReadOnlyList<Sprite> sprites, float zoom)
    {
        var places = new List<SKRect>();
        float x = Gap, y = Gap, bottom = 0;
        foreach (var sprite in sprites)
        {
            var size = new SKSize((float)sprite.Width * zoom, (float)sprite.Height * zoom);
            // The first sprite of a row is never wrapped, so one wider than the limit gets a row
            // to itself. Of three sprites 700 wide, the third would start at 1442 and end at 2142,
            // so it wraps.
            if (x > Gap && x + size.Width > Width)
                (x, y) = (Gap, bottom + CaptionHeight + Gap);

            places.Add(SKRect.Create(new SKPoint(x, y), size));
            x += Math.Max(size.Width, 70) + Gap;
            bottom = Math.Max(bottom, y + size.Height);
        }

        return places;
    }
}
