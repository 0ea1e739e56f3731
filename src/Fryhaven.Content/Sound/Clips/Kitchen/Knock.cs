using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Kitchen;

/// <summary>Something meeting something solid: a round body that sags a little in pitch as it dies, and a dull touch of noise.</summary>
internal static class Knock
{
    public static Signal Body(double hz, double seconds) =>
        Oscillator.Render(Waveform.Sine, Pitch.Sweep(hz * 1.35, hz, seconds * 0.4), seconds)
            .Shape(Envelope.Percussive(0.003, seconds - 0.003));

    /// <summary>The touch itself, its brightness set by how hard the two things are.</summary>
    public static Signal Contact(double seconds, double brightHz, int seed) =>
        Noise.White(seconds, (uint)seed)
            .Filter(Biquad.LowPass(brightHz, 0.8))
            .Shape(Envelope.Percussive(0.001, seconds - 0.001));
}
