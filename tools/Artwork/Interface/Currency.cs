namespace Zelmora.Artwork.Interface;

/// <summary>What the player counts: stars and hearts.</summary>
public sealed class Currency : ISubject
{
    public static Art Heart() =>
    [
        Solid("M0 42C-20 28 -46 10 -46 -14C-46 -44 -10 -48 0 -24C10 -48 46 -44 46 -14C46 10 20 28 0 42Z", Red, outline: 3.5),
        Gloss("M-35 -14Q-34 -27 -22 -28", 5),
    ];

    public static Art GoldStar() =>
    [
        Solid(Star(0, 4, 51, 25), Butter, outline: 3.5, inside: Fill(Star(-1, 2, 29, 14), Butter.Light, 0.7)),
        Gloss("M-11 -17L-3 -32"),
    ];

    public IEnumerable<Sprite> Draw() =>
    [
        Sprite.Centred("Icons/heart", 100, 100, Heart()),
        Sprite.Centred("Icons/star", 100, 100, GoldStar()),
    ];
}
