using Point = (double X, double Y);

namespace Zelmora.Artwork.Brushes;

/// <summary>The shapes that drawings are built from. Round things are placed by their centre, boxes by their upper left corner.</summary>
public static class Shapes
{
    public static Shape Circle(double x, double y, double radius) => Ellipse(x, y, radius, radius);

    public static Shape Ellipse(double x, double y, double rx, double ry) =>
        $"M{x - rx} {y}a{rx} {ry} 0 1 1 {2 * rx} 0a{rx} {ry} 0 1 1 {-2 * rx} 0Z";

    public static Shape Box(double x, double y, double width, double height, double radius = 0)
    {
        var r = Math.Min(radius, Math.Min(width, height) / 2);
        if (r <= 0)
            return $"M{x} {y}h{width}v{height}h{-width}Z";

        var (across, down, corner) = (width - 2 * r, height - 2 * r, $"a{r} {r} 0 0 1");
        return $"M{x + r} {y}h{across}{corner} {r} {r}v{down}{corner} {-r} {r}h{-across}{corner} {-r} {-r}v{-down}{corner} {r} {-r}Z";
    }

    /// <summary>A doorway or window: a box whose top is half an ellipse.</summary>
    public static Shape Arch(double x, double y, double width, double height, double? rise = null)
    {
        var top = rise ?? width / 2;
        return $"M{x} {y + height}V{y + top}a{width / 2} {top} 0 0 1 {width} 0V{y + height}Z";
    }

    /// <summary>The wall of a pot, cake or glass under a top ellipse centred on (x, y).</summary>
    public static Shape Drum(double x, double y, double rx, double height, double? bottomRx = null, double squash = 0.5)
    {
        var foot = bottomRx ?? rx;
        return $"M{x - rx} {y}A{rx} {rx * squash} 0 0 1 {x + rx} {y}L{x + foot} {y + height}"
            + $"A{foot} {foot * squash} 0 0 1 {x - foot} {y + height}Z";
    }

    public static Shape Polygon(params Point[] corners) => $"{Polyline(corners)}Z";

    public static Shape Polyline(params Point[] points) => "M" + string.Join("L", points.Select(p => $"{p.X} {p.Y}"));

    /// <summary>A polygon whose corners are rounded off over <paramref name="radius"/> units.</summary>
    public static Shape Rounded(double radius, params Point[] corners) => "M" + string.Join("L", corners.Select((corner, i) =>
    {
        var enter = Towards(corner, corners[(i + corners.Length - 1) % corners.Length], radius);
        var leave = Towards(corner, corners[(i + 1) % corners.Length], radius);
        return $"{enter.X} {enter.Y}Q{corner.X} {corner.Y} {leave.X} {leave.Y}";
    })) + "Z";

    /// <summary>A smooth closed outline through the points.</summary>
    public static Shape Blob(params Point[] points) => $"{Spline(points.Length, i => points[(i + points.Length) % points.Length])}Z";

    /// <summary>A smooth open line through the points.</summary>
    public static Shape Curve(params Point[] points) => Spline(points.Length - 1, i => points[Math.Clamp(i, 0, points.Length - 1)]);

    /// <summary>A plump, slightly uneven ellipse: dough, a pool of sauce, a stone.</summary>
    public static Shape Lump(double x, double y, double rx, double ry, int seed = 1, double unevenness = 0.08, int points = 9) =>
        Blob(UnevenRing(x, y, rx, ry, points, seed, unevenness));

    /// <summary>A ring of bulges: foliage, clouds, cream, curls. With no unevenness it is the scalloped rim of a round button.</summary>
    public static Shape Puff(double x, double y, double rx, double ry, int bulges, int seed = 1, double unevenness = 0.08, double flat = 0.6)
    {
        var ring = UnevenRing(x, y, rx, ry, bulges, seed, unevenness);
        return $"M{ring[0].X} {ring[0].Y}" + string.Concat(ring.Select((from, i) =>
        {
            var to = ring[(i + 1) % bulges];
            var radius = Distance(from, to) * flat;
            return $"A{radius} {radius} 0 0 1 {to.X} {to.Y}";
        })) + "Z";
    }

    public static Shape Star(double x, double y, double outer, double inner, int tips = 5, double softness = 0.14) =>
        Rounded(outer * softness, [.. Enumerable.Range(0, 2 * tips).Select(i =>
        {
            var (radius, angle) = (i % 2 == 0 ? outer : inner, i * Math.PI / tips);
            return (x + radius * Math.Sin(angle), y - radius * Math.Cos(angle));
        })]);

    /// <summary>An open row of half circles hanging from (x, y) to the right: awnings, trims, roof tiles.</summary>
    public static Shape Scallops(double x, double y, double width, int count, double? depth = null) =>
        $"M{x} {y}" + string.Concat(Enumerable.Repeat($"a{width / 2} {depth ?? width / 2} 0 0 0 {width} 0", count));

    /// <summary>A pointed leaf or petal with its stalk at the origin and its tip straight up.</summary>
    public static Shape Petal(double length, double width) =>
        $"M0 0C{-width * 0.7} {-length * 0.2} {-width * 0.6} {-length * 0.7} 0 {-length}"
        + $"C{width * 0.6} {-length * 0.7} {width * 0.7} {-length * 0.2} 0 0Z";

    /// <summary>Points spaced evenly round an ellipse, clockwise from its right end.</summary>
    public static Point[] Around(double x, double y, double rx, double ry, int count) => UnevenRing(x, y, rx, ry, count, 0, 0);

    /// <summary>Points strewn evenly but not in rows over an ellipse, from back to front.</summary>
    public static Point[] Scatter(double x, double y, double rx, double ry, int count, int seed = 1)
    {
        const double GoldenAngle = 2.39996;
        var chance = new Random(seed);
        var start = chance.NextDouble() * Math.Tau;
        return [.. Enumerable.Range(0, count).Select(i =>
        {
            var (reach, angle) = (Math.Sqrt((i + 0.5) / count), start + i * GoldenAngle + chance.NextDouble() * 0.4);
            return (X: x + rx * reach * Math.Cos(angle), Y: y + ry * reach * Math.Sin(angle));
        }).OrderBy(point => point.Y)];
    }

    private static Point[] UnevenRing(double x, double y, double rx, double ry, int count, int seed, double unevenness)
    {
        var chance = new Random(seed);
        double Wobble() => (chance.NextDouble() * 2 - 1) * unevenness;
        return [.. Enumerable.Range(0, count).Select(i =>
        {
            var (angle, reach) = (Math.Tau * (i + 2 * Wobble()) / count, 1 + Wobble());
            return (x + rx * reach * Math.Cos(angle), y + ry * reach * Math.Sin(angle));
        })];
    }

    private static string Spline(int segments, Func<int, Point> at) =>
        $"M{at(0).X} {at(0).Y}" + string.Concat(Enumerable.Range(0, segments).Select(i =>
        {
            var (before, from, to, after) = (at(i - 1), at(i), at(i + 1), at(i + 2));
            return $"C{from.X + (to.X - before.X) / 6} {from.Y + (to.Y - before.Y) / 6} "
                + $"{to.X - (after.X - from.X) / 6} {to.Y - (after.Y - from.Y) / 6} {to.X} {to.Y}";
        }));

    private static double Distance(Point a, Point b) => double.Hypot(a.X - b.X, a.Y - b.Y);

    private static Point Towards(Point from, Point to, double distance)
    {
        var share = Math.Min(0.5, distance / Math.Max(Distance(from, to), 1e-6));
        return (from.X + (to.X - from.X) * share, from.Y + (to.Y - from.Y) * share);
    }
}
