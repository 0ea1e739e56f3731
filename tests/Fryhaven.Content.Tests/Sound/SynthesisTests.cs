/*
 * Measures what the synthesis building blocks produce: oscillators, envelopes, filters, noise, the
 * mixer and the mastering step. Most tests render a short signal and compare its frequency, peak
 * or loudness with a range, as exact samples would tie them to one algorithm. Mastering is tested
 * last in the chain, first for reaching a loudness and then for keeping its ceiling when the two
 * conflict.
 */
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Tests.Sound;

public sealed class SynthesisTests
{
    /// <summary>
    /// The range allows up to 1 dB over full scale, about 1.12 in amplitude, so callers can't take
    /// 1.0 as a hard limit on raw oscillator output.
    /// </summary>
    [Theory]
    [InlineData(Waveform.Sine, 440)]
    [InlineData(Waveform.Triangle, 220)]
    [InlineData(Waveform.Square, 330)]
    [InlineData(Waveform.Saw, 1000)]
    [InlineData(Waveform.Sine, 3520)]
    public void Oscillators_play_the_asked_pitch_near_full_scale(Waveform waveform, double hz)
    {
        var signal = Oscillator.Render(waveform, Pitch.Of(hz), 1);

        Assert.InRange(Measure.FrequencyHz(signal.Samples), hz - 2, hz + 2);
        Assert.InRange(Levels.PeakDb(signal.Samples), -0.5, 1);
    }

    [Theory]
    [InlineData(200, 800)]
    [InlineData(1200, 300)]
    public void A_sweep_ends_on_its_target_and_holds_it(double from, double to)
    {
        var signal = Oscillator.Render(Waveform.Sine, Pitch.Sweep(from, to, 0.25), 1.25);

        // The pitch is already moving during these first 20 ms, hence the 15% margin; the held
        // part starts when the 0.25 s sweep is over and gets only 3 Hz.
        var start = Measure.FrequencyHz(signal.Samples.AsSpan(0, Signal.SamplesFor(0.02)));
        var held = Measure.FrequencyHz(signal.Samples.AsSpan(Signal.SamplesFor(0.25)));

        Assert.InRange(start, from * 0.85, from * 1.15);
        Assert.InRange(held, to - 3, to + 3);
    }

    /// <summary>
    /// The cases cover a plain note, a sound that has decayed to nothing when its gate closes
    /// (0.002 + 0.08 = 0.082), a gate that closes during the attack, and a decay of zero. In the
    /// third, release must begin from the level reached, or the step check fails.
    /// </summary>
    [Theory]
    [InlineData(0.01, 0.05, 0.6, 0.1, 0.3)]
    [InlineData(0.002, 0.08, 0, 0, 0.082)]
    [InlineData(0.05, 0.1, 0.5, 0.2, 0.02)]
    [InlineData(0.001, 0, 1, 0.05, 0.5)]
    public void Envelopes_start_and_end_at_silence_without_jumps(double attack, double decay, double sustain, double release, double gate)
    {
        var envelope = new Envelope(attack, decay, sustain, release);
        var end = gate + release;
        // The exact end is appended because the last whole sample falls just before it, where the
        // level may not yet be zero.
        var times = Enumerable.Range(0, Signal.SamplesFor(end)).Select(i => (double)i / Signal.SampleRate).Append(end);
        var levels = times.Select(t => envelope.LevelAt(t, gate)).ToList();

        Assert.InRange(levels[0], 0, 1e-6);
        Assert.InRange(levels[^1], 0, 1e-6);
        Assert.All(levels, level => Assert.InRange(level, 0, 1));
        var steepest = levels.Zip(levels.Skip(1), (a, b) => Math.Abs(b - a)).Max();
        Assert.True(steepest < 0.05, $"The level jumps by {steepest} between two samples.");
    }

    [Fact]
    public void An_envelope_reaches_full_level_at_the_end_of_its_attack_then_settles_on_its_sustain()
    {
        var envelope = new Envelope(0.01, 0.05, 0.4, 0.1);

        Assert.Equal(1, envelope.LevelAt(0.01, gateSeconds: 1), 6);
        // At 0.5 s attack and decay are over (0.06 s) and the gate is still open, so only the
        // sustain level is left.
        Assert.Equal(0.4, envelope.LevelAt(0.5, gateSeconds: 1), 6);
    }

