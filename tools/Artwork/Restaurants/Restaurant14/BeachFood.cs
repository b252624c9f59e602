/*
 * Draws the beach grill's seafood, raw and cooked, as layered art. Pieces are listed from back to
 * front, so a later entry covers an earlier one, and level adds garnish or changes sizes. Crab
 * takes its colours as an argument, which lets BeachPictures show one drawing both live and
 * steamed, while Fish switches skin, fins and markings by a flag. PlatedCrab wraps Crab with a
 * shadow and herbs. The drawings share no changing state, only the fixed materials.
 */
using Zelmora.Artwork.Restaurants.Restaurant01;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Parts.Seafood;

namespace Zelmora.Artwork.Restaurants.Restaurant14;

/// <summary>What comes off the beach's fires, each drawn around its own middle.</summary>
internal static class BeachFood
{
    /// <summary>
    /// Shared by the cooked crab in the pot and by PlatedCrab, so the crab keeps its colour on the
    /// way to the plate.
    /// </summary>
    public static readonly Material Steamed = new("#FFB060", "#FA6A2E", "#D43C28", "#7A1C20");
    /// <summary>
    /// Derived from Butter and Orange, so a change to either one also recolours the roast scallop's
    /// shell.
    /// </summary>
    public static readonly Material AmberShell = Butter.Tinted(Orange.Base, 0.45);
    /// <summary>
    /// Crab draws the same shapes for this and for Steamed, so cooking shows as a change of colour
    /// alone.
    /// </summary>
    public static readonly Material LiveCrab = new("#9AD0C4", "#5A9AA4", "#3C6C88", "#1E3A52");

    /// <summary>
    /// Raw skin. The raw fins use its Darker form, so both change together.
    /// </summary>
    private static readonly Material Scales = new("#9CCCF4", "#6C9CDC", "#5070B4", "#283870");
    private static readonly Material Roasted = new("#FFC458", "#E0822C", "#A84C22", "#582614");
    /// <summary>
    /// The arms and the fin behind the body use the Darker form, which sets them back from the
    /// body.
    /// </summary>
    private static readonly Material Mantle = new("#FFF2F2", "#F8C4D4", "#D88AB4", "#7A3264");

    /// <summary>A crab 180 wide that faces us with its claws folded in front.</summary>
    public static Art Crab(Material shell, int level)
    {
        // Drawn around its own middle with the jaws opening to the right. Placed at x -40, the
        // left claw therefore points inwards, and Paired supplies the right one.
        Art pincer = Solid("M-24 -4C-26 -26 10 -28 30 -6C20 -9 12 -7 5 -2C12 2 19 4 27 3C12 24 -22 18 -24 -4Z", shell, depth: 4,
            outline: 2.8, rim: 0,
            inside: [Fill(Ellipse(30, -2, 13, 22), Cream.Base, 0.85), Gloss("M-16 -8q3 -7 11 -8", 3.2, 0.7)]);
        // Only the left side is written out: three legs that thicken with level, and a wider arm
        // from (-36, 8) to (-56, 28) that ends behind the claw.
        Art limbs =
        [
            Each(["M-36 -18L-62 -32L-78 -20", "M-42 -8L-70 -14L-86 2", "M-42 2L-70 4L-82 22"], leg =>
                Tube(leg, shell, Pick(level, 6, 7, 7.5), 2.3)),
            Tube("M-36 8Q-60 14 -56 28", shell, 10),
        ];
        // The marks take their colours from the shell argument, so they suit any material passed
        // in.
        Art marks = [Line("M-20 -18q4 12 20 12t20 -12", shell.Shade, 2.4),
            Dots([(-34, -6), (-27, 2), (34, -6), (27, 2), (38, -14)], 2.2, shell.Light)];
        // Limbs come first so that the body hides their roots, and the claws come last to lie in
        // front. The notched edge steps from (34, -27) to (56, -6) and is repeated in reverse on
        // the left, so change both sides together.
        return
        [
            limbs.Paired(),
            Solid("M0 -34C18 -34 28 -31 34 -27l9 -1l1 7l9 3l-3 7l6 5C44 14 24 24 0 24S-44 14 -56 -6l6 -5l-3 -7l9 -3l1 -7l9 1C-28 -31 -18 -34 0 -34Z",
                shell, marks, 7),
            Gloss("M-38 -15q6 -9 19 -12", 4.5, 0.75),
            Art.Stack(Dots([(-11, 14)], 4.2, shell.Line), Dots([(-12, 13)], 1.4, White)).Paired(),
            pincer.At(-40, 35, Pick(level, 0.86, 1, 1.08), 6).Paired(),
        ];
    }

    /// <summary>
    /// The shadow has to come first and the herbs last. A plain crab gets no herbs; at level 1 the
    /// amount passed to Chopped is 4 + 2 = 6.
    /// </summary>
    public static Art PlatedCrab(int level) =>
    [
        ContactShadow(4, 14, 80, 30, 0.35),
        Crab(Steamed, level),
        When(level > Plain, Chopped(24, 10, 4 + level * 2, Leaf).At(2, -14)),
        When(level == Luxurious, [Chopped(20, 8, 4, Butter, 5).At(0, -12), Breakfast.Sprig().At(2, -14, 0.75)]),
    ];

