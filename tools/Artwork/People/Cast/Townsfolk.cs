/*
 * Describes the people of the story in the same way as the heroes: a Person with a build, a face,
 * the colour of the top, and layers of art in which later pieces cover earlier ones. Figures draws
 * Poppy as the guide. All of them have legs, so Anatomy gives them the short hem and a shadow, and
 * none has a halo, so their sheet is smaller than a hero's. Face and hair are measured from the
 * point between the eyes, clothes and collar from the top of the torso.
 */
using Zelmora.Artwork.People.Kit;
using static Zelmora.Artwork.People.Kit.Wardrobe;

namespace Zelmora.Artwork.People.Cast;

/// <summary>The people of the story.</summary>
public static class Townsfolk
{
    /// <summary>The young chef who guides the player.</summary>
    public static Person Poppy => new(
        Build.Slim,
        new(FairSkin.Tinted(TanSkin.Base, 0.3), Face.Tapered, "#1FA39C", Chestnut.Shade)
        {
            HasLashes = true,
            EyeSize = 1.1,
            BrowWidth = 4,
            NoseSize = 0.75,
            Marks = Freckles("#D98E68"),
        },
        Linen)
    {
        // The tail hangs low on one side, and its bow comes after the hair to hide the knot. The
        // toque follows the fringe, whose top at -92 disappears under the hat. The coat is
        // double-breasted: buttons at x -13 and 11 in two rows, left of the edge line at 18. Basil
        // has the same skin tint and iris, so a change to the family likeness belongs in both.
        Cuff = Teal,
        Tail = new(-56, 22, [
            Hair("M8 -8C-24 -22 -48 4 -42 32C-39 48 -46 56 -54 60C-20 74 12 48 8 -8Z", Chestnut, "M-8 4C-28 14 -20 40 -34 56",
                "M-32 20q2 -12 12 -17"),
            Bow(Coral).At(-10, 2, 0.85, -50),
        ]),
        HairBack = Hair("M-76 -20C-82 -110 82 -110 76 -20C84 20 76 50 52 56H-50C-74 48 -82 20 -76 -20Z", Chestnut.Darker),
        HairFront =
        [
            Fringe("M-70 12C-88 -56 -46 -92 0 -92C46 -92 88 -56 70 12Q58 -6 54 -34Q34 -38 22 -58Q10 -40 -16 -37"
                + "Q-8 -44 -7 -51Q-28 -35 -54 -34Q-58 -6 -70 12Z",
                Chestnut, "M22 -58L20 -76M-7 -51L0 -68M44 -62q12 12 16 30", "M-60 -44q6 -12 16 -17"),
            Toque().At(4, -68, 1, 5),
        ],
        Earring = Outlined(Circle(-73, 21, 4), Butter, 1.6),
        Clothes = [Line("M-16 20Q14 26 18 40V140", Linen.Shade, 2.5), Buttons(Butter, (-13, 52), (11, 52), (-13, 72), (11, 72))],
        Collar = Neckerchief(Coral),
        Legs = new(Navy, Coral, [Skirt(Teal, 42, 60, 66), Apron(Cream, 34, 46)]),
    };

    /// <summary>Poppy's grandfather, who once ran every kitchen in town.</summary>
    public static Person Basil => new(
        Build.Plump,
        new(FairSkin.Tinted(TanSkin.Base, 0.3), Face.Chubby, "#1FA39C", Silver.Light)
        {
            EyeSize = 0.82,
            BrowWidth = 9,
            NoseSize = 1.45,
            Marks = [Wrinkles(FairSkin), Line("M-20 -52q20 -6 40 0M-14 -61q14 -4 28 0", FairSkin.Shade, 2.2)],
        },
        Pine)
    {
        // Cream sleeves and a Cream wedge at the neck turn the Pine top into a waistcoat over a
        // shirt. There is no fringe: the hair is tufts at the sides and two strands, which leaves
        // the gloss and the forehead lines in view. The watch chain starts at the middle button,
        // (7, 88), and ends at the right pocket, whose line is at y 84, so the three must move
        // together.
        Sleeve = Cream,
        HairBack = Hair(Puff(-64, -24, 20, 30, 7, seed: 3), Silver).Paired(),
        HairFront =
        [
            Hair("M-70 -4C-84 -24 -74 -52 -56 -58Q-60 -46 -53 -42Q-60 -34 -56 -26Q-64 -16 -70 -4Z", Silver).Paired(),
            Tube("M-4 -80q-8 -16 4 -20M6 -80q2 -16 14 -14", Silver, 3, 1.5),
            Gloss("M-40 -62q8 -10 20 -12", 5, 0.6),
        ],
        FaceWear = [Moustache(Silver).At(0, -4, 1.16), Glasses(Box(-49, -14, 42, 32, 13), Butter.Shade)],
        Clothes =
        [
            Outlined("M-26 -4L0 58L26 -4Z", Cream, Pine.Line, 2.5),
            Line("M0 58V140M-40 84h20M20 84h20", Pine.Line, 2.5),
            Buttons(Butter, (7, 68), (7, 88), (7, 108)),
            Line("M7 88Q22 108 32 85", Butter.Base, 2.2),
        ],
        Collar = Bow(Coral).At(0, 19),
        Legs = new(Cocoa, Charcoal),
    };

