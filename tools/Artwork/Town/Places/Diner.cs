/*
 * Builds the shapes for one town place as nested lists of Art, through four members that override
 * Place, whose constructor receives 8. Coordinates follow SVG path data: x 0 is the middle, y 0
 * the ground, and negative y is up. Lists run from back to front, so moving an entry changes what
 * it hides. Burger, Cola and Fries are drawn around their own origins and reused at several sizes
 * through At, so changing one alters both its sign and its small copy in a window or on a stand.
 */
using Zelmora.Artwork.Town.Kit;
using static Zelmora.Artwork.Town.Kit.Parts;

namespace Zelmora.Artwork.Town.Places;

/// <summary>The chrome diner, with a burger on its roof.</summary>
public sealed class Diner() : Place(8)
{
    /// <summary>
    /// The two red parallelograms start 50 apart, half of the 100-wide block, so the slant keeps an
    /// even beat when such blocks stand side by side.
    /// </summary>
    protected override Yard Yard =>
        new(Leaf, Steel, Yard.Diamonds,
            [Slab(-2, -44, 10, 46, Steel), Block(0, -40, 100, 20, China, 0, Fill("M10 -40h25l-10 20h-25ZM60 -40h25l-10 20h-25Z", Red))]);

    /// <summary>
    /// Being expression-bodied, this runs the five drawing methods and makes a new array on each
    /// read.
    /// </summary>
    protected override Art[] Landscapes => [Convertible(), Rocket(), Jukebox(), HotDogStand(), FerrisWheel()];

    /// <summary>
    /// Shop windows are placed by their centres: 176 plus or minus half of 184 gives 84 to 268,
    /// clear of the entrance front (72) and inside the wall (290). The index passed to the window
    /// callback alternates burgers on even places and colas on odd ones. The clock's two hands
    /// share the face's centre at (0, -236), so the three must move together.
    /// </summary>
    protected override Art Building(Builder b) =>
    [
        Rod("M-60 -260L-40 -340M60 -260L40 -340M-56 -270L44 -330M56 -270L-44 -330", Steel, 8),
        b.Sign(-204, -340, Cola()), b.Sign(206, -330, Fries()),
        Solid("M-284 -214Q-280 -280 -190 -280H190Q280 -280 284 -214Z", Steel, Line("M-290 -262H290M-290 -246H290", Steel.Shade, 3)),
        Solid(Box(-290, -220, 580, 222, 26), Teal, depth: 12, inside:
        [
            Block(-296, -84, 592, 60, Steel, 0, Line("M-296 -70H296M-296 -56H296", Steel.Shade, 3)), Fill(Box(-296, -32, 592, 34), China),
            Chequers(-296, -32, 592, 34, Iron, 17),
        ]),
        Each([-176, 176], x => b.ShopWindow(x, -182, 184, 96, Steel,
            i => i % 2 == 0 ? Burger().At(0, -13, 0.19) : Cola().At(0, -16, 0.22))),
        Block(-304, -232, 608, 32, Red, 16, Line("M-290 -216H290", Cream.Light, 3)),
        b.Alive(Row(-280, 280, 17, (x, i) => Bulb(i).At(x, -224))),
        b.Front("M-72 0V-250H-54V-276H-30V-298H30V-276H54V-250H72V0Z", Steel, Line("M-60 -240V0M60 -240V0", Red.Base, 6)),
        Ball(0, -236, 31, Butter), Outlined(Circle(0, -236, 23), China), Line("M0 -252V-236L12 -230", Iron.Line, 3.5),
        b.Steps(0, 130, Steel), b.Door(0, Red, Steel, 80, 160, false), Block(-66, -190, 132, 20, Red, 10),
        b.Sign(0, -410, Burger(), 1.25),
        b.Alive(Sparkle(-134, -470, 20, Butter.Light), Sparkle(140, -486, 15, Butter.Light), Topiary(-104, 8, Red), Topiary(104, 8, Red)),
    ];

    /// <summary>
    /// Towers start at -800 to -440 on the left and 360 to 720 on the right, leaving the middle
    /// open for the building. Passing i + 2 starts the right group on Plum instead of Slate; as 2
    /// is even, the rhythm of widths stays the same.
    /// </summary>
    protected override Art View() =>
    [
        Each([130, 220, 160, 262, 150], (height, i) => Skyscraper(-800 + i * 90, height, i)),
        Each([190, 250, 140, 206, 110], (height, i) => Skyscraper(360 + i * 90, height, i + 2)),
        Treeline(-830, 830, Leaf),
    ];

