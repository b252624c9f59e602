namespace Zelmora.Artwork.People.Kit;

/// <summary>The arm and leg on the left of the picture, each piece hanging straight down from its own joint.</summary>
internal static class Limbs
{
    /// <summary>From the waist to the soles.</summary>
    public const double LegLength = 136;

    private const double Outline = 3;

    public static Art UpperArm(Person person)
    {
        var (radius, length) = (person.Build.Arm, person.Build.UpperArm);
        if (!person.HasShortSleeves)
            return Sleeve(person.Sleeve, radius, radius, $"V{length}a{radius} {radius} 0 0 0 {2 * radius} 0");

        var (bare, hem) = (ElbowRadius(person), length * 0.5);
        return
        [
            Solid(Box(-bare, 0, 2 * bare, length + bare, bare), Even(person.Face.Skin), CastShade(Box(-30, 0, 60, hem + 11)), 3, rim: 0),
            Sleeve(person.Sleeve, radius, radius + 1, $"L{-radius - 1} {hem}H{radius + 1}"),
            Outlined(Box(-radius - 3, hem - 4, 2 * radius + 6, 10, 5), person.Cuff, 2.5),
        ];
    }

    /// <summary>Its round top has no outline and lies just inside the upper arm's, so the elbow is seamless at any bend.</summary>
    public static Art Forearm(Person person)
    {
        var material = person.HasShortSleeves ? person.Face.Skin : person.Sleeve;
        var (top, length) = (ElbowRadius(person), person.Build.Forearm);
        var wrist = person.Build.Hand * (person.HasShortSleeves ? 9.5 : 13);
        Shape sides = $"M{-top} 0Q{-top} {length / 2} {-wrist} {length}H{wrist}Q{top} {length / 2} {top} 0";
        return
        [
            Fill(Circle(0, 0, top - Outline / 2), material.Base),
            Fill(sides, material.Base),
            Fill($"M{-top} 0Q{-top} {length / 2} {-wrist} {length}h6Q{-top + 7} {length / 2} {-top} 0Z", material.Shade),
            Line($"M{top * 0.45} 9L{wrist * 0.45} {length - 8}", material.Light, 4, 0.6),
            Line(sides, material.Line, Outline),
            When(!person.HasShortSleeves, Outlined(Box(-wrist - 2.5, length - 9, 2 * wrist + 5, 12, 5), person.Cuff, 2.5)),
        ];
    }

    /// <summary>The thumb is up when a fist lies on the counter, and when the other hands are held out to the side.</summary>
    public static (string, Art)[] Hands(Material skin)
    {
        const string Clenched = "C-17 10 -17 24 -9 28Q0 31 9 27Q14 24 13 19C22 19 22 9 14 6Q11 4";
        const string Pointing = "C-17 10 -17 24 -11 28Q-3 32 6 28L7 44C8 51 16 51 16 44L15 19L25 19C32 18 31 9 24 9Q14 7";
        const string Spread = "Q-15 8 -16 17L-20 31C-21 38 -13 39 -11 33L-9 27L-9 41C-8 47 0 47 0 41L1 28L4 40C6 46 14 44 13 37"
            + "L11 20L17 24C23 27 27 21 22 16Q16 8";
        Art Hand(string fingers, Shape creases) =>
        [
            Fill(Ellipse(0, 0, 8, 6), skin.Base),
            Solid($"M-9.5 0{fingers} 9.5 0", Even(skin), Line(creases, skin.Line, 1.8, 0.7), depth: 2, outline: 2.6, rim: 0),
        ];
        return
        [
            ("fist", Hand(Clenched, "M-6 19v9M3 19v9M13 19l-3 -6")),
            ("open", Hand(Spread, "M-6 15q6 -5 11 0").Mirrored()),
            ("point", Hand(Pointing, "M-7 20v9M0 20v10M6 20v8").Mirrored()),
        ];
    }

    public static Art Leg(Legs legs, double width)
    {
        var (half, ankle) = (width / 2, LegLength - (legs.HasSkates ? 40 : 24));
        Art shoe =
        [
            Solid("M-12 -4H14Q18 10 16 22H-26C-33 8 -20 3 -12 -4Z", legs.Shoes, Gloss("M-21 12q2 -5 8 -7", 3, 0.6), depth: 4),
            Outlined(Box(-29, 18, 47, 7, 3.5), Cream, 2.2),
            When(legs.HasSkates, Each([-18.0, 8], x => [Outlined(Circle(x, 31, 9), Butter, 2.5), Dots([(x, 31)], 3, Coral.Base)])),
        ];
        var trouser = Rounded(6, (-half, 10), (half, 10), (half * 0.7 + 2, ankle + 4), (-half * 0.7 - 2, ankle + 4));
        return [shoe.At(0, ankle), Solid(trouser, legs.Trousers, CastShade(Box(-40, 0, 80, 50)), rim: 0)];
    }

    private static double ElbowRadius(Person person) => person.Build.Arm * (person.HasShortSleeves ? 0.84 : 1);

    /// <summary>A material with little gradient, so that two pieces match where they meet.</summary>
    private static Material Even(Material material) => material with { Light = material.Light.Mix(material.Base, 0.6) };

    /// <summary>The outline stops short of the collar bone, where the sleeve runs into the torso.</summary>
    private static Art Sleeve(Material cloth, double radius, double endRadius, string end)
    {
        var edge = $"M0 {-radius}A{radius} {radius} 0 0 0 {-radius} 0{end}L{Math.Min(radius, endRadius)} 0";
        return
        [
            Solid($"{edge}A{radius} {radius} 0 0 0 0 {-radius}Z", Even(cloth), depth: 0, outline: 0, rim: 0, inside:
                [Line($"M{-radius * 0.5} 16V0q1 -5 5 -7", cloth.Light, 4, 0.7), Fill($"M{radius} 4q-7 20 -5 90h9Z", cloth.Shade, 0.8)]),
            Line(edge, cloth.Line, Outline),
        ];
    }
}
