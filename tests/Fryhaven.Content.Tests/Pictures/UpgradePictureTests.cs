/*
 * Checks the upgrade pictures from both sides: names the upgrade table asks for must be in the
 * painted atlas, and names in the catalogue must belong to the table or to the window's shared
 * parts. ClassNames feeds the card test from the table's rows, so a new row is tested without a
 * change here. Looks are judged on the painted pixels, where ChangedPixels compares two steps and
 * MeanColour averages part of a price tag.
 */
using Fryhaven.Engine.Assets;
using Fryhaven.Game.Progression.Upgrades;
using Fryhaven.Game.Scenes.LevelsUpgrades;

namespace Fryhaven.Content.Tests.Pictures;

/// <summary>
/// The upgrade windows' pictures against the game's upgrade table: the content keeps its own list of item names,
/// so every row must find its three cards (and every machine its three product pictures), no card may be left over,
/// and each step must look different.
/// </summary>
public sealed class UpgradePictureTests
{
    private const int ItemSize = 180;

    /// <summary>
    /// The names that may follow "Upgrades/" without being a class in the table. A new shared
    /// picture has to be added here, or the stray test reports it.
    /// </summary>
    private static readonly string[] Parts = ["Tag", "Card", "Done", "Box", "Recommended"];

    /// <summary>Every row with its cards, and every machine once more with its product pictures.</summary>
    public static TheoryData<string, bool> ClassNames
    {
        // The flag chooses the pictures to test: false for a row's cards, true for its product
        // pictures. A machine therefore appears twice.
        get
        {
            var data = new TheoryData<string, bool>();
            foreach (var row in UpgradeTable.Rows)
            {
                data.Add(row.ClassName, false);
            }

            foreach (var row in UpgradeTable.Rows.Where(row => row.IsMachine))
            {
                data.Add(row.ClassName, true);
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(ClassNames))]
    public void Each_item_of_the_upgrade_table_has_its_three_cards_and_each_step_changes_the_look(string className, bool product)
    {
        var row = UpgradeTable.Of(className);
        var names = product ? row.ProductPictures : row.Pictures;

        // There is one picture more than there are steps, so each step has a picture before it and
        // one after it to compare.
        Assert.Equal(UpgradeRow.stepCount + 1, names.Count);

        var sprites = names.Select(name => BuiltContent.Atlas.Find(name) ?? throw new Xunit.Sdk.XunitException($"{name} is not painted.")).ToList();

        Assert.All(sprites, sprite => Assert.Equal((ItemSize, ItemSize), (sprite.Width, sprite.Height)));
        for (var step = 1; step < sprites.Count; step++)
        {
            var changed = ChangedPixels(sprites[step - 1], sprites[step]);
            // A twentieth of 180 by 180 is 1620, so a step must change at least 1621 pixels to
            // count as a new look.
            Assert.True(changed > ItemSize * ItemSize / 20, $"{names[step]} differs from {names[step - 1]} in only {changed} pixels.");
        }
    }

    [Fact]
    public void No_item_card_is_painted_for_a_class_the_upgrade_table_does_not_have()
    {
        // Takes the part after the first slash as the owner, so "Upgrades/Card" gives "Card",
        // which Parts allows. Distinct reports an unknown owner once, however many pictures it
        // has.
        var strays = ContentLibrary.Catalog.Names
            .Where(name => name.StartsWith("Upgrades/", StringComparison.Ordinal))
            .Select(name => name.Split('/')[1])
            .Where(owner => !Parts.Contains(owner) && !UpgradeTable.Has(owner))
            .Distinct()
            .ToList();

        Assert.Empty(strays);
    }

    [Theory]
    [InlineData("Upgrades/Card", 220, 250)]
    [InlineData("Upgrades/Done", 90, 90)]
    [InlineData("Upgrades/Box", 150, 150)]
    public void The_card_and_its_marks_have_their_sizes(string name, int width, int height)
    {
        var sprite = ContentLibrary.Catalog.Find(name);

        Assert.NotNull(sprite);
        Assert.Equal((width, height), (sprite.Width, sprite.Height));
    }

    [Fact]
    public void The_price_tags_the_window_asks_for_are_grey_orange_and_green_in_the_middle_where_the_price_goes()
    {
        var middles = UpgradeWindowLayout.TagPictures.Select(name =>
        {
            var sprite = BuiltContent.Atlas.Find(name) ?? throw new Xunit.Sdk.XunitException($"{name} is not painted.");
            Assert.Equal((170, 64), (sprite.Width, sprite.Height));
            // Measures 50 by 16 pixels inside the tag, away from its edges. The offsets are added
            // to the region's corner because the sprite is only one part of its page.
            return MeanColour(sprite, new PixelRect(sprite.Region.X + 80, sprite.Region.Y + 24, 50, 16));
        }).ToList();

        // Relies on TagPictures listing the locked, normal and affordable tags in that order.
        var (locked, normal, affordable) = (middles[0], middles[1], middles[2]);
        // Grey means that the strongest and weakest channels lie less than 30 apart: means of 120,
        // 110 and 100 have a spread of 20 and pass.
        Assert.True(Math.Max(locked.R, Math.Max(locked.G, locked.B)) - Math.Min(locked.R, Math.Min(locked.G, locked.B)) < 30, $"The locked tag is not grey: {locked}.");
        Assert.True(normal.R > normal.G && normal.G > normal.B, $"The normal tag is not orange wood: {normal}.");
        Assert.True(affordable.G > affordable.R && affordable.G > affordable.B, $"The affordable tag is not green: {affordable}.");
    }

    /// <summary>
    /// Pairs the pixels by position, which is meaningful only for regions of equal size; the caller
    /// has checked that both are 180 by 180. A pixel counts when its four channel differences add
    /// up to more than 48, so 20, 20, 10 and 0 count but 12 in each channel does not.
    /// </summary>
    private static int ChangedPixels(Sprite before, Sprite after)
    {
        var first = PagePixels.In(BuiltContent.Atlas.Pages[before.Page], before.Region).ToList();
        var second = PagePixels.In(BuiltContent.Atlas.Pages[after.Page], after.Region).ToList();
        return first.Zip(second).Count(pair =>
            Math.Abs(pair.First.R - pair.Second.R) + Math.Abs(pair.First.G - pair.Second.G) + Math.Abs(pair.First.B - pair.Second.B) + Math.Abs(pair.First.A - pair.Second.A) > 48);
    }

    /// <summary>
    /// The area is given in page coordinates and must hold at least one pixel, since Average throws
    /// on an empty list.
    /// </summary>
    private static (double R, double G, double B) MeanColour(Sprite sprite, PixelRect area)
    {
        var pixels = PagePixels.In(BuiltContent.Atlas.Pages[sprite.Page], area).ToList();
        return (pixels.Average(p => (double)p.R), pixels.Average(p => (double)p.G), pixels.Average(p => (double)p.B));
    }
}
