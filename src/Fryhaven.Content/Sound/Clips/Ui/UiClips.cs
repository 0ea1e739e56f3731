namespace Fryhaven.Content.Sound.Clips.Ui;

internal static class UiClips
{
    public static IEnumerable<SoundClip> All() => [new Click(), new Pop()];
}
