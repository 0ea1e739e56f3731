using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Kitchen;

/// <summary>A small electric motor: a buzz at the shaft's speed in a boxy body, with a breath of air, wavering under load.</summary>
internal static class Motor
{
    public static Signal Whirr(Pitch speed, double seconds, double bodyHz, int seed)
    {
        var buzz = Oscillator.Render(Waveform.Saw, speed, seconds)
            .Filter(Biquad.LowPass(bodyHz, 1.3));
        var hum = Oscillator.Render(Waveform.Sine, speed, seconds);
        var air = Noise.White(seconds, (uint)seed)
            .Filter(Biquad.BandPass(bodyHz * 1.6, 0.8));
        var whirr = new Mixer()
            .Add(buzz, gain: 0.6)
            .Add(hum, gain: 0.3)
            .Add(air, gain: 0.3)
            .Render(seconds);
        return Flutter.Apply(whirr, depth: 0.3, rateHz: 9, seed);
    }
}
