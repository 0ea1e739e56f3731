using Fryhaven.Content.Sound.Clips.Ui;
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Economy;

/// <summary>One struck note of a phrase: when it falls, which note it is, how long it rings, how hard it is struck and on what.</summary>
internal readonly record struct Hit(double At, double Number, double Ring, double Gain, IReadOnlyList<Partial> Tone)
{
    /// <summary>The phrase, every note cut short by the end if it would ring past it.</summary>
    public static Signal Play(IEnumerable<Hit> hits, double seconds)
    {
        var mixer = new Mixer();
        foreach (var hit in hits)
        {
            mixer.Add(Struck.Note(Note.Hz(hit.Number), Math.Min(hit.Ring, seconds - hit.At), hit.Tone), hit.At, hit.Gain);
        }

        return mixer.Render(seconds);
    }
}
