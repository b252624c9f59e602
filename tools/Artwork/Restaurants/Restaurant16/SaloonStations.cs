/*
 * Draws the saloon's cooking stations, pans and beer keg, each around its own origin. Most methods
 * first pick a half width, an enamel and a trim for the level and derive their outlines from
 * those, so a station grows evenly on both sides. The pieces are then painted from back to front,
 * with fire and food clipped to the opening they are seen through. FireDoor and Enamel keep the
 * range, stove and grill alike. Skillet and Cauldron are separate from Range and CampFire because
 * SaloonPictures passes them as the pan of a cooker.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Restaurant16.Frontier;
using static Zelmora.Artwork.Restaurants.Restaurant16.SaloonFood;

namespace Zelmora.Artwork.Restaurants.Restaurant16;

/// <summary>The saloon's stoves, camp fire and keg: painted iron at first, then blue enamel and nickel, then red and brass.</summary>
internal static class SaloonStations
{
    /// <summary>
    /// Distance between neighbouring taps on the keg; mugs have to be set out at the same pitch to
    /// stand under them.
    /// </summary>
    private const double TapPitch = 98;

    public static Art Range(int level)
    {
        var (half, body, trim) = (Pick(level, 176, 208, 240), Enamel(level), Hoop(level));
        var deck = Rounded(12, (12 - half, -70), (half - 12, -70), (half, 32), (-half, 32));
        // One more door per level, 104 apart around the middle: two stand at -52 and 52, four at
        // -156, -52, 52 and 156. Four still fit, as the outer ones end near 190 and the body at
        // 234.
        var doors = level + 2;
        // The deck comes after the body and doors and overlaps the body's top, so the hob seems to
        // jut forward. These doors are lit at all times, whether or not a pan is cooking.
        return
        [
            ContactShadow(4, 70, half + 6, 9, 0.5),
            Outlined("M0 0h30q-2 10 -12 16h-22q6 -6 4 -16Z", trim, 2.2).At(14 - half, 60).Paired(),
            Solid(Box(6 - half, 10, 2 * half - 12, 58, 10), body, depth: 5),
            Repeat(doors, i => FireDoor(trim, lit: true).At((i - (doors - 1) / 2.0) * 104, 50, 0.9)),
            Solid(deck, Steel.Darker.Tinted(Iron.Base, 0.4), Fill("M-90 -80h50l-70 130h-50ZM120 -80h24l-70 130h-24Z", White, 0.14), 4),
            Tube(deck, trim, Pick(level, 2, 4, 5), 1.8),
            Dots([(half - 24, -58), (half - 15, 21)], 3.2, trim.Light).Paired(),
            Glints(level, (232, -66), (-236, 40)),
        ];
    }

    public static Art Skillet(int level)
    {
        var body = Pick(level, Iron, Denim, Velvet);
        // The handle is painted before the pan so that its root disappears behind the wall. The
        // iron ellipse around (0, 25) is the floor on which the mince and the sizzle are placed;
        // the plain pan has a ring cast in it and the others a flattened star.
        return
        [
            ContactShadow(4, 48, 96, 38, 0.5),
            Solid("M0 -9L20 -7Q52 -15 52 0T20 7L0 9Z", Pick(level, Iron, Wood, Brass),
                Fill(Circle(41, 0, 4), Iron.Line), 3).At(66, -4, 1, -44),
            Solid(Drum(0, 19, 86, 16, 80), body, depth: 4, rim: 0),
            Outlined("M-80 8l-15 9l15 11Z", Hoop(level), 2.4).Paired(),
            Outlined(Ellipse(0, 18, 86, 43), Hoop(level), 3),
            Outlined(Ellipse(0, 18, 79, 37), Paint.Downwards("#1E1B30", "#55526F"), Iron.Line),
            Fill(Ellipse(0, 25, 70, 29), Iron),
            level == Plain ? Line(Ellipse(0, 25, 44, 17), Iron.Light, 2, 0.6)
                : Line(Star(0, 0, 44, 20), Iron.Light, 3).Scaled(1.1, 0.5).At(0, 27),
        ];
    }

    /// <summary>A ring of stones under the rail that the cauldrons hang from.</summary>
    public static Art CampFire(int level)
    {
        var (half, frame) = (Pick(level, 168, 200, 232), Pick(level, Wood, Steel.Darker, Brass));
        // Whole-number division gives 9, 11 or 13 stones for half widths of 168, 200 and 232.
        // These are odd counts, so one stone stands in the middle, and at 33 apart the widest row
        // reaches 198 to each side.
        var (pit, stones) = (Box(8 - half, 4, 2 * half - 16, 70, 30), half / 17);
        // Draws one row of the ring. Every third stone is darker, and those with an odd index sit
        // 2 lower, which keeps the row from looking ruled.
        Art Stones(double y, double size) => Repeat(stones, i =>
            Solid(Lump(0, 0, 19, 12, i, 0.12, 7), i % 3 == 0 ? Stone.Darker : Stone, null, 4, 2.2, 0)
                .At((i - (stones - 1) / 2.0) * 33, y + i % 2 * 2, size));
        // The smaller far row goes in before the embers and logs, and the near row after them, so
        // the fire lies inside the ring. The embers are clipped to the pit because their bed is as
        // wide as the whole frame. At the middle level the horseshoe and its mirror image coincide
        // at x = 0 and look like one; at the top level they part to -79 and 79.
        return
        [
            ContactShadow(4, 76, half + 10, 18, 0.5),
            Stones(4, 0.85),
            Embers.Bed(half, 40).At(0, 40).ClippedTo(pit),
            Repeat(level + 2, i => Tube("M-26 4L26 -4", Oak, 12, 2).At((i - (level + 1) / 2.0) * 128, 52, 1, i % 2 * 18)),
            Stones(76, 1),
            Tube($"M{-half} 64V-72l-6 -14m6 14l9 -14", frame, 6, 2.2).Paired(),
            Tube($"M{-half - 4} -78H{half + 4}", frame, 6, 2.2),
            When(level > Plain, Horseshoe(frame).At(level == Better ? 0 : 79, -58, 0.7).Paired()),
            Glints(level, (222, -56), (-220, -50)),
        ];
    }

    public static Art Cauldron(int level)
    {
        var (body, trim) = (Enamel(level), Hoop(level));
        // The ring at y = -81 is level with CampFire's rail at y = -78, so the pot seems to hang
        // when both share an origin. The opening is painted last and has the shape that Soup
        // fills.
        return
        [
            Tube("M-80 8C-76 -60 -20 -70 0 -78C20 -70 76 -60 80 8", trim, 3, 1.8),
            Tube(Circle(0, -81, 7), trim, 3, 1.8),
            Solid("M-76 14C-104 66 -56 90 0 90S104 66 76 14Z", body,
                When(level > Plain, Line("M-92 40Q0 96 92 40", trim.Base, 5)), 9, rim: 0),
            Gloss("M-73 50q6 16 24 23", 4, 0.5),
            When(level == Luxurious, SheriffStar(Brass).At(0, 69, 0.7)),
            Outlined(Ellipse(0, 12, 84, 37), trim, 3),
            Outlined(BowlMouth, Paint.Downwards(Iron.Line, Iron.Light), Iron.Line),
        ];
    }

    /// <summary>A pot-bellied stove behind the shelf on which its cupcakes cool, around y = 150.</summary>
    public static Art Stove(int level, bool baking)
    {
        var (body, trim, half) = (Enamel(level), Hoop(level), Pick(level, 82, 92, 100));
        // The control points lie 12 beyond the half width but the curve only nears them: the sides
        // swell to about 3 past it, from a top that is 24 short of it.
        Shape belly = $"M{24 - half} -88C{-half - 12} -50 {-half - 12} 40 {22 - half} 74H{half - 22}"
            + $"C{half + 12} 40 {half + 12} -50 {half - 24} -88Z";
        var window = Arch(-54, -58, 108, 82, Pick(level, 16, 34, 46));
        var shelf = Rounded(14, (-half - 8, 120), (half + 8, 120), (half + 20, 162), (-half - 20, 162));
        // What is seen through the window, trimmed to its arch later. The cupcakes are the plain
        // kind at each level, since they are shown at under half size; one is drawn and mirrored,
        // and the tint turns both orange while baking.
        Art chamber =
        [
            Fill(window, baking ? Paint.Downwards(Orange.Shade, Butter.Light) : Paint.Downwards(Iron.Line, "#A2502E")),
            Cupcake(Plain).At(-24, -6, 0.48).Paired().Tinted(baking ? Orange.Base : Cocoa.Base, 0.25),
            Fill("M-10 -60h22l-40 90h-22Z", White, 0.16),
        ];
        // The chamber is clipped to the same arch that the trim then outlines, so the frame hides
        // the cut edge. The shelf and its own shadow come near the end because they stand in front
        // of the stove and cover its feet.
        return
        [
            ContactShadow(5, 94, half + 14, 16, 0.5),
            Tube($"M{26 - half} 60q-16 12 -8 30h-8", trim, 9).Paired(),
            Solid(belly, body, depth: 11),
            Gloss($"M{11 - half} -8q0 -36 16 -60", 5, 0.5),
            Solid(Drum(0, -98, half - 12, 10, null, 0.2), trim.Darker, depth: 2),
            Outlined(Ellipse(0, -98, half - 12, 16), trim, 2.4),
            Solid(Drum(0, -144, 18, 42, null, 0.3), Iron.Lighter, Line("M-20 -126q20 8 40 0", trim.Light, 5), 6),
            Solid(level == Luxurious ? "M-22 -142l-10 -22l17 8l15 -13l15 13l17 -8l-10 22Z" : "M-32 -142L0 -164L32 -142Z", trim, depth: 3),
            Solid(Box(12 - half, 66, 2 * half - 24, 13, 6), trim, depth: 3),
            chamber.ClippedTo(window),
            Tube(window, trim, 5, 2),
            FireDoor(trim, baking).At(0, 47, 0.85),
            When(level > Plain, [Machines.Gauge(level).At(0, -76, 0.62), SheriffStar(trim).At(-74, -6, 0.5).Paired()]),
            ContactShadow(3, 160, half + 24, 14, 0.5),
            Outlined(shelf, level == Luxurious ? Brass : Oak, 3).At(0, 8),
            Solid(shelf, Pick(level, Wood.Lighter, China, Cream), Dots(Around(0, 141, half + 4, 15, 30), 2, body.Light), 3),
            Glints(level, (96, -116), (-108, -64)),
        ];
    }

    /// <summary>A keg on a trestle, with one tap a level. Mugs stand under them centred on y = 86.</summary>
    public static Art Keg(int level)
    {
        var (half, trim, wood) =
            (Pick(level, 98, 128, 160), Hoop(level), Pick(level, Wood, Wood.Tinted(Oak.Base, 0.3), Wood.Tinted(Orange.Shade, 0.3)));
        Shape barrel = $"M{-half} -134Q0 -176 {half} -134Q{half + 14} -88 {half} -42Q0 0 {-half} -42Z";
        // Each line bows away from the middle of the barrel to make it look round. The first has
        // ends at y = -122 and a control at -152, the third is straight at -88, and the last bends
        // down from -54 towards -24.
        Art staves = Repeat(5, i => Line($"M{-half - 10} {i * 17 - 122}Q0 {i * 32 - 152} {half + 10} {i * 17 - 122}", wood.Line, 2, 0.5));
        // Two hoops are drawn on the right and mirrored to the left, so both pairs bulge outwards.
        Art hoops = Each([half - 12, half - 44], x => Tube($"M{x} -160q20 72 0 144", trim, 9, 1.8)).Paired();
        Art tap =
        [
            Tube("M0 -44l6 -19", Pick(level, Iron, China, Velvet), 9, 2),
            Solid("M-13 -44H13V-28L6 -20V-8H-6V-20L-13 -28Z", Brass, depth: 3, outline: 2.4),
        ];
        // Mugs centred on y = 86 have their feet near y = 163, which falls on this tray between
        // 134 and 172. Check that if the mug or the tray changes height.
        var tray = Rounded(8, (8 - half, 134), (half - 8, 134), (half + 4, 172), (-half - 4, 172));
        // The trestle and tray are painted before the barrel, and the taps after it, so that they
        // stand out in front. With level + 1 taps, two hang at -56 and 42 and three at -105, -7
        // and 91; the shift of -7 brings them over the middle of the glass, not of glass and
        // handle together.
        return
        [
            ContactShadow(6, 184, half + 12, 12, 0.5),
            Solid(Box(16 - half, -50, 2 * half - 32, 200), Pick(level, Enamel(Plain), Denim.Darker, Velvet.Darker), rim: 0, inside:
                [Repeat(7, i => Line($"M{i * 24 + 12} -50v200", ShadowInk, 2, 0.4)).Paired(),
                    Fill(Box(-170, -50, 340, 110), Paint.Fading(ShadowInk, 0.6))]),
            Solid(Box(-half - 4, 162, 2 * half + 8, 24, 6), wood, Dots([(-half + 10, 179), (half - 10, 179)], 2.5, trim.Light)),
            Solid(tray, trim, Repeat(14, i => Line($"M{i * 12 + 6} 141l{i * 0.6} 24", trim.Line, 2, 0.35)).Paired(), 2),
            Solid(Box(2 - half, -60, 17, 206, 5), wood, Line("M-170 20h340M-170 110h340", trim.Base, 7), 4).Paired(),
            Solid(barrel, wood, [staves, hoops], 12),
            Gloss($"M{-half * 0.5} -132Q{-half * 0.25} -141 0 -141", 5, 0.5),
            Outlined(Ellipse(0, -106, 34, 27), Pick(level, Cream, Denim, Velvet), 2.5),
            (level == Plain ? Horseshoe(Iron.Lighter) : SheriffStar(trim)).At(0, -106, 0.95),
            When(level == Luxurious, Horns().At(0, -156, 1.1)),
            Repeat(level + 1, i => tap.At((i - level / 2.0) * TapPitch - 7, 0)),
            Glints(level, (158, -150), (-164, -20)),
        ];
    }

    /// <summary>A small charcoal grill with a skewer of shrimp ready on it.</summary>
    public static Art ShrimpGrill(int level, bool lit)
    {
        var (body, trim, half) = (Enamel(level), Hoop(level), Pick(level, 84, 92, 98));
        var grate = Ellipse(0, -22, half - 9, 33);
        // The embers are there even when the grill is unlit, only darkened. The bars run from x =
        // -85 to 85 and overshoot the grate at top and bottom, so this must be clipped to the
        // grate.
        Art fire = [Embers.Bed(half, 36).At(0, -22).Tinted(Iron.Shade, lit ? 0 : 0.35),
            Repeat(11, i => Tube($"M{i * 17 - 85} -60v80", Steel, 2.5, 1.2))];
        // The skewer climbs 28 over a run of 188, and the shrimp rise 7 for each 48 to keep to
        // that slope; alter both together. Flames come after the grate but before the skewer, so
        // the food stays visible. Unlit shrimp are pinkish silver, which also keeps the sprig off
        // them.
        return
        [
            ContactShadow(5, 76, 92, 14, 0.5),
            Tube("M-48 40l-18 36h-8", trim, 7).Paired(),
            Solid($"M{-half} -22C{-half} 88 {half} 88 {half} -22Z", body, depth: 8, rim: 0),
            FireDoor(trim, lit).At(0, 38, 0.8),
            Outlined(Ellipse(0, -22, half, 40), trim, 3),
            fire.ClippedTo(grate),
            Line(grate, Iron.Line, 2),
            When(lit, Embers.Flames(6, 26).At(0, -30, 1.1)),
            Tube("M-92 -16L96 -44", Wood, 4, 1.8),
            Repeat(3, i => Shrimp(lit ? Prawn : Silver.Tinted(Pink.Base, 0.35), level).At(i * 48 - 50, -24 - i * 7, 0.85)),
            Glints(level, (96, -70), (-102, 24)),
        ];
    }

    /// <summary>
    /// Shared by range, cauldron, stove and grill so that they match at each level; the plain keg
    /// uses it for the back of its trestle.
    /// </summary>
    private static Material Enamel(int level) => Pick(level, Teal.Darker.Tinted(Iron.Base, 0.35), Denim, Velvet);

    /// <summary>
    /// The five slots start at x = -30 and end at 30, centred in the plate. Only their fill depends
    /// on the fire: a glow from red to butter when lit, one dull brown when not.
    /// </summary>
    private static Art FireDoor(Material trim, bool lit) =>
    [
        Outlined(Box(-38, -14, 76, 28, 10), trim, 2.2),
        Repeat(5, i => Outlined(Box(i * 13 - 30, -9, 8, 18, 4), lit ? Paint.Downwards(Red.Base, Butter.Light) : "#7A3020", trim.Line, 1.2)),
    ];
}
