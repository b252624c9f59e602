namespace Zelmora.Engine.Drawing;

/// <summary>Remembers how a node was last drawn, since only what stands still is worth rasterising again or laying on whole pixels.</summary>
internal struct Stillness
{
    private Matrix3x2 last;

    public bool KeepsScale { get; private set; }

    public bool IsAtRest { get; private set; }

    public void Observe(Painter painter, in Matrix3x2 matrix)
    {
        // What goes into a subtree's pixels stands still, though it is drawn elsewhere than on the screen. So does all that a plain
        // painter draws, which leaves the memory of the game's own frames alone.
        if (painter.IsKnownStill)
        {
            (KeepsScale, IsAtRest) = (true, true);
            if (!painter.IsDrawingIntoLayer && !painter.IsPlain)
                last = matrix;
            return;
        }

        var isSinglePicture = !painter.App.Options.IsLive;
        var area = Math.Abs(matrix.GetDeterminant());
        KeepsScale = isSinglePicture || Math.Abs(area - Math.Abs(last.GetDeterminant())) < area * 1e-5f;
        IsAtRest = isSinglePicture || matrix == last;
        last = matrix;
    }
}
