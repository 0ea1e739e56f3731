using Fryhaven.Content.Sound;
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Tests.Sound.Cache;

/// <summary>A short tone that counts how often it is synthesised, so a test can tell a clip read from the cache from one built again.</summary>
internal sealed class CountedClip(string name, double hz) : SoundClip(name)
{
    private int _composed;

    public int Composed => _composed;

    protected override Signal Compose()
    {
        Interlocked.Increment(ref _composed);
        return Oscillator.Render(Waveform.Sine, Pitch.Of(hz), 0.2).Shape(new Envelope(0.01, 0.05, 0.5, 0.05));
    }
}
