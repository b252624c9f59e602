/*
 * Draws roofs, chimneys and awnings, whole or ruined. Each roof computes a few key points, builds
 * path strings from them and reuses those strings for both the filled shape and the tubes along
 * its edges, so the edges stay joined. Textures and holes are passed as the inside of a Solid. Far
 * sides are shifted by Depth to the right and Rise upwards to match the walls, and are painted
 * before the near faces that cover their joins.
 */
using static Zelmora.Artwork.Town.Kit.Parts;

namespace Zelmora.Artwork.Town.Kit;

public sealed partial class Builder
{
    /// <summary>
    /// A roof seen from its long side. A positive <paramref name="belly"/> swells it into a mansard, a negative one hollows it.
    /// </summary>
    public Art Roof(
        double left, double right, double eave, double height, double inset, Material tiles, Texture texture, Material trim,
        double belly = -14)
    {
        // The ridge is a quadratic curve, so its middle moves by half of sag: 4 up on a whole
        // roof, 13 down on a ruin.
        var (top, middle, sag) = (eave - height, (left + right) / 2, isRuined ? 26 : -8);
        // These place the control point of the sloping edges. With belly 0 it is the midpoint of
        // the edge, which is then straight. With height 100, inset 40 and belly -14 it lies 36
        // above the eave and 34 in, below and inside the midpoint, and so hollows the roof.
        var (waist, bend) = (eave - height / 2 - belly, inset / 2 - belly);
        var ridge = $"M{left + inset} {top}Q{middle} {top + sag} {right - inset} {top}";
        var (backTop, backEave) = ($"{right - inset + Depth * 0.8} {top - Rise * 0.6}", $"{right + Depth - 6} {eave - Rise - 4}");
        // The side starts 4 inside the end of the ridge, so that the face, painted later, hides
        // the seam.
        Shape side = $"M{right - inset - 4} {top}L{backTop}"
            + $"Q{right - bend + Depth * 0.9} {waist - Rise} {backEave}L{right} {eave}L{right - inset} {eave}Z";
        Shape face = $"{ridge}Q{right - bend} {waist} {right} {eave}Q{middle} {eave + 12} {left} {eave}"
            + $"Q{left + bend} {waist} {left + inset} {top}Z";
        // The hole shrinks with low roofs and stops growing at a height of 110; a height of 66
        // gives 0.6.
        var holeSize = Math.Min(1, height / 110);
        Art surface =
        [
            texture(left, top, right - left, height + 8, tiles),
            Broken(Hole(right - inset - 50, eave - height * 0.46, holeSize), Hole(left + inset + 26, eave - height * 0.36, holeSize * 0.6)),
        ];
        return
        [
            Solid(side, tiles.Darker,
                Line(Strokes(top + 22, eave, 22, y => $"M{right - inset} {y + 8}l{inset + Depth} -34"), tiles.Line, 2, 0.5), 4, rim: 0),
            Solid(face, tiles, surface, 7),
            Tube($"{ridge}L{backTop}", tiles, 9),
            Tube($"M{left} {eave + 1}Q{middle} {eave + 13} {right} {eave + 1}L{backEave}", trim, 8),
        ];
    }

    /// <summary>A roof seen from its gable end, with the wall under it. A <paramref name="knee"/> bends it into a barn's roof.</summary>
    public Art Gable(
        double left, double right, double eave, double height, Material wall, Texture texture, Material tiles, Material trim,
        double knee = 0)
    {
        const double Overhang = 18;
        // The slope runs from the apex to the right eave. Its middle point adds 9 and 5, half of
        // Overhang and half of the eave's drop of 10, so with knee 0 it lies exactly on the
        // straight line; keep those halves in step. The verge is the mirrored slope read backwards
        // followed by the slope without its apex, which would otherwise appear twice.
        var (middle, top, quarter) = ((left + right) / 2, eave - height, (right - left) / 4);
        (double X, double Y)[] slope = [(middle, top), (middle + quarter + knee + 9, eave - height / 2 - knee + 5),
            (right + Overhang, eave + 10)];
        (double X, double Y)[] verge = [.. slope.Reverse().Select(p => (2 * middle - p.X, p.Y)), .. slope.Skip(1)];
        Art tiling = [ScallopTiles(middle, top - Rise, 2 * quarter + Depth + Overhang, height + Rise + 10, tiles)];
        Art surface =
        [
            texture(left, top, right - left, height + 14, wall),
            Line(Polyline(verge), ShadowInk, 46, 0.17),
            Broken(Hole(middle - quarter * 1.05, eave - height * 0.2, 0.6)),
        ];
        // The far slope goes first, then the wall, then the tubes that cover the wall's raw edge.
        // The wall drops the verge's two overhanging ends and closes at the true left and right,
        // 12 below the eave.
        return
        [
            Solid(Polygon([.. slope, .. slope.Reverse().Select(p => (p.X + Depth, p.Y - Rise))]), tiles, tiling, 4),
            Broken(Hole(slope[1].X + 34, slope[1].Y - 10, 0.5)),
            Solid(Polygon([.. verge[1..^1], (right, eave), (right, eave + 12), (left, eave + 12), (left, eave)]), wall, surface, 0, 0, 0),
            Tube(Polyline(verge), tiles, 13).At(0, -7),
            Tube(Polyline(verge), trim, 9).At(0, 3),
        ];
    }

