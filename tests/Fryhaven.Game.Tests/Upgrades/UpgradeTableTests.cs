/*
 * Checks the upgrade table as data, then by playing it through. The first tests compare its rows
 * with the keys in the game constants and with the item classes that the rows create. The last one
 * taps each item to completion on a single shelf, so states and times build up in one store and
 * one economy before they are checked.
 */
using Fryhaven.Game.Progression.Upgrades;
using Fryhaven.TestSupport.Upgrades;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Tests.Upgrades;

/// <summary>The upgrade table against the rest of the game: the keys the kitchens read, the item classes, and the default times.</summary>
public sealed class UpgradeTableTests
{
    [Fact]
    public void Every_item_is_stored_under_a_key_the_kitchens_read_and_no_two_items_share_one()
    {
        // Coin items are stored under a prefixed key, so the prefix is added here before the two
        // lists are joined.
        var known = C.upgradeKeys.Concat(C.coinUpgradeKeys.Select(k => C.coinsUpgraded + k)).ToHashSet();

        Assert.Equal(53, UpgradeTable.Rows.Count);
        // The distinct count matches the row count, so no key is shared; two items under one key
        // would overwrite each other's state.
        Assert.Equal(53, UpgradeTable.Rows.Select(r => r.Key).Distinct().Count());
        Assert.All(UpgradeTable.Rows, r => Assert.Contains(r.Key, known));
    }

    [Fact]
    public void Every_row_makes_its_own_class_on_its_own_table_and_every_machine_names_a_coin_item_of_its_table()
    {
        Assert.All(UpgradeTable.Rows, r =>
        {
            var item = r.Create();
            Assert.Equal(r.ClassName, item.GetType().Name);
            Assert.Same(r, item.upgradeRow);
            // Table numbers start at 0 but namespaces at 1: a row with table number 0 belongs in a
            // namespace ending in Table1.
            Assert.EndsWith("Table" + (r.TableNumber + 1), item.GetType().Namespace, StringComparison.Ordinal);
        });
        // A machine row names its coin item by class name. The lookup throws on an unknown name,
        // so a misspelt link fails here too.
        var machines = UpgradeTable.Rows.Where(r => r.IsMachine).ToList();
        Assert.Equal(7, machines.Count);
        Assert.All(machines, m =>
        {
            var coins = UpgradeTable.Of(m.CoinItem!);
            Assert.Equal(m.TableNumber, coins.TableNumber);
            Assert.Equal(UpgradeKind.Price, coins.Effect.Kind);
            Assert.IsAssignableFrom<IGlassCoinsUpgrade>(coins.Create());
        });
    }

    [Fact]
    public void An_unknown_item_name_is_refused_with_its_name()
    {
        var error = Assert.Throws<KeyNotFoundException>(() => UpgradeTable.Of("Table9_Nothing"));
        Assert.Contains("Table9_Nothing", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void After_both_steps_every_stove_pan_fryer_and_machine_time_is_three_seconds_and_every_state_is_two()
    {
        var shelf = UpgradeShelf.Open(levelsDone: 120, coins: 1_000_000);
        var timed = UpgradeTable.Rows.Where(r => r.Effect.Kind is UpgradeKind.CookAndBurn or UpgradeKind.MachineTime).ToList();

        foreach (var row in UpgradeTable.Rows)
        {
            // Two taps complete an item; the third must leave the state at 2.
            for (var tap = 0; tap < 3; tap++)
            {
                shelf.Item(row.ClassName).upgradeClickedItem();
            }
        }

        Assert.All(UpgradeTable.Rows, r => Assert.Equal(2, shelf.State(r.ClassName)));
        Assert.All(UpgradeTable.Rows, r => Assert.True(shelf.Item(r.ClassName).isUpgradedComplete, r.ClassName));
        Assert.All(timed, r => Assert.Equal(3, r.Effect.Value!.read(shelf.Economy)));
        // The manager judges the current table, so the economy is moved to each of the four tables
        // before asking.
        for (var table = 0; table < 4; table++)
        {
            shelf.Economy.initializeData(Fryhaven.Game.Data.GameConstants.levelNumberForTutorial[table], 1);
            Assert.True(shelf.Manager.checkIsAllItemsUpgraded());
        }
    }
}
