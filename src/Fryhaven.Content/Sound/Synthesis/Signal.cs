namespace Fryhaven.Content.Sound.Synthesis;

/// <summary>
/// Mono sound being made, as floating-point samples at 44100 Hz with full scale at 1. The shaping methods
/// change the samples in place and return the same signal, so a sound reads as one chain.
/// </summary>
public sealed class Signal
{
    public const int SampleRate = 44100;

    public Signal(float[] samples)
    {
        Samples = samples;
    }

    public float[] Samples { get; }

    public int Length => Samples.Length;

    public double Seconds => (double)Samples.Length / SampleRate;

    public static int SamplesFor(double seconds) => (int)Math.Round(Math.Max(0, seconds) * SampleRate);

    public Signal Gain(double gain)
    {
        var g = (float)gain;
        for (var i = 0; i < Samples.Length; i++)
        {
            Samples[i] *= g;
        }

        return this;
    }

    /// <summary>Shapes the signal by an envelope whose release ends with the signal's last sample.</summary>
    public Signal Shape(Envelope envelope)
    {
        var gate = Seconds - envelope.Release;
        for (var i = 0; i < Samples.Length; i++)
        {
            Samples[i] *= (float)envelope.LevelAt((double)i / SampleRate, gate);
        }

        return this;
    }

    public Signal Filter(IFilter filter)
    {
        for (var i = 0; i < Samples.Length; i++)
        {
            Samples[i] = filter.Process(Samples[i]);
        }

        return this;
    }
}
