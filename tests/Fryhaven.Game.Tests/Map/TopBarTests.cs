/*
 * Opens the map through MapScreen on a prepared settings store, runs frames and reads the counter
 * labels back by scene path. One test looks at the very first frame; the theory changes a value
 * while the map is already open, taking label and key from Counters.
 */
using Fryhaven.TestSupport.Map;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Tests.Map;

/// <summary>The map's counters show what is stored: after the map's own layout, and after any change while it is open.</summary>
public sealed class TopBarTests
{
    public const string KeysText = "Screen/TopBar/KeysBar/KeysText";

    public static TheoryData<string, string> Counters => new()
    {
        { KeysText, C.keyValueOfResturent },
        { "Screen/TopBar/CoinsBar/CoinsText", C.totalCoins },
        { "Screen/TopBar/GemsBar/GemsText", C.totalGems },
        { "Screen/TopBar/EnergyBar/EnergyCount", C.totalEnergy },
        { "Screen/CupCakeMaker/CupCakeStock/Count", C.totalCupCakes },
    };

    [Fact]
    public void A_key_the_result_screen_marked_shows_on_the_first_frame_of_the_map()
    {
        var map = MapScreen.Open(s =>
        {
            s.SetInt(C.levelNumber, 5);
            s.SetInt(C.keyValueOfResturent, 4);
            // Five marks are set while the stored count is still 4, so a shown 5 proves that the
            // map counted the fifth mark in before its first frame was read.
            for (var n = 1; n <= 5; n++)
            {
                s.SetInt(C.GotKeyKey(n), 1);
            }
        });
        map.Game.Frame();

        Assert.Equal(5, map.Keys);
        Assert.Equal("5", map.Game.Text(KeysText));
    }

    [Theory]
    [MemberData(nameof(Counters))]
    public void A_counter_shows_its_stored_value_the_frame_after_it_changes(string counter, string key)
    {
        var map = MapScreen.Open(s => s.SetInt(C.levelNumber, 12));
        map.Advance(MapScreen.PopSeconds);

        map.Store.SetInt(key, 3);
        map.Game.Frame();

        Assert.Equal("3", map.Game.Text(counter));
    }
}
