using Fryhaven.Engine.Assets;

namespace Fryhaven.Engine.Services;

/// <summary>
/// An audio output that plays nothing but remembers what it was asked to play, so tests can check
/// which sounds a scene made. Also the fallback when the machine has no sound device.
/// </summary>
public sealed class SilentAudio : IAudioOutput
{
    private readonly List<string> effects = [];

    /// <summary>Names of the effects played so far, oldest first.</summary>
    public IReadOnlyList<string> PlayedEffects => effects;

    public AudioClip? CurrentMusic { get; private set; }

    public float MusicVolume { get; private set; }

    public void PlayEffect(AudioClip clip, float volume) => effects.Add(clip.Name);

    public void PlayMusic(AudioClip track, float volume)
    {
        CurrentMusic = track;
        MusicVolume = volume;
    }

    public void StopMusic() => CurrentMusic = null;

    public void SetMusicVolume(float volume) => MusicVolume = volume;
}
