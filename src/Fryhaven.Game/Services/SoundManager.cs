using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Core;
using Fryhaven.Game.Data;

namespace Fryhaven.Game.Services;

/// <summary>
/// The game's sound: one-shot effects on the effects channel and a looping track on the music channel, each
/// switched off by the player through "SoundStatus" and "MusicStatus" (1 or missing: on). One per game, kept
/// across scenes. A clip with variants is found as "name", "name-2", "name-3" and so on; one is drawn at random.
/// </summary>
public sealed partial class SoundManager : SharedInstance<SoundManager>
{
    public const string mainMenuMusic = "music-main-menu";
    public const string levelSelectionMusic = "music-level-selection";

    /// <summary>The level music of each table, by table number.</summary>
    public static readonly string[] gamePlayMusic = ["music-table-1", "music-table-2", "music-table-3", "music-table-4"];

    private readonly Dictionary<string, AudioClip[]> variants = new(StringComparer.Ordinal);
    private AudioClip? track;

    public bool SoundOn => Services.Settings.GetInt(GameConstants.soundStatus, 1) == 1;

    public bool MusicOn => Services.Settings.GetInt(GameConstants.musicStatus, 1) == 1;

    /// <summary>The track on the music channel, playing or not.</summary>
    public string? CurrentTrack => track?.Name;

    public void playMusic()
    {
        if (MusicOn && track is not null)
        {
            Services.Audio.PlayMusic(track, 1);
        }
    }

    public void stopMusic() => Services.Audio.StopMusic();

    /// <summary>Puts a track on the music channel and plays it when music is on.</summary>
    public void changeTrack(string trackName)
    {
        var next = World.Clips.Find(trackName);
        if (next is null)
        {
            Services.Log.Warn($"There is no music track named {trackName}.");
            return;
        }

        if (track == next && Services.Audio.CurrentMusic == next)
        {
            return;
        }

        track = next;
        if (MusicOn)
        {
            Services.Audio.PlayMusic(track, 1);
        }
        else
        {
            Services.Audio.StopMusic();
        }
    }

    private void PlayRandom(string clip, float volume)
    {
        if (!SoundOn)
        {
            return;
        }

        var all = Variants(clip);
        if (all.Length > 0)
        {
            Services.Audio.PlayEffect(all[Random.Range(0, all.Length)], volume);
        }
    }

    private void PlayFirst(string clip, float volume)
    {
        if (!SoundOn)
        {
            return;
        }

        var all = Variants(clip);
        if (all.Length > 0)
        {
            Services.Audio.PlayEffect(all[0], volume);
        }
    }

    private AudioClip[] Variants(string clip)
    {
        if (variants.TryGetValue(clip, out var found))
        {
            return found;
        }

        var list = new List<AudioClip>();
        if (World.Clips.Find(clip) is { } first)
        {
            list.Add(first);
            for (var i = 2; World.Clips.Find($"{clip}-{i}") is { } more; i++)
            {
                list.Add(more);
            }
        }

        return variants[clip] = [.. list];
    }
}
