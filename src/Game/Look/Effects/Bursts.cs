/*
 * Holds ready-made particle settings as shared static values, so a change to one shows wherever it
 * is played. Ranges are written as (low, high) pairs, and a property that is not set keeps the
 * default of ParticleEffect. Static fields are initialised from top to bottom, so Sunny, Confetti
 * and Glitter must stay above the effects that use them.
 */
namespace Zelmora.Game.Look.Effects;

/// <summary>The particle effects that screens share. Vary one with <c>with</c>, and play it with <see cref="Kit.Burst"/>.</summary>
public static class Bursts
{
    /// <summary>
    /// One array serves both Sparkles and Twinkle, so a new colour here reaches both. Below them it
    /// would still be null when they are built.
    /// </summary>
    private static readonly Colour[] Sunny = [Colour.White, Palette.Sunlight, Palette.Gold];

    /// <summary>
    /// The high drag brakes the fast start, and the particles shrink to 0.3 of their size, from 26
    /// to 54 down to about 8 to 16.
    /// </summary>
    public static readonly ParticleEffect Sparkles = new("Effects/sparkle")
    {
        Count = 14,
        Speed = (160, 420),
        Drag = 3.5f,
        Size = (26, 54),
        EndScale = 0.3f,
        Spin = (-120, 120),
        Tints = Sunny,
    };

    /// <summary>
    /// Faster than Sparkles and with less drag, so the stars fly farther out, while the gravity
    /// bends their paths.
    /// </summary>
    public static readonly ParticleEffect Stars = new("Effects/star")
    {
        Count = 12,
        Life = (0.7f, 1.1f),
        Speed = (320, 680),
        Drag = 2.5f,
        Gravity = -380,
        Size = (24, 48),
        EndScale = 0.6f,
        Spin = (-260, 260),
    };

    /// <summary>
    /// Directions are in degrees with 90 pointing up, so the hearts rise within 30 degrees of the
    /// vertical, swaying as they go.
    /// </summary>
    public static readonly ParticleEffect Hearts = new("Effects/heart")
    {
        Count = 6,
        Duration = 0.4f,
        Life = (0.9f, 1.3f),
        Speed = (90, 170),
        Direction = (60, 120),
        Sway = 18,
        Rotation = (-20, 20),
    };

    /// <summary>
    /// Thrown upwards in a wide fan, 55 degrees to either side of 90. The strong drag soon uses up
    /// the high speed, and the long life leaves time to flutter.
    /// </summary>
    public static readonly ParticleEffect Confetti = new("Effects/confetti")
    {
        Count = 60,
        Life = (1.4f, 2.2f),
        Speed = (500, 1500),
        Direction = (35, 145),
        Drag = 2.6f,
        Gravity = -340,
        Sway = 26,
        Size = (18, 30),
        Rotation = (0, 360),
        Spin = (-420, 420),
        Fade = (0.02f, 0.25f),
        Tints = Palette.Festive,
    };

    /// <summary>
    /// Falls instead of bursting: the directions centre on 270, straight down, and no drag slows
    /// the pieces. Size, rotation, spin, fade and tints come from Confetti, so changing them there
    /// changes both.
    /// </summary>
    public static readonly ParticleEffect ConfettiRain = Confetti with
    {
        Count = 140,
        Duration = 2.2f,
        Life = (2.6f, 3.4f),
        Speed = (180, 320),
        Direction = (255, 285),
        Drag = 0,
        Gravity = -50,
        Sway = 60,
    };

    /// <summary>
    /// Loops, so it suits something that should keep glinting, where Sparkles plays once.
    /// </summary>
    public static readonly ParticleEffect Twinkle = new("Effects/sparkle")
    {
        Count = 5,
        Duration = 1.2f,
        Loops = true,
        Size = (22, 46),
        EndScale = 0.5f,
        Spin = (-40, 40),
        Fade = (0.4f, 0.5f),
        Tints = Sunny,
    };

    /// <summary>One ring that spreads and fades.</summary>
    public static readonly ParticleEffect Ring = new("Effects/ring")
    {
        Count = 1,
        Life = (0.5f, 0.5f),
        Size = (60, 60),
        EndScale = 4.5f,
        Fade = (0.05f, 0.8f),
        Tints = [Palette.Sunlight],
    };

    /// <summary>The cloud in which something appears or is built.</summary>
    public static readonly ParticleEffect Dust = new("Effects/puff")
    {
        Count = 16,
        Life = (0.6f, 1),
        Speed = (140, 460),
        Drag = 4,
        Gravity = 70,
        Size = (70, 130),
        EndScale = 1.4f,
        Spin = (-50, 50),
    };

    /// <summary>
    /// The narrow 10 degree spread and low speed keep it a thin column. A puff lives about as long
    /// as one round of 1.3, which helps the loop look unbroken.
    /// </summary>
    public static readonly ParticleEffect Steam = new("Effects/steam")
    {
        Count = 3,
        Duration = 1.3f,
        Loops = true,
        Life = (1.1f, 1.4f),
        Speed = (40, 60),
        Direction = (85, 95),
        Sway = 6,
        Size = (18, 26),
        EndScale = 1.4f,
        Fade = (0.3f, 0.6f),
        Opacity = 0.8f,
    };

    /// <summary>
    /// Wider and heavier than Steam: a 24 degree spread, and puffs that grow to 2.2 times their
    /// size, from 28 to 42 up to about 62 to 92.
    /// </summary>
    public static readonly ParticleEffect Smoke = new("Effects/smoke")
    {
        Count = 5,
        Duration = 1.2f,
        Loops = true,
        Life = (1.1f, 1.5f),
        Speed = (60, 90),
        Direction = (78, 102),
        Sway = 12,
        Size = (28, 42),
        EndScale = 2.2f,
        Spin = (-40, 40),
        Fade = (0.15f, 0.6f),
        Opacity = 0.85f,
    };

    /// <summary>Sparkles and stars that drift up from something new.</summary>
    public static readonly ParticleEffect Glitter = new("Effects/sparkle", "Effects/sparkle", "Effects/star")
    {
        Count = 24,
        Duration = 1.2f,
        Speed = (30, 90),
        Direction = (70, 110),
        Size = (20, 46),
        EndScale = 0.4f,
        Spin = (-90, 90),
        Fade = (0.25f, 0.5f),
        Tints = [Colour.White, Palette.Sunlight],
    };

    /// <summary>
    /// Over four times the particles of Glitter in twice its duration, so it is more than twice as
    /// dense. Speed, direction, spin, fade and tints still follow Glitter.
    /// </summary>
    public static readonly ParticleEffect Revival = Glitter with { Count = 110, Duration = 2.4f, Life = (0.8f, 1.4f), Size = (26, 68) };

    /// <summary>One shell of a firework display.</summary>
    public static readonly ParticleEffect Firework = new("Effects/sparkle", "Effects/dot")
    {
        Count = 64,
        Life = (1, 1.4f),
        Speed = (380, 640),
        Drag = 3,
        Gravity = -70,
        Size = (18, 36),
        EndScale = 0.35f,
        Fade = (0.02f, 0.4f),
    };
}
