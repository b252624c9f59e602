namespace Zelmora.Engine.Audio.Notation;

/// <summary>A frequency or ratio that slides evenly in pitch, written <c>800>200</c>, or stays, written <c>800</c>.</summary>
internal readonly record struct Sweep(float From, float To)
{
    public float At(float progress) => From == To ? From : From * MathF.Pow(To / From, Math.Min(progress, 1));
}
