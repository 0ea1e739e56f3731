/*
 * Checks the one-way flow of pictures from a product machine to the coin item of the same product.
 * Each test opens an UpgradeShelf, takes items from it by type, and compares the picture shown
 * with the state stored for that item. The machine supplies the glass picture, while the coin
 * item's step and price depend on its own stored state.
 */
using Fryhaven.Game.Progression.Upgrades.Table2;
using Fryhaven.TestSupport.Upgrades;

namespace Fryhaven.Game.Tests.Upgrades;

/// <summary>Machines pass the product picture of their state to their coin item; the coin item keeps its own state.</summary>
public sealed class MachinePictureTests
{
    private const string Glass = "Upgrades/Table_2_Cola_Machine_Upgrade/Product/";

    [Fact]
    public void Buying_cola_machine_step_1_shows_glass_1_on_the_cola_coin_item_and_leaves_its_state()
    {
        var shelf = UpgradeShelf.Open(levelsDone: 15);
        var machine = shelf.Item<Table_2_Cola_Machine_Upgrade>();
        var cola = shelf.Item<Table_2_Cola_Glass_Coins_Upgrade>();
        Assert.Same(cola, machine.orlean_2_Cola_Glass_Coins_Upgrade);
        Assert.Equal(Glass + "0", machine.upgradedGlass?.Name);
        // Before any purchase the coin item shows its own picture 0, not the machine's glass 0.
        Assert.Equal("Upgrades/Table_2_Cola_Glass_Coins_Upgrade/0", shelf.ItemPicture(nameof(Table_2_Cola_Glass_Coins_Upgrade)));

        machine.upgradeClickedItem();

        Assert.Equal(Glass + "1", machine.upgradedGlass?.Name);
        Assert.All(cola.upgradeImages, p => Assert.Equal(Glass + "1", p?.Name));
        Assert.Equal(Glass + "1", shelf.ItemPicture(nameof(Table_2_Cola_Glass_Coins_Upgrade)));
        Assert.Equal(0, shelf.State(nameof(Table_2_Cola_Glass_Coins_Upgrade)));
        // The step on offer is state + 1, so state 0 still offers step 1 at 1580 coins.
        Assert.Equal((1, 1580), (cola.unlockedNumber, cola.priceOfUpgrade));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    public void A_machine_stored_upgraded_shows_its_glass_on_the_coin_item_from_the_start(int machineState, int colaState)
    {
        var shelf = UpgradeShelf.Open(levelsDone: 15, before: s =>
        {
            s.SetInt("UPGRADE_TABLE_2_COLA_MACHINE_", machineState);
            s.SetInt("COINS_UPGRADED_UPGRADE_TABLE_2_COLA_MACHINE_", colaState);
        });

        // The two numbers are read separately: the row (2, 1) gives glass 2 from the machine but
        // step 2 from the coin state 1 + 1.
        Assert.Equal(Glass + machineState, shelf.ItemPicture(nameof(Table_2_Cola_Glass_Coins_Upgrade)));
        Assert.Equal(colaState + 1, shelf.Item<Table_2_Cola_Glass_Coins_Upgrade>().unlockedNumber);
    }

    [Fact]
    public void A_machine_is_linked_only_to_the_coin_item_of_its_own_product()
    {
        var shelf = UpgradeShelf.Open();
        var fryer = shelf.Item<Table_2_Fryer_Upgrade>();

        Assert.False(fryer.linkCoinItem(shelf.Item<Table_2_Cola_Glass_Coins_Upgrade>()));
        // A refused link returns false and must leave the field null.
        Assert.Null(fryer.orlean_2_Fries_Coins_Upgrade);
        Assert.True(fryer.linkCoinItem(shelf.Item<Table_2_Fries_Coins_Upgrade>()));
    }
}
