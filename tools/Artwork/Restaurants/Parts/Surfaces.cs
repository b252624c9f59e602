/*
 * Draws ranges, cloths and boards as layered art centred on the origin, with y growing downwards,
 * so the far edge has the negative y. Hob and Grill prepare only what lies on the deck and hand it
 * to Range, which adds the cabinet, deck, knobs and highlights, while Cloth and Board stack their
 * own layers. Trapezium gives the tops their perspective. Lists paint from first to last, so their
 * order decides what covers what.
 */
using static Zelmora.Artwork.Restaurants.Parts.Grades;

namespace Zelmora.Artwork.Restaurants.Parts;

/// <summary>The flat stations that pans and plates stand on. Each fills a picture of the width and height given.</summary>
public static class Surfaces
{
    private const double Margin = 10;
    /// <summary>
    /// The part of the cabinet left visible below the deck. The deck is shorter by this much and
    /// moves up by half of it, 17, which keeps its far edge at the picture's margin.
    /// </summary>
    private const double FrontHeight = 34;

    public static Art Hob(double width, double height, Material body, int level)
    {
        var top = Pick(level, Steel.Tinted(Steel.Shade, 0.45), Steel.Tinted(Sky.Shade, 0.25), Navy.Tinted(Iron.Base, 0.5));
        // The bands run from -height to height, past both edges of the deck, and rely on Range to
        // clip them.
        var streaks = Fill($"M{-width * 0.2} {-height}h70l-260 {2 * height}h-70ZM{width * 0.5} {-height}h34l-260 {2 * height}h-34Z",
            White, 0.22);
        var screws = Outlined(Ellipse(width / 2 - 32, height / 2 - FrontHeight - 26, 4.5, 3.5), Trim(level), 1.5).Paired();
        return Range(width, height, body, level, top, [streaks.Faded(Pick(level, 0.6, 1, 1)), screws]);
    }

    /// <summary>Bars over glowing coals.</summary>
    public static Art Grill(double width, double height, Material body, int level)
    {
        var pit = Trapezium(width - 26, height - FrontHeight - 26, 10);
        // One coal per 1100 square units: 600 by 300 gives 163, with every third one orange.
        var coals = Each(Scatter(0, 0, width * 0.55, height * 0.55, (int)(width * height / 1100)), (at, i) =>
            Outlined(Lump(at.X, at.Y, 17, 11, i), i % 3 == 0 ? Orange : Charcoal, 1.5));
        var bars = Repeat((int)(height / 22),
            i => Tube($"M{-width / 2} {-height / 2 + i * 22}h{width}", level == Plain ? Iron : Steel, 4, 1.5));
        Art fire = [Fill(pit, "#B8341F"), coals, bars];
        // The pit is centred on the origin, so the fire must be clipped before it moves up with
        // the deck.
        return Range(width, height, body, level, Iron,
            [fire.ClippedTo(pit).At(0, -FrontHeight / 2), Line(pit, Iron.Line).At(0, -FrontHeight / 2)]);
    }

    /// <summary>A cloth: striped, then checked, then edged with lace.</summary>
    public static Art Cloth(double width, double height, Material cloth, int level)
    {
        var outline = Trapezium(width - (level == Luxurious ? 16 : 0), height - 10, 14);
        // The extra column and row cover the remainder that the division drops.
        Art checks =
        [
            Repeat((int)(width / 60) + 1, i => Fill(Stripe(i * 60 - width / 2, 30, height), White, 0.2)),
            Repeat((int)(height / 48) + 1, i => Fill(Box(-width / 2, i * 48 - height / 2 + 16, width, 23), White, 0.2)),
        ];
        var hem = Trapezium(width - 36, height - 36, 8);
        var stripes = Line($"M{-width / 2} {height / 2 - 40}h{width}M{-width / 2} {36 - height / 2}h{width}", White, 9, 0.45);
        Art edging = [Line(outline, Butter.Base, 14), Line(hem, Butter.Light, 2)];
        Art weave = Pick<Art>(level, [stripes, stripes.Scaled(1, 0.8).Faded(0.5), Line(hem, White, 1.5, 0.6)], checks, [checks, edging]);
        // Whole tufts only, started at minus 11 for each so that the lace stays centred: a width
        // of 540 gives 22 tufts, from -242 to 242.
        var tufts = (int)((width - 44) / 22);
        return
        [
            CastShade(outline).At(4, 7),
            When(level == Luxurious, Outlined($"{Scallops(-tufts * 11, height / 2 - Margin - 6, 22, tufts, 13)}Z", Cream)),
            Solid(outline, cloth, [weave, Line($"M0 {-height / 2}V{height / 2}", cloth.Line, 3, 0.12)], depth: 4),
        ];
    }

