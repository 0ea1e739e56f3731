using Fryhaven.Engine.Assets;

namespace Fryhaven.Engine.Services;

/// <summary>Where sound goes: a channel of overlapping one-shot effects and one looping music channel.</summary>
public interface IAudioOutput
{
    /// <summary>Plays a one-shot effect at a volume from 0 to 1; effects overlap freely.</summary>
    void PlayEffect(AudioClip clip, float volume);

    /// <summary>Starts a track looping on the music channel, replacing whatever played there.</summary>
    void PlayMusic(AudioClip track, float volume);

    void StopMusic();

    void SetMusicVolume(float volume);

    /// <summary>The track now looping, or null.</summary>
    AudioClip? CurrentMusic { get; }
}
