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

/// <summary>
/// Every picture of the game, folder by folder, each folder on the sheet of the scenes that draw it. A new folder
/// adds its list here; a new counter adds its own sheet in one line.
/// </summary>
internal static class PictureList
{
    /// <summary>
    /// Pictures of a folder that every scene draws: the loading screen's sparkle and its house dish, and the lock
    /// the restaurants' map puts on a closed one. They go on the shared sheet.
    /// </summary>
    private static readonly HashSet<string> DrawnEverywhere = ["Kitchen/Sparkle", "Table1/Plate", "Table1/Steak/Cooked/2", "Table1/Lock"];

    /// <summary>
    /// Pictures a screen draws over the shared bars and dialogs, so near them in drawing order that a page of their
    /// own would cost a draw call each: the map's home button, which overlaps the end of its top bar. They go on the
    /// shared sheet too.
    /// </summary>
    private static readonly HashSet<string> OverShared = ["Map/Home"];

    public static IReadOnlyList<Picture> All() => [.. Sheets().SelectMany(sheet => sheet.Pictures)];

    public static IReadOnlyList<PictureSheet> Sheets()
    {
        (string Name, IEnumerable<Picture> Pictures)[] folders =
        [
            (SheetNames.Shared, [.. BasicPictures.All(), .. UiPictures.All(), .. HudPictures.All(), .. DialogPictures.All(), .. TutorialPictures.All()]),
            (SheetNames.Menu, MenuPictures.All()),
            (SheetNames.Worlds, Worlds.WorldPictures.All()),
            (SheetNames.Map, [.. MapPictures.All(), .. Maker.MakerPictures.All()]),
            (SheetNames.Upgrades, UpgradePictures.All()),
            (SheetNames.Level, [.. KitchenPictures.All(), .. OrderPictures.All(), .. CustomerPictures.All()]),
            (SheetNames.Table1, Table1Pictures.All()),
        ];
        var lists = folders.Select(folder => (folder.Name, Pictures: folder.Pictures.ToList())).ToList();
        var lifted = lists.SelectMany(list => list.Pictures).Where(IsLifted).ToList();
        return
        [
            .. lists.Select(list => new PictureSheet(
                list.Name,
                [.. list.Pictures.Where(picture => !IsLifted(picture)), .. list.Name == SheetNames.Shared ? lifted : []])),
        ];
    }

    private static bool IsLifted(Picture picture) => DrawnEverywhere.Contains(picture.Name) || OverShared.Contains(picture.Name);
}
