using SkiaSharp;

namespace Zelmora.Engine.Drawing;

/// <summary>
/// Surfaces for subtrees' pixels, kept when let go so that the next subtree may draw into one. Under a renderer without a graphics
/// card a new surface of a screen's size costs a frame several milliseconds before anything is drawn into it, and dialogs open one
/// after another at much the same size. A surface is made a little larger than asked, so that the next may fit it.
/// </summary>
internal sealed class LayerSurfaces : IDisposable
{
    /// <summary>Sizes are rounded up to this many pixels.</summary>
    private const int Step = 256;

    /// <summary>No more than this many are kept, nor more pixels than this: a dialog with a list in it, and one over it.</summary>
    private const int MostKept = 3;

    private const long MostKeptPixels = 3L * 2048 * 1024;

    /// <summary>Surfaces made ahead for a subtree or two that wait to draw their pixels: a dialog, and a list in it.</summary>
    private const int MostReserved = 2;

    private readonly List<(SKSurface Surface, SKSizeI Size)> kept = [];
    private readonly List<(SKSurface Surface, SKSizeI Size)> reserved = [];
    private GRContext? keptFor;

    /// <summary>A surface of at least this size, with its own size, cleared over as much as asked for and drawn into from its top left; null where none can be made.</summary>
    public (SKSurface Surface, SKSizeI Size)? Take(GRContext? gpu, SKSizeI size)
    {
        KeepFor(gpu);
        (SKSurface Surface, SKSizeI Size) taken;
        if (Fitting(size) is var best and >= 0)
        {
            taken = kept[best];
            kept.RemoveAt(best);
        }
        else if (reserved.FindIndex(each => each.Size == RoundedUp(size)) is var early and >= 0)
        {
            taken = reserved[early];
            reserved.RemoveAt(early);
        }
        else if (Make(gpu, size) is { } made)
        {
            taken = made;
        }
        else
        {
            return null;
        }

        var canvas = taken.Surface.Canvas;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(size.Width, size.Height));
        canvas.Clear(SKColors.Transparent);
        canvas.Restore();
        return taken;
    }

    /// <summary>
    /// Makes now the surface that <see cref="Take"/> would have to make for a subtree of this size, as a hidden subtree's pixels wait
    /// for its parts to settle: its cost then falls in a frame of its own, and not in the one that draws the pixels. The surface is the
    /// size that a new one would be, as what is drawn on a surface differs a little with its size.
    /// </summary>
    public void Reserve(GRContext? gpu, SKSizeI size)
    {
        KeepFor(gpu);
        if (Fitting(size) >= 0 || reserved.Exists(each => each.Size == RoundedUp(size)) || Make(gpu, size) is not { } made)
            return;

        // Cleared whole, so that the memory behind it is the renderer's before the frame that draws on it.
        made.Surface.Canvas.Clear(SKColors.Transparent);
        if (reserved.Count == MostReserved)
        {
            reserved[0].Surface.Dispose();
            reserved.RemoveAt(0);
        }

        reserved.Add(made);
    }

    /// <summary>Keeps a surface that is no longer drawn, or lets it go. Images taken of it must be disposed first.</summary>
    public void Give(SKSurface surface, SKSizeI size)
    {
        kept.Add((surface, size));
        while (kept.Count > MostKept || kept.Sum(each => Area(each.Size)) > MostKeptPixels)
        {
            kept[0].Surface.Dispose();
            kept.RemoveAt(0);
        }
    }

    public void Dispose()
    {
        foreach (var each in kept.Concat(reserved))
            each.Surface.Dispose();
        kept.Clear();
        reserved.Clear();
    }

    private static long Area(SKSizeI size) => (long)size.Width * size.Height;

    private static (SKSurface Surface, SKSizeI Size)? Make(GRContext? gpu, SKSizeI size)
    {
        var info = new SKImageInfo(RoundedUp(size.Width), RoundedUp(size.Height), SKColorType.Rgba8888, SKAlphaType.Premul);
        return (gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, budgeted: false, info)) is { } made ? (made, info.Size) : null;
    }

    /// <summary>The smallest kept surface that a subtree of this size fits; -1 if none does.</summary>
    private int Fitting(SKSizeI size)
    {
        var best = -1;
        for (var i = 0; i < kept.Count; i++)
        {
            var each = kept[i].Size;
            if (each.Width >= size.Width && each.Height >= size.Height && (best < 0 || Area(each) < Area(kept[best].Size)))
                best = i;
        }

        return best;
    }

    private void KeepFor(GRContext? gpu)
    {
        if (gpu == keptFor)
            return;

        Dispose();
        keptFor = gpu;
    }

    private static int RoundedUp(int pixels) => (pixels + Step - 1) / Step * Step;

    private static SKSizeI RoundedUp(SKSizeI size) => new(RoundedUp(size.Width), RoundedUp(size.Height));
}
