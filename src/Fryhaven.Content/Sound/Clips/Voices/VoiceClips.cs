/*
 * Pairs both speakers with each mood and take, 2 x 3 x 3 = 18 voices, created lazily during
 * enumeration.
 */
using Fryhaven.Content.Sound.Clips.Ui;

namespace Fryhaven.Content.Sound.Clips.Voices;

internal static class VoiceClips
{
    public static IEnumerable<SoundClip> All() =>
        from speaker in new[] { Speaker.Male, Speaker.Female }
        from mood in Enum.GetValues<Mood>()
        from variant in Enumerable.Range(1, Variant.Takes)
        select new Voice(speaker, mood, variant);
}
