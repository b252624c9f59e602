/*
 * Draws the terrace's cooking and pouring stations as layered vector art. Each station method
 * first picks its widths and materials from the level, then returns its parts from back to front,
 * so reordering a list changes what hides what. Nothing is stored between calls. Tiling and
 * Pantiles are shared surfaces that take their size from the caller, and most stations clip or
 * cover the tiles that overrun. The panini press is split into stand, lower plate and lid, which
 * TerracePictures hands over separately so that bread can lie between the plates. Slot and shelf
 * heights are repeated in the summaries and must stay in step with the arrays.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Restaurant15.TerraceFood;
using static Zelmora.Artwork.Restaurants.Restaurant15.TerraceWare;

namespace Zelmora.Artwork.Restaurants.Restaurant15;

/// <summary>The terrace's rice oven, lemon press, panini press and lasagna range.</summary>
internal static class TerraceStations
{
    /// <summary>A square majolica tile about 30 across: a blue star round a yellow heart, drawn around its middle.</summary>
    public static Art Tile(double size = 30) =>
    [
        Fill(Box(-size / 2, -size / 2, size, size, 2), Glaze.Base),
        Fill(Star(0, 0, size * 0.46, size * 0.2, 4, 0.3), Cobalt.Base),
        Fill(Circle(0, 0, size * 0.13), Seafood.Zest.Base),
        Dots([(-size / 2, -size / 2), (size / 2, -size / 2), (-size / 2, size / 2), (size / 2, size / 2)], size * 0.12, Seafood.Zest.Shade),
        Line(Box(-size / 2, -size / 2, size, size, 2), Cobalt.Shade, 1.2, 0.6),
    ];

    /// <summary>Majolica tiles covering a box; clip them to the face they are on.</summary>
    public static Art Tiling(double x, double y, double width, double height, double size = 30) =>
        Each(from row in Enumerable.Range(0, (int)Math.Ceiling(height / size))
             from column in Enumerable.Range(0, (int)Math.Ceiling(width / size))
             select (X: x + (column + 0.5) * size, Y: y + (row + 0.5) * size), at => Tile(size).At(at.X, at.Y));

    /// <summary>A low gable of terracotta pantiles, scalloped along its eaves, from <paramref name="left"/> to its mirror.</summary>
    public static Art Pantiles(double left, double apex, double eaves, Material tiles)
    {
        // Aims at tiles about 24 wide. The left edge must be negative and far enough out to round
        // to at least one tile, because the next line divides by this count.
        var count = (int)Math.Round(-2 * left / 24);
        // Stretches the tile so that a whole number fills the eaves exactly: a left of -132 gives
        // 264 / 24 = 11 tiles of 24, while -130 would give 11 of about 23.6.
        var pitch = -2 * left / count;
        // Goes up the left slope, across a ridge 28 wide and down the right slope. The scallops
        // then step by minus the pitch, which brings the outline back to the left end.
        Shape roof = $"M{left} {eaves}L-14 {apex}H14L{-left} {eaves}" + $"{Scallops(-left, eaves, -pitch, count, 9)}Z";
        // Three courses at 0.3, 0.53 and 0.76 of the way down. Each is as wide as that share of
        // the eaves, which keeps it inside the slopes because the ridge itself has a width.
        Art courses = Repeat(3, i => Line($"M{left * (0.3 + i * 0.23)} {apex + (eaves - apex) * (0.3 + i * 0.23)}H{-left * (0.3 + i * 0.23)}",
            tiles.Shade, 3, 0.8));
        // One rib for each tile joint and both ends, hence count + 1. Multiplying x by 0.12 at the
        // top gathers them near the ridge: -120 at the eaves becomes -14.4.
        Art ribs = Repeat(count + 1, i => Line($"M{left + i * pitch} {eaves + 4}L{(left + i * pitch) * 0.12} {apex}", tiles.Shade, 2, 0.5));
        // The shadow falls below the eaves and narrows, so it must come before the roof. The ridge
        // tube comes last because it hides the ends of the ribs.
        return
        [
            CastShade($"M{left + 10} {eaves}H{-left - 10}L{-left - 30} {eaves + 18}H{left + 30}Z", 0.22),
            Solid(roof, tiles, [ribs, courses], depth: 6, outline: 3, rim: 0.3),
            Tube($"M-18 {apex + 2}H18", tiles.Darker, 7, 2.4),
        ];
    }

    /// <summary>
    /// A whitewashed bread oven under a tiled roof, its mouth open on a dish of baked rice. Its foot stays within x = ±125, out of
    /// the way of what stands beside it.
    /// </summary>
    public static Art RiceOven(int level)
    {
        // Half the dome's width and half the mouth's width. Above the foot, the roof and lanterns
        // may reach further than the dome, but widening half past 120 would threaten the ±125
        // limit.
        var (half, reach) = (Pick(level, 96, 108, 120), Pick(level, 56, 62, 66));
        var body = Pick(level, Stucco, Stucco, Glaze);
        // The sides are straight from y = 100 up to -30, then curve to a crown at -118, which the
        // roof later overlaps from -168 to -100.
        Shape dome = $"M{-half} 100V-30C{-half} -100 {-half * 0.5} -118 0 -118S{half} -100 {half} -30V100Z";
        // Spans y = -44 to 68. The same shape clips the chamber and draws every rim line, so the
        // opening and its edge cannot drift apart.
        var mouth = Arch(-reach, -44, 2 * reach, 112, reach * 0.9);
        // Fire and food are drawn larger than the opening needs and are cut to it later. Stacking
        // the dish with its rice gives both the same shift and the 0.52 scale.
        Art chamber =
        [
            Fill(mouth, Paint.Downwards("#3A1A22", "#8A3420", "#F0882E")),
            Glow(0, 40, 70, "#FFC060", 0.8),
            Fireplaces.Flame().At(-30, 62, 0.5), Fireplaces.Flame().At(34, 62, 0.44),
            Art.Stack(RiceDish(level), BakedRice(level)).At(0, 20, 0.52),
        ];
        // The thick mouth rim comes before the chamber, which covers its inner half; the thin line
        // afterwards sharpens the edge again. Dome tiles are laid from y = -10 but clipped to the
        // band from 40 to 100, below the line at 40. The chimney precedes the roof so that the
        // roof hides its foot.
        return
        [
            ContactShadow(8, 176, 126, 16, 0.45),
            Solid(Box(-118, 96, 236, 74, 10), Pick(level, Terracotta, Cobalt, Cobalt), depth: 6, inside:
                level == Plain ? Fireplaces.Brickwork(-118, 96, 236, 74, Terracotta, 40) : Tiling(-118, 104, 236, 66, 33)),
            Solid(Box(-124, 90, 248, 16, 6), Pick(level, Stone, Stone, Butter), depth: 3),
            Solid(dome, body, [When(level > Plain, Tiling(-150, -10, 300, 110, 30).ClippedTo(Box(-150, 40, 300, 60)).Faded(0.9)),
                Line($"M{-half} 40H{half}", level == Plain ? Stucco.Shade : Cobalt.Base, 5),
                CastShade($"M{half * 0.3} -118C{half} -100 {half} -60 {half} 100H{half + 10}V-118Z", 0.14)], 10, 3),
            Line(mouth, level == Luxurious ? Butter.Base : Terracotta.Base, 14),
            Line(mouth, level == Luxurious ? Butter.Line : Terracotta.Line, 2).Scaled(1.12, 1.04).At(0, -3),
            chamber.ClippedTo(mouth),
            Line(mouth, Stucco.Line, 2.2),
            Chimney(level).At(half * 0.5, -134),
            Pantiles(-half - 24, -168, -100, Terracotta),
            When(level > Plain, Machines.Gauge(level).At(0, -86, 0.68)),
            When(level == Luxurious, [Lantern().At(-half - 2, -40), Lantern().At(half + 2, -40)]),
            When(level == Luxurious, Each([-1, 1], side => Lemon().At(side * (half - 26), -68, 0.62, side * 10))),
            Glints(level, (-half + 10, -104), (half - 8, 70), (0, -150)),
        ];
    }

    /// <summary>
    /// The stack reaches 10 below its origin. Set at y = -134, it therefore ends at -124, behind
    /// the pantiles.
    /// </summary>
    private static Art Chimney(int level) =>
    [
        Solid(Box(-14, -34, 28, 44, 4), Pick(level, Stucco, Stucco, Glaze), depth: 6),
        Solid(Box(-20, -42, 40, 12, 4), Pick(level, Terracotta, Terracotta, Butter), depth: 3),
    ];

    /// <summary>
    /// The glow comes first so that it shines round the frame instead of washing over it.
    /// </summary>
    private static Art Lantern() =>
    [
        Glow(0, 8, 30, "#FFF2A0", 0.8),
        Tube("M0 -22V-10", Butter, 3, 1.4),
        Solid("M-10 -10H10L13 20H-13Z", Butter, Fill(Box(-7, -6, 14, 22, 3), "#FFF6C8"), 2, 2.2),
        Outlined("M-14 20H14L10 27H-10Z", Butter, 2),
    ];

    /// <summary>A cabinet that pours lemon wine from a jar of sliced lemons, with one tap a level. The glasses stand centred on y = 104.</summary>
    public static Art LemonPress(int level)
    {
        // Half the cabinet's width, half the jar's width and the metal for taps and trim. The jar
        // is measured before the 0.78 scale applied below.
        var (half, jar, trim) = (Pick(level, 84, 106, 124), Pick(level, 50, 62, 70), Trim(level));
        var body = Pick(level, Terracotta, Cobalt, Glaze);
        // The recess for the glasses, 14 in from each side. At the widest level it reaches 110
        // from the middle, while the outer taps reach 80 + 12 = 92.
        var bay = Box(14 - half, 12, 2 * half - 28, 150, 10);
        // The box is 160 wide, more than the widest jar at 140, because it is clipped to the
        // vessel. It starts at y = -150, which leaves the neck empty. Slices turn by i * 47 % 90,
        // giving 0, 47, 4, 51 and so on, so neighbours do not line up.
        Art liqueur =
        [
            Fill(Box(-80, -150, 160, 140), Paint.Downwards(Limoncello.Light, Limoncello.Base, Limoncello.Shade)),
            Line("M-80 -128q20 -8 40 0t40 0t40 0t40 0", Limoncello.Lighter.Light, 5),
            Each(Scatter(0, -74, jar - 22, 40, 4 + level * 2, 4), (at, i) => Confections.CitrusWheel(Seafood.Zest).At(at.X, at.Y, 0.62, i * 47 % 90)),
            Glow(-jar * 0.3, -80, jar * 0.6, White, 0.35),
        ];
        // The neck is half as wide as the body and runs from y = -168 to -150. One outline serves
        // as glass, clip and contour.
        Shape vessel = $"M{-jar * 0.5} -168H{jar * 0.5}V-150C{jar} -146 {jar} -120 {jar} -90V-24Q0 -12 {-jar} -24V-90C{-jar} -120 {-jar} -146 {-jar * 0.5} -150Z";
        // Taps are centred by subtracting level / 2.0; whole-number division would push an even
        // number of them off centre. At level 2 they stand at -80, 0 and 80. The jar group moves
        // down 22, shrinks to 0.78 and moves back up 22, so its foot stays on the wooden top at y
        // = -22 while everything above shrinks towards it.
        return
        [
            ContactShadow(6, 180, half + 16, 10, 0.45),
            Outlined(Box(8 - half, 176, 24, 12, 6), Pick(level, Iron, Iron, Butter), 2.5).Paired(),
            Solid(Box(-half, -10, 2 * half, 192, 10), body, [Fill(bay, Paint.Downwards(body.Line, body.Shade, body.Base)),
                When(level == Plain, Fireplaces.Brickwork(-half, -10, 2 * half, 22, Terracotta, 40)),
                When(level > Plain, Tiling(-half, -10, 2 * half, 22, 22))], 8),
            Solid(Rounded(8, (8 - half, 150), (half - 8, 150), (half + 4, 170), (half + 4, 186), (-half - 4, 186), (-half - 4, 170)), body,
                [Fill(Box(-150, 172, 300, 20), body.Shade), Line("M-150 172h300", trim.Base, 4)], 4),
            Outlined(Polygon((20 - half, 154), (half - 20, 154), (half - 10, 168), (10 - half, 168)), trim),
            Repeat(level + 1, i => Solid("M-12 12h24v18l-7 7v8h-10v-8l-7 -7Z", trim, depth: 4, outline: 2.5).At((i - level / 2.0) * 80, 0)),
            Solid(Box(-half - 6, -22, 2 * half + 12, 20, 6), Pick(level, OliveWood, OliveWood, Butter), depth: 4),
            Art.Stack(
                When(level > Plain, Each([-1, 1], side => Lemon().At(side * (jar + 30), -34, 0.8, side * 8))),
                ContactShadow(4, -22, jar + 6, 8, 0.4),
                Fill(vessel, Glass.Lighter, 0.85), liqueur.ClippedTo(vessel), Line(vessel, Glass.Line, 2.8),
                Gloss($"M{-jar + 10} -100Q{-jar + 8} -60 {-jar + 14} -36", 5),
                Solid(Box(-jar * 0.5 - 6, -180, jar + 12, 16, 5), Pick(level, OliveWood, Cobalt, Butter), depth: 3),
                Press(level).At(0, -180)).At(0, 22).At(0, -22, 0.78),
            When(level > Plain, Machines.Gauge(level).At(22 - half, 0, 0.46)),
            Glints(level, (half - 6, -20), (-half + 4, 120), (0, -246)),
        ];
    }

    /// <summary>The reamer on the jar's lid: half a lemon under a cone, then a lever, then a lever crowned with leaves.</summary>
    private static Art Press(int level)
    {
        var metal = Trim(level);
        // A lemon half with its flat side down and a paler cut face inside, drawn on y = 0 so that
        // it can be set on the lid.
        Art half = [Solid("M-22 0Q-22 -22 0 -22T22 0Z", Seafood.Zest, depth: 3, outline: 2.4), Fill("M-16 -1Q-16 -16 0 -16T16 -1Z", Cream.Light),
            Line("M0 -2V-16M-10 -4l-4 -8M10 -4l4 -8", Seafood.Zest.Base, 2)];
        // Raising the lemon by 2 puts its top at y = -24, exactly where the cone's base lies. With
        // a lever the cone rises another 18, to meet the bar at y = -46.
        return
        [
            half.At(0, -2),
            When(level > Plain, [Tube("M-30 -4V-38Q-30 -46 -20 -46H40", metal, 6, 2), Solid(Box(30, -52, 26, 14, 6), Cobalt, depth: 3)]),
            Solid("M-14 -24Q0 -44 14 -24Z", metal, depth: 3, outline: 2.2).At(0, level > Plain ? -18 : 0),
            When(level == Luxurious, [Leaves(3, 18).At(-40, -30, 1, -40), Confections.CitrusWheel(Seafood.Zest).At(46, -30, 0.5)]),
        ];
    }

    /// <summary>
    /// The press's stand: an enamel frame with a heated shelf under each slot. It fits 190 by 420; the slots sit at y = -4 (one),
    /// -80 and 72 (two), or -130, -4 and 122 (three).
    /// </summary>
    public static Art PressStand(int level)
    {
        var (half, body, metal) = (Pick(level, 80, 84, 88), Pick(level, Stucco.Darker, Cobalt, Cobalt), Pick(level, Steel, Steel, Butter));
        // Slot heights from top to bottom. The order matters, since the first and last entries set
        // the height of the frame, and the list must not be empty.
        var shelves = Pick<double[]>(level, [-4], [-80, 72], [-130, -4, 122]);
        // The frame follows the slots: one slot gives -68 to 68, two give -144 to 144 and three
        // give -194 to 194, so it stays centred on the origin.
        var (top, foot) = (shelves[0] - 64, shelves[^1] + 72);
        // Inset by 12 on each side, behind the rails, and ending 10 above the feet.
        var panel = Box(12 - half, top, 2 * half - 24, foot - top - 10, 8);
        // Draws one heated shelf for a slot at y. The shelf spans y + 38 to y + 68, below the pan,
        // and the frame's foot at y + 72 just clears the last one. Lamps number level + 1 and run
        // inwards from the right in steps of 15.
        Art element(double y) =>
        [
            Solid(Box(-half - 4, y + 38, 2 * half + 8, 30, 8), body, [Line($"M{-half} {y + 42}H{half}", metal.Base, 3),
                Fill(Box(22 - half, y + 50, 2 * half - 44, 10, 5), Paint.Downwards(Red.Shade, Orange.Base))], 4),
            Line($"M{26 - half} {y + 55}h{2 * half - 52}", Butter.Light, 2, 0.8),
            Repeat(level + 1, i => Outlined(Circle(half - 16 - i * 15, y + 55, 5), level == Luxurious ? Butter : Cream, 1.8)),
        ];
        // The shelves cross the rails and so come after them, and the cap then covers the rail
        // tops. Luxurious tiles sit 48 above each slot, on the back panel.
        return
        [
            ContactShadow(6, foot + 6, half + 14, 12, 0.45),
            Solid(panel, body.Darker, [Fill(Box(-half, top, 30, foot - top), White, 0.12), When(level == Luxurious,
                Each(shelves, y => Tile(26).At(0, y - 48).Faded(0.8)))], depth: 4, outline: 2.6),
            Tube($"M{10 - half} {top - 6}V{foot}", metal, 8, 2.2).Paired(),
            Each(shelves, y => element(y)),
            Solid(Box(-half - 8, top - 18, 2 * half + 16, 20, 8), Pick(level, Terracotta, Terracotta, Butter), depth: 4),
            When(level > Plain, Machines.Gauge(level).At(0, top - 8, 0.42)),
            Outlined(Box(-half - 6, foot - 6, 24, 12, 5), metal, 2.2).Paired(),
            Glints(level, (half, top), (-half, foot - 20)),
        ];
    }

    /// <summary>The lower plate of a panini press, in the 290 by 190 pan box; the bread lies on it around (0, 27).</summary>
    public static Art PressPlate(int level)
    {
        var metal = Pick(level, Iron.Lighter, Iron, Iron);
        // Wider at the front (220) than at the back (196), so the plate looks seen from slightly
        // above.
        var plate = Rounded(10, (-98, 6), (98, 6), (110, 58), (-110, 58));
        // The nine grooves are spaced 24 apart at the back and 26.5 at the front, running from ±96
        // to ±106, so they fan out with the plate's slanted sides. Change both spacings if the
        // plate's corners move.
        return
        [
            ContactShadow(4, 66, 116, 12, 0.4),
            Solid(Box(-114, 46, 228, 24, 8), Pick(level, Steel, Cobalt, Butter), depth: 4),
            Solid(plate, metal, Repeat(9, i => Line($"M{i * 24 - 96} 8L{i * 26.5 - 106} 58", Iron.Line, 3, 0.7)), 4, 3, 0.2),
            Outlined(Box(-12, -4, 24, 14, 4), Pick(level, Steel, Steel, Butter), 2.2).At(-90, 0).Paired(),
        ];
    }

    /// <summary>The upper plate of the press, shut over the bread.</summary>
    public static Art PressLid(int level)
    {
        var (shell, handle) = (Pick(level, Steel, Cobalt, Glaze), Pick(level, Wood, OliveWood, Butter));
        // Repeats the lower plate's taper, 192 wide at the back and 220 at the front, so the two
        // halves look like a pair.
        Shape cover = Rounded(14, (-96, -18), (96, -18), (110, 30), (-110, 30));
        // The ribbed iron plate starts at y = 24 and the cover ends at 30, so the cover, drawn
        // second, hides the joint. The handle hangs in front and comes after both.
        return
        [
            Solid(Box(-112, 24, 224, 22, 6), Iron, Repeat(9, i => Line($"M{i * 26 - 104} 28v16", Iron.Light, 2, 0.4)), 3, 2.6, 0),
            Solid(cover, shell, [Line("M-92 18H92", level == Luxurious ? Butter.Base : shell.Shade, 4),
                When(level == Luxurious, Each([-60, 0, 60], x => Tile(20).At(x, 2)))], 6),
            Gloss("M-84 -6Q-80 -14 -60 -16", 4, 0.7),
            Tube("M-70 44V58H70V44", Trim(level), 5, 2),
            Tube("M-56 60H56", handle, 10, 2.2),
            Fill(Puff(-40, -30, 16, 9, 6), White, 0.6), Fill(Puff(30, -38, 14, 8, 6, 3), White, 0.45),
            Glints(level, (104, -14)),
        ];
    }

    /// <summary>
    /// A blue enamel range with a shelf of olive wood beneath. Lasagna stands on the shelf: at y = 104 (one), 62 and 142 (two), or
    /// 62 and two abreast at 142 (three).
    /// </summary>
    public static Art LasagnaRange(int level, bool isShut)
    {
        var (half, body, trim) = (Pick(level, 80, 88, 94), Pick(level, Terracotta, Cobalt, Glaze), Trim(level));
        // Each shelf lies 29 below the lasagna on it: 133 for 104, 91 for 62 and 171 for 142. The
        // third level keeps two shelves because its extra portion stands beside another.
        var shelves = Pick<double[]>(level, [133], [91, 171], [91, 171]);
        // The opening is 116 wide at the plain level, which just holds the tray at 0.9 scale,
        // about 112 wide.
        var door = Box(-half + 22, -132, 2 * half - 44, 100, 12);
        // The open oven's contents, clipped to the door's shape when drawn, so the glow may spill
        // past it here.
        Art inside =
        [
            Fill(door, Paint.Downwards("#3A1A22", "#9A3A20", "#F0902E")),
            Glow(0, -70, 60, Butter.Light, 0.7),
            LasagnaTray(level).At(0, -64, 0.9),
        ];
        // Fills the same opening with a door whose window sits 14 in from its sides, with the
        // handle below the window.
        Art shut =
        [
            Solid(door, trim, [Fill(Box(-half + 36, -118, 2 * half - 72, 58, 10), Paint.Downwards(Orange.Shade, Butter.Light)),
                Glow(0, -90, 40, Butter.Light, 0.8)], 4, 2.6),
            Tube($"M{-half + 40} -44H{half - 40}", level == Luxurious ? Butter : Steel, 5, 2),
        ];
        // Legs and shelves come before the body, which hides the tops of the legs. Only the
        // opening and the knob colour depend on isShut, so the range does not jump between states.
        // Knobs number level + 2 and are centred: level 0 puts two at ±14, level 1 puts three at
        // -28, 0 and 28.
        return
        [
            ContactShadow(6, 182, half + 14, 8, 0.45),
            Tube($"M{-half + 10} 10V180", OliveWood, 8, 2).Paired(),
            Each(shelves, y => [CastShade(Box(-half + 4, y + 8, 2 * half - 8, 8), 0.25),
                Solid(Box(-half - 4, y - 6, 2 * half + 8, 16, 5), OliveWood, Line($"M{-half} {y}H{half}", OliveWood.Shade, 1.6), 3)]),
            Solid(Box(-half, -160, 2 * half, 172, 14), body, [When(level > Plain, Tiling(-half, -20, 2 * half, 32, 16)),
                Line($"M{-half} -20H{half}", trim.Base, 4)], 8),
            Solid(Box(-half - 8, -178, 2 * half + 16, 22, 8), Pick(level, Stucco, Terracotta, Butter), depth: 4),
            Tube($"M{half - 34} -176V-184", Iron, 8, 2),
            When(level == Luxurious, Tube($"M{14 - half} 12Q{6 - half} 40 {24 - half} 44", Butter, 4, 1.8).Paired()),
            Line(door, body.Line, 10).Faded(0.2),
            isShut ? shut : inside.ClippedTo(door),
            Line(door, trim.Base, 5), Line(door, body.Line, 1.8),
            Repeat(level + 2, i => Outlined(Circle((i - (level + 1) / 2.0) * 28, -5, 7), isShut ? Butter : Cream, 2.2)),
            When(level > Plain, Machines.Gauge(level).At(half - 30, -150, 0.5)),
            Glints(level, (half - 6, -166), (-half, 0)),
        ];
    }

    /// <summary>A deep tray of lasagna, bubbling at the edges.</summary>
    public static Art LasagnaTray(int level) =>
    [
        Solid("M-62 -6H62L56 26H-56Z", Pick(level, Terracotta, Cobalt, Glaze), depth: 5, outline: 2.6, rim: 0),
        Solid(Rounded(6, (-56, -22), (56, -22), (62, -6), (-62, -6)), new Material("#FFE88A", "#F7BE48", "#DA8A2C", "#86481A"),
            Dots(Scatter(0, -14, 46, 5, 9, 2), 3, "#D83E2E"), 2, 2.4, 0.3),
    ];
}
