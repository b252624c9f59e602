/*
 * Builds the fiesta's ornaments as layered vector art, each piece drawn around a local origin so
 * that a caller can place, scale and turn it. Lists run from back to front, so a later entry
 * covers an earlier one, and reordering them changes what is hidden. Rosette is the shared motif:
 * tiles, dishes, plates and the cactus pot call it with their own colours. Where a method takes a
 * level, that level chooses trim, size or ornament, with Plain and Luxurious as the special cases.
 * The methods keep no state, and Plaza borrows the materials, flowers and cactus for its square.
 */
using static Zelmora.Artwork.Restaurants.Parts.Grades;

namespace Zelmora.Artwork.Restaurants.Restaurant03;

/// <summary>The fiesta's colours and crafts: painted clay and tiles, woven stripes and marigolds.</summary>
public static class Folkware
{
    /// <summary>
    /// The four tones of a material run from lightest to darkest; keep that order when adding one,
    /// since the drawing code relies on Light, Shade and Line to model form.
    /// </summary>
    public static readonly Material Magenta = new("#FF8CC6", "#E8408F", "#B82878", "#6E1650");
    public static readonly Material Marigold = new("#FFD75A", "#FFA51F", "#E8741A", "#8F4310");
    public static readonly Material Cobalt = new("#6E9BF5", "#3560CF", "#2743A0", "#18265F");
    public static readonly Material Clay = new("#F5A672", "#D9733F", "#AE4E30", "#662A1E");
    public static readonly Material Copper = new("#FFC9A0", "#E88A50", "#B65A34", "#68301E");
    public static readonly Material Palm = new("#FFF0BC", "#EECF86", "#CFA35C", "#80562C");

    /// <summary>The painted flower of tiles and pots, 12 in radius.</summary>
    public static Art Rosette(Colour petals, Colour heart) =>
        [Repeat(6, i => Fill(Petal(13, 9), petals).Rotated(i * 60)), Fill(Circle(0, 0, 3.6), heart)];

    /// <summary>
    /// Three puffs shrink from a radius of 16 to 11 to 5 while growing paler and creeping upwards,
    /// which makes the flower look domed. Callers scale from the 16, so 0.55 gives a bloom about 9
    /// in radius.
    /// </summary>
    public static Art Bloom(Material flower) =>
    [
        Solid(Puff(0, 0, 16, 15, 11, unevenness: 0.04), flower.Darker, depth: 2, outline: 1.8, rim: 0),
        Outlined(Puff(-1, -2, 11, 10, 9), flower, flower.Shade, 1.4),
        Outlined(Puff(-1, -3, 5, 4.5, 6), flower.Light, flower.Shade, 1.2),
    ];

    /// <summary>A row of square tiles, centred on the origin.</summary>
    public static Art Tiles(int count, double size) =>
        Repeat(count, i => Tile(i % 2 == 0).At((i - (count - 1) / 2.0) * size, 0, size / 44));

    /// <summary>A glazed dish with ears, for the button box.</summary>
    public static Art Cazuela(Material glaze, int level, Art contents)
    {
        var rim = Pick(level, Clay, Cream, Butter);
        Art flowers = Each([(-68, 40), (-36, 52), (0, 56), (36, 52), (68, 40)], (at, i) =>
            Rosette(i % 2 == 0 ? White : Marigold.Light, Magenta.Base).At(at.Item1, at.Item2, 0.9));
        // The steps add up to 180 across and 0 down, so the line runs from (-90, 26) to (90, 26)
        // and mirrors itself about its lowest point at (0, 56).
        Art zigzag =
            Line("M-90 26l12 14l12 -6l12 15l13 -9l14 14l14 -11l13 13l13 -13l14 11l14 -14l13 9l12 -15l12 6l12 -14", Cream.Base, 3.5);
        // The back rim is drawn before the contents, and the front wall and front rim after them.
        // The wall's top edge dips to y = 36 in the middle, so anything lower is hidden and the
        // food seems to sit inside the dish.
        return
        [
            ContactShadow(6, 62, 102, 22, 0.45),
            Tube("M-92 -12q-19 -2 -17 12t17 12", level == Plain ? Clay : rim, 6).Paired(),
            Outlined(Ellipse(0, -4, 94, 40), Clay.Darker, 3),
            Tube("M-94 -4A94 40 0 0 1 94 -4", rim, 6),
            contents,
            Solid("M-94 -4A94 40 0 0 0 94 -4L84 46C66 86 -66 86 -84 46Z", level == Plain ? Clay : glaze, depth: 8, rim: 0, inside:
                [level == Plain ? zigzag.At(0, 5) : flowers, When(level == Luxurious, Line("M-90 40C-66 86 66 86 90 40", Butter.Base, 7))]),
            Tube("M-94 -4A94 40 0 0 0 94 -4", rim, 6),
            Glints(level, (100, -46), (-104, 48)),
        ];
    }

