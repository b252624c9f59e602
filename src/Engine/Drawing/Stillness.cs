namespace Zelmora.Engine.Drawing;

/// <summary>Remembers how a node was last drawn, since only what stands still is worth rasterising again or laying on whole pixels.</summary>
internal struct Stillness
{
    private Matrix3x2 last;
    private (bool KeepsScale, bool IsAtRest) verdict;

    /// <summary>Whether the node keeps the scale at which it was last drawn, and whether it stands where it stood.</summary>
    public (bool KeepsScale, bool IsAtRest) Observe(Painter painter, in Matrix3x2 matrix)
    {
        // A plain painter leaves the memory of the game's frames alone: where the node stands as the game last drew it, it is as still as
        // the game found it then; what the game did not draw there, it takes to be still. The game may work out the same place along
        // another way, through a subtree's pixels, and so a hair apart.
        if (painter.IsPlain)
            return IsNear(matrix, last) ? verdict : (true, true);

        // What goes into a subtree's pixels stands still, though it is drawn elsewhere than on the screen; shown from them, it is still
        // to a plain painter too, however the game found it when it last drew it on the screen.
        if (painter.IsKnownStill)
        {
            if (painter.IsDrawingIntoLayer)
                verdict = (true, true);
            else
                (last, verdict) = (matrix, (true, true));
            return (true, true);
        }

        var isSinglePicture = !painter.App.Options.IsLive;
        var area = Math.Abs(matrix.GetDeterminant());
        var keepsScale = isSinglePicture || Math.Abs(area - Math.Abs(last.GetDeterminant())) < area * 1e-5f;
        var isAtRest = isSinglePicture || matrix == last;
        last = matrix;
        return verdict = (keepsScale, isAtRest);
    }

    private static bool IsNear(in Matrix3x2 first, in Matrix3x2 second, float most = 1e-3f) =>
        Math.Abs(first.M11 - second.M11) < most && Math.Abs(first.M12 - second.M12) < most && Math.Abs(first.M21 - second.M21) < most
        && Math.Abs(first.M22 - second.M22) < most && Math.Abs(first.M31 - second.M31) < most && Math.Abs(first.M32 - second.M32) < most;
}
