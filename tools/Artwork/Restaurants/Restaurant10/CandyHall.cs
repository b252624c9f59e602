/*
 * Draws the back wall of the dessert parlour, and supplies the sweet jars and lollipops that the
 * worktop there uses too. View composes the whole wall from back to front: paint and stripes,
 * wainscot, furniture, strings of bulbs, then the icing ceiling over the top. Each piece is drawn
 * around a local origin and moved into place by View, apart from the wainscot and ceiling, which
 * are already in wall coordinates. Variety comes from index arithmetic, so the wall needs no
 * stored state. The array of sweet colours is shared by jars, lollipops and bulbs.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Restaurant10.ParlourMachines;

namespace Zelmora.Artwork.Restaurants.Restaurant10;

/// <summary>The room behind the parlour's customers: shelves of sweet jars and round windows under a ceiling of icing.</summary>
internal static class CandyHall
{
    private static readonly Colour Mist = "#F1E8FF";
    /// <summary>
    /// View pairs entry i with entry i + 1 for i from 0 to 5, so this needs at least seven entries.
    /// Reordering it recolours jars, lollipops and bulbs at once.
    /// </summary>
    private static readonly Material[] Sweets = [Bubblegum, Butter, Spearmint.Darker, Coral, Sky, Orange, Leaf];

    /// <summary>
    /// Shelves stand 794 apart and the windows halfway between them. Canes and lollipop pairs
    /// repeat every 397 from x 32, which drops them into the gaps. Strings of bulbs are 198.5 wide
    /// and set 198.5 apart, so their ends meet.
    /// </summary>
    public static Art View() =>
    [
        Fill(Box(0, 0, 2048, 440), Paint.Downwards("#B99AEE", "#DCC8FA", "#EEDDFB")),
        Repeat(32, i => Fill(Box(i * 64 + 16, 0, 32, 330), White, 0.22)),
        Wainscot(),
        Each([230, 1024, 1818], (x, i) => Shelves(i).At(x, 0).Tinted(Mist, 0.45)),
        Each([-167, 627, 1421, 2215], x => Art.Stack(Porthole().At(0, 222), Booth()).At(x, 0).Tinted(Mist, 0.35)),
        Repeat(6, i => Cane(26, 350, Bubblegum).At(32 + i * 397, 50).Tinted(Mist, 0.4)),
        Repeat(6, i => Art.Stack(Lollipop(Sweets[i]).At(-26, 306, 0.8, -12), Lollipop(Sweets[i + 1]).At(28, 284, 1, 10))
            .At(32 + i * 397, 0).Tinted(Mist, 0.42)),
        Repeat(11, i => Bulbs().At(i * 198.5 - 67, 96)),
        Ceiling(),
    ];

    /// <summary>A lidded jar that stands on the origin.</summary>
    public static Art SweetJar(int kind)
    {
        var (half, height) = (kind % 3) switch { 0 => (26, 62), 1 => (32, 50), _ => (22, 70) };
        // The second colour lies one or two places after the first, so the two always differ. For
        // kind 4 the first is entry 4 and the second is (4 + 1 + 1) % 7 = 6. A negative kind would
        // give a negative index and throw.
        var (first, second) = (Sweets[kind % Sweets.Length], Sweets[(kind + 1 + kind / 3 % 2) % Sweets.Length]);
        Art filling = kind % 3 == 2
            ? Repeat(4, i => Cane(9, 62, first).At(i * 10 - 15, -58, 1, i * 5 - 8))
            : Each(Scatter(0, -height * 0.36, half + 2, height * 0.42, 22, kind), (at, i) =>
                Confections.Pearl(i % 2 == 0 ? first : second, 7).At(at));
        return
        [
            Solid(Box(-half, -height, 2 * half, height, kind % 3 == 1 ? 22 : 11), Glass,
                [filling, Gloss($"M{8 - half} -16V{16 - height}", 3.5)], 2, 2),
            Outlined(Circle(0, -height - 10, 5), second, 1.6),
            Outlined(Box(6 - half, -height - 7, 2 * half - 12, 10, 4), second, 1.8),
        ];
    }

    /// <summary>A swirl on a stick, around the swirl's middle.</summary>
    public static Art Lollipop(Material sugar) =>
    [
        Tube("M0 0V130", China, 6, 1.4),
        Solid(Circle(0, 0, 36), sugar, depth: 4, outline: 2, inside:
            Line(Curve([.. Enumerable.Range(0, 24).Select(i => (i * 1.7 * Math.Cos(i * 0.7), i * 1.7 * Math.Sin(i * 0.7)))]), White, 6)),
        Outlined("M0 46L-18 37V55Z", Spearmint, 1.5).Paired(),
    ];

    /// <summary>
    /// Tiles go in threes, one per row, and the middle row is shifted by 40 to make a chequer: tile
    /// 4 is column 1, row 1, at x 80 + 40 = 120 and y 402.
    /// </summary>
    private static Art Wainscot() =>
    [
        Fill(Box(0, 318, 2048, 70), "#BFEFE6"),
        Fill($"{Scallops(0, 322, 32, 64, 14)}v-8H0Z", "#FFF6FB"),
        Fill(Box(0, 384, 2048, 60), "#FFF2FA"),
        Repeat(78, i => Fill(Box(i / 3 * 80 + i % 3 % 2 * 40, 384 + i % 3 * 18, 40, 18), "#CDB4F0")),
    ];

    /// <summary>
    /// The turn shifts the kinds of jar by 5, so neighbouring cabinets start differently: turn 1
    /// begins its first row with kind 5.
    /// </summary>
    private static Art Shelves(int turn)
    {
        var niche = Arch(-160, 104, 320, 286, 50);
        return
        [
            Fill(niche, Paint.Downwards("#E878B8", "#FFC4E0")),
            Glow(0, 220, 150, "#FFF4D8", 0.6),
            Repeat(3, row => Art.Stack(
                CastShade(Box(-160, 6, 320, 12), 0.12),
                Repeat(4, i => SweetJar(turn * 5 + row * 4 + i).At(i * 74 - 111, 0, row == 0 ? 0.9 : 0.94)),
                Fill($"{Scallops(-160, 6, 20, 16, 7)}v-6H-160Z", White)).At(0, 204 + row * 88)),
            Line(niche, Lilac.Shade, 15),
            Line(niche, White, 9),
        ];
    }

    /// <summary>A window framed by a donut, looking out on hills of ice cream.</summary>
    private static Art Porthole()
    {
        var pane = Circle(0, 0, 76);
        // The three bands have radii 84, 74 and 64 and are 10 wide, so they touch without gaps.
        // The hills overrun the pane and rely on the clipping below.
        Art view =
        [
            Fill(pane, Paint.Downwards("#7FD0F7", "#E4F8FF")),
            Each([Bubblegum, Butter, Spearmint], (band, i) => Line(Circle(24, 62, 84 - i * 10), band.Base, 10, 0.8)),
            Fill(Puff(-38, -24, 28, 9, 7), White),
            Fill(Ellipse(-44, 76, 66, 42), Leaf.Light),
            Fill(Ellipse(50, 84, 70, 40), Spearmint.Shade),
        ];
        return
        [
            CastShade(Circle(5, 8, 120), 0.1),
            Solid(Circle(0, 0, 120), ParlourWare.Wafer, outline: 0),
            Solid(Puff(0, -1, 106, 106, 15, unevenness: 0.03, flat: 0.75), Bubblegum, depth: 4, outline: 0),
            Confections.Sprinkles(Around(0, 0, 94, 94, 22), 1.7),
            view.ClippedTo(pane),
            Line(pane, ParlourWare.Wafer.Base, 7),
        ];
    }

    private static Art Booth() =>
    [
        Art.Stack(Solid(Box(-156, 326, 34, 90, 16), Spearmint.Darker, outline: 0),
            Solid(Box(-150, 378, 86, 26, 12), Spearmint, outline: 0)).Paired(),
        Line("M0 366V424", Steel.Shade, 9),
        Fill(Ellipse(0, 368, 66, 11), Bubblegum.Shade),
        Fill(Ellipse(0, 363, 66, 10), White),
        Desserts.CreamSoda(1).At(-22, 336, 0.38),
        Desserts.CreamSoda(2).At(24, 338, 0.38),
    ];

    private static Art Bulbs() =>
    [
        Line("M0 0Q99 56 198.5 0", Grape.Base, 2, 0.6),
        Each([(40, 26), (99, 36), (158, 26)], (at, i) =>
            Art.Stack(Glow(0, 0, 24, "#FFFBD8", 0.9), Outlined(Circle(0, 0, 7), Sweets[i].Lighter, Sweets[i].Base, 1.5)).At(at)),
    ];

    private static Art Ceiling()
    {
        const int Pitch = 76, Count = 28;
        static int Width(int i) => 26 + i * 5 % 3 * 9;
        static int Length(int i) => 2 + i * i * 3 % 7 * 3;
        // Each drip goes down, round, back up and across a gap, moving exactly one pitch: for i =
        // 1 that is 44 + 32 = 76. The arc radius of 1 is too small on purpose, since SVG scales it
        // up to a half circle of whatever width. The 28 drips run from x -30 to 2098, past both
        // edges of the wall.
        Shape icing = "M-30 -90V0" + string.Concat(Enumerable.Range(0, Count).Select(i =>
            $"v{Length(i)}a1 1 0 0 0 {Width(i)} 0v{-Length(i)}a{(Pitch - Width(i)) / 2.0} 13 0 0 1 {Pitch - Width(i)} 0")) + "V-90Z";
        // The same outline is drawn three times. The pink copy sits 8 lower than the grape one, so
        // only its rim shows beneath.
        return
        [
            CastShade(icing, 0.14).At(4, 88),
            Outlined(icing, Bubblegum.Base, Bubblegum.Shade).At(0, 83),
            Outlined(icing, Paint.Downwards(Grape.Line, Grape.Shade, Grape.Base), Grape.Line).At(0, 75),
            Repeat(Count, i => Gloss("M0 -8v7q0 5 4 8", 3.5, 0.4).At(i * Pitch - 23, 75 + Length(i))),
            Confections.Sprinkles(Enumerable.Range(0, 70).Select(i => (i * 29.5, 10.0 + i * 23 % 48)), 1.6).Faded(0.55),
        ];
    }
}
