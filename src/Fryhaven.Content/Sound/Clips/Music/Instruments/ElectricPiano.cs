using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Music.Instruments;

/// <summary>
/// A tine electric piano: a sine whose phase is pushed by a second sine at the same pitch. A hard strike pushes
/// harder, so the note starts with a brighter bark that mellows into a round, bell-like hum.
/// </summary>
public sealed record ElectricPiano : IInstrument
{
    /// <summary>How far the modulator pushes at a full-strength strike, in cycles; the bark of the attack.</summary>
    public double Bark { get; init; } = 0.22;

    /// <summary>Seconds for the bark to fade to about a third.</summary>
    public double BarkFade { get; init; } = 0.35;

    /// <summary>The push left once the bark has gone, in cycles.</summary>
    public double Warmth { get; init; } = 0.04;

    public double Decay { get; init; } = 1.6;

    public double Sustain { get; init; } = 0.3;

    public double Release { get; init; } = 0.35;

    /// <summary>Depth of the gentle swell and fade of the level, 0 for none.</summary>
    public double Tremolo { get; init; }

    public double TremoloHz { get; init; } = 4.5;

    public Signal Play(Tone tone)
    {
        var length = Signal.SamplesFor(tone.Seconds + Release);
        var samples = new float[length];
        var levels = Contour.Of(new Envelope(0.003, Decay, Sustain, Release), tone.Seconds, length);
        var modulator = new Phasor(tone.Hz);
        var tremolo = new Phasor(TremoloHz, startPhase: (tone.Seed % 1000) / 1000.0);
        var bark = Bark * tone.Velocity;
        var fade = Math.Exp(-1.0 / (BarkFade * Signal.SampleRate));
        var step = tone.Hz / Signal.SampleRate;
        var phase = 0.0;
        for (var i = 0; i < length; i++)
        {
            var pushed = phase + ((bark + Warmth) * modulator.Next());
            var swell = 1 - (Tremolo * 0.5 * (1 + tremolo.Next()));
            samples[i] = (float)(tone.Velocity * levels[i] * swell * Wavetable.Sine.At(pushed - Math.Floor(pushed)));
            bark *= fade;
            phase += step;
            phase -= phase >= 1 ? 1 : 0;
        }

        return new Signal(samples).Filter(OnePole.LowPass(4500));
    }
}
