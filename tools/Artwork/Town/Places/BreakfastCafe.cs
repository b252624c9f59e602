/*
 * Draws the breakfast café, its yard, its landscape pictures and a seaside view as layered vector
 * shapes. Place receives them through the four overrides; Building also needs a Builder, which
 * makes the walls, roof and fittings, while the private methods draw the smaller objects. Shapes
 * are listed from back to front in SVG coordinates, with height negative and the ground near 0.
 * Nothing is stored, so each read or call builds its art again.
 */
using Zelmora.Artwork.Town.Kit;
using static Zelmora.Artwork.Town.Kit.Parts;

namespace Zelmora.Artwork.Town.Places;

/// <summary>The seaside breakfast café, under its frying pan.</summary>
public sealed class BreakfastCafe() : Place(1)
{
    protected override Yard Yard => new(Leaf, Stone, Yard.Flagstones, Yard.Pickets(Whitewash));

    /// <summary>
    /// The orange passed to Tree is drawn at the origin, leaving its placing to Tree.
    /// </summary>
    protected override Art[] Landscapes => [Fountain(), Tree(Leaf, Ball(0, 0, 10, Orange)), CatOnABench(), ParasolTable(), Lighthouse()];

    /// <summary>
    /// The arched front comes after the roof so that it stands before it, peaking at about -446.
    /// The teal tube repeats that curve some 4 units further out, so the two paths must be changed
    /// together. Each awning reaches 78 either side of a window 134 wide, an overhang of 11.
    /// </summary>
    protected override Art Building(Builder b) =>
    [
        b.Wall(-235, 235, -312, Plaster, Stucco),
        b.Chimney(190, -500, -420, Stone, Coral),
        b.Roof(-268, 268, -308, 128, 72, Coral, ScallopTiles, Whitewash),
        b.Front("M-104 -190V-348Q-104 -366 -86 -370C-86 -472 86 -472 86 -370Q104 -366 104 -348V-190Z", Plaster,
            Stucco(-104, -330, 208, 130, Plaster)),
        Tube("M-108 -346Q-110 -368 -88 -372C-88 -476 88 -476 88 -372Q110 -368 108 -346", Teal, 12),
        b.Cornice(-240, 240, -196, Whitewash, 10),
        Each([-168, 168], x => b.Window(x, -278, Whitewash, Teal, Wood)),
        b.Window(0, -286, Whitewash, Teal, Wood, 62, 78),
        Each([-144, 144], x => [b.ShopWindow(x, -148, 134, 104, Teal, Bun), b.Awning(x - 78, x + 78, -178, Coral, Whitewash)]),
        b.Steps(0, 116), b.Door(0, Teal, Whitewash, height: 160),
        b.Sign(0, -380, FryingPan()),
        b.Alive(
            Vine(Flower(0, 0, Pink, 1.3), (-236, -30), (-246, -110), (-232, -190), (-240, -286)),
            Bush(-252, -18, 46, 28, flowers: 6), Bush(256, -16, 48, 26, flowers: 6), Topiary(-76, 6, Coral), Topiary(76, 6, Coral)),
    ];

    /// <summary>
    /// The far hill is moved first and clipped second, so the clip box is in the picture's own
    /// coordinates and cuts at -155. Swapping the two calls would move the cut along with the hill.
    /// The low lime hill follows the villages and so overlaps them.
    /// </summary>
    protected override Art View() =>
    [
        Hill(-560, 300, 44, Slate).At(0, -158).ClippedTo(Box(-880, -300, 900, 145)),
        Ripples(-560), Hill(460, 420, 236, Leaf),
        Village(390, -196, 3, -12, Coral, Pink, Plaster, Whitewash), Village(400, -104, 5, -8, Coral, Whitewash, Sky, Pink, Plaster),
        Hill(520, 360, 92, Lime), Treeline(200, 830, Pine),
    ];

    /// <summary>
    /// Index 0 gives pink, 1 gives crust and every other value milk, so no index is out of range.
    /// The base rests on y 0.
    /// </summary>
    private static Art Bun(int i) =>
        [Outlined(Arch(-15, -20, 30, 20, 10), i == 0 ? Pink : i == 1 ? Crust : Milk, 1.6), Ball(0, -22, 3.5, Red)];

    /// <summary>
    /// The handle starts about 64 from the centre, inside the pan's radius of 74, so the pan must
    /// be painted after it. Yolk and smile share the centre (-1, -1).
    /// </summary>
    private static Art FryingPan() =>
    [
        Tube("M46 -44L98 -94", Wood, 17), Dots([(95, -91)], 4, Wood.Line),
        Solid(Circle(0, 0, 74), Iron, Line(Circle(0, 0, 68), Steel.Base, 7), -6, 3.5, 0),
        Solid(Lump(0, 1, 54, 50, 4, 0.09, 11), Milk), Ball(-1, -1, 27, Yolk), Smile(-1, -1), Gloss("M-19 -12q3 -8 11 -9", 3),
    ];

