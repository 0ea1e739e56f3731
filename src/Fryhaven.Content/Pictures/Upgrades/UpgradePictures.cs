namespace Fryhaven.Content.Pictures.Upgrades;

/// <summary>The kitchen-upgrade windows: every item's card picture in its three states.</summary>
internal static class UpgradePictures
{
    public static readonly int[] States = [0, 1, 2];

    public static IEnumerable<Picture> All() =>
        UpgradeItemList.All.SelectMany(item => States.Select(state => new ItemPicture(item, state)));
}
