using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Core;
using Fryhaven.Game.Data;
using Fryhaven.Game.Kitchen;

namespace Fryhaven.Game.Level.Serving;

/// <summary>
/// Prepares the pictures customers draw their orders with. Each table's handler holds one picture per plate
/// ("Order/ITEM") and, per ingredient, one per upgrade state ("Order/ITEM/0" to "Order/ITEM/2"), and at level start
/// hands the catalogue the pictures that match the stored upgrades, so orders look like the kitchen. A state without
/// a picture of its own shows the plain one.
/// </summary>
public class OrderImagesHandler : Component
{
    public const int upgradeStates = 3;

    public Table? table;

    public virtual void LoadOrderImages() => this.Products().loadTableStuff(table?.gpNumber ?? 0);

    protected Sprite? Picture(string itemId) => World.Sprites.Find(ProductsGame.OrderPictureName(itemId));

    protected Sprite?[] PicturesByUpgrade(string itemId) =>
        [.. Enumerable.Range(0, upgradeStates).Select(state => World.Sprites.Find(ProductsGame.OrderPictureName(itemId, state)))];

    protected void Choose(string itemId, Sprite? picture) => this.Products().setOrderPicture(itemId, picture);

    /// <summary>Chooses the picture of an item by the upgrade state stored under its key.</summary>
    protected void Choose(string itemId, Sprite?[] byUpgrade, string upgradeKey)
    {
        if (byUpgrade.Length == 0)
        {
            return;
        }

        var state = Math.Min(this.UpgradeOf(upgradeKey), byUpgrade.Length - 1);
        Choose(itemId, byUpgrade[state]);
    }
}
