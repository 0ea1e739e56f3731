/*
 * Checks the tutorial scripts without starting a scene, using a dictionary in place of saved
 * settings. Walk asks a script for its next step, marks that step's flag and repeats until none is
 * left; the tests compare the resulting text and object numbers. Passing one dictionary to two
 * walks shows whether dishes disturb each other's progress.
 */
using Fryhaven.Game.Level.Tutorial;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Tests.Tutorial;

/// <summary>The script walker over the tables' scripts as data: one step per walk, the flags each dish keeps for itself.</summary>
public sealed class TutorialScriptTests
{
    /// <summary>Walks a dish's script to its end, marking each step shown, as the tutorial does.</summary>
    private static List<(int Text, int Object)> Walk(TutorialScript script, string dish, Dictionary<string, int> flags)
    {
        var steps = new List<(int, int)>();
        // A missing key reads as 0, meaning not yet shown. Setting the flag is what moves the walk
        // on; without it the same step would come back forever.
        while (script.NextStep(dish, key => flags.GetValueOrDefault(key)) is { } step)
        {
            flags[step.Flag] = 1;
            steps.Add((step.Text, step.Object));
        }

        return steps;
    }

    [Fact]
    public void The_second_banana_dish_points_twice_at_bananas_first_the_bunch_then_the_tray()
    {
        var steps = Walk(TutorialScripts.Table4, "T4_B2", []);

        Assert.Equal([(0, 0), (1, 1), (7, 3), (7, 4), (2, 2)], steps);
        Assert.Equal("Tap on Banana", C.tutorialTable4Text[7]);
    }

    [Fact]
    public void A_dish_taught_after_a_sibling_still_teaches_its_own_bun_patty_grill_and_plate_and_then_its_cheese()
    {
        var flags = new Dictionary<string, int>();
        // Fills the flags that the next walk receives. A flag shared by both dishes would remove a
        // step from the T2_A3 list.
        Walk(TutorialScripts.Table2, "T2_A2", flags);

        Assert.Equal([(0, 0), (1, 1), (1, 2), (7, 11), (2, 3)], Walk(TutorialScripts.Table2, "T2_A3", flags));
    }

    [Fact]
    public void No_flag_is_kept_by_two_dishes_and_every_object_number_is_one_the_scenes_have()
    {
        var all = TutorialScripts.ByTable.SelectMany(s => s.Dishes).SelectMany(d => d.Steps).ToList();

        // Comparing all steps with the distinct flags also catches two steps of one dish that
        // share a flag.
        Assert.Equal(all.Count, all.Select(s => s.Flag).Distinct().Count());
        Assert.All(all, s => Assert.InRange(s.Object, 0, 14));
        Assert.All(TutorialScripts.Table1.Dishes.SelectMany(d => d.Steps), s => Assert.InRange(s.Text, 0, C.tutorialTable1Text.Length - 1));
    }
}
