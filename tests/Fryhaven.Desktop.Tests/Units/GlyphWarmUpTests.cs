/*
 * Checks that the glyph plan made from a freshly opened map covers what its dialogs later draw.
 * The plan and a copy of each label's text are taken first, then a dialog is opened and given time
 * to pop, and each label then showing is looked up in the plan. The plan maps a pixel size and
 * stroke width to the characters made for it, with stroke 0 for the plain glyphs.
 */
using System.Text;
using Fryhaven.Desktop.Text;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;
using Fryhaven.TestSupport.Map;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Desktop.Tests.Units;

/// <summary>
/// The glyphs made while the map loads are the ones its dialogs draw with once they open: every size, plain and
/// stroked, every character of a label whose words were already there when the map was built, and every digit.
/// </summary>
public sealed class GlyphWarmUpTests
{
    /// <summary>
    /// The number is window pixels per design unit. It changes the sizes asked for, so a dialog is
    /// tried at more than one.
    /// </summary>
    public static TheoryData<string, float> Openings => new()
    {
        { "target screen", 2f / 3 },
        { "target screen", 1 },
        { "upgrade window", 2f / 3 },
        { "upgrade window", 1.5f },
        { "upgrade item", 2f / 3 },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public void ADialogOpenedOnTheMapDrawsOnlyGlyphsMadeWhileTheMapLoaded(string opening, float pixelsPerDesign)
    {
        var map = MapScreen.Open(s =>
        {
            s.SetInt(C.levelNumber, 3);
            s.SetInt(C.totalCoins, 700);
        });
        var game = map.Game;
        // Must come before the dialog opens, or the plan would see the labels as the dialog has
        // filled them in. Objects in Kept are planned along with the scene's own.
        var plan = GlyphWarmUp.Plan(game.Scene.AllObjects().Concat(game.World.Kept.AllObjects()), pixelsPerDesign);
        // Keyed by the label itself, so a later change to its text can be told from the text it
        // was built with.
        var builtWith = game.Scene.AllObjects().SelectMany(o => o.Components.OfType<TextLabel>()).ToDictionary(l => l, l => l.Text);

        Open(map, opening);
        map.Advance(MapScreen.PopSeconds);

        var drawn = game.Scene.AllObjects()
            .Where(o => o.ActiveInHierarchy)
            .SelectMany(o => o.Components.OfType<TextLabel>())
            .Where(l => l is { Enabled: true, Text.Length: > 0, FontSize: > 0 })
            .ToList();
        // Without this floor a dialog that failed to open could pass with hardly a label checked.
        Assert.True(drawn.Count >= 5, $"only {drawn.Count} labels show after opening the {opening}");
        foreach (var label in drawn)
        {
            var pixels = GlyphSize.Of(label, pixelsPerDesign, game.World.Tweens);
            var where = $"{label.Owner.Path} \"{label.Text}\" at {pixels} px";
            Assert.True(plan.TryGetValue((pixels, 0), out var plain), $"{where} was not made");
            var stroke = GlyphSize.Stroke(label, pixels);
            if (stroke > 0)
            {
                Assert.True(plan.ContainsKey((pixels, stroke)), $"{where} was not made with its {stroke} px stroke");
            }

            // Words filled in as the dialog opened may bring new letters, but their numbers were made beforehand.
            var unchanged = builtWith.GetValueOrDefault(label) == label.Text;
            // A label absent when the map was built gets null from the lookup, which differs from
            // its text, so it counts as changed. For a changed label reading "Level 12" only 1 and
            // 2 must be in the plan; an unchanged one needs each character but white space.
            var missing = label.Text.EnumerateRunes()
                .Where(r => (unchanged ? !Rune.IsWhiteSpace(r) : Rune.IsDigit(r)) && !plain.Contains(r.ToString(), StringComparison.Ordinal));
            Assert.True(!missing.Any(), $"{where} lacks {string.Concat(missing)}");
        }
    }

    private static void Open(MapScreen map, string opening)
    {
        switch (opening)
        {
            case "target screen":
                map.Ui.showTargetScreen();
                break;
            case "upgrade window":
                map.Ui.clickOnUpgradeButton(0);
                break;
            default:
                map.Ui.clickOnUpgradeButton(0);
                // The item is clicked inside the upgrade window, so that window is given its pop
                // time first.
                map.Advance(MapScreen.PopSeconds);
                map.Ui.clickOnItemForUpgrade(map.Hub.upgradeItemsManager!.item("Table1_SteakUpgrade")!.Owner);
                break;
        }
    }
}
