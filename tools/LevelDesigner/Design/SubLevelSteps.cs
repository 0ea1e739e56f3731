using Fryhaven.Game.Data.Levels;
using Fryhaven.Game.Kitchen;
using Fryhaven.LevelDesigner.Kitchen;

namespace Fryhaven.LevelDesigner.Design;

/// <summary>
/// How the second and third sub-levels of a level grow harder than the first, which the design table gives:
/// a little less patience, a tighter target, more multi-dish orders and, where the customers are the limit, one
/// more customer each time. The clock, the mix and the side targets (written per sub-level) stay as designed.
/// </summary>
public static class SubLevelSteps
{
    public static readonly int[] PatiencePercent = [100, 95, 90];

    public const int TightStep = 5;

    public const int MultiStep = 5;

    public const int CustomerStep = 1;

    /// <summary>Customers at the start of a sub-level that order exactly the level's new dish: two on the first, one after.</summary>
    public static readonly int[] LeadCustomers = [2, 1, 1];

    public static SubLevelPlan Plan(LevelDesign row, int sub)
    {
        var table = LevelRules.TableOfLevel(row.Level);
        var tutorial = TeachingLevels.IsTutorialLevel(row.Level);
        var lead = row.NewDishes.Count > 0 ? row.NewDishes[0] : null;
        var unlockable = UnlockableItems.ForTable(table);
        return new SubLevelPlan(
            row.Level,
            sub,
            table,
            row.Limit,
            row.Limit == LimitKind.Clock ? row.Amount : 0,
            row.Limit == LimitKind.Customers ? row.Amount + (sub * CustomerStep) : 0,
            ((row.Patience * PatiencePercent[sub]) + 50) / 100,
            row.SideTargets[sub],
            row.Target,
            row.TightPercent + (sub * TightStep),
            row.MultiPercent == 0 ? 0 : Math.Min(100, row.MultiPercent + (sub * MultiStep)),
            row.TriplePercent,
            lead,
            tutorial ? int.MaxValue : lead is null ? 0 : LeadCustomers[sub],
            sub == 0 ? [.. row.Unlocks.Select(name => IndexOf(unlockable, name))] : [],
            row.Mix,
            Seed(row.Level, sub));
    }

    /// <summary>The fixed seed of a sub-level's draw: the same level and sub-level always draw the same customers.</summary>
    public static int Seed(int level, int sub) => (level * 100) + sub + 1;

    private static int IndexOf(IReadOnlyList<string> list, string name)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] == name)
            {
                return i;
            }
        }

        throw new ArgumentException($"\"{name}\" is not an unlockable kitchen object.", nameof(name));
    }
}
