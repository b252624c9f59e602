namespace Zelmora.Game.Tutorial.Masks;

/// <summary>Dims the screen but for one soft hole, which glides to wherever it is wanted: four blocks round one picture.</summary>
internal sealed class Spotlight : Node
{
    public const string HolePicture = "Tutorial/hole";

    /// <summary>From the lit area to the outer edge of the hole's picture, where the dim is whole.</summary>
    private const float Penumbra = 46;

    private const float CatchUp = 0.22f;

    private readonly ColourBlock[] blocks = [Block(), Block(), Block(), Block()];
    private readonly Picture rim = new(HolePicture) { Pivot = Spot.BottomLeft };
    private Rect hole;

    public Spotlight()
    {
        (FillsParent, PointerMode) = (true, PointerMode.Ignore);
        this.Holding([.. blocks, rim]);
    }

    /// <summary>Moves the hole a frame's way towards an area of the canvas; with none it closes where it is.</summary>
    public void Follow(Rect? lit)
    {
        var goal = lit?.Inflated(Penumbra) ?? Rect.Around(hole.Centre, Vector2.Zero);
        if (hole.Size.X < 1)
            hole = Rect.Around(goal.Centre, Vector2.Zero);
        hole = new Rect(Vector2.Lerp(hole.Min, goal.Min, CatchUp), Vector2.Lerp(hole.Max, goal.Max, CatchUp));

        var (min, max) = (OnWholePixel(hole.Min), OnWholePixel(hole.Max));
        var (left, bottom, right, top) = (Bounds.Min.X - 1, Bounds.Min.Y - 1, Bounds.Max.X + 1, Bounds.Max.Y + 1);
        Stretch(rim, min.X, min.Y, max.X, max.Y);
        Stretch(blocks[0], left, max.Y, right, top);
        Stretch(blocks[1], left, bottom, right, min.Y);
        Stretch(blocks[2], left, min.Y, min.X, max.Y);
        Stretch(blocks[3], max.X, min.Y, right, max.Y);
    }

    private static ColourBlock Block() => new(Palette.Dim) { Pivot = Spot.BottomLeft };

    private static void Stretch(Node part, float left, float bottom, float right, float top) =>
        part.At(left, bottom).Sized(Math.Max(0, right - left), Math.Max(0, top - bottom));

    // Parts that meet inside a pixel would show a seam.
    private static Vector2 OnWholePixel(Vector2 point)
    {
        var viewport = App.Current.Viewport;
        return viewport.ToCanvas(Vector2.Round(viewport.ToPixels(point)));
    }
}
