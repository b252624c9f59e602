namespace Zelmora.Engine.Particles;

/// <summary>What an emitter throws, and how it flies. Pairs are the least and the most, between which each particle takes its chance.</summary>
public sealed record ParticleEffect(params string[] Pictures)
{
    /// <summary>How many are thrown; for a looping effect, how many in each <see cref="Duration"/>.</summary>
    public int Count { get; init; } = 12;

    /// <summary>The seconds over which they are thrown; 0 is one burst.</summary>
    public float Duration { get; init; }

    public bool Loops { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.6f, 0.9f);

    /// <summary>Units a second.</summary>
    public (float Min, float Max) Speed { get; init; }

    /// <summary>Degrees anticlockwise from the right; 90 is up.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>The width in units at birth.</summary>
    public (float Min, float Max) Size { get; init; } = (24, 40);

    /// <summary>The size at death, as a share of that at birth.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>Degrees at birth.</summary>
    public (float Min, float Max) Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>Units a second squared; negative pulls down.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the first speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle wanders from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>The shares of its life over which a particle fades in and fades out.</summary>
    public (float In, float Out) Fade { get; init; } = (0.1f, 0.4f);

    public float Opacity { get; init; } = 1;

    public Colour[] Tints { get; init; } = [Colour.White];

    public bool IsAdditive { get; init; }
}
