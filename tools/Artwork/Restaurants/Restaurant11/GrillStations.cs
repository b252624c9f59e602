using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Fireplaces;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Restaurant11.Sides;

namespace Zelmora.Artwork.Restaurants.Restaurant11;

/// <summary>The desert grill's fire pit, fryer and barrel, and its weaving and pottery.</summary>
internal static class GrillStations
{
    public static readonly Material Adobe = new("#FFE6BC", "#F2C48A", "#D29660", "#7E4A2C");
    public static readonly Material Mesquite = new("#B87848", "#8E5232", "#663626", "#3C1E1A");

    /// <summary>A row of woven diamonds, centred on the origin.</summary>
    public static Art Diamonds(int count, double pitch, Colour outer, Colour inner) => Repeat(count, i =>
        Art.Stack(Fill("M-20 0l5 -4h5v-4h5v-4h10v4h5v4h5l5 4l-5 4h-5v4h-5v4h-10v-4h-5v-4h-5Z", outer), Fill("M-8 0L0 -6L8 0L0 6Z", inner))
            .At((i - (count - 1) / 2.0) * pitch, 0, pitch / 44));

    /// <summary>An adobe pit, then one faced with tiles, then one with a brass rail under a pair of horns.</summary>
    public static Art FirePit(int level)
    {
        var (half, back, front) = (Pick(level, 200, 228, 230), Pick(level, -78, -112, -112), Pick(level, 76, 104, 104));
        var wall = Pick(level, Adobe, Adobe, Turquoise);
        var pit = Rounded(16, (30 - half, back + 14), (half - 30, back + 14), (half - 16, front - 16), (16 - half, front - 16));
        Art fire =
        [
            Fill(pit, Paint.Outwards("#FF9A2E", "#C8381C", "#6A1C1C")),
            Each(Scatter(0, 0, 270, 130, 150), (at, i) => Fill(Lump(at.X, at.Y, 17, 11, i), i % 7 == 0 ? Orange.Darker : Charcoal)),
            Fill(pit, Paint.Radiant("#FF7A24"), 0.3),
            Repeat(19, i => Tube($"M{(i - 9) * 22} -110L{(i - 9) * 24} 110", level == Plain ? Iron.Lighter : Steel.Darker, 3.5, 1.4)),
            CastShade(Box(-half, back + 10, 2 * half, 18), 0.4),
        ];
        Art facing = Pick<Art>(level,
            Line("M-200 0" + string.Concat(Enumerable.Repeat("l10 -6l10 6", 20)), Clay.Base, 4),
            [Fill(Box(-240, -13, 480, 26), Turquoise), Diamonds(11, 42, Cream.Base, Red.Base)],
            Diamonds(11, 42, Butter.Base, Red.Base));
        return
        [
            ContactShadow(6, front + 30, half + 10, 14, 0.5),
            When(level > Plain, Solid(Rounded(8, (-150, back + 10), (-150, back - 14), (-84, back - 14), (-84, back - 30), (84, back - 30),
                (84, back - 14), (150, back - 14), (150, back + 10)), wall, Diamonds(3, 40, Clay.Base, Cream.Base).At(0, back - 14))),
            When(level == Luxurious, Solid("M0 -152C-30 -156 -60 -140 -84 -168C-76 -126 -30 -138 0 -136Z", Cream, depth: 4, outline: 2.5).Paired()),
            When(level == Luxurious, Outlined(Puff(0, -144, 13, 13, 8, unevenness: 0), Butter)),
            Solid(Box(-half, front - 30, 2 * half, 66, 16), wall.Darker with { Light = wall.Base }, facing.At(0, front + 17), 4),
            Solid(Rounded(26, (16 - half, back), (half - 16, back), (half, front), (-half, front)), Adobe, depth: 4),
            fire.ClippedTo(pit),
            Tube(pit, Pick(level, Iron, Steel, Butter), 5, 2),
            Glints(level, (214, -116), (-224, 70)),
        ];
    }

    public static Art Flare() => Each([(-58, 74, 0.5), (-8, 62, 0.62), (40, 36, 0.5), (72, 14, 0.42)], at => Flame().At(at.Item1, at.Item2, at.Item3));

