using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Music.Instruments;

/// <summary>
/// A plucked string (guitar, banjo, ukulele, a double bass): a burst of noise the length of one period runs round
/// a delay line, losing its highs on every trip, which is how a real string rings and mellows. A note held
/// shorter than the string rings is damped, as a palm or a finger stops it.
/// </summary>
public sealed record Plucked : IInstrument
{
    /// <summary>Cutoff of the pluck itself: a pick is bright, a thumb dark.</summary>
    public double Pluck { get; init; } = 3000;

    /// <summary>Seconds for the string to die away by 60 dB.</summary>
    public double Ring { get; init; } = 2;

    /// <summary>How much the string dulls on each trip, from 0 (bright, ringing metal) to 0.5 (soft gut).</summary>
    public double Dulling { get; init; } = 0.5;

    /// <summary>Seconds a held note takes to be damped once let go.</summary>
    public double Release { get; init; } = 0.12;

    /// <summary>Cutoff of the instrument's body, which takes the edge off.</summary>
    public double Body { get; init; } = 4000;

    /// <summary>A sine at the note's pitch, decaying with the string, for a round bottom under a bass.</summary>
    public double Fundamental { get; init; }

    public Signal Play(Tone tone)
    {
        var length = Signal.SamplesFor(Math.Min(tone.Seconds + Release, Ring));
        var samples = new float[length];

        var period = Signal.SampleRate / tone.Hz;
        var line = new float[(int)Math.Floor(period - Dulling - 0.2)];
        var fraction = period - Dulling - line.Length;
        var allpass = (1 - fraction) / (1 + fraction);
        var loss = Math.Pow(10, -3 / (tone.Hz * Ring));

        Excite(line, tone.Seed);
        double previous = 0, allpassIn = 0, allpassOut = 0;
        var bottom = new Phasor(tone.Hz);
        var bottomLoss = Math.Pow(10, -3.0 / (Ring * Signal.SampleRate));
        var bottomLevel = Fundamental;
        for (int i = 0, at = 0; i < length; i++)
        {
            double current = line[at];
            var dulled = ((1 - Dulling) * current) + (Dulling * previous);
            allpassOut = (allpass * dulled) + allpassIn - (allpass * allpassOut);
            allpassIn = dulled;
            previous = current;
            line[at] = (float)(loss * allpassOut);
            at = at + 1 == line.Length ? 0 : at + 1;
            samples[i] = (float)(current + (bottomLevel * bottom.Next()));
            bottomLevel *= bottomLoss;
        }

        var gate = Math.Min(tone.Seconds, ((double)length / Signal.SampleRate) - Release);
        return Contour.Apply(new Signal(samples), new Envelope(0.002, 0, 1, Release), gate)
            .Gain(tone.Velocity)
            .Filter(Biquad.LowPass(Math.Min(Body, Signal.SampleRate * 0.45)));
    }

    /// <summary>Fills the string with a pluck: filtered noise, centred on zero and brought to full scale.</summary>
    private void Excite(float[] line, uint seed)
    {
        var noise = Noise.White((double)line.Length / Signal.SampleRate + 0.01, seed).Filter(OnePole.LowPass(Pluck)).Samples;
        var mean = 0.0;
        for (var i = 0; i < line.Length; i++)
        {
            mean += noise[i];
        }

        mean /= line.Length;
        var peak = 1e-9;
        for (var i = 0; i < line.Length; i++)
        {
            line[i] = (float)(noise[i] - mean);
            peak = Math.Max(peak, Math.Abs(line[i]));
        }

        for (var i = 0; i < line.Length; i++)
        {
            line[i] = (float)(line[i] / peak);
        }
    }
}
