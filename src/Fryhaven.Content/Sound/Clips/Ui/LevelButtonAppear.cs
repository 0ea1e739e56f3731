using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Ui;

/// <summary>A level button landing on the map: a light, rounded "bloop" that bends up a fifth and rings off.</summary>
internal sealed class LevelButtonAppear : SoundClip
{
    private const double Length = 0.15;

    public LevelButtonAppear()
        : base("levelButtonAppear")
    {
    }

    protected override Signal Compose()
    {
        var bloop = Oscillator.Render(Waveform.Sine, Pitch.Sweep(Note.Hz(72), Note.Hz(79), 0.045), Length)
            .Shape(Envelope.Percussive(0.007, Length - 0.007));
        var body = Oscillator.Render(Waveform.Triangle, Pitch.Sweep(Note.Hz(60), Note.Hz(67), 0.045), 0.09)
            .Shape(Envelope.Percussive(0.007, 0.083));

        return new Mixer()
            .Add(bloop, gain: 0.8)
            .Add(body, gain: 0.25)
            .Render(Length)
            .Filter(OnePole.LowPass(6000))
            .Filter(OnePole.HighPass(90));
    }
}
