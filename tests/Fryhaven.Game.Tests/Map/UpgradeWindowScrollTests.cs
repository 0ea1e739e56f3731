/*
 * Opens the upgrade windows on a map with 85 levels done and turns the mouse wheel over them. One
 * case compares the card list's position, its arrow buttons and the map's scroll value before and
 * after, then closes and reopens the window to see the list back at its top. The other taps a
 * point on a card that has been scrolled out of the visible area and expects no dialog.
 */
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Ui;
using Fryhaven.Headless;
using Fryhaven.TestSupport.Map;
using C = Fryhaven.Game.Data.GameConstants;
using U = Fryhaven.Game.Scenes.LevelsUpgrades.UpgradeWindowLayout;

namespace Fryhaven.Game.Tests.Map;

/// <summary>The upgrade windows' card lists on the real map: the wheel moves the open window's list, never the map under it.</summary>
public sealed class UpgradeWindowScrollTests
{
    /// <summary>The map glides to the last level done as it opens; it has long stopped after this.</summary>
    private const double MapSettles = 4;

    public static TheoryData<int, int, bool> Windows => new()
    {
        // table, cards, whether the list scrolls
        { 0, 9, false },
        { 1, 15, true },
        { 3, 15, true },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_window_with_a_third_row_scrolls_it_into_view_and_stops_there(int table, int cards, bool scrolls)
    {
        var map = MapScreen.Open(s => s.SetInt(C.levelNumber, 85));
        map.Advance(MapSettles);
        // Read once the map has stopped gliding; otherwise its own movement would look as if the
        // wheel had reached it.
        var mapBar = map.Levels.scrollValueBar!.Value;
        map.Ui.clickOnUpgradeButton(table);
        map.Advance(MapScreen.PopSeconds);
        var window = map.Ui.upgradeWindows[table]!.Owner;
        var list = window.RequireComponent<ScrollingList>();
        var content = list.content!;
        Assert.Equal(cards, content.Children.Count);
        var top = content.LocalPosition.Y;

        map.Game.Scroll(3);
        map.Advance(1);

        var moved = top - content.LocalPosition.Y;
        // Three wheel steps go further than the list can, so it must stop at its full range. A
        // window with 9 cards has nothing to scroll and stays at 0. The last argument is a
        // tolerance of half a unit.
        Assert.Equal(scrolls ? list.Range : 0, moved, 0.5f);
        Assert.Equal(mapBar, map.Levels.scrollValueBar!.Value);
        Assert.Equal((scrolls, false), (list.upButton!.ActiveSelf, list.downButton!.ActiveSelf));
        if (scrolls)
        {
            // At most one row of cards is hidden, so the range lies between 1 and the height of
            // one card step.
            Assert.InRange(list.Range, 1, U.CardStep.Y);
        }

        map.Ui.clickOnCrossButtonOfDialogue(map.Ui.upgradeWindows[table]!);
        map.Advance(MapScreen.PopSeconds);
        map.Ui.clickOnUpgradeButton(table);
        map.Advance(MapScreen.PopSeconds);
        Assert.Equal(top, content.LocalPosition.Y);
        Assert.Equal((false, scrolls), (list.upButton.ActiveSelf, list.downButton.ActiveSelf));
    }

    [Fact]
    public void A_card_scrolled_up_behind_the_title_takes_no_tap_there()
    {
        var map = MapScreen.Open(s => s.SetInt(C.levelNumber, 85));
        map.Ui.clickOnUpgradeButton(3);
        map.Advance(MapScreen.PopSeconds);
        var list = map.Ui.upgradeWindows[3]!.Owner.RequireComponent<ScrollingList>();
        var first = list.content!.Children[0];
        map.Game.Scroll(1);
        map.Advance(1);

        var clip = ClipArea.Of(first)!.Value;
        // A point 20 units below the card's upper edge: the centre, less half the scaled height,
        // plus 20. Y grows downwards here.
        var cardTop = HeadlessGame.CentreOf(first).Y - (U.CardSize.Y * U.CardScale / 2) + 20;
        // Guards the case itself: if the point were inside the visible area, the tap would no
        // longer test clipping.
        Assert.True(cardTop < clip.Top, "the first card should reach above the list's top once scrolled");
        map.Game.TapAt(new(HeadlessGame.CentreOf(first).X, cardTop));
        map.Advance(MapScreen.PopSeconds);

        Assert.False(map.Ui.upgradeItemDialogue!.IsOpen);
    }
}
