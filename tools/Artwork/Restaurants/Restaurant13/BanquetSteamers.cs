/*
 * Draws the pancake steamer, the snack steamer and the dragon kettle, each for a level and the
 * steamers also at rest or at work. Both steamers build one basket, stack it upwards in tiers and
 * work out lidTop from the tier count, so lid, knob and steam move together when a tier is added.
 * Slats weaves the basket walls and Steam gives the shared vapour, its middle puff 12 higher than
 * the outer two. DragonKettle takes its pouring places from Spouts and uses DragonHead for each of
 * them, and once more at the kettle's own spout above the plain level.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Restaurant13.Palace;

namespace Zelmora.Artwork.Restaurants.Restaurant13;

/// <summary>The bamboo steamers for pancakes and snacks, and the dragon kettle that pours the tea soup.</summary>
internal static class BanquetSteamers
{
    /// <summary>
    /// The snack board is the widest part, 276 at the top level, and its front edge lies at y =
    /// 218.
    /// </summary>
    public static readonly (double Width, double Height) SteamerBox = (290, 460);
    /// <summary>
    /// The kettle's cornice reaches 146 to each side at the top level, 292 in all, so half has
    /// little room to grow.
    /// </summary>
    public static readonly (double Width, double Height) KettleBox = (300, 410);

    /// <summary>Bamboo steamer baskets on a brazier, for a portion machine of 240 by 250.</summary>
    public static Art PancakeSteamer(int level, bool isSteaming)
    {
        // The basket count comes straight from the level's number, so every level adds one tier.
        var (tiers, body, metal) = (level + 1, Body(level), Fitting(level));
        var stove = Pick(level, Clay, body, body);
        Art basket = [Solid(Drum(0, 0, 60, 24, 60), Bamboo, [Slats(60, 24), Line("M-60 8Q0 36 60 8", Bamboo.Shade, 2), Line("M-60 16Q0 44 60 16", Bamboo.Line, 1.6, 0.5)], 4, 2.4, 0)];
        // Baskets are 24 high and the lowest has its rim at y = 8. With three tiers the highest
        // rim is at -40 and the lid starts at -44, just 4 above it.
        var lidTop = 28 - tiers * 24;
        // Baskets are drawn from the bottom up, so each covers the open top of the one beneath,
        // and the lid closes the last. The stove mouth changes from charcoal to fire colours when
        // steaming.
        return
        [
            ContactShadow(5, 84, 100, 14, 0.45),
            When(level == Luxurious, Solid(Box(-86, 70, 18, 18, 4), Gold, depth: 2, outline: 2.2).Paired()),
            Solid(Drum(0, 30, 84, 44, 76), stove, [Outlined(Arch(-22, 44, 44, 28, 16),
                isSteaming ? Paint.Downwards(Orange.Base, Butter.Light) : Paint.Downwards(Charcoal.Line, Charcoal.Base), stove.Line, 2),
                When(level > Plain, Line("M-84 40Q0 76 84 40", metal.Base, 4))], 6),
            Outlined(Ellipse(0, 30, 86, 22), level == Plain ? Clay.Lighter : metal, 2.6),
            Repeat(tiers, i => basket.At(0, 8 - i * 24)),
            Solid($"M-62 {lidTop}C-60 {lidTop - 30} 60 {lidTop - 30} 62 {lidTop}Q0 {lidTop + 12} -62 {lidTop}Z", Bamboo,
                Repeat(5, i => Line($"M{i * 22 - 44} {lidTop - 20}Q{i * 24 - 48} {lidTop - 6} {i * 26 - 52} {lidTop + 4}", Bamboo.Shade, 1.6)), 4, 2.4),
            Outlined(Ellipse(0, lidTop - 22, 10, 5), level == Luxurious ? Gold : Bamboo.Darker, 2),
            When(isSteaming, Steam().At(0, lidTop - 28)),
            Glints(level, (80, 20), (-70, lidTop - 10)),
        ];
    }

    /// <summary>The upright slats woven into the wall of a steamer basket of the radius and height given.</summary>
    private static Art Slats(double radius, double height) => Repeat((int)(radius / 7), i =>
    {
        // Slats stand 14 apart, the first 7 in from the left edge: for radius 60 there are 8, from
        // x = -53 to 45.
        var x = (i + 0.5) * 14 - radius;
        // How far the front of a round basket dips at x, taken from an ellipse half as deep as it
        // is wide. With radius 60 it is about 14 at x = -53 and almost 30 near the middle.
        // Math.Max keeps the root from turning into NaN if x should ever fall outside the radius.
        var sag = radius * 0.5 * Math.Sqrt(Math.Max(0, 1 - x * x / radius / radius));
        // Starts 2 below the rim and stops short of the lower edge: a basket 24 high gets slats of
        // 18.
        return Line($"M{x} {sag + 2}v{height - 6}", Bamboo.Shade, 1.4, 0.45);
    });

    /// <summary>Three puffs of steam rising from the origin.</summary>
    public static Art Steam() => Repeat(3, i =>
        Fill(Puff(i * 20 - 20, -i % 2 * 12 - 14, 16, 13, 6, i + 2), White, 0.65));

    /// <summary>A tower of steamer baskets on a lacquered stove; at work its fire glows and steam lifts the lid.</summary>
    public static Art SnackSteamer(int level, bool isSteaming, bool withBoard = true)
    {
        // The second upgrade adds no basket; the tower grows wider instead, through half.
        var (tiers, body, metal) = (Pick(level, 2, 3, 3), Body(level), Fitting(level));
        var half = Pick(level, 72, 84, 96);
        // The y of the stove's top. Baskets, lid, legs and fire mouth are all measured from it, so
        // the steamer moves as a whole if it changes.
        const double BaseTop = 52;
        // Narrower than the stove by 10 on each side and as high as the 26 between tiers. The
        // upper band is a thick red one at the top level, and the lower turns to metal once past
        // plain.
        Art basket = Solid(Drum(0, 0, half - 10, 26, half - 10), Bamboo,
            [Slats(half - 10, 26), Line($"M{10 - half} 8Q0 {half * 0.45 + 8} {half - 10} 8", level == Luxurious ? Lacquer.Base : Bamboo.Shade, level == Luxurious ? 5 : 2.4),
                Line($"M{10 - half} 17Q0 {half * 0.45 + 17} {half - 10} 17", level == Plain ? Bamboo.Line : metal.Base, level == Plain ? 1.6 : 2.4, level == Plain ? 0.5 : 1)], 4, 2.4, 0);
        // At rest this equals the highest basket's rim: with three tiers, 52 - 8 - 78 = -34.
        // Steaming lifts the lid by 8 to -42, and the white strip drawn later fills that gap.
        var lidTop = BaseTop - 8 - tiers * 26 - (isSteaming ? 8 : 0);
        // Built beforehand because it has to go over the white strip of steam, which comes after
        // the baskets.
        Art lid = Art.Stack(
            Solid($"M{6 - half} {lidTop}C{12 - half} {lidTop - 40} {half - 12} {lidTop - 40} {half - 6} {lidTop}Q0 {lidTop + 14} {6 - half} {lidTop}Z", Bamboo,
                Repeat(7, i => Line($"M{i * 16 - 48} {lidTop - 27}Q{i * 20 - 60} {lidTop - 9} {i * 23 - 69} {lidTop + 5}", Bamboo.Shade, 1.8)), 5, 2.6),
            Solid(Puff(0, lidTop - 32, 13, 9, 7, unevenness: 0), level == Plain ? Bamboo.Darker : metal, depth: 3, outline: 2.2));
        // The board lies at the very back and can be left out, as the icon does. Steam follows the
        // lid: one cloud above the knob and a smaller one escaping at the right edge.
        return
        [
            When(withBoard, SnackBoard(level)),
            ContactShadow(5, 104, half + 14, 12, 0.45),
            Solid(Box(-half + 4, BaseTop + 10, 20, 40, 4), body, depth: 3, outline: 2.4).Paired(),
            Solid(Box(-half - 4, BaseTop, 2 * half + 8, 30, 6), body, When(level > Plain, Line(Fret(-half + 4, BaseTop + 9, (int)(half / 5), 10), metal.Base, 1.6)), 4),
            Outlined(Arch(-22, BaseTop + 34, 44, 20, 14), isSteaming ? Paint.Downwards(Orange.Base, Butter.Light) : Paint.Downwards(Charcoal.Line, Charcoal.Base), body.Line, 2),
            Outlined(Ellipse(0, BaseTop, half - 2, (half - 2) * 0.4), level == Plain ? Rosewood.Lighter : metal, 2.6),
            Repeat(tiers, i => basket.At(0, BaseTop - 8 - (i + 1) * 26)),
            When(isSteaming, Fill(Box(12 - half, lidTop - 2, 2 * half - 24, 10), White, 0.7)),
            lid,
            When(isSteaming, [Steam().At(-14, lidTop - 34), Steam().At(30, lidTop - 10, 0.7)]),
            When(level == Luxurious, Each([-1, 1], side => Tassel(Lacquer, Gold).At(side * (half + 2), BaseTop + 4, 0.8))),
            Glints(level, (half - 8, lidTop - 20), (-half, BaseTop - 20)),
        ];
    }

    /// <summary>The top of the board in front of the steamer, on which the snacks stand; its front edge is the snack tray.</summary>
    private static Art SnackBoard(int level)
    {
        var half = Pick(level, 84, 116, 138);
        // Corners run from back to front: the back edge is 16 shorter at each end, so the board
        // seems to recede. The darker panel drawn on it keeps the same slant, 14 further in at
        // each side.
        var top = Rounded(12, (16 - half, 100), (half - 16, 100), (half, 218), (-half, 218));
        var body = Body(level);
        return
        [
            Solid(top, Pick(level, Rosewood.Lighter, Lacquer, Gold), depth: 3),
            Fill(Rounded(8, (30 - half, 110), (half - 30, 110), (half - 14, 210), (14 - half, 210)), body.Shade),
            Fill(Cloud, body.Base, 0.6).At(0, 164, 1.3),
        ];
    }

    /// <summary>The kettle's spouts over the bowls at each level.</summary>
    private static double[] Spouts(int level) => Pick<double[]>(level, [0], [-50, 50], [-94, 0, 94]);

    /// <summary>
    /// A great copper kettle over a lacquered bar that pours from a dragon's head over each bowl; the bowls stand centred on y = 126.
    /// </summary>
    public static Art DragonKettle(int level)
    {
        // Half the bar's width; it must hold the outer spouts. At the top level they stand at x =
        // 94 and a head's mane reaches 34 further, to 128, inside the 140.
        var (half, body, metal) = (Pick(level, 76, 108, 140), Body(level), Fitting(level));
        var copper = Pick(level, Metals.Copper, Metals.Copper, Gold);
        Shape belly = "M-34 -172H34Q40 -160 54 -150C92 -132 100 -84 74 -56Q40 -34 0 -34T-74 -56C-100 -84 -92 -132 -54 -150Q-40 -160 -34 -172Z";
        // Drawn at full size and scaled when placed. The spout is two tubes on one path, a wide
        // dark one under a narrower light one, which gives it an edge. Handle and spout come
        // before the belly so that their joints are hidden behind it.
        Art kettle =
        [
            Tube("M-70 -138C-116 -128 -112 -64 -74 -66", level == Plain ? Rosewood : metal, 8),
            Tube("M70 -80C112 -84 118 -128 134 -156", copper.Darker, 13, 2.4),
            Tube("M70 -80C112 -84 118 -128 134 -156", copper, 8, 0),
            level == Plain
                ? Outlined(Ellipse(134, -158, 8, 4), copper.Darker, 2)
                : Art.Stack(DragonHead(level).At(0, 0, 0.62, 200), Outlined(Ellipse(0, 16, 4, 3), ShadowInk, metal.Line, 1)).At(136, -156),
            Solid(belly, copper, [Tube("M-88 -108Q0 -84 88 -108", level == Plain ? Metals.Brass : Lacquer, 6, 1.4),
                When(level > Plain, Medallion(level == Luxurious ? Lacquer : Gold, Jade).At(0, -76, 0.8)),
                Dots(Scatter(20, -120, 40, 18, 8, 4), 3, copper.Light, 0.5)], 10),
            Gloss("M-66 -118q6 -16 22 -22M-22 -160q4 -6 10 -8", 5),
            Solid(Box(-36, -182, 72, 12, 5), copper.Darker, depth: 3),
            Solid(Puff(0, -190, 12, 8, 7, unevenness: 0), metal, depth: 2, outline: 2),
        ];
        // The recess where the bowls stand, from y = 10 to 186 and 14 in from each side of the
        // bar.
        Art bay = Fill(Box(14 - half, 10, 2 * half - 28, 176, 8), Paint.Downwards(body.Line, body.Shade, body.Base));
        // Scaling shrinks the kettle towards the origin and would lift its foot off the bar, so it
        // is moved back: at 0.8 the foot goes from -34 to -27.2, and the shift of -6.8 restores
        // -34. Both Pick lists must hold the same scales. The cornice then covers the join, and
        // the heads hang in front of it.
        return
        [
            ContactShadow(6, 206, half + 14, 14, 0.45),
            Solid(Box(4 - half, -10, 2 * half - 8, 206, 8), body, [bay, When(level > Plain, Art.Stack(Line(Box(22 - half, 24, 2 * half - 44, 60, 6), metal.Shade, 2, 0.8), Line(Fret(30 - half, 34, (int)((2 * half - 60) / 16.0), 16), metal.Shade, 2, 0.8))),
                When(level > Plain, Fill(Cloud, body.Base, 0.5).At(0, 130, 1.6))], 6),
            Solid(Rounded(8, (8 - half, 176), (half - 8, 176), (half + 4, 196), (half + 4, 212), (-half - 4, 212), (-half - 4, 196)), body,
                [Fill(Box(-170, 198, 340, 16), body.Shade), Line("M-170 198h340", metal.Base, 3)]),
            Outlined(Polygon((18 - half, 180), (half - 18, 180), (half - 8, 194), (8 - half, 194)), metal, 2.2),
            When(level > Plain, Solid(Box(-half - 2, -10, 14, 206, 5), metal, depth: 3, outline: 2.4).Paired()),
            kettle.Scaled(Pick(level, 0.8, 0.86, 0.92)).At(0, -34 * (1 - Pick(level, 0.8, 0.86, 0.92))),
            Glow(0, -24, 60, "#FFB45A", 0.5),
            Solid(Box(-half - 6, -30, 2 * half + 12, 26, 7), body, When(level > Plain, Line(Fret(-half + 2, -24, (int)(half / 5.5), 12), metal.Base, 1.8)), 4),
            Each(Spouts(level), x => DragonHead(level).At(x, 0)),
            When(level == Luxurious, Each([-1, 1], side => Tassel(Lacquer, Gold).At(side * (half - 16), -6, 0.9))),
            Glints(level, (-half + 10, -40), (60, -170), (half - 4, 120)),
        ];
    }

    /// <summary>A dragon's head facing us, mouth down over a bowl: antlers, a flaming mane, bulging eyes and curling whiskers.</summary>
    private static Art DragonHead(int level)
    {
        var metal = Pick(level, Metals.Copper, Metals.Brass, Gold);
        // At the first level the mane is a darker copper, so head and mane read as one casting;
        // jade sets it apart afterwards.
        var mane = Pick(level, Metals.Copper.Darker, Jade, Jade);
        // Mane and antlers are drawn on the left, mirrored, and kept behind the face. The mouth is
        // at y = 25, well above the bowls at 126, which leaves the drop for the pouring tea.
        // Pupils sit 0.6 right and 0.4 below the middle of each eye, so both look the same way.
        return
        [
            Outlined("M-14 -8Q-34 -8 -32 10Q-26 2 -20 6Q-30 18 -22 28Q-16 16 -12 16Z", mane, 1.8).Paired(),
            Art.Stack(Tube("M-7 -10Q-10 -24 -22 -32", metal.Lighter, 4, 1.6), Tube("M-13 -24q-8 -2 -12 4", metal.Lighter, 3, 1.4)).Paired(),
            Solid("M-15 -12Q0 -18 15 -12Q19 0 15 9Q22 15 18 24Q10 33 0 31Q-10 33 -18 24Q-22 15 -15 9Q-19 0 -15 -12Z", metal, depth: 4, outline: 2.4,
                inside: [Line("M-11 -8q5 -4 9 0M2 -8q5 -4 9 0", metal.Shade, 2), Line("M-8 14q3 -4 6 0M2 14q3 -4 6 0", metal.Line, 1.8)]),
            Each([-7, 7], x => Art.Stack(Outlined(Circle(x, -2, 4.5), Milk, metal.Line, 1.6), Fill(Circle(x + 0.6, -1.6, 2), level == Luxurious ? Lacquer.Shade : ShadowInk))),
            Outlined(Ellipse(0, 25, 7, 4), Paint.Downwards(ShadowInk, Lacquer.Shade), metal.Line, 1.6),
            Line("M-14 18q-14 -2 -18 10q-2 7 5 6M14 18q14 -2 18 10q2 7 -5 6", metal.Line, 1.8),
        ];
    }
}
