/*
 * Draws a chest, shut or open, from two materials: one for the boards and one for the bands.
 * Closed and Open share the trunk, straps, rail and lock, and differ in the lid and in what lies
 * between lid and trunk. Draw makes both states in two colour pairs. Later entries of a list cover
 * earlier ones, so the order of the parts decides what is hidden.
 */
using Zelmora.Artwork.Interface;

namespace Zelmora.Artwork.Shop;

/// <summary>The chests that rewards come in. Each stands on the origin, 220 wide.</summary>
public sealed class Chests : ISubject
{
    public static Art Closed(Material boards, Material bands)
    {
        // These straps run from y = -190 to -90, past both edges of the lid. They stand at the
        // same x as the trunk's, so each band seems to continue across the seam.
        Art lidMarks = [Line("M-112 -132H112M-112 -156H112", boards.Shade, 3), Straps(-190, 100, bands)];
        // Lid and trunk meet at y = -102. The rail, from -114 to -92, must follow both to cover
        // that seam, and the lock must follow the rail.
        return
        [
            Trunk(boards, bands),
            Solid("M-108 -102C-114 -160 -92 -182 -62 -182H62C92 -182 114 -160 108 -102Z", boards, lidMarks, depth: 8, outline: 3.5),
            Gloss("M-94 -134Q-92 -160 -78 -167M-40 -170H-4", 5, 0.7),
            Rail(-114, bands),
            Lock(bands).At(0, -92),
        ];
    }

    /// <param name="treasure">Stands on the origin, which is put just inside the rim.</param>
    public static Art Open(Material boards, Material bands, Art treasure)
    {
        var lid = Rounded(22, (-100, -100), (-116, -222), (116, -222), (100, -100));
        var lining = Rounded(14, (-85, -100), (-98, -205), (98, -205), (85, -100));
        // The treasure comes after the lid and before the trunk. Its foot at y = -94 is 8 below
        // the trunk's upper edge at -102, so the trunk and the rail hide where it ends.
        return
        [
            Solid("M-108 -214C-100 -252 100 -252 108 -214Z", boards, Straps(-260, 60, bands), depth: 4, outline: 3.5),
            Solid(lid, bands, depth: 4, outline: 3.5),
            Solid(lining, boards.Darker, [Line("M-100 -176H100M-100 -146H100", boards.Line, 2, 0.4), Glow(0, -110, 130, Butter.Light)],
                depth: -8, outline: 2.5, rim: 0),
            Outlined(Box(-15, -232, 30, 30, 9), bands, 3),
            treasure.At(0, -94),
            Trunk(boards, bands),
            Rail(-108, bands),
            Lock(bands).At(0, -78, 0.9),
        ];
    }

    public IEnumerable<Sprite> Draw()
    {
        // One hoard serves both open chests, and its fixed seed gives them the same arrangement of
        // gems.
        Art hoard = [Gems.Heap(196, 62, 48, seed: 4), Currency.GoldStar().At(-58, -52, 0.55, -18), Currency.Heart().At(62, -46, 0.5, 16)];
        foreach (var (name, boards, bands) in new[] { ("1ji", Wood, Teal), ("2ji", Plum, Butter) })
        {
            yield return new($"Shop/Chests/{name}-closed", 380, 400, Closed(boards, bands).At(190, 366, 1.4));
            yield return new($"Shop/Chests/{name}-open", 380, 400, Open(boards, bands, hoard).At(190, 366, 1.4));
        }
    }

    private static Art Trunk(Material boards, Material bands)
    {
        // Board lines, straps and shade are all drawn wider or taller than the trunk, which tapers
        // from 107 to 98 on either side, so they leave no gap at its edges.
        Art marks =
            [Line("M-112 -66H112M-112 -38H112", boards.Shade, 3), Straps(-110, 110, bands), CastShade(Box(-120, -104, 240, 22), 0.25)];
        return
        [
            ContactShadow(6, 2, 126, 16),
            Solid(Rounded(10, (-107, -102), (107, -102), (98, -4), (-98, -4)), boards, marks, depth: 8, outline: 3.5),
            Solid("M-104 -34Q-72 -36 -72 0H-96Q-103 0 -103 -8Z", bands, Panels.Rivet().At(-90, -14, 0.8), depth: 3).Paired(),
        ];
    }

    /// <summary>
    /// The left edges -68 and 44 with a width of 24 give bands centred on -56 and 56. Rivets sit at
    /// 42% and 66% of the height, so they follow any strap length.
    /// </summary>
    private static Art Straps(double top, double height, Material bands) => Each([-68, 44], x =>
        [Outlined(Box(x, top, 24, height), bands, 2.5),
            Dots([(x + 12, top + height * 0.42), (x + 12, top + height * 0.66)], 3, bands.Line, 0.7)]);

    private static Art Rail(double top, Material bands) => Solid(Box(-115, top, 230, 22, 10), bands, depth: 4, outline: 3.2);

    /// <summary>
    /// Only the outline colour follows the bands; the with expression makes a changed copy and
    /// leaves Butter as it is.
    /// </summary>
    private static Art Lock(Material bands) =>
    [
        Solid(Puff(0, 0, 25, 25, 10, unevenness: 0), Butter with { Line = bands.Line }, depth: 4),
        Fill(Circle(0, -5, 7) + "M-3.5 -2h7l3 16h-13Z", Cocoa.Shade),
    ];
}
