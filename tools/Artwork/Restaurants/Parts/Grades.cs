namespace Zelmora.Artwork.Restaurants.Parts;

/// <summary>What all equipment shares at its three levels: plain, better and luxurious.</summary>
public static class Grades
{
    public const int Plain = 0;
    public const int Better = 1;
    public const int Luxurious = 2;

    public static T Pick<T>(int level, T plain, T better, T luxurious) => level switch { Plain => plain, Better => better, _ => luxurious };

    /// <summary>The metal of rims, spouts and handles.</summary>
    public static Material Trim(int level) => level == Luxurious ? Butter : Steel;

    /// <summary>The glints that only the luxurious level has.</summary>
    public static Art Glints(int level, params (double X, double Y)[] places) =>
        When(level == Luxurious, Each(places, (place, i) => Sparkle(place.X, place.Y, i % 2 == 0 ? 11 : 7, "#FFF8CF")));
}
