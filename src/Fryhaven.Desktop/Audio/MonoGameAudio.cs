using System.Runtime.InteropServices;
using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Services;
using Microsoft.Xna.Framework.Audio;

namespace Fryhaven.Desktop.Audio;

/// <summary>
/// Plays clips through MonoGame's sound: effects as fire-and-forget instances that overlap freely, music on one
/// looping instance. Each clip becomes a sound effect the first time it plays and is kept.
/// </summary>
internal sealed class MonoGameAudio : IAudioOutput, IDisposable
{
    private readonly Dictionary<AudioClip, SoundEffect> effects = new(ReferenceEqualityComparer.Instance);
    private SoundEffectInstance? music;

    public AudioClip? CurrentMusic { get; private set; }

    /// <summary>Sound output on this machine, or silence (with one line in the log) when it has no sound device.</summary>
    public static IAudioOutput OpenOrSilent(ILog log)
    {
        try
        {
            using var probe = new SoundEffect(new byte[4], 22050, AudioChannels.Mono);
            return new MonoGameAudio();
        }
        catch (Exception e) when (e is NoAudioHardwareException or DllNotFoundException or TypeInitializationException or InvalidOperationException)
        {
            // MonoGame's own message points at console output, which the silenced ALSA errors no longer give.
            var reason = e is NoAudioHardwareException ? "OpenAL could not open one" : $"{e.GetType().Name}: {e.Message}";
            log.Warn($"No sound device ({reason}); the game runs without sound.");
            return new SilentAudio();
        }
    }

    public void PlayEffect(AudioClip clip, float volume)
    {
        try
        {
            Effect(clip).Play(Math.Clamp(volume, 0, 1), 0, 0);
        }
        catch (InstancePlayLimitException)
        {
            // So many sounds already play that one more would not be heard.
        }
    }

    public void PlayMusic(AudioClip track, float volume)
    {
        StopMusic();
        music = Effect(track).CreateInstance();
        music.IsLooped = true;
        music.Volume = Math.Clamp(volume, 0, 1);
        music.Play();
        CurrentMusic = track;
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
        if (music is not null)
        {
            music.Volume = Math.Clamp(volume, 0, 1);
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

    private SoundEffect Effect(AudioClip clip)
    {
        if (!effects.TryGetValue(clip, out var effect))
        {
            var bytes = MemoryMarshal.AsBytes(clip.Samples.AsSpan()).ToArray();
            effect = new SoundEffect(bytes, clip.SampleRate, AudioChannels.Mono) { Name = clip.Name };
            effects.Add(clip, effect);
        }

        return effect;
    }
}
