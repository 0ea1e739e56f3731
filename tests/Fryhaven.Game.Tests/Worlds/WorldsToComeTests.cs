/*
 * Opens the page after the last level with chosen savings and reads its totals as text, then
 * follows its two ways out. Levels and stars are both worked out from the highest level completed;
 * keys, coins and gems come from their own store entries. The savings are seeded as the town
 * opens, so they are in place when the page is read.
 */
using Fryhaven.Game.Scenes;
using Fryhaven.TestSupport.Worlds;
using Xunit;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Tests.Worlds;

/// <summary>The page after the last level: the player's totals, the way back to the level map at the last level, the way home.</summary>
public sealed class WorldsToComeTests
{
    /// <summary>
    /// Stars are three for each completed level: 57 gives 171. Progress of 999 is limited to 120
    /// before multiplying, so it shows 360 stars and not 2997.
    /// </summary>
    public static TheoryData<int, int, int, int, string, string> Totals => new()
    {
        // highest completed, keys, coins, gems; then levels and stars shown
        { 120, 14, 25310, 48, "120 / 120", "360" },
        { 57, 3, 900, 0, "57 / 120", "171" },
        { 0, 0, 0, 0, "0 / 120", "0" },
        { 999, 1, 2, 3, "120 / 120", "360" },
    };

    [Theory]
    [MemberData(nameof(Totals))]
    public void The_page_shows_levels_completed_three_stars_for_each_and_keys_coins_and_gems(int highest, int keys, int coins, int gems, string levels, string stars)
    {
        var town = TownGame.Open(SceneNames.WorldsToCome, highest, seed: store =>
        {
            store.SetInt(C.keyValueOfResturent, keys);
            store.SetInt(C.totalCoins, coins);
            store.SetInt(C.totalGems, gems);
        });

        Assert.Equal(levels, town.Game.Text("ComingSoon/Totals/Levels/Value"));
        Assert.Equal(stars, town.Game.Text("ComingSoon/Totals/Stars/Value"));
        Assert.Equal(keys.ToString(), town.Game.Text("ComingSoon/Totals/Keys/Value"));
        // The amount is shown as plain digits: 25310 has no thousands separator.
        Assert.Equal(coins.ToString(), town.Game.Text("ComingSoon/Totals/Coins/Value"));
        Assert.Equal(gems.ToString(), town.Game.Text("ComingSoon/Totals/Gems/Value"));
        // The limit applies to the display only; 999 stays in the store.
        Assert.Equal(highest, town.Store.GetInt(C.levelNumber));
    }

    [Fact]
    public void The_way_back_opens_the_level_map_at_the_last_level()
    {
        var town = TownGame.Open(SceneNames.WorldsToCome, 120);

        town.Tap("ComingSoon/Totals/Back");

        // There is no level 121, so the request stays at the last level.
        Assert.Equal(120, town.ScrollRequest);
        town.WaitForArrival();
        Assert.Equal(SceneNames.LevelsUpgrades, town.ActiveScene);
        Assert.Equal(120, town.LevelTakenByMap);
    }

    [Fact]
    public void The_home_button_goes_to_the_main_menu()
    {
        var town = TownGame.Open(SceneNames.WorldsToCome, 120);

        town.Tap("ComingSoon/Home");
        town.WaitForArrival();

        Assert.Equal(SceneNames.MainMenu, town.ActiveScene);
    }
}
