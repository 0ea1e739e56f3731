/*
 * Gathers the pictures of the separate folders into one flat list, keeping the folder order below
 * and each folder's own order.
 */
using Fryhaven.Content.Pictures.Basic;
using Fryhaven.Content.Pictures.Customers;
using Fryhaven.Content.Pictures.Dialogs;
using Fryhaven.Content.Pictures.Hud;
using Fryhaven.Content.Pictures.Kitchen;
using Fryhaven.Content.Pictures.Map;
using Fryhaven.Content.Pictures.Menu;
using Fryhaven.Content.Pictures.Orders;
using Fryhaven.Content.Pictures.Table1;
using Fryhaven.Content.Pictures.Tutorial;
using Fryhaven.Content.Pictures.Ui;
using Fryhaven.Content.Pictures.Upgrades;

namespace Fryhaven.Content.Pictures;

/// <summary>Every picture of the game, folder by folder. A new folder adds its list here.</summary>
internal static class PictureList
{
    /// <summary>
    /// Each call asks the folders again and fills a new list, so keep the result rather than
    /// calling repeatedly. Names must be unique across folders, not just within one, for a
    /// SpriteCatalog to accept the list.
    /// </summary>
    public static IReadOnlyList<Picture> All() =>
    [
        .. BasicPictures.All(),
        .. UiPictures.All(),
        .. KitchenPictures.All(),
        .. Table1Pictures.All(),
        .. OrderPictures.All(),
        .. CustomerPictures.All(),
        .. HudPictures.All(),
        .. DialogPictures.All(),
        .. Worlds.WorldPictures.All(),
        .. MenuPictures.All(),
        .. MapPictures.All(),
        .. Maker.MakerPictures.All(),
        .. TutorialPictures.All(),
        .. UpgradePictures.All(),
    ];
}
