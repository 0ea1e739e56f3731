namespace Fryhaven.Content.Pictures.Upgrades;

/// <summary>
/// The kitchen-upgrade windows: the card, its price tags, the marks of a finished and of a locked item, the recommended tag, and every
/// item's picture in its three states, and each machine's product in the machine's three states.
/// </summary>
internal static class UpgradePictures
{
    public static readonly int[] States = [0, 1, 2];

    public static IEnumerable<Picture> All() =>
    [
        new CardBackground(),
        .. TagLook.All.Select(look => new PriceTag(look)),
        new DoneMark(),
        new LockedCrate(),
        new Hud.BoostRecommended(Hud.BoostRecommended.UpgradeCardName),
        .. UpgradeItemList.All.SelectMany(item => States.Select(state => new ItemPicture(item, state))),
        .. UpgradeItemList.Products.SelectMany(product => States.Select(state => new ProductPicture(product, state))),
    ];
}