    /// <summary>
    /// The limits follow the slopes: a one-pole filter loses about 6 dB per octave and a biquad
    /// about 12. Three octaves above a 1000 Hz cutoff, that is roughly -18 and -36 dB.
    /// </summary>
    [Theory]
    [InlineData("low-pass", 1000, 100, -0.5, 0.1)]
    [InlineData("low-pass", 1000, 8000, -30, -12)]
    [InlineData("high-pass", 1000, 100, -30, -15)]
    [InlineData("high-pass", 1000, 8000, -0.5, 0.1)]
    [InlineData("biquad low-pass", 1000, 100, -0.5, 0.1)]
    [InlineData("biquad low-pass", 1000, 8000, -60, -30)]
    [InlineData("biquad high-pass", 1000, 100, -60, -30)]
    [InlineData("band-pass", 2000, 2000, -0.5, 0.1)]
    [InlineData("band-pass", 2000, 400, -40, -10)]
    [InlineData("band-pass", 2000, 10000, -40, -10)]
    public void Filters_pass_and_cut_where_they_should(string kind, double cutoff, double hz, double minDb, double maxDb)
    {
        // Any unlisted name falls through to the band-pass, so a misspelt kind would test the
        // wrong filter instead of failing.
        IFilter filter = kind switch
        {
            "low-pass" => OnePole.LowPass(cutoff),
            "high-pass" => OnePole.HighPass(cutoff),
            "biquad low-pass" => Biquad.LowPass(cutoff),
            "biquad high-pass" => Biquad.HighPass(cutoff),
            _ => Biquad.BandPass(cutoff, 2),
        };

        Assert.InRange(Measure.GainDb(filter, hz), minDb, maxDb);
    }

    [Fact]
    public void Noise_is_the_same_for_a_seed_and_different_across_seeds()
    {
        var first = Noise.White(0.1, seed: 7).Samples;

        Assert.Equal(first, Noise.White(0.1, seed: 7).Samples);
        Assert.NotEqual(first, Noise.White(0.1, seed: 8).Samples);
        Assert.All(first, sample => Assert.InRange(sample, -1f, 1f));
        // A mean near zero shows that the noise has no constant offset.
        Assert.InRange(first.Average(), -0.05, 0.05);
    }

    [Fact]
    public void The_mixer_places_each_part_at_its_time_and_gain()
    {
        var one = new Signal([1f, 1f]);

        // Parts overlap by adding: the copy at sample 1 lifts that sample to 1 + 1 = 2, and the
        // half-gain copy fills samples 3 and 4. The result grows to the end of the latest part,
        // five samples here.
        var mixed = new Mixer().Add(one).Add(one, atSeconds: 3.0 / Signal.SampleRate, gain: 0.5).Add(one, atSeconds: 1.0 / Signal.SampleRate).Render();

        Assert.Equal([1f, 2f, 1f, 0.5f, 0.5f], mixed.Samples);
    }

    /// <summary>
    /// The gain must work both ways: a full-scale sine sits near -3 dB and has to come down to -16,
    /// while one at 0.01 sits near -43 and has to come up.
    /// </summary>
    [Theory]
    [InlineData(1.0, -16)]
    [InlineData(0.01, -16)]
    [InlineData(0.3, -24)]
    public void Mastering_brings_a_steady_tone_to_its_loudness(double amplitude, double target)
    {
        var tone = Oscillator.Render(Waveform.Sine, Pitch.Of(500), 0.3).Gain(amplitude);

        var mastered = Mastering.Finish(tone, target);

        Assert.InRange(Levels.LoudnessDb(mastered.Samples), target - 0.2, target + 0.2);
    }

    /// <summary>
    /// A sine at -1 dB loudness would need peaks near +2 dB, so the target can't be met and the
    /// ceiling of -3 dBFS must win. The start phase of 0.2 begins the wave away from zero, which
    /// leaves an edge for mastering to fade.
    /// </summary>
    [Theory]
    [InlineData(Waveform.Square, -6)]
    [InlineData(Waveform.Saw, 0)]
    [InlineData(Waveform.Sine, -1)]
    public void Mastering_never_lets_a_peak_past_the_ceiling_and_silences_hard_edges(Waveform waveform, double loudnessDb)
    {
        var abrupt = Oscillator.Render(waveform, Pitch.Of(300), 0.2, startPhase: 0.2);

        var pcm = Mastering.ToPcm16(Mastering.Finish(abrupt, loudnessDb));

        Assert.True(Levels.PeakDb(pcm) <= -3, $"Peak at {Levels.PeakDb(pcm):F2} dBFS.");
        Assert.InRange(pcm[0], -1, 1);
        Assert.InRange(pcm[^1], -1, 1);
    }

    [Fact]
    public void Loudness_ignores_silence_around_a_sound_and_rms_does_not()
    {
        var burst = Oscillator.Render(Waveform.Sine, Pitch.Of(500), 0.1);
        var padded = new Mixer().Add(burst, atSeconds: 0.3).Render(1);

        // A full-scale sine has an RMS of 1/√2, which is -3.01 dB.
        Assert.Equal(-3.01, Levels.LoudnessDb(burst.Samples), 1);
        Assert.Equal(Levels.LoudnessDb(burst.Samples), Levels.LoudnessDb(padded.Samples), 1);
        // The burst fills a tenth of the padded second, which lowers RMS by about 10 dB.
        Assert.True(Levels.RmsDb(padded.Samples) < Levels.RmsDb(burst.Samples) - 9);
    }
}
