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

    private readonly List<(SKSurface Surface, SKSizeI Size)> kept = [];
    private GRContext? keptFor;

    /// <summary>A surface of at least this size, with its own size, cleared over as much as asked for and drawn into from its top left; null where none can be made.</summary>
    public (SKSurface Surface, SKSizeI Size)? Take(GRContext? gpu, SKSizeI size)
    {
        if (gpu != keptFor)
        {
            Dispose();
            keptFor = gpu;
        }

        var best = -1;
        for (var i = 0; i < kept.Count; i++)
        {
            var each = kept[i].Size;
            if (each.Width >= size.Width && each.Height >= size.Height && (best < 0 || Area(each) < Area(kept[best].Size)))
                best = i;
        }

        (SKSurface Surface, SKSizeI Size) taken;
        if (best >= 0)
        {
            taken = kept[best];
            kept.RemoveAt(best);
        }
        else
        {
            var info = new SKImageInfo(RoundedUp(size.Width), RoundedUp(size.Height), SKColorType.Rgba8888, SKAlphaType.Premul);
            if ((gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, budgeted: false, info)) is not { } made)
                return null;
            taken = (made, info.Size);
        }

        var canvas = taken.Surface.Canvas;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(size.Width, size.Height));
        canvas.Clear(SKColors.Transparent);
        canvas.Restore();
        return taken;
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
        kept.ForEach(each => each.Surface.Dispose());
        kept.Clear();
    }

    private static long Area(SKSizeI size) => (long)size.Width * size.Height;

    private static int RoundedUp(int pixels) => (pixels + Step - 1) / Step * Step;
}
