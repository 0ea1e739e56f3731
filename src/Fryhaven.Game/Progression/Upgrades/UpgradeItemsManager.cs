using Fryhaven.Engine.Core;
using Fryhaven.Game.Data;
using Fryhaven.Game.Progression.Map;

namespace Fryhaven.Game.Progression.Upgrades;

/// <summary>
/// Every upgrade item of the map scene: it recolours their price tags, tells whether anything is worth buying and
/// whether a table is fully upgraded, refreshes them all, and hands a tapped item to the screen's upgrade dialog.
/// </summary>
public sealed class UpgradeItemsManager : Component
{
    public LevelAndUpgradeManager? upgradeItemsAndLevelManager;
    public List<UpgradeItems> upgradeItems = [];
    public int totalCoins;

    /// <summary>The screen's upgrade dialog, given the tapped item's scene object.</summary>
    public Action<SceneObject>? upgradeDialogue;

    private GameEconomy? Economy => World.Shared.Get<GameEconomy>();

    /// <summary>The item of that class; null when the scene has none.</summary>
    public UpgradeItems? item(string className) => upgradeItems.Find(i => i.upgradeRow.ClassName == className);

    public void clickOnItemForUpgrade(SceneObject item)
    {
        if (upgradeDialogue is null)
        {
            Services.Log.Info($"There is no upgrade dialog for \"{item.Name}\" in this scene.");
            return;
        }

        upgradeDialogue(item);
    }

    /// <summary>Links every machine to the coin item of its product, by the names of the upgrade table.</summary>
    public void linkMachinesToCoinItems()
    {
        foreach (var machine in upgradeItems)
        {
            if (machine is IMachineUpgrade link && item(machine.upgradeRow.CoinItem!) is { } coins && !link.linkCoinItem(coins))
            {
                Services.Log.Info($"\"{coins.nameOfItem}\" is not the product of \"{machine.nameOfItem}\".");
            }
        }
    }

    /// <summary>Recolours every unlocked price tag: affordable on the current table, or normal.</summary>
    public void recommendOption(UpgradeItems upgradeItem)
    {
        foreach (var each in upgradeItems)
        {
            totalCoins = Economy?.SET_GET_TOTAL_COINS_OF_GAME ?? 0;
            if (isWorthBuying(each))
            {
                each.setPriceTag(2);
            }
            else if (each.isUnlocked)
            {
                each.setPriceTag(1);
            }
        }
    }

    public bool isAnyRecomendationAvailabe()
    {
        updateAllUpgrades();
        foreach (var each in upgradeItems)
        {
            totalCoins = Economy?.SET_GET_TOTAL_COINS_OF_GAME ?? 0;
            if (isWorthBuying(each) || each.isRecommendationAvailable)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether every item of the current table is complete.</summary>
    public bool checkIsAllItemsUpgraded()
    {
        updateAllUpgrades();
        var table = Economy?.gpNumber ?? 0;
        return upgradeItems.Where(i => i.tableNumber == table).All(i => i.isUpgradedComplete);
    }

    public void upgradeAllITemStatus()
    {
        updateAllUpgrades();
        if (World.Shared.Get<ProductsGame>() is { } products && Economy is { } economy)
        {
            products.loadTableStuff(economy.gpNumber);
        }
    }

    public void updateAllUpgrades()
    {
        foreach (var each in upgradeItems)
        {
            each.updateStatusOfUpgrade();
        }
    }

    private bool isWorthBuying(UpgradeItems each) =>
        each.isAffordable(totalCoins) && !each.isUpgradedComplete && each.isUnlocked && each.tableNumber == (Economy?.gpNumber ?? 0);
}
