namespace Fryhaven.Content.Sound.Synthesis;

/// <summary>
/// Level measurements in dB relative to full scale. Loudness is the gated kind: the mean power of 10 ms blocks
/// that are within 20 dB of the loudest block, so a short click and a long pop with tails of different
/// lengths are compared by the parts a listener hears.
/// </summary>
public static class Levels
{
    private const double BlockSeconds = 0.01;
    private const double GateDb = -20;
    private const double Floor = 1e-12;

    public static double ToDb(double amplitude) => 20 * Math.Log10(Math.Max(amplitude, Floor));

    public static double FromDb(double decibels) => Math.Pow(10, decibels / 20);

    public static double PeakDb(ReadOnlySpan<float> samples)
    {
        var peak = 0.0;
        foreach (var sample in samples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        return ToDb(peak);
    }

    public static double RmsDb(ReadOnlySpan<float> samples)
    {
        if (samples.IsEmpty)
        {
            return ToDb(0);
        }

        var sum = 0.0;
        foreach (var sample in samples)
        {
            sum += (double)sample * sample;
        }

        return ToDb(Math.Sqrt(sum / samples.Length));
    }

    public static double LoudnessDb(ReadOnlySpan<float> samples)
    {
        var block = (int)(Signal.SampleRate * BlockSeconds);
        var powers = new List<double>();
        for (var start = 0; start < samples.Length; start += block)
        {
            var part = samples.Slice(start, Math.Min(block, samples.Length - start));
            var sum = 0.0;
            foreach (var sample in part)
            {
                sum += (double)sample * sample;
            }

            powers.Add(sum / part.Length);
        }

        if (powers.Count == 0)
        {
            return ToDb(0);
        }

        var gate = powers.Max() * Math.Pow(10, GateDb / 10);
        var heard = powers.Where(power => power >= gate).ToList();
        return 10 * Math.Log10(Math.Max(heard.Average(), Floor * Floor));
    }

    public static double PeakDb(ReadOnlySpan<short> samples) => PeakDb(ToFloats(samples));

    public static double LoudnessDb(ReadOnlySpan<short> samples) => LoudnessDb(ToFloats(samples));

    public static double RmsDb(ReadOnlySpan<short> samples) => RmsDb(ToFloats(samples));

    private static float[] ToFloats(ReadOnlySpan<short> samples)
    {
        var floats = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            floats[i] = samples[i] / 32768f;
        }

        return floats;
    }
}
