namespace Fryhaven.Content.Sound.Synthesis;

/// <summary>White noise from a seed: the same seed gives the same noise on every run and every machine.</summary>
public static class Noise
{
    public static Signal White(double seconds, uint seed)
    {
        var samples = new float[Signal.SamplesFor(seconds)];
        var state = seed == 0 ? 0x9E3779B9u : seed;
        for (var i = 0; i < samples.Length; i++)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            samples[i] = (float)((state / (double)uint.MaxValue * 2) - 1);
        }

        return new Signal(samples);
    }
}
