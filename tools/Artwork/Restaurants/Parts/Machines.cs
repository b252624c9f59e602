/*
 * Builds drink dispensers and ovens around a half width chosen by level, from which the edges of
 * the housing, bay, window and tray are worked out. Dispenser stacks the private parts from back
 * to front: the tank goes in before the housing and Head comes late, because Head hides the tank's
 * foot and the tops of the spouts. Parts drawn on one side are mirrored by Paired. Gauge serves
 * both machines. Levels must run from 0 to 2, since they also count spouts and lamps.
 */
using static Zelmora.Artwork.Restaurants.Parts.Grades;

namespace Zelmora.Artwork.Restaurants.Parts;

/// <summary>Drink dispensers and ovens.</summary>
public static class Machines
{
    /// <summary>How far apart the spouts of a <see cref="Dispenser"/> are.</summary>
    public const double SpoutPitch = 88;

    /// <summary>
    /// With the origin in the middle the height runs from -225 to 225, and the shadow at the
    /// dispenser's foot ends at 204 + 19 = 223, so there is hardly room to move it down.
    /// </summary>
    public static readonly (double Width, double Height) DispenserBox = (350, 450);
    /// <summary>
    /// The luxurious oven uses the full width: its shadow reaches 4 + 128 + 8 = 140, half of 280. A
    /// wider oven needs a wider box.
    /// </summary>
    public static readonly (double Width, double Height) OvenBox = (280, 240);

    /// <summary>A tank over a bay with one spout a level. Full-size glasses stand in it centred on y = 96.</summary>
    /// <param name="fruit">A small piece that floats in the tank and crowns the best machine.</param>
    public static Art Dispenser(Material body, Material drink, int level, Art fruit)
    {
        // Must grow with the number of spouts: the outermost stand at 0, 44 and 88, which leaves
        // 80, 72 and 66 of housing beyond them.
        var half = Pick(level, 80, 116, 154);
        var trim = Trim(level);
        // Integer division gives 8, 12 or 17 ribs, 18 apart. The first stands at 8 - half, outside
        // the bay that begins at 22 - half, so the ribs have to be clipped to the bay.
        var ribs = Repeat(half / 9, i => Line($"M{i * 18 - half + 8} -30V170", body.Line, 2, 0.25));
        var bay = Box(22 - half, -40, 2 * half - 44, 210, 10);
        // The spouts run from y = -40 to -4 and Head, drawn after them, ends at -32, so they seem
        // to come out of it. Stream depends on this too: around a glass at y = 96 it starts at 96
        // - 97 = -1, next to the spout's mouth.
        return
        [
            ContactShadow(6, 204, half + 18, 19, 0.45),
            Outlined(Box(8 - half, 198, 26, 16, 6), level == Luxurious ? trim : Iron, 2.5).Paired(),
            Tank(drink, level, fruit),
            When(level == Luxurious, Tube("M-92 -92C-128 -88 -134 -130 -112 -132C-98 -132 -98 -114 -110 -115", trim, 6).Paired()),
            Solid(Box(9 - half, -50, 2 * half - 18, 220, 10), body,
                [Fill(bay, Paint.Downwards(body.Line, body.Shade, body.Base)), ribs.ClippedTo(bay)], 8),
            DripTray(half, body, trim),
            When(level == Luxurious, Solid(Box(4 - half, -34, 14, 190, 5), trim, depth: 3, outline: 2.5).Paired()),
            AtSpouts(level, Solid("M-15 -40h30v20l-8 8v8h-14v-8l-8 -8Z", trim, depth: 4, outline: 2.5)),
            Head(half, body, level),
            Glints(level, (118, -172), (-122, -160), (-160, -104)),
        ];
    }

    /// <summary>The stream from a <see cref="Dispenser"/>'s spout, drawn around the middle of the glass that it runs into.</summary>
    public static Art Stream(Material drink) =>
        [Tube("M0 -97V30", drink, 6, 1.5), Outlined(Rounded(6, (-17, 24), (17, 24), (9, 46), (-9, 46)), drink)];

