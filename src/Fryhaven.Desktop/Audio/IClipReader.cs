using Fryhaven.Engine.Assets;

namespace Fryhaven.Desktop.Audio;

/// <summary>Where the audio output gets samples: the short effects all at once, a music track only when it is to play.</summary>
internal interface IClipReader
{
    /// <summary>The names of the music tracks, which are read one at a time.</summary>
    IReadOnlySet<string> Tracks { get; }

    IReadOnlyList<AudioClip> ReadEffects();

    /// <summary>One track's samples, or null when no track has that name.</summary>
    AudioClip? ReadTrack(string name);
}
