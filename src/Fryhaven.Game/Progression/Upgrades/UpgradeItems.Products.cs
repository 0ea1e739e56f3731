using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Widgets;

namespace Fryhaven.Game.Progression.Upgrades;

/// <summary>The product pictures a machine passes to its coin item.</summary>
public abstract partial class UpgradeItems
{
    /// <summary>
    /// The machine's product picture for that state, its three pictures read by name when it has none yet; from state
    /// 1 on the picture also goes to the coin item, which shows it.
    /// </summary>
    protected Sprite? passProduct(ref Sprite?[] pictures, int state, IGlassCoinsUpgrade? coinItem)
    {
        if (pictures.Length == 0)
        {
            pictures = [.. upgradeRow.ProductPictures.Select(World.Sprites.Find)];
        }

        var picture = pictures.ElementAtOrDefault(state);
        if (state > 0 && picture is not null)
        {
            coinItem?.changeGlassUpgradeImages(picture);
        }

        return picture;
    }

    /// <summary>A coin item shows its machine's product: its own image and every state's picture, then refreshes.</summary>
    protected void showProduct(Sprite glass)
    {
        Owner.GetComponent<Picture>()?.SetSprite(glass);
        upgradeImages = upgradeImages.Length == 0 ? [glass, glass, glass] : [.. upgradeImages.Select(_ => glass)];
        updateStatusOfUpgrade();
    }

    /// <summary>Links a machine to its coin item when the item is the one its row names.</summary>
    protected T? coinItemOf<T>(UpgradeItems coinItem)
        where T : UpgradeItems => coinItem.upgradeRow.ClassName == upgradeRow.CoinItem ? coinItem as T : null;
}
