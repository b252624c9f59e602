namespace Zelmora.Artwork.Interface;

/// <summary>The window's icon: a smiling egg in a pan, under the café's awning.</summary>
public sealed class AppIcon : ISubject
{
    /// <summary>A pan of radius 78 round the origin, its handle to the lower right unless turned.</summary>
    public static Art SmilingPan(double handleDegrees = 0) =>
    [
        Art.Stack(Tube("M56 52L92 86", Wood, 20, 4), Dots([(90, 84)], 4, Wood.Line)).Rotated(handleDegrees),
        Solid(Circle(0, 0, 78), Coral, outline: 4.5),
        Solid(Circle(0, -1, 65), Iron, depth: -6, rim: 0),
        Keepsakes.EggWhite().Scaled(1.48),
        Solid(Circle(-1, -2, 28), Yolk, depth: 5),
        Line("M-15 -5q4 -7 9 0M4 -5q4 -7 9 0M-9 6q8 9 16 0", Butter.Line, 3),
        Dots([(-18, 4), (16, 4)], 4.5, Coral.Base, 0.5),
        Gloss("M-66 -28Q-56 -52 -32 -64", 4.5),
    ];

    public IEnumerable<Sprite> Draw() =>
    [
        new("Ui/app-icon", 256, 256, Solid(Box(6, 6, 244, 244, 56), Teal, depth: 8, outline: 6, inside:
        [
            Glow(128, 150, 130, Butter.Light, 0.7),
            Fill(Box(0, 0, 256, 20), Coral.Base),
            Trims.Awning(7, Coral).At(-47, 4, 1),
            SmilingPan().At(124, 148),
        ])),
    ];
}
