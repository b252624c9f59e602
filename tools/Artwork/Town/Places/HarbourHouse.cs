/*
 * Produces a seafood house on a quay, with yard, sea view and five nautical scenes, for a Place
 * constructed with 6. Fish, Lobster and Sail are the reusable pieces: Fish takes its colours from
 * one Material and appears in the window, in crates and in the crane's net, while Sail is placed
 * four times on the ship. Building puts the lower wing and lookout first because the main house
 * overlaps them. Throughout, later entries cover earlier ones, and several drawings depend on that
 * to hide unfinished edges such as mast feet.
 */
using Zelmora.Artwork.Town.Kit;
using static Zelmora.Artwork.Town.Kit.Parts;

namespace Zelmora.Artwork.Town.Places;

/// <summary>The harbour's seafood house: blue clapboard, a lookout and a lobster.</summary>
public sealed class HarbourHouse() : Place(6)
{
    protected override Yard Yard => new(Sand, Wood, Yard.Decking, Yard.Ropes(Timber));

    protected override Art[] Landscapes => [WhalePool(), FishCrane(), Anchor(), PearlOyster(), TallShip()];

    /// <summary>
    /// The main house covers -260 to 90, so the sign and the two portholes are centred on x -85,
    /// and the second corner board starts at 78 to end flush at 90. The wing begins at 60, leaving
    /// 30 units hidden behind the house. The lookout's foot at -270 is covered by the wing roof,
    /// which rises to -288, so the roof must come after it.
    /// </summary>
    protected override Art Building(Builder b) =>
    [
        b.Wall(60, 250, -216, Whitewash, Clapboard),
        b.Front(Box(146, -410, 92, 140), Whitewash, Fill(Box(146, -330, 92, 26), Red)), b.Porthole(192, -370, 20, Butter),
        Solid("M130 -408Q176 -430 192 -476Q208 -430 254 -408Z", Red, ScallopTiles(130, -470, 124, 62, Red)),
        b.Alive(Flag(192, -474, Butter)),
        b.Roof(50, 270, -212, 76, 24, Navy, ScallopTiles, Whitewash, 0),
        b.Wall(-260, 90, -300, Sky, Clapboard, hasSide: false),
        b.Gable(-260, 90, -300, 168, Sky, Clapboard, Navy, Whitewash),
        Each([-260, 78], x => Slab(x, -286, 12, 256, Whitewash, 0)),
        Each([-208, 38], x => b.Porthole(x, -242, 23, Butter)),
        b.ShopWindow(-158, -146, 150, 100, Whitewash, i => Fish(Assorted[i + 2]).At(0, -12, 0.55, -30)),
        b.Awning(-246, -70, -180, Navy, Whitewash),
        b.Steps(8, 110, Wood), b.Door(8, Red, Whitewash, 80, 156),
        b.ShopWindow(172, -160, 104, 100, Navy, i => Bottle(0, 0, i == 0 ? Pine : Butter)),
        b.Sign(-85, -330, Lobster(), 1.12),
        b.Alive(
            Garland(96, 250, -198, 10, 6, Pennant), LifeRing(280, -110, 19), Barrel(-278, 8, 0.8), Bird(-278, -52, China, 0.8),
            Crate(250, 12, Fish(Steel).At(0, 0, 0.45, -50), 0.9), Lantern(-56, -110, Navy, 0.6)),
    ];

    /// <summary>
    /// Pier posts are 10 wide and shifted by 5 to centre them on their x. The lighthouse is built
    /// about x 702; its red bands are drawn wider than the tower and trimmed by its outline, so
    /// they need no exact slope.
    /// </summary>
    protected override Art View() =>
    [
        Ripples(-560), Ripples(440),
        Block(-860, -96, 470, 16, Wood), Row(-840, -410, 7, (x, _) => Slab(x - 5, -106, 10, 50, Timber)),
        Village(-790, -98, 2, 14, Navy, Coral, Whitewash), SailingBoat(Butter).At(-560, -30, 1.2), SailingBoat(Teal).At(470, -110, 0.8),
        Hill(700, 180, 120, Rock),
        Solid("M684 -116L692 -226H712L720 -116Z", Whitewash, Fill("M680 -150h44v-20h-44ZM680 -190h44v-18h-44Z", Red), outline: 0),
        Fill(Box(692, -244, 20, 18), Butter), Fill("M686 -243L702 -262L718 -243Z", Red),
    ];

