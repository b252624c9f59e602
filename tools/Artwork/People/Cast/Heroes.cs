/*
 * Describes each hero as a Person: a build, a face, the colour of the top, and art for hair,
 * clothes, prop, halo and legs. Figures draws them through All, and a hero's place in that list
 * becomes the number in the sprite's path, so a new order gives the heroes each other's paths.
 * Hair, tail, earring and face wear are measured from the point between the eyes, clothes and
 * collar from the top of the torso, and skirts from the waist. Within a list, later art covers
 * earlier art. The card's colour in All is separate from the halo's: Nana has Plum and Coral.
 */
using Zelmora.Artwork.Interface;
using Zelmora.Artwork.People.Kit;
using static Zelmora.Artwork.People.Cast.HeroProps;
using static Zelmora.Artwork.People.Kit.Wardrobe;

namespace Zelmora.Artwork.People.Cast;

/// <summary>The five heroes, each dressed and armed for their skill.</summary>
public static class Heroes
{
    /// <summary>
    /// Colette's hair colour. Her fringe uses it as it is, her back hair its Darker form and her
    /// brows its Shade, so a change here reaches all three.
    /// </summary>
    private static readonly Material Frost = new("#FFFFFF", "#CFEFFF", "#92C6EE", "#3F6CA8");

    /// <summary>By hero number, with the colour of each one's card.</summary>
    public static (Person Person, Material Colour)[] All => [(Bruno, Orange), (Colette, Sky), (Sterling, Leaf), (Nana, Plum), (Dash, Teal)];

    /// <summary>Serves the whole counter at once.</summary>
    public static Person Bruno => new(
        Build.Burly,
        new(TanSkin, Face.Square, "#7A4A2A", DarkHair.Base)
        {
            EyeSize = 0.85,
            BrowWidth = 9,
            NoseSize = 1.3,
            Marks = Fill("M-76 14Q-50 40 -30 30Q0 22 30 30Q50 40 76 14V80H-76Z", DarkHair.Light, 0.22),
        },
        Linen)
    {
        // The tail is two red petals at the knot of the headband; it is drawn before the head,
        // which hides their roots. The straps come before the bib and end at 46 while the bib
        // starts at 42, so their lower ends are covered. A cloche reaches from -56 to 7, so in the
        // halo it is halved and moved down by 10 to bring its middle close to the ring.
        HasShortSleeves = true,
        Cuff = Linen,
        Tail = new(-68, -50, Each([-62.0, -118], angle => Outlined(Petal(44, 24), Red, 2.6).Rotated(angle))),
        HairFront =
        [
            Hair("M-69 2L-72 -56L-58 -88L-44 -86L-34 -106L-16 -96L2 -114L16 -96L38 -106L44 -86L60 -88L72 -56L69 2L58 -6"
                + "L56 -46H-56L-58 -6Z", DarkHair),
            Solid("M-72 -60Q0 -84 72 -60L71 -36Q0 -58 -71 -36Z", Red,
                Dots([(-50, -54), (-26, -60), (0, -61), (26, -60), (50, -54)], 3.2, White), 4),
        ],
        Clothes =
        [
            Tube("M-32 46L-26 0M32 46L26 0", Orange, 9),
            Solid("M-40 42H40L46 96H70V170H-70V96H-46Z", Orange, Line("M-70 104H70", Orange.Shade, 9), rim: 0),
            Outlined(Star(0, 72, 19, 10), Cream),
        ],
        Held = DishTower(),
        Aura = Halo(Orange, Cloche().At(0, 10, 0.5)),
        Legs = new(Iron, Red),
    };

