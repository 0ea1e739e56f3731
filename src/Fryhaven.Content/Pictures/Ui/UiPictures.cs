/*
 * Builds new instances of the listed interface pictures, in fixed order, whenever All is called.
 */
using Fryhaven.Content.Pictures.Dialogs;

namespace Fryhaven.Content.Pictures.Ui;

internal static class UiPictures
{
    public static IEnumerable<Picture> All() =>
    [
        new DialogPanel("Panel", 900, 620, headerHeight: 0),
        new ButtonGreen(),
        new Coin(),
        new TimerRing(),
    ];
}
