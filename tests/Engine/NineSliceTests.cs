using SkiaSharp;

namespace Zelmora.Tests.Engine;

public sealed class NineSliceTests : BareApp
{
    private static readonly Colour Dim = "#2A1638";

    /// <summary>
    /// The tutorial's hole is a nine-slice whose edges are the dim's own colour, laid between blocks of the dim at one opacity. At a
    /// window height whose scale leaves a fraction of a pixel past the picture's edge, that fraction once overhung the node and
    /// darkened a line of the dim beside it.
    /// </summary>
    [Theory]
    [InlineData(900)]
    [InlineData(1000)]
    [InlineData(727)]
    public void A_nine_slice_ends_where_its_node_ends_and_a_dim_beside_it_shows_no_seam(int windowHeight)
    {
        App.Viewport.Resize(windowHeight * 16 / 9, windowHeight);
        Root.Add(new ColourBlock(Colour.White).Filling());
        var dim = Root.Add(new Node().Filling());
        dim.Alpha = 0.6f;
        var (min, max) = (OnWholePixel(new Vector2(-203.3f, -121.7f)), OnWholePixel(new Vector2(187.1f, 142.9f)));
        var (left, bottom, right, top) = (-900f, -500f, 900f, 500f);
        Lay(dim, new Picture("Tutorial/hole") { Pivot = Spot.BottomLeft }, min.X, min.Y, max.X, max.Y);
        Lay(dim, new ColourBlock(Dim) { Pivot = Spot.BottomLeft }, left, max.Y, right, top);
        Lay(dim, new ColourBlock(Dim) { Pivot = Spot.BottomLeft }, left, bottom, right, min.Y);
        Lay(dim, new ColourBlock(Dim) { Pivot = Spot.BottomLeft }, left, min.Y, min.X, max.Y);
        Lay(dim, new ColourBlock(Dim) { Pivot = Spot.BottomLeft }, max.X, min.Y, right, max.Y);

        using var frame = Frame();
        var (corner, far) = (App.Viewport.ToPixels(min), App.Viewport.ToPixels(max));
        var (x0, x1, y0, y1) = ((int)MathF.Round(corner.X), (int)MathF.Round(far.X), (int)MathF.Round(far.Y), (int)MathF.Round(corner.Y));
        var whole = frame.GetPixel(x0 - 10, y0 - 10);
        var middle = (y0 + y1) / 2;
        var centre = (x0 + x1) / 2;
        foreach (var (x, y) in new[] { (x0 - 1, middle), (x0, middle), (x1 - 1, middle), (x1, middle), (centre, y0 - 1), (centre, y0), (centre, y1 - 1), (centre, y1) })
            Assert.True(Near(whole, frame.GetPixel(x, y)), $"At {windowHeight} px the dim at ({x}, {y}) is {frame.GetPixel(x, y)}, not {whole}.");
    }

    private static void Lay(Node parent, Node part, float left, float bottom, float right, float top) =>
        parent.Add(part).At(left, bottom).Sized(right - left, top - bottom);

    private static bool Near(SKColor expected, SKColor actual) =>
        Math.Abs(expected.Red - actual.Red) + Math.Abs(expected.Green - actual.Green) + Math.Abs(expected.Blue - actual.Blue) <= 6;

    private Vector2 OnWholePixel(Vector2 point) => App.Viewport.ToCanvas(Vector2.Round(App.Viewport.ToPixels(point)));

    private SKBitmap Frame()
    {
        var bitmap = new SKBitmap(App.Viewport.PixelSize.Width, App.Viewport.PixelSize.Height);
        using var canvas = new SKCanvas(bitmap);
        App.Draw(canvas);
        return bitmap;
    }
}
