/*
 * Draws the order bubble, its tail, the patience bar and the hearts that go with the bar. Patience
 * and Heart are called with the same three level names and colours, so a new level needs an entry
 * for both. Bubble, track and bar are sliced, so that they can be stretched without distorting
 * their borders.
 */
namespace Zelmora.Artwork.Stage;

/// <summary>The bubble in which a customer shows an order, and the patience bar inside it.</summary>
public sealed class OrderBubble : ISubject
{
    /// <summary>
    /// Shared by bubble and tail, so the two join without a change of colour.
    /// </summary>
    private static readonly Material Paper = Cream with { Base = "#FFFAEC" };
    private static readonly Material Groove = new("#7A4440", "#5C2F35", "#41202C", "#41202C");

    /// <summary>
    /// The slice of 40 has to contain the rounded corners. The shadow's corner reaches furthest in
    /// from the left, to 6 + 30 = 36.
    /// </summary>
    public IEnumerable<Sprite> Draw() =>
    [
        new Sprite("Stage/Order/bubble", 120, 120, Bubble()).Sliced(40),
        new Sprite("Stage/Order/bubble-tail", 36, 48, Tail()),
        new Sprite("Stage/Order/patience-track", 24, 60, Track()).Sliced(11),
        Patience("high", Leaf),
        Patience("middle", Butter),
        Patience("low", Red),
        Heart("high", Leaf),
        Heart("middle", Butter),
        Heart("low", Red),
    ];

    private static Art Bubble() =>
    [
        CastShade(Box(6, 8, 113, 111, 30), 0.16),
        Solid(Box(2, 2, 113, 111, 28), Paper, outline: 3.5, rim: 0),
    ];

    private static Art Tail()
    {
        // An open path for the curved side alone. The fill closes it along x 36, while the line
        // follows just the curve, so no outline is drawn where the tail meets the bubble.
        const string Edge = "M29 5C23 16 14 22 4 25C12 33 21 35 29 38";
        return [Fill(Edge + "H36V5Z", Paper.Base), Line(Edge, Paper.Line, 3.5)];
    }

    private static Art Track() => Outlined(Box(1.5, 1.5, 21, 57, 10.5), Paint.Across(Groove.Shade, Groove.Light), Groove.Line, 2.5);

    private static Sprite Heart(string level, Material material) => Sprite.Centred($"Stage/Order/heart-{level}", 40, 40,
        Solid("M0 17C-8 11 -18 4 -18 -6C-18 -18 -4 -19 0 -10C4 -19 18 -18 18 -6C18 4 8 11 0 17Z", material, depth: 3, outline: 2.5));

    /// <summary>
    /// The inset of 0.75 is half the outline's 1.5, so the line ends exactly at the canvas edge:
    /// 0.75 + 16.5 + 0.75 = 18.
    /// </summary>
    private static Sprite Patience(string level, Material material) => new Sprite($"Stage/Order/patience-{level}", 18, 40,
    [
        Outlined(Box(0.75, 0.75, 16.5, 38.5, 8), Paint.Across(material.Light, material.Base, material.Shade), material.Line, 1.5),
        Gloss("M6 7V33", 2.5, 0.55),
    ]).Sliced(8);
}
