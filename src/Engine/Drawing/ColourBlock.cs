/*
 * Fills its bounds with a flat colour or a vertical gradient. Draw builds the gradient's shader
 * when it is first needed and keeps it for later frames. Resizing or destroying the block disposes
 * of it, as its end points come from the bounds.
 */
using SkiaSharp;

namespace Zelmora.Engine.Drawing;

/// <summary>A rectangle of one colour, or of a gradient from top to bottom: dims, skies, carets.</summary>
public sealed class ColourBlock(Colour colour, params Colour[] lowerColours) : Node
{
    private SKShader? gradient;

    public Colour Colour { get; set; } = colour;

    public float CornerRadius { get; set; }

    protected internal override bool DrawsWithinBounds => true;

    protected internal override int? Appearance(Painter painter) =>
        Colour.A == 0 && lowerColours.Length == 0 ? DrawsNothing : Drawn(HashCode.Combine(Colour, CornerRadius, Size));

    protected internal override void Draw(Painter painter)
    {
        var area = Painter.Flip(Bounds);
        // A clear Colour still draws when there are lower colours, since it is then only the top
        // of the gradient.
        if (Colour.A == 0 && lowerColours.Length == 0 || !painter.IsVisible(area))
            return;

        // Skia multiplies a shader by the paint's alpha, so White adds no transparency of its own
        // to the gradient.
        var paint = painter.Flat(lowerColours.Length == 0 ? Colour : Colour.White, antialias: CornerRadius > 0);
        if (lowerColours.Length > 0)
        {
            paint.Shader = gradient ??= SKShader.CreateLinearGradient(new SKPoint(0, area.Top), new SKPoint(0, area.Bottom),
                [Colour, .. lowerColours.Select(static lower => (SKColor)lower)], SKShaderTileMode.Clamp);
        }

        painter.Place();
        painter.Canvas.DrawRoundRect(area, CornerRadius, CornerRadius, paint);
    }

    protected override void OnResized() => DropGradient();

    protected override void OnDestroyed() => DropGradient();

    private void DropGradient()
    {
        gradient?.Dispose();
        gradient = null;
    }
}
