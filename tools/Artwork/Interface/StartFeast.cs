namespace Zelmora.Artwork.Interface;

/// <summary>The meal on the title picture's table.</summary>
public static class StartFeast
{
    /// <summary>About 1200 wide, standing round the origin.</summary>
    public static Art Spread() =>
    [
        Teapot().At(-250, -52),
        Milkshake().At(236, -46),
        Standing(StageRules.Dish(), 44).At(-440, -30, 2.5),
        Standing(Boosters.SmileCake(), 30).At(318, 6, 1.35),
        Standing(Keepsakes.Basket(), 36).At(492, -4, 1.9),
        LoadingBurger.Stacked(8).At(0, 6, 0.98),
    ];

    private static Art Standing(Art icon, double halfWidth) => [ContactShadow(3, 38, halfWidth + 8, 12), icon];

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

    private static Art Milkshake() =>
    [
        ContactShadow(5, 2, 58, 16),
        Tube("M12 -190L30 -268L58 -278", Coral, 7),
        Solid(Ellipse(0, -2, 38, 12), Glass, depth: 3),
        Outlined(Box(-7, -36, 14, 34, 5), Glass, 3),
        Solid("M-50 -168H50C48 -110 34 -40 0 -28C-34 -40 -48 -110 -50 -168Z", Pink,
            Line("M-56 -124Q0 -110 56 -144M-44 -82Q0 -70 44 -100", Cream.Light, 9, 0.8), depth: 9, outline: 3.5),
        Solid("M-52 -164C-68 -176 -54 -196 -38 -194C-40 -214 -18 -220 -8 -220Q-6 -234 4 -240C8 -222 42 -218 38 -194C58 -196 66 -174 52 -164"
            + "Q38 -152 24 -160Q0 -146 -22 -160Q-40 -152 -52 -164Z", Milk, Line("M-36 -192Q0 -180 36 -196", Milk.Shade, 3)),
        Solid(Circle(-26, -214, 14), Red, depth: 4),
        Gloss("M-36 -140Q-32 -96 -20 -66", 5),
    ];
}