    /// <summary>
    /// The fish faces right, with its nose at 38 and tail at -46, so a negative turn points the
    /// nose upwards. Tail and gill take darker tones of the given material, which keeps any colour
    /// consistent.
    /// </summary>
    private static Art Fish(Material scales) =>
    [
        Outlined("M-24 0L-46 -16Q-40 0 -46 16Z", scales.Darker),
        Solid("M-30 0C-10 -26 24 -24 38 0C24 24 -10 26 -30 0Z", scales, Line("M14 -14q-8 14 0 28", scales.Shade, 2.5), 4, 2.4),
        Eye(25, -4, 3),
    ];

    /// <summary>
    /// Legs, feeler, claw and tail fin are drawn for the right side only and mirrored by Paired.
    /// Tail segments go upwards in steps of 16 while 20 high, overlapping by 4, and widen from 34
    /// to 42 to 50. The body ends at y 28 and covers the top of the last segment, which starts at
    /// 18.
    /// </summary>
    private static Art Lobster() =>
    [
        LifeRing(0, 0, 72), Fill(Circle(0, 0, 51), Navy),
        Group(
            Rod("M22 6l26 6l8 14M22 18l20 10l4 14", Red, 5), Line("M6 -50Q12 -96 40 -104", Red.Line, 3),
            Tube("M22 -14Q56 -14 64 -40", Red, 13),
            Solid("M64 -34C30 -44 36 -96 62 -106L66 -72L86 -100C110 -76 96 -36 64 -34Z", Red),
            Outlined(Petal(34, 26), Red, 2.5).At(2, 62, 1, 140)).Paired(),
        Outlined(Petal(36, 26), Red, 2.5).At(0, 64, 1, 180),
        Each([58, 42, 26], (y, i) => Block(-17 - i * 4, y - 8, 34 + i * 8, 20, Red, 9)),
        Solid(Ellipse(0, -14, 31, 42), Red), Group(Ball(12, -48, 10, China), Eye(11, -47)).Paired(),
        Line("M-10 -22q10 11 20 0", Red.Line, 3), Gloss("M-21 -18q-2 10 1 18", 3),
    ];

    /// <summary>
    /// Paired(-34) mirrors the spout about the blowhole instead of x 0, so the jet ending at x -78
    /// gains a twin ending at 10. The body path is split over two strings; the second begins with a
    /// letter, so no separator is needed. The foam comes last to hide the waterline.
    /// </summary>
    private static Art WhalePool() =>
    [
        Footing(142), Basin(128, Rock, Sky), Jet("M-34 -136C-34 -210 -70 -200 -78 -164").Paired(-34),
        Solid("M-96 -40C-112 -156 30 -160 44 -82Q50 -66 68 -78Q76 -88 74 -104Q52 -110 50 -136Q74 -136 84 -118"
            + "Q96 -138 120 -134Q118 -108 96 -102C104 -50 70 -30 0 -30Q-70 -28 -96 -40Z", Navy.Lighter,
            Outlined("M-110 -70Q-50 -46 -10 -26H-110Z", China), 8),
        Eye(-48, -86, 5), Dots([(-36, -72)], 7, Pink.Base, 0.8), Outlined("M-10 -62q30 0 26 24q-22 0 -26 -24Z", Navy),
        Gloss("M-80 -104q10 -18 30 -22"),
        Line(Scallops(-100, -36, 22, 8, 6), White, 4),
    ];

    /// <summary>
    /// The net follows the fish so that its mesh lies over them. Its clipping path and its rope
    /// edge are the same text and must stay equal. The mesh box reaches down to -110, below the
    /// bag's lowest point at about -119, so no part is left without mesh.
    /// </summary>
    private static Art FishCrane() =>
    [
        Footing(134), Rod("M84 -10V-346M110 -320L-84 -340M84 -220L-10 -330", Timber, 14), Rod("M50 -4L84 -80L118 -4", Timber, 9),
        Wheel(84, -130, 26, Red, 8),
        Line("M84 -130L-56 -330V-262M-56 -262L-104 -206M-56 -262L-8 -206", Straw.Line, 3), Ball(-56, -330, 12, Steel),
        Each(Poses((-84, -204, -110), (-30, -206, -60), (-58, -214, -86), (-70, -168, 20), (-40, -150, 160)),
            (fish, i) => Fish(Assorted[i]).At(fish.X, fish.Y, 0.8, fish.Turn)),
        Netting(-120, -206, 130, 96, Cream.Light).ClippedTo("M-108 -206C-130 -90 18 -90 -4 -206Z"),
        Rod("M-108 -206C-130 -90 18 -90 -4 -206Z", Straw, 2),
        Crate(-70, 2, Fish(Steel).At(0, 0, 0.5, -50)), Barrel(10, 6, 0.75), Bird(20, -336, China, 0.75),
    ];

