using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Music.Instruments;

/// <summary>
/// A tonewheel organ: sines at the note's harmonics mixed like drawbars, switched on and off almost at once, with
/// the pitch wobble of a spinning speaker.
/// </summary>
public sealed record Organ : IInstrument
{
    private const double HighestHz = 5000;
    private const double WobbleHz = 6.2;

    /// <summary>The level of each harmonic, from the note itself up.</summary>
    public IReadOnlyList<double> Drawbars { get; init; } = [1, 0.5, 0.3, 0.15];

    public double Attack { get; init; } = 0.008;

    public double Release { get; init; } = 0.07;

    /// <summary>How far the speaker bends the pitch, in cents.</summary>
    public double WobbleCents { get; init; } = 7;

    public Signal Play(Tone tone)
    {
        var length = Signal.SamplesFor(tone.Seconds + Release);
        var samples = new float[length];
        var table = new Wavetable([.. Drawbars.Select((level, h) => (h + 1) * tone.Hz < HighestHz ? level : 0)]);
        var depth = Math.Pow(2, WobbleCents / 1200) - 1;
        var wobble = new Phasor(WobbleHz, startPhase: (tone.Seed % 89) / 89.0);
        var step = tone.Hz / Signal.SampleRate;
        var phase = 0.0;
        for (var i = 0; i < length; i++)
        {
            samples[i] = table.At(phase);
            phase += step * (1 + (depth * wobble.Next()));
            phase -= phase >= 1 ? 1 : 0;
        }

        return Contour.Apply(new Signal(samples), new Envelope(Attack, 0, 1, Release), tone.Seconds).Gain(tone.Velocity / Drawbars.Sum());
    }
}