    /// <summary>Where cooked skewers wait; the medallion on its front shows which kind.</summary>
    public static Art Trough(Skewer skewer, int level)
    {
        var body = Pick(level, Clay, Turquoise, Iron);
        var rim = Rounded(16, (-116, -40), (116, -40), (126, 28), (-126, 28));
        return
        [
            CastShade(rim, 0.22).At(4, 18),
            Outlined(rim, body.Darker, 3).At(0, 12),
            Solid(rim, level == Luxurious ? Butter : body, depth: 3),
            Outlined(Rounded(11, (-108, -33), (108, -33), (116, 21), (-116, 21)), Paint.Downwards(Cream.Shade, Cream.Base, Cream.Light), body.Line),
            Repeat(11, i => Line($"M{i * 20 - 100} -28l{(i - 5) * 1.2} 45", Cream.Shade, 2, 0.7)),
            When(level > Plain, Diamonds(9, 22, Cream.Base, Red.Base).At(0, 34)),
            Outlined(Circle(-110, -24, 22), Cream.Light, body.Line, 2.5),
            skewer.Morsel(0, true).At(-110, -23, 0.58),
        ];
    }

    /// <summary>A clay pan on a brazier, then an enamelled one with a basket, then hammered copper.</summary>
    public static Art Fryer(int level, bool frying)
    {
        var (pan, half) = (Pick(level, Iron.Lighter, Steel, Orange.Tinted(Clay.Base, 0.4)), Pick(level, 68, 76, 82));
        var (brazier, mouth) = (Pick(level, Clay, Turquoise, Red), Arch(-28, 48, 56, 42, 26));
        Art batch =
        [
            Each([(-32, -38, -20), (2, -46, 14), (34, -36, 40)], at => Chip(level).At(at.Item1, at.Item2, 0.72, at.Item3)),
            Each(Scatter(0, -26, half - 18, 12, 10), at => Outlined(Circle(at.X, at.Y, 4.5), Cream.Light, Butter.Shade, 1.2)),
            Line("M-22 -68q-8 -8 0 -15t0 -14M22 -68q-8 -8 0 -15t0 -14", White, 5, 0.8),
        ];
        return
        [
            ContactShadow(4, 92, 84, 14, 0.45),
            Solid("M-58 10H58C78 50 74 84 60 94Q0 104 -60 94C-74 84 -78 50 -58 10Z", brazier,
                When(level > Plain, Diamonds(1, 32, Butter.Base, Cream.Light).At(-50, 68).Paired()), 9),
            Outlined(mouth, Charcoal.Shade, brazier.Line, 2.5),
            LogFire().At(0, 86, frying ? 0.7 : 0.42).ClippedTo(mouth),
            Tube($"M{-half} -26c-22 -12 -22 22 2 16", level == Plain ? Iron : Trim(level), 5, 2).Paired(),
            Solid(Drum(0, -32, half, 42, half - 20, 0.44), pan, When(level > Plain, Dots(Around(0, -12, half - 8, 34, 20), 2.6, pan.Shade)), 8),
            Outlined(Ellipse(0, -32, half + 2, half * 0.45), level == Luxurious ? Butter : pan, 3),
            Outlined(Ellipse(0, -31, half - 6, half * 0.35), Paint.Downwards(Yolk.Shade, Butter.Base, Butter.Light), pan.Line),
            When(level > Plain, Tube("M40 -40L76 -88", Trim(level), 5, 2)),
            frying ? batch : [Gloss("M-44 -34q10 -12 30 -14", 3.5), Chip(level).Scaled(0.7, 0.45).At(12, -30)],
            When(level == Luxurious, Machines.Gauge(level).At(0, 20, 0.6)),
            Glints(level, (-78, -70), (88, 44)),
        ];
    }

