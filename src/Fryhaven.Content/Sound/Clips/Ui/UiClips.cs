/*
 * Gathers the interface sounds into one list, built anew on each call; a sound that varies adds
 * one clip per take through Variant.Each.
 */
namespace Fryhaven.Content.Sound.Clips.Ui;

internal static class UiClips
{
    public static IEnumerable<SoundClip> All() =>
    [
        new Click(),
        new Pop(),
        .. Variant.Each(variant => new Buttons(variant)),
        .. Variant.Each(variant => new PopUp(variant)),
        .. Variant.Each(variant => new PopDown(variant)),
        new LevelButtonAppear(),
        new UpgradeItem(),
        new PowerUpActive(),
        new ComboActive(),
    ];
}
