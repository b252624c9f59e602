/*
 * Supplies what Place.Draw asks for: the yard, the building, the view and five landscapes.
 * Building is called once for each state with a Builder that knows whether the hall is ruined, so
 * parts that depend on the state go through b, and the rest are plain Parts. Everything is listed
 * from back to front. Frieze is shared by the hall and the round temple, and Glaze by the roofs,
 * the wall coping and the gong.
 */
using Zelmora.Artwork.Town.Kit;
using static Zelmora.Artwork.Town.Kit.Parts;

namespace Zelmora.Artwork.Town.Places;

/// <summary>The Beijing banquet hall: red columns and golden roofs on a marble terrace, under a roast duck.</summary>
public sealed class BanquetHall() : Place(13)
{
    private static readonly Material Glaze = Butter.Tinted(Orange.Base, 0.25);

    protected override Yard Yard => new(Leaf.Tinted(Straw.Base, 0.2), Silver, Yard.Flagstones, Yard.LowWall(Red, Glaze));

    /// <summary>
    /// The order is fixed by Place.Plots, which is zipped with this array: the boat gets 280 by 236
    /// at the front left and the temple the tallest plot, 330 by 430, at the back left.
    /// </summary>
    protected override Art[] Landscapes => [DragonBoat(), PlumBlossom(), GuardianLion(), Gong(), RoundTemple()];

    /// <summary>
    /// The upper storey and its roof come first, so that the lower storey, then the terrace, cover
    /// their feet. The columns at 66, 153 and 246 fill the spaces between gate and windows, and the
    /// railing stops at 80 from the middle to leave room for the steps. The lines of the steps are
    /// wider than the stair and are trimmed by being inside it.
    /// </summary>
    protected override Art Building(Builder b) =>
    [
        Block(-190, -420, 380, 130, Red, 0), Frieze(-194, 194, -400),
        Each([-140, 140], x => b.Fretwork(Box(x - 32, -366, 64, 46, 4), x, -343, Butter)),
        b.SweptRoof(272, -404, 100, Glaze, Jade, 0.56), Ball(0, -520, 15, Red),
        Block(-254, -250, 508, 214, Red.Darker, 0),
        Each([-198, -108, 108, 198], x => b.Fretwork(Box(x - 29, -186, 58, 108, 4), x, -132, Red)),
        Frieze(-262, 262, -232), Each([-246, -153, -66, 66, 153, 246], x => Pillar(x, -202, -40, 20, Red, Butter)),
        b.SweptRoof(324, -236, 74, Glaze, Jade, 0.62), b.Gate(0, 96, 150, Red, Butter).At(0, -40),
        Block(-296, -42, 592, 46, Silver, inside: Stonework(-296, -42, 592, 46, Silver)),
        Railing(-290, -80, -44, 30, Silver, 30, 6).Paired(),
        Solid("M-62 -42H62L84 16H-84Z", Silver,
            [Fill("M-36 -42H36L50 16H-50Z", Red), Line(Strokes(-30, 10, 12, y => $"M-90 {y}h180"), ShadowInk, 2.5, 0.3)], 0),
        b.Sign(0, -372, RoastDuck(), 1.05),
        b.Alive(PaperLantern(296, -246, 1.25).Paired(), PaperLantern(246, -416, 0.9).Paired(),
            Pot(112, 16, Navy, Bush(0, -14, 26, 18, Pine, 5, Pink)).Paired()),
    ];

    protected override Art View()
    {
        // The wall breaks off between -330 and 340, behind the hall. The towers are set by hand on
        // or near this line, so they must move if the path does.
        Shape wall = "M-800 -60Q-700 -110 -640 -196Q-560 -230 -480 -176T-330 -130M340 -110Q460 -130 520 -206Q620 -220 690 -130T820 -40";
        return
        [
            Hill(-560, 320, 230, Jade), Hill(550, 330, 240, Jade), Hill(0, 600, 170, Pine), Line(wall, Stone.Shade, 18).At(0, 6),
            Line(wall, Stone.Base, 12),
            Each(Spots((-640, -196), (-470, -168), (520, -206), (700, -122)),
                p => Outlined("M-20 10V-34h8v7h8v-7h8v7h8v-7h8V10Z", Stone, Stone.Shade).At(p)),
            Treeline(-830, 830, Coral),
        ];
    }

