/*
 * Draws ten booster icons, each in colour and in grey, and hands all twenty to IconSheet, which
 * sizes and names them. The drawings are public methods that return art round the origin, so they
 * can be placed elsewhere without a sprite. Several borrow finished pieces from Currency,
 * Keepsakes, Symbols and Buttons, and a change there shows here as well. The grey set is derived
 * from the coloured one by Greyed and is not drawn separately.
 */
namespace Zelmora.Artwork.Interface;

/// <summary>The boosters' icons. Each has its own outline and leading colour, so that they are told apart at a glance.</summary>
public sealed class Boosters : ISubject
{
    /// <summary>A stockpot behind a shield: nothing burns.</summary>
    public static Art SuperPot() =>
    [
        Tube("M-32 -4C-48 -8 -48 12 -32 10M32 -4C48 -8 48 12 32 10", Butter, 4.5),
        Solid("M-35 -14H35V20Q35 38 16 38H-16Q-35 38 -35 20Z", Coral, CastShade(Box(-40, -14, 80, 10)), outline: 3.5),
        Outlined(Circle(0, -38, 7), Butter, 3),
        Solid("M-34 -16C-28 -40 28 -40 34 -16Z", Coral, depth: 3, outline: 3.5),
        Solid(Box(-40, -19, 80, 10, 5), Butter, depth: 3),
        Gloss("M-20 -25Q-15 -29 -9 -30", 3),
        Solid("M0 -4Q10 3 21 3C22 25 15 37 0 46C-15 37 -22 25 -21 3Q-10 3 0 -4Z", Sky, depth: 4),
        Fill(Star(0, 20, 14, 7), White),
    ];

    /// <summary>
    /// The second coin is painted over the first, so the larger one, at the lower left, stands in
    /// front.
    /// </summary>
    public static Art DoubleIncome()
    {
        Shape timesTwo = "M-4 21L9 36M9 21L-4 36M21 15C22 3 40 4 39 16C38 24 26 29 21 38H40";
        // The sign is stroked twice along the same path, 13.5 wide in dark and then 7 wide in
        // light, which leaves a dark rim of 3.25 on either side. Swapping the strokes would hide
        // the light one.
        return [Currency.Coin().At(15, -17, 0.66), Currency.Coin().At(-15, -3, 0.72, -10), Line(timesTwo, Leaf.Line, 13.5),
            Line(timesTwo, Leaf.Light, 7)];
    }

    /// <summary>
    /// The handle comes first so that the pan covers its inner end, and the bolt comes after the
    /// pan's dark inside so that it stands in front of it.
    /// </summary>
    public static Art QuickCook() =>
    [
        Tube("M22 28L41 40", Wood, 8),
        Solid(Ellipse(-7, 20, 37, 23), Coral, depth: 4, outline: 3.5),
        Outlined(Ellipse(-7, 13, 37, 21), Steel, 3),
        Outlined(Ellipse(-7, 13, 31, 16), Iron),
        Solid(Rounded(3, (2, -47), (-26, -4), (-6, -4), (-14, 26), (28, -20), (7, -20), (21, -47)), Butter, depth: 3),
        Sparkle(-33, -27, 10, Butter.Light),
        Sparkle(38, -2, 8, Butter.Light),
    ];

    /// <summary>
    /// The guests are shrunk a little and moved up and left to make room for the plus at the lower
    /// right; ExtraTime places its clock with the same numbers.
    /// </summary>
    public static Art ExtraCustomer() => [Keepsakes.Guests().At(-4, -3, 0.94), Plus()];

    public static Art ExtraTime() => [Symbols.Clock().At(-4, -3, 0.94), Plus()];

    /// <summary>An ice-blue sweet in its wrapper, with a snowflake.</summary>
    public static Art FreezeCandy()
    {
        // One end of the wrapper only; Paired adds its mirror image before both are tilted
        // together. The with expression makes a changed copy, so the shared Glass keeps its own
        // line colour.
        var twist = Solid("M-22 0L-44 -20Q-53 -12 -47 -6Q-55 0 -47 6Q-53 12 -44 20Z", Glass with { Line = Sky.Line },
            Line("M-26 0L-45 -7M-26 0L-45 7", Glass.Shade, 2), depth: 3);
        // One arm with its barbs, repeated at 0, 60, up to 300 degrees about the centre.
        var flake = Repeat(6, i => Line("M0 0V-19M-5.5 -16L0 -11L5.5 -16", White, 3.2).Rotated(i * 60));
        return
        [
            twist.Paired().Rotated(-36),
            Solid(Circle(0, 0, 30), Sky, outline: 3.5),
            flake.At(-1, -1),
            Sparkle(-31, -32, 11),
            Sparkle(33, 33, 8),
        ];
    }

