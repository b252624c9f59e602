namespace Zelmora.Engine.Pictures;

/// <summary>
/// A plain painter's pictures: each drawn whole on the calling thread, in one piece, at the scale at which the game's own raster of it
/// comes to rest. They are kept apart from the game's, which they neither ask for nor take in. A picture that is growing or shrinking
/// is shown from what the game has at hand, as the game shows it: which scale serves in motion is the game's choice, not a shortcut.
/// </summary>
internal sealed class WholeRasters(App app) : IDisposable
{
    /// <summary>A raster that no frame of the last so many has drawn is let go: a long run passes through many scenes.</summary>
    private const int KeptFrames = 8;

    private readonly Dictionary<(PictureSource Source, float Scale), (Raster Raster, long Frame)> made = [];
    private long frame;

    /// <summary>Lets go of what the last frames did not draw. Call it as each frame begins.</summary>
    public void BeginFrame()
    {
        frame++;
        foreach (var stale in made.Where(each => each.Value.Frame < frame - KeptFrames).ToList())
        {
            stale.Value.Raster.Dispose();
            made.Remove(stale.Key);
        }
    }

    public Raster Get(PictureSource source, float pixelScale, bool keepsScale)
    {
        if (!keepsScale && app.Options.IsLive && app.Pictures.AtHand(source, pixelScale) is { } atHand)
            return atHand;

        var scale = app.Pictures.RestingScale(pixelScale);
        var raster = made.TryGetValue((source, scale), out var kept) ? kept.Raster : SvgRasteriser.Draw(source, scale, inBands: false);
        made[(source, scale)] = (raster, frame);
        return raster;
    }

    public void Dispose()
    {
        foreach (var (raster, _) in made.Values)
            raster.Dispose();
        made.Clear();
    }
}
