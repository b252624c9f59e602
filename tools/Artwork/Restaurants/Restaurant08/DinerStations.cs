/*
 * Draws the diner's working equipment, from griddle and fountain to fryers, pass tray and bin. A
 * station method usually looks up its half width, body paint and fittings by level, derives its
 * outline from the half width so that it stays centred on x = 0, and returns its layers from back
 * to front. Extras are added with When as the level rises, and the level also serves as a number
 * that sets how many taps, lamps or knobs there are. Flags such as lit and isShut only change how
 * a station looks. Nothing is kept between calls, so the caller passes the level and state anew
 * for each drawing.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Parts.Metals;
using static Zelmora.Artwork.Restaurants.Restaurant08.DinerWare;
using static Zelmora.Artwork.Restaurants.Restaurant08.Fryings;

namespace Zelmora.Artwork.Restaurants.Restaurant08;

/// <summary>The diner's griddle, soda fountain and fryers, each wider and shinier at every level.</summary>
internal static class DinerStations
{
    /// <summary>How far apart the soda fountain's taps are, as the board spaces its glasses.</summary>
    private const double TapPitch = 80;

    /// <summary>
    /// Shared by the fish fryer's vat, the sunken basket, the bubbles and the griddle's fat, so a
    /// change here keeps them matched.
    /// </summary>
    private static readonly Material Oil = new("#FFF2A0", "#F8C844", "#DC9420", "#8A5414");
    private static readonly Material Plate = new("#8E8CAE", "#5E5C80", "#403E60", "#22203A");

    /// <summary>A flat-top griddle; patties lie on it around y = 14.</summary>
    public static Art Griddle(int level)
    {
        // half is half the width, and the horizontal positions below are worked out from it. A
        // fixed x would stay behind when the level widens the griddle.
        var (half, body, trim) = (Pick(level, 196, 256, 306), Body(level), Fittings(level));
        // The back edge is 18 narrower on each side than the front, which makes the plate look as
        // if it lies flat.
        var top = Rounded(10, (26 - half, -50), (half - 26, -50), (half - 8, 72), (8 - half, 72));
        // Whole-number division sets how many grease marks there are: 196 / 40 gives 4. Each is 40
        // long and starts 40 after the last, so they join into one wavy line, here from x = -146
        // to 14.
        Art sheen = [Fill($"M{-half * 0.3} -50h60l-40 122h-60ZM{half * 0.4} -50h26l-40 122h-26Z", White, 0.12),
            Repeat(half / 40, i => Line($"M{i * 40 - half + 50} -30q20 4 40 0", Plate.Light, 2, 0.3))];
        // Subtracting (knobs - 1) / 2 centres the row: four knobs at a pitch of 90 stand at -135,
        // -45, 45 and 135. The pitch is capped at 90, and would shrink if the body were too narrow
        // for that.
        var knobs = level + 3;
        // The splashback comes first because the plate's surround overlaps its foot. The surround
        // then covers the top of the front panel, and the plate lies inside the surround. The
        // spatula is drawn after the grease trough because it lies across it.
        return
        [
            CastShade(Box(10 - half, 96, 2 * half, 34, 12), 0.35),
            Solid($"M{12 - half} -52V-96Q{12 - half} -110 {30 - half} -110H{half - 30}Q{half - 12} -110 {half - 12} -96V-52Z", trim,
                [Repeat(half / 14, i => Line($"M{i * 28 - half + 30} -104v48", trim.Shade, 3, 0.4)), Line($"M{-half} -64H{half}", trim.Shade, 5)], 6),
            When(level > Plain, Strip($"M{30 - half} -100H{half - 30}", 6, trim)),
            When(level > Plain, Machines.Gauge(level).At(0, -80, 0.62)),
            When(level == Luxurious, Art.Stack(Glow(0, -112, 30, NeonPink, 0.5), Outlined(Star(0, -114, 20, 9), Brass, 2.4))),
            Solid(Box(-half, 60, 2 * half, 62, 12), body,
                [When(level > Plain, Strip($"M{-half} 72H{half}", 5, trim)), When(level == Luxurious, Strip($"M{-half} 112H{half}", 4, trim))], 7),
            Solid(Rounded(12, (14 - half, -58), (half - 14, -58), (half + 2, 78), (-half - 2, 78)), trim, depth: 3),
            Solid(top, Plate, sheen, 4, 2.6, 0.2),
            Outlined(Rounded(6, (-half + 20, 66), (half - 20, 66), (half - 26, 76), (26 - half, 76)), Paint.Downwards(Plate.Line, Oil.Shade), Plate.Line, 1.6),
            Repeat(knobs, i => Knob(level).At((i - (knobs - 1) / 2.0) * Math.Min(90, half * 2 / (knobs + 0.5)), 98)),
            Spatula(level).At(half - 84, 70, 1, -8),
            When(level > Plain, Badge(trim, level == Luxurious ? Butter : Cherry).At(half - 34, 98, 0.7).Paired()),
            Glints(level, (half - 20, -110), (24 - half, -60), (half, 64)),
        ];
    }

    /// <summary>What shows over a patty while it cooks: spitting fat and a shimmer.</summary>
    public static Art Sizzle() =>
    [
        Line(Ellipse(0, 26, 70, 32), Oil.Light, 3.5, 0.6),
        Dots([(-66, 2), (-52, -18), (58, -12), (70, 12), (24, -26), (-18, -30), (-74, 30), (76, 36)], 3, Oil.Light),
        Line("M-30 -28q-6 -10 0 -20M0 -34q-6 -10 0 -22M30 -28q-6 -10 0 -20", White, 3.5, 0.7),
    ];

    /// <summary>A soda fountain with one tap a level. Glasses stand under the taps centred on y = 92.</summary>
    public static Art SodaFountain(int level)
    {
        // The tray at the foot reaches 6 beyond half on either side and the contact shadow 20, so
        // the drawing is wider than twice this number.
        var (half, body, trim) = (Pick(level, 80, 102, 126), Body(level), Fittings(level));
        Shape cabinet = $"M{-half} 150V-70C{-half} -140 {-half * 0.5} -174 0 -174S{half} -140 {half} -70V150Z";
        // The recess the glasses stand in, 16 in from each side. It is both filled and used to
        // clip the ribs, which would otherwise run out over the cabinet's front.
        var bay = Box(16 - half, 0, 2 * half - 32, 150, 10);
        // Drawn once around its own origin and placed once for each tap. Its spout ends at y = 26,
        // so placed at 6 it ends at 32, above the glasses.
        Art tap =
        [
            Tube("M0 -6V-40", trim, 6, 2),
            Solid(Box(-9, -62, 18, 24, 8), Pick(level, Cherry, Mint.Darker, Midnight), depth: 3, outline: 2.2),
            Solid("M-13 -8H13V10L6 18V26H-6V18L-13 10Z", trim, depth: 3, outline: 2.4),
        ];
        // The round sign is a nest of ellipses that must shrink in order: the ring at half - 18,
        // the clip at half - 20, the picture at half - 22 and the neon at half - 26. At the plain
        // level the neon is paler and its glow drops from 0.8 to 0.3.
        Art panel =
        [
            Fill(Ellipse(0, -92, half - 22, 50), Paint.Outwards(Cola.Light.Mix(White, 0.3), Cola.Light, Cola.Base)),
            Glasses.Soda(Cola, Dots([(-8, 4), (8, 18)], 2, Cola.Light)).At(0, -96, 0.64),
            Neon(Ellipse(0, -92, half - 26, 46), level == Plain ? Cherry.Light : NeonPink, 2.5, level == Plain ? 0.3 : 0.8),
        ];
        // The taps come after the cabinet and its recess so that they hang in front. They are
        // centred by taking level / 2 from the index: at level 2 they stand at -80, 0 and 80, and
        // at level 1 at -42 and 42, because the better fountain uses a pitch of 84.
        return
        [
            ContactShadow(6, 172, half + 20, 16, 0.5),
            Solid(cabinet, body, [Fill(bay, Paint.Downwards(body.Line, body.Shade, body.Base)),
                Repeat(half / 10, i => Line($"M{i * 20 - half + 12} 0V150", body.Line, 2, 0.2)).ClippedTo(bay)], 8),
            When(level > Plain, [Strip($"M{8 - half} -8H{half - 8}", 6, trim), Strip($"M{6 - half} -40V140", 5, trim).Paired()]),
            When(level == Luxurious, Tube($"M{-half} -66C{-half} -134 {-half * 0.5} -168 0 -168S{half} -134 {half} -66", Brass, 4, 1.6)),
            Outlined(Ellipse(0, -92, half - 18, 54), trim, 3),
            panel.ClippedTo(Ellipse(0, -92, half - 20, 52)),
            Gloss($"M{16 - half} -90Q{18 - half} -130 {-half * 0.3} -150", 5, 0.8),
            Solid(Rounded(8, (8 - half, 140), (half - 8, 140), (half + 6, 162), (half + 6, 176), (-half - 6, 176), (-half - 6, 162)), trim,
                [Repeat((int)(half / 10), i => Line($"M{i * 20 - half + 14} 146l0 14", trim.Line, 2, 0.4)), Fill(Box(-200, 162, 400, 16), trim.Shade)], 3),
            Repeat(level + 1, i => tap.At((i - level / 2.0) * (level == Better ? 84 : TapPitch), 6)),
            When(level > Plain, Machines.Gauge(level).At(0, -18, 0.5)),
            When(level == Luxurious, Art.Stack(Glow(0, -182, 22, NeonPink, 0.6), Outlined(Star(0, -184, 16, 7), Brass, 2.2))),
            Glints(level, (half - 6, -120), (-half - 4, 40), (18, -180)),
        ];
    }

    /// <summary>A chip station: a heat lamp over a steel well of chips, with a scoop hung on its side.</summary>
    public static Art ChipStation(int level, bool lit)
    {
        // lit alters only the light: the beam appears, the bulbs turn from cream to yellow and
        // their glow rises from 0.25 to 0.9. The chips are the same either way.
        var (half, body, trim) = (Pick(level, 64, 72, 80), Body(level), Fittings(level));
        // One shape is both the steel hollow and the clip for the chips, so a chip can't stick out
        // over the rim.
        var well = Rounded(10, (12 - half, -6), (half - 12, -6), (half - 4, 48), (4 - half, 48));
        // A chip is drawn upwards from its foot, so each is set 24 lower to bring its middle near
        // the scattered point. The lean comes from the index and stays between -65 and 64: chips 0
        // to 3 lean by -65, -18, 29 and -54.
        Art chips = Each(Scatter(0, 18, half - 8, 32, 20 + level * 6, 4), (at, i) => Chip(40).At(at.X, at.Y + 24, 1, i * 47 % 130 - 65));
        Art hood =
        [
            Tube($"M{4 - half} -40V-118", trim, 7, 2).Paired(),
            Solid($"M{-half - 6} -118Q{-half} -148 0 -150Q{half} -148 {half + 6} -118Z", body, depth: 6),
            When(level > Plain, Strip($"M{-half} -122H{half}", 4, trim)),
            Repeat(level + 1, i => Art.Stack(Glow(0, 0, 26, Butter.Light, lit ? 0.9 : 0.25), Outlined(Ellipse(0, 0, 12, 6), lit ? Butter.Lighter : Cream, 1.8))
                .At((i - level / 2.0) * 42, -112)),
            When(level == Luxurious, Outlined(Star(0, -166, 14, 6), Brass, 2.2)),
        ];
        // The beam is drawn before the body, which covers its lower end: the beam runs down to y =
        // 48 and the body begins at 36. The hood follows the chips so that its posts stand in
        // front of them.
        return
        [
            ContactShadow(5, 152, half + 16, 14, 0.5),
            When(lit, Fill($"M{-half + 8} -108L{-half - 4} 48H{half + 4}L{half - 8} -108Z", Paint.Fading(Butter.Light, 0.5, 0.15))),
            Solid(Box(-half, 36, 2 * half, 110, 12), body, [When(level > Plain, Strip($"M{-half} 56H{half}", 5, trim)),
                Repeat(level + 1, i => Outlined(Circle((i - level / 2.0) * 30, 110, 8), trim, 2.2))], 7),
            Solid(Rounded(10, (6 - half, -14), (half - 6, -14), (half + 4, 58), (-half - 4, 58)), trim, depth: 3),
            Outlined(well, Paint.Downwards(Steel.Line, Steel.Shade), Steel.Line, 2),
            chips.ClippedTo(well),
            hood,
            Art.Stack(Tube("M0 -30V10", trim, 5, 1.8), Solid("M-16 6H16L12 40Q0 46 -12 40Z", Steel, depth: 3, outline: 2.2)).At(half + 4, 24, 0.9, -8),
            When(level > Plain, Machines.Gauge(level).At(-26, 86, 0.5)),
            Glints(level, (half, -150), (-half, 36)),
        ];
    }

    /// <summary>A deep fryer, its vat of oil running back from the front. Each basket stands over a slot.</summary>
    public static Art FishFryer(int level)
    {
        var (half, body, trim) = (Pick(level, 74, 80, 86), Body(level), Fittings(level));
        // The y of the vat's rear edge. The front stays at 118, so a higher level stretches the
        // vat backwards, from 218 long to 254 and then 268, and what sits at the back must be
        // placed from this value.
        var back = Pick(level, -100, -136, -150);
        var vat = Rounded(12, (10 - half, back), (half - 10, back), (half - 2, 118), (2 - half, 118));
        // Drawn larger than the vat and cut to it later. The ripples start at y = -140, so at the
        // plain level, where the vat begins at -100, the first two are cut away. The streaks of
        // light are 270 long, more than the longest vat, so they reach the front edge at each
        // level.
        Art oil =
        [
            Fill(vat, Paint.Downwards(Oil.Shade, Oil.Base, Oil.Light)),
            Repeat(9, i => Line($"M-60 {i * 30 - 140}q30 8 60 0t60 0", Oil.Light, 2, 0.5)),
            Fill($"M-30 {back}h40l-80 270h-40ZM40 {back}h16l-80 270h-16Z", White, 0.16),
            Each(Scatter(0, 0, half - 14, 130, 16, 3), (at, i) => Line(Circle(at.X, at.Y, 2.5 + i % 3), Oil.Lighter.Light, 1.4, 0.8)),
            Fill(Box(-half, back, 2 * half, 18), Plate.Base),
            Fill(Box(-half, back + 18, 2 * half, 10), Paint.Fading(ShadowInk, 0.35)),
        ];
        // The outline of the vat is a separate line after the clipped oil; inside the clip, the
        // outer half of its stroke would be lost.
        return
        [
            ContactShadow(5, 170, half + 14, 14, 0.5),
            Solid(Box(-half + 6, back - 40, 2 * half - 12, 40, 10), trim, [Repeat(6, i => Line($"M{i * 24 - 60} {back - 34}v30", trim.Shade, 3, 0.4))], 5),
            Solid(Box(-half, 110, 2 * half, 56, 12), body, [When(level > Plain, Strip($"M{-half} 124H{half}", 4, trim)),
                Repeat(level + 1, i => Knob(level).At((i - level / 2.0) * 36, 146))], 7),
            Solid(Rounded(14, (-half, back - 12), (half, back - 12), (half + 6, 128), (-half - 6, 128)), Chrome, depth: 3),
            oil.ClippedTo(vat),
            Line(vat, Plate.Line, 2.6),
            When(level > Plain, Machines.Gauge(level).At(0, back - 20, 0.5)),
            Glints(level, (half, back - 40), (-half - 4, 100)),
        ];
    }

    /// <summary>A wire basket sunk in oil, in the pan box.</summary>
    public static Art FryBasket(int level)
    {
        var trim = Fittings(level);
        // The wires below are worked out from these corners. Nine run from i * 20 - 80 at the back
        // to i * 22 - 88 at the front, so the first and last follow the slanting sides, and the
        // cross wires widen from 82 to 88 for the same reason. Change the corners and the wires
        // together.
        Shape rim = Rounded(12, (-80, -8), (80, -8), (88, 62), (-88, 62));
        // The larger dark shape goes first and shows round the rim as disturbed oil. The handle
        // comes last, over the rim it is fixed to.
        return
        [
            Fill(Rounded(12, (-86, -4), (86, -4), (92, 68), (-92, 68)), Oil.Shade, 0.6),
            Outlined(rim, Paint.Downwards(Oil.Shade, Oil.Base), trim.Line, 2),
            Line(string.Concat(Enumerable.Range(0, 9).Select(i => $"M{i * 20 - 80} -8L{i * 22 - 88} 62")), trim.Line, 1.4, 0.5),
            Line(string.Concat(Enumerable.Range(0, 4).Select(i => $"M{-82 - i * 2} {8 + i * 16}H{82 + i * 2}")), trim.Line, 1.4, 0.5),
            Tube(rim, trim, 4, 1.6),
            Tube("M-40 -8V-30H40V-8", trim, 4, 1.6),
            Tube("M0 -30V-46", level == Luxurious ? Cherry : Midnight, 8, 2),
        ];
    }

    /// <summary>Bubbles that break round a basket while it fries.</summary>
    public static Art Bubbles() => Each(Scatter(0, 30, 92, 40, 18, 6), (at, i) =>
        Outlined(Circle(at.X, at.Y, 3 + i % 3 * 1.6), Oil.Lighter, 1.2).At(0, 0));

    /// <summary>A pressure fryer with a warming shelf in front, on which the chicken stands around y = 62.</summary>
    public static Art ChickenFryer(int level, bool isShut)
    {
        // isShut changes several things at once: the handle and valve turn cherry, the two lamps
        // go from cream to cherry and green, chicken shows in the window and steam rises from the
        // lid.
        var (half, body, trim) = (Pick(level, 100, 118, 132), Body(level), Fittings(level));
        Shape tank = $"M{-half + 20} -60C{-half + 14} -104 {half - 14} -104 {half - 20} -60V40H{-half + 20}Z";
        var window = Arch(-34, -52, 68, 60, 30);
        // Both states keep the streak of light, since the glass is there either way. The
        // drumsticks come from Fryings at the same level, so they match the chicken that is
        // served.
        Art chamber = isShut
            ? [Fill(window, Paint.Downwards(Orange.Shade, Butter.Light)), Drumstick(level).At(-10, -18, 0.6, -20), Drumstick(level).At(14, -14, 0.6, 20),
                Fill("M-20 -50h14l-30 60h-14Z", White, 0.2)]
            : [Fill(window, Paint.Downwards(Plate.Line, Plate.Light)), Fill("M-20 -50h14l-30 60h-14Z", White, 0.2)];
        var shelf = Rounded(10, (-half + 4, 78), (half - 4, 78), (half + 6, 108), (-half - 6, 108));
        // The window's tube is drawn after the clipped chamber and hides the cut edge. The shelf
        // follows the tank because it stands in front. Its level + 2 slots are centred 40 apart:
        // -20 and 20 for two, -60 to 60 for four.
        return
        [
            ContactShadow(5, 112, half + 10, 8, 0.5),
            Solid(tank, body, When(level > Plain, Strip($"M{-half} 10H{half}", 5, trim)), 9),
            Outlined(Ellipse(0, -80, half - 30, 14), trim, 2.6),
            Solid($"M{-half + 30} -80C{-half + 40} -110 {half - 40} -110 {half - 30} -80Z", trim, depth: 4),
            Tube("M-40 -112H40", isShut ? Cherry : trim, 6, 2),
            Tube("M0 -112V-96", trim, 6, 2),
            Outlined(Circle(0, -118, 8), isShut ? Cherry : trim, 2.2),
            chamber.ClippedTo(window),
            Tube(window, trim, 5, 2),
            Each([-1, 1], side => Outlined(Circle(side * (half - 40), -30, 8), isShut ? (side < 0 ? Cherry : Leaf) : Cream, 2)),
            When(level > Plain, Machines.Gauge(level).At(half - 40, -4, 0.46).Paired()),
            When(level > Plain, Art.Stack(Outlined(Box(-30, -14, 60, 28, 12), Midnight, trim.Line, 2.2), Drumstick(level).At(-2, 0, 0.34))
                .At(0, 24)),
            When(level == Luxurious, Glow(0, 60, half, Butter.Light, 0.35)),
            Solid(Box(-half + 10, 40, 2 * half - 20, 40, 8), body.Darker, Repeat(level + 2, i => Line($"M{(i - (level + 1) / 2.0) * 40} 46v28", trim.Shade, 4, 0.6))),
            Solid(shelf, trim, Line($"M{-half} 96H{half}", trim.Shade, 3, 0.6), 3, 2.6),
            When(isShut, [Props(-half + 30), Props(half - 30)]),
            Glints(level, (half - 20, -100), (-half, 70)),
        ];

        // One plume of steam. The two calls pass half - 30 and its negative, which are the ends of
        // the domed lid, so this inset must follow the lid's.
        static Art Props(double x) => Town.Kit.Parts.Steam(x, -96, 0.7);
    }

    /// <summary>A long tray with a chrome rim under a row of plates.</summary>
    public static Art PassTray(double width, double height, int level)
    {
        // x and y are half sizes with a margin taken off, which leaves room for the shade that is
        // moved by (5, 9). A tray 300 by 100 gives x = 140 and y = 38. The plain inlay needs x
        // above 34 and y above 14, or its corners would cross over.
        var (x, y, body) = (width / 2 - 10, height / 2 - 12, Pick(level, Enamel, Mint, Midnight));
        var tray = Rounded(16, (14 - x, -y), (x - 14, -y), (x, y), (-x, y));
        // Checks lays whole squares and rounds their number up, so it runs past the box: 280 / 24
        // becomes 12 squares, or 288. That is why the inlay is clipped to the tray below.
        Art inlay = level == Plain
            ? Line(Rounded(10, (34 - x, 12 - y), (x - 34, 12 - y), (x - 20, y - 14), (20 - x, y - 14)), Cherry.Light, 3, 0.8)
            : Checks(-x, -y, 2 * x, 2 * y, 24, level == Better ? Mint.Shade : Midnight.Light, 0.5);
        // At the plain level the inner border has a width of 0 and the rim tube is thinner, so the
        // cherry line is the tray's main trim.
        return
        [
            CastShade(tray, 0.3).At(5, 9),
            Solid(tray, body, [inlay.ClippedTo(tray), Line(tray, Fittings(level).Base, level == Plain ? 0 : 8)], 4, rim: 0.2),
            Tube(tray, Fittings(level), level == Plain ? 3 : 5, 2),
            Glints(level, (x - 14, -y), (14 - x, y)),
        ];
    }

    /// <summary>The diner's bin: chrome with a cherry lid, and a star badge.</summary>
    public static Art DinerBin(bool open) => [Worktops.PedalBin(Chrome, Cherry, open), Badge(Chrome, Cherry).At(0, 46, 1.2)];

    /// <summary>A spatula lying along the griddle's front, about 110 long.</summary>
    private static Art Spatula(int level) =>
    [
        ContactShadow(6, 6, 56, 6, 0.3),
        Tube("M-14 0H30", Pick(level, Steel, Chrome, Brass), 4, 1.6),
        Solid(Box(30, -5, 36, 10, 5), Pick(level, Wood, Mint.Darker, Cherry), depth: 2, outline: 2),
        Solid(Rounded(4, (-62, -12), (-14, -9), (-14, 9), (-62, 12)), Pick(level, Steel, Chrome, Brass),
            Line("M-54 -4h30M-54 4h30", Steel.Shade, 2, 0.6), 2, 2.2),
    ];

    /// <summary>
    /// Centred on the origin, so the griddle and the fish fryer can space their knobs by the
    /// centres alone.
    /// </summary>
    private static Art Knob(int level) =>
    [
        Outlined(Circle(0, 0, 11), Pick(level, Midnight, Cherry, Brass), 2.4),
        Line("M0 0l4 -7", White, 3.2),
    ];
}
