/*
 * Plays a wave by stepping through a table of one cycle, built afresh for each note from the
 * harmonics that fit under the overtone limit. Pitch and vibrato are updated once per control
 * step, while the phase runs on without a break.
 */
using Zelmora.Engine.Audio.Notation;

namespace Zelmora.Engine.Audio.Synthesis;

/// <summary>A steady wave given by the strengths of its harmonics: reeds, pipes, brass, bows and motors.</summary>
internal sealed class Oscillator(Line line, IReadOnlyList<float> harmonics) : Source
{
    private const int TableSize = 1024;
    private const float VibratoRate = 5.4f;

    /// <summary>A player lets the vibrato grow on long notes only.</summary>
    private const float VibratoOnset = 0.35f;

    private static readonly float[] Sine = [.. Enumerable.Range(0, TableSize).Select(i => MathF.Sin(MathF.Tau * i / TableSize))];

    private readonly float vibratoSemitones = line.Number("vibrato") ?? 0;

    public static IReadOnlyList<float> Saw { get; } = [.. Enumerable.Range(1, 40).Select(harmonic => 1f / harmonic)];

    public override void Fill(Span<float> samples, Tone tone, Random chance)
    {
        // The highest pitch of the glide decides which harmonics are kept, so none passes the
        // limit on the way, vibrato aside.
        float[] wave = Wave(Math.Max(tone.Hertz.From, tone.Hertz.To));
        float phase = 0;
        for (int start = 0; start < samples.Length; start += Time.ControlStep)
        {
            float time = start * Time.SecondsPerSample;
            // Depth grows in a straight line and is full after 0.35 seconds.
            float vibrato = vibratoSemitones * Math.Min(time / VibratoOnset, 1) * MathF.Sin(MathF.Tau * VibratoRate * time);
            // Table entries to move per sample: 440 Hz without vibrato gives 440 * 1024 / 44100,
            // about 10.2.
            float step = tone.HertzAt(start) * MathF.Pow(2, vibrato / Pitch.Octave) * TableSize * Time.SecondsPerSample;
            for (int i = start, end = Math.Min(start + Time.ControlStep, samples.Length); i < end; i++)
            {
                int index = (int)phase;
                samples[i] = wave[index] + (wave[index + 1] - wave[index]) * (phase - index);
                phase += step;
                if (phase >= TableSize) phase -= TableSize;
            }
        }
    }

    private float[] Wave(float hertz)
    {
        // The extra entry repeats the first, so that interpolating from the last index needs no
        // wrap.
        float[] wave = new float[TableSize + 1];
        for (int harmonic = 1; harmonic <= harmonics.Count && harmonic * hertz < HighestOvertone; harmonic++)
        {
            float strength = harmonics[harmonic - 1];

            // Spreading the phases keeps the harmonics from piling up into one buzzy spike a cycle.
            int offset = harmonic * (harmonic - 1) * TableSize / (2 * harmonics.Count);
            // Stepping through the sine by the harmonic's number fits that many whole cycles into
            // the table, so its ends meet.
            for (int i = 0; i < wave.Length; i++) wave[i] += strength * Sine[(i * harmonic + offset) % TableSize];
        }

        return wave;
    }
}
