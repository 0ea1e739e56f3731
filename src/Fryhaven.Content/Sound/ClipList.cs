using Fryhaven.Content.Sound.Clips.Economy;
using Fryhaven.Content.Sound.Clips.Kitchen;
using Fryhaven.Content.Sound.Clips.Music;
using Fryhaven.Content.Sound.Clips.Ui;
using Fryhaven.Content.Sound.Clips.Voices;

namespace Fryhaven.Content.Sound;

/// <summary>Every clip of the game, folder by folder. A new folder adds its list here.</summary>
internal static class ClipList
{
    public static IReadOnlyList<SoundClip> All() => [.. UiClips.All(), .. EconomyClips.All(), .. KitchenClips.All(), .. VoiceClips.All(), .. MusicClips.All()];
}