    /// <summary>A striped runner lying from back to front, with a fringe.</summary>
    public static Art Serape(Material ground, int level)
    {
        var (half, reach) = (Pick(level, 98, 102, 106), Pick(level, 104, 122, 132));
        // The far edge is 10 narrower on each side than the near one, which suggests depth: a half
        // of 98 gives 176 at the back and 196 at the front.
        var cloth = Rounded(6, (10 - half, -reach), (half - 10, -reach), (half, reach), (-half, reach));
        Colour[] yarns = [Marigold.Base, Marigold.Light, White, Teal.Light, Teal.Shade, ground.Line];
        // Six stripes of 4.5 fill y from -13 to 14, and their width of 240 outruns even the widest
        // cloth, 212.
        Art band = Each(yarns, (yarn, i) => Fill(Box(-120, i * 4.5 - 13, 240, 4.5), yarn));
        // The fringe starts 2 inside the front edge and is drawn first, so the cloth hides its
        // roots. Whole-number division sets its count: a half of 98 gives 19 threads, leaning from
        // -2.7 to 2.7 around the upright tenth. The far band is flipped before it is moved, so the
        // yarn order mirrors that of the near band.
        return
        [
            CastShade(cloth).At(4, 6),
            Repeat(half / 5, i =>
                Tube($"M{i * 10 - half + 6} {reach - 2}l{(i - half / 10) * 0.3} 11", level == Luxurious ? Butter : Cream, 3, 1)),
            Solid(cloth, ground, depth: 3, inside:
            [
                Repeat(30, i => Line($"M-120 {i * 9 - 132}h240", ground.Shade, 1.5, 0.35)),
                band.At(0, reach - 22),
                band.Scaled(1, -1).At(0, 22 - reach),
                When(level > Plain, band.Scaled(1, 1.2)),
                When(level == Luxurious, Line(cloth, Butter.Base, 9)),
            ]),
        ];
    }

    /// <summary>A hand-painted plate, for the dish box.</summary>
    public static Art Plate(Material paint, int level)
    {
        var rim = level == Plain ? Ellipse(0, 27, 95, 47) : Puff(0, 27, 96, 46, Pick(level, 0, 14, 22), unevenness: 0, flat: 0.9);
        // These points carry dots on a plain plate and flowers on the others. Keep the flower
        // count even, or two of the same colour will meet where the ring closes.
        var marks = Around(0, 26, 83, 38, Pick(level, 20, 14, 14));
        Art petals = Each(marks, (at, i) => Rosette(i % 2 == 0 ? White : Marigold.Light, Magenta.Base).Scaled(0.8, 0.55).At(at));
        return
        [
            Outlined(Ellipse(0, 35, 90, 44), Clay, 3),
            Solid(rim, level == Plain ? China : paint, depth: 3, rim: 0, inside: level == Plain
                ? [Line(rim, paint.Base, 9), Dots(marks, 3, paint.Base)]
                : [petals, When(level == Luxurious, Line(rim, Butter.Base, 8))]),
            Outlined(Ellipse(0, 27, 70, 30), China.Shade, level == Luxurious ? Butter.Base : paint.Light, 2.5),
            Fill(Ellipse(1, 29, 66, 27), China),
            Rosette(paint.Light, Marigold.Base).Scaled(1.9, 0.95).At(0, 28).Faded(0.6),
        ];
    }

    public static Art Cactus()
    {
        // A pad's foot lies at about its own origin, so the turn pivots at the joint and not at
        // the pad's middle.
        Art Pad(double x, double y, double size, double degrees) =>
            Solid(Ellipse(0, -26, 19, 27), Leaf.Darker, Dots(Scatter(0, -26, 13, 20, 7), 1.4, Cream.Base), 4, 2.5).At(x, y, size, degrees);
        // The middle pad covers the feet of the side pads, and the pot covers its own. The blooms
        // are placed by hand on the side pads' tips: 53 * 0.8 turned by -34 from (-10, -84) ends
        // near (-34, -119). Move a pad and its bloom must follow.
        return
        [
            ContactShadow(5, 2, 44, 12),
            Pad(-10, -84, 0.8, -34), Pad(10, -86, 0.7, 28), Pad(0, -40, 1.1, 0),
            Bloom(Magenta).At(-34, -120, 0.55), Bloom(Marigold).At(28, -120, 0.5),
            Solid("M-33 -42H33L25 -2Q0 9 -25 -2Z", China, Rosette(Cobalt.Base, Marigold.Base).At(0, -16, 1.2)),
            Solid(Box(-37, -50, 74, 14, 6), Cobalt, depth: 3),
        ];
    }

    public static Art Maracas()
    {
        Art One(Material paint) =>
        [
            Tube("M0 10V62", Wood, 7),
            Solid(Ellipse(0, -6, 20, 25), paint,
                [Line("M-22 -4q22 12 44 0", Cream.Base, 10), Dots([(-11, 0), (0, 2), (11, 0)], 2.6, Teal.Shade)]),
            Gloss("M-12 -14q2 -8 8 -10"),
        ];
        // Turning each handle inwards crosses the pair: the left one's end, 62 below its origin,
        // swings about 35 to the right and finishes near x = 13.
        return [ContactShadow(4, 30, 54, 26, 0.25), One(Magenta).At(-22, 0, 1, -34), One(Marigold).At(22, 0, 1, 34)];
    }

    /// <summary>
    /// The side of 44 is what Tiles divides by to reach the size asked for, so change both
    /// together.
    /// </summary>
    private static Art Tile(bool white) =>
    [
        Outlined(Box(-22, -22, 44, 44, 3), white ? China : Cobalt, Cobalt.Line, 1.6),
        Dots([(-16, -16), (16, -16), (-16, 16), (16, 16)], 3.5, white ? Marigold.Base : White),
        (white ? Rosette(Cobalt.Base, Marigold.Base) : Rosette(Marigold.Light, Magenta.Base)).Scaled(1.3),
    ];
}
