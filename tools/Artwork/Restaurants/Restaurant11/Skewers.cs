using static Zelmora.Artwork.Restaurants.Parts.Grades;

namespace Zelmora.Artwork.Restaurants.Restaurant11;

/// <summary>One of the four things that are grilled on a stick.</summary>
/// <param name="Morsel">Draws the piece at a position on the stick, raw or grilled, around the origin.</param>
internal sealed record Skewer(string Item, Func<int, bool, Art> Morsel)
{
    public static IReadOnlyList<Skewer> All { get; } =
        [new("Pepper", Morsels.Pepper), new("Beef", Morsels.Beef), new("Cactus", Morsels.Cactus), new("FrozenShrimp", Morsels.Shrimp)];

    /// <summary>Lying level, about 190 long, with its handle on the left.</summary>
    public Art Draw(int level, bool grilled)
    {
        var (count, pitch) = level == Plain ? (3, 43.0) : (4, 35.0);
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

    /// <summary>Aslant, as it lies on the grill and in its trough.</summary>
    public Art OnGrill(int level, bool grilled) => Lying(level, grilled, 0, 22, 1, -32);

    public Art Lying(int level, bool grilled, double x, double y, double scale, double degrees) =>
        Art.Stack(ContactShadow(4, 14, 88, 26, 0.4), Draw(level, grilled)).At(x, y, scale, degrees);
}

/// <summary>The pieces on the skewers, each about 42 wide and 56 tall.</summary>
internal static class Morsels
{
    public static readonly Material Nopal = new("#A8E070", "#5FB848", "#35884A", "#1B4E30");

    private static readonly Material RawBeef = new("#FF8C8C", "#E04858", "#AE2C48", "#6A1830");
    private static readonly Material SearedBeef = new("#C9783E", "#964A28", "#68301F", "#3C1A16");
    private static readonly Material GrilledNopal = new("#B4CC48", "#6E9C2C", "#467028", "#26401C");
    private static readonly Material RawShrimp = new("#F2F4FA", "#BCC8DE", "#8E9CC0", "#4C5680");
    private static readonly Material GrilledShrimp = new("#FFD2B0", "#FF8C5E", "#E85A3C", "#8E2C20");

    public static Art Pepper(int position, bool grilled)
    {
        var skin = position % 2 == 0 ? Red : Butter;
        var tone = grilled ? skin.Tinted("#C8480C", 0.18) : skin.Tinted(White, 0.14);
        return
        [
            Tube("M0 -22q-1 -8 6 -11", grilled ? GrilledNopal : Leaf, 4, 1.8),
            Solid("M0 -22C10 -30 23 -24 21 -4C20 10 18 27 8 26Q0 31 -8 26C-18 27 -20 10 -21 -4C-23 -24 -10 -30 0 -22Z", tone,
                [Line("M-6 -19Q-11 4 -7 25M6 -19Q11 4 7 25", tone.Shade, 2), Sear(grilled)], 4, 2.5),
            Gloss("M-15 -15q-1 6 0 11", 3),
        ];
    }

    public static Art Beef(int position, bool grilled) =>
    [
        Solid(Rounded(11, (-21, -24 + position % 2 * 3), (19, -26), (22, 23), (-19, 26)), grilled ? SearedBeef : RawBeef,
            grilled ? Sear(true) : Line("M-16 -12q10 2 14 10t16 4M-12 12q6 -4 10 -14M4 -20q2 8 10 8", "#FFE2DC", 2.4), 6, 2.5),
        Gloss("M-14 -10q0 -8 8 -9", 3, 0.65),
    ];

    public static Art Cactus(int position, bool grilled)
    {
        var flesh = grilled ? GrilledNopal : Nopal;
        Art pad =
        [
            When(!grilled, Line("M-19 -16l-6 -3M19 -18l6 -3M-18 4l-6 2M18 2l6 2M-8 -31l-3 -5", Cream.Light, 2)),
            Solid(Ellipse(10, -31, 8, 10), grilled ? flesh : Pink, depth: 2, outline: 2),
            Solid("M0 29C-12 29 -21 6 -21 -9C-21 -37 21 -37 21 -9C21 6 12 29 0 29Z", flesh,
                [Sear(grilled), Dots([(-9, -16), (6, -19), (0, -5), (-11, 2), (11, -2), (2, 12)], 2, "#F6F8C8")], 5, 2.5),
        ];
        return position % 2 == 0 ? pad : pad.Mirrored();
    }

    public static Art Shrimp(int position, bool grilled)
    {
        var shell = grilled ? GrilledShrimp : RawShrimp;
        return
        [
            Outlined("M-6 22L-25 10L-21 22L-26 34Z", grilled ? Red : shell.Darker, 2.2),
            Solid("M-16 -27C16 -40 31 -10 21 12C16 26 2 30 -9 26L-9 18C2 17 7 8 5 -1C3 -10 -6 -10 -14 -8C-23 -10 -24 -23 -16 -27Z", shell,
                [Line("M-2 -31l-3 22M15 -24L2 -6M25 -4L5 1M18 18L3 11", shell.Shade, 2.4), Line("M-8 -14C10 -16 16 10 0 19", White, 4, 0.6)], 3, 2.4),
            When(grilled, Line(position % 2 == 0 ? "M6 -24l8 5M15 2l5 3" : "M-8 -25l9 4M13 -10l8 4", Cocoa.Base, 3, 0.75)),
        ];
    }

    private static Art Sear(bool grilled) => When(grilled, Line("M-16 -6l28 -12M-17 8l33 -14M-12 20l28 -12", "#3A1712", 3.6, 0.68));
}
