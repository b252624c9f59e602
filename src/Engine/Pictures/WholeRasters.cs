namespace Zelmora.Engine.Pictures;

/// <summary>
/// A plain painter's pictures: each drawn whole on the calling thread, in one piece, at the scale at which the game's own raster of it
/// comes to rest. They are kept apart from the game's, which they neither ask for nor take in. A picture that is growing or shrinking
/// is shown from what the game has at hand, as the game shows it: which scale serves in motion is the game's choice, not a shortcut.
/// </summary>
internal sealed class WholeRasters(App app) : IDisposable
{
    private readonly Dictionary<(PictureSource Source, float Scale), Raster> made = [];

    public Raster Get(PictureSource source, float pixelScale, bool keepsScale)
    {
        if (!keepsScale && app.Options.IsLive && app.Pictures.AtHand(source, pixelScale) is { } atHand)
            return atHand;

        var scale = app.Pictures.RestingScale(pixelScale);
        if (!made.TryGetValue((source, scale), out var raster))
            made[(source, scale)] = raster = SvgRasteriser.Draw(source, scale, inBands: false);
        return raster;
    }

    public void Dispose()
    {
        foreach (var raster in made.Values)
            raster.Dispose();
        made.Clear();
    }
}
