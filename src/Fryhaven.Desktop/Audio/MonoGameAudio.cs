using System.Runtime.InteropServices;
using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Services;
using Microsoft.Xna.Framework.Audio;

namespace Fryhaven.Desktop.Audio;

/// <summary>
/// Plays clips through MonoGame's sound: effects as fire-and-forget instances that overlap freely, music on one
/// looping instance. The game hands over clips by name (see <see cref="ClipHandles"/>); the samples come from a
/// shelf read on a worker, and each clip becomes a sound effect the first time it plays, after which its samples
/// are let go. An effect asked for before the clips are read is not heard; music asked for then starts as soon as
/// its track is there.
/// </summary>
internal sealed class MonoGameAudio : IAudioOutput, IDisposable
{
    private readonly Dictionary<string, SoundEffect> effects = new(StringComparer.Ordinal);
    private readonly ClipShelf shelf;
    private SoundEffectInstance? music;
    private float musicVolume;

    private MonoGameAudio(ClipShelf shelf) => this.shelf = shelf;

    public AudioClip? CurrentMusic { get; private set; }

    /// <summary>Sound output on this machine, reading the clips on a worker, or silence (with one line in the log, and no clips read) when it has no sound device.</summary>
    public static IAudioOutput OpenOrSilent(ILog log, IClipReader clips)
    {
        try
        {
            using var probe = new SoundEffect(new byte[4], 22050, AudioChannels.Mono);
        }
        catch (Exception e) when (e is NoAudioHardwareException or DllNotFoundException or TypeInitializationException or InvalidOperationException)
        {
            // MonoGame's own message points at console output, which the silenced ALSA errors no longer give.
            var reason = e is NoAudioHardwareException ? "OpenAL could not open one" : $"{e.GetType().Name}: {e.Message}";
            log.Warn($"No sound device ({reason}); the game runs without sound.");
            return new SilentAudio();
        }

        return new MonoGameAudio(new ClipShelf(clips, log));
    }

    public void PlayEffect(AudioClip clip, float volume)
    {
        try
        {
            Effect(clip)?.Play(Math.Clamp(volume, 0, 1), 0, 0);
        }
        catch (InstancePlayLimitException)
        {
            // So many sounds already play that one more would not be heard.
        }
    }

    public void PlayMusic(AudioClip track, float volume)
    {
        var previous = CurrentMusic;
        StopMusic();
        if (previous is not null && previous.Name != track.Name && effects.Remove(previous.Name, out var left))
        {
            // Only the track that plays is kept; coming back to a room reads its track again.
            left.Dispose();
        }

        CurrentMusic = track;
        musicVolume = Math.Clamp(volume, 0, 1);
        StartMusicWhenThere();
    }

    public void StopMusic()
    {
        music?.Stop();
        music?.Dispose();
        music = null;
        CurrentMusic = null;
    }

    public void SetMusicVolume(float volume)
    {
        musicVolume = Math.Clamp(volume, 0, 1);
        music?.Volume = musicVolume;
    }

    /// <summary>Once a frame: starts the music asked for before its track was read.</summary>
    public void Update()
    {
        if (music is null && CurrentMusic is not null && !shelf.IsReading)
        {
            StartMusicWhenThere();
        }
    }

    public void Dispose()
    {
        StopMusic();
        foreach (var effect in effects.Values)
        {
            effect.Dispose();
        }

        effects.Clear();
    }

    private void StartMusicWhenThere()
    {
        if (CurrentMusic is not { } track || Effect(track) is not { } effect)
        {
            return;
        }

        music = effect.CreateInstance();
        music.IsLooped = true;
        music.Volume = musicVolume;
        music.Play();
    }

    private SoundEffect? Effect(AudioClip clip)
    {
        if (effects.TryGetValue(clip.Name, out var effect))
        {
            return effect;
        }

        if (shelf.Take(clip.Name) is not { } samples)
        {
            return null;
        }

        effect = new SoundEffect(MemoryMarshal.AsBytes(samples.Samples.AsSpan()).ToArray(), samples.SampleRate, AudioChannels.Mono) { Name = clip.Name };
        effects.Add(clip.Name, effect);
        return effect;
    }
}
