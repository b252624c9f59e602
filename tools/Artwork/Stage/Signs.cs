/*
 * Draws the three overlay sprites. Draw pairs each private drawing with a name and canvas size;
 * the drawings work about x = 0, so the closed sign, whose sprite counts from its left edge, is
 * moved 75 right, half its canvas. The goal card nests Gingham and Awning in its paper, and both
 * repeat the paper's -346 and 692 as literals that must change with it.
 */
namespace Zelmora.Artwork.Stage;

/// <summary>The boards and markers that hang over a stage: the goal card, the closed sign and the ring round a broken limit.</summary>
public sealed class Signs : ISubject
{
    private static readonly Material Rope = new("#FFEFC4", "#E9C88A", "#C79A5C", "#7C5230");

    public IEnumerable<Sprite> Draw() =>
    [
        new Sprite("Stage/Signs/closed", 150, 150, ClosedSign().At(75, 0)),
        Sprite.Centred("Stage/Signs/limit-ring", 210, 210, LimitRing()),
        Sprite.Centred("Stage/Signs/goal-card", 760, 400, GoalCard()),
    ];

    private static Art ClosedSign() =>
    [
        Tube("M-44 96L-30 0", Rope, 4, 1.5).Paired(),
        CastShade(Box(-66, 92, 138, 56, 14), 0.2),
        Solid(Box(-70, 86, 138, 56, 14), Coral, Line(Box(-62, 93, 122, 41, 9), Coral.Light, 2, 0.8), depth: 5),
        Outlined(Circle(-44, 92, 5), Butter).Paired(),
    ];

    private static Art LimitRing() =>
    [
        Glow(0, 0, 105, Red.Base, 0.4),
        Line(Circle(0, 0, 84), Red.Line, 19),
        Line(Circle(0, 0, 84), Red.Base, 13),
        Gloss("M-78 -32A84 84 0 0 1 -34 -77", 4),
        Each(Around(0, 0, 84, 84, 12)[..7], stud => Dots([stud], 2.5, White, 0.75)),
    ];

    private static Art GoalCard()
    {
        var paper = Box(-346, -166, 692, 322, 30);
        return
        [
            CastShade(Box(-364, -176, 740, 372, 52), 0.25),
            Solid(Box(-370, -190, 740, 372, 52), Teal, depth: 9, outline: 4),
            Gloss("M-358 -132Q-358 -174 -318 -179", 5),
            Solid(paper, Cream, [Gingham(), Awning()], outline: 4, rim: 0),
            Each([(-352.0, 162.0), (352.0, 162.0)], stud => Outlined(Circle(stud.Item1, stud.Item2, 6), Butter)),
        ];
    }

    /// <summary>
    /// The upright checks sit 40 apart and the last runs from 334 to 354, past the paper's edge at
    /// 346. Where they cross the level band the two 0.22 layers add up to a deeper tint.
    /// </summary>
    private static Art Gingham() =>
    [
        Repeat(18, column => Fill(Box(-346 + column * 40, 116, 20, 40), Coral.Base, 0.22)),
        Fill(Box(-346, 116, 692, 20), Coral.Base, 0.22),
    ];

    private static Art Awning()
    {
        // Dividing by 14.0 keeps the fraction, about 49.43; whole-number division would give 49
        // and leave 6 units bare on the right.
        const double Stripe = 692 / 14.0;
        Shape Flap(int index) => $"{Scallops(-346 + index * Stripe, -140, Stripe, 1, 20)}v-30h{-Stripe}Z";
        // The shadows are all laid before the first flap, so none falls on a neighbouring flap.
        return
        [
            Repeat(14, index => CastShade(Flap(index), 0.12).At(2, 8)),
            Repeat(14, index => Outlined(Flap(index), index % 2 == 0 ? Coral : Milk, Coral.Line)),
        ];
    }
}
