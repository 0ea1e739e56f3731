/*
 * Renders a motor whirr and a pour as separately shaped signals and overlaps them in the final
 * mix, which is filtered and tamed as one.
 */
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Kitchen;

/// <summary>The juicer spins up with a short whirr, then the juice runs into the glass.</summary>
internal sealed class JuiceMaking : SoundClip
{
    private const double Length = 0.9;
    private const double WhirrLength = 0.6;
    /// <summary>
    /// The pour starts 0.18 s before the whirr ends at 0.6, so one fades in as the other fades out.
    /// </summary>
    private const double PourAt = 0.42;

    public JuiceMaking()
        : base("juiceMaking")
    {
    }

    protected override Signal Compose()
    {
        var whirr = Motor.Whirr(Pitch.Sweep(70, 150, 0.15), WhirrLength, bodyHz: 900, seed: 141)
            .Shape(new Envelope(0.05, 0, 1, 0.15));
        // The pour runs to the clip's end, 0.9 - 0.42 = 0.48 s, and its sweep and bubbles take the
        // same length, so moving PourAt retimes them too.
        var pourLength = Length - PourAt;
        var stream = Noise.White(pourLength, 142)
            .Filter(new GlidingBandPass(Pitch.Sweep(600, 1100, pourLength), 2.5));
        var pour = new Mixer()
            .Add(stream, gain: 0.6)
            .Add(Bubbles.Stream(pourLength, perSecond: 60, lowHz: 700, highHz: 1600, seed: 143), gain: 0.4)
            .Render(pourLength)
            .Shape(new Envelope(0.06, 0, 1, 0.2));

        return new Mixer()
            .Add(whirr)
            .Add(pour, PourAt)
            .Render(Length)
            .Filter(OnePole.LowPass(6500))
            .Filter(OnePole.HighPass(50))
            .Tame(Peaks.NoiseCrestDb);
    }
}
