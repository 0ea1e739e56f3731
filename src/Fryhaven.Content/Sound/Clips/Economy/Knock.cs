using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Economy;

/// <summary>A small hard knock, wood or plastic: a pitch that drops a little as it dies, a hollow body under it and a grain of noise for the contact.</summary>
internal static class Knock
{
    public static Signal Render(double hz, double seconds, uint seed)
    {
        var tone = Oscillator.Render(Waveform.Sine, Pitch.Sweep(hz, hz * 0.88, 0.012), seconds)
            .Shape(Envelope.Percussive(0.0012, seconds - 0.0012));
        var body = Oscillator.Render(Waveform.Triangle, Pitch.Of(hz / 2.7), seconds * 0.7)
            .Shape(Envelope.Percussive(0.0015, (seconds * 0.7) - 0.0015));
        var contact = Noise.White(0.006, seed)
            .Filter(Biquad.BandPass(Math.Min(hz * 1.6, 5000), 1.5))
            .Shape(Envelope.Percussive(0.001, 0.005));

        return new Mixer()
            .Add(tone, gain: 0.7)
            .Add(body, gain: 0.35)
            .Add(contact, gain: 0.3)
            .Render(seconds);
    }
}