    /// <summary>
    /// One panel for each 62 of width, rounded down, then spread evenly with 8 left at either end:
    /// the upper storey's 388 gives six, the temple's 176 gives two. Colours alternate from the
    /// left.
    /// </summary>
    private static Art Frieze(double left, double right, double y) => Block(left, y, right - left, 30, Navy, 0,
        Row(left + 32, right - 32, (int)((right - left) / 62), (x, i) =>
            [Outlined(Box(x - 24, y + 9, 48, 15, 7), i % 2 == 0 ? Jade : Sky, Butter.Base), Dots([(x, y + 16)], 3, Butter.Light)]));

    /// <summary>
    /// Drawn round the origin, as the emblem for the sign. The beak comes before the body so that
    /// the head covers its base.
    /// </summary>
    private static Art RoastDuck() =>
    [
        Solid(Puff(0, 0, 88, 88, 12, unevenness: 0), Butter), Solid(Circle(0, 0, 78), Jade.Darker, depth: -5),
        Solid(Ellipse(0, 48, 108, 22), China, Line(Ellipse(0, 46, 96, 16), Navy.Light, 4)), Bush(0, 40, 78, 9, Lime),
        Outlined("M72 -56L104 -44L70 -36Z", Orange),
        Solid("M-86 -22Q-62 -14 -40 -26Q-4 -42 30 -16C18 -84 82 -84 76 -38Q70 -28 62 -28C92 20 56 46 -4 46C-54 46 -80 20 -86 -22Z",
            Brick.Tinted(Crust.Base, 0.5), depth: 8),
        Steam(-24, -38, 0.7), Solid("M16 22C16 -14 -24 -16 -44 -14C-48 20 -14 44 16 22Z", Crust, outline: 2.4),
        Line("M50 -52q6 6 12 0", Cocoa.Line, 2.6), Gloss("M-24 -22q16 -6 32 2"), Gloss("M38 -46q0 -12 8 -16", 3),
    ];

    /// <summary>
    /// The hull follows the tail, neck and drum and hides their lower ends, while the oars come
    /// after it and hang over the side. The head is drawn round its own origin and set at (88,
    /// -152), over the end of the neck at (84, -140).
    /// </summary>
    private static Art DragonBoat() =>
    [
        Pond(Silver), Tube("M-84 -56Q-124 -70 -108 -124", Jade, 16), Rosette(-108, -120, 34, Orange),
        Tube("M72 -54Q108 -70 84 -140", Jade, 24), Barrel(-10, -66, 0.55, Red), Flag(-56, -66, Butter, 76),
        Solid("M-100 -72H100Q84 -30 54 -30H-60Q-88 -32 -100 -72Z", Red, ScallopTiles(-100, -70, 200, 40, Butter)),
        Rod("M-40 -76L-56 -22M30 -76L14 -22", Wood, 4),
        Group(Rosette(0, 0, 44, Orange).At(-8, -4, 1, -70), Rod("M-4 -20L-16 -52M-11 -38l12 -8", Butter, 4),
            Solid("M-24 0C-26 -34 16 -30 22 -16Q50 -26 50 -6L20 4L44 10Q36 26 0 22Q-24 20 -24 0Z", Jade, outline: 2.4),
            Ball(4, -10, 8, China), Eye(6, -10), Line("M40 -10q18 10 10 28", Butter.Base, 2.5)).At(88, -152),
    ];

    /// <summary>
    /// The flower is handed over as fruit, so Tree repeats it about the crown. Only the tree is
    /// enlarged; the lanterns are placed in unscaled coordinates.
    /// </summary>
    private static Art PlumBlossom() =>
    [
        Tree(Pink, Flower(0, 0, China, 1.7), Cocoa).Scaled(1.1), PaperLantern(-92, -168), PaperLantern(88, -166, 0.85),
        Solid("M-112 2Q-120 -40 -92 -60Q-64 -50 -70 -24Q-50 -14 -54 2Z", Rock), Dots(Scatter(40, -4, 74, 12, 14), 3.5, Pink.Base),
    ];

