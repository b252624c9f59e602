namespace Zelmora.Artwork.Town.Kit;

/// <summary>
/// One restaurant's stretch of the map: its building and ground in both states, the view behind it and its five landscapes.
/// </summary>
public abstract class Place(int restaurant) : ISubject
{
    private const int LastOfFirstMap = 8;
    private const double BelowFoot = 22;

    /// <summary>The room that each landscape has and the scale at which it is shown. Those in front are smaller, to hide less.</summary>
    private static readonly (double Width, double Height, double Scale)[] Plots =
        [(280, 236, 0.88), (330, 410, 0.96), (220, 200, 0.92), (280, 236, 0.88), (330, 430, 0.98)];

    protected abstract Yard Yard { get; }

    /// <summary>What opens at the front left, back right, by the door, front right and, grandest, back left.</summary>
    protected abstract Art[] Landscapes { get; }

    public IEnumerable<Sprite> Draw()
    {
        var folder = $"Town/R{restaurant:00}";
        foreach (var (state, isRuined) in new[] { ("revived", false), ("ruined", true) })
        {
            var builder = new Builder(isRuined);
            yield return new($"{folder}/building-{state}", 700, 610, builder.Finish(Building(builder)).At(345, 580));
            yield return new($"{folder}/ground-{state}", 1490, 250, Yard.Draw(isRuined).At(745, 160));
        }

        var view = restaurant <= LastOfFirstMap ? View().Tinted("#DDF0F2", 0.42) : View().Tinted("#F6CDBE", 0.44);
        yield return new($"{folder}/view", 1760, 310, view.At(880, 310));

        foreach (var (i, (landscape, (width, height, scale))) in Landscapes.Zip(Plots).Index())
            yield return new($"{folder}/landscape-{i + 1}", width, height, landscape.At(width / 2, height - BelowFoot, scale));
    }

    protected abstract Art Building(Builder b);

    /// <summary>The distance, within 880 of x = 0 and 310 above y = 0. The water's horizon is 156 up.</summary>
    protected abstract Art View();
}
