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
/// its track is there. A track, seconds of samples, becomes its sound effect on a worker, so the frame that starts
/// the music does not copy it into the sound device.
/// </summary>
internal sealed class MonoGameAudio : IAudioOutput, IDisposable
{
    private readonly Dictionary<string, SoundEffect> effects = new(StringComparer.Ordinal);
    private readonly ClipShelf shelf;
    private readonly ILog log;
    private SoundEffectInstance? music;
    private float musicVolume;
    private (string Name, Task<SoundEffect?> Task)? trackBeingMade;

    private MonoGameAudio(ClipShelf shelf, ILog log)
    {
        this.shelf = shelf;
        this.log = log;
    }

    public AudioClip? CurrentMusic { get; private set; }

    /// <summary>Whether the current music is playing yet (its track read and made).</summary>
    public bool MusicPlaying => music is not null;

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

        return new MonoGameAudio(new ClipShelf(clips, log), log);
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
        if (music is null && CurrentMusic is not null && (!shelf.IsReading || trackBeingMade is { Task.IsCompleted: true }))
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
        if (CurrentMusic is not { } current || Track(current) is not { } effect)
        {
            return;
        }

        music = effect.CreateInstance();
        music.IsLooped = true;
        music.Volume = musicVolume;
        music.Play();
    }

    /// <summary>The track's sound effect once it is made; until then its samples are taken and it is made on a worker.</summary>
    private SoundEffect? Track(AudioClip clip)
    {
        if (effects.TryGetValue(clip.Name, out var effect))
        {
            return effect;
        }

        if (trackBeingMade is { } making)
        {
            if (making.Name != clip.Name)
            {
                // Another room's track, no longer wanted: let it go once it is made.
                trackBeingMade = null;
                making.Task.ContinueWith(made => made.Result?.Dispose(), TaskScheduler.Default);
            }
            else if (!making.Task.IsCompleted)
            {
                return null;
            }
            else
            {
                trackBeingMade = null;
                if (making.Task.Result is { } made)
                {
                    effects.Add(clip.Name, made);
                }

                return making.Task.Result;
            }
        }

        if (shelf.Take(clip.Name) is { } samples)
        {
            trackBeingMade = (clip.Name, Task.Run(() => MadeOrNone(clip.Name, samples)));
        }

        return null;
    }

    private SoundEffect? MadeOrNone(string name, AudioClip samples)
    {
        try
        {
            return Made(name, samples);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            log.Error($"The music \"{name}\" could not be handed to the sound device; it stays silent", e);
            return null;
        }
    }

    private static SoundEffect Made(string name, AudioClip samples) =>
        new(MemoryMarshal.AsBytes(samples.Samples.AsSpan()).ToArray(), samples.SampleRate, AudioChannels.Mono) { Name = name };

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

        effect = Made(clip.Name, samples);
        effects.Add(clip.Name, effect);
        return effect;
    }
}
