using Fryhaven.Content.Sound.Clips.Ui;
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Voices;

/// <summary>
/// A customer's gibberish: one of the mood's lines, sung syllable by syllable in the speaker's voice. An angry
/// customer's voice gets a low flutter and a little more breath, a grumble rather than a snarl.
/// </summary>
internal sealed class Voice : SoundClip
{
    private const double AngryRoughness = 0.3;

    private readonly Speaker _speaker;
    private readonly Mood _mood;
    private readonly int _variant;

    public Voice(Speaker speaker, Mood mood, int variant)
        : base(Variant.Name(speaker.Name + mood, variant))
    {
        _speaker = speaker;
        _mood = mood;
        _variant = variant;
    }

    protected override Signal Compose()
    {
        var roughness = _mood == Mood.Angry ? AngryRoughness : 0;
        var seed = (uint)((_speaker.PitchHz * 100) + ((int)_mood * 10) + _variant);
        var line = Lines.For(_mood, _variant);
        var mixer = new Mixer();
        for (var i = 0; i < line.Count; i++)
        {
            var syllable = line[i] with { Start = line[i].Start * _speaker.Tempo, Length = line[i].Length * _speaker.Tempo };
            mixer.Add(Vocal.Sing(_speaker, syllable, roughness, seed + (uint)(i * 1000)), syllable.Start, syllable.Gain);
        }

        return Peaks.Tame(mixer.Render()
            .Filter(OnePole.LowPass(7000))
            .Filter(OnePole.HighPass(90)));
    }
}
