namespace Zelmora.Engine.Audio.Synthesis;

/// <summary>The stereo recording of one clip. On a loop, whatever rings past the end is heard at the start, so there is no seam.</summary>
internal sealed class Tape(float seconds, bool isLoop)
{
    private const float HighestPeak = 0.85f;
    private const float ClosingFade = 0.05f;

    /// <summary>About how long the ear takes to judge the loudness of a short sound.</summary>
    private const float Moment = 0.15f;

    private readonly float[] left = new float[Time.Samples(seconds)];
    private readonly float[] right = new float[Time.Samples(seconds)];

    /// <summary>Records a note; <paramref name="pan"/> runs from -1, left, to 1, right.</summary>
    public void Add(ReadOnlySpan<float> note, float time, float gain, float pan)
    {
        var (toRight, toLeft) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        int at = isLoop ? (Time.Samples(time) + left.Length) % left.Length : Time.Samples(time);
        while (note.Length > 0 && at < left.Length)
        {
            int count = Math.Min(note.Length, left.Length - at);
            Signal.Add(note[..count], gain * toLeft, left.AsSpan(at));
            Signal.Add(note[..count], gain * toRight, right.AsSpan(at));
            note = note[count..];
            at = isLoop ? 0 : left.Length;
        }
    }

    /// <summary>Adds the room, brings the whole to <paramref name="loudness"/> (decibels below full scale) and interleaves it.</summary>
    public short[] Master(float room, float loudness)
    {
        if (room > 0) AddRoom(room);
        if (!isLoop) FadeOut();

        float window = isLoop ? seconds : Moment;
        float level = (Signal.Loudest(left, window) + Signal.Loudest(right, window)) / 2;
        float peak = Math.Max(Math.Max(left.Max(), -left.Min()), Math.Max(right.Max(), -right.Min()));
        float scale = peak > 0 ? short.MaxValue * Math.Min(MathF.Pow(10, loudness / 20) / level, HighestPeak / peak) : 0;

        short[] samples = new short[left.Length * 2];
        for (int i = 0; i < left.Length; i++)
        {
            samples[2 * i] = (short)(left[i] * scale);
            samples[2 * i + 1] = (short)(right[i] * scale);
        }

        return samples;
    }

    private void AddRoom(float amount)
    {
        var room = new Room();
        if (isLoop)
        {
            // The room hears the end first, as it will on every turn of the loop.
            for (int i = Math.Max(0, left.Length - Time.Samples(Room.Seconds)); i < left.Length; i++) room.Reflect(left[i] + right[i]);
        }

        for (int i = 0; i < left.Length; i++)
        {
            var echo = room.Reflect(left[i] + right[i]);
            left[i] += echo.Left * amount;
            right[i] += echo.Right * amount;
        }
    }

    private void FadeOut()
    {
        int count = Math.Min(Time.Samples(ClosingFade), left.Length / 2);
        for (int i = 0; i < count; i++)
        {
            left[^(i + 1)] *= (float)i / count;
            right[^(i + 1)] *= (float)i / count;
        }
    }
}
