/*
 * Follows a chosen boost from the saved settings into a running level: a stock key holds how many
 * are owned, a selected key holds the choice, and the start of a level turns the choice into an
 * effect. The tests write those keys before Table1Level.Start, or tap the boosts in the pause
 * dialog and then restart or continue. Afterwards they read the stock, the selected flag, the
 * effect and the icon's place in the HUD. PauseBoostBar wraps the level that is already running,
 * so it is made after the start.
 */
using System.Numerics;
using Fryhaven.Engine.Services;
using Fryhaven.TestSupport.Level;
using C = Fryhaven.Game.Data.GameConstants;
using H = Fryhaven.Game.Scenes.Level.Hud.HudLayout;

namespace Fryhaven.Game.Tests.Boosts;

/// <summary>Boosts chosen for the next level: used up when a table-1 level starts, switched on, their icons settling into the HUD's slots.</summary>
public sealed class ChosenBoostsTests
{
    public static TheoryData<string> EveryBoost => [.. PauseBoostBar.Kinds.Select(k => k.Name)];

    /// <summary>
    /// Gives all kinds the same stock but selects only the named ones, so a boost that is used
    /// without being chosen shows up as a missing unit. With no names, nothing is selected.
    /// </summary>
    private static Action<ISettingsStore> Chosen(int stock, params string[] boosts) => PauseBoostBar.Save(more: s =>
    {
        foreach (var kind in PauseBoostBar.Kinds)
        {
            s.SetInt(kind.StockKey, stock);
        }

        foreach (var boost in boosts)
        {
            s.SetInt(PauseBoostBar.Kind(boost).SelectedKey, 1);
        }
    });

    [Theory]
    [MemberData(nameof(EveryBoost))]
    public void A_boost_chosen_in_the_pause_dialog_before_a_restart_is_used_by_the_level_that_starts_next(string boost)
    {
        var level = Table1Level.Start(2, before: PauseBoostBar.Save(more: s =>
        {
            // The restart costs one energy, so 3 held here becomes the 2 checked after it.
            s.SetInt(C.totalEnergy, 3);
            s.SetInt(PauseBoostBar.Kind(boost).StockKey, 1);
        }));
        var bar = new PauseBoostBar(level);
        var number = PauseBoostBar.Kind(boost).PowerUpNumber;
        bar.OpenPause();
        bar.Tap(boost);
        // The tap only records the choice; the single boost in stock is not taken until the next
        // level starts.
        Assert.Equal(1, bar.Selected(boost));
        Assert.Equal(1, bar.Stock(boost));

        bar.Restart();

        Assert.Equal(2, level.Economy.SET_GET_TOTAL_ENERGY_OF_GAME);
        Assert.Equal(0, bar.Stock(boost));
        // The flag is cleared along with the stock, so the choice lasts for one level and has to
        // be made again for another.
        Assert.Equal(0, bar.Selected(boost));
        Assert.True(BoostEffects.IsOn(level, number));
    }

    [Theory]
    [MemberData(nameof(EveryBoost))]
    public void A_boost_chosen_in_the_store_is_used_when_the_level_starts_and_switches_on_that_effect_alone(string boost)
    {
        var level = Table1Level.Start(2, before: Chosen(2, boost));
        var bar = new PauseBoostBar(level);
        var number = PauseBoostBar.Kind(boost).PowerUpNumber;

        // One of the two is taken at the start, leaving 1, while the boosts that were not chosen
        // keep both.
        Assert.Equal(1, bar.Stock(boost));
        Assert.Equal(0, bar.Selected(boost));
        Assert.True(BoostEffects.IsOn(level, number));
        Assert.True(bar.Button(boost).isUnderUse);
        foreach (var other in PauseBoostBar.Kinds.Where(k => k.Name != boost))
        {
            Assert.Equal(2, bar.Stock(other.Name));
            Assert.False(BoostEffects.IsAnyOn(level, other.PowerUpNumber), other.Name);
            Assert.False(bar.Button(other.Name).isUnderUse);
        }
    }

    [Fact]
    public void A_level_with_nothing_chosen_switches_nothing_on_and_takes_nothing()
    {
        var level = Table1Level.Start(2, before: Chosen(1));
        var bar = new PauseBoostBar(level);
        // The wait gives a late icon or effect time to appear; in the slot tests the icons are in
        // place after 1.1 seconds.
        level.Advance(2);

        Assert.All(PauseBoostBar.Kinds, k =>
        {
            Assert.Equal(1, bar.Stock(k.Name));
            Assert.False(BoostEffects.IsAnyOn(level, k.PowerUpNumber));
            Assert.False(bar.Icon(k.PowerUpNumber).ActiveSelf);
        });
    }

    public static TheoryData<string[]> ChosenSets => new()
    {
        { [.. PauseBoostBar.Kinds.Select(k => k.Name)] },
        { ["DoubleCoins", "AutoServe"] },
        { ["SaveBurn"] },
        { ["NoAngryCustomer", "InstantCook", "AutoServe"] },
    };

