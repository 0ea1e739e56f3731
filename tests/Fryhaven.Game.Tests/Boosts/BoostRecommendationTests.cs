/*
 * Checks the hand-kept lists of level keys against expected sizes and one key format, then drives
 * a real pause bar to see which markers a key lights. ListOf turns the list name carried by the
 * theory data into the array behind it. The marker test goes through showRecomendBoost twice on
 * one bar, because the second call has to clear what the first one lit.
 */
using System.Globalization;
using Fryhaven.Game.Consumables.Boosts;
using Fryhaven.TestSupport.Level;

namespace Fryhaven.Game.Tests.Boosts;

/// <summary>The levels each boost is recommended on: the lists themselves, and the markers the bar shows for a level key.</summary>
public sealed class BoostRecommendationTests
{
    public static TheoryData<string, int> Lists => new()
    {
        // the list, how many level keys it holds
        { nameof(BoostRecommendations.AutoServe), 68 },
        { nameof(BoostRecommendations.DoubleCoins), 53 },
        { nameof(BoostRecommendations.InstantCook), 99 },
        { nameof(BoostRecommendations.NoAngryCustomer), 112 },
        { nameof(BoostRecommendations.SaveBurn), 57 },
    };

    /// <summary>
    /// The last arm answers for SaveBurn and for an unknown name alike, so a list added to the data
    /// without an arm here would be checked against the SaveBurn keys.
    /// </summary>
    private static string[] ListOf(string name) => name switch
    {
        nameof(BoostRecommendations.AutoServe) => BoostRecommendations.AutoServe(),
        nameof(BoostRecommendations.DoubleCoins) => BoostRecommendations.DoubleCoins(),
        nameof(BoostRecommendations.InstantCook) => BoostRecommendations.InstantCook(),
        nameof(BoostRecommendations.NoAngryCustomer) => BoostRecommendations.NoAngryCustomer(),
        _ => BoostRecommendations.SaveBurn(),
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void Each_list_holds_its_number_of_well_formed_level_keys_with_none_repeated(string list, int count)
    {
        var keys = ListOf(list);

        Assert.Equal(count, keys.Length);
        Assert.Equal(keys.Length, keys.Distinct().Count());
        Assert.All(keys, key =>
        {
            var parts = key.Split('-');
            Assert.Equal(2, parts.Length);
            var level = int.Parse(parts[0], CultureInfo.InvariantCulture);
            var sub = int.Parse(parts[1], CultureInfo.InvariantCulture);
            Assert.InRange(level, 1, 120);
            Assert.InRange(sub, 1, 3);
            // Building the key again from its numbers rejects a spelling that merely parses:
            // "031-1" also gives 31 and 1, but cannot equal the same key as "31-1".
            Assert.Equal(BoostRecommendations.KeyOf(level, sub), key);
        });
    }

    /// <summary>
    /// A key has to match whole: "31-1" lights three markers, while "31" lights none.
    /// </summary>
    public static TheoryData<string, string[]> Markers => new()
    {
        // the level key, the boosts whose marker shows
        { "100-1", ["NoAngryCustomer", "DoubleCoins"] },
        { "31-1", ["NoAngryCustomer", "InstantCook", "AutoServe"] },
        { "25-2", ["SaveBurn"] },
        { "120-3", ["NoAngryCustomer", "SaveBurn", "InstantCook", "AutoServe"] },
        { "2-1", [] },
        { "31", [] },
    };

    [Theory]
    [MemberData(nameof(Markers))]
    public void The_bar_marks_exactly_the_boosts_recommended_for_a_level_key_and_clears_the_marks_of_the_key_before(string key, string[] recommended)
    {
        var bar = new PauseBoostBar(Table1Level.Start(2, before: PauseBoostBar.Save()));
        bar.OpenPause();
        // This key is on all five lists, so all markers are lit first; a marker left over from it
        // would fail the final check.
        bar.Manager.showRecomendBoost("80-3");
        Assert.All(PauseBoostBar.Kinds, k => Assert.True(bar.IsShown(k.Name, "Recommended"), k.Name));

        bar.Manager.showRecomendBoost(key);

        Assert.All(PauseBoostBar.Kinds, k => Assert.Equal(recommended.Contains(k.Name), bar.IsShown(k.Name, "Recommended")));
    }
}
