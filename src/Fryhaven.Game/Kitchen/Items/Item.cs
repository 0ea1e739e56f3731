using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Data;

namespace Fryhaven.Game.Kitchen.Items;

/// <summary>An ingredient with a look per upgrade state, on the counter and on a plate, and a price.</summary>
public class Item : TappingItems
{
    public int upgradeNumber;
    public Sprite? itemInPlateImage;
    public Sprite?[] itemUpgradeInPlate = [];
    public Sprite?[] itemUpgradeRaw = [];

    /// <summary>Takes the look and price of the stored upgrade, at level start.</summary>
    public virtual void upgradeItems()
    {
    }

    /// <summary>The instant-cook boost; only the ingredients that are cut react to it.</summary>
    public virtual void activeInstantCooking()
    {
    }

    /// <summary>Reads the price again from the economy store.</summary>
    public virtual void setPrice()
    {
    }

    /// <summary>The economy store, for the price accessors of the concrete ingredients.</summary>
    protected GameEconomy economy => this.Economy();

    /// <summary>
    /// Takes the looks of the stored upgrade state and the ingredient's identifier: what every concrete ingredient
    /// does at level start with its own upgrade key, before it reads its price.
    /// </summary>
    protected void applyUpgrade(string upgradeKey, string identifier)
    {
        upgradeNumber = this.UpgradeOf(upgradeKey);
        if (upgradeNumber < itemUpgradeRaw.Length && Owner.GetComponent<Picture>() is { } picture)
        {
            picture.SetSprite(itemUpgradeRaw[upgradeNumber]);
        }

        if (upgradeNumber < itemUpgradeInPlate.Length)
        {
            itemInPlateImage = itemUpgradeInPlate[upgradeNumber];
        }

        nameOfItem = identifier;
    }

    /// <summary>A copy of this object at its own place, under its own parent.</summary>
    protected SceneObject copyInPlace() => Owner.Copy(Owner.Parent, Owner.Position);
}