    /// <summary>
    /// The body starts at y = -36, the top of a plinth 30 high. The right paw is drawn after the
    /// ball so that it rests on it, and the face is built up over the mane.
    /// </summary>
    private static Art GuardianLion() =>
    [
        Footing(84), Plinth(68, 30, Silver), Solid(Puff(-50, -74, 13, 19, 6), Jade), Solid("M-48 -36C-52 -110 52 -110 48 -36Z", Jade),
        Slab(-30, -76, 20, 42, Jade, 9), Ball(30, -50, 17, Butter), Slab(14, -86, 22, 26, Jade, 9),
        Solid(Puff(0, -122, 46, 42, 12, unevenness: 0), Jade.Darker), Solid(Ellipse(0, -120, 33, 29), Jade.Lighter, depth: 4, outline: 2),
        Group(Ball(13, -130, 8, China), Eye(12, -130, 3.5)).Paired(), Outlined("M-17 -111H17C15 -92 -15 -92 -17 -111Z", Red),
        Line("M-12 -108H12", White, 4), Ball(0, -117, 6, Jade.Darker), Ball(0, -78, 7, Butter),
    ];

    /// <summary>
    /// Landscapes are handed no Builder, so the roof comes from one of its own that is not ruined.
    /// The cords end at -130, behind the gong's upper edge at -140.
    /// </summary>
    private static Art Gong() =>
    [
        Footing(130), Each([-88, 88], x => Pillar(x, -168, 0, 17, Red, Silver)), Line("M-26 -166L-20 -130M26 -166L20 -130", Red.Shade, 4),
        new Builder(isRuined: false).SweptRoof(136, -164, 34, Glaze, Jade),
        Solid(Circle(0, -82, 58), Butter, Line(Circle(0, -82, 44), Butter.Shade, 3), 8), Ball(0, -82, 19, Glaze),
        Gloss("M-42 -98q8 -22 28 -28"), Rod("M126 2L112 -70", Timber), Ball(110, -78, 13, Red),
    ];

    /// <summary>
    /// Storeys shrink to 1, 0.83 and 0.66 and stand at -50, -156 and -238, each drawn over the roof
    /// below. The top roof's peak then lies at -238 - 176 * 0.66, about -354, which is where the
    /// ball at -364 sits; changing the steps or scales means moving it. The stairs come last,
    /// across both terraces.
    /// </summary>
    private static Art RoundTemple() =>
    [
        Footing(156), Block(-146, -26, 292, 28, Silver, 8), Block(-122, -50, 244, 26, Silver, 8),
        Railing(-138, -30, -26, 14, Silver, 18, 2).Paired(),
        Repeat(3, storey => Group(
            Block(-84, -84, 168, 86, Red, 0, Row(-60, 60, 5, (x, _) => Outlined(Box(x - 9, -46, 18, 42, 2), Lamplight, 1.6))),
            Frieze(-88, 88, -84),
            Solid(storey < 2 ? "M-132 -84Q-84 -98 -66 -124H66Q84 -98 132 -84Q0 -58 -132 -84Z"
                : "M-132 -84Q-40 -112 0 -176Q40 -112 132 -84Q0 -58 -132 -84Z", Navy.Lighter,
                RibbedTiles(-140, -170, 280, 106, Navy.Lighter)),
            Rod("M-132 -84Q0 -58 132 -84", Butter, 4)).At(0, -50 - storey * (118 - storey * 12), 1 - storey * 0.17)),
        Ball(0, -364, 13, Butter), Solid("M-20 -50H20L30 4H-30Z", Red, Line(Strokes(-40, 0, 11, y => $"M-30 {y}h60"), Red.Shade, 2), 0, 2),
    ];
}