    /// <summary>
    /// Belly shapes the torso at its full 58, but Anatomy counts only 56 of it for the hips, which
    /// gives 56 * 0.47 = 26.32 to each side.
    /// </summary>
    public static Person Mayor => new(
        Build.Plump with { Height = 100, Belly = 58 },
        new(DeepSkin, Face.Round, "#8A4A22", DarkHair.Shade) { HasLashes = true, BrowWidth = 4, Lipstick = "#B5244A" },
        Pink)
    {
        // The feather comes before the hat, which covers its root. The pearls follow a curve: i =
        // 3 hangs lowest at (0, 22), while i = 0 and 6 end at (-24, 4) and (24, 4). The rosette at
        // (8, 64) lies on the sash, which passes y 64 at x 8, so a new slant for the sash needs a
        // new place for the rosette. It belongs to the collar, which Body draws after the clothes
        // and the neck.
        HairBack = Hair(Puff(0, -26, 88, 74, 15, seed: 8, unevenness: 0.03), DarkHair),
        HairFront =
        [
            Fringe("M-70 -2C-82 -56 -44 -90 0 -90C44 -90 82 -56 70 -2Q54 -18 52 -42Q20 -40 -14 -62Q-30 -42 -52 -40Q-56 -16 -70 -2Z",
                DarkHair),
            Line("M-12 -66Q16 -50 48 -52M-8 -76Q22 -62 54 -62", Silver.Shade, 3.5),
            Outlined(Petal(62, 24), Teal).At(-40, -92, 1, -32),
            Art.Stack(Solid(Ellipse(0, 0, 46, 12), Plum, depth: 3), Solid(Drum(0, -22, 28, 18, squash: 0.25), Plum),
                Daisy(Linen).At(-18, -8))
                .At(-22, -90, 1, -14),
        ],
        Earring = Outlined(Circle(-73, 25, 6.5), China),
        Clothes = [Lapels(Pink, Shirt(Cream)), Tube("M-46 6L58 118", Teal, 17), Line("M-46 6L58 118", Butter.Light, 3)],
        Collar =
        [
            Repeat(7, i => Outlined(Circle((i - 3) * 8, 22 - (i - 3) * (i - 3) * 2, 4.6), China, 1.5)),
            Outlined(Puff(8, 64, 15, 15, 10, unevenness: 0), Butter),
            Outlined(Star(8, 65, 10, 5), Coral, 1.2),
        ],
        Legs = new(DeepSkin, Plum, Skirt(Plum, 59, 69, 72)),
    };

