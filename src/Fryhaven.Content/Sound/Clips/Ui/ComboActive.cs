using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Ui;

/// <summary>A combo: four bell notes straight up a major chord, the last one rung hardest and left to ring.</summary>
internal sealed class ComboActive : SoundClip
{
    private const double Length = 0.55;

    public ComboActive()
        : base("comboActive")
    {
    }

    protected override Signal Compose()
    {
        var mixer = new Mixer();
        double[] notes = [84, 88, 91, 96];
        for (var i = 0; i < notes.Length; i++)
        {
            var start = i * 0.05;
            var last = i == notes.Length - 1;
            mixer.Add(Struck.Note(Note.Hz(notes[i]), last ? Length - start : 0.2, Struck.Bell), start, gain: last ? 0.6 : 0.35);
        }

        return Peaks.Tame(mixer.Render(Length)
            .Filter(OnePole.LowPass(7000))
            .Filter(OnePole.HighPass(150)));
    }
}
