/*
 * Draws the same set of scenery sprites for two regions that differ in their paints, materials and
 * street tree. Draw walks the table of regions and gives each a numbered folder, and the nested
 * record turns one region's materials into its backdrop, street, cloud, tree, lamp and thicket.
 * The street must join up with itself every StreetRepeat units, which governs most of the numbers
 * in Street.
 */
using static Zelmora.Artwork.Town.Kit.Parts;

namespace Zelmora.Artwork.Town.Scenery;

/// <summary>What runs the whole length of a map: the coast in the morning, and the lake country towards sunset.</summary>
public sealed class Regions : ISubject
{
    /// <summary>The street repeats at this width; the picture is a little wider so that neighbours overlap.</summary>
    private const double StreetRepeat = 750;

    /// <summary>
    /// Order matters: the first entry is written to Town/Map1 and the second to Town/Map2, so
    /// inserting a region before another renames its sprites.
    /// </summary>
    private static readonly Region[] All =
    [
        new(Paint.Downwards("#45B2F0", "#8AD6F6", "#C9EFF6", "#FFF6D8"), Paint.Downwards("#58BCE2", "#9FE8E4"), Leaf,
            Stone.Tinted("#F7CF94", 0.4), new("#FFFFFF", "#FFFFFF", "#D3E8FA", "#D3E8FA"), Teal, Tree(Leaf, Flower(0, 0, China, 1.4))),
        new(Paint.Downwards("#7C86E0", "#C79CE0", "#FFB4A6", "#FFE49A"), Paint.Downwards("#6F94D8", "#7CBEE0", "#B4E4DC"),
            new("#E4E674", "#AEC846", "#74A03C", "#3E5A2A"),
            Terracotta.Tinted("#FFE2BC", 0.62), new("#FFF4DC", "#FFE2C8", "#F2A8B8", "#F2A8B8"), Plum, Tree(Orange, bark: Timber)),
    ];

    public IEnumerable<Sprite> Draw() => All.SelectMany((region, i) => region.Draw($"Town/Map{i + 1}"));

    private sealed record Region(Paint Air, Paint Water, Material Grass, Material Road, Material Vapour, Material Ironwork, Art StreetTree)
    {
        /// <summary>
        /// The backdrop is a strip 8 wide whose fills run 2 past both sides. Its bands overlap by 2
        /// as well, with air ending at 412 and water starting at 410, so no gap can show between
        /// them.
        /// </summary>
        public Sprite[] Draw(string folder) =>
        [
            new($"{folder}/backdrop", 8, 760,
                [Fill(Box(-2, 0, 12, 412), Air), Fill(Box(-2, 410, 12, 156), Water), Fill(Box(-2, 564, 12, 196), Grass)]),
            new($"{folder}/street", StreetRepeat + 4, 200, Street()),
            new($"{folder}/cloud", 250, 100, Cloud().At(22, 78, 1.05)),
            new($"{folder}/tree", 200, 262, [StreetTree.At(100, 244, 0.72), Bush(100, 238, 58, 16, Grass.Darker)]),
            new($"{folder}/lamp", 90, 260, Lamp().At(45, 246)),
            new($"{folder}/thicket", 360, 100,
                [Bush(120, 84, 106, 62, Grass.Darker), Bush(256, 96, 86, 46, Grass, 9), Rosette(46, 108, 56, Grass)]),
        ];

        private Art Street()
        {
            // The cobbles are laid once and drawn three times, so that those on the seam match.
            var cobbles = Courses(0, 16, StreetRepeat - 100, 90, Road, StreetRepeat / 10, 24, 10);
            // Anything near the seam must look the same at x and x + 750. The 17 kerb stones are
            // 50 wide and run from -50 to 800, past both edges of the 754-wide picture. Tufts and
            // flowers are scattered about 375 with a reach of 350, which keeps their centres off
            // the seam.
            return
            [
                Fill(Box(-2, 110, StreetRepeat + 8, 92), Paint.Downwards(Grass.Base, Grass.Shade)),
                Fill(Box(-2, 2, StreetRepeat + 8, 116), Paint.Downwards(Road.Light, Road.Base)),
                Each([-StreetRepeat, 0, StreetRepeat], x => cobbles.At(x, 0)),
                CastShade(Box(-2, 12, StreetRepeat + 8, 5) + Box(-2, 126, StreetRepeat + 8, 8), 0.14),
                Each([1.5, 114], y => Repeat(17,
                    i => Outlined(Box((i - 1) * StreetRepeat / 15, y, StreetRepeat / 15, 12, 3), Road.Lighter, Road.Shade))),
                Tufts(Scatter(StreetRepeat / 2, 168, 350, 26, 16), Grass.Line.Mix(Grass.Shade, 0.6)),
                Each(Scatter(StreetRepeat / 2, 166, 350, 24, 9, 5), (p, i) => Flower(p.X, p.Y, i % 2 == 0 ? China : Butter, 0.85)),
            ];
        }

        private Art Cloud() => Solid(
            "M0 0C-8 -26 20 -42 40 -32C44 -72 106 -78 120 -42C144 -56 174 -38 170 -18C196 -22 208 4 186 6"
                + "Q160 14 136 7Q100 18 70 8Q30 16 0 0Z",
            Vapour, depth: 15, outline: 0, rim: 0);

        /// <summary>
        /// The foot stands at the origin, which Draw puts at the middle of the 90-wide picture. The
        /// lantern comes last to cover the top of the pole.
        /// </summary>
        private Art Lamp() =>
        [
            Footing(34), Tube("M0 -176V-20", Ironwork, 7), Solid("M-18 2Q-8 -12 -8 -44H8Q8 -12 18 2Z", Ironwork),
            Rod("M0 -150q22 2 22 -14q-2 -8 -9 -4", Ironwork, 2.5).Paired(), Lantern(0, -196, Ironwork, 1.15),
        ];
    }
}