    /// <summary>A table-top oven whose window shows <paramref name="inside"/>, drawn around the window's middle.</summary>
    public static Art Oven(Material body, int level, bool lit, Art? inside = null)
    {
        var half = Pick(level, 104, 118, 128);
        var trim = Trim(level);
        // Spans y = -14 to 78, so its middle is 32, the offset that the chamber gives to the
        // inside art. Change the two together.
        var window = Box(24 - half, -14, 2 * half - 48, 92, Pick(level, 8, 18, 30));
        Art chamber =
        [
            Fill(window, lit ? Paint.Downwards(Orange.Shade, Butter.Light) : Paint.Downwards(Iron.Line, Iron.Light)),
            Line($"M{-half} 62h{2 * half}", Steel.Shade, 3),
            inside?.At(0, 32) ?? [],
            Fill("M-30 -20h30l-50 110h-30ZM10 -20h10l-50 110h-10Z", White, 0.18),
        ];
        // The chamber's shelf line and glare are longer than the window and are cut by the clip;
        // the frame is drawn afterwards to cover the cut edge. A plain oven keeps only the two
        // knobs left of the middle, and better ones have four, with the gauge in the gap between
        // -48 and 48.
        return
        [
            ContactShadow(4, 100, half + 8, 18, 0.45),
            Outlined(Box(12 - half, 92, 26, 16, 6), level == Luxurious ? trim : Iron, 2.5).Paired(),
            Solid(Rounded(16, (16 - half, -104), (half - 16, -104), (half, -56), (-half, -56)), body.Lighter, depth: 2),
            Solid(Box(-half, -70, 2 * half, 168, Pick(level, 12, 20, 26)), body, depth: 8),
            chamber.ClippedTo(window),
            Tube(window, level == Plain ? body.Darker : trim, 5, 2),
            Tube($"M{50 - half} -2H{half - 50}", trim, 6, 2),
            Each([-76, -48, 48, 76], x => When(level > Plain || x < 0, Outlined(Circle(x, -43, 8), lit ? Butter : Cream))),
            When(level > Plain, Gauge(level).At(0, -48, 0.85)),
            Glints(level, (half - 4, -100), (-half, -84)),
        ];
    }

    /// <summary>
    /// Drawn around the origin with a radius of 26 to about 29, so the caller places it: Oven
    /// shrinks it to 0.85, Head uses it at full size.
    /// </summary>
    public static Art Gauge(int level) =>
    [
        Outlined(level == Luxurious ? Puff(0, 0, 29, 29, 12, unevenness: 0) : Circle(0, 0, 26), Trim(level), 2.5),
        Outlined(Circle(0, 0, 20), Milk),
        Line("M-13 4A13 13 0 0 1 0 -13", Leaf.Base, 4),
        Line("M3 -13A13 13 0 0 1 13 4", Coral.Base, 4),
        Line("M0 3l7 -10", ShadowInk),
        Dots([(0, 3)], 3.5, ShadowInk),
    ];

    /// <summary>
    /// Puts level + 1 copies evenly about the middle: x = 0 for level 0, -44 and 44 for level 1,
    /// and -88, 0 and 88 for level 2.
    /// </summary>
    private static Art AtSpouts(int level, Art piece) => Repeat(level + 1, i => piece.At((i - level / 2.0) * SpoutPitch, 0));

