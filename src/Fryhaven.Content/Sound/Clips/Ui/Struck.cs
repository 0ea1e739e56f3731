using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Ui;

/// <summary>
/// Struck tones (a marimba bar, a small bell) as sine partials that each die away at their own rate. Partials
/// that would land above 7.5 kHz are left out, so a note stays sweet however high it is played.
/// </summary>
internal static class Struck
{
    private const double HighestHz = 7500;

    /// <summary>A wooden bar: a round fundamental with the bar's two tuned overtones, which fade fast.</summary>
    public static readonly IReadOnlyList<Partial> Marimba = [new(1, 1, 1), new(3.93, 0.2, 0.2), new(9.2, 0.05, 0.06)];

    /// <summary>A small bell or glockenspiel bar: near-harmonic, with a twin a hair sharp of the fundamental that makes it shimmer.</summary>
    public static readonly IReadOnlyList<Partial> Bell =
        [new(1, 1, 1), new(1.0035, 0.3, 0.85), new(2, 0.3, 0.5), new(3.01, 0.1, 0.3), new(4.17, 0.06, 0.18)];

    /// <summary>A little shop-door bell: brighter than the glockenspiel, its overtones out of tune the way a cast bell's are.</summary>
    public static readonly IReadOnlyList<Partial> DoorBell =
        [new(1, 1, 1), new(1.006, 0.4, 0.9), new(2.02, 0.35, 0.6), new(2.76, 0.22, 0.4), new(4.07, 0.08, 0.25)];

    public static Signal Note(double hz, double seconds, IReadOnlyList<Partial> partials, double attack = 0.003)
    {
        var mixer = new Mixer();
        foreach (var partial in partials)
        {
            var partialHz = hz * partial.Ratio;
            if (partialHz > HighestHz)
            {
                continue;
            }

            var length = Math.Max(seconds * partial.Ring, attack * 4);
            var sine = Oscillator.Render(Waveform.Sine, Pitch.Of(partialHz), length)
                .Shape(Envelope.Percussive(attack, length - attack));
            mixer.Add(sine, gain: partial.Gain);
        }

        return mixer.Render(seconds);
    }
}
