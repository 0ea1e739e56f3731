using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Music.Instruments;

/// <summary>
/// A struck bar or tine (marimba, vibraphone, celesta, music box): a few sine partials, each dying away at its own
/// rate, the high ones quickest. A harder strike brings out the upper partials. Partials that would sound above
/// 6 kHz are left out, so the bar never gets glassy.
/// </summary>
public sealed record Mallet : IInstrument
{
    private const double HighestHz = 6000;
    private const double FadeSeconds = 0.02;

    public required IReadOnlyList<Partial> Partials { get; init; }

    /// <summary>Seconds a held note takes to be damped once let go, or 0 to let every note ring out.</summary>
    public double Damper { get; init; }

    /// <summary>Depth of the vibraphone's spinning-fan swell, 0 for none.</summary>
    public double Tremolo { get; init; }

    public double TremoloHz { get; init; } = 5;

    public Signal Play(Tone tone)
    {
        var heard = Partials.Where(partial => partial.Ratio * tone.Hz < HighestHz).ToList();
        var rings = heard.Max(partial => partial.Ring);
        var seconds = Damper > 0 ? Math.Min(tone.Seconds + Damper, rings) : rings;
        var length = Signal.SamplesFor(seconds);
        var samples = new float[length];
        foreach (var partial in heard)
        {
            var sine = new Phasor(tone.Hz * partial.Ratio);
            var fall = Math.Pow(10, -3.0 / (partial.Ring * Signal.SampleRate));
            var level = partial.Level * (partial.Ratio > 1 ? tone.Velocity * tone.Velocity : tone.Velocity);
            for (var i = 0; i < length; i++)
            {
                samples[i] += (float)(level * sine.Next());
                level *= fall;
            }
        }

        var release = Damper > 0 ? Math.Min(Damper, seconds) : FadeSeconds;
        var levels = Contour.Of(new Envelope(0.0015, 0, 1, release), seconds - release, length);
        var tremolo = new Phasor(TremoloHz);
        for (var i = 0; i < length; i++)
        {
            var swell = 1 - (Tremolo * 0.5 * (1 + tremolo.Next()));
            samples[i] *= (float)(swell * levels[i]);
        }

        return new Signal(samples);
    }
}