    /// <summary>
    /// The index picks width and colour: i = 3 gives 68 + 18 = 86 and, through 3 % 3, Slate. Both
    /// widths stay under the callers' spacing of 90. The index must not be negative, since C# would
    /// then yield a negative remainder and the array lookup would throw.
    /// </summary>
    private static Art Skyscraper(double x, double height, int i) => Tower(x, 68 + i % 2 * 18, height, new[] { Slate, Sky, Plum }[i % 3]);

    /// <summary>
    /// Layers are stacked from the bottom bun upwards, each overlapping the one below. The lettuce
    /// edge is an open path of 8 scallops, 24 wide, running from -96 to 96; the appended text
    /// brings it in to 86 and closes it.
    /// </summary>
    private static Art Burger() =>
    [
        Solid("M-84 40H84C86 76 60 74 0 74S-86 76 -84 40Z", Crust.Lighter), Block(-90, 20, 180, 28, Cocoa, 14),
        Outlined("M-86 16H86L60 26L42 46L16 28L-30 26L-52 44L-68 26Z", Butter), Block(-84, 2, 168, 16, Red, 8),
        Outlined(Scallops(-96, -2, 24, 8, 11) + "l-10 -10H-86Z", Leaf, 2.5),
        Solid("M-88 -10C-92 -104 92 -104 88 -10Q0 2 -88 -10Z", Crust.Lighter,
            Each(Scatter(0, -60, 58, 14, 11), p => Fill(Ellipse(p.X, p.Y, 4.5, 2.5), Cream.Light)), 8),
        Smile(0, -28, 1.3), Gloss("M-72 -34q4 -18 20 -28"),
    ];

    /// <summary>
    /// The cup's base is at y 70, so the window copy, scaled by 0.22 and moved to -16, ends at
    /// -0.6, practically on the shelf.
    /// </summary>
    private static Art Cola() =>
    [
        Rod("M4 -50L10 -92L34 -100", China, 7),
        Solid("M-40 -44H40L30 70H-30Z", Red, [Dots([(0, 6)], 22, White), Fill(Star(0, 7, 17, 8), Sky)], 8),
        Block(-46, -56, 92, 15, China, 6),
    ];

    /// <summary>
    /// Chips are listed from the outside in, so the middle one lies on top. For i = 2 the chip is
    /// lowered by 18, moved 24 sideways and turned 14 degrees. The carton comes last to hide the
    /// lower ends.
    /// </summary>
    private static Art Fries() =>
    [
        Each([-2, 2, -1, 1, 0], i => Slab(-7, -100 + Math.Abs(i) * 9, 14, 90, Butter, 3).At(i * 12, 26, 1, i * 7)),
        Solid("M-48 -26Q0 8 48 -26L36 60H-36Z", Whitewash, Stripes(-55, -30, 110, 92, Red)),
    ];

    /// <summary>
    /// The seats reach down to -68 while the body's top edge is at -80, so the body must follow
    /// them to cover their feet. The tyres come after the body for the same reason.
    /// </summary>
    private static Art Convertible() =>
    [
        Footing(144), Block(-64, -108, 30, 40, Whitewash, 10), Block(-10, -108, 28, 40, Whitewash, 10),
        Outlined("M58 -78L36 -122H28L34 -78Z", Glass, Steel.Line, 3),
        Solid("M-134 -34L-142 -106L-84 -80H84Q136 -78 136 -40Q136 -26 124 -26H-124Z", Pink,
            [Fill("M-140 -70L70 -60L-136 -48Z", White), Line("M-30 -80V-30M44 -80V-30", Pink.Line, 2)], 8),
        Slab(-144, -38, 34, 13, Steel, 6), Slab(112, -38, 32, 13, Steel, 6), Ball(126, -62, 9, Butter),
        Outlined("M-141 -102l-6 8l8 8Z", Red),
        Tyre(-76, -25, 28, China), Tyre(78, -25, 28, China), Gloss("M70 -72h34"),
    ];

