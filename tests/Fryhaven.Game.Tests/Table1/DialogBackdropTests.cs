/*
 * Starts a level with boosts and candies, so that the HUD has its extra icons and buttons, then
 * shows and closes each dialog found under the HUD in turn. For each it walks the draw order and
 * fails if any picture or text outside the backdrop is drawn after it.
 */
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Ui;
using Fryhaven.TestSupport.Level;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Tests.Table1;

/// <summary>A level dialog's dimmed backdrop covers the whole HUD under it: the top bar, the active boosts' icons, the candy buttons.</summary>
public sealed class DialogBackdropTests
{
    [Fact]
    public void Every_hud_dialog_draws_over_all_of_the_level_that_is_not_part_of_it()
    {
        var level = Table1Level.Start(4, before: PauseBoostBar.Save(more: s =>
        {
            foreach (var boost in new[] { "DoubleCoins", "AutoServe" })
            {
                s.SetInt(PauseBoostBar.Kind(boost).StockKey, 1);
                s.SetInt(PauseBoostBar.Kind(boost).SelectedKey, 1);
            }

            s.SetInt(C.totalCandies, 3);
        }));
        level.Advance(2);
        var bar = new PauseBoostBar(level);
        // Without these icons the test could pass with nothing there to cover.
        Assert.True(bar.Icon(3).ActiveInHierarchy && bar.Icon(4).ActiveInHierarchy);
        var dialogs = level.Game.Find("Hud").GetComponentsInChildren<Dialog>(includeHidden: true).ToList();
        Assert.True(dialogs.Count >= 8, $"only {dialogs.Count} dialogs found");

        foreach (var dialog in dialogs)
        {
            level.Hud.showDialogue(dialog);
            level.Advance(0.5);
            var backdrop = dialog.Backdrop!;
            // Everything drawn before the backdrop is skipped; of the rest, only pictures and
            // labels outside its subtree count as lying over it.
            var over = level.Game.World.VisibleInDrawOrder()
                .SkipWhile(o => o != backdrop)
                .Where(o => !IsWithin(o, backdrop) && (o.GetComponent<Picture>() is not null || o.GetComponent<TextLabel>() is not null))
                .Select(o => o.Path)
                .ToList();

            Assert.True(over.Count == 0, $"over the backdrop of {dialog.Owner.Name}: {string.Join(", ", over)}");
            // Closed again before the next turn, so that every dialog is checked by itself.
            level.Hud.clickOnCrossOfDialogues(dialog);
            level.Advance(0.5);
        }
    }

    /// <summary>
    /// Climbs the parents starting from the object itself, so the backdrop counts as within itself
    /// and is not reported.
    /// </summary>
    private static bool IsWithin(SceneObject o, SceneObject ancestor)
    {
        for (var at = o; at is not null; at = at.Parent)
        {
            if (at == ancestor)
            {
                return true;
            }
        }

        return false;
    }
}