    /// <summary>Freezes the customers' patience.</summary>
    public static Person Colette => new(
        Build.Slim with { Height = 102 },
        new(FairSkin, Face.Tapered, "#3F9BE0", Frost.Shade)
        {
            HasLashes = true,
            BrowWidth = 3.5,
            NoseSize = 0.7,
            Lipstick = "#E0365A",
            Marks = Dots([(32, 38)], 1.8, FairSkin.Line),
        },
        Linen)
    {
        // The sleeves are set apart from the top, so the Linen body has Sky arms. The beret
        // follows its stalk to hide the stalk's root, and the snowflake badge comes last to lie on
        // the beret. The sparkles on the skirt are placed from the waist, so 44 means 44 below it.
        // At 0.8, a halo snowflake's arms are 24 long before Halo's own scaling.
        Sleeve = Sky,
        Cuff = Linen,
        HairBack = Hair("M-76 -30C-80 -108 80 -108 76 -30C96 20 92 62 50 64H-50C-92 62 -96 20 -76 -30Z", Frost.Darker),
        HairFront =
        [
            Fringe("M-54 50C-102 40 -92 -92 0 -92C92 -92 102 40 54 50Q66 10 52 -36Q0 -36 -26 -60Q-38 -40 -54 -32Q-66 10 -54 50Z", Frost,
                "M-14 -68Q14 -48 48 -48M-68 -20Q-76 10 -68 32M68 -20Q76 10 68 32", "M-62 -40q6 -16 18 -24"),
            Tube("M14 -110l5 -12", Navy, 5),
            Solid("M-54 -72C-74 -112 30 -126 78 -90C104 -68 84 -48 62 -56Q6 -84 -54 -72Z", Navy, depth: 8),
            Snowflake().At(54, -78, 0.42),
        ],
        Clothes = Stripes(Navy.Base, pitch: 15, width: 5.5),
        Collar = Neckerchief(Red),
        Held = SnowWand(),
        Aura = Halo(Sky, Snowflake().Scaled(0.8)),
        Legs = new(Linen, Navy, Skirt(Sky, 42, 66, 64, Each([(-38, 44), (0, 30), (38, 44)], at => Sparkle(at.Item1, at.Item2, 9)))),
    };

    /// <summary>Doubles the takings.</summary>
    public static Person Sterling => new(
        Build.Lanky with { Shoulder = 51, Belly = 44 },
        new(FairSkin.Tinted(TanSkin.Base, 0.5), Face.Long, "#3E9638", Cocoa.Shade) { EyeSize = 0.9, BrowWidth = 6 },
        Pine)
    {
        // Shirt, waistcoat and buttons go into Lapels together, while the handkerchief comes after
        // it and so lies on top of the jacket. In the collar the tie comes first, so that the two
        // Linen points cover its upper end. Belly also sets the stance: Anatomy puts the hips 44 *
        // 0.47 = 20.68 to each side. The lens box has its middle at x -29, close to the eye's -28,
        // and must follow if the eyes move.
        Cuff = Linen,
        HairFront = Fringe(
            "M-69 2C-84 -44 -70 -78 -44 -84C-30 -116 40 -122 84 -96Q76 -90 72 -78Q80 -44 69 2Q58 -14 54 -50"
                + "Q10 -38 -38 -62Q-48 -52 -55 -46Q-58 -14 -69 2Z",
            Cocoa, "M-38 -62L-44 -84M-26 -68Q16 -56 58 -68M-24 -82Q20 -76 64 -90", "M-24 -94Q-4 -106 22 -104"),
        FaceWear = Glasses(Box(-51, -15, 44, 32, 9), Iron.Shade),
        Clothes =
        [
            Lapels(Pine, [Shirt(Linen), Outlined("M-30 44L0 74L30 44V180H-30Z", Butter), Buttons(Cocoa, (0, 88), (0, 106))]),
            Outlined("M26 52l5 -12l5 6l4 -6l2 12Z", Butter, 1.6),
        ],
        Collar = [Outlined("M-5 16H5L9 50L0 62L-9 50Z", Navy), Outlined("M-18 -4L0 14L-13 26L-23 6Z", Linen, 2.2).Paired()],
        Held = [Currency.Coin().At(-26, -34, 0.68, -14), Currency.Coin().At(6, -46, 0.8, 8), Sparkle(44, -82, 13)],
        Aura = Halo(Butter, Currency.Coin().Scaled(0.48)),
        Legs = new(Pine.Darker, Cocoa),
    };

