/*
 * Builds a steady bed from harmonics and band-passed noise, flutters and fades it, then adds a
 * tick and filters the mix.
 */
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Kitchen;

/// <summary>The oven at work: a warm low hum and the soft roar of its fan, with the thermostat ticking once.</summary>
internal sealed class Oven : SoundClip
{
    private const double Length = 0.9;
    private const double TickAt = 0.38;
    private const double HumHz = 120;

    public Oven()
        : base("oven")
    {
    }

    protected override Signal Compose()
    {
        var hum = new Mixer();
        // Gives sines at 120, 240, 360 and 480 Hz, each weaker than the one below it.
        foreach (var (harmonic, gain) in new[] { (1, 1.0), (2, 0.55), (3, 0.3), (4, 0.15) })
        {
            hum.Add(Oscillator.Render(Waveform.Sine, Pitch.Of(HumHz * harmonic), Length), gain: gain);
        }

        var roar = Noise.White(Length, 211)
            .Filter(Biquad.BandPass(300, 0.9));
        // Hum and roar are mixed first so that they waver together, at a gain between 0.75 and 1.
        // The tick joins later, so neither the flutter nor the fade touches it.
        var warmth = Flutter.Apply(new Mixer().Add(hum.Render(), gain: 0.4).Add(roar, gain: 0.6).Render(), depth: 0.25, rateHz: 3, seed: 212)
            .Shape(new Envelope(0.2, 0, 1, 0.3));
        var tick = Ring.Struck(2600, (1, 0.5, 0.02), (1.8, 0.3, 0.015));

        return new Mixer()
            .Add(warmth)
            .Add(tick, TickAt, gain: 0.3)
            .Add(Knock.Contact(0.004, 4000, seed: 213), TickAt, gain: 0.15)
            .Render(Length)
            .Filter(OnePole.LowPass(4000))
            .Filter(OnePole.HighPass(60));
    }
}
