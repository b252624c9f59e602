namespace Zelmora.Artwork.Restaurants.Parts;

/// <summary>
/// Glasses for the 100 by 170 glass box. They stand on y = 74, their rim is at y = -18, and with no drink they are empty.
/// </summary>
public static class Glasses
{
    /// <param name="inside">Ice, bubbles or swirls in the drink.</param>
    public static Art Soda(Material? drink = null, Art? inside = null) =>
        [Stem(44), Vessel("M-30 -18H30C30 10 20 34 10 48H-10C-20 34 -30 10 -30 -18Z", 30, drink, inside), Gloss("M-21 -4Q-18 20 -9 36")];

    public static Art Goblet(Material? drink = null, Art? inside = null) =>
        [Stem(32), Vessel("M-26 -18H26C42 14 26 38 0 38S-42 14 -26 -18Z", 26, drink, inside), Gloss("M-22 -4Q-26 14 -16 25")];

    public static Art Tumbler(Material? drink = null, Art? inside = null) =>
    [
        ContactShadow(3, 73, 36, 9),
        Vessel("M-32 -18H32L25 68Q0 80 -25 68Z", 32, drink, inside),
        Line("M-22 63Q0 73 22 63", Glass.Light, 5, 0.8),
        Gloss("M-22 -2L-18 52"),
    ];

    public static Art Straw(Colour stripe) =>
        [Tube("M9 -20L19 -66L35 -72", China, 5, 2), Line("M12.5 -36l1 -5M15.6 -50l1 -5M19 -65l3 -2M29 -69.7l3 -1.2", stripe, 5)];

    private static Art Stem(double top) =>
    [
        ContactShadow(3, 73, 34, 9),
        Outlined($"M-6 {top}H6Q3 60 19 66Q25 75 0 76Q-25 75 -19 66Q-3 60 -6 {top}Z", Glass, 2.5),
        Gloss("M-13 69q6 -3 9 -7", 2.5),
    ];

    private static Art Vessel(Shape bowl, double mouth, Material? drink, Art? inside) => drink is null
        ? [Fill(bowl, Glass, 0.7), Line(bowl, Glass.Line, 2.5), Outlined(Ellipse(0, -18, mouth, 7), Glass, 2.5)]
        : [Solid(bowl, drink, inside, 7, 2.6, rim: 0), Outlined(Ellipse(0, -18, mouth, 7), drink.Lighter, 2.5)];
}
