/*
 * Gathers the recipes of this folder into one sequence, which ClipList joins with those of the
 * other folders.
 */
using Fryhaven.Content.Sound.Clips.Ui;

namespace Fryhaven.Content.Sound.Clips.Economy;

internal static class EconomyClips
{
    /// <summary>
    /// Each call creates new recipe objects. A clip missing here never reaches ClipList, and a name
    /// used twice makes ClipLibrary.Build throw.
    /// </summary>
    public static IEnumerable<SoundClip> All() =>
    [
        .. Variant.Each(variant => new LevelComplete(variant)),
        .. Variant.Each(variant => new LevelFail(variant)),
        .. Variant.Each(variant => new ItemUnlock(variant)),
        .. Variant.Each(variant => new Sparkles(variant)),
        .. Variant.Each(variant => new CoinsAdd(variant)),
        .. Variant.Each(variant => new CoinsSubtract(variant)),
        new CoinsCount(),
        new CoinsThrough(),
        .. Variant.Each(variant => new Clock(variant)),
        new OrderGoing(),
        new OrderServe(),
        .. Variant.Each(variant => new CustomerEnter(variant)),
        .. Variant.Each(variant => new CustomerLeave(variant)),
        new Spinning(),
        new SpinStopped(),
    ];
}
