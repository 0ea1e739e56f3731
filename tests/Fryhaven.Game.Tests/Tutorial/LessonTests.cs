/*
 * Checks the lesson table at three levels: the dish that KitchenNotice returns for a table, level
 * and item; the rules that hold across all lessons; and the juice lesson of level 2 played from a
 * fresh save. The last follows the hint from the hand and speech bar to the served glass, and then
 * to the release of the locked objects and the arrival of the second customer.
 */
using Fryhaven.Game.Data.Lessons;
using Fryhaven.TestSupport.Level;
using C = Fryhaven.Game.Data.GameConstants;
using L = Fryhaven.Game.Scenes.Table1.Table1Layout;

namespace Fryhaven.Game.Tests.Tutorial;

/// <summary>The one table of lessons, as the kitchen and the level controller read it, and the juice lesson played.</summary>
public sealed class LessonTests
{
    /// <summary>
    /// Tables count from 0 but dish names from 1, so table 3 at level 81 gives T4_A1. Level 3
    /// belongs to table 0 and gives nothing at table 1. At level 41 the item decides: the toast
    /// names a dish, the crab meat does not.
    /// </summary>
    public static TheoryData<int, int, string?, string?> KitchenNotices => new()
    {
        { 0, 1, null, "T1_A2" },
        { 0, 2, null, null },
        { 0, 3, null, "T1_A3" },
        { 0, 4, null, null },
        { 0, 7, null, "T1_A5" },
        { 1, 3, null, null },
        { 1, 16, null, "T2_A1" },
        { 2, 41, C.table3FrencHToast, "T3_A1" },
        { 2, 41, C.table3CrabMeat, null },
        { 2, 71, null, null },
        { 3, 81, C.table4Egg, "T4_A1" },
        { 3, 107, null, "T4_A3" },
    };

    [Theory]
    [MemberData(nameof(KitchenNotices))]
    public void Stoves_and_plates_name_the_dish_of_their_own_tables_lesson_levels_only(int table, int level, string? item, string? sent) =>
        Assert.Equal(sent, Lessons.KitchenNotice(table, level, item));

    [Fact]
    public void Each_table_has_one_first_level_and_its_other_lessons_start_with_guided_customers()
    {
        Assert.Equal(C.levelNumberForTutorial, Enumerable.Range(0, 4).Select(Lessons.FirstLevelOf).ToArray());
        Assert.Equal([2, 3, 5, 7], L.UnlockItemTutorialLevels);
        Assert.Equal(L.TutorialLevel, Lessons.FirstLevelOf(0));
        Assert.Equal([71, 88], Lessons.All.Where(l => l.Station == LessonStation.Holder).Select(l => l.Level));
        Assert.All(Lessons.All, l => Assert.StartsWith($"T{l.Table + 1}_", l.Dish, StringComparison.Ordinal));
        // Level numbers are unique across the tables, so a level alone identifies its lesson.
        Assert.Equal(Lessons.All.Count, Lessons.All.Select(l => l.Level).Distinct().Count());
    }

    [Fact]
    public void Level_two_on_a_fresh_save_points_at_the_juice_and_goes_on_once_it_is_served()
    {
        var level = Table1Level.Start(2);
        var tutorial = level.Game.Get<Fryhaven.Game.Level.Tutorial.Tutorial>("Tutorial");
        level.AdvanceUntil(() => tutorial.dialogueBar!.ActiveSelf, 10);
        level.Advance(0.5);

        var juice = tutorial.objectsForTutorial[3]!;
        Assert.Equal(C.tutorialTable1Text[5], tutorial.textOfCharecter!.Text);
        Assert.True(tutorial.hand!.ActiveSelf);
        // The hand's own position is not where it points; the fingertip offset is added before the
        // distance to the juice is measured.
        Assert.True((juice.Position - (tutorial.hand.Position + tutorial.fingertipOffset)).Length() < 1);
        Assert.False(tutorial.IsLocked(3));
        Assert.True(tutorial.IsLocked(0));
        Assert.Single(level.Waiting);

        Assert.True(new Table1Player(level).ServeJuice());
        level.AdvanceUntil(() => level.Table.customersInOut == 1, 20);
        // Object 0 stays locked during the lesson and is free once the first customer has left,
        // before the second is awaited.
        Assert.False(tutorial.IsLocked(0));
        level.AdvanceUntil(() => level.Waiting.Any(), 20);
        Assert.Equal(2, level.Table.customerCounter);
    }
}
