using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Kitchen;

/// <summary>A squeeze bottle: a sputtering "pfft" of sauce that sinks in pitch, a wet blorp under it, and a bubble or two as it stops.</summary>
internal sealed class SaucePouring : SoundClip
{
    private const double Length = 0.42;
    private const double SquirtLength = 0.28;

    public SaucePouring()
        : base("saucePouring")
    {
    }

    protected override Signal Compose()
    {
        var spray = Noise.White(SquirtLength, 181)
            .Filter(new GlidingBandPass(Pitch.Sweep(2200, 800, SquirtLength), 1.8));
        var squirt = Flutter.Apply(spray, depth: 0.8, rateHz: 28, seed: 182)
            .Shape(new Envelope(0.015, 0.05, 0.7, 0.12));
        var blorp = Oscillator.Render(Waveform.Sine, Pitch.Sweep(320, 180, 0.2), 0.22)
            .Shape(new Envelope(0.02, 0.2, 0, 0));

        return new Mixer()
            .Add(squirt)
            .Add(blorp, 0.02, gain: 0.25)
            .Add(Bubbles.One(500), 0.3, gain: 0.3)
            .Add(Bubbles.One(700), 0.34, gain: 0.22)
            .Render(Length)
            .Filter(OnePole.LowPass(6000))
            .Filter(OnePole.HighPass(80))
            .Tame(Peaks.NoiseCrestDb);
    }
}