    /// <summary>A bream 190 long that faces left, silver when raw and scored gold when roasted.</summary>
    public static Art Fish(int level, bool isRoasted)
    {
        var (skin, belly) = isRoasted ? (Roasted, Crumb.Light) : (Scales, China.Base);
        // The back value sets the control points of the body's curves, not its edge. A cubic
        // reaches about three quarters of the way to them, so 44 puts the top of the back near y
        // -33.5.
        var (fins, back) = (isRoasted ? Crust : Scales.Darker, Pick(level, 44, 49, 54));
        // Both patterns shrink towards the tail, where the body narrows. The four scores sit at x
        // -24, -4, 16 and 36 with scales 1, 0.87, 0.74 and 0.61.
        Art marks = isRoasted
            ? Repeat(4, i => Art.Stack(Line("M4 -20Q-5 -4 -3 14", Cocoa.Shade, 7), Line("M4 -17Q-4 -4 -3 11", Cream.Light, 2.4))
                .At(i * 20 - 24, 0, 1 - i * 0.13, 10))
            : Repeat(5, i => Line(Scallops(-18, 0, 12, 3, 5), White, 1.8, 0.55).At(i * 14 - 24, -4, 1 - i * 0.1, -90));
        // Tail and fins precede the body, which covers their roots. The top fin shifts by 3 -
        // level * 2, so it rises as the back grows higher. Herbs need both a roasted fish and a
        // level above Plain.
        return
        [
            Solid("M50 0Q72 -30 96 -30Q84 -12 84 0Q84 12 96 28Q72 28 50 0Z", fins,
                Line("M60 0L88 -22M60 0H84M60 0L88 20", fins.Line, 1.6, 0.5), 3, 2.6, 0),
            Outlined("M-36 -24L-22 -44l8 6l8 -6l8 8l9 -3l6 9l10 0L38 -12Z", fins, 2.4).At(0, 3 - level * 2),
            Outlined("M4 22L26 38Q36 28 34 14Z", fins, 2.4),
            Solid($"M-92 3C-64 {-back} 20 {-back} 62 -7V7C20 {back - 4} -62 {back - 4} -92 3Z", skin, depth: 5, inside:
                [Fill(Ellipse(-10, 34, 80, 22), belly, 0.55), marks, Line("M-48 -26Q-34 0 -48 26", skin.Line, 2.2, 0.7)]),
            Outlined(Petal(24, 15), fins, 1.8).At(-42, 10, 1, 112),
            Outlined(Circle(-66, -5, 6), White, skin.Line, 1.6), Dots([(-66, -5)], 3, skin.Line),
            Line("M-91 3q7 4 14 3", skin.Line, 2),
            Gloss("M-58 -19q12 -7 26 -8", 3.4, 0.7),
            When(isRoasted && level > Plain,
                [Chopped(36, 12, 3 + level * 2, Leaf).At(4, 0), When(level == Luxurious, Chopped(30, 10, 5, Red, 7))]),
        ];
    }

    /// <summary>A small cuttlefish 92 tall with its arms curling below it.</summary>
    public static Art Cuttlefish(int level) =>
    [
        Each(["M-8 16Q-12 34 -24 30q-6 -4 0 -9", "M-3 18Q-2 42 -12 43"], arm => Tube(arm, Mantle.Darker, 5, 2)).Paired(),
        Solid("M0 -48C14 -46 34 -30 29 -18Q14 -12 0 -14Q-14 -12 -29 -18C-34 -30 -14 -46 0 -48Z", Mantle.Darker, depth: 3, outline: 2.4,
            rim: 0),
        Outlined(Ellipse(0, 14, 14, 11), Mantle, 2.4),
        Dots([(-7, 16), (7, 16)], 2.6, Mantle.Line),
        Solid("M0 -46C16 -36 22 -10 18 7Q0 12 -18 7C-22 -10 -16 -36 0 -46Z", Mantle, depth: 4, outline: 2.6, rim: 0, inside: level == Plain
            ? Dots(Scatter(0, -14, 12, 18, 8), 1.8, Mantle.Shade)
            : Line("M-20 -22l40 -10M-20 -10l40 -10M-20 2l40 -10", Crust.Base, 3.4, 0.85)),
        Gloss("M-12 -12q0 -10 5 -18", 3),
    ];

    /// <summary>A scallop roasted in its shell under glass noodles, garlic and chilli.</summary>
    public static Art RoastScallop(int level) =>
    [
        ContactShadow(4, 30, 64, 22),
        ScallopShell(AmberShell, isOpen: true).Scaled(1.18),
        Fill(Lump(0, 0, 42, 23, 3), Butter, 0.8),
        When(level > Plain, Repeat(3, i => Tube(Lump(0, 1 - i * 2, 46 - i * 4, 23 - i * 2, i + 2), Milk, 2.6, 1.1))),
        ScallopMeat(isSeared: true).At(0, -8, 1.25),
        Chopped(18, 7, 3, Red, 3).At(0, -20),
        Chopped(Pick(level, 14, 30, 34), 10, 3 + level * 2, Leaf).At(0, -12),
        When(level == Luxurious, [Breakfast.Sprig().At(2, -22, 0.9), LemonWedge().At(42, 24, 0.7, -30)]),
    ];
}
