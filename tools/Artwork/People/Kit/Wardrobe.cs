/*
 * Draws what people wear as layers of vector art, from the materials, colours and measures that
 * the caller passes in. No state is kept between calls, and a later layer in a list covers the
 * earlier ones, so the order matters wherever pieces join. Face pieces sit around the point
 * between the eyes, and garments around the base of the neck or the waist. Several symmetrical
 * pieces give just their left half and leave the right one to Paired.
 */
namespace Zelmora.Artwork.People.Kit;

/// <summary>Hair, clothes and trinkets that more than one person wears.</summary>
internal static class Wardrobe
{
    /// <summary>
    /// Materials here list their four colours from the lightest to the darkest.
    /// </summary>
    public static readonly Material Chestnut = new("#B9754A", "#8A4C2E", "#66331F", "#3E1D16");
    public static readonly Material Linen = new("#FFFFFF", "#FBF8F4", "#DAD6EA", "#6E6794");

    /// <summary>A mass of hair with its partings and the shine at its upper left.</summary>
    public static Art Hair(Shape shape, Material hair, Shape? strands = null, Shape? shine = null) => Solid(shape, hair, rim: 0.15, inside:
    [
        strands is null ? [] : Line(strands, hair.Shade, 2.4),
        shine is null ? [] : Line(shine, hair.Light.Mix(White, 0.35), 4.5, 0.85),
    ]);

    /// <summary>Hair over the forehead, with the shade that it casts there.</summary>
    public static Art Fringe(Shape shape, Material hair, Shape? strands = null, Shape? shine = null) =>
        [CastShade(shape, 0.14).At(1, 5).ClippedTo(Face.Round), Hair(shape, hair, strands, shine)];

    /// <summary>
    /// Nine rows span 8 × 19 = 152 units at the default pitch. The lines run out to x ±90, wider
    /// than the predefined builds, so they rely on being clipped to the torso.
    /// </summary>
    public static Art Stripes(Colour colour, double pitch = 19, double width = 7) =>
        Repeat(9, row => Line($"M-90 {14 + row * pitch}q90 16 180 0", colour, width));

    public static Art Buttons(Material material, params (double X, double Y)[] places) =>
        Each(places, place => Outlined(Circle(place.X, place.Y, 4), material, 1.6));

    /// <summary>
    /// The lens must lie left of x 0, since Paired supplies the right one. The side arm is added to
    /// the line but not to the fill, and the bridge crosses the middle, so it stays outside the
    /// pair.
    /// </summary>
    public static Art Glasses(Shape leftLens, Colour frame) =>
    [
        Art.Stack(Fill(leftLens, White, 0.14), Line(leftLens + "M-53 -3l-12 -4", frame, 3.6)).Paired(),
        Line("M-6 -2q6 -5 12 0", frame, 3.6),
    ];

    public static Art Moustache(Material hair) =>
        Solid("M0 27C-12 19 -24 33 -41 24C-39 44 -12 43 0 34C12 43 39 44 41 24C24 33 12 19 0 27Z", hair, depth: 3, outline: 2.4, rim: 0);

    public static Art Wrinkles(Material skin) => Line("M-26 32q-4 6 -2 12M-47 6l-6 3M-46 11l-4 4", skin.Shade, 2).Paired();

    public static Art Freckles(Colour colour) => Dots([(-47, 24), (-38, 28), (-45, 32)], 1.6, colour).Paired();

    public static Art RoundCollar(Material cloth) => Outlined("M-18 -4C-38 2 -33 29 -14 26Q-2 23 0 14Q-13 12 -18 -4Z", cloth, 2.4).Paired();

    /// <summary>The open front of a jacket, with what is worn under it.</summary>
    public static Art Lapels(Material jacket, Art shirt)
    {
        // Narrows from 48 units wide at the neck to 26 at y 180.
        Shape opening = "M-24 -4L-13 180H13L24 -4Z";
        return
        [
            shirt.ClippedTo(opening),
            Line(opening, jacket.Line, 2.4),
            Outlined("M-21 -3L-39 16L-29 29L-35 39L-16 76Z", jacket, 2.4).Paired(),
        ];
    }

    /// <summary>
    /// Larger than the opening in Lapels on all sides, so the clip there decides what is seen of
    /// it.
    /// </summary>
    public static Art Shirt(Material cloth) => Fill(Box(-40, -10, 80, 200), cloth);

    public static Art Bow(Material cloth) =>
    [
        Outlined("M0 0C-8 -10 -22 -14 -21 0C-22 14 -8 10 0 0Z", cloth, 2.2).Paired(),
        Outlined(Box(-5, -6, 10, 12, 4), cloth, 2.2),
    ];

    /// <summary>
    /// The two tails point 28 and 25 degrees either side of straight down. The knot comes last, to
    /// cover where they meet the band.
    /// </summary>
    public static Art Neckerchief(Material cloth) =>
    [
        Each([152.0, 205], angle => Outlined(Petal(30, 17), cloth, 2.2).Rotated(angle).At(2, 18)),
        Outlined("M-21 -5Q0 15 21 -5L25 5Q0 32 -25 5Z", cloth, 2.4),
        Outlined(Circle(2, 18, 6.5), cloth, 2.2),
    ];

    public static Art Daisy(Material petals) =>
        [Outlined(Puff(0, 0, 10, 10, 6, unevenness: 0, flat: 0.5), petals, 1.6), Outlined(Circle(0, 0, 5), Butter, 1.4)];

    /// <summary>A skirt from the waist, flaring to a scalloped hem.</summary>
    public static Art Skirt(Material cloth, double waist, double hem, double length, Art? pattern = null)
    {
        // Scallop width times count must equal the whole hem, or the sides would not start at its
        // end: hem / 3 × 6 = 2 × hem.
        Shape flare = $"{Scallops(-hem, length, hem / 3, 6, 7)}Q{hem - 4} 20 {waist} -4Q0 4 {-waist} -4Q{-hem + 4} 20 {-hem} {length}Z";
        var folds = Line($"M{-waist * 0.6} 14L{-hem * 0.66} {length}M{-waist * 0.25} 24L{-hem * 0.33} {length}", cloth.Shade, 2.2);
        return Solid(flare, cloth, [folds.Paired(), pattern ?? []], depth: 7, rim: 0.2);
    }

    /// <summary>A frilled half apron tied at the waist.</summary>
    public static Art Apron(Material cloth, double half, double length) =>
    [
        Solid($"{Scallops(-half, length, half * 0.4, 5, 6)}L{half * 0.8} 0H{-half * 0.8}Z", cloth, depth: 4, outline: 2.5),
        Outlined($"M-13 {length * 0.35}h26v8a13 11 0 0 1 -26 0Z", cloth.Darker, 1.8),
        Outlined(Box(-half - 8, -8, 2 * half + 16, 11, 5), cloth, 2.4),
    ];
}
