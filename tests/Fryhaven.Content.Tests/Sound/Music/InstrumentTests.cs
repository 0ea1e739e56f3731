/*
 * Checks the music's instruments and the envelope and wavetable code beneath them. Two
 * dictionaries hold named instrument set-ups, and the theories pass the names, which Play or the
 * tests turn back into instruments. Tuning is measured by PitchHz, which compares a sound with
 * delayed copies of itself. Contour is checked against Envelope.LevelAt, and Wavetable by its
 * peaks and by what is left after high-pass filtering.
 */
using Fryhaven.Content.Sound.Clips.Music.Instruments;
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Tests.Sound.Music;

public sealed class InstrumentTests
{
    /// <summary>
    /// Several entries are the same class with other settings, so one class is tested in quite
    /// different shapes. The tuning and note-length tests use this table alone.
    /// </summary>
    private static readonly Dictionary<string, IInstrument> Pitched = new()
    {
        ["guitar string"] = new Plucked(),
        ["bright string"] = new Plucked { Dulling = 0.1, Pluck = 6000, Ring = 1 },
        ["bass string"] = new Plucked { Pluck = 650, Body = 1200, Fundamental = 0.5 },
        ["saw lead"] = new Lead(),
        ["breathy flute"] = new Lead { Wave = Waveform.Triangle, Breath = 0.1 },
        ["square reed"] = new Lead { Wave = Waveform.Square, Overtones = 3 },
        ["pad"] = new Pad(),
        ["organ"] = new Organ(),
        ["electric piano"] = new ElectricPiano { Tremolo = 0.2 },
        ["vibraphone"] = new Mallet { Partials = [new(1, 1, 3), new(4, 0.12, 0.5)], Damper = 0.3, Tremolo = 0.25 },
        ["marimba"] = new Mallet { Partials = [new(1, 1, 0.9), new(3.93, 0.22, 0.2)] },
    };

    /// <summary>
    /// Drums have no steady pitch to measure, so they take part in the silence and loudness tests
    /// but not the tuning test.
    /// </summary>
    private static readonly Dictionary<string, IInstrument> Unpitched = new()
    {
        ["kick"] = new Drum { SkinHz = 110, SkinEndHz = 48, SkinRing = 0.3, Noise = 0.06, NoiseRing = 0.01 },
        ["snare"] = new Drum { SkinHz = 220, SkinEndHz = 180, SkinRing = 0.09, Noise = 0.9, NoiseRing = 0.16 },
        ["brush"] = new Drum { Noise = 1, NoiseHz = 3000, NoiseRing = 0.2, Attack = 0.012 },
        ["clap"] = new Drum { Noise = 1, NoiseHz = 1400, NoiseRing = 0.12, Bursts = 3 },
    };

    public static TheoryData<string, double> PitchedAt
    {
        get
        {
            var rows = new TheoryData<string, double>();
            foreach (var name in Pitched.Keys)
            {
                foreach (var hz in new[] { 110, 440, 987.77 })
                {
                    rows.Add(name, hz);
                }
            }

            return rows;
        }
    }

    /// <summary>
    /// A name should be in one table only: Play looks in Pitched first and would never reach a drum
    /// of the same name.
    /// </summary>
    public static TheoryData<string> All => [.. Pitched.Keys.Concat(Unpitched.Keys)];

    [Theory]
    [MemberData(nameof(PitchedAt))]
    public void Every_instrument_plays_in_tune(string instrument, double hz)
    {
        // Held for a full second, so the stretch measured below, 0.06 to 0.19 s, lies well before
        // the release.
        var sound = Pitched[instrument].Play(new Tone(hz, 1, 0.8, Seed: 5)).Samples;

        // Measured after the attack and before any vibrato sets in; 5 cents either way is about 0.3 %.
        var heard = PitchHz(sound.AsSpan(Signal.SamplesFor(0.06), Signal.SamplesFor(0.13)));
        Assert.InRange(heard, hz * 0.997, hz * 1.003);
    }

    [Theory]
    [MemberData(nameof(All))]
    public void Every_sound_starts_and_ends_at_silence_so_notes_come_and_go_without_clicks(string instrument)
    {
        var sound = Play(instrument, 0.8).Samples;
        var peak = sound.Max(Math.Abs);

        // Must come before the divisions by peak, which mean nothing for a silent sound.
        Assert.True(peak > 0.05, $"The {instrument} is all but silent (peak {peak}).");
        // Relative to the peak: 1 % is 40 dB down.
        Assert.InRange(Math.Abs(sound[0]) / peak, 0, 0.01);
        Assert.InRange(Math.Abs(sound[^1]) / peak, 0, 0.01);
    }

    [Theory]
    [MemberData(nameof(All))]
    public void A_harder_note_is_louder(string instrument)
    {
        var hard = Levels.LoudnessDb(Play(instrument, 1).Samples);
        var soft = Levels.LoudnessDb(Play(instrument, 0.4).Samples);

        // If velocity simply scaled the amplitude, 1 against 0.4 would give about 8 dB; the range
        // leaves room for instruments that respond more or less strongly.
        Assert.InRange(hard - soft, 4, 30);
    }

    /// <summary>
    /// Sums are held time plus release, as in 0.25 + 0.12. Rows held for 10 s show the instrument's
    /// own limit cutting the note short. The marimba has no damper set, so it rings for 0.9 s, its
    /// first partial's figure, even when held for 0.1 s.
    /// </summary>
    [Theory]
    [InlineData("guitar string", 0.25, 0.25 + 0.12)]
    [InlineData("guitar string", 10, 2)]
    [InlineData("saw lead", 0.5, 0.5 + 0.12)]
    [InlineData("pad", 1.5, 1.5 + 0.8)]
    [InlineData("vibraphone", 0.2, 0.2 + 0.3)]
    [InlineData("vibraphone", 10, 3)]
    [InlineData("marimba", 0.1, 0.9)]
    public void A_note_rings_for_its_held_time_and_release_and_no_longer_than_the_instrument_can(string instrument, double held, double seconds)
    {
        var sound = Pitched[instrument].Play(new Tone(440, held, 0.8, Seed: 1));

        Assert.Equal(seconds, sound.Seconds, 2);
    }

