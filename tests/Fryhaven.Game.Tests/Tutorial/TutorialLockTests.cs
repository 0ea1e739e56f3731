/*
 * Plays tutorial levels from different saved states to show that locked objects never stop the
 * first order from being made. Each case prepares one settings store, starts the level on it,
 * serves every dish of the first customer and waits for that customer to leave and a second to be
 * sent. A separate test checks that the pause button is disabled until the first customer has been
 * sent.
 */
using Fryhaven.Engine.Services;
using Fryhaven.TestSupport;
using Fryhaven.TestSupport.Level;
using C = Fryhaven.Game.Data.GameConstants;
using L = Fryhaven.Game.Scenes.Table1.Table1Layout;

namespace Fryhaven.Game.Tests.Tutorial;

/// <summary>
/// The first play of a tutorial level locks the objects the tutorial points at; the lock never keeps a customer's order
/// from being made. Each case is played until its first customer has been served and has left, and the next one came.
/// </summary>
public sealed class TutorialLockTests
{
    /// <summary>
    /// The order matters: the abandoned case reads entry 1 as the step it waits for and entry 2 as
    /// the one not yet taught.
    /// </summary>
    private static readonly string[] LevelOneDish =
        [C.table1SteakToturial + C.table1VegiCucumberToturial, C.table1SteakStoveToturial + C.table1VegiCucumberToturial, C.table1VegiCucumberToturial, C.table1SteakPlateToturial + C.table1VegiCucumberToturial];

    /// <summary>
    /// Words in the case name choose the preparation ("tomato", "already taught", "abandoned"), so
    /// rewording a name can silently drop its set-up.
    /// </summary>
    public static TheoryData<string, int, string?> Cases => new()
    {
        // case, level, the first customer's order when the case sets it
        { "level 1, a first order with a tomato salad", 1, "T1_A3" },
        { "level 1, its own dish", 1, null },
        { "level 3, the level-1 dish already taught", 3, null },
        { "level 1, abandoned after two steps and played again", 1, null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_first_customer_is_served_and_leaves_and_the_next_one_comes(string name, int levelNumber, string? firstOrder)
    {
        var settings = new MemorySettingsStore();
        if (name.Contains("tomato", StringComparison.Ordinal))
        {
            settings.SetInt(C.UnlockItemKey(L.TomatoName), 1);
        }

        if (name.Contains("already taught", StringComparison.Ordinal))
        {
            foreach (var flag in LevelOneDish)
            {
                settings.SetInt(flag, 1);
            }
        }

        if (name.Contains("abandoned", StringComparison.Ordinal))
        {
            // Both plays share one store. The first is left as soon as the second flag is saved,
            // with the third still 0, so the next play starts in the middle of the lesson.
            var abandoned = Table1Level.Start(1, settings: settings);
            abandoned.AdvanceUntil(() => abandoned.Waiting.Any(), 20);
            abandoned.TapStation(L.SteakName);
            abandoned.AdvanceUntil(() => settings.GetInt(LevelOneDish[1]) == 1, 10);
            Assert.Equal(0, settings.GetInt(LevelOneDish[2]));
        }

        var level = Table1Level.Start(levelNumber, settings: settings);
        if (firstOrder is not null)
        {
            // Replaced before any time is played, so the first customer already arrives with this
            // order.
            level.Table.setup = level.Table.Setup.WithFirstOrder(firstOrder);
        }

        var player = new Table1Player(level);
        level.AdvanceUntil(() => level.Waiting.Any(), 20);
        var customer = level.Waiting.First();
        foreach (var dish in customer.orderID.ToList())
        {
            Assert.True(player.Serve(dish), $"{name}: {dish} could not be made");
            level.Advance(0.5);
        }

        level.AdvanceUntil(() => level.Table.customersInOut >= 1, 30);
        level.AdvanceUntil(() => level.Table.customerCounter >= 2, 30);
    }

    [Fact]
    public void In_level_one_the_pause_button_works_once_the_first_customer_is_sent()
    {
        var level = Table1Level.Start(1);
        Assert.False(level.Hud.pauseButton!.Interactable);

        level.AdvanceUntil(() => level.Table.customerCounter >= 1, 10);
        Assert.True(level.Hud.pauseButton.Interactable);
    }
}
