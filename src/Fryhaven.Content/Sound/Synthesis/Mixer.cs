namespace Fryhaven.Content.Sound.Synthesis;

/// <summary>Lays signals on a timeline, each at its start time and gain, and sums them into one.</summary>
public sealed class Mixer
{
    private readonly List<(Signal Signal, int Start, float Gain)> _parts = [];

    public Mixer Add(Signal signal, double atSeconds = 0, double gain = 1)
    {
        _parts.Add((signal, Signal.SamplesFor(atSeconds), (float)gain));
        return this;
    }

    /// <summary>The sum, as long as the latest-ending part or the given minimum length, whichever is longer.</summary>
    public Signal Render(double minimumSeconds = 0)
    {
        var length = Signal.SamplesFor(minimumSeconds);
        foreach (var (signal, start, _) in _parts)
        {
            length = Math.Max(length, start + signal.Length);
        }

        var sum = new float[length];
        foreach (var (signal, start, gain) in _parts)
        {
            var samples = signal.Samples;
            for (var i = 0; i < samples.Length; i++)
            {
                sum[start + i] += samples[i] * gain;
            }
        }

        return new Signal(sum);
    }
}
