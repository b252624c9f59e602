namespace Zelmora.Engine.Audio.Synthesis;

/// <summary>The echo of a small, warm room: two diffusers into four delay lines that feed each other.</summary>
internal sealed class Room
{
    public const float Seconds = 1.3f;

    private const float Diffusion = 0.62f;
    private const float TrebleKept = 0.55f;

    /// <summary>What lies under about 200 Hz stays dry, or the bass would turn to mud.</summary>
    private const float BassFollowing = 0.03f;

    private readonly Echo nearWall = new(241), farWall = new(613);
    private readonly Echo a = new(1237), b = new(1601), c = new(1949), d = new(2383);
    private float bass;

    /// <summary>Takes the next dry sample and gives what the left and the right ear hear of the room.</summary>
    public (float Left, float Right) Reflect(float dry)
    {
        bass += (dry - bass) * BassFollowing;
        float input = farWall.Diffuse(nearWall.Diffuse(dry - bass));
        float fromA = a.Absorb(), fromB = b.Absorb(), fromC = c.Absorb(), fromD = d.Absorb();
        a.Write(input + (fromA + fromB + fromC + fromD) / 2);
        b.Write(input + (fromA - fromB + fromC - fromD) / 2);
        c.Write(input + (fromA + fromB - fromC - fromD) / 2);
        d.Write(input + (fromA - fromB - fromC + fromD) / 2);
        return ((fromA - fromC) / 2, (fromB - fromD) / 2);
    }

    private sealed class Echo(int length)
    {
        private readonly float[] line = new float[length];
        private readonly float loss = MathF.Pow(Time.Dying(Seconds), length);
        private int at;
        private float dulled;

        public float Absorb() => dulled += (line[at] * loss - dulled) * TrebleKept;

        public float Diffuse(float input)
        {
            float delayed = line[at];
            float fed = input + delayed * Diffusion;
            Write(fed);
            return delayed - fed * Diffusion;
        }

        public void Write(float sample)
        {
            line[at] = sample;
            if (++at == line.Length) at = 0;
        }
    }
}
