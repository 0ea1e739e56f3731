/*
 * Creates new instances of the general UI pictures on each call.
 */
namespace Fryhaven.Content.Pictures.Ui;

internal static class UiPictures
{
    public static IEnumerable<Picture> All() =>
    [
        new Panel(),
        new ButtonGreen(),
        new Coin(),
        new TimerRing(),
    ];
}