    /// <summary>A cask on its side with one tap a level.</summary>
    public static Art Barrel(int level)
    {
        var (half, staves) = (Pick(level, 76, 106, 136), Pick(level, Wood, Mesquite.Lighter, Mesquite));
        var (hoop, top) = (Pick(level, Iron, Turquoise, Butter), Pick(level, -92, -102, -106));
        Shape cask = $"M{14 - half} {top + 12}Q0 {top - 14} {half - 14} {top + 12}Q{half + 10} -46 {half - 14} -2Q0 22 {14 - half} -2"
            + $"Q{-half - 10} -46 {14 - half} {top + 12}Z";
        Art tap = [Outlined(Box(-6, -4, 12, 26, 4), Trim(level)), Outlined(Circle(0, -6, 11), Trim(level)), Tube("M-10 -18H10", Red, 5, 2)];
        return
        [
            ContactShadow(5, 128, half + 12, 12, 0.45),
            When(level == Luxurious, Desert.Agave().At(0, top + 6, 0.42)),
            Solid(Box(14 - half, -20, 2 * half - 28, 130), Mesquite.Darker, Repeat(12, i => Line($"M{i * 24 - 132} -20V110", Mesquite.Line, 2, 0.6)), rim: 0),
            Solid(Box(4 - half, -20, 16, 136, 5), Mesquite, depth: 4).Paired(),
            Solid(Rounded(8, (4 - half, 98), (half - 4, 98), (half + 4, 122), (half + 4, 134), (-half - 4, 134), (-half - 4, 122)), Adobe,
                Fill(Box(-150, 123, 300, 12), Pick(level, Clay, Turquoise, Turquoise)), 2),
            Solid(cask, staves, depth: 10, inside:
            [
                Line("M-140 -70Q0 -90 140 -70M-140 -46H140M-140 -22Q0 -4 140 -22", staves.Shade, 2.2),
                Tube($"M{38 - half} -116Q{16 - half} -46 {38 - half} 24", hoop, 11, 2).Paired(),
            ]),
            Gloss($"M{48 - half} {top + 16}q14 -4 24 -5", 4, 0.5),
            Outlined(level == Luxurious ? Puff(0, -60, 34, 27, 12, unevenness: 0) : Ellipse(0, -56, 30, 25), Cream, 2.5),
            Desert.Agave().At(0, -42, 0.36),
            Repeat(level + 1, i => tap.At((i - level / 2.0) * 84 - 2, -2)),
            Glints(level, (128, -106), (-138, 20)),
        ];
    }

    /// <summary>A fringed blanket: striped, then bordered with diamonds.</summary>
    public static Art Blanket(double width, double height, Material wool, int level)
    {
        var (x, y) = (width / 2 - 20, height / 2 - 10);
        var outline = Rounded(6, (8 - x, -y), (x - 8, -y), (x, y), (-x, y));
        Colour[] yarns = [Red.Base, Orange.Base, Butter.Light, Turquoise.Base];
        Art border = level == Plain || height < 150
            ? Each(yarns, (yarn, i) => Line($"M{-x} {i * 4.5 - 7}H{x}", yarn, 4.5))
            : [Fill(Box(-x, -14, 2 * x, 28), level == Better ? Cream.Base : Butter.Base), Diamonds((int)(width / 40), 40, Red.Base, Turquoise.Light)];
        return
        [
            CastShade(outline).At(3, 6),
            Repeat((int)(y / 4.5), i => Line($"M{10 - x} {i * 9 - y + 4}l{-18 - i * 4.5 / y * 8} {i % 3 - 1}", Cream.Base, 3.5)).Paired(),
            Solid(outline, wool, depth: 3, rim: 0, inside:
                [Repeat((int)(y / 3), i => Line($"M{-x} {i * 6 - y}H{x}", wool.Line, 1, 0.18)), border.At(0, 20 - y), border.At(0, y - 20)]),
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
            : [Line("M-76 34Q0 68 76 34", Cream.Base, 22), Each([-46, 0, 46], x => Diamonds(1, 36, Red.Base, Butter.Base).At(x, 51 - Math.Abs(x) * 0.14, 1, -x * 0.3))]),
        Tube("M-62 6A62 22 0 0 0 62 6", level == Luxurious ? Butter : glaze, 7),
        Glints(level, (66, -20)),
    ];

    /// <summary>A three-legged stone mortar for a button of 156 by 170.</summary>
    public static Art Mortar(int level, Art contents)
    {
        var basalt = new Material("#9A92A8", "#6C6480", "#4A445E", "#28223A");
        return
        [
            ContactShadow(4, 68, 68, 13, 0.45),
            Solid(Box(-52, 36, 28, 38, 11), basalt, depth: 4).Paired(),
            Solid("M-68 -4C-70 78 70 78 68 -4Z", basalt,
                [Dots(Scatter(0, 30, 60, 26, 26), 1.8, basalt.Line, 0.6), When(level > Plain, Diamonds(3, 34, Turquoise.Light, Butter.Base).At(0, 38))], 8),
            Outlined(Ellipse(0, -4, 68, 29), level == Luxurious ? Butter : basalt, 3),
            contents,
        ];
    }
}