    /// <summary>A roof of ribbed tiles whose corners sweep upwards, centred on x = 0.</summary>
    public Art SweptRoof(double reach, double eave, double height, Material tiles, Material trim, double ridgeShare = 0.6)
    {
        var (top, ridge, lift) = (eave - height, reach * ridgeShare, Math.Min(34, reach / 5));
        var eaves = $"M{-reach} {eave - lift}Q{-reach * 0.86} {eave} {-reach * 0.6} {eave}H{reach * 0.6}"
            + $"Q{reach * 0.86} {eave} {reach} {eave - lift}";
        // This has no starting point: it must follow a path that ends at the right corner, as the
        // eaves and the curled corner tube both do. The left hip is written out in reverse in the
        // outline below, so a change to 1.12 or 0.7 belongs in both.
        var hip = $"Q{ridge * 1.12} {eave - lift * 0.7} {ridge} {top}";
        Art surface = [RibbedTiles(-reach, top, 2 * reach, height, tiles),
            Broken(Hole(reach * 0.5, eave - height * 0.42, Math.Min(0.9, height / 90)))];
        return
        [
            Solid($"{eaves}{hip}H{-ridge}Q{-ridge * 1.12} {eave - lift * 0.7} {-reach} {eave - lift}Z", tiles, surface),
            Tube(eaves, trim, 7),
            Row(-reach * 0.68, reach * 0.68, (int)(reach / 16), (x, _) => Outlined(Circle(x, eave, 5.5), tiles, 1.6)),
            Tube($"M{reach - 2} {eave - lift - 12}q8 4 2 12{hip}", tiles.Darker, 7).Paired(),
            Tube($"M0 {top}H{ridge}q14 -2 12 -18q-3 -8 -10 -2", trim, 8).Paired(),
        ];
    }

    /// <summary>A roof, dome or false front of any outline, with a hole at (x, y) once it is ruined.</summary>
    public Art Holed(Shape outline, Material material, Art surface, double x, double y) =>
        Solid(outline, material, [surface, Broken(Hole(x, y, 0.7))], 8);

    /// <summary>
    /// The broken top steps 16, 8 and 20 to the right, which must add up to the width of 44 for the
    /// right side to stand upright.
    /// </summary>
    public Art Chimney(double x, double top, double bottom, Material material, Material cap) => isRuined
        ? Solid($"M{x - 22} {bottom}V{top + 24}l16 -10l8 14l20 -6V{bottom}Z", material, Brickwork(x - 22, top, 44, bottom - top, material))
        : [Steam(x, top - 10, 0.9), Block(x - 22, top, 44, bottom - top, material, 0, Brickwork(x - 22, top, 44, bottom - top, material)),
            Block(x - 29, top - 8, 58, 17, cap, 6)];

    /// <summary>A striped, scalloped awning. On a ruin some stripes hang in rags.</summary>
    public Art Awning(double left, double right, double y, Material first, Material second, double height = 40)
    {
        const double Flare = 12;
        // The count is odd by construction, so both ends show the first cloth: a width of 200
        // gives 7 stripes.
        var count = (int)((right - left) / 62) * 2 + 1;
        var (atWall, atHem, hem) = ((right - left) / count, (right - left + 2 * Flare) / count, y + height);
        return
        [
            Alive(CastShade(Scallops(left, hem + 16, atWall, count, 10) + $"V{y}H{left}Z")),
            Repeat(count, i =>
            {
                var (cloth, from, to) = (i % 2 == 0 ? first : second, left + i * atWall, left - Flare + i * atHem);
                // About one stripe in three survives on a ruin. With 7 stripes those at index 2
                // and 5 stay whole and the rest return here as rags.
                if (isRuined && (i + count) % 3 != 0)
                    return Outlined($"M{from} {y}h{atWall}l-2 {height * 0.5}l{-atWall * 0.3} -10l{-atWall * 0.3} 18l{-atWall * 0.3} -14Z",
                        cloth);

                Shape stripe = $"M{from} {y}h{atWall}Q{to + atHem} {y + height / 2} {to + atHem} {hem}H{to}"
                    + $"Q{to} {y + height / 2} {from} {y}Z";
                // The arc is half an ellipse bulging downwards, so a hem width of 32 makes the
                // flap hang about 18.
                Shape flap = $"M{to} {hem}v6a{atHem / 2} {atHem * 0.38} 0 0 0 {atHem} 0v-6Z";
                return [Outlined(stripe, cloth, first.Line, 1.6), Outlined(flap, cloth.Base.Mix(cloth.Shade, 0.55), first.Line, 2.4)];
            }),
        ];
    }
}
