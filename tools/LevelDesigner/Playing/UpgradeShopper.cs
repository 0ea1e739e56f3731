using Fryhaven.Engine.Services;
using Fryhaven.Game.Data;
using Fryhaven.Game.Progression.Map;
using Fryhaven.Game.Progression.Upgrades;
using Fryhaven.Game.Scenes;
using Fryhaven.Headless;
using L = Fryhaven.Game.Scenes.LevelsUpgrades.MapScreenLayout;

namespace Fryhaven.LevelDesigner.Playing;

/// <summary>
/// A player between levels on the real map screen: buys the cheapest open step of the restaurant's upgrades that the
/// coins pay for, through the upgrade dialog as taps would, again until no step is affordable.
/// </summary>
public static class UpgradeShopper
{
    private const double PopSeconds = 0.5;

    /// <summary>Spends the save's coins; returns what was bought, as "CLASS STEP" in the order bought.</summary>
    public static IReadOnlyList<string> BuyAffordable(ISettingsStore save, int table)
    {
        var game = new HeadlessGame(new HeadlessOptions { Settings = save });
        game.LoadScene(SceneNames.LevelsUpgrades);
        var ui = game.Get<UpgradesAndLevelUI>(L.ScreenName);
        var manager = game.Get<LevelAndUpgradeManager>(L.ScreenName).upgradeItemsManager
            ?? throw new InvalidOperationException("The map screen has no upgrade items.");
        var economy = game.World.Shared.Require<GameEconomy>();
        var bought = new List<string>();
        while (true)
        {
            manager.updateAllUpgrades();
            var coins = economy.SET_GET_TOTAL_COINS_OF_GAME;
            var next = manager.upgradeItems
                .Where(i => i.tableNumber == table && i.isNextStepOpen() && i.isAffordable(coins))
                .MinBy(i => i.priceOfUpgrade);
            if (next is null)
            {
                return bought;
            }

            var state = next.upgradeState;
            ui.clickOnItemForUpgrade(next.Owner);
            game.Advance(PopSeconds);
            ui.clickOnBuyUpgradeButton();
            game.Advance(PopSeconds);
            if (next.upgradeState != state + 1)
            {
                throw new InvalidOperationException($"Buying step {state + 1} of {next.GetType().Name} for {next.priceOfUpgrade} of {coins} coins changed nothing.");
            }

            bought.Add($"{next.GetType().Name} {state + 1}");
        }
    }
}
