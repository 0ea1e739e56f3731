/*
 * Covers both directions of the dish tables in ProductsGame: from the items on a plate to a dish
 * name, and from a dish name to its recipe. It also covers the picture lists that loadTableStuff
 * fills per table. Each test starts its own DataGame, so pictures loaded by one test are not there
 * for the next.
 */
using Fryhaven.Game.Data;
using Fryhaven.TestSupport;

namespace Fryhaven.Game.Tests.Data;

public sealed class ProductsGameTests
{
    /// <summary>
    /// Each row gives a table counted from 0, the items in the order they were put down, and the
    /// expected dish. "Garbage" is the answer for an empty plate, an unfinished or repeated set of
    /// items, and a dish that belongs to another table: T3_KING_CAKE is T3_D1 on table 2 but
    /// Garbage on table 3.
    /// </summary>
    public static TheoryData<int, string[], string> Plates => new()
    {
        { 0, ["TABLE1_STEAK", "TABLE1_STEAK_PLATE"], "T1_A1" },
        { 0, ["TABLE1_STEAK_PLATE", "TABLE1_STEAK", "TABLE1_BROWN_SAUCE"], "Garbage" },
        { 0, ["TABLE1_STEAK_PLATE", "TABLE1_CUCUMBER", "TABLE1_STEAK", "TABLE1_BROWN_SAUCE"], "T1_A4" },
        { 0, ["TABLE1_STEAK_PLATE", "TABLE1_STEAK_PLATE", "TABLE1_STEAK"], "Garbage" },
        { 0, ["TABLE1_JUICE"], "T1_B1" },
        { 0, [], "Garbage" },
        { 1, [], "Garbage" },
        { 2, [], "Garbage" },
        { 3, [], "Garbage" },
        { 1, ["T2_PATTY_BUN_PLATE", "T2_PATTY_BUN_BUTTOM", "T2_PATTY_BUN_UP"], "T2_A0" },
        { 1, ["T2_PATTY_BUN_UP", "T2_CHEESE", "T2_PATTY_BUN_PLATE", "T2_TOMATOES", "T2_PATTIES", "T2_PATTY_BUN_BUTTOM"], "T2_A4" },
        { 1, ["T2_HOT_DOG_PLATE", "T2_HOT_DOG_BACK", "T2_SHRIMPS", "T2_HOT_DOG_FRONT", "T2_HOT_SAUCE"], "T2_B2" },
        { 2, ["T3_KING_CAKE"], "T3_D1" },
        { 3, ["T3_KING_CAKE"], "Garbage" },
        { 3, ["T4_TOAST_PLATE", "T4_MAPLE_SYRUP_UP", "T4_TOAST", "T4_MAPLE_SYRUP_DOWN"], "T4_B3" },
        { 2, ["T3_CRAB_CAKE_PLATE", "T3_CRAB_MEAT", "T3_REMOULADE_SAUCE_RED_PEPPERS", "T3_FRIED_GREEN_TOMATOES"], "T3_B4" },
    };

    [Theory]
    [MemberData(nameof(Plates))]
    public void A_plate_matches_the_dish_with_the_same_items_in_any_order(int table, string[] items, string dish)
    {
        var products = DataGame.Start().Products();
        // Tables count from 0 here but from 1 in the method names, so 0 picks findIdsOfTable1. The
        // last arm takes every other number, so a mistyped table in a row would silently test the
        // fourth table.
        Func<List<string>, string> find = table switch
        {
            0 => products.findIdsOfTable1,
            1 => products.findIdsOfTable2,
            2 => products.findIdsOfTable3,
            _ => products.findIdsOfTable4,
        };
        Assert.Equal(dish, find([.. items]));
    }

    [Fact]
    public void Matching_compares_sets_and_lengths_not_counts()
    {
        var products = DataGame.Start().Products();
        // Both lists are four items long, like the T1_A4 plate below, but repeat an item where
        // that plate has brown sauce. A match on length alone would wrongly accept them.
        var twoPlates = new List<string> { "TABLE1_STEAK_PLATE", "TABLE1_STEAK_PLATE", "TABLE1_STEAK", "TABLE1_CUCUMBER" };
        var twoSteaks = new List<string> { "TABLE1_STEAK_PLATE", "TABLE1_STEAK", "TABLE1_STEAK", "TABLE1_CUCUMBER" };
        Assert.Equal("T1_A4", products.findIdsOfTable1(["TABLE1_STEAK_PLATE", "TABLE1_CUCUMBER", "TABLE1_STEAK", "TABLE1_BROWN_SAUCE"]));
        Assert.Equal("Garbage", products.findIdsOfTable1(twoPlates));
        Assert.Equal("Garbage", products.findIdsOfTable1(twoSteaks));
    }

    /// <summary>
    /// The answer is null for a table outside 0 to 3, for a dish of another table, and for T2_A0,
    /// the bare bun, which is recognised on a plate yet has no recipe. The order of the items
    /// matters here, unlike when a plate is matched.
    /// </summary>
    [Theory]
    [InlineData("T1_A1", 0, new[] { "TABLE1_STEAK_PLATE", "TABLE1_STEAK" })]
    [InlineData("T2_A0", 1, null)]
    [InlineData("T2_D1", 1, new[] { "T2_FRIES" })]
    [InlineData("T1_A1", 4, null)]
    [InlineData("T1_A1", -1, null)]
    [InlineData("T3_A1", 3, null)]
    [InlineData("T4_B4", 3, new[] { "T4_TOAST_PLATE", "T4_MAPLE_SYRUP_DOWN", "T4_TOAST", "T4_MAPLE_SYRUP_UP", "T4_BANANA" })]
    public void A_dish_gives_its_recipe_in_drawing_order_only_on_its_own_table(string dish, int table, string[]? recipe)
    {
        var products = DataGame.Start().Products();
        // The ?. keeps a missing recipe null, so the null rows compare null with null instead of
        // throwing.
        Assert.Equal(recipe, products.getIngridientsList(dish, table)?.ToArray());
    }

    [Fact]
    public void Pictures_are_found_by_label_only_after_their_table_is_loaded_and_reloading_never_grows_the_list()
    {
        var products = DataGame.Start().Products();
        Assert.Null(products.getSprite("TABLE1_STEAK", 0));
        products.loadTableStuff(1);
        // The repeated load must leave 13 pictures, not 26, and table 7 does not exist, so loading
        // it must neither throw nor add any.
        products.loadTableStuff(1);
        products.loadTableStuff(7);
        Assert.Equal(13, products.table2SpriteList.Count);
        // Checks identity, not equal contents: orderImages and table2SpriteList must go on sharing
        // one list, so a load that replaced either of them would break this.
        Assert.Same(products.table2SpriteList, products.orderImages[1]);
        Assert.Equal("T2_SHRIMPS", products.table2SpriteList[6].Label);
        Assert.Empty(products.table1SpriteList);
        // The label is loaded, but for table 1; the search looks in the list of the table it is
        // given.
        Assert.Null(products.getSprite("T2_SHRIMPS", 0));
    }
}