    /// <summary>
    /// The gate, last in each row, falls in a different place each time: during the decay, on the
    /// sustain, between two samples (0.0601 s is 2650.41 samples at 44100 Hz), just as the decay
    /// ends with no release, and inside the attack.
    /// </summary>
    [Theory]
    [InlineData(0.003, 1.6, 0.3, 0.35, 0.4)]
    [InlineData(0.45, 0.6, 0.8, 0.9, 2)]
    [InlineData(0.002, 0, 1, 0.12, 0.0601)]
    [InlineData(0.001, 0.2, 0, 0, 0.201)]
    [InlineData(0.05, 0.3, 0.5, 0.2, 0.02)]
    public void A_contour_follows_its_envelope_at_every_sample(double attack, double decay, double sustain, double release, double gate)
    {
        var envelope = new Envelope(attack, decay, sustain, release);
        // Ten samples past the release, so the silence after the note is compared as well.
        var length = Signal.SamplesFor(gate + release) + 10;

        var levels = Contour.Of(envelope, gate, length);

        for (var i = 0; i < length; i++)
        {
            Assert.Equal(envelope.LevelAt((double)i / Signal.SampleRate, gate), levels[i], tolerance: 2e-6);
        }
    }

    /// <summary>
    /// Saw and square may reach 1.2 because a band-limited edge overshoots.
    /// </summary>
    [Theory]
    [InlineData(Waveform.Sine, 1, 1.001)]
    [InlineData(Waveform.Triangle, 0.98, 1.01)]
    [InlineData(Waveform.Saw, 0.95, 1.2)]
    [InlineData(Waveform.Square, 0.95, 1.2)]
    public void A_wavetable_spans_full_scale_and_keeps_nothing_above_its_harmonics(Waveform wave, double lowestPeak, double highestPeak)
    {
        // The cutoff is far above the pitch, so the wave keeps nearly its full shape.
        var table = Wavetable.Filtered(wave, 100, 100_000);
        var cycle = Enumerable.Range(0, 4096).Select(i => table.At(i / 4096.0)).ToArray();
        Assert.InRange(cycle.Max(), lowestPeak - 0.01, highestPeak);
        Assert.InRange(-cycle.Min(), lowestPeak - 0.01, highestPeak);

        var filtered = Wavetable.Filtered(wave, 500, 1000);
        // The remainder keeps the phase within one cycle: sample 100 is at 1.134 cycles and reads
        // the table at 0.134.
        var played = new Signal([.. Enumerable.Range(0, Signal.SampleRate / 2).Select(i => filtered.At((i * 500.0 / Signal.SampleRate) % 1))]);
        // Filter changes the signal in place, so it gets a copy and the unfiltered level can still
        // be measured. Filtering twice steepens the slope.
        var above = new Signal((float[])played.Samples.Clone()).Filter(Biquad.HighPass(9000)).Filter(Biquad.HighPass(9000));
        Assert.True(Levels.RmsDb(above.Samples) < Levels.RmsDb(played.Samples) - 60, "Harmonics above four times the cutoff came through.");
    }

    private static Signal Play(string instrument, double velocity) =>
        (Pitched.GetValueOrDefault(instrument) ?? Unpitched[instrument]).Play(new Tone(330, 0.4, velocity, Seed: 9));

    /// <summary>The pitch of a steady stretch of sound, from the lag at which it best matches itself.</summary>
    private static double PitchHz(ReadOnlySpan<float> samples)
    {
        // Lags run from 22 to 735 samples at 44100 Hz, for pitches between about 2000 and 60 Hz.
        var shortest = Signal.SampleRate / 2000;
        var longest = Signal.SampleRate / 60;
        // Leaves room for the longest lag plus one, so samples[i + lag] stays inside the span. The
        // span must be longer than that lag.
        var window = samples.Length - longest - 1;
        var match = new double[longest + 2];
        // Starts one lag early and ends one late because the peak search and the curve fit below
        // read both neighbours.
        for (var lag = shortest - 1; lag <= longest + 1; lag++)
        {
            double product = 0, here = 0, there = 0;
            for (var i = 0; i < window; i++)
            {
                product += samples[i] * samples[i + lag];
                here += samples[i] * samples[i];
                there += samples[i + lag] * samples[i + lag];
            }

            // Dividing by both energies puts the match between -1 and 1 whatever the loudness; the
            // tiny term avoids dividing zero by zero in silence.
            match[lag] = product / Math.Sqrt((here * there) + 1e-20);
        }

        // The shortest lag that matches almost as well as the best one is the period, not a multiple of it.
        var best = match.Skip(shortest).Take(longest - shortest).Max();
        var period = Enumerable.Range(shortest, longest - shortest).First(lag => match[lag] > best * 0.97 && match[lag] >= match[lag - 1] && match[lag] >= match[lag + 1]);
        var (a, b, c) = (match[period - 1], match[period], match[period + 1]);
        // Fits a parabola through the three points to place the peak between whole lags. Matches
        // of 0.8, 1 and 0.9 give +0.17, towards the better neighbour. Without it, 987.77 Hz, a
        // period of 44.65 samples, would read as 980 Hz, outside the allowed 0.3 %.
        var offset = 0.5 * (a - c) / (a - (2 * b) + c);
        return Signal.SampleRate / (period + offset);
    }
}
