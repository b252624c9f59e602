using Zelmora.Game.Kitchen;
using Zelmora.Game.Kitchen.Building;

namespace Zelmora.Workbench.Kitchens;

/// <summary>Finds what is too small, out of bounds or in the way on a board whose slots are all filled.</summary>
internal static class BoardLayout
{
    /// <summary>How much of one tap area, or of one station's picture, a neighbour may cover: things lean over those behind them.</summary>
    private const float TapOverlap = 0.3f;

    private const float InkOverlap = 0.12f;
    private const int Grid = 8;

    /// <summary>What the narrowest window shows, up to the customers' elbows.</summary>
    private static readonly Rect Room = new(new(-841, -473), new(841, 90));

    private static readonly Rect BoosterCorner = new(new(-1024, -473), new(-725, -150));

    public static IEnumerable<string> Faults(MapPrefab board)
    {
        var taps = board.Node.Descendants().Where(node => node is { IsTapTarget: true, IsActiveInTree: true }).ToList();
        var bodies = board.Node.Children.Where(node => node.Name != "" && node.Active)
            .Select(node => (node.Name, Ink: InkOf(node))).ToList();
        return
        [
            .. taps.Where(node => Math.Min(node.WorldBounds.Size.X, node.WorldBounds.Size.Y) < BoardBuilder.SmallestTap - 1)
                .Select(node => $"{node.Name} is less than {BoardBuilder.SmallestTap} units across"),
            .. taps.Where(node => App.Current.Input.FindTapPoint(node) is null)
                .Select(node => $"{node.Name} is covered and cannot be tapped"),
            .. Pairs(taps).Where(pair => !pair.Second.IsWithin(pair.First)
                && Shared(pair.First.WorldBounds, pair.Second.WorldBounds) > TapOverlap)
                .Select(pair => $"the tap areas of {pair.First.Name} and {pair.Second.Name} overlap"),
            .. bodies.Where(body => !body.Ink.All(Room.Contains))
                .Select(body => $"{body.Name} reaches beyond x = ±841 or above y = {Room.Max.Y}"),
            .. bodies.Where(body => body.Ink.Any(BoosterCorner.Contains)).Select(body => $"{body.Name} reaches into the boosters' corner"),
            .. Pairs(bodies).Where(pair => Shared(pair.First.Ink, pair.Second.Ink) > InkOverlap)
                .Select(pair => $"{pair.First.Name} and {pair.Second.Name} overlap"),
        ];
    }

    private static IEnumerable<(T First, T Second)> Pairs<T>(List<T> all) =>
        all.SelectMany((first, i) => all.Skip(i + 1).Select(second => (first, second)));

    private static float Shared(Rect a, Rect b)
    {
        var common = Vector2.Max(Vector2.Zero, Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min));
        return common.X * common.Y / Math.Min(a.Size.X * a.Size.Y, b.Size.X * b.Size.Y);
    }

    private static float Shared(HashSet<Vector2> a, HashSet<Vector2> b) => a.Count(b.Contains) / Math.Max(1f, Math.Min(a.Count, b.Count));

    /// <summary>The points of a grid over the canvas that a thing's pictures cover, leaving out its rings and its shadows.</summary>
    private static HashSet<Vector2> InkOf(Node thing) =>
    [
        .. from picture in thing.Descendants().Prepend(thing).OfType<Picture>()
           where picture is { IsActiveInTree: true, Source: not null } && picture.GetComponentInParents<CountDown>() is null
           from x in GridLines(picture.WorldBounds.Min.X, picture.WorldBounds.Max.X)
           from y in GridLines(picture.WorldBounds.Min.Y, picture.WorldBounds.Max.Y)
           let local = picture.ToLocal(new Vector2(x, y))
           where picture.Source!.AlphaAt(new Vector2(local.X - picture.Bounds.Min.X, picture.Bounds.Max.Y - local.Y)) > 0.8f
           select new Vector2(x, y),
    ];

    private static IEnumerable<float> GridLines(float from, float to)
    {
        for (var line = MathF.Ceiling(from / Grid) * Grid; line < to; line += Grid)
            yield return line;
    }
}
