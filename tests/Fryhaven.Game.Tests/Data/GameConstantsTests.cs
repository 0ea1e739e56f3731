/*
 * Pins the sizes and chosen entries of the constant tables, so that an accidental edit to a text,
 * item or key shows up as a failing test.
 */
using Fryhaven.Game.Data;

namespace Fryhaven.Game.Tests.Data;

public sealed class GameConstantsTests
{
    [Fact]
    public void The_text_tables_hold_their_texts_exactly()
    {
        Assert.Equal([7, 10, 13, 13], new[] { GameConstants.tutorialTable1Text, GameConstants.tutorialTable2Text, GameConstants.tutorialTable3Text, GameConstants.tutorialTable4Text }.Select(t => t.Length));
        Assert.Equal(["", "No Customer should get ANGRY!", "No Item should BURN!", "Don't DISPOSE any item!"], GameConstants.sideTargetText);
        // The spelling is compared as it stands in the table, so a change there has to be made
        // here too.
        Assert.Equal("You have made customer Arngry!", GameConstants.secondChanceString[0]);
        Assert.Equal("Tap on Vegitable Salad Maker", GameConstants.tutorialTable4Text[12]);
        Assert.Equal("Tap on Tea", GameConstants.tutorialTable3Text[5]);
    }

    [Fact]
    public void Every_table_lists_its_items_once_and_the_key_tables_have_their_sizes()
    {
        Assert.Equal([7, 13, 10, 11], GameConstants.itemsOfTable.Select(t => t.Distinct().Count()));
        // 7 + 13 + 10 + 11 = 41, so the total equals the distinct counts and no table repeats an
        // item.
        Assert.Equal(41, GameConstants.itemsOfTable.Sum(t => t.Length));
        Assert.Equal(46, GameConstants.upgradeKeys.Distinct().Count());
        Assert.Equal(7, GameConstants.coinUpgradeKeys.Length);
        Assert.Equal(29, GameConstants.achievementNames.Distinct().Count());
        // The leading blank belongs to the stored key; without it, saved values would no longer be
        // found.
        Assert.StartsWith(" ", GameConstants.numberOfDeliveryOfCupCakes, StringComparison.Ordinal);
        Assert.Equal([1, 16, 41, 81], GameConstants.levelNumberForTutorial);
    }
}
