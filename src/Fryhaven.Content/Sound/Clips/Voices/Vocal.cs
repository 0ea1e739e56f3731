using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Voices;

/// <summary>
/// Sings one syllable the way a throat does: a buzzing saw, its top rounded off and mixed with a little breath,
/// shaped by three resonances that glide from the opening consonant into the vowel and on to the next. The pitch
/// follows the syllable's bend, with a vibrato that grows in once the note is held.
/// </summary>
internal static class Vocal
{
    private const double VibratoGrowSeconds = 0.12;

    /// <summary>How fast a rough voice flutters: a low rattle that reads as a grumble, not a rasp.</summary>
    private const double GrowlHz = 31;

    /// <summary>
    /// The second resonance is added upside down: between the first two, where their phases part, the two then
    /// add up instead of cancelling, and the vowel keeps its body.
    /// </summary>
    private const double SecondFormantGain = 0.7;

    private static readonly double[] BandwidthsHz = [80, 100, 140];

    public static Signal Sing(Speaker speaker, Syllable syllable, double roughness, uint seed)
    {
        var voiceDelay = syllable.Onset.NoiseSeconds * 0.6;
        var voice = Voice(speaker, syllable, roughness, seed);
        var mixer = new Mixer().Add(voice, voiceDelay);
        if (syllable.Onset.NoiseSeconds > 0)
        {
            var puff = Noise.White(syllable.Onset.NoiseSeconds, seed + 7)
                .Filter(Biquad.BandPass(syllable.Onset.NoiseHz * speaker.FormantScale, 1.5))
                .Shape(Envelope.Percussive(0.002, syllable.Onset.NoiseSeconds - 0.002));
            mixer.Add(puff, gain: syllable.Onset.NoiseGain);
        }

        return mixer.Render();
    }

    private static Signal Voice(Speaker speaker, Syllable syllable, double roughness, uint seed)
    {
        var length = syllable.Length;
        var baseHz = speaker.PitchHz * Math.Pow(2, syllable.Semitones / 12);
        var vibratoPhase = seed % 7 / 7.0;

        double HzAt(double t)
        {
            var bend = Math.Pow(2, syllable.Bend * Smooth(t / length) / 12);
            var vibrato = speaker.Vibrato * Math.Min(1, t / VibratoGrowSeconds) * Math.Sin(2 * Math.PI * ((speaker.VibratoHz * t) + vibratoPhase));
            return baseHz * bend * (1 + vibrato);
        }

        var source = Glide.Saw(HzAt, length).Filter(OnePole.LowPass(speaker.TiltHz));
        var breath = Noise.White(length, seed).Samples;
        var breathGain = speaker.Breath + (roughness * 0.08);
        var formants = new[] { new SweptBandPass(), new SweptBandPass(), new SweptBandPass() };
        var samples = source.Samples;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (double)i / Signal.SampleRate;
            var shape = MouthAt(syllable, t);
            var growl = 1 - (roughness * 0.5 * (1 + Math.Sin(2 * Math.PI * GrowlHz * t)));
            var input = (float)((samples[i] * growl * LipsAt(syllable.Onset, t)) + (breath[i] * breathGain));
            samples[i] = (float)(
                formants[0].Process(input, shape.F1 * speaker.FormantScale, BandwidthsHz[0] * speaker.BandwidthScale)
                - (SecondFormantGain * formants[1].Process(input, shape.F2 * speaker.FormantScale, BandwidthsHz[1] * speaker.BandwidthScale))
                + (speaker.Brightness * formants[2].Process(input, shape.F3 * speaker.FormantScale, BandwidthsHz[2] * speaker.BandwidthScale)));
        }

        var attack = syllable.Onset.Closure is null ? 0.03 : 0.012;
        return source.Shape(new Envelope(attack, 0.06, 0.85, Math.Min(0.1, length * 0.4)));
    }

    /// <summary>The mouth opens from the consonant into the vowel, then drifts toward the glide vowel for the rest of the syllable.</summary>
    private static Vowel MouthAt(Syllable syllable, double t)
    {
        var open = syllable.Onset.OpenSeconds;
        if (t < open && syllable.Onset.Closure is { } closure)
        {
            return closure.Toward(syllable.Vowel, Smooth(t / open));
        }

        return syllable.Vowel.Toward(syllable.Glide, Smooth((t - open) / (syllable.Length - open)));
    }

    /// <summary>Through closed lips the voice is a soft hum; it comes up to full as they part.</summary>
    private static double LipsAt(Onset onset, double t)
    {
        const double Parting = 0.02;
        if (onset.MurmurSeconds <= 0 || t >= onset.MurmurSeconds + Parting)
        {
            return 1;
        }

        return 0.4 + (0.6 * Smooth((t - onset.MurmurSeconds) / Parting));
    }

    private static double Smooth(double progress)
    {
        var x = Math.Clamp(progress, 0, 1);
        return x * x * (3 - (2 * x));
    }
}
