namespace Zelmora.Engine.Audio.Synthesis;

/// <summary>
/// The stereo recording of one clip, made in the very array that is played. On a loop, whatever rings past the end is heard
/// at the start, so there is no seam.
/// </summary>
internal sealed class Tape(float seconds, bool isLoop)
{
    /// <summary>Notes come with a loudness of 1. They are recorded with room for a full band and its sharpest peaks.</summary>
    private const float RecordingLevel = short.MaxValue / 40f;

    private const float HighestPeak = 0.85f;
    private const float ClosingFade = 0.05f;

    /// <summary>About how long the ear takes to judge the loudness of a short sound.</summary>
    private const float Moment = 0.15f;

    private readonly short[] stereo = new short[2 * Time.Samples(seconds)];

    /// <summary>Records a note; <paramref name="pan"/> runs from -1, left, to 1, right.</summary>
    public void Add(ReadOnlySpan<float> note, float time, float gain, float pan)
    {
        var (toRight, toLeft) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        int at = 2 * Time.Samples(time);
        if (isLoop) at = (at + stereo.Length) % stereo.Length;

        gain *= RecordingLevel;
        for (int i = 0; i < note.Length && at < stereo.Length; i++)
        {
            AddFrame(at, note[i] * gain * toLeft, note[i] * gain * toRight);
            at += 2;
            if (isLoop && at == stereo.Length) at = 0;
        }
    }

    /// <summary>Adds the room and brings the whole to <paramref name="loudness"/>, in decibels below full scale.</summary>
    public short[] Master(float room, float loudness)
    {
        if (room > 0) AddRoom(room);

        float level = Loudness.Of<short>(stereo, isLoop ? stereo.Length : 2 * Time.Samples(Moment));
        int peak = Math.Max(stereo.Max(), -stereo.Min());
        float scale = peak > 0 ? short.MaxValue * Math.Min(MathF.Pow(10, loudness / 20) / level, HighestPeak / peak) : 0;
        int fade = isLoop ? 0 : 2 * Time.Samples(ClosingFade);
        for (int i = 0; i < stereo.Length; i++)
        {
            int left = stereo.Length - i;
            stereo[i] = (short)(stereo[i] * (left < fade ? scale * left / fade : scale));
        }

        return stereo;
    }

    private void AddRoom(float amount)
    {
        var room = new Room();
        if (isLoop)
        {
            // The room hears the end first, as it will on every turn of the loop.
            int from = Math.Max(0, stereo.Length - 2 * Time.Samples(Room.Seconds));
            for (int at = from; at < stereo.Length; at += 2) room.Reflect(stereo[at] + stereo[at + 1]);
        }

        for (int at = 0; at < stereo.Length; at += 2)
        {
            var (left, right) = room.Reflect(stereo[at] + stereo[at + 1]);
            AddFrame(at, left * amount, right * amount);
        }
    }

    private void AddFrame(int at, float left, float right)
    {
        stereo[at] = checked((short)(stereo[at] + (int)MathF.Round(left)));
        stereo[at + 1] = checked((short)(stereo[at + 1] + (int)MathF.Round(right)));
    }
}
