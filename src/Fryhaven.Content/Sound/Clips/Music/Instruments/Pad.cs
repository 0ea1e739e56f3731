using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Music.Instruments;

/// <summary>
/// A soft bed of sound under the tune (strings, a reed organ, sung "ooh"s): a few copies of one waveform, each a
/// little out of tune with the others so they shimmer, rolled off above a cutoff, swelling in and fading out slowly.
/// </summary>
public sealed record Pad : IInstrument
{
    public Waveform Wave { get; init; } = Waveform.Saw;

    public int Copies { get; init; } = 3;

    /// <summary>How far apart the outermost copies are tuned, in cents.</summary>
    public double SpreadCents { get; init; } = 12;

    public double Cutoff { get; init; } = 1400;

    public double Attack { get; init; } = 0.35;

    public double Decay { get; init; } = 0.6;

    public double Sustain { get; init; } = 0.8;

    public double Release { get; init; } = 0.8;

    public Signal Play(Tone tone)
    {
        var length = Signal.SamplesFor(tone.Seconds + Release);
        var samples = new float[length];
        var table = Wavetable.Filtered(Wave, tone.Hz, Math.Min(Cutoff, tone.Hz * 8));
        for (var copy = 0; copy < Copies; copy++)
        {
            var cents = Copies == 1 ? 0 : SpreadCents * (((double)copy / (Copies - 1)) - 0.5);
            var step = tone.Hz * Math.Pow(2, cents / 1200) / Signal.SampleRate;
            var phase = ((tone.Seed >> (copy * 5)) % 101) / 101.0;
            for (var i = 0; i < length; i++)
            {
                samples[i] += table.At(phase);
                phase += step;
                phase -= phase >= 1 ? 1 : 0;
            }
        }

        return Contour.Apply(new Signal(samples), new Envelope(Attack, Decay, Sustain, Release), tone.Seconds).Gain(tone.Velocity / Copies);
    }
}
