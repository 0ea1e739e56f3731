/*
 * Drives the tutorial both by calling sendIDForTutorial directly and by letting customers arrive.
 * The call returns true when it shows a step, and progress is kept in the level's settings, so a
 * second level started on the same settings shows nothing more. The tests also change the table
 * number inside the steak scene, to check which dishes and side targets have hints there, and add
 * a second tutorial to see that only the first one stays.
 */
using Fryhaven.TestSupport;
using Fryhaven.TestSupport.Level;
using C = Fryhaven.Game.Data.GameConstants;
using L = Fryhaven.Game.Scenes.Table1.Table1Layout;

namespace Fryhaven.Game.Tests.Tutorial;

/// <summary>The tutorial's steps on the real steak counter: one per call, once in the life of the game, only for dishes it teaches.</summary>
public sealed class TutorialStepsTests
{
    private static Fryhaven.Game.Level.Tutorial.Tutorial TutorialOf(Table1Level level) => level.Game.Get<Fryhaven.Game.Level.Tutorial.Tutorial>("Tutorial");

    [Fact]
    public void Level_one_teaches_its_dish_one_step_per_call_and_nothing_on_the_fifth()
    {
        var level = Table1Level.Start(1);
        var tutorial = TutorialOf(level);
        var seen = new List<string>();
        for (var call = 0; call < 5; call++)
        {
            var shown = tutorial.sendIDForTutorial("T1_A2");
            // Finds which object the hand points at by comparing its fingertip with each position.
            // Empty slots are skipped, and -1 would mean that it points at none of them.
            var target = tutorial.objectsForTutorial.ToList().FindIndex(o => o is not null && (o.Position - (tutorial.hand!.Position + tutorial.fingertipOffset)).Length() < 1);
            seen.Add(shown ? $"{tutorial.textOfCharecter!.Text} @{target}" : "nothing");
        }

        // The targets are not visited in index order: steak 0, cooked steak 1, asparagus 4, plate
        // 2. The fifth call has no step left and returns false.
        Assert.Equal(["Tap on steak. @0", "Tap on cooked steak. @1", "Tap on Esparagus. @4", "Tap on plate. @2", "nothing"], seen);
    }

    [Fact]
    public void The_first_customer_of_level_one_brings_the_first_step_with_the_hand_on_the_steak_and_the_bar_in_place()
    {
        var level = Table1Level.Start(1);
        var tutorial = TutorialOf(level);
        level.AdvanceUntil(() => tutorial.dialogueBar!.ActiveSelf, 10);
        level.Advance(0.5);

        Assert.Equal("Tap on steak.", tutorial.textOfCharecter!.Text);
        Assert.True(tutorial.hand!.ActiveSelf);
        Assert.Contains(tutorial.dialogueBar!.LocalPosition, Fryhaven.Game.Scenes.Level.Tutorial.TutorialLayout.BarPositions[2..]);
        Assert.False(tutorial.IsLocked(0));
        Assert.True(tutorial.IsLocked(1));

        // No time is played after the tap, so the hand and bar must go away at once rather than
        // after a slide.
        level.TapStation(L.SteakName);
        Assert.False(tutorial.hand.ActiveSelf);
        Assert.False(tutorial.dialogueBar.ActiveSelf);
    }

    [Fact]
    public void Replaying_level_one_shows_no_step()
    {
        var first = Table1Level.Start(1);
        // Four calls use up the whole lesson; handing these settings to the next level is what
        // makes it a replay.
        for (var call = 0; call < 4; call++)
        {
            TutorialOf(first).sendIDForTutorial("T1_A2");
        }

        var again = Table1Level.Start(1, settings: first.Settings);
        again.Advance(5);
        Assert.False(TutorialOf(again).sendIDForTutorial("T1_A2"));
        Assert.DoesNotContain(again.Game.Events.Lines, l => l.StartsWith("tutorial ", StringComparison.Ordinal));
    }

    /// <summary>
    /// The last row differs from the others: it asks for a dish of the second table while at the
    /// first.
    /// </summary>
    [Theory]
    [InlineData(0, "T1_A1")]
    [InlineData(1, "T2_A4")]
    [InlineData(2, "T3_A4")]
    [InlineData(2, "T3_B4")]
    [InlineData(3, "T4_A4")]
    [InlineData(3, "T4_B4")]
    [InlineData(0, "T2_A1")]
    public void A_dish_with_no_script_at_its_table_never_shows_a_step(int table, string dish)
    {
        var level = Table1Level.Start(2);
        // Only the setup's table changes; the scene is still the steak counter.
        level.Table.setup = level.Table.Setup.AtTable(table);

        Assert.False(TutorialOf(level).sendIDForTutorial(dish));
        Assert.False(TutorialOf(level).hand!.ActiveSelf);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(3, false)]
    public void A_side_target_hint_shows_once_and_only_at_the_steak_counter(int table, bool shows)
    {
        var level = Table1Level.Start(2);
        level.Table.setup = level.Table.Setup.AtTable(table);
        var tutorial = TutorialOf(level);

        Assert.Equal(shows, tutorial.sendIDForTutorial(C.sideTargetTutorial + 2));
        if (shows)
        {
            Assert.Equal("No Item should BURN!", tutorial.textOfCharecter!.Text);
            Assert.Equal(1, level.Settings.GetInt(C.runTutorialForSideTarget + 2));
        }

        // False in each row, for two reasons: at table 0 the hint has just been shown, and at the
        // others it has no hint to show.
        Assert.False(tutorial.sendIDForTutorial(C.sideTargetTutorial + 2));
    }

    [Fact]
    public void A_second_tutorial_in_a_scene_removes_itself()
    {
        var level = Table1Level.Start(2);
        var extra = level.Game.Scene.Create("AnotherTutorial");
        var copy = extra.AddComponent<Fryhaven.Game.Level.Tutorial.Tutorial>();
        // The extra tutorial gets one frame to remove itself. Either the component or its whole
        // object may go, but the scene's first tutorial must remain.
        level.Game.Frame();

        Assert.True(copy.IsRemoved || extra.IsRemoved);
        Assert.False(TutorialOf(level).IsRemoved);
    }
}
