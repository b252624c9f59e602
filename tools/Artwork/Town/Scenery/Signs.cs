/*
 * Yields the hanging post, its board, the speech bubble and a star mark in a plain and a lit form
 * as five named sprites. Both marks use the same canvas size, so one can replace the other without
 * a shift.
 */
using static Zelmora.Artwork.Town.Kit.Parts;

namespace Zelmora.Artwork.Town.Scenery;

/// <summary>What the map says to the player: the next landscape and the idle coins.</summary>
public sealed class Signs : ISubject
{
    public IEnumerable<Sprite> Draw() =>
    [
        new("Town/Signs/post", 170, 214, HangingPost().At(22, 200)),
        Sprite.Centred("Town/Signs/board", 148, 148,
            [Solid(Puff(0, 0, 66, 66, 16, unevenness: 0), Butter), Solid(Circle(0, 0, 57), Cream, depth: -4, outline: 2)]),
        new("Town/Signs/bubble", 216, 190, Bubble()),
        Sprite.Centred("Town/Signs/mark", 28, 28, Outlined(Star(0, 1, 13, 7), Cream.Shade, Cream.Line, 1.5)),
        Sprite.Centred("Town/Signs/mark-lit", 28, 28, Outlined(Star(0, 1, 14, 7.5), Butter, 1.8)),
    ];

    private static Art HangingPost() =>
    [
        ContactShadow(6, 0, 26, 9), Rod("M0 0V-190M-10 -178H132M0 -140L38 -178", Wood, 9), Line("M80 -172V-140", Iron.Base, 3),
        Ball(136, -178, 8, Butter), Tufts([(-8, 4), (12, 6)], Leaf.Shade),
    ];

    /// <summary>
    /// Drawn directly in picture coordinates, so Draw needs no offset. The tail's tip at y = 184
    /// must stay within the height of 190. The awning is the inside of the bubble, so it follows
    /// the rounded corners.
    /// </summary>
    private static Art Bubble() =>
    [
        Solid("M36 8H180Q210 8 210 38V130Q210 160 180 160H82L34 184L44 160H36Q6 160 6 130V38Q6 8 36 8Z", Cream, outline: 4,
            inside: Fill(Scallops(4, 34, 26, 8, 10) + "V0H4Z", Teal)),
    ];
}
