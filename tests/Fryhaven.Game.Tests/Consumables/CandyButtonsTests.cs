/*
 * Checks when the cupcake and candy buttons appear, what their badges show and when their first
 * hints play, as decided by the number of completed levels given to TreatsKitchen.Start. Each test
 * starts a kitchen, lets time run where it matters and reads the scene, the stored settings or the
 * recorded hints. Where something may happen only once, a second kitchen is started on the
 * settings of the first, so that whatever the first run stored is carried over.
 */
using Fryhaven.TestSupport.Consumables;
using Fryhaven.TestSupport.Kitchen;
using C = Fryhaven.Game.Data.GameConstants;
using Candy = Fryhaven.Game.Consumables.Candies.Candy;
using CupCakes = Fryhaven.Game.Consumables.Candies.CupCakes;

namespace Fryhaven.Game.Tests.Consumables;

public sealed class CandyButtonsTests
{
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(11, false, false)]
    [InlineData(12, true, false)]
    [InlineData(15, true, false)]
    [InlineData(16, true, true)]
    [InlineData(40, true, true)]
    public void The_cupcakes_show_after_level_11_and_the_candies_after_level_15_each_with_its_slot(int completed, bool cupCakes, bool candies)
    {
        var k = TreatsKitchen.Start(new TestLevel(), completed);
        k.Game.Frame();

        Assert.Equal(cupCakes, k.Game.Find(TreatsKitchen.CupCakesPath).ActiveInHierarchy);
        Assert.Equal(cupCakes, k.Game.Find(TreatsKitchen.CupCakesPath + "Slot").ActiveInHierarchy);
        Assert.Equal(candies, k.Game.Find(TreatsKitchen.CandyPath).ActiveInHierarchy);
        Assert.Equal(candies, k.Game.Find(TreatsKitchen.CandyPath + "Slot").ActiveInHierarchy);
    }

    [Fact]
    public void The_badges_show_the_stocks_and_the_first_level_after_15_gives_five_candies_once()
    {
        var k = TreatsKitchen.Start(new TestLevel(), 16, s =>
        {
            s.SetInt(C.totalCupCakes, 4);
            s.SetInt(C.totalCandies, 2);
        });
        // The cupcakes keep their stock of 4, while the candies read 2 + 5 = 7: the gift is
        // already added, and its flag stored, when Start returns.
        Assert.Equal("4", k.CupCakes.numberText!.Text);
        Assert.Equal("7", k.Candy.numberText!.Text);
        Assert.Equal(1, k.Settings.GetInt(C.isDefaultCandiesGiven, 0));

        // With the flag carried over in the settings, a start one level later adds nothing; a
        // repeated gift would show 12.
        var again = TreatsKitchen.Start(new TestLevel(), 17, settings: k.Settings);
        Assert.Equal("7", again.Candy.numberText!.Text);
    }

    /// <summary>
    /// Completed levels, whether the cupcake hint was already done, then the expected hint text,
    /// object number and delay. A null text means that no hint may come.
    /// </summary>
    public static TheoryData<int, bool, string?, int, double> Hints => new()
    {
        { 12, false, CupCakes.tutorialText, CupCakes.tutorialObjectNumber, CupCakes.tutorialDelaySeconds },
        { 13, false, null, 0, 0 },
        { 16, true, Candy.tutorialText, Candy.tutorialObjectNumber, Candy.tutorialDelaySeconds },
        { 16, false, Candy.tutorialText, Candy.tutorialObjectNumber, Candy.tutorialDelaySeconds },
        { 17, true, null, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Hints))]
    public void The_first_showing_hints_only_at_levels_12_and_16_and_only_after_its_delay(int completed, bool cupCakeHintDone, string? text, int objectNumber, double delay)
    {
        var k = TreatsKitchen.Start(new TestLevel { CustomerTime = 200 }, completed, s => s.SetInt(C.isTutorialPlayedForCupcakeUse, cupCakeHintDone ? 1 : 0));
        // The flag reads 1 in the rows that stored 0 too, and before any hint has shown, so it
        // marks the start of the level and not the showing of the hint.
        Assert.Equal(1, k.Settings.GetInt(C.isTutorialPlayedForCupcakeUse, 0));

        if (text is null)
        {
            k.RunTo(40);
            Assert.Empty(k.Tutorial.Hints);
            return;
        }

        // Looking 0.1 s before and 0.1 s after the delay pins the moment the hint comes.
        k.RunTo(delay - 0.1);
        Assert.Empty(k.Tutorial.Hints);
        k.RunTo(delay + 0.1);
        var hint = Assert.Single(k.Tutorial.Hints);
        Assert.Equal((text, objectNumber), (hint.Text, hint.ObjectNumber));

        // The same number of completed levels again, on the settings the first showing left
        // behind, must stay without a hint for 40 s.
        var later = TreatsKitchen.Start(new TestLevel { CustomerTime = 200 }, completed, settings: k.Settings);
        later.RunTo(40);
        Assert.Empty(later.Tutorial.Hints);
    }
}
