using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Music.Instruments;

/// <summary>
/// A drum or a shaken thing: a sine that drops in pitch (the skin) and a band of noise (the snares, the brush, the
/// beads), each with its own decay; either can be left out. Several quick noise bursts make a clap.
/// </summary>
public sealed record Drum : IInstrument
{
    private const double ClapGap = 0.011;

    /// <summary>Pitch of the skin as it is struck, 0 for no skin.</summary>
    public double SkinHz { get; init; }

    /// <summary>The pitch the skin drops to, 0 to stay at its pitch.</summary>
    public double SkinEndHz { get; init; }

    public double SkinDrop { get; init; } = 0.04;

    public double SkinRing { get; init; } = 0.2;

    /// <summary>Level of the noise against the skin, 0 for none.</summary>
    public double Noise { get; init; }

    public double NoiseHz { get; init; } = 2000;

    /// <summary>How narrow the band of noise is; higher rings more like a jingle.</summary>
    public double NoiseQ { get; init; } = 0.8;

    public double NoiseRing { get; init; } = 0.15;

    public double Attack { get; init; } = 0.001;

    public int Bursts { get; init; } = 1;

    public Signal Play(Tone tone)
    {
        var skinLength = SkinHz > 0 ? Signal.SamplesFor(Attack + SkinRing) : 0;
        var noiseLength = Noise > 0 ? Signal.SamplesFor(((Bursts - 1) * ClapGap) + Attack + NoiseRing) : 0;
        var samples = new float[Math.Max(skinLength, noiseLength)];
        if (skinLength > 0)
        {
            Skin(samples.AsSpan(0, skinLength));
        }

        for (var burst = 0; burst < Bursts && noiseLength > 0; burst++)
        {
            var ring = burst == Bursts - 1 ? NoiseRing : ClapGap;
            var noise = Synthesis.Noise.White(Attack + ring, tone.Seed + (uint)burst).Filter(Biquad.BandPass(NoiseHz, NoiseQ));
            var levels = Contour.Of(Envelope.Percussive(Attack, ring), Attack + ring, noise.Length);
            var start = Signal.SamplesFor(burst * ClapGap);
            for (var i = 0; i < noise.Length && start + i < samples.Length; i++)
            {
                samples[start + i] += (float)(Noise * noise.Samples[i] * levels[i]);
            }
        }

        return new Signal(samples).Filter(OnePole.LowPass(7000)).Gain(tone.Velocity);
    }

    /// <summary>The struck skin: a sine gliding down evenly in pitch over the drop time, then holding.</summary>
    private void Skin(Span<float> samples)
    {
        var levels = Contour.Of(Envelope.Percussive(Attack, SkinRing), Attack + SkinRing, samples.Length);
        var end = SkinEndHz > 0 ? SkinEndHz : SkinHz;
        var dropSamples = Math.Max(1, Signal.SamplesFor(SkinDrop));
        var glide = Math.Pow(end / SkinHz, 1.0 / dropSamples);
        var hz = SkinHz;
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (float)(Wavetable.Sine.At(phase) * levels[i]);
            phase += hz / Signal.SampleRate;
            phase -= phase >= 1 ? 1 : 0;
            hz = i < dropSamples ? hz * glide : end;
        }
    }
}
