/*
 * Draws the cooking stations of a pizzeria as layered vector art that grows richer with a level.
 * Each public method uses Pick to choose sizes and materials from one value for each of three
 * levels, then returns a list of shapes painted in order, so a later shape covers an earlier one.
 * Coordinates centre on x = 0 with y growing downwards, and At moves, scales and turns a finished
 * part into place. The private methods supply parts drawn round their own origin, and the only
 * shared state is the fixed materials.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Fireplaces;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Restaurant07.PastaAndSweets;

namespace Zelmora.Artwork.Restaurants.Restaurant07;

/// <summary>The pizzeria's oven, pots and machines.</summary>
internal static class PizzeriaStations
{
    /// <summary>
    /// The four colours run from light to dark. Terracotta and BottleGreen are public because the
    /// dining room paints its bricks, lamps and flasks with them, so a change here shows there too.
    /// </summary>
    public static readonly Material Terracotta = new("#F5A070", "#DB7048", "#AE4C38", "#6A2A22");
    public static readonly Material BottleGreen = new("#5FC48A", "#2C9463", "#1C6B52", "#103F34");

    private static readonly Material Copper = new("#FFC79A", "#E8844A", "#B45530", "#6A2C1C");
    private static readonly Material Brick = new("#E9845A", "#CF5E3E", "#A04232", "#5E2420");

    /// <summary>A clay dome, then a brick one, then one in red mosaic with a brass arch.</summary>
    public static Art Oven(int level)
    {
        // These sizes drive the dome, the hearth, the mouth and the positions of chimney, gauge
        // and gloss, so the parts stay in register when a level's numbers change.
        var (half, top) = (Pick(level, 176, 210, 214), Pick(level, -124, -150, -156));
        var (reach, lintel) = (Pick(level, 122, 166, 172), Pick(level, -62, -84, -88));
        Shape dome = $"M{-half} 78C{-half - 10} {top + 44} {-half * 0.6} {top} 0 {top}S{half + 10} {top + 44} {half} 78Z";
        // The height is measured from the lintel so that the mouth ends at y = 80 at every level:
        // on the plain oven -62 + 142 = 80, where the stone line across the opening is drawn.
        var mouth = Arch(-reach, lintel, 2 * reach, 80 - lintel, 104);
        var hearth = Rounded(26, (-half, 60), (half, 60), (half + 8, 156), (-half - 8, 156));
        Art skin = Pick<Art>(level,
            Each([(-132, -52), (112, -72), (-50, -100)], at => Brickwork(-28, -12, 60, 28, Brick, 30).ClippedTo(Lump(0, 0, 28, 13)).At(at)),
            Brickwork(-220, -160, 440, 240, Brick, 40),
            [Brickwork(-220, -160, 440, 240, Red, 22), Line(dome, Butter.Base, 14)]);
        // The chamber is drawn larger than the opening and cut to the mouth later. The wide shadow
        // stroke runs along the mouth's own edge, so the cut leaves just its inner half, as shade
        // inside the rim.
        Art chamber =
        [
            Fill(mouth, Paint.Downwards("#2E1218", "#8A2C1A", "#E0702A")),
            Brickwork(-180, -90, 360, 130, Brick.Darker, 34).Faded(0.3),
            Fill(Ellipse(0, 70, 196, 92), Paint.Downwards("#E8803A", Stone.Base, Stone.Base)),
            Line("M-170 42H170M-130 8H130M0 8v34M-96 8l-10 34M96 8l10 34M-56 42l-4 38M56 42l4 38", Terracotta.Shade, 2, 0.35),
            Line($"M{-reach} 80V{lintel + 104}a{reach} 104 0 0 1 {2 * reach} 0V80", ShadowInk, 26, 0.25),
            Each([-1, 1], side => When(level > Plain, LogFire().At(side * 88, -10, 0.66))),
            LogFire().At(0, Pick(level, -6, -18, -18), 0.92),
        ];
        // The chimney comes before the dome, which hides its foot: on the plain oven the flue's
        // box ends at y = -78, while the dome's edge at that x lies higher, near -107. The archway
        // follows the clipped chamber because its ring, 9 outside the mouth and 20 wide, covers
        // the cut edge.
        return
        [
            ContactShadow(6, 166, half + 10, 18, 0.5),
            Chimney(level).At(96, top + 24),
            Solid(Box(-half - 6, 130, 2 * half + 12, 48, 10), Brick,
                Brickwork(-230, 140, 460, 42, Pick(level, Terracotta, Brick, BottleGreen), 42)),
            Solid(hearth, Stone, Line("M-230 118H230M-60 80l-4 38M60 80l4 38M-130 118l-6 40M0 118v40M130 118l6 40", Stone.Shade, 2), 6),
            Solid(dome, Pick(level, Terracotta.Lighter, Brick, Red),
                [skin, CastShade($"M60 {top}Q{half - 10} -70 {half - 24} 80H240V{top}Z", 0.22)], 10),
            Gloss($"M{34 - half} -34Q{62 - half} {top + 36} {122 - half} {top + 20}", 6, 0.45),
            chamber.ClippedTo(mouth),
            Line($"M{-reach} 80H{reach}", Stone.Shade, 2),
            Archway(reach + 9, lintel - 9, Pick(level, Brick, Stone, Butter)),
            When(level > Plain, Machines.Gauge(level).At(0, lintel - 30, 0.85)),
            Glints(level, (-150, -112), (186, -70), (-206, 130)),
        ];
    }

    /// <summary>
    /// The handle is drawn first and starts 70 from the origin, inside the blade's radius of 98, so
    /// the blade hides the joint. The darker ellipse 7 units lower shows below the blade as its
    /// thickness.
    /// </summary>
    public static Art Peel(int level)
    {
        var blade = Pick(level, Wood, Wood.Tinted(Crust.Shade, 0.45), Copper);
        return
        [
            ContactShadow(5, 26, 108, 66, 0.3),
            Art.Stack(Solid(Box(70, -13, 58, 26, 13), Pick(level, Wood, BottleGreen, Cocoa), depth: 4),
                Dots([(115, 0)], 4, Cocoa.Line)).At(0, 14, 1, 30),
            Outlined(Ellipse(0, 23, 98, 66), blade.Darker, 3),
            Solid(Ellipse(0, 16, 98, 66), blade, depth: 3, inside:
            [
                level == Luxurious ? Dots(Scatter(0, 16, 76, 48, 36), 2.4, blade.Shade) : Line("M-90 -14H90M-100 16H100M-90 46H90",
                    blade.Shade, 2, 0.6),
                When(level > Plain, Line(Ellipse(0, 16, 88, 57), level == Better ? blade.Shade : Butter.Light, 3)),
                Fill(Puff(-6, 14, 46, 26, 8), White, 0.22), Dots(Scatter(-4, 14, 66, 40, 26, 2), 1.6, White, 0.7),
            ]),
        ];
    }

    /// <summary>
    /// The boiling flag turns the knobs orange, lights the flames and adds bubbles and steam;
    /// without it a basil sprig lies on the sauce. The pot itself is the same in both states, so
    /// the two pictures can replace each other.
    /// </summary>
    public static Art SaucePot(int level, bool boiling)
    {
        var (metal, half) = (Pick(level, Terracotta, Steel, Copper), Pick(level, 58, 66, 72));
        var stove = Pick(level, Iron, BottleGreen, Red);
        Art bubbles = Each([(-30, -42), (4, -34), (-6, -50), (34, -40)], at =>
            Outlined(Arch(at.Item1 - 8, at.Item2 - 8, 16, 10), Pizza.Passata.Lighter, 1.5));
        // Knobs are centred by (i - level / 2.0) * 40, giving -20 and 20 for two. The 2.0 matters,
        // as integer division would give 0 and 40. The seven flames run from x = -63 to 63, the
        // middle one lowest and the outer ones tilted up to 27 degrees, and come before the pot so
        // that it stands in front of them.
        return
        [
            ContactShadow(4, 92, 96, 16, 0.45),
            Solid(Box(-88, 52, 176, 44, 12), stove), Solid(Rounded(14, (-76, 6), (76, 6), (90, 66), (-90, 66)), Iron.Lighter, depth: 3),
            Repeat(level + 1, i => Outlined(Circle((i - level / 2.0) * 40, 81, 8), boiling ? Orange : Trim(level))),
            Fill(Ellipse(0, 36, 68, 24), Iron.Line),
            When(boiling, Repeat(7, i => Flame().At(i * 21 - 63, 62 - Math.Abs(i - 3) * 5, 0.5, i * 9 - 27))),
            Tube($"M{-half} -24q-22 -6 -19 10q2 8 19 8", level == Plain ? metal : Trim(level), 6).Paired(),
            Solid(Drum(0, -42, half, 66, half - 6, 0.42), metal, depth: 10, inside:
                Pick(level, Line("M-70 -4Q0 46 70 -4", Cream.Base, 6), Line("M-70 -4Q0 46 70 -4", BottleGreen.Base, 12),
                    Dots(Scatter(0, 14, 62, 30, 30), 3, metal.Light, 0.6))),
            Outlined(Ellipse(0, -42, half + 3, half * 0.44), level == Luxurious ? Butter : metal, 3),
            Solid(Ellipse(0, -41, half - 6, half * 0.34), Pizza.Passata, Line("M-34 -40q20 -14 48 -4t-8 12", Pizza.Passata.Light, 3.5), 3,
                2),
            boiling ? [bubbles, Line("M-26 -64q-9 -9 0 -17t0 -16M0 -68q-9 -9 0 -15t0 -14", White, 5, 0.8)] : Pizza.Basil().At(-16, -36,
                0.55),
            Tube("M24 -42L56 -94", level == Plain ? Wood : Trim(level), 8),
            Gloss($"M{13 - half} -10v24", 5, 0.6),
            Glints(level, (-70, -76), (86, 20)),
        ];
    }

    /// <summary>A lever machine under a boiler dome, with one group a level.</summary>
    public static Art EspressoMachine(int level)
    {
        var (body, half, trim) = (Pick(level, BottleGreen, Red, Navy), Pick(level, 72, 104, 138), Trim(level));
        // The boiler's arch is dome + 10 high, so it ends at y = -42 whatever its size, 16 units
        // behind the top edge of the head box drawn after it.
        var dome = Pick(level, 34, 46, 54);
        Art group =
        [
            Tube("M0 -8L16 -62", trim, 4, 2), Tube("M16 -62l5 -18", Cocoa, 9, 2),
            Outlined(Box(-4, 10, 8, 16, 2), trim), Solid(Box(-18, -16, 36, 30, 9), trim, depth: 4, outline: 2.5),
            Tube("M-14 6l-18 6", Cocoa, 7, 2),
        ];
        // Several insides are drawn for the widest machine, such as the tray slots from -138 to
        // 138, and count on Solid keeping them within the narrower bodies. Groups stand 86 apart,
        // at -43 and 43 for two, and the gauge's x is picked to fall beside or between them, so a
        // new spacing needs new gauge positions.
        return
        [
            ContactShadow(5, 118, half + 10, 12, 0.45),
            When(level == Luxurious, Outlined("M0 -104Q-14 -102 -18 -110Q-28 -110 -30 -118Q-38 -122 -36 -128Q-12 -128 0 -114Z",
                Butter).Paired()),
            Outlined(Circle(0, -56 - dome, 7), trim),
            Solid(Arch(-dome, -52 - dome, 2 * dome, dome + 10), trim, Line("M-60 -66H60", trim.Shade, 3), 8),
            When(level > Plain, Espresso(Plain, full: false).At(26 - half, -74, 0.4).Paired()),
            Solid(Box(8 - half, -40, 2 * half - 16, 140, 8), body,
                [Fill(Box(20 - half, 0, 2 * half - 40, 100, 8), Paint.Downwards(Steel.Line, Steel.Base, Steel.Light)),
                    Fill("M-30 0h26l-40 100h-26Z", White, 0.12)]),
            Solid(Box(-half, -58, 2 * half, 58, Pick(level, 12, 22, 26)), body, Line("M-140 -8H140", trim.Base, 5)),
            Gloss($"M{12 - half} -32q2 -14 20 -15", 4, 0.7),
            Solid(Rounded(8, (6 - half, 80), (half - 6, 80), (half + 4, 108), (half + 4, 122), (-half - 4, 122), (-half - 4, 108)), trim,
                [Repeat(24, i => Line($"M{i * 12 - 138} 85v18", trim.Shade, 2)), Fill(Box(-150, 108, 300, 16), body.Shade)], 2),
            Machines.Gauge(level).At(Pick(level, -38, 0, -42), -32, 0.62),
            Repeat(level + 1, i => group.At((i - level / 2.0) * 86, 0)),
            Glints(level, (76, -106), (-134, -72)),
        ];
    }

    /// <summary>
    /// A cranked pail, then a counter with two tubs, then a cart under a striped canopy. Cones stand in the rack before it.
    /// </summary>
    public static Art GelatoChurn(int level)
    {
        var (body, half) = (Pick(level, Wood, Pistachio, Pink), Pick(level, 74, 106, 136));
        // Tubs take flavours by index from 0 up to the level, so the array needs at least level +
        // 1 entries.
        Material[] flavours = [Pink, Pistachio, Cocoa.Lighter];
        // Each stripe is 30 wide at the scalloped hem and 26 at the top, so the canopy flares from
        // 117 to 135 on either side. One stripe's top right corner, i * 26 - 91, is the next one's
        // top left, which leaves no gap.
        Art canopy = Repeat(9, i =>
            Outlined($"{Scallops(i * 30 - 135, -88, 30, 1, 10)}L{i * 26 - 91} -108h-26Z", i % 2 == 0 ? Red : Milk, Red.Line));
        // The shaft starts at half - 8, inside the body's side at half - 4, and is drawn before
        // the body so that its end is hidden.
        Art crank = [Tube($"M{half - 8} 0h18v-34h8", Iron, 5, 2), Tube($"M{half + 16} -34h12", Red, 9, 2)];
        return
        [
            ContactShadow(5, 98, half + 12, 12, 0.45),
            When(level == Luxurious, Tube("M-126 -90V-20", Butter, 5, 2).Paired()),
            When(level < Luxurious, crank),
            Solid(Box(4 - half, -36, 2 * half - 8, 126, 14), body, depth: 9, inside:
            [
                Repeat(12, i => Line($"M{i * 24 - 132} -36V90", level == Plain ? body.Shade : White, level == Plain ? 2 : 10, 0.6)),
                Line("M-140 -8H140M-140 58H140", Trim(level).Shade, 7),
                Repeat(level + 1, i => Niche(level).At((i - level / 2.0) * 86, 0)),
            ]),
            Solid(Rounded(14, (10 - half, -62), (half - 10, -62), (half, -18), (-half, -18)), Trim(level), depth: 4),
            Repeat(level + 1, i => Tub(flavours[i]).At((i - level / 2.0) * 84, -42, level == Plain ? 1.3 : 1)),
            When(level == Luxurious, canopy),
            Solid(Rounded(8, (4 - half, 70), (half - 4, 70), (half + 4, 104), (-half - 4, 104)), Pick(level, Cream, BottleGreen, Cream),
                depth: 8),
            Repeat(level + 1, i => Outlined(Ellipse((i - level / 2.0) * 86, 86, 15, 7), Iron.Shade, Trim(level).Base, 3)),
            Glints(level, (140, -56), (-142, 30)),
        ];
    }

    /// <summary>
    /// The odd count keeps one flake at x = 0: three at -44, 0 and 44, then five, then seven.
    /// Odd-numbered flakes sit 26 lower, making a zigzag.
    /// </summary>
    public static Art Frost(int level) => Repeat(2 * level + 3, i =>
        Art.Stack(Glow(0, 0, 24, Sky.Shade), Snowflake()).At((i - level - 1) * 44, -62 + i % 2 * 26));

    private static Art Niche(int level) =>
        [Outlined(Arch(-39, -10, 78, 96), Paint.Downwards(BottleGreen.Line, BottleGreen.Shade), Trim(level).Base, 3.5),
            Snowflake().At(0, 36)];

    private static Art Snowflake() => Repeat(6, arm => Line("M0 0V-15M-4 -13l4 4l4 -4", Sky.Light, 2.4).Rotated(arm * 60));

    private static Art Tub(Material flavour) =>
    [
        Outlined(Ellipse(0, 3, 37, 15), Steel.Darker),
        Solid("M-32 4C-34 -10 -22 -12 -18 -14C-14 -26 0 -22 4 -32C18 -26 16 -18 20 -14C34 -10 34 -2 32 4Q0 24 -32 4Z", flavour,
            Line("M-18 -12q18 10 38 -2M-28 0q26 12 54 -2", flavour.Shade, 2.2), 4, 2.2),
    ];

    private static Art Chimney(int level)
    {
        var flue = Pick(level, Terracotta, Iron, Copper);
        return [Solid(Box(-20, -38, 40, 60, 4), flue, depth: 8),
            Solid(Box(-27, -48, 54, 15, 6), level == Luxurious ? Butter : flue, depth: 3)];
    }

    private static Art Archway(double reach, double top, Material stone)
    {
        const double Rise = 112;
        // Around gives points on the full ellipse and the filter keeps the upper half, with 1 unit
        // of slack for points level with the centre. Each joint is turned along the ellipse's
        // normal, from y / Rise² and x / reach², not along the line to the centre: with a reach of
        // 131, the point at 45 degrees of parameter gets about -49.5 degrees instead of -40.5, so
        // joints cross the ring squarely.
        var joints = Around(0, top + Rise, reach, Rise, 36).Where(at => at.Y <= top + Rise + 1);
        return
        [
            Tube($"M{-reach} 72V{top + Rise}a{reach} {Rise} 0 0 1 {2 * reach} 0V72", stone, 20, 2.8),
            Each(joints, at => Line("M-10 0H10", stone.Line, 2, 0.7)
                .At(at.X, at.Y, 1, double.RadiansToDegrees(Math.Atan2((at.Y - top - Rise) / (Rise * Rise), at.X / (reach * reach))))),
        ];
    }
}
