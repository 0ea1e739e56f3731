using Fryhaven.Content.Sound.Clips.Ui;
using Fryhaven.Content.Sound.Clips.Voices;
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Economy;

/// <summary>
/// A level lost, gently: never a buzzer, always a little shared joke. One take is a muted
/// trombone going "wah wah wah waaah", one a sympathetic "a-aww" over a falling marimba, and one a slide whistle
/// drooping down to a low "bwomp".
/// </summary>
internal sealed class LevelFail : SoundClip
{
    /// <summary>A trombone with a plunger mute: a buzzing voice with wide, brassy resonances and a lazy wobble.</summary>
    private static readonly Speaker Trombone = new(
        "trombone", Note.Hz(58), FormantScale: 1, BandwidthScale: 1.6, TiltHz: 1800, Breath: 0.01, Brightness: 0.3, Vibrato: 0.02, VibratoHz: 5, Tempo: 1);

    private readonly int _variant;

    public LevelFail(int variant)
        : base(Variant.Name("levelFail", variant))
    {
        _variant = variant;
    }

    protected override Signal Compose() => Peaks.Tame((_variant switch
    {
        1 => Wah(),
        2 => Aww(),
        3 => SlideWhistle(),
        _ => throw new InvalidOperationException($"No level-fail take {_variant}."),
    }).Filter(OnePole.LowPass(6000)).Filter(OnePole.HighPass(70)));

    private static Signal Wah()
    {
        var mixer = new Mixer();
        for (var i = 0; i < 4; i++)
        {
            var last = i == 3;
            var wah = new Syllable(0, last ? 0.8 : 0.26, Onset.W, Vowel.A, last ? Vowel.O : Vowel.A, -i, last ? -0.5 : 0);
            mixer.Add(Vocal.Sing(Trombone, wah, 0, (uint)(300 + i)), i * 0.3, last ? 1 : 0.85);
        }

        return mixer.Render();
    }

    private static Signal Aww()
    {
        var voice = Speaker.Female with { PitchHz = Note.Hz(60) };
        var a = new Syllable(0, 0.16, Onset.Open, Vowel.A, Vowel.A, 2, 0);
        var aww = new Syllable(0, 0.85, Onset.Open, Vowel.A, Vowel.O, 0, -5);
        var marimba = Hit.Play(
            [
                new(0, 76, 0.4, 0.5, Struck.Marimba),
                new(0.2, 72, 0.5, 0.5, Struck.Marimba),
                new(0.5, 67, 0.6, 0.55, Struck.Marimba),
            ],
            1.1);

        return new Mixer()
            .Add(Vocal.Sing(voice, a, 0, 310), gain: 0.8)
            .Add(Vocal.Sing(voice, aww, 0, 311), 0.2)
            .Add(marimba, gain: 0.35)
            .Render();
    }

    private static Signal SlideWhistle()
    {
        const double Slide = 0.85;
        var whistle = Glide.Sine(t => Note.Hz(81 - (12 * Math.Min(1, t / Slide))) * (1 + (0.015 * Math.Sin(2 * Math.PI * 6 * t))), Slide)
            .Shape(new Envelope(0.04, 0.1, 0.8, 0.2));
        var notes = Hit.Play(
            [
                new(0, 67, 0.3, 0.5, Struck.Marimba),
                new(0.18, 66, 0.3, 0.5, Struck.Marimba),
                new(1.05, 50, 0.5, 0.7, Struck.Marimba),
            ],
            1.55);

        return new Mixer()
            .Add(notes)
            .Add(whistle, 0.36, 0.3)
            .Render();
    }
}
