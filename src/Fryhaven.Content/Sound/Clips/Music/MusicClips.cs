/*
 * Gathers the music themes into one sequence of sound clips.
 */
namespace Fryhaven.Content.Sound.Clips.Music;

internal static class MusicClips
{
    /// <summary>
    /// Each call constructs new clip objects.
    /// </summary>
    public static IEnumerable<SoundClip> All() =>
        [new MainMenuTheme(), new LevelSelectionTheme(), new SteakhouseTheme(), new DinerTheme(), new BrunchTheme(), new BreakfastTheme()];
}
