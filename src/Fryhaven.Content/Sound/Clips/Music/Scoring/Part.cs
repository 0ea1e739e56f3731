using Fryhaven.Content.Sound.Clips.Music.Instruments;

namespace Fryhaven.Content.Sound.Clips.Music.Scoring;

/// <summary>
/// One player of the band: the instrument, the notes, the level in the mix, how much of it goes to the room,
/// and for chords the seconds between one string and the next as they are strummed.
/// </summary>
public sealed record Part(IInstrument Instrument, Passage Passage, double Gain, double Reverb, double Strum);
