namespace Zelmora.Artwork.People.Kit;

/// <summary>
/// Everything that makes one person. Head pieces are drawn around the point between the eyes (crown at -82, chin near 66, ears
/// at ±70), body pieces around the base of the neck, and <see cref="Held"/> around the hand that grips it.
/// </summary>
public sealed record Person(Build Build, Face Face, Material Top)
{
    /// <summary>Behind the body: long hair, a bun, the back of a hat.</summary>
    public Art? HairBack { get; init; }

    /// <summary>Over the forehead: a fringe, a hat.</summary>
    public Art HairFront { get; init; } = [];

    /// <summary>Hair that swings from a knot on the left side of the head, drawn around that knot.</summary>
    public Tail? Tail { get; init; }

    /// <summary>Under the mouth.</summary>
    public Art? Beard { get; init; }

    /// <summary>Over the eyes and mouth, moving with them: glasses, a moustache.</summary>
    public Art FaceWear { get; init; } = [];

    public Art Earring { get; init; } = [];

    /// <summary>Behind the torso: a hood, a rucksack, a cape.</summary>
    public Art Behind { get; init; } = [];

    /// <summary>Clipped to the torso.</summary>
    public Art Clothes { get; init; } = [];

    /// <summary>Over the neck and torso, unclipped.</summary>
    public Art Collar { get; init; } = [];

    public Material Sleeve { get; init; } = Top;

    public Material Cuff { get; init; } = Cream;

    public bool HasShortSleeves { get; init; }

    public Art? Held { get; init; }

    /// <summary>What bursts out around a hero whose skill is used, drawn around the chest.</summary>
    public Art? Aura { get; init; }

    /// <summary>None for those who are only seen behind the counter.</summary>
    public Legs? Legs { get; init; }
}

/// <summary>A body's measures.</summary>
/// <param name="Height">From the waist, where the counter's edge is, up to the base of the neck.</param>
/// <param name="Shoulder">From the middle to a shoulder joint.</param>
/// <param name="Belly">Half the width at the waist.</param>
/// <param name="Arm">Half the thickness of an arm.</param>
/// <param name="Head">The head's scale.</param>
public sealed record Build(double Height, double Shoulder, double Belly, double Arm, double Head)
{
    public static readonly Build Child = new(76, 34, 39, 13, 0.88);
    public static readonly Build Petite = new(86, 40, 53, 15, 0.92);
    public static readonly Build Slim = new(96, 40, 41, 14, 0.95);
    public static readonly Build Lanky = new(108, 45, 46, 16, 0.9);
    public static readonly Build Plump = new(94, 49, 66, 17, 0.93);
    public static readonly Build Stout = new(100, 57, 76, 20, 0.96);
    public static readonly Build Burly = new(114, 68, 62, 25, 0.9);

    /// <summary>How far below the base of the neck the shoulder joints are.</summary>
    public double ShoulderDrop => Arm + 10;

    /// <summary>Long enough that everyone's elbows reach the counter.</summary>
    public double UpperArm => Height - ShoulderDrop - Arm + 4;

    /// <summary>Long enough that everyone's hands meet in the middle.</summary>
    public double Forearm => Shoulder + 0.3 * UpperArm - 24 * Hand;

    public double Hand => 0.45 + Arm / 29;
}

public sealed record Tail(double X, double Y, Art Art, bool IsPaired = false);

/// <summary>What is worn below the waist. <paramref name="Skirt"/> is drawn around the middle of the waist.</summary>
public sealed record Legs(Material Trousers, Material Shoes, Art? Skirt = null, bool HasSkates = false);
