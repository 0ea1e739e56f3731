using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Kitchen;

/// <summary>A struck hard thing (a bell, a plate, a metal door, an ice cube): a few partials, each dying at its own rate.</summary>
internal static class Ring
{
    private const double Strike = 0.0008;

    /// <summary>Partials are given as a ratio of the struck pitch, a level and the seconds they take to die away.</summary>
    public static Signal Struck(double hz, params ReadOnlySpan<(double Ratio, double Gain, double Decay)> partials)
    {
        var mixer = new Mixer();
        foreach (var (ratio, gain, decay) in partials)
        {
            var partial = Oscillator.Render(Waveform.Sine, Pitch.Of(hz * ratio), decay)
                .Shape(Envelope.Percussive(Strike, decay - Strike));
            mixer.Add(partial, gain: gain);
        }

        return mixer.Render();
    }
}