    /// <summary>The carpenter who mends the old restaurants.</summary>
    public static Person Finn => new(
        Build.Lanky with { Shoulder = 50, Arm = 18 },
        new(FairSkin, Face.Square, "#3F86D0", AuburnHair.Base) { EyeSize = 0.95, BrowWidth = 6, Marks = Freckles("#D9805A") },
        Red)
    {
        // The pencil comes before the hair, so that its inner end is tucked in behind the ear's
        // side of the fringe. The helmet's dome follows the hair, and the brim follows the dome to
        // cover its lower edge. Strap and button are stacked before they are paired, which keeps
        // each button on its strap. The hammer's head comes after the handle to cover its top, and
        // the tilt turns both together.
        HasShortSleeves = true,
        Cuff = Red.Lighter,
        HairFront =
        [
            Tube("M62 -8L92 -34", Butter, 6, 2),
            Fringe("M-70 4L-80 -22L-72 -26L-78 -50H78L72 -26L78 -20L69 4L56 -38L38 -44L30 -38L14 -48L-2 -38L-12 -48"
                + "L-32 -39L-40 -45L-56 -36Z", AuburnHair),
            Solid("M-70 -56C-70 -122 70 -122 70 -56Z", Butter,
                [Line("M-14 -104V-60M14 -104V-60", Butter.Shade), Gloss("M-52 -72q6 -18 24 -24")]),
            Solid("M-82 -48Q-84 -60 -70 -62Q0 -74 70 -62Q84 -60 82 -48Q0 -58 -82 -48Z", Butter, depth: 3),
        ],
        Clothes =
        [
            Stripes(Red.Shade, pitch: 22, width: 5),
            Solid("M-30 44H30L34 96H60V170H-60V96H-34Z", Navy, Line("M-15 64h30v22h-30Z", Navy.Light, 2), rim: 0),
            Art.Stack(Tube("M-24 46L-29 0", Navy, 9, 2), Buttons(Steel, (-23, 51))).Paired(),
        ],
        Held = Art.Stack(Tube("M0 20V-56", Wood, 9), Solid("M-26 -72H10Q28 -72 34 -52Q22 -60 10 -52H-26Z", Steel, depth: 4)).Rotated(-10),
        Legs = new(Navy, Wood),
    };

    /// <summary>The food critic, hard to please.</summary>
    public static Person Crane => new(
        Build.Lanky with { Shoulder = 41, Belly = 38, Arm = 14, Height = 114 },
        new(FairSkin, Face.Long, "#7A62B8", Iron.Base)
        {
            EyeSize = 0.84,
            NoseSize = 1.25,
            Marks = Line("M-50 22q6 14 14 20", FairSkin.Shade, 2.2).Paired(),
        },
        Plum.Darker)
    {
        // The monocle is for one eye only: it sits at x 28, the middle of the eye on the right,
        // and its radius of 20 clears an eye 16 * 0.84 = 13.4 high from the middle. The cord
        // starts at (46, 10), on the rim of the lens. The pale fill comes before the frame, which
        // stays clear. The moustache is half drawn and then paired.
        HairFront =
        [
            Fringe("M-69 4C-86 -50 -62 -84 -34 -88C-20 -116 44 -118 62 -84Q84 -50 69 4Q58 -18 54 -54Q24 -62 0 -46"
                + "Q-24 -62 -54 -54Q-58 -18 -69 4Z",
                Iron, "M20 -60Q30 -80 46 -88M-30 -62Q-34 -74 -30 -84"),
            Line("M-2 -54Q-6 -88 22 -101", Silver.Base, 7),
        ],
        FaceWear =
        [
            Line("M-2 31Q-20 26 -28 33q-9 4 -10 -6", Iron.Shade, 4.5).Paired(),
            Fill(Circle(28, 1, 20), White, 0.2),
            Line(Circle(28, 1, 20), Butter.Shade, 3.4),
            Line("M46 10Q62 44 50 70", Butter.Shade, 1.8),
        ],
        Clothes = [Lapels(Plum.Darker, Shirt(Iron)), Daisy(Red).At(28, 30, 0.7)],
        Collar = Solid("M-18 -2Q0 14 18 -2L14 18Q18 38 0 52Q-18 38 -14 18Z", Butter, Line("M-10 18Q0 24 10 18", Butter.Shade, 2.4),
            depth: 4, outline: 2.4),
        Legs = new(Iron, Cocoa),
    };

    /// <summary>
    /// The band comes after the crown to cover its lower edge, and its bottom is curved to go round
    /// a head. The origin lies near the band, so the caller's position says where the hat sits,
    /// while the crown rises above it.
    /// </summary>
    private static Art Toque() =>
    [
        Solid("M-48 -12C-88 -24 -76 -74 -38 -64C-28 -94 28 -94 38 -64C76 -74 88 -24 48 -12Z", Linen, depth: 8,
            inside: Line("M-38 -64q-2 16 8 36M38 -64q2 16 -8 36M0 -52v22", Linen.Shade, 3)),
        Solid("M-52 -22Q0 -36 52 -22L55 6Q0 -10 -55 6Z", Linen, Line("M-54 -3Q0 -18 54 -3", Teal.Base, 5), depth: 3),
    ];
}
