/*
 * Draws the sprites of restaurant 7. Pictures lists the scenery, then the pizza, pasta, espresso
 * and gelato stations, taking the food from Pizza and PastaAndSweets. The ingredient buttons are
 * built in two steps: Heap, Mound, Sheaf or a short list arranges the pieces, and a crate, Crock
 * or Colander holds them. Crock and Colander both rely on Vessel, which paints the contents
 * between its back and front. The remaining methods draw the work surfaces, jars and props, and
 * none of them keeps state between calls.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Restaurant07.PastaAndSweets;
using static Zelmora.Artwork.Restaurants.Restaurant07.Pizza;
using static Zelmora.Artwork.Restaurants.Restaurant07.PizzeriaStations;

namespace Zelmora.Artwork.Restaurants.Restaurant07;

/// <summary>Restaurant 7, the pizzeria: brick and terracotta on green marble.</summary>
public sealed class PizzeriaPictures() : RestaurantPictures(7)
{
    private static readonly Material GreenMarble = new("#8FBFA0", "#6CA488", "#487E6A", "#23483E");
    /// <summary>
    /// One canvas for all the ingredient buttons, whether crate, crock or colander, so they match
    /// in size. Vessel's shadow and body are drawn to fit within its 176 by 170 units.
    /// </summary>
    private static readonly (double, double) CrockBox = (176, 170);

    /// <summary>
    /// The dough crate is narrowed to 0.74 by 0.95 to fit CrockBox, so its heap is first widened by
    /// 1.25. Together that is 0.925 by 0.95, which keeps the dough balls close to round. PastaPot
    /// uses one method for idle and busy, so the pot stays in place when it starts to boil. The
    /// layer called PastaDressing is drawn by Ragout, while its button shows the jars from
    /// Preserves.
    /// </summary>
    protected override IEnumerable<Sprite[]> Pictures() =>
    [
        Backdrop(Trattoria.View()),
        Worktop([Worktops.Frame(Cocoa.Tinted(Wood.Base, 0.3), Splashback(), GreenMarble, Worktops.Veins("#F2FFF0"), Terracotta, Iron),
            Larder(), UnderLateStations()]),
        Bin(Worktops.PedalBin(BottleGreen, Steel, open: false), Worktops.PedalBin(BottleGreen, Steel, open: true)),

        Cooker("PizzaOven", (460, 380), Oven),
        Cooker("PizzaBoard", (340, 280), FlouredSlab, pan: Peel),
        Cooking("PizzaWafer", Raw, Cooked, Burnt),
        Layer("TomatoSauce", Sauce), Layer("Mozzarella", Mozzarella), Layer("Salami", Salami), Layer("Pepper", Pepper),
        Layer("Olive", Olives),
        Button("PizzaWafer", level =>
            Trays.Crate(Wood, level, Heap(DoughBall(level), level, 1.05).Scaled(1.25, 1)).Scaled(0.74, 0.95), CrockBox),
        Button("TomatoSauce", level => Crock(level, SauceWithLadle(level)), CrockBox),
        Button("Mozzarella", level =>
            Crock(level, [Trays.Pool(Glass).Scaled(0.78), Heap(CheeseBall(), level, 1), SlicedCheese(level).At(4, 4)]), CrockBox),
        Button("Salami", level => Crock(level, [WholeSalami().At(-30, -28, 0.95, -24), WholeSalami().At(28, -28, 0.95, 26),
            Heap(SalamiSlice(level), level, 1.05).At(0, 8)]), CrockBox),
        Button("Pepper", level => Crock(level, [Heap(BellPepper(level), level, 0.95), PepperRing().At(4, 12, 1.05)]), CrockBox),
        Button("Olive", level => Crock(level, Mound(Olive(), level)), CrockBox),

        Plates("PastaPlate", (310, 280), Tablecloth, level => Crockery.Plate(China, BottleGreen, level)),
        Machine("PastaPot", (200, 210), level => SaucePot(level, boiling: false), busy: level => SaucePot(level, boiling: true)),
        Button("PastaDressing", Preserves, (220, 120)),
        Layer("PastaDressing", Ragout), Layer("Macaroni", Macaroni), Layer("Pasta", Spaghetti), Layer("Dumplings", Ravioli),
        Button("Macaroni", level => Colander(level, Mound(Elbow(), level)), CrockBox),
        Button("Pasta", level => Colander(level, [Sheaf(level).At(16, -18, 1, 22), Nest().At(0, -4, 1.2)]), CrockBox),
        Button("Dumplings", level => Colander(level, Heap(Raviolo(), level, 0.95)), CrockBox),

        Machine("EspressoMachine", (300, 264), EspressoMachine),
        Drink("Espresso", level => Espresso(level, full: true), level => Espresso(level, full: false), _ =>
            Tube("M0 -42V-12", Coffee, 4, 1)),
        Machine("GelatoMachine", (304, 224), GelatoChurn, work: Frost),
        ReadyItem("Gelato", Gelato),
    ];

    /// <summary>
    /// Shows 3, 4 or 5 pieces. The back row comes first so that the front three overlap it: one
    /// piece in the middle at Better, two at -22 and 22 at Luxurious. For Plain the conditional
    /// still yields the pair, and When leaves it out.
    /// </summary>
    private static Art Heap(Art piece, int level, double scale) =>
    [
        When(level > Plain, Trays.Heap(piece, level == Better ? [(0, -40, scale, 6)] : [(-22, -42, scale, -12), (22, -42, scale, 14)])),
        Trays.Heap(piece, (-34, -14, scale, -14), (34, -14, scale, 14), (0, 2, scale, 0)),
    ];

    /// <summary>
    /// For small pieces that need no fixed places. Levels 0 to 2 scatter 13, 16 and 19 of them over
    /// a taller area whose centre rises by 5 each time. The tilt i * 53 % 120 - 60 stays between
    /// -60 and 59, starting -60, -7, 46, -21.
    /// </summary>
    private static Art Mound(Art piece, int level) =>
        Each(Scatter(0, -10 - level * 5, 54, 24 + level * 6, 13 + level * 3, 2), (at, i) => piece.At(at.X, at.Y, 1.05, i * 53 % 120 - 60));

    /// <summary>
    /// The ladle's handle starts within the sauce and rises out of it, so it must come after the
    /// pool. The tomato and basil then go over both.
    /// </summary>
    private static Art SauceWithLadle(int level) =>
    [
        Solid(Ellipse(0, -4, 66, 27), Passata, Line("M-36 -2q20 -16 48 -6t-8 16", Passata.Light, 4), 3, 2),
        Tube("M22 -6L50 -68", level == Plain ? Wood : Trim(level), 9),
        Restaurant01.Breakfast.Tomato(level).At(-34, -32, 0.85, -12),
        When(level > Plain, Basil().At(-4, 6, 0.75, 30)),
    ];

    /// <summary>Bare terracotta, then dipped in green glaze, then painted and gilded.</summary>
    private static Art Crock(int level, Art contents) =>
        Vessel(Pick(level, Terracotta, Terracotta, Cream), Pick(level, Terracotta, BottleGreen, Butter), contents,
        Pick<Art>(level,
            Line("M-80 22Q0 78 80 22", Cream.Base, 4),
            Outlined($"{Scallops(-80, 38, 20, 8, 11)}V-10H-80Z", BottleGreen, 1.5),
            [Line("M-80 48Q0 88 80 48", Terracotta.Base, 12),
                Each([-46, 0, 46], x => Art.Stack(Basil().At(0, 4, 0.5), Dots([(0, 4)], 5.5, Red.Base)).At(x, 47 - Math.Abs(x) * 0.2))]));

    /// <summary>
    /// The foot is painted first so that the bowl covers its upper part. Each row of holes takes 22
    /// points on an ellipse and keeps those lower than y + 8, which leaves the curve along the
    /// front. The lower row is narrower, with a radius of 62 against 69, to follow the bowl's
    /// taper.
    /// </summary>
    private static Art Colander(int level, Art contents) =>
    [
        Outlined(Box(-38, 62, 76, 14, 6), Trim(level), 2.5),
        Vessel(Pick(level, Steel, Red, BottleGreen), Pick(level, Steel, China, Butter), contents,
            Each([10, 24], y => Dots(Around(0, y, 74 - y / 2.0, 32, 22).Where(at => at.Y > y + 8), 2.8,
                level == Plain ? Steel.Line : Cream.Light))),
    ];

    /// <summary>
    /// The order makes the contents look held: dark inside, back half of the rim, contents, front
    /// wall, front half of the rim. Both halves of the rim and the wall meet at (-71, -6) and (71,
    /// -6), so these paths must change together. Contents below the front rim are hidden by the
    /// wall, while those above it stand out over the back.
    /// </summary>
    private static Art Vessel(Material body, Material rim, Art contents, Art pattern) =>
    [
        ContactShadow(4, 64, 80, 18, 0.45),
        Outlined(Ellipse(0, -6, 71, 32), body.Darker.Darker, 3), Tube("M-71 -6A71 32 0 0 1 71 -6", rim, 6),
        contents,
        Solid("M-71 -6A71 32 0 0 0 71 -6C78 44 52 70 0 70S-78 44 -71 -6Z", body, pattern, 9, rim: 0),
        Tube("M-71 -6A71 32 0 0 0 71 -6", rim, 7),
        Gloss("M-60 28q3 14 12 21", 4, 0.55),
    ];

    /// <summary>
    /// Strand 2 + level is the middle one and stands upright, with 5 degrees between neighbours:
    /// level 0 fans five from -10 to 10, level 2 nine from -20 to 20. They turn about (0, 20),
    /// below their feet, and so spread from one point.
    /// </summary>
    private static Art Sheaf(int level) =>
        Repeat(5 + level * 2, i => Tube("M0 10V-56", Semolina, 3.5, 1.2).Rotated((i - 2 - level) * 5, 0, 20));

    /// <summary>
    /// Draws level + 1 jars with a tomato and garlic at the ends, which move outwards as the row
    /// grows.
    /// </summary>
    private static Art Preserves(int level)
    {
        // Built once and repeated, so the jars in a row are alike and the level changes their lid.
        // The label is 56 wide on a jar of 54, so it reaches both sides.
        Art jar =
        [
            ContactShadow(4, 46, 36, 10),
            Solid(Box(-27, -30, 54, 78, 15), Passata,
                [Fill(Box(-28, -4, 56, 34), Cream), Restaurant01.Breakfast.Tomato(Plain).At(0, 14, 0.42)]),
            Solid(Box(-23, -44, 46, 17, 5), Pick(level, Steel, BottleGreen, Butter), depth: 3, outline: 2.5),
            Gloss("M-19 -12q0 -8 5 -11", 3),
        ];
        // Subtracting level * 28 centres the row: one jar at 0, two at -28 and 28, three at -56, 0
        // and 56. Odd jars stand 6 lower to break the line.
        return
        [
            Repeat(level + 1, i => jar.At(i * 56 - level * 28, i % 2 * 6)),
            Restaurant01.Breakfast.Tomato(level).At(-44 - level * 19, 32, 0.7, -12), Trattoria.Bulb().At(42 + level * 22, 36, 1.15, 14),
        ];
    }

    /// <summary>
    /// Level Plain gets a smaller board, and the flour and pin are placed from its size so that
    /// they keep to its corners.
    /// </summary>
    private static Art FlouredSlab(int level)
    {
        // Keep these values even, since height / 2 would otherwise drop a half: 220 and 280 give
        // 110 and 140, which puts the lower flour and the pin at y 54 and 84.
        var height = Pick(level, 220, 280, 280);
        Art flour = [Fill(Puff(0, 0, 34, 15, 8), White, 0.6), Dots(Scatter(0, 0, 46, 24, 16), 1.7, White)];
        // The roller is painted over the handle's bar, leaving the two ends showing.
        Art pin = [CastShade(Box(-28, -2, 62, 20, 8)), Tube("M-44 0H44", Cocoa.Lighter, 6, 2),
            Solid(Box(-30, -10, 60, 20, 7), Wood, depth: 4)];
        // The pin follows the flour because both share the lower left corner, and it should lie on
        // top.
        return
        [
            Surfaces.Board(Pick(level, 300, 340, 340), height, Pick(level, Stone, Cocoa.Lighter, Iron.Lighter), level),
            flour.At(Pick(level, -84, -108, -108), height / 2 - 56), flour.At(90, 54 - height / 2, 0.8),
            pin.At(Pick(level, -92, -112, -112), height / 2 - 56, 0.9, 38),
        ];
    }

    /// <summary>
    /// Draws a cloth seen at a slant, with a scalloped hem and a piped edge above Plain.
    /// </summary>
    private static Art Tablecloth(int level)
    {
        // Half the width and half the height. The hem's path is written for the larger pair, so a
        // change to 145 or 122 needs a matching change there.
        var (x, y) = level == Plain ? (126, 92) : (145, 122);
        // The far edge is 15 units shorter at each end than the near one, which gives the slant:
        // Plain runs from -111 to 111 at the top and -126 to 126 at the bottom.
        var outline = Rounded(12, (15 - x, -y - 4), (x - 15, -y - 4), (x, y), (-x, y));
        // The hem has 14 scallops of 20 units, from -140 to 140, and is painted before the cloth
        // so that just its lower part shows. The checks cover 300 by 260, more than the cloth, so
        // no corner is left bare, and their squares shrink from 44 to 30 as the level rises.
        return
        [
            CastShade(outline).At(4, 7),
            When(level > Plain, Outlined($"{Scallops(-140, 118, 20, 14, 13)}Z", Pick(level, Cream, Cream, Butter))),
            Solid(outline, Red, rim: 0, inside:
            [
                Trattoria.Checks(-150, -130, 300, 260, Pick(level, 44, 36, 30), Coral.Base.Mix(Red.Shade, 0.3)).Tinted(Cream.Base, 0.15),
                CastShade(Polygon((0, -130), (8, -130), (3, 130), (0, 130)) + Box(-150, y - 10, 300, 12), 0.12),
            ]),
            When(level > Plain, Tube(outline, Pick(level, Red, Red, BottleGreen), 6, 2)),
        ];
    }

    /// <summary>
    /// Sixteen checked pennants, 100 wide and 128 apart, fill the 2048 width; the added 64 centres
    /// each in its share. ClippedTo cuts the triangle before At moves it, so the clip path is
    /// written around the origin.
    /// </summary>
    private static Art Splashback() =>
    [
        Fireplaces.Brickwork(0, 464, 2048, 44, Terracotta, 46),
        Repeat(16, i => Trattoria.Checks(-50, 0, 100, 44, 16, Red.Base).ClippedTo("M-50 0H50L0 42Z").At(i * 128 + 64, 460)),
    ];

    /// <summary>Fills the worktop in the early stages; the tablecloth and the churn cover it later.</summary>
    private static Art UnderLateStations() =>
    [
        ContactShadow(1296, 668, 40, 12), Trattoria.Flask().At(1294, 668, 1.1),
        Trays.Basket(Wood, Cream, Better, Heap(Restaurant01.Breakfast.Tomato(Plain), Luxurious, 1)).At(1200, 650, 0.74),
        Trattoria.Bulb().At(1286, 694, 1.1, 16),
        Crock(Plain, Each(Scatter(0, -14, 44, 28, 9), at => Basil().At(at.X, at.Y, 1.15, at.X))).At(1722, 820, 0.72),
    ];

    /// <summary>Wine, garlic and firewood at the worktop's ends, where nothing is tapped.</summary>
    private static Art Larder() =>
    [
        ContactShadow(100, 600, 70, 14), Trattoria.Flask().At(76, 596, 1.1), Trattoria.Bulb().At(128, 590, 1.3, 12),
        ContactShadow(1962, 640, 74, 14),
        Each([(1920, 620), (1960, 622), (2000, 620), (1940, 587), (1980, 587), (1960, 554)], at =>
            Fireplaces.LogEnd().At(at.Item1, at.Item2, 1.7)),
        ContactShadow(1954, 800, 50, 12), Trattoria.Flask().At(1950, 798, 1.15),
    ];
}