    /// <summary>
    /// The flame is turned upside down at its own origin before At moves it under the hull. Only
    /// the left fin is drawn; Paired adds its mirror image across x 0.
    /// </summary>
    private static Art Rocket() =>
    [
        Footing(120), Block(-84, -24, 168, 26, Steel, inside: Stripes(-84, -24, 168, 26, Butter)), Fire(0, 0, 0.8).Rotated(180).At(0, -76),
        Solid("M-44 -170Q-108 -130 -96 -24Q-76 -78 -36 -90Z", Red).Paired(), Slab(-30, -88, 60, 18, Iron),
        Solid("M0 -362C70 -290 70 -170 40 -84H-40C-70 -170 -70 -290 0 -362Z", China,
            [Outlined(Box(-70, -370, 140, 80), Red, 2.5), Chequers(-70, -136, 140, 30, Red)], 13),
        Tube(Circle(0, -232, 25), Teal, 8), Fill(Circle(0, -232, 20), Glass), Gloss("M-11 -234q1 -10 11 -11"),
        Gloss("M-40 -200q-6 -40 4 -72"),
        Outlined(Star(-92, -280, 20, 9), Butter), Outlined(Star(96, -230, 15, 7), Butter),
    ];

    /// <summary>
    /// The arc's radius of 44 is half its 88 span, which makes a true semicircle; the thin magenta
    /// line repeats that arc and has to change with it. The notes use i * 2 to take colours 0 and
    /// 2.
    /// </summary>
    private static Art Jukebox() =>
    [
        Footing(80), Solid(Arch(-58, -158, 116, 160), Timber), Tube("M-44 -8V-100a44 44 0 0 1 88 0V-8", Butter, 11, 1.5),
        Line("M-44 -60V-100a44 44 0 0 1 88 0V-60", Magenta.Base, 4),
        Outlined(Arch(-30, -130, 60, 44), Glass), Ball(0, -104, 17, Iron), Dots([(0, -104)], 5, Red.Base),
        Row(-22, 22, 4, (x, i) => Slab(x - 5, -80, 10, 9, Assorted[i], 2)),
        Solid(Box(-28, -62, 56, 54, 14), Teal, Netting(-28, -62, 56, 54, Teal.Line, 12), 0, 2),
        Each(Spots((78, -122), (-88, -96)),
            (p, i) => Group(Rod("M6 0V-28q10 2 12 12", Assorted[i * 2], 3), Ball(0, 0, 8, Assorted[i * 2])).At(p.X, p.Y)),
    ];

    /// <summary>
    /// Fries end at y 60, so at scale 0.3 from -116 they stand at -98, the counter top. On the roof
    /// the order is back bun, sausage, mustard, front bun, which tucks the sausage in between.
    /// </summary>
    private static Art HotDogStand() =>
    [
        Footing(124), Rod("M-72 -90V-160M72 -90V-160M76 -30V0", Steel),
        Block(-94, -92, 188, 64, Steel, 10, Stripes(-94, -66, 188, 40, Red)), Block(-102, -98, 204, 13, Teal),
        Bottle(-30, -98, Red, 0.85), Bottle(-8, -98, Butter, 0.85), Fries().At(36, -116, 0.3), Wheel(-46, -28, 30, Butter),
        Block(-96, -212, 192, 34, Crust.Lighter, 17), Block(-120, -198, 240, 28, Brick, 14),
        Line("M-92 -186" + Strokes(0, 5, 1, _ => "q8 -12 15 0t15 0"), Butter.Base, 5), Block(-100, -176, 200, 30, Crust.Lighter, 15),
    ];

    /// <summary>
    /// Rim, bulbs and cabins share the centre (0, -250) and radius 126, so they must change
    /// together. Cabins are moved but not turned, which keeps them upright all the way round. With
    /// eight cabins, i % 6 gives the last two colours 0 and 1 again.
    /// </summary>
    private static Art FerrisWheel() =>
    [
        Footing(130), Rod(Circle(0, -250, 72), Pink, 4), Wheel(0, -250, 126, Whitewash, 8),
        Each(Around(0, -250, 126, 126, 24), p => Dots([p], 3.5, Butter.Base)),
        Rod("M-76 -10L0 -250L76 -10M-52 -84H52", Teal, 11), Outlined(Star(0, -249, 30, 15), Butter, 2.5),
        Each(Around(0, -250, 126, 126, 8), (p, i) => Group(
            Line("M-15 8V30M15 8V30", Steel.Line, 2.5), Outlined(Arch(-22, -4, 44, 14, 14), Assorted[i % 6]),
            Solid("M-23 26H23C23 56 -23 56 -23 26Z", Assorted[i % 6], depth: 4, outline: 2.2)).At(p)),
        Block(-110, -20, 220, 22, Red, inside: Row(-96, 96, 9, (x, _) => Dots([(x, -10)], 3.5, Cream.Light))),
    ];
}