    /// <summary>A chopping board, a marble slab or a steel sheet, by its material.</summary>
    public static Art Board(double width, double height, Material material, int level)
    {
        // Twelve units shorter than asked, because the rim is drawn 6 lower and the top 6 higher.
        var top = Trapezium(width, height - 12, Pick(level, 10, 20, 28));
        var grain = Repeat((int)(height / 36), i =>
            Line($"M{-width * (0.4 - i % 3 * 0.1)} {i * 36 - height / 2 + 30}q{width * 0.25} -7 {width * 0.55} 0",
                material.Shade, 1.8, 0.5));
        var groove = When(level > Plain, Line(Trapezium(width - 26, height - 36, 14), level == Better ? material.Shade : Butter.Base, 3.5));
        return
        [
            CastShade(top).At(5, 12),
            Outlined(top, level == Luxurious ? Butter : material.Darker, 3).At(0, 6),
            Solid(top, material, [grain, groove], depth: 3).At(0, -6),
        ];
    }

    private static Art Range(double width, double height, Material body, int level, Material top, Art onTop)
    {
        var (half, foot) = (width / 2 - Margin, height / 2 - Margin);
        var (knobs, row) = (level + 2, foot - 16);
        var deck = Trapezium(width, height - FrontHeight, 20);
        // The art in onTop comes in picture coordinates: it goes down 17 to be clipped by the
        // still centred deck, then back up, a net move of zero. Dividing by 2.0 keeps the half, so
        // two knobs stand at -0.5 and 0.5 of the spacing.
        return
        [
            CastShade(Box(8 - half, foot - 40, 2 * half, 48, 18), 0.22),
            Solid(Box(-half, foot - 60, 2 * half, 60, 16), body,
                When(level > Plain, Line($"M{20 - half} {row - 4}h{width / 9}m0 9h{-width / 9}", body.Line, 3, 0.5).Paired())),
            Solid(deck, top, depth: 5).At(0, -FrontHeight / 2),
            onTop.At(0, FrontHeight / 2).ClippedTo(deck).At(0, -FrontHeight / 2),
            When(level == Luxurious, Tube(deck, Butter, 5, 2).At(0, -FrontHeight / 2)),
            Repeat(knobs, i => Knob(level).At((i - (knobs - 1) / 2.0) * Math.Min(64, width / 8), row)),
            Glints(level, (half - 14, -foot + 6), (14 - half, foot - 50)),
        ];
    }

    private static Art Knob(int level) =>
        [Outlined(Circle(0, 0, 11), Pick(level, Iron, Cream, Butter), 2.5), Line("M0 0l4 -7", level == Plain ? White : Coral.Base, 3.5)];

    /// <summary>A rectangle lying on the worktop, narrower at its far edge.</summary>
    private static Shape Trapezium(double width, double height, double radius)
    {
        // The taper follows the height, not the width: 610 by 256 narrows from 295 at the near
        // edge to 279.64 at the far one, on either side.
        var (x, y, taper) = (width / 2 - Margin, height / 2 - Margin, height * 0.06);
        return Rounded(radius, (taper - x, -y), (x - taper, -y), (x, y), (-x, y));
    }

    /// <summary>
    /// Far x values shrink to 0.93, so stripes lean towards the middle: -270 becomes -251.1.
    /// </summary>
    private static Shape Stripe(double x, double width, double height) =>
        Polygon((x * 0.93, -height / 2), ((x + width) * 0.93, -height / 2), (x + width, height / 2), (x, height / 2));
}
