using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Music.Instruments;

/// <summary>
/// A singing lead (fiddle, saxophone, flute, whistle): one waveform with its overtones rolled off above a cutoff
/// that follows the pitch, a vibrato that sets in as the note is held, and for wind a breath of air around the tone.
/// </summary>
public sealed record Lead : IInstrument
{
    private const double VibratoRamp = 0.3;

    public Waveform Wave { get; init; } = Waveform.Saw;

    /// <summary>The cutoff as a multiple of the note's pitch: how many of its overtones come through.</summary>
    public double Overtones { get; init; } = 3;

    /// <summary>The highest the cutoff goes, however high the note.</summary>
    public double Ceiling { get; init; } = 3500;

    public double Attack { get; init; } = 0.04;

    public double Decay { get; init; } = 0.25;

    public double Sustain { get; init; } = 0.75;

    public double Release { get; init; } = 0.12;

    public double VibratoCents { get; init; } = 12;

    public double VibratoHz { get; init; } = 5.5;

    public double VibratoDelay { get; init; } = 0.2;

    /// <summary>Level of the breath noise against the tone, 0 for none.</summary>
    public double Breath { get; init; }

    public Signal Play(Tone tone)
    {
        var length = Signal.SamplesFor(tone.Seconds + Release);
        var samples = new float[length];
        var table = Wavetable.Filtered(Wave, tone.Hz, Math.Min(tone.Hz * Overtones, Ceiling));
        var depth = Math.Pow(2, VibratoCents / 1200) - 1;
        var wobble = new Phasor(VibratoHz);
        var onset = Signal.SamplesFor(VibratoDelay);
        var ramp = Signal.SamplesFor(VibratoRamp);
        var step = tone.Hz / Signal.SampleRate;
        var phase = (tone.Seed % 997) / 997.0;
        for (var i = 0; i < length; i++)
        {
            samples[i] = table.At(phase);
            var vibrato = depth * Math.Clamp((double)(i - onset) / ramp, 0, 1) * wobble.Next();
            phase += step * (1 + vibrato);
            phase -= phase >= 1 ? 1 : 0;
        }

        if (Breath > 0)
        {
            var air = Noise.White(tone.Seconds + Release, tone.Seed).Filter(Biquad.BandPass(Math.Min(tone.Hz * 2, 5000), 1.2)).Samples;
            for (var i = 0; i < length; i++)
            {
                samples[i] += (float)(Breath * air[i]);
            }
        }

        return Contour.Apply(new Signal(samples), new Envelope(Attack, Decay, Sustain, Release), tone.Seconds).Gain(tone.Velocity);
    }
}
