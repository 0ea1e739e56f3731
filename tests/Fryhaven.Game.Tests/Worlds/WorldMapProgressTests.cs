/*
 * Compares the town map's signs, locks and pin with the saved highest level. The levels run
 * through the four restaurants in order, so one saved number fixes the progress of each.
 * Out-of-range numbers are limited for display and leave a warning in the log, while the store
 * keeps them as they were. The last test ties the restaurants' level ranges to LevelRules.
 */
using Fryhaven.Game.Data.Levels;
using Fryhaven.Game.Scenes.Worlds;
using Fryhaven.TestSupport.Worlds;
using Xunit;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Tests.Worlds;

/// <summary>What the town map shows of each restaurant for the highest level completed: levels done there, the lock, the pin.</summary>
public sealed class WorldMapProgressTests
{
    /// <summary>
    /// The completed counts add up to the highest level, limited to 0 through 120: 119 = 15 + 25 +
    /// 40 + 39. A restaurant opens once the one before it is finished, so 14 leaves one open and 15
    /// opens the second.
    /// </summary>
    public static TheoryData<int, int[], int> Progress => new()
    {
        // highest completed ("LevelNumber"), levels completed at each restaurant, restaurants open (and the one with the pin)
        { 0, [0, 0, 0, 0], 1 },
        { 14, [14, 0, 0, 0], 1 },
        { 15, [15, 0, 0, 0], 2 },
        { 40, [15, 25, 0, 0], 3 },
        { 119, [15, 25, 40, 39], 4 },
        { 120, [15, 25, 40, 40], 4 },
        { -3, [0, 0, 0, 0], 1 },
        { 500, [15, 25, 40, 40], 4 },
    };

    [Theory]
    [MemberData(nameof(Progress))]
    public void Each_restaurant_shows_its_levels_completed_its_lock_and_the_pin_by_the_highest_level_completed(int highest, int[] completed, int open)
    {
        var town = TownGame.Map(highest);
        var counts = WorldMapLayout.Restaurants.Select(r => r.Restaurant.LevelCount).ToArray();

        for (var number = 1; number <= 4; number++)
        {
            var i = number - 1;
            Assert.Equal($"{completed[i]} / {counts[i]}", town.Game.Text(TownGame.Stop(number, "Sign/Bar/Progress")));
            // The cast to float is needed, as whole-number division would give 0 for any
            // unfinished restaurant. The fill is compared to three decimals.
            Assert.Equal(completed[i] / (float)counts[i], town.Game.Get<Engine.Widgets.Picture>(TownGame.Stop(number, "Sign/Bar/Fill")).FillAmount, 3);
            Assert.Equal(number > open, town.Game.Find(TownGame.Stop(number, "Front/Lock")).ActiveSelf);
            // Only the last open restaurant has the pin; at 40 that is number 3, though none of
            // its levels is done yet.
            Assert.Equal(number == open, town.Game.Find(TownGame.Stop(number, "Pin")).ActiveSelf);
        }

        // Even -3 and 500 must still be in the store: showing the map does not correct the save.
        Assert.Equal(highest, town.Store.GetInt(C.levelNumber));
    }

    [Fact]
    public void A_saved_progress_outside_the_game_is_shown_within_it_and_logged()
    {
        var town = TownGame.Map(500);

        Assert.Contains(town.Game.Log.Lines, line => line.StartsWith("warn ", StringComparison.Ordinal) && line.Contains("500", StringComparison.Ordinal));
        // 120 is the highest valid value and must not warn, which fixes the edge of the range.
        Assert.DoesNotContain(TownGame.Map(120).Game.Log.Lines, line => line.StartsWith("warn ", StringComparison.Ordinal));
    }

    [Fact]
    public void Each_sign_names_its_restaurant_and_levels_and_the_restaurants_share_out_the_game_levels_by_table()
    {
        var town = TownGame.Map(0);
        // Holds the first level the next restaurant must have. A gap or overlap between ranges
        // fails inside the loop, and levels missing at the end fail after it.
        var next = 1;
        for (var i = 0; i < WorldMapLayout.Restaurants.Length; i++)
        {
            var restaurant = WorldMapLayout.Restaurants[i].Restaurant;
            Assert.Equal(next, restaurant.FirstLevel);
            // LevelsOfTable counts tables from 0, while TownGame.Stop counts restaurants from 1,
            // hence i here and i + 1 below.
            Assert.Equal((restaurant.FirstLevel, restaurant.LastLevel), LevelRules.LevelsOfTable(i));
            Assert.Equal(restaurant.Name, town.Game.Text(TownGame.Stop(i + 1, "Sign/Name")));
            Assert.Equal($"Levels {restaurant.FirstLevel}–{restaurant.LastLevel}", town.Game.Text(TownGame.Stop(i + 1, "Sign/Levels")));
            next = restaurant.LastLevel + 1;
        }

        Assert.Equal(LevelRules.LevelCount + 1, next);
    }
}
