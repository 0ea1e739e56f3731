using System.Numerics;
using Fryhaven.Desktop.Text;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;
using Fryhaven.TestSupport.Map;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Desktop.Tests.Units;

/// <summary>
/// The upgrade dialog of each kind of step, laid out with the game's own typeface: no words or numbers are drawn over
/// one another or over a picture, and everything but the title and the close button stays on the panel.
/// </summary>
public sealed class UpgradeDialogTextTests
{
    private const string Dialog = "Dialogs/UpgradeItemDialogueBackdrop/UpgradeItemDialogue";

    public static TheoryData<string, int> Steps => new()
    {
        { "Table1_Steak_PlatesUpgrade", 100 },
        { "Table1_Steak_StoveUpgrade", 200 },
        { "Table1_Steak_StoveUpgrade", 5000 },
        { "Table1_Juicer_MachineUpgrade", 499 },
        { "Table1_SteakUpgrade", 0 },
        { "Table_4_Bacon_Upgrade", 4699 },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void NothingInTheUpgradeDialogIsDrawnOverAnythingElse(string item, int coins)
    {
        var map = MapScreen.Open(s =>
        {
            s.SetInt(C.levelNumber, 110);
            s.SetInt(C.totalCoins, coins);
        });
        var upgrade = map.Hub.upgradeItemsManager!.item(item)!;
        map.Ui.clickOnUpgradeButton(upgrade.tableNumber);
        map.Advance(MapScreen.PopSeconds);
        map.Ui.clickOnItemForUpgrade(upgrade.Owner);
        map.Advance(MapScreen.PopSeconds);

        var dialog = map.Game.Find(Dialog);
        using var fonts = new FontLibrary(FontLibrary.DefaultPath);
        var drawn = dialog.SelfAndDescendants().Where(o => o.ActiveInHierarchy && o != dialog).SelectMany(o => Drawn(o, fonts)).ToList();

        // The title on its ribbon and the close button sit across the panel's edge.
        var panel = Bounds(dialog.RequireComponent<Picture>());
        foreach (var (what, box) in drawn.Where(d => !d.What.StartsWith("text Title ", StringComparison.Ordinal) && d.What != "picture Close"))
        {
            Assert.True(Inside(box, panel), $"{what} at {box} leaves the panel {panel}");
        }

        for (var i = 0; i < drawn.Count; i++)
        {
            for (var j = i + 1; j < drawn.Count; j++)
            {
                Assert.False(Overlap(drawn[i].Box, drawn[j].Box), $"{drawn[i].What} at {drawn[i].Box} is drawn over {drawn[j].What} at {drawn[j].Box}");
            }
        }

        Assert.Equal(coins < upgrade.priceOfUpgrade, drawn.Any(d => d.What.StartsWith("text Have ", StringComparison.Ordinal)));
    }

    /// <summary>What an object draws on its own: its words where the typeface puts them, or its picture when nothing is drawn on it.</summary>
    private static IEnumerable<(string What, (Vector2 Min, Vector2 Max) Box)> Drawn(SceneObject o, FontLibrary fonts)
    {
        if (o.GetComponent<TextLabel>() is { Text.Length: > 0 } label)
        {
            yield return ("text " + o.Name + " \"" + label.Text + "\"", TextBounds(label, fonts));
        }
        else if (o.GetComponent<Picture>() is { } picture && o.Name != "Ribbon" && !o.Children.Any(c => c.ActiveSelf))
        {
            yield return ("picture " + o.Name, Bounds(picture));
        }
    }

    /// <summary>The block of lines as the label drawer lays it out: each line measured, aligned in the label's box, the block centred.</summary>
    private static (Vector2 Min, Vector2 Max) TextBounds(TextLabel label, FontLibrary fonts)
    {
        var font = fonts.At((int)MathF.Round(label.FontSize));
        var perFontPixel = label.FontSize / MathF.Round(label.FontSize);
        float Measure(string s) => font.MeasureString(s).X * perFontPixel;
        var lines = TextLayout.Lines(label.Text, label.Wrap ? label.Size.X : null, Measure);
        var (min, max) = label.LocalBounds;
        var height = lines.Count * font.LineHeight * perFontPixel;
        var width = lines.Max(Measure);
        var left = label.Align switch
        {
            TextAlign.Left => min.X,
            TextAlign.Right => max.X - width,
            _ => ((min.X + max.X) / 2) - (width / 2),
        };
        var top = ((min.Y + max.Y) / 2) - (height / 2);
        return World(label.Owner, new Vector2(left, top), new Vector2(left + width, top + height));
    }

    private static (Vector2 Min, Vector2 Max) Bounds(Widget widget)
    {
        var (min, max) = widget.LocalBounds;
        return World(widget.Owner, min, max);
    }

    private static (Vector2 Min, Vector2 Max) World(SceneObject o, Vector2 min, Vector2 max)
    {
        var a = Vector2.Transform(min, o.WorldMatrix);
        var b = Vector2.Transform(max, o.WorldMatrix);
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X - 1 && b.Min.X < a.Max.X - 1 && a.Min.Y < b.Max.Y - 1 && b.Min.Y < a.Max.Y - 1;

    private static bool Inside((Vector2 Min, Vector2 Max) box, (Vector2 Min, Vector2 Max) panel) =>
        box.Min.X >= panel.Min.X && box.Min.Y >= panel.Min.Y && box.Max.X <= panel.Max.X && box.Max.Y <= panel.Max.Y;
}
