/*
 * Sets out the meal from back to front, with the stacked burger last so that it stands before the
 * other dishes. Spread places and scales the dishes, while the private methods build the teapot
 * and the breakfast plate and put a shadow under icons that are used as they are.
 */
using Zelmora.Artwork.Restaurants.Parts;
using Zelmora.Artwork.Restaurants.Restaurant01;

namespace Zelmora.Artwork.Interface;

/// <summary>The meal on the title picture's table.</summary>
public static class StartFeast
{
    /// <summary>About 1200 wide, standing round the origin.</summary>
    public static Art Spread() =>
    [
        Teapot().At(-226, -62, 0.95),
        Art.Stack(ContactShadow(2, 70, 34, 10), Breakfast.MilkShake(Grades.Luxurious)).At(232, -160, 1.7),
        FullBreakfast().At(-420, -36, 1.5),
        Standing(Boosters.SmileCake(), 30).At(318, 6, 1.35),
        Standing(Keepsakes.Basket(), 36).At(492, -4, 1.9),
        LoadingBurger.Stacked(8).At(0, 6, 0.98),
    ];

    /// <summary>
    /// The shadow lies at 38, near the foot of an icon drawn round its own centre, and reaches 8
    /// further than the half width given.
    /// </summary>
    private static Art Standing(Art icon, double halfWidth) => [ContactShadow(3, 38, halfWidth + 8, 12), icon];

    /// <summary>
    /// The egg sits nearest the viewer, at 30, so it comes last and may overlap the other food.
    /// </summary>
    private static Art FullBreakfast() =>
    [
        ContactShadow(4, 44, 104, 42),
        Crockery.Plate(China, Teal, Grades.Better),
        Breakfast.Toast(Grades.Better).At(4, -24, 1, 9),
        Breakfast.HamSlice(Grades.Better).At(-52, 10, 0.9, 24),
        Breakfast.Tomato(Grades.Better).At(64, 6, 0.9, 12),
        Breakfast.FriedEgg(Grades.Better).At(0, 30),
    ];

    /// <summary>
    /// Handle and spout come before the body, which hides their inner ends. The knob comes before
    /// the lid, whose top at -132 covers the knob's lower part.
    /// </summary>
    private static Art Teapot() =>
    [
        ContactShadow(6, 0, 84, 20),
        Tube("M56 -92C112 -104 112 -24 54 -30", Teal, 13, 3),
        Solid("M-56 -30C-96 -36 -84 -84 -112 -104L-92 -112C-70 -96 -76 -72 -52 -70Z", Teal),
        Solid("M-40 -112C-86 -88 -82 -10 -40 2Q0 10 40 2C82 -10 86 -88 40 -112Z", Teal,
            Fill($"{Scallops(-84, -62, 24, 7)}V-78H-84Z", Cream.Light), depth: 10, outline: 3.5),
        Outlined(Circle(0, -138, 10), Butter, 3),
        Solid("M-44 -110Q-36 -132 0 -132Q36 -132 44 -110Q0 -100 -44 -110Z", Cream, depth: 4),
        Gloss("M-54 -44Q-52 -28 -42 -18", 5),
    ];
}