    /// <summary>
    /// Draws the glass tank, its drink and its lid; the tank is 120 high from top, and its foot
    /// ends up behind Head.
    /// </summary>
    private static Art Tank(Material drink, int level, Art fruit)
    {
        var (half, top) = (Pick(level, 46, 68, 88), Pick(level, -164, -180, -182));
        // Four swells of 46 cover -92 to 92, wider than the widest tank (88 each way). The drink
        // may stop at y = -80 because Head covers everything there from -98 down.
        Shape Wave(double y) => $"M-92 {y}q23 -12 46 0t46 0t46 0t46 0V-80H-92Z";
        Art filling =
        [
            Fill(Wave(top + 30), drink.Lighter.Light),
            Fill(Wave(top + 38), Paint.Downwards(drink.Base, drink.Shade)),
            CastShade(Box(half - 14, top, 20, 110), 0.12),
            Line(Circle(-14, -112, 4) + Circle(22, -122, 3) + Circle(8, -106, 2.4), White, 1.8, 0.7),
            When(level > Plain, [fruit.At(-36, -120, 0.75, -20), fruit.At(42, -116, 0.7, 24)]),
            Gloss($"M{13 - half} -110V{top + 28}q0 -11 10 -15", 6),
        ];
        // The knob precedes the lid, which overlaps its lowest 4 units, whereas the crowning fruit
        // follows the lid and sits in front of it.
        return
        [
            Solid(Box(-half, top, 2 * half, 120, 26), Glass, filling),
            When(level < Luxurious, Outlined(Circle(0, top - 17, 9), level == Plain ? Iron : Coral, 2.5)),
            Solid($"M{10 - half} {top + 6}Q{10 - half} {top - 12} 0 {top - 12}T{half - 10} {top + 6}Q0 {top + 12} {10 - half} {top + 6}Z",
                Trim(level), depth: 4),
            When(level == Luxurious, fruit.At(0, top - 20, 1.05)),
        ];
    }

    /// <summary>
    /// Draws the panel across the top of the housing: a single dial when plain, otherwise a gauge
    /// between rows of lamps.
    /// </summary>
    private static Art Head(double half, Material body, int level)
    {
        // The rounding of the upper corners. It must stay below 54, or the shell's side, which
        // rises from -44 to round - 98, would run downwards instead.
        var round = Pick(level, 12, 32, 40);
        Shape shell = $"M{-half} -44V{round - 98}Q{-half} -98 {round - half} -98H{half - round}Q{half} -98 {half} {round - 98}"
            + $"V-44q0 12 -12 12H{12 - half}q-12 0 -12 -12Z";
        Art dial = [Outlined(Circle(0, -66, 14), Coral, 2.5), Gloss("M0 -66v-9", 3), Line("M36 -74h22m0 8h-22m0 8h22", body.Shade)];
        // Lamps start 52 from the middle and go outwards by 26, so level 2 has them at 52, 78 and
        // 104 on both sides. Glow strength is level - 1, which is 0 for the better machine and 1
        // for the luxurious one; the plain machine builds a lamp too but shows the dial instead.
        Art lamps = Repeat(level + 1,
            i => [Glow(-52 - i * 26, -67, 15, "#FFF6B8", level - 1), Outlined(Circle(-52 - i * 26, -67, 7), Butter)]);
        return
        [
            Solid(shell, body, When(level > Plain, Outlined(Box(-170, -48, 340, 9), Trim(level), 1.6)), 7),
            Gloss($"M{13 - half} -66Q{14 - half} -85 {40 - half} -86", 5, 0.7),
            level == Plain ? dial : [lamps.Paired(), Gauge(level).At(0, -68)],
        ];
    }

    /// <summary>
    /// The cast cuts half - 20 to a whole number before dividing, giving 5, 8 or 11 grooves a side.
    /// Each leans outwards a little more than the last, and at level 2 the outermost ends at 126 +
    /// 7 = 133, just inside the tray's upper edge at 134.
    /// </summary>
    private static Art DripTray(double half, Material body, Material trim) =>
    [
        Solid(Rounded(8, (8 - half, 146), (half - 8, 146), (half + 4, 184), (half + 4, 204), (-half - 4, 204), (-half - 4, 184)), body,
            [Fill(Box(-170, 186, 340, 20), body.Shade), Line("M-170 186h340", trim.Base, 4)]),
        Outlined(Polygon((20 - half, 151), (half - 20, 151), (half - 10, 180), (10 - half, 180)), trim),
        Repeat((int)(half - 20) / 12, i => Line($"M{i * 12 + 6} 156l{i * 0.7} 19", trim.Line, 2, 0.45)).Paired(),
    ];
}
