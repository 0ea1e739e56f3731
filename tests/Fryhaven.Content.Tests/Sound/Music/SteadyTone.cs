using Fryhaven.Content.Sound;
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Tests.Sound.Music;

/// <summary>A test clip: a tone of whole cycles that starts and ends at its peak, as a loop or as an effect.</summary>
internal sealed class SteadyTone(bool loops) : SoundClip(loops ? "steady-loop" : "steady-effect")
{
    public override bool Loops => loops;

    protected override Signal Compose() => Oscillator.Render(Waveform.Sine, Pitch.Of(100), 1, startPhase: 0.25);
}
