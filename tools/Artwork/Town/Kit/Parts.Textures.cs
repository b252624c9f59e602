/*
 * Covers walls, roofs, floors and cloth with repeated marks. Methods with exactly the delegate's
 * five parameters can be passed as a Texture, while those with extra ones, such as Courses and
 * Chequers, need a lambda or a direct call. Most build a path by stepping across the box with
 * Strokes, or row by row with Repeat, and may run past its edges because the shape around them
 * does the clipping. Courses lays the staggered blocks for Brickwork and Stonework here and for
 * the paving in Yard.
 */
namespace Zelmora.Artwork.Town.Kit;

/// <summary>Marks that cover the box (x, y, width, height), to be clipped by whatever they are put inside.</summary>
public delegate Art Texture(double x, double y, double width, double height, Material material);

public static partial class Parts
{
    /// <summary>Smooth render, with a few bricks showing through.</summary>
    public static Art Stucco(double x, double y, double width, double height, Material material) =>
        Each(Scatter(x + width / 2, y + height / 2, width * 0.56, height * 0.5, (int)(width * height / 14000) + 1, (int)width), spot =>
            Fill(Box(-26, 0, 24, 10, 3) + Box(1, 0, 24, 10, 3) + Box(-13, 13, 24, 10, 3), material.Shade, 0.65).At(spot));

    /// <summary>
    /// Courses takes off 4 in length and 3.5 in height for the joints, so a 36 by 16 course shows
    /// bricks of 32 by 12.5.
    /// </summary>
    public static Art Brickwork(double x, double y, double width, double height, Material material) =>
        Courses(x, y, width, height, material, 36, 16, 3);

    public static Art Stonework(double x, double y, double width, double height, Material material) =>
        Courses(x, y, width, height, material, 54, 27, 9);

    public static Art Clapboard(double x, double y, double width, double height, Material material)
    {
        var laps = Strokes(y, y + height, 20, at => $"M{x} {at}h{width}");
        // The same laps are drawn again in the light colour 3 lower, so that each shadow has a lit
        // edge beneath it.
        return [Line(laps, material.Shade, 3), Line(laps, material.Light, 2, 0.7).At(0, 3)];
    }

    public static Art Planking(double x, double y, double width, double height, Material material)
    {
        var joints = Strokes(x, x + width, 25, at => $"M{at} {y}v{height}");
        // Grain starts 12 in from a joint, about the middle of a 25 wide board. Abs is needed
        // because x is often negative and the remainder would then fall above the box: at -88 with
        // a height of 90 the offset is 3256 % 90 = 16.
        var grain = Strokes(x + 12, x + width, 25, at => $"M{at} {y + Math.Abs(at * 37) % height}q3 10 0 24");
        return [Line(joints, material.Line, 2, 0.45), Line(joints, material.Light, 2, 0.5).At(3, 0), Line(grain, material.Shade, 1.8, 0.7)];
    }

    public static Art ScallopTiles(double x, double y, double width, double height, Material material) =>
        Repeat((int)(height / 22) + 1, row =>
        {
            // Odd rows move half a tile to the left. The two extra tiles make up for that shift
            // and for the rounding: a width of 200 gets 8 tiles, or 256.
            var tiles = Scallops(x - row % 2 * 16, y + 6 + row * 22, 32, (int)(width / 32) + 2);
            return [Line(tiles, material.Line, 2.2, 0.5), Line(tiles, material.Light, 2.2, 0.6).At(0, -4)];
        });

    /// <summary>Half-round tiles in ribs that fan out from the ridge.</summary>
    public static Art RibbedTiles(double x, double y, double width, double height, Material material)
    {
        var middle = x + width / 2;
        // Each rib keeps its place at the eaves and is drawn in to 0.74 of its distance from the
        // middle at the ridge, so one at -140 starts at -103.6.
        var ribs = Strokes(x, x + width, 24,
            at => $"M{middle + (at - middle) * 0.74} {y}Q{middle + (at - middle) * 0.8} {y + height * 0.6} {at} {y + height}");
        return
        [
            Line(Strokes(y + 14, y + height, 19, at => $"M{x} {at}h{width}"), material.Line, 1.8, 0.35),
            Line(ribs, material.Line, 12, 0.45), Line(ribs, material.Base, 8), Line(ribs, material.Light, 3).At(-1.5, 0),
        ];
    }

    public static Art Thatch(double x, double y, double width, double height, Material material) =>
        Repeat((int)(height / 30) + 1, row =>
        {
            var level = y + 22 + row * 30;
            // One unit of the fringe moves 30 along and comes back to its own level (11 - 9 + 13 -
            // 15 = 0), so units join without drifting. Changing a tooth must keep both sums.
            var fringe = $"M{x - row * 7} {level}" + Strokes(0, width, 30, _ => "l7 11l6 -9l8 13l9 -15");
            return [Line(fringe, material.Line, 2, 0.45),
                Line(Strokes(x + row * 9, x + width, 21, at => $"M{at} {level - 16}l-2 13"), material.Light, 2.4)];
        });

    public static Art Stripes(double x, double y, double width, double height, Material material) =>
        Fill(Strokes(x, x + width, 44, at => $"M{at} {y}h22v{height}h-22Z"), material.Base);

    public static Art Chequers(double x, double y, double width, double height, Material material, double size = 15) =>
        Repeat((int)Math.Ceiling(height / size), row => Fill(
            Strokes(x + row % 2 * size, x + width, 2 * size, at => $"M{at} {y + row * size}h{size}v{size}h{-size}Z"), material.Base));

    public static Art Lattice(double x, double y, double width, double height, Colour colour, double size = 16) => Line(
        Strokes(x, x + width, size, at => $"M{at} {y}v{height}") + Strokes(y, y + height, size, at => $"M{x} {at}h{width}"), colour, 2.2);

    /// <summary>
    /// The diagonals run at 45 degrees and so travel sideways by the full height. Starting that far
    /// to the left lets them reach the lower left corner.
    /// </summary>
    public static Art Netting(double x, double y, double width, double height, Colour colour, double size = 16) =>
        Line(Strokes(x - height, x + width, size, at => $"M{at} {y}l{height} {height}M{at + height} {y}l{-height} {height}"), colour, 1.8);

    /// <summary>Blocks in running bond, some paler and some darker than the wall.</summary>
    public static Art Courses(double x, double y, double width, double height, Material material, double length, double rise, double radius)
    {
        // Seeding from the size makes the choice of blocks repeat when the same wall is drawn
        // again.
        var chance = new Random((int)(width + height));
        // Odd rows start half a block to the left, and two spare columns cover that and the
        // rounding. ToLookup runs at once, drawing one number from 0 to 4 for each block.
        var blocks = (
            from row in Enumerable.Range(0, (int)(height / rise) + 1)
            from column in Enumerable.Range(0, (int)(width / length) + 2)
            select Box(x + (column - row % 2 * 0.5) * length, y + row * rise + 1.5, length - 4, rise - 3.5, radius).PathData)
            .ToLookup(_ => chance.Next(5));
        // Groups 3 and 4 are left out, so about two blocks in five show the plain wall. A lookup
        // gives an empty sequence for a missing group, so a tiny wall is no special case.
        return
        [
            Fill(string.Concat(blocks[0]), material.Light, 0.7),
            Fill(string.Concat(blocks[1]), material.Shade, 0.65),
            Fill(string.Concat(blocks[2]), material.Shade, 0.3),
        ];
    }
}
