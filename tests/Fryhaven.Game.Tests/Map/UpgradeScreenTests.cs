/*
 * Calls the click handlers of the map's Ui directly and reads the outcome from the economy, the
 * item, the dialogs, the store and the event log. The purchase test goes from the item dialog
 * through the buy button to the out-of-currency dialog. The other two watch for the "tutorial
 * Tap_on_Upgrade_Button" line, which is how they see the prompt.
 */
using Fryhaven.TestSupport.Map;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Tests.Map;

/// <summary>The map screen's side of the upgrades: paying with gems when coins are short, the upgrade button and its prompt.</summary>
public sealed class UpgradeScreenTests
{
    private const string Plates = "Table1_Steak_PlatesUpgrade";

    private static MapScreen WithCoinsAndGems(int coins, int gems) => MapScreen.Open(s =>
    {
        s.SetInt(C.levelNumber, 5);
        s.SetInt(C.totalCoins, coins);
        s.SetInt(C.totalGems, gems);
    });

    /// <summary>
    /// Gems held, then coins, gems and upgrade state afterwards. The step costs 450 and 300 coins
    /// are in hand: 40 gems pay the 30 asked and leave 10, while 20 are too few, so nothing is
    /// taken and the shop opens.
    /// </summary>
    [Theory]
    [InlineData(40, 0, 10, 1)]
    [InlineData(200, 0, 170, 1)]
    [InlineData(20, 300, 20, 0)]
    public void Coins_short_of_a_step_are_topped_up_with_gems_or_the_shop_opens(int gems, int coinsAfter, int gemsAfter, int stateAfter)
    {
        var map = WithCoinsAndGems(300, gems);
        var item = map.Hub.upgradeItemsManager!.item(Plates)!;
        item.updateStatusOfUpgrade();
        Assert.Equal((450, 30), (item.priceOfUpgrade, item.requiredGems));

        map.Ui.clickOnItemForUpgrade(item.Owner);
        map.Advance(MapScreen.PopSeconds);
        Assert.Equal(2, map.Ui.okStatus);
        map.Ui.clickOnBuyUpgradeButton();
        map.Advance(1);
        Assert.True(map.Ui.outOfCurrencyDialogue!.IsOpen);
        // Two calls in a row act as a double tap and must charge once: with 200 gems a second
        // charge would leave 140, not 170.
        map.Ui.clickOnBuyUpgradeFromOutOfCurrencyButton();
        map.Ui.clickOnBuyUpgradeFromOutOfCurrencyButton();
        map.Advance(1);

        Assert.Equal((coinsAfter, gemsAfter, stateAfter), (map.Economy.SET_GET_TOTAL_COINS_OF_GAME, map.Economy.SET_GET_TOTAL_GEMS_OF_GAME, item.upgradeState));
        Assert.Equal(stateAfter == 0, map.Ui.shopDialogue!.IsOpen);
    }

    [Fact]
    public void With_every_steak_counter_item_complete_level_seven_shows_no_upgrade_button_and_no_prompt()
    {
        var map = MapScreen.Open(s =>
        {
            s.SetInt(C.levelNumber, 6);
            foreach (var row in Progression.Upgrades.UpgradeTable.Rows.Where(r => r.TableNumber == 0))
            {
                s.SetInt(row.Key, 2);
            }
        });
        map.Choose(7);

        Assert.False(map.Ui.upgradeButton!.ActiveSelf);
        Assert.DoesNotContain(map.Game.Events.Lines, l => l == "tutorial Tap_on_Upgrade_Button");
    }

    [Fact]
    public void The_prompt_speaks_on_every_target_screen_until_a_window_was_opened_then_once_per_level_up_to_level_five()
    {
        var map = MapScreen.Open(s => s.SetInt(C.levelNumber, 6));
        // Counts over the whole log, so later checks need a snapshot to compare with.
        int Prompts() => map.Game.Events.Lines.Count(l => l == "tutorial Tap_on_Upgrade_Button");
        void Show(int level)
        {
            map.Economy.initializeData(level, 1);
            map.Ui.showTargetScreen();
            map.Advance(MapScreen.PopSeconds);
            map.Ui.hideTargetScreen();
            map.Advance(MapScreen.PopSeconds);
        }

        Show(2);
        Assert.Equal(0, Prompts());
        Show(6);
        Show(6);
        Assert.Equal(2, Prompts());

        map.Ui.clickOnUpgradeButton(0);
        map.Advance(MapScreen.PopSeconds);
        Assert.Equal(1, map.Store.GetInt(C.isUpgradeClickedTutorialPlayed));
        var before = Prompts();
        // Only the first Show(4) may add a line: the second repeats the same level, and level 6
        // lies above the limit of five.
        Show(4);
        Show(4);
        Show(6);
        Assert.Equal(before + 1, Prompts());
    }
}
