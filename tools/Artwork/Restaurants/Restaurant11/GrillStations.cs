/*
 * Draws the stations and pottery of the desert grill, with the materials and woven patterns they
 * share. The public drawing methods return art around an origin, and those that take a level
 * choose sizes, materials and extra parts by it. Parts are listed from back to front, and that
 * order creates the depth: a pot paints its back rim, then its contents, then its front wall.
 * Shapes such as the pit and the fryer's mouth are kept in variables because they both outline an
 * opening and clip what is inside. Desert borrows the materials and diamonds from here, while the
 * barrel borrows its agave from Desert.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Fireplaces;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Restaurant11.Sides;

namespace Zelmora.Artwork.Restaurants.Restaurant11;

/// <summary>The desert grill's fire pit, fryer and barrel, and its weaving and pottery.</summary>
internal static class GrillStations
{
    /// <summary>
    /// The houses of the backdrop use a copy of this with another outline colour, so a change here
    /// reaches them as well.
    /// </summary>
    public static readonly Material Adobe = new("#FFE6BC", "#F2C48A", "#D29660", "#7E4A2C");
    public static readonly Material Mesquite = new("#B87848", "#8E5232", "#663626", "#3C1E1A");

    private static readonly Material Husk = new("#FFF8D0", "#EEE2A0", "#CDBB72", "#8A7438");

    /// <summary>A row of woven diamonds, centred on the origin.</summary>
    public static Art Diamonds(int count, double pitch, Colour outer, Colour inner) => Repeat(count, i =>
        Art.Stack(Fill("M-20 0l5 -4h5v-4h5v-4h10v4h5v4h5l5 4l-5 4h-5v4h-5v4h-10v-4h-5v-4h-5Z", outer), Fill("M-8 0L0 -6L8 0L0 6Z", inner))
            .At((i - (count - 1) / 2.0) * pitch, 0, pitch / 44));

    /// <summary>An adobe pit, then one faced with tiles, then one with a brass rail under a pair of horns.</summary>
    public static Art FirePit(int level)
    {
        var (half, back, front) = (Pick(level, 200, 228, 230), Pick(level, -78, -112, -112), Pick(level, 76, 104, 104));
        var wall = Pick(level, Adobe, Adobe, Turquoise);
        // The opening is inset from the slab by 30 at the back and 16 at the front. At the lowest
        // level it runs from 170 either side of the middle to 184, which gives the slab its
        // visible border.
        var pit = Rounded(16, (30 - half, back + 14), (half - 30, back + 14), (half - 16, front - 16), (16 - half, front - 16));
        // The faint glow goes over the coals but under the bars, so the bars stay dark. The bars
        // stand 22 apart at the back and 24 at the front, for perspective. They and the coals
        // overrun the smaller pits, so this art must be clipped to the pit before use.
        Art fire =
        [
            Fill(pit, Paint.Outwards("#FFD050", "#F5601E", "#8A1C1C")),
            Each(Scatter(0, 0, 280, 136, 150), (at, i) => Coal(i % 4).At(at.X, at.Y, 0.9 + i % 3 * 0.12)),
            Fill(pit, Paint.Radiant("#FF5A1C"), 0.16),
            Repeat(19, i => Tube($"M{(i - 9) * 22} -110L{(i - 9) * 24} 110", level == Plain ? Iron : Iron.Lighter, 3.5, 1.4)),
            CastShade(Box(-half, back + 10, 2 * half, 18), 0.4),
        ];
        // The zigzag is 20 pieces of 20 each, which spans the 400 of the lowest level exactly;
        // another width there needs another count. Eleven diamonds at 42 have their centres from
        // -210 to 210, within the half widths of 228 and 230.
        Art facing = Pick<Art>(level,
            Line("M-200 0" + string.Concat(Enumerable.Repeat("l10 -6l10 6", 20)), Clay.Base, 4),
            [Fill(Box(-240, -13, 480, 26), Turquoise), Diamonds(11, 42, Cream.Base, Red.Base)],
            Diamonds(11, 42, Butter.Base, Red.Base));
        // The front wall starts 30 above the slab's front edge and is painted before the slab,
        // which hides the overlap. What stays visible is a strip of 36, and the facing sits near
        // its middle at front + 17. Horns are drawn for one side only and mirrored by Paired.
        return
        [
            ContactShadow(6, front + 30, half + 10, 14, 0.5),
            When(level > Plain, Solid(Rounded(8, (-150, back + 10), (-150, back - 14), (-84, back - 14), (-84, back - 30), (84, back - 30),
                (84, back - 14), (150, back - 14), (150, back + 10)), wall, Diamonds(3, 40, Clay.Base, Cream.Base).At(0, back - 14))),
            When(level == Luxurious, Solid("M0 -152C-30 -156 -62 -138 -84 -164C-80 -122 -30 -138 0 -136Z", Cream, depth: 4,
                outline: 2.5).Paired()),
            When(level == Luxurious, Outlined(Puff(0, -144, 13, 13, 8, unevenness: 0), Butter)),
            Solid(Box(-half, front - 30, 2 * half, 66, 16), wall.Darker with { Light = wall.Base }, facing.At(0, front + 17), 4),
            Solid(Rounded(26, (16 - half, back), (half - 16, back), (half, front), (-half, front)), Adobe, depth: 4),
            fire.ClippedTo(pit),
            Tube(pit, Pick(level, Iron, Steel, Butter), 5, 2),
            Glints(level, (214, -116), (-224, 70)),
        ];
    }

    /// <summary>
    /// The same for each level: the caller ignores the level when it asks for this heat overlay.
    /// </summary>
    public static Art Flare() =>
        Each([(-58, 74, 0.5), (-8, 62, 0.62), (40, 36, 0.5), (72, 14, 0.42)], at => Flame().At(at.Item1, at.Item2, at.Item3));

    /// <summary>Where cooked skewers wait; the medallion on its front shows which kind.</summary>
    public static Art Trough(Skewer skewer, int level)
    {
        var body = Pick(level, Clay, Turquoise, Red.Darker);
        var rim = Rounded(22, (-116, -42), (116, -42), (126, 26), (-126, 26));
        var well = Rounded(16, (-108, -35), (108, -35), (116, 19), (-116, 19));
        // One corn husk, drawn upright from the origin; the tray below lays three of them in the
        // well, 74 apart and turned by 60 degrees.
        Art husk = [Outlined(Petal(112, 54), Husk, 1.8), Line("M0 -8V-102M-7 -14q-12 -36 0 -74M7 -14q12 -36 0 -74", Husk.Shade, 1.5)];
        // The second argument of Range is a count, so -5 and 11 give the dots -5 to 5, or x from
        // -100 to 100. The medallion takes the morsel of level 0 whatever the tray's level, so the
        // sign for a kind of skewer doesn't change with upgrades.
        return
        [
            CastShade(rim, 0.22).At(4, 21),
            Outlined(rim, body.Darker, 3).At(0, 16),
            Solid(rim, level == Luxurious ? Butter : body, depth: 3),
            Outlined(well, Paint.Downwards(body.Line, body.Shade), body.Line),
            Repeat(3, i => husk.At(i * 74 - 118, 19, 0.95, 60)),
            level == Plain ? Dots(Enumerable.Range(-5, 11).Select(i => (i * 20.0, 34.0)), 2.4, Cream.Base)
                : Diamonds(9, 22, Cream.Base, Red.Base).At(0, 34),
            Outlined(Puff(-110, -25, 19, 19, 10, unevenness: 0), Cream.Light, body.Line, 2.2),
            skewer.Morsel(0, true).At(-110, -23, 0.48),
        ];
    }

    /// <summary>A clay pan on a brazier, then an enamelled one with a basket, then hammered copper.</summary>
    public static Art Fryer(int level, bool frying)
    {
        var (pan, half) = (Pick(level, Iron.Lighter, Steel, Orange.Tinted(Clay.Base, 0.4)), Pick(level, 68, 76, 82));
        // The mouth is both the dark opening and the clip for the fire, so the flames can grow
        // while frying without spilling over the brazier.
        var (brazier, mouth) = (Pick(level, Clay, Turquoise, Red), Arch(-28, 48, 56, 42, 26));
        // Chips, bubbles and steam for the busy fryer. The bubbles spread over half - 18, so they
        // stay on the oil as the pan widens.
        Art batch =
        [
            Each([(-32, -38, -20), (2, -46, 14), (34, -36, 40)], at => Chip(level).At(at.Item1, at.Item2, 0.72, at.Item3)),
            Each(Scatter(0, -26, half - 18, 12, 10), at => Outlined(Circle(at.X, at.Y, 4.5), Cream.Light, Butter.Shade, 1.2)),
            Line("M-22 -68q-8 -8 0 -15t0 -14M22 -68q-8 -8 0 -15t0 -14", White, 5, 0.8),
        ];
        // Idle and busy pictures differ in two places only: the fire is scaled to 0.42 or 0.7, and
        // the pan holds either the wire basket or the frying batch. The rest is shared, so nothing
        // else jumps when the state changes.
        return
        [
            ContactShadow(4, 92, 84, 14, 0.45),
            Solid("M-58 10H58C78 50 74 84 60 94Q0 104 -60 94C-74 84 -78 50 -58 10Z", brazier,
                When(level > Plain, Diamonds(1, 32, Butter.Base, Cream.Light).At(-50, 68).Paired()), 9),
            Outlined(mouth, Charcoal.Shade, brazier.Line, 2.5),
            LogFire().At(0, 86, frying ? 0.7 : 0.42).ClippedTo(mouth),
            Tube($"M{-half} -26c-22 -12 -22 22 2 16", level == Plain ? Iron : Trim(level), 5, 2).Paired(),
            Solid(Drum(0, -32, half, 42, half - 20, 0.44), pan,
                When(level > Plain, Dots(Around(0, -12, half - 8, 34, 20), 2.6, pan.Shade)), 8),
            Outlined(Ellipse(0, -32, half + 2, half * 0.45), level == Luxurious ? Butter : pan, 3),
            Outlined(Ellipse(0, -31, half - 6, half * 0.35), Paint.Downwards(Yolk.Shade, Butter.Base, Butter.Light), pan.Line),
            frying ? batch : WireBasket(level),
            When(level == Luxurious, Machines.Gauge(level).At(0, 20, 0.6)),
            Glints(level, (-78, -70), (88, 44)),
        ];
    }

    /// <summary>An adobe stand with one tapped cask a level.</summary>
    public static Art Barrel(int level)
    {
        // Grows with the number of casks. The outer of three stands at 84 * 1.06 = 89 and is 45 in
        // radius, so it reaches 134, just inside 138.
        var half = Pick(level, 74, 104, 138);
        var niche = Box(18 - half, -20, 2 * half - 36, 130, 8);
        // The plant comes before the casks so that they cover its foot, and the middle cask of
        // three comes last, in front of its neighbours. A single cask is enlarged to 1.16 to fill
        // the small stand.
        return
        [
            ContactShadow(5, 128, half + 12, 12, 0.45),
            Solid(Box(4 - half, -30, 2 * half - 8, 140, 12), Pick(level, Adobe, Adobe, Turquoise),
                Outlined(niche, Paint.Downwards(Adobe.Shade, Adobe.Light), Adobe.Line)),
            Solid(Rounded(8, (4 - half, 98), (half - 4, 98), (half + 4, 122), (half + 4, 134), (-half - 4, 134), (-half - 4, 122)),
                Mesquite.Lighter, Fill(Box(-150, 123, 300, 12), Pick(level, Clay, Turquoise, Butter)), 2),
            Solid(Box(-half, -26, 2 * half, 18, 7), Mesquite, depth: 4),
            When(level == Luxurious, Desert.Agave().At(0, -88, 0.5)),
            Each(Pick<int[]>(level, [0], [-42, 42], [-84, 84, 0]), x =>
                Cask(level).At(x * 1.06, Pick(level, -56, -48, -48), Pick(level, 1.16, 1, 1))),
            Glints(level, (134, -100), (-138, 20)),
        ];
    }

    /// <summary>A fringed blanket: striped, then bordered with diamonds.</summary>
    public static Art Blanket(double width, double height, Material wool, int level)
    {
        // Half sizes of the cloth itself. The 20 taken off each side leaves room for the fringe,
        // whose tips reach at most 16 beyond the cloth, so the whole blanket stays within the
        // given width.
        var (x, y) = (width / 2 - 20, height / 2 - 10);
        var outline = Rounded(6, (8 - x, -y), (x - 8, -y), (x, y), (-x, y));
        Colour[] yarns = [Red.Base, Orange.Base, Butter.Light, Turquoise.Base];
        // Diamonds need a height of at least 150 as well as a level above the lowest; otherwise
        // four yarns, 4.5 apart, make the border. The count follows the width: 356 gives 8
        // diamonds.
        Art border = level == Plain || height < 150
            ? Each(yarns, (yarn, i) => Line($"M{-x} {i * 4.5 - 7}H{x}", yarn, 4.5))
            : [Fill(Box(-x, -14, 2 * x, 28), level == Better ? Cream.Base : Butter.Base),
                Diamonds((int)(width / 40), 40, Red.Base, Turquoise.Light)];
        // The fringe starts 10 inside the edge and is painted before the cloth, which hides its
        // roots. Threads lengthen from 18 to nearly 26 down the side, as the lower edge is nearer.
        // The same border is used twice, 20 in from the top and the bottom.
        return
        [
            CastShade(outline).At(3, 6),
            Repeat((int)(y / 4.5), i => Line($"M{10 - x} {i * 9 - y + 4}l{-18 - i * 4.5 / y * 8} {i % 3 - 1}", Cream.Base, 3.5)).Paired(),
            Solid(outline, wool, depth: 3, rim: 0, inside:
                [Repeat((int)(y / 3), i => Line($"M{-x} {i * 6 - y}H{x}", wool.Line, 1, 0.18)), border.At(0, 20 - y),
                    border.At(0, y - 20)]),
        ];
    }

    /// <summary>A painted pot for a button of 156 by 170.</summary>
    public static Art Olla(Material glaze, int level, Art contents) =>
    [
        ContactShadow(4, 68, 72, 14, 0.45),
        Outlined(Ellipse(0, 6, 62, 22), glaze.Line, glaze.Line), Tube("M-62 6A62 22 0 0 1 62 6", level == Luxurious ? Butter : glaze, 6),
        contents,
        Solid("M-60 8A60 22 0 0 0 60 8C86 44 58 76 0 76S-86 44 -60 8Z", glaze, depth: 8, rim: 0, inside: level == Plain
            ? Line("M-72 40l14 -4l10 14l16 -8l14 12l18 -10l18 10l14 -12l16 8l10 -14l14 4", Cream.Base, 4)
            : [Line("M-76 34Q0 68 76 34", Cream.Base, 22),
                Each([-46, 0, 46], x => Diamonds(1, 36, Red.Base, Butter.Base).At(x, 51 - Math.Abs(x) * 0.14, 1, -x * 0.3))]),
        Tube("M-62 6A62 22 0 0 0 62 6", level == Luxurious ? Butter : glaze, 7),
        Glints(level, (66, -20)),
    ];

    /// <summary>A three-legged stone mortar for a button of 156 by 170.</summary>
    public static Art Mortar(int level, Art contents)
    {
        var basalt = new Material("#9A92A8", "#6C6480", "#4A445E", "#28223A");
        // Unlike in the pot, the contents come last and lie over the front of the rim too, so they
        // have to be small enough to fit the opening of 68 by 29.
        return
        [
            ContactShadow(4, 68, 68, 13, 0.45),
            Solid(Box(-52, 36, 28, 38, 11), basalt, depth: 4).Paired(),
            Solid("M-68 -4C-70 78 70 78 68 -4Z", basalt,
                [Dots(Scatter(0, 30, 60, 26, 26), 1.8, basalt.Line, 0.6),
                    When(level > Plain, Diamonds(3, 34, Turquoise.Light, Butter.Base).At(0, 38))], 8),
            Outlined(Ellipse(0, -4, 68, 29), level == Luxurious ? Butter : basalt, 3),
            contents,
        ];
    }

    /// <summary>
    /// The kind moves two corners by up to 3, so neighbouring coals differ in outline. Only kind 0
    /// has a glowing streak, which makes about one coal in four an ember.
    /// </summary>
    private static Art Coal(int kind) =>
    [
        Outlined(Rounded(5, (-18, -4), (-6, -12 + kind), (14, -10), (19 - kind, 5), (2, 12), (-14, 9)), Charcoal.Darker, 1.5),
        Line("M-11 -4l6 -3l14 1", kind == 0 ? Orange.Base : Charcoal.Light, 2.4),
    ];

    private static Art WireBasket(int level)
    {
        // Just the front of the basket: its top edge sags below the back rim, which leaves the
        // chips in view between the two.
        Shape mesh = "M-46 -54Q0 -34 46 -54L38 -24Q0 -6 -38 -24Z";
        // The chips are listed between the back rim and the mesh, so they seem to stand in the
        // basket. The wires lean one way and are mirrored to make the lattice. The rim tube sags
        // slightly more than the mesh and covers its upper edge.
        return
        [
            Tube("M44 -56L74 -84", level == Plain ? Wood : Trim(level), 6, 2),
            Outlined(Ellipse(0, -54, 46, 14), Steel.Darker),
            Each([(-22, -60, -24), (22, -60, 26), (0, -64, 4)], at => Chip(level).At(at.Item1, at.Item2, 0.72, at.Item3)),
            Solid(mesh, Butter.Darker, Repeat(9, i => Line($"M{i * 12 - 66} -56l30 46", Steel.Light, 1.8)).Paired(), 2, 2, rim: 0),
            Tube("M-46 -54Q0 -30 46 -54", Trim(level), 4, 1.6),
        ];
    }

    private static Art Cask(int level)
    {
        var staves = Pick(level, Wood, Wood, Mesquite.Lighter);
        // The back ellipse sits 10 higher than the front disc and shows as the cask's side. Its
        // eight lines each cross the full width, so steps of 22.5 degrees over a half turn give
        // sixteen staves. The tap comes last, over the agave mark and the hoop.
        return
        [
            Solid(Ellipse(0, -10, 45, 45), staves.Darker, Repeat(8, i => Line("M0 -60V60", staves.Line, 1.6, 0.6).Rotated(i * 22.5))),
            Solid(Circle(0, 0, 40), staves, Line("M-20 -40V40M0 -40V40M20 -40V40", staves.Shade, 2), 5),
            Tube(Circle(0, 0, 39), Pick(level, Iron.Lighter, Turquoise, Butter), 6, 2),
            Desert.Agave().At(0, 6, 0.32),
            Outlined(Box(-6, 24, 12, 34, 4), Trim(level)), Outlined(Circle(0, 28, 10), Trim(level)), Tube("M-9 17H9", Red, 4.5, 2),
        ];
    }
}
