using Fryhaven.Content.Sound.Clips.Music.Instruments;
using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Tests.Sound.Music;

/// <summary>A test instrument: one sample as high as the note's pitch in kilohertz, so where and which notes were placed can be read off the mix.</summary>
internal sealed class Impulse : IInstrument
{
    public Signal Play(Tone tone) => new([(float)(tone.Hz / 1000)]);
}
