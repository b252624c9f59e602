using Point = (double X, double Y);

namespace Zelmora.Artwork.Restaurants.Parts;

/// <summary>What the kitchens by the water share: rope, starfish, clouds and open fires.</summary>
public static class Seaside
{
    public static readonly Material Hemp = new("#FFF0C8", "#EBCB8E", "#C39A5C", "#7A5430");

    private static readonly Material Ember = new("#FFE27A", "#FF8A2A", "#E2481E", "#A02818");

    /// <summary>A twisted rope through the points.</summary>
    public static Art Rope(double width, Material fibre, params Point[] points)
    {
        var twists = points.Zip(points.Skip(1), (from, to) =>
        {
            var length = double.Hypot(to.X - from.X, to.Y - from.Y);
            var count = Math.Max(1, (int)Math.Round(length / width));
            var (dx, dy) = ((to.X - from.X) / length * width * 0.42, (to.Y - from.Y) / length * width * 0.42);
            return string.Concat(Enumerable.Range(0, count).Select(i => (i + 0.5) / count).Select(along =>
                $"M{from.X + (to.X - from.X) * along + dy - dx * 0.7} {from.Y + (to.Y - from.Y) * along - dx - dy * 0.7}"
                + $"l{1.4 * dx - 2 * dy} {2 * dx + 1.4 * dy}"));
        });
        return [Tube(Polyline(points), fibre, width, 1.8), Line(string.Concat(twists), fibre.Line, 1.5, 0.6)];
    }

    /// <summary>The points of a line that hangs between two places at one height.</summary>
    public static Point[] Sagging(double left, double right, double y, double sag) =>
        [.. Enumerable.Range(0, 13).Select(i => i / 12.0).Select(along =>
            (left + (right - left) * along, y + 4 * sag * along * (1 - along)))];

    public static Art Starfish(Material skin) =>
        Solid(Star(0, 0, 32, 12, softness: 0.3), skin,
            Dots([(0, 0), .. Around(0, 0, 9, 9, 5), .. Around(0, 0, 17, 17, 5)], 1.8, skin.Lighter.Light)
            .Rotated(-90), 3, 2.4, 0);

    /// <summary>The sign on a bin.</summary>
    public static Art FishBones() =>
        [Line("M-22 0H24M-8 -11q5 11 0 22M3 -10q5 10 0 20M13 -7q3 7 0 14M33 -9L24 0l9 9", White, 4.5), Fill("M-18 -13V13L-38 0Z", White)];

    /// <summary>A bank of cloud with a flat foot on y = 0.</summary>
    public static Art CloudBank(Colour shade) => Art.Stack(
        Fill(Puff(0, -4, 130, 34, 13, 5) + Puff(-24, -34, 62, 34, 8, 2), shade),
        Fill(Puff(-6, -16, 112, 26, 12, 5) + Puff(-30, -42, 56, 30, 8, 2), White)).ClippedTo(Box(-170, -110, 340, 110));

    /// <summary>Glints on open water between two heights, longer as they come nearer.</summary>
    public static Art Wavelets(double top, double bottom) => Repeat(70, i =>
    {
        var nearness = i * 37 % 100 / 100.0;
        return Gloss($"M{i * 773 % 2048} {top + (bottom - top) * nearness}h{12 + nearness * 40}", 1.5 + nearness * 1.5, 0.55);
    });

    /// <summary>Glowing coals under a grate, filling a pit of the given size around the origin.</summary>
    public static Art FirePit(double width, double height, double radius, Material bars, bool runAcross)
    {
        var pit = Box(-width / 2, -height / 2, width, height, radius);
        var coals = Each(Scatter(0, 0, width * 0.7, height * 0.7, (int)(width * height / 300)), (at, i) =>
            Outlined(Lump(at.X, at.Y, 15, 10, i, 0.14, 6), i % 9 == 0 ? Ember : Charcoal, i % 3 == 0 ? Ember.Shade : Charcoal.Line, 1.6));
        Art grate = runAcross
            ? Repeat((int)(height / 19) + 1, i => Tube($"M{-width / 2} {i * 19 - height / 2 + 8}h{width}", bars, 3, 1.2))
            : Repeat((int)(width / 21) + 1, i => Tube($"M{i * 21 - width / 2 + 8} {-height / 2}v{height}", bars, 3, 1.2));
        Art fire = [Fill(pit, Ember.Shade), coals, Fill(pit, "#5A1820", 0.2), Fill(pit, Paint.Radiant(Ember.Base), 0.38), grate,
            CastShade(Box(-width / 2, -height / 2, width, 10), 0.4)];
        return [fire.ClippedTo(pit), Line(pit, Iron.Line)];
    }

    /// <summary>Food in the dish box that has burnt on a grill, where only its ash and embers show it against the coals.</summary>
    public static Art Scorched(Art cooked) =>
    [
        cooked.Recoloured(_ => "#D8CCD0").At(0, -22).Scaled(1.06, 1.1).At(0, 22),
        cooked.Recoloured(colour => colour.Desaturated(0.5).Mix(Charcoal.Shade, 0.74)),
        Line("M-44 22l10 6l8 -6l10 8M4 14l9 7l10 -4M14 36l10 -5l12 4", Ember.Base, 2.6),
    ];

    /// <summary>Tongues of flame along the front of a slot on a grill.</summary>
    public static Art Flares() => Each([(-84, 56, 0.6), (-48, 76, 0.44), (2, 80, 0.36), (50, 76, 0.46), (86, 56, 0.62)],
        at => Town.Kit.Parts.Fire(at.Item1, at.Item2, at.Item3));
}