    /// <summary>A fresh egg inside an arrow that turns the clock back.</summary>
    public static Art Relife() =>
    [
        Tube("M34 13A36 36 0 1 1 22 -29", Leaf, 10, 3),
        Solid(Rounded(4, (36, -46), (44, -9), (8, -17)), Leaf, depth: 3),
        Keepsakes.FriedEgg().At(-1, 2, 0.66),
    ];

    /// <summary>A winged cloche.</summary>
    public static Art AutoServe() =>
    [
        Solid("M-22 4C-40 4 -48 -10 -47 -32Q-38 -30 -33 -24Q-24 -22 -16 -10Z", Milk with { Line = Steel.Line },
            Line("M-44 -15q6 4 13 4M-39 -4q5 2 10 1", Steel.Shade, 2), depth: 3).Paired(),
        Outlined(Circle(0, -23, 7.5), Butter, 3),
        Solid("M-35 26C-37 -33 37 -33 35 26Z", Steel, depth: 8, outline: 3.5),
        Gloss("M-24 13Q-23 -2 -11 -8", 5, 1),
        Solid(Box(-44, 24, 88, 13, 6.5), Butter, depth: 4),
    ];

    /// <summary>
    /// The icing is painted after the paper case, which starts at 8, so its drips hang over the
    /// case's upper edge. The cherry comes after both and overlaps the icing's top.
    /// </summary>
    public static Art SmileCake() =>
    [
        Solid("M-30 8H30L22 41Q21 44 17 44H-17Q-21 44 -22 41Z", Teal, Line("M-15 8l4 36M0 8v36M15 8l-4 36", Teal.Shade, 2.5), outline: 3.5),
        Solid("M-33 13C-46 4 -36 -11 -26 -11C-27 -25 -12 -31 0 -31C12 -31 27 -25 26 -11C36 -11 46 4 33 13"
            + "Q25 21 16 15Q0 24 -15 15Q-25 21 -33 13Z",
            Pink, depth: 5, outline: 3.5),
        Line("M-16 -6q4 -7 9 0M7 -6q4 -7 9 0", Pink.Line, 2.8),
        Outlined("M-7 1H7Q6 10 0 10Q-6 10 -7 1Z", Red.Shade, Pink.Line),
        Dots([(-21, 2), (21, 2)], 4.5, Coral.Base, 0.5),
        Outlined(Circle(0, -36, 9), Red, 2.5),
        Dots([(-3, -39)], 2.3, White),
    ];

    public IEnumerable<Sprite> Draw()
    {
        (string Name, Art Art)[] boosters =
        [
            ("super-pot", SuperPot()), ("double-income", DoubleIncome()), ("quick-cook", QuickCook()),
            ("extra-customer", ExtraCustomer()), ("extra-time", ExtraTime()), ("freeze-candy", FreezeCandy()), ("relife", Relife()),
            ("auto-serve", AutoServe()), ("smile-cake", SmileCake()), ("infinite-life", Currency.InfiniteHeart()),
        ];
        // The same art serves both sets, so a new entry in the list gets its "-grey" picture
        // without further work.
        return IconSheet.Of(
        [
            .. boosters.Select(booster => ($"booster-{booster.Name}", booster.Art)),
            .. boosters.Select(booster => ($"booster-{booster.Name}-grey", booster.Art.Recoloured(Greyed))),
        ]);
    }

    /// <summary>
    /// Removes the colour first and then mixes in 35% of the dull button's base, so that the greyed
    /// icons lean towards the hue of the grey buttons.
    /// </summary>
    private static Colour Greyed(Colour colour) => colour.Desaturated(1).Mix(Buttons.Dull.Base, 0.35);

    /// <summary>
    /// At 0.46 the disc's radius of 42 becomes about 19, so from (27, 28) it reaches about 46 and
    /// stays within the icon's 50.
    /// </summary>
    private static Art Plus() => Buttons.Disc(Leaf, "M0 -19V19M-19 0H19").At(27, 28, 0.46);
}
