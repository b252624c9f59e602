using SkiaSharp;

namespace Zelmora.Engine.Drawing;

/// <summary>The filters that tint and grey pictures. All are colour matrices, so that the GPU needs one shader for the lot.</summary>
internal sealed class ColourFilters : IDisposable
{
    /// <summary>A tweened tint passes through many colours; beyond this many the filters are made afresh.</summary>
    private const int Capacity = 256;

    private readonly Dictionary<(Colour Tint, bool IsGrey), SKColorFilter> filters = [];

    public SKColorFilter? For(Colour tint, bool isGrey)
    {
        var key = (Tint: tint with { A = byte.MaxValue }, isGrey);
        if (key.Tint == Colour.White && !isGrey)
            return null;
        if (filters.TryGetValue(key, out var filter))
            return filter;
        if (filters.Count >= Capacity)
            Dispose();

        return filters[key] = SKColorFilter.CreateColorMatrix(Matrix(tint.R / 255f, tint.G / 255f, tint.B / 255f, isGrey));
    }

    public void Dispose()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }

    // Our grey leans towards plum and is lifted a little: the art has no neutral grey and no black.
    private static float[] Matrix(float r, float g, float b, bool isGrey) => isGrey
        ? [.25f * r, .5f * r, .1f * r, 0, .13f, .25f * g, .5f * g, .1f * g, 0, .11f, .25f * b, .5f * b, .1f * b, 0, .16f, 0, 0, 0, 1, 0]
        : [r, 0, 0, 0, 0, 0, g, 0, 0, 0, 0, 0, b, 0, 0, 0, 0, 0, 1, 0];
}