    /// <summary>Cooks in no time.</summary>
    public static Person Nana => new(
        Build.Petite with { Belly = 60, Shoulder = 44 },
        new(FairSkin, Face.Chubby, "#7A62B8", Silver.Shade) { HasLashes = true, EyeSize = 0.9, Marks = Wrinkles(FairSkin) },
        Orange)
    {
        // The last argument of the tail makes it a pair, so one bun is drawn and Anatomy mirrors
        // it. The goggles are 21 in radius and sit at 23 on each side, which leaves 4 between
        // them, and they follow the strap to lie over it. Her Belly of 60 is above the 56 at which
        // Anatomy stops widening the hips. The apron comes after the skirt so that it lies in
        // front.
        HasShortSleeves = true,
        Tail = new(-54, -68, Hair(Puff(-14, -14, 27, 26, 8, seed: 2, unevenness: 0.03), Silver, "M-28 -10q0 -20 20 -16q10 8 -4 16"), true),
        HairBack = Hair(Puff(0, -12, 80, 46, 13, seed: 2, unevenness: 0.03), Silver),
        HairFront =
        [
            Fringe("M-70 -6C-86 -62 -44 -94 0 -94C44 -94 86 -62 70 -6Q54 -16 52 -36Q20 -34 0 -52Q-20 -34 -52 -36Q-54 -16 -70 -6Z", Silver),
            Tube("M-70 -50Q0 -84 70 -50", Cocoa, 9),
            Goggle().At(-23, -70).Paired(),
        ],
        Earring = Outlined(Circle(-73, 25, 6), Teal),
        Clothes =
        [
            Tube("M-22 36L-26 0M22 36L26 0", Cream, 7, 2),
            Solid(Box(-29, 32, 58, 70, 10), Cream, depth: 4, outline: 2.5),
            Bolt().At(0, 56, 0.55),
        ],
        Held = FlamingPan(),
        Aura = Halo(Coral, Bolt()),
        Legs = new(Cream, Cocoa, [Skirt(Teal, 61, 76, 80), Apron(Cream, 46, 58)]),
    };

    /// <summary>Skates every dish to its customer.</summary>
    public static Person Dash => new(
        Build.Slim,
        new(DeepSkin.Tinted(TanSkin.Base, 0.25), Face.Tapered, "#B8702A", DarkHair.Shade)
        {
            HasLashes = true,
            EyeSize = 1.08,
            BrowWidth = 4,
            NoseSize = 0.8,
            Lipstick = "#B5244A",
        },
        Pink)
    {
        // One ponytail, not a pair; its Butter tie comes after the hair to cover the root. The
        // legs repeat the tint used for the face, so change both together or her skin will no
        // longer match. The buttons are 16 apart on the line down the front and come after it.
        // Only her legs ask for skates.
        HasShortSleeves = true,
        Cuff = Linen,
        Tail = new(44, -78, [
            Hair("M-8 4C-8 -48 68 -50 72 10C74 44 62 60 82 84C36 86 22 50 24 20Z", Plum.Darker, "M14 -12C54 -22 42 40 60 68",
                "M12 -22q14 -10 28 -4"),
            Outlined(Ellipse(0, 0, 10, 15), Butter, 2.4).At(6, 0, 1, -40),
        ]),
        HairFront =
        [
            Fringe("M-70 8C-88 -58 -46 -94 0 -94C46 -94 88 -58 70 8Q58 -12 54 -38Q40 -42 32 -56Q14 -34 -30 -38L-24 -48"
                + "Q-40 -36 -55 -34Q-58 -12 -70 8Z",
                Plum.Darker, "M32 -56L30 -78M-24 -48Q-4 -56 6 -72", "M-58 -50q6 -14 18 -22"),
            Solid("M-40 0L-34 -26Q0 -40 34 -26L40 0Q0 -12 -40 0Z", Linen, Line("M-38 -12Q0 -25 38 -12", Pink.Shade, 5), 4)
                .At(-14, -80, 1, -12),
        ],
        Earring = Outlined(Star(-74, 27, 9, 4.5), Butter, 1.6),
        Clothes = [Line("M0 20V100", Pink.Shade, 2.4), Buttons(Linen, (0, 42), (0, 58), (0, 74))],
        Collar = RoundCollar(Linen),
        Held = WingedTray(),
        Aura = Halo(Pink, Currency.GoldStar().Scaled(0.48)),
        Legs = new(DeepSkin.Tinted(TanSkin.Base, 0.25), Teal, [Skirt(Pink, 42, 66, 52), Apron(Linen, 30, 36)], HasSkates: true),
    };

    /// <summary>
    /// Drawn around its own centre so that Nana's art can place one and mirror it. The lens has a
    /// radius of 14 inside a disc of 21, which leaves a rim 7 wide.
    /// </summary>
    private static Art Goggle() =>
        [Solid(Circle(0, 0, 21), Butter, depth: 3), Outlined(Circle(0, 0, 14), Sky), Gloss("M-8 -1q1 -6 7 -7", 3)];
}