    [Theory]
    [MemberData(nameof(ChosenSets))]
    public void The_icons_of_the_boosts_used_at_the_start_fill_the_first_slots_in_power_up_order(string[] chosen)
    {
        var level = Table1Level.Start(2, before: Chosen(3, chosen));
        var bar = new PauseBoostBar(level);
        // The icons travel to their slots, so their positions are compared only once 1.1 seconds
        // have passed.
        level.Advance(1.1);

        // Filtering Kinds keeps the order of Kinds, whatever order the case names the boosts in.
        // For NoAngryCustomer, InstantCook and AutoServe the expected slots are 0, 1 and 2, with
        // no gap for the boosts left out.
        var used = PauseBoostBar.Kinds.Where(k => chosen.Contains(k.Name)).ToList();
        for (var slot = 0; slot < used.Count; slot++)
        {
            var icon = bar.Icon(used[slot].PowerUpNumber);
            Assert.True(icon.ActiveSelf, used[slot].Name);
            AssertNear(H.ActiveBoostSlots[slot], icon.Position);
        }

        // The manager's own record of taken slots has to agree with the icons, since a later boost
        // is placed after the slots already taken.
        Assert.Equal(used.Count, bar.Manager.positionStatus.Count(taken => taken));
        Assert.All(PauseBoostBar.Kinds.Except(used), k => Assert.False(bar.Icon(k.PowerUpNumber).ActiveSelf));
    }

    [Fact]
    public void All_five_chosen_each_take_one_from_their_stock_and_their_buttons_no_longer_react()
    {
        var level = Table1Level.Start(2, before: Chosen(3, [.. PauseBoostBar.Kinds.Select(k => k.Name)]));
        var bar = new PauseBoostBar(level);
        Assert.All(PauseBoostBar.Kinds, k =>
        {
            Assert.Equal(2, bar.Stock(k.Name));
            Assert.Equal(0, bar.Selected(k.Name));
            Assert.True(BoostEffects.IsOn(level, k.PowerUpNumber));
        });

        bar.OpenPause();
        foreach (var kind in PauseBoostBar.Kinds)
        {
            // The Selected marker shows although the saved flag is 0, because the boost is already
            // in use. A tap must therefore leave the marker, the flag and the open dialog as they
            // are.
            Assert.True(bar.IsShown(kind.Name, "Selected"));
            Assert.False(bar.Button(kind.Name).button!.Interactable);
            bar.Tap(kind.Name);
            Assert.Equal(0, bar.Selected(kind.Name));
            Assert.True(bar.IsShown(kind.Name, "Selected"));
            Assert.True(bar.IsPauseOpen);
        }

        bar.Continue();
        level.Advance(1);
        // Each stock went from 3 to 2 at the start; a second use on continuing would leave 1.
        Assert.All(PauseBoostBar.Kinds, k => Assert.Equal(2, bar.Stock(k.Name)));
    }

    [Fact]
    public void A_boost_chosen_in_the_pause_dialog_settles_into_the_slot_after_those_already_taken()
    {
        var level = Table1Level.Start(2, before: Chosen(1, "DoubleCoins", "AutoServe"));
        var bar = new PauseBoostBar(level);
        bar.OpenPause();
        bar.Tap("NoAngryCustomer");

        // Continuing uses a newly chosen boost in the level already running, with no restart.
        bar.Continue();
        level.Advance(1.1);

        Assert.True(BoostEffects.IsOn(level, 0));
        Assert.Equal(0, bar.Stock("NoAngryCustomer"));
        AssertNear(H.ActiveBoostSlots[0], bar.Icon(3).Position);
        AssertNear(H.ActiveBoostSlots[1], bar.Icon(4).Position);
        // Slots go by the order of use across the two moments: the boost with number 0 comes third
        // here, because 3 and 4 were placed at the start and do not move to make room.
        AssertNear(H.ActiveBoostSlots[2], bar.Icon(0).Position);
    }

    [Fact]
    public void Continuing_with_nothing_new_chosen_uses_nothing_more()
    {
        var level = Table1Level.Start(2, before: Chosen(2, "DoubleCoins"));
        var bar = new PauseBoostBar(level);
        // Two rounds of pausing and continuing would expose a boost that is used again on each
        // return: the stock of DoubleCoins would fall below 1 or a second slot would be taken.
        bar.OpenPause();
        bar.Continue();
        bar.OpenPause();
        bar.Continue();

        Assert.All(PauseBoostBar.Kinds, k => Assert.Equal(k.Name == "DoubleCoins" ? 1 : 2, bar.Stock(k.Name)));
        Assert.Equal(1, bar.Manager.positionStatus.Count(taken => taken));
    }

    /// <summary>
    /// Allows a distance below 0.01 because the coordinates of a moved icon are floats and need not
    /// equal the slot's exactly.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, was {actual}.");
}
