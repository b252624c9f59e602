using System.Buffers;

namespace Zelmora.Engine.Audio.Synthesis;

/// <summary>Borrowed silence to work in. Fresh arrays for a tune's hundreds of notes would set off full collections during play.</summary>
internal readonly ref struct Scratch
{
    private readonly float[] borrowed;

    public Scratch(int length)
    {
        borrowed = ArrayPool<float>.Shared.Rent(length);
        Samples = borrowed.AsSpan(0, length);
        Samples.Clear();
    }

    public Span<float> Samples { get; }

    public void Dispose() => ArrayPool<float>.Shared.Return(borrowed);
}
