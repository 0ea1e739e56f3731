using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Ui;

/// <summary>
/// A power-up coming alive: a warm chord swelling up from nothing while a harp-like run of bell notes climbs
/// over it and sparkles at the top.
/// </summary>
internal sealed class PowerUpActive : SoundClip
{
    private const double Length = 0.6;

    public PowerUpActive()
        : base("powerUpActive")
    {
    }

    protected override Signal Compose()
    {
        var mixer = new Mixer();
        foreach (var number in new double[] { 72, 76, 79 })
        {
            foreach (var detune in new[] { 0.997, 1.003 })
            {
                var pad = Oscillator.Render(Waveform.Triangle, Pitch.Sweep(Note.Hz(number - 12) * detune, Note.Hz(number) * detune, 0.3), Length)
                    .Shape(new Envelope(0.28, 0.05, 0.8, 0.27));
                mixer.Add(pad, gain: 0.12);
            }
        }

        double[] run = [79, 81, 84, 86, 88, 91, 93, 96];
        for (var i = 0; i < run.Length; i++)
        {
            var start = 0.04 + (i * 0.035);
            mixer.Add(Struck.Note(Note.Hz(run[i]), Math.Min(0.3, Length - start), Struck.Bell), start, gain: 0.12 + (0.03 * i));
        }

        return Peaks.Tame(mixer.Render(Length)
            .Filter(OnePole.LowPass(6500))
            .Filter(OnePole.HighPass(120)));
    }
}
