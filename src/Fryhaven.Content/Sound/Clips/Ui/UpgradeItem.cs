/*
 * Mixes a quiet sine sweep with three staggered bell notes, then filters the sum at both ends of
 * the spectrum before Peaks.Tame.
 */
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Ui;

/// <summary>Something bought better: a soft rising sweep under three quick bell notes climbing a major chord.</summary>
internal sealed class UpgradeItem : SoundClip
{
    private const double Length = 0.55;

    public UpgradeItem()
        : base("upgradeItem")
    {
    }

    protected override Signal Compose()
    {
        var sweep = Oscillator.Render(Waveform.Sine, Pitch.Sweep(Note.Hz(67), Note.Hz(79), 0.16), 0.22)
            .Shape(new Envelope(0.03, 0.05, 0.6, 0.14));
        var mixer = new Mixer().Add(sweep, gain: 0.3);
        double[] notes = [79, 84, 88];
        for (var i = 0; i < notes.Length; i++)
        {
            var start = i * 0.065;
            // The start is taken off the length so that the notes share one end: the third starts
            // at 0.13 s and gets 0.42 s, ending at 0.55 s.
            mixer.Add(Struck.Note(Note.Hz(notes[i]), Length - start, Struck.Bell), start, gain: i == notes.Length - 1 ? 0.55 : 0.4);
        }

        return Peaks.Tame(mixer.Render(Length)
            .Filter(OnePole.LowPass(7000))
            .Filter(OnePole.HighPass(120)));
    }
}
