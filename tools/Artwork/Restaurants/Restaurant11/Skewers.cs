/*
 * Draws grilled skewers by combining a stick with a repeated piece. Each Skewer holds a delegate
 * to one of the Morsels methods; Draw threads several pieces on a level stick, and Lying adds a
 * shadow and places the result. OnGrill is Lying at a fixed slant, and Burnt works on top of
 * OnGrill, while Standing builds its own short upright version from two raw pieces. The position
 * passed to a morsel only matters as odd or even, which makes neighbours differ.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;

namespace Zelmora.Artwork.Restaurants.Restaurant11;

/// <summary>One of the four things that are grilled on a stick.</summary>
/// <param name="Morsel">Draws the piece at a position on the stick, raw or grilled, around the origin.</param>
/// <param name="Lean">How far the pieces are turned on an upright stick, in degrees.</param>
internal sealed record Skewer(string Item, Func<int, bool, Art> Morsel, double Lean = 0)
{
    /// <summary>
    /// Only the shrimp has a lean, and only Standing applies it; the lying views turn their pieces
    /// by a few degrees instead.
    /// </summary>
    public static IReadOnlyList<Skewer> All { get; } =
    [
        new("Pepper", Morsels.Pepper), new("Beef", Morsels.Beef), new("Cactus", Morsels.Cactus),
        new("FrozenShrimp", Morsels.Shrimp, Lean: -62),
    ];

    /// <summary>Lying level, about 190 long, with its handle on the left.</summary>
    public Art Draw(int level, bool grilled)
    {
        // Three pieces 43 apart, or four 35 apart, take up a similar length. They are centred on x
        // = 8 to leave room for the handle, and run from right to left: the plain skewer puts them
        // at 51, 8 and -35, so each later piece overlaps the one to its right. Their turn
        // alternates between -5 and 5 degrees.
        var (count, pitch) = level == Plain ? (3, 43.0) : (4, 35.0);
        // Joining the circle to the path makes stick and ring one tube with a common outline. The
        // stick then starts at x = -80, where the ring of radius 8 around -88 ends.
        Art stick = level == Plain
            ? Tube("M-92 0H90", Wood, 5, 2)
            : Tube("M-80 0H92" + Circle(-88, 0, 8), Trim(level), 4.5, 2);
        return
        [
            stick,
            Repeat(count, i => Morsel(i, grilled).At(8 + ((count - 1) / 2.0 - i) * pitch, 0, level == Plain ? 1 : 0.96, i % 2 * 10 - 5)),
            When(level == Luxurious && grilled,
                [Dots(Scatter(8, 0, 60, 14, 12), 1.9, Cream.Light), Restaurant01.Breakfast.Sprig().At(72, 0, 0.85, 70)]),
        ];
    }

    /// <summary>Raw and upright, as it waits in its pot.</summary>
    public Art Standing(int first) =>
        [Tube("M0 40V-86", Wood, 4.5, 2), Morsel(first, false).At(0, -52, 0.98, Lean), Morsel(first + 1, false).At(0, -8, 1.02, Lean)];

    /// <summary>Aslant, as it lies on the grill and in its trough.</summary>
    public Art OnGrill(int level, bool grilled) => Lying(level, grilled, 0, 19, 1, -32);

    /// <summary>
    /// The embers follow the slant of OnGrill: they lie at (-29, 37), (7, 14) and (43, -9), close
    /// to a line through (0, 19) rising at 32 degrees. If that slant or offset changes, these steps
    /// must change with it.
    /// </summary>
    public Art Burnt(int level) =>
    [
        Fireplaces.Ashen(OnGrill(level, grilled: true)).Tinted("#8A8090", 0.16),
        Repeat(3, i => Fireplaces.Ember().At(i * 36 - 29, 37 - i * 23, 1, i * 60)),
    ];

    /// <summary>
    /// Shadow and skewer are stacked before they are placed, so the shadow shares the skewer's turn
    /// and scale.
    /// </summary>
    public Art Lying(int level, bool grilled, double x, double y, double scale, double degrees) =>
        Art.Stack(ContactShadow(4, 14, 88, 26, 0.4), Draw(level, grilled)).At(x, y, scale, degrees);
}

/// <summary>The pieces on the skewers, each about 42 wide and 56 tall.</summary>
internal static class Morsels
{
    /// <summary>
    /// Beef, cactus and shrimp each have a raw and a grilled material here. Pepper has none of its
    /// own: it tints a common colour when grilled and borrows the grilled cactus tone for its
    /// stalk.
    /// </summary>
    private static readonly Material Nopal = new("#BDF2B0", "#6CCC84", "#3C9C6C", "#1B563E");
    private static readonly Material RawBeef = new("#FF8C8C", "#E04858", "#AE2C48", "#6A1830");
    private static readonly Material SearedBeef = new("#E08A48", "#AE4E2A", "#7A2C20", "#441814");
    private static readonly Material GrilledNopal = new("#BCD848", "#6CA42C", "#44762A", "#24421C");
    private static readonly Material RawShrimp = new("#FFF6F4", "#F6D2D8", "#D0A0B8", "#7C4C6C");
    private static readonly Material GrilledShrimp = new("#FFD2B0", "#FF8C5E", "#E85A3C", "#8E2C20");

    public static Art Pepper(int position, bool grilled)
    {
        // Even positions are red and odd ones yellow. The tint is applied to whichever was chosen,
        // so the alternation survives grilling.
        var skin = position % 2 == 0 ? Red : Butter;
        var tone = grilled ? skin.Tinted("#C8480C", 0.18) : skin;
        return
        [
            Tube("M0 -22q-1 -8 6 -11", grilled ? GrilledNopal : Leaf, 4, 1.8),
            Solid("M0 -22C10 -30 23 -24 21 -4C20 10 18 27 8 26Q0 31 -8 26C-18 27 -20 10 -21 -4C-23 -24 -10 -30 0 -22Z", tone,
                [Line("M-6 -19Q-11 4 -7 25M6 -19Q11 4 7 25", tone.Shade, 2), Sear(grilled)], 4, 2.5),
            Gloss("M-15 -15q-1 6 0 11", 3),
        ];
    }

    /// <summary>
    /// The crescent at the right is drawn first and only its outer edge shows past the meat. Odd
    /// positions lower one top corner from -27 to -24, enough to vary the outline. Grilling swaps
    /// the pale marbling for a browned edge, sear marks and a dark streak.
    /// </summary>
    public static Art Beef(int position, bool grilled) =>
    [
        Outlined("M14 -23Q36 0 14 24Q22 0 14 -23Z", grilled ? Crumb : Plum.Lighter, 2).At(2, 0),
        Solid(Blob((-18, -21), (-2, -27 + position % 2 * 3), (16, -22), (19, -2), (18, 20), (0, 27), (-17, 22), (-21, 2)),
            grilled ? SearedBeef : RawBeef, depth: 6, outline: 2.5, inside: grilled
                ? [Line("M-20 -17Q0 -32 18 -18", Crumb.Base, 7, 0.7), Sear(true), Line("M-8 -14l12 30", SearedBeef.Line, 3, 0.5)]
                : Line("M-16 -12q10 2 14 10t16 4M-12 12q6 -4 10 -14M4 -20q2 8 10 8", "#FFE2DC", 2.4)),
        Gloss("M-14 -8q0 -8 7 -10M6 15l5 -3", 3, 0.75),
    ];

    public static Art Cactus(int position, bool grilled)
    {
        var flesh = grilled ? GrilledNopal : Nopal;
        Art spines = Each([(-8, -12), (7, -6), (-4, 6), (3, 17)], at => Line("M-3 -3L0 1L3 -3", "#FFFCD8", 1.8).At(at));
        // Both buds come before the pad, which hides where they join it. Inside the pad the spines
        // follow the grill marks, so they stay visible on the cooked piece.
        Art pad =
        [
            Solid(Ellipse(0, -10, 9, 12), flesh, depth: 3, outline: 2.2).At(-9, -17, 1, -32),
            Solid(Ellipse(0, -9, 6.5, 9), Pink.Darker, depth: 2, outline: 2).At(9, -19, 1, 26),
            Line("M-18 -10l-6 -2M18 -10l6 -2M-15 8l-6 3M15 8l6 3", flesh.Line, 1.8),
            Solid("M0 30C-8 30 -20 10 -20 -5C-20 -31 20 -31 20 -5C20 10 8 30 0 30Z", flesh,
                [When(grilled, Line("M-14 0l26 -15M-9 16l24 -14", Cocoa.Shade, 4.5, 0.7)), spines], 4, 2.5),
        ];
        // Odd positions reuse the finished pad as its mirror image, so its details need to be
        // drawn only once.
        return position % 2 == 0 ? pad : pad.Mirrored();
    }

    /// <summary>
    /// The tail goes under the curled body. Only the grill marks depend on the position, so raw
    /// shrimps all look alike apart from how the caller turns them.
    /// </summary>
    public static Art Shrimp(int position, bool grilled)
    {
        var shell = grilled ? GrilledShrimp : RawShrimp;
        return
        [
            Outlined("M-6 22L-25 10L-21 22L-26 34Z", grilled ? Red : Ham, 2.2),
            Solid("M-16 -27C16 -40 31 -10 21 12C16 26 2 30 -9 26L-9 18C2 17 7 8 5 -1C3 -10 -6 -10 -14 -8C-23 -10 -24 -23 -16 -27Z", shell,
                [Line("M-2 -31l-3 22M15 -24L2 -6M25 -4L5 1M18 18L3 11", shell.Shade, 2.4),
                    Line("M-8 -14C10 -16 16 10 0 19", White, 4, 0.6)], 3, 2.4),
            Dots([(-12, -20)], 2.4, Charcoal.Shade),
            When(grilled, Line(position % 2 == 0 ? "M6 -24l8 5M15 2l5 3" : "M-8 -25l9 4M13 -10l8 4", Cocoa.Base, 3, 0.75)),
        ];
    }

    /// <summary>
    /// Pepper passes its own state and gets nothing back when raw; Beef calls this only in its
    /// grilled branch. Cactus and Shrimp draw marks of their own to suit their shapes.
    /// </summary>
    private static Art Sear(bool grilled) => When(grilled, Line("M-16 -6l28 -12M-17 8l33 -14M-12 20l28 -12", "#3A1712", 3.6, 0.68));
}