    /// <summary>
    /// The stone rim and the smaller water ellipse share a centre, which leaves a ring 11 wide at
    /// the sides and 6 at front and back. The jet holds two strokes for one side, one falling back
    /// into the bowl and one spilling to the basin, and Paired supplies the other side.
    /// </summary>
    private static Art Fountain() =>
    [
        Footing(140), Basin(122, Stone, Sky),
        Solid("M-12 -96H12Q6 -60 22 -36Q0 -26 -22 -36Q-6 -60 -12 -96Z", Stone),
        Solid("M-58 -116C-54 -74 54 -74 58 -116Z", Stone, Line("M-30 -110l8 26M0 -110v30M30 -110l-8 26", Stone.Shade, 2.5)),
        Outlined(Ellipse(0, -116, 59, 14), Stone.Lighter, 2.5), Fill(Ellipse(0, -116, 48, 8), Sky),
        Jet("M0 -118C0 -210 -38 -200 -40 -120M-54 -110Q-76 -96 -76 -40").Paired(),
        Dots([(0, -196), (-50, -172), (52, -176), (-88, -56), (88, -58)], 3.5, "#D5F6FF"),
        Bird(96, -44, China, 0.75),
    ];

    /// <summary>
    /// The cat's body ends at -42, the top of the seat. Its tail is painted first so the body hides
    /// the root, and the smile is centred on the head at x -18.
    /// </summary>
    private static Art CatOnABench() =>
    [
        Footing(100), Rod("M-64 -92V-32L-72 0", Iron).Paired(),
        Block(-80, -96, 160, 17, Wood, 7), Block(-80, -74, 160, 17, Wood, 7), Block(-88, -42, 176, 17, Wood, 7),
        Rod("M-84 -42q-8 -22 16 -20", Iron, 3).Paired(),
        Tube("M42 -48q22 6 14 34", Orange, 8, 2),
        Solid("M-14 -42C-18 -84 52 -88 48 -42Z", Orange, Line("M16 -76v12M28 -74v12M39 -68v10", Orange.Shade, 4), outline: 2.4),
        Solid("M-40 -62L-40 -90L-26 -80Q-18 -82 -10 -80L4 -90L4 -62C4 -36 -40 -36 -40 -62Z", Orange, depth: 3, outline: 2.4),
        Smile(-18, -63, 0.85),
    ];

    /// <summary>
    /// The glass ends at -66, the same height as the foot of the parasol pole, so both appear to
    /// stand on the table.
    /// </summary>
    private static Art ParasolTable() =>
    [
        Footing(130), Chair(-88, Wood, Teal).Paired(), ClothedTable(Whitewash), Rod("M0 -66V-170", Wood),
        Canopy(0, -208, 118, 64, Teal, Whitewash), Ball(0, -211, 7, Wood),
        Outlined("M-36 -86h20l-3 20h-14Z", Orange, 1.8), Outlined(Lump(24, -70, 14, 7), Crust, 1.8),
    ];

    /// <summary>
    /// Size sets the half-width, 0.55 of it the half-height, and it is also Lump's fifth argument,
    /// where other calls pass a loop index. A size of 42 gives a half-height of 23.1.
    /// </summary>
    private static Art Boulder(double x, double y, int size) => Solid(Lump(x, y, size, size * 0.55, size), Rock);

    /// <summary>
    /// The tower stops at -20, and the boulders painted later hide that edge while leaving roughly
    /// -14 to 26 open for the door. The gallery block likewise covers the tower's top at -262. The
    /// coral bands are wider than the tower and rely on Solid to trim them.
    /// </summary>
    private static Art Lighthouse() =>
    [
        Footing(130), Glow(0, -298, 90, Lamplight.Light, 0.8),
        Solid("M-58 -20L-36 -262H36L58 -20Z", Whitewash,
            Fill("M-70 -70q70 14 140 0v-48q-70 14 -140 0ZM-70 -166q70 14 140 0v-48q-70 14 -140 0Z", Coral), 14),
        Outlined(Arch(-15, -66, 30, 46), Teal), Outlined(Arch(-9, -148, 18, 26), Glass), Outlined(Arch(-8, -244, 16, 24), Glass),
        Block(-28, -322, 56, 56, Lamplight, inside: [Glow(0, -298, 26, White), Line("M-10 -322v56M10 -322v56", Teal.Shade, 2.5)]),
        Railing(-48, 48, -264, 20, Teal, 16, 2), Block(-54, -266, 108, 13, Teal),
        Solid("M-40 -320Q-30 -354 0 -360Q30 -354 40 -320Z", Coral), Flag(0, -360, Teal, 24),
        Boulder(-74, -16, 42), Boulder(70, -14, 44), Boulder(-40, -2, 26), Boulder(112, -2, 22),
        Bird(76, -36, China, 0.8), Bush(-112, -6, 26, 15, flowers: 3),
    ];
}
