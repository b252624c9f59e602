namespace Zelmora.Artwork.Restaurants.Parts;

/// <summary>Wood and charcoal fires, for hearths, braziers and pits.</summary>
public static class Embers
{
    /// <summary>A row of flames standing on the origin, about 36 tall.</summary>
    public static Art Flames(int count, double pitch)
    {
        Shape tongue = "M0 0C-16 0 -16 -14 -8 -22Q-7 -16 -4 -16Q-6 -28 3 -37Q3 -26 10 -19C16 -10 13 0 0 0Z";
        Art flame = [Outlined(tongue, Paint.Downwards(Red.Light, Orange.Base), Orange.Shade, 1.2), Fill(tongue, Butter.Light).Scaled(0.55)];
        return Repeat(count, i => flame.At((i - (count - 1) / 2.0) * pitch, 0, i % 2 == 0 ? 0.82 : 1.05, i % 3 * 6 - 6));
    }

    /// <summary>Glowing coals that cover a box around the origin, to be clipped to a pit.</summary>
    public static Art Bed(double halfWidth, double halfHeight) =>
    [
        Fill(Box(-halfWidth, -halfHeight, 2 * halfWidth, 2 * halfHeight), Paint.Outwards("#FF9A2E", "#D8431C", "#6E1E1E")),
        Each(Scatter(0, 0, halfWidth * 1.2, halfHeight * 1.2, (int)(halfWidth * halfHeight / 130)), (at, i) =>
            Fill(Lump(at.X, at.Y, 14, 10, i, 0.16, 6), i % 5 == 0 ? "#8A2C1C" : Charcoal)),
    ];
}
