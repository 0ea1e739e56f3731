using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Kitchen;

/// <summary>The "plip" of a bubble, alone or in a stream: a short sine that rises in pitch as the bubble leaves.</summary>
internal static class Bubbles
{
    /// <summary>A bubble rings for about this many cycles, so big low bubbles last longer than small high ones.</summary>
    private const double Cycles = 15;

    public static Signal One(double hz, double rise = 1.5)
    {
        var seconds = Math.Clamp(Cycles / hz, 0.006, 0.06);
        return Oscillator.Render(Waveform.Sine, Pitch.Sweep(hz, hz * rise, seconds), seconds)
            .Shape(Envelope.Percussive(0.0015, seconds - 0.0015));
    }

    /// <summary>Bubbles at random times over the span, each pitched between the bounds and at its own level.</summary>
    public static Signal Stream(double seconds, double perSecond, double lowHz, double highHz, int seed)
    {
        var random = new Random(seed);
        var mixer = new Mixer();
        for (var at = random.GapAt(perSecond); at < seconds; at += random.GapAt(perSecond))
        {
            var bubble = One(random.PitchBetween(lowHz, highHz), random.Between(1.3, 1.8));
            var level = random.Between(0.35, 1);
            if (at + bubble.Seconds <= seconds)
            {
                mixer.Add(bubble, at, level);
            }
        }

        return mixer.Render(seconds);
    }
}