    /// <summary>
    /// The shank starts at -134, where the ring of radius 13 around -148 ends. The group is turned
    /// after assembly, so ring, fluke tips and rope lean together by 7 degrees.
    /// </summary>
    private static Art Anchor() =>
    [
        Footing(96), Solid(Lump(0, -8, 78, 18), Rock),
        Group(
            Tube(Circle(0, -148, 13) + "M0 -134V-18M-32 -114H32M-58 -60Q-44 -14 0 -14Q44 -14 58 -60", Navy.Lighter, 13),
            Outlined("M-66 -84L-74 -48L-40 -60Z", Navy.Lighter, 2.5).Paired(),
            Rod("M10 -146C50 -120 -40 -90 -8 -74S40 -50 -20 -30", Straw, 4)).Rotated(7),
        Outlined(Star(66, -10, 20, 9), Coral), Outlined(Puff(-66, -6, 14, 10, 7), Pink),
    ];

    /// <summary>
    /// Ribs fan out from the hinge at (0, -50) to 13 points on an ellipse slightly larger than the
    /// shell, so they reach its edge and are trimmed there. The pearl's lower edge is at -44 and
    /// the front shell starts at -50; listing that shell later makes the pearl sit inside it. Its
    /// rim is 8 scallops of 25, from -100 to 100.
    /// </summary>
    private static Art PearlOyster() =>
    [
        Footing(134), Rod("M-104 -6V-90M-104 -40Q-128 -50 -126 -76M-104 -56Q-84 -70 -86 -104", Coral, 9), Rosette(100, 0, 56, Jade, 0.16),
        Solid(Puff(0, -122, 92, 76, 13, unevenness: 0), Pink,
            Line(string.Concat(Around(0, -122, 96, 80, 13).Select(p => $"M0 -50L{p.X} {p.Y}")), Pink.Shade, 3), -7),
        Outlined(Ellipse(0, -52, 98, 22), Pink.Lighter, 2.5), Glow(0, -86, 66, White), Ball(0, -80, 36, Silver),
        Gloss("M-22 -88q4 -16 18 -18", 5),
        Solid(Scallops(-100, -50, 25, 8, 8) + "C90 14 -90 14 -100 -50Z", Pink,
            Line("M-64 -40L-36 0M-24 -40L-12 0M24 -40L12 0M64 -40L36 0", Pink.Shade, 3)),
        Sparkle(36, -116, 14),
    ];

    /// <summary>
    /// Masts end at -80 and the deck is at -96, so the hull must follow them to hide their feet.
    /// Sails share the x of their mast, -52 or 46, and need the same shift if a mast moves.
    /// </summary>
    private static Art TallShip() =>
    [
        Solid(Lump(0, -10, 150, 24, 2, 0.03), Sky, outline: 2), Rod("M-52 -80V-330M46 -80V-356M100 -100L150 -134", Timber, 7),
        Line("M46 -340L148 -134M-52 -320L-130 -130", Timber.Line, 2), Flag(46, -350, Red, 34), Flag(-52, -326, Butter, 30),
        Sail(-52, -300, 0.62), Sail(-52, -226, 0.88), Sail(46, -326, 0.72), Sail(46, -240, 1),
        Solid("M-136 -134H-78L-70 -96H70L128 -112Q112 -30 66 -14H-90Q-130 -50 -136 -134Z", Timber,
            [Clapboard(-140, -134, 280, 120, Timber), Line("M-140 -80H130", Butter.Base, 7)], 9),
        Row(-76, 64, 4, (x, _) => Outlined(Circle(x, -54, 9), Glass, Butter.Shade, 4)), Line(Scallops(-110, -16, 25, 8, 7), White, 5),
    ];

    /// <summary>
    /// The origin is the middle of the yard, so x and y are the point on the mast where the sail
    /// hangs. The cloth is 100 deep before scaling: the one at -300 with scale 0.62 ends at -238,
    /// 12 above the next yard at -226.
    /// </summary>
    private static Art Sail(double x, double y, double scale) => Group(
        Solid("M-54 0H54Q74 54 58 100Q4 82 -50 100Q-36 50 -54 0Z", Whitewash, Line("M-22 0q16 50 6 100M22 0q16 50 6 100", Coral.Base, 16)),
        Rod("M-60 0H60", Timber)).At(x, y, scale);
}
