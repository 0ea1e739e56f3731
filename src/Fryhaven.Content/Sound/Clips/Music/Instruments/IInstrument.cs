using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Music.Instruments;

/// <summary>Something that plays one note at a time. The sound it returns starts at the note's start and may ring on past the held time.</summary>
public interface IInstrument
{
    Signal Play(Tone tone);
}
