/*
 * Renders a text layout to an image in up to three passes over the glyphs: the outline lowered by
 * the drop, the outline in place, then the fill on top. Each pass goes through `DrawGlyphs`, which
 * walks the lines and has `MoveTo` set the canvas for one glyph, straight or along an arch. All
 * measures are in layout units; only the canvas scale turns them into pixels.
 */
using SkiaSharp;

namespace Zelmora.Engine.Text;

/// <summary>Paints laid-out text into pixels once, so that a frame draws it as one picture however it is outlined or bent.</summary>
internal readonly struct TextRasteriser(TextLayout layout, TextStyle style, TextAlign align, int visibleCharacters)
{
    /// <summary>How far the baseline lies below the middle of its line, as a share of the size.</summary>
    private const float BaselineOffset = 0.355f;

    private const float CapHeight = 0.72f;

    /// <summary>The raster's area is measured from the upper left corner of the text.</summary>
    public Raster Draw(float scale)
    {
        var size = layout.FontSize;
        // The ends of an arched line hang about width² / (8 × radius) below its middle: width 200
        // on radius 500 gives 10.
        var sag = style.ArchRadius > 0 ? layout.Size.X * layout.Size.X / (8 * style.ArchRadius) : 0;
        var margin = size * (style.Outline is null ? 0.12f : 0.12f + style.OutlineWidth) + sag / 2;
        var area = new SKRect(-margin, -margin, layout.Size.X + margin, layout.Size.Y + margin + sag);
        using var surface = SKSurface.Create(
            new SKImageInfo((int)Math.Ceiling(area.Width * scale), (int)Math.Ceiling(area.Height * scale), SKColorType.Rgba8888));
        using var font = new SKFont { Size = size, Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = size * style.OutlineWidth };
        surface.Canvas.Scale(scale);
        surface.Canvas.Translate(margin, margin);

        if (style.Outline is { } outline)
        {
            (paint.Color, paint.Style) = (outline, SKPaintStyle.StrokeAndFill);
            DrawGlyphs(surface.Canvas, font, paint, size * style.Drop);
            DrawGlyphs(surface.Canvas, font, paint, 0);
        }

        // The gradient runs in each glyph's own space, where the baseline is 0, so it restarts on
        // every line and turns with the arch.
        using var gradient = style.LowerColour is { } lower
            ? SKShader.CreateLinearGradient(new SKPoint(0, -size * CapHeight), default, [style.Colour, lower], SKShaderTileMode.Clamp)
            : null;
        (paint.Color, paint.Style, paint.Shader) = (style.Colour, SKPaintStyle.Fill, gradient);
        DrawGlyphs(surface.Canvas, font, paint, 0);
        return new Raster(surface.Snapshot(), area, scale);
    }

    private void DrawGlyphs(SKCanvas canvas, SKFont font, SKPaint paint, float drop)
    {
        for (var line = 0; line < layout.Lines.Count; line++)
        {
            var x = layout.IndentOf(line, align);
            var baseline = layout.FontSize * ((line + 0.5f) * style.LineHeight + BaselineOffset) + drop;
            // `visibleCharacters` counts through the whole text, not per line. The indent doesn't
            // depend on it, so letters keep their places as more appear.
            for (var i = layout.Lines[line].Start; i < Math.Min(layout.Lines[line].End, visibleCharacters); i++)
            {
                var glyph = layout.Glyphs[i];
                var width = glyph.Advance * layout.FontSize;
                canvas.Save();
                MoveTo(canvas, x + width / 2, baseline);
                font.Typeface = glyph.Typeface;
                canvas.DrawText(glyph.Character, -width / 2, 0, SKTextAlign.Left, font, paint);
                canvas.Restore();
                x += width;
            }
        }
    }

    private void MoveTo(SKCanvas canvas, float x, float baseline)
    {
        if (style.ArchRadius <= 0)
        {
            canvas.Translate(x, baseline);
            return;
        }

        var middle = layout.Size.X / 2;
        // The pivot lies one radius below the baseline, and the distance from the middle becomes
        // arc length, hence the division by the radius. At the middle the angle is 0 and both
        // shifts cancel out.
        canvas.Translate(middle, baseline + style.ArchRadius);
        canvas.RotateRadians((x - middle) / style.ArchRadius);
        canvas.Translate(0, -style.ArchRadius);
    }
}
