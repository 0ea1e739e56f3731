/*
 * Opens the map on a prepared save and checks what its target screen, help panel, notices and
 * loads do. The target screen is filled from the economy's ChosenLevel, which a test sets directly
 * or the map sets up itself from a stored replay request. That request and the level-eighty notice
 * live in the save, so some tests reopen the map on the same store to see what is remembered.
 * Dialogs take PopSeconds to open or close, and the clock is moved on by that much before most
 * checks.
 */
using System.Numerics;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Ui;
using Fryhaven.Headless;
using Fryhaven.TestSupport;
using Fryhaven.TestSupport.Map;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Tests.Map;

/// <summary>The target screen filled from the level set up, and the map's one-shot requests: reopening it, the notices.</summary>
public sealed class TargetScreenTests
{
    /// <summary>
    /// The numbers are level, sub-level from 0, coins, dishes, seconds and side target, and a 0
    /// leaves its part out of the sentence. So 17, 1, 200, 0, 90, 3 reads "LEVEL 17 - 2", 200 coins
    /// in 90 seconds and no disposing, with the timer shown. With 0 seconds the timer is hidden.
    /// </summary>
    public static TheoryData<int, int, int, int, int, int, string, string, bool> Targets => new()
    {
        { 17, 1, 200, 0, 90, 3, "LEVEL 17 - 2", "Earn 200 coins in 90 seconds, Don't DISPOSE any item!", true },
        { 9, 0, 0, 12, 0, 0, "LEVEL 9 - 1", "Serve 12 dishes.", false },
        { 30, 2, 150, 0, 120, 2, "LEVEL 30 - 3", "Earn 150 coins in 120 seconds, No Item should BURN!", true },
        { 4, 0, 0, 9, 100, 0, "LEVEL 4 - 1", "Serve 9 dishes in 100 seconds.", true },
        { 12, 0, 0, 12, 0, 2, "LEVEL 12 - 1", "Serve 12 dishes. No Item should BURN!", false },
    };

    [Theory]
    [MemberData(nameof(Targets))]
    public void The_target_screen_says_the_level_its_targets_and_its_sub_level(int level, int sub, int coins, int dishes, int time, int side, string title, string sentence, bool timed)
    {
        var map = MapScreen.Open();
        var economy = map.Economy;
        // Put in place directly, so any level can be shown on a fresh save without being unlocked.
        economy.ChosenLevel = Setups.Of(level, sub, coins: coins, dishes: dishes, time: time, side: side);

        map.Ui.showTargetScreen();
        map.Advance(MapScreen.PopSeconds);

        var ui = map.Ui;
        Assert.Equal(title, ui.textForLevelNumber!.Text);
        Assert.Equal(sentence, ui.notificationText!.Text);
        // One star is lit for each sub-level up to the current one, while the bar between them
        // fills by halves: sub-levels 0, 1 and 2 give 1, 2 and 3 stars and a bar at 0, 0.5 and 1.
        Assert.Equal(sub + 1, ui.levelCounterStars.Count(s => s.Children[0].ActiveSelf));
        Assert.Equal(sub * 0.5f, ui.fillerOfLevelCounter!.FillAmount, 3);
        Assert.Equal(timed, ui.timer!.Parent!.ActiveSelf);
        Assert.Equal(side > 0, ui.sideTarget!.Owner.Parent!.ActiveSelf);
        Assert.True(ui.upgradeButton!.ActiveSelf);
    }

    [Fact]
    public void The_help_opens_as_its_own_panel_in_front_of_the_target_screen_and_closes_again()
    {
        var map = MapScreen.Open();
        map.Economy.ChosenLevel = Setups.Of(4, 0, dishes: 9, time: 100);
        map.Ui.showTargetScreen();
        map.Advance(MapScreen.PopSeconds);
        var target = map.Ui.targetScreen!;
        map.Game.Tap(target.Owner.Path + "/Help");
        map.Advance(MapScreen.PopSeconds);

        // Found by its words among all labels of the scene; Single also fails if two visible
        // labels begin this way.
        var text = map.Game.Scene.Roots.SelectMany(r => r.SelfAndDescendants()).Select(o => o.GetComponent<TextLabel>())
            .Single(l => l is { Owner.ActiveInHierarchy: true } && l.Text.StartsWith("Reach the target", StringComparison.Ordinal))!;
        var help = text.Owner.GetComponentInParent<Dialog>()!;
        Assert.NotSame(target, help);
        Assert.True(help.IsOpen && target.IsOpen);

        // In front: drawn after everything of the target screen, it takes the taps meant for the target's icons.
        var drawn = map.Game.World.VisibleInDrawOrder().ToList();
        // Compares the help text with the last drawn object under the target screen, so nothing of
        // that screen may cover it.
        Assert.True(drawn.IndexOf(text.Owner) > drawn.FindLastIndex(o => o.Path.StartsWith(target.Owner.Path + "/", StringComparison.Ordinal)));
        var hit = map.Game.World.Taps.HitTest(HeadlessGame.CentreOf(map.Ui.targetImage!.Owner)).Object;
        // A tap that hits nothing becomes "-", which fails the comparison with a readable message.
        Assert.StartsWith(help.Backdrop!.Path, hit?.Path ?? "-", StringComparison.Ordinal);

        // Readable: the text's box lies on its own panel.
        var panel = Bounds(help.Owner.RequireComponent<Picture>());
        var box = Bounds(text);
        Assert.True(box.Min.X >= panel.Min.X && box.Min.Y >= panel.Min.Y && box.Max.X <= panel.Max.X && box.Max.Y <= panel.Max.Y, $"the text {box} is not on its panel {panel}");

        map.Game.Tap(help.Owner.Path + "/Ok");
        map.Advance(MapScreen.PopSeconds);
        Assert.False(help.Owner.ActiveInHierarchy);
        Assert.True(target.IsOpen);

        // Opened a second time, to show that closing leaves the panel usable.
        map.Game.Tap(target.Owner.Path + "/Help");
        map.Advance(MapScreen.PopSeconds);
        Assert.True(help.IsOpen);
    }

    /// <summary>
    /// Gives a widget's box in world units from two opposite corners. They are sorted again after
    /// the transform because a mirrored widget swaps them. The box is exact only for widgets that
    /// are not turned at an angle.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Bounds(Widget widget)
    {
        var (min, max) = widget.LocalBounds;
        var world = widget.Owner.WorldMatrix;
        var a = Vector2.Transform(min, world);
        var b = Vector2.Transform(max, world);
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    [Fact]
    public void Replay_reopens_the_level_set_up_again_from_its_stored_sub_level()
    {
        // A replay request is a flag with a level number. The stored sub-level counts from 1, so 2
        // becomes sub-level 1 in the economy and "5 - 2" on the screen.
        var map = MapScreen.Open(s =>
        {
            s.SetInt(C.levelNumber, 5);
            s.SetInt(C.shouldTargetScreenOn, 1);
            s.SetInt(C.selectedLevelNumber, 5);
            s.SetInt(C.SubLevelProgressKey(5), 2);
        });
        map.Advance(MapScreen.PopSeconds);

        Assert.True(map.IsTargetScreenOpen);
        Assert.Equal("LEVEL 5 - 2", map.Ui.textForLevelNumber!.Text);
        Assert.Equal((5, 1), (map.Economy.levelNumber, map.Economy.subLevelNumber));
        // The request is used up, so the next visit does not open the screen again.
        Assert.Equal(0, map.Store.GetInt(C.shouldTargetScreenOn));
    }

    [Fact]
    public void With_no_energy_the_reopen_request_waits_for_a_later_visit()
    {
        var map = MapScreen.Open(s =>
        {
            s.SetInt(C.totalEnergy, 0);
            s.SetInt(C.levelNumber, 2);
            s.SetInt(C.shouldTargetScreenOn, 1);
            s.SetInt(C.selectedLevelNumber, 2);
        });
        map.Advance(MapScreen.PopSeconds);
        Assert.False(map.IsTargetScreenOpen);
        // A request that energy holds back stays in the save, unlike one for an impossible level,
        // which is cleared.
        Assert.Equal(1, map.Store.GetInt(C.shouldTargetScreenOn));

        map.Store.SetInt(C.totalEnergy, 1);
        var later = map.Reopen();
        later.Advance(MapScreen.PopSeconds);
        Assert.True(later.IsTargetScreenOpen);
        Assert.Equal("LEVEL 2 - 1", later.Ui.textForLevelNumber!.Text);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    [InlineData(500)]
    public void A_reopen_request_for_no_level_it_can_set_up_is_dropped(int selected)
    {
        // The levels asked for lie below the first or far beyond the last. The flag must be
        // cleared all the same, or each visit would try again.
        var map = MapScreen.Open(s =>
        {
            s.SetInt(C.shouldTargetScreenOn, 1);
            s.SetInt(C.selectedLevelNumber, selected);
        });
        map.Advance(MapScreen.PopSeconds);

        Assert.False(map.IsTargetScreenOpen);
        Assert.Equal(0, map.Store.GetInt(C.shouldTargetScreenOn));
        Assert.Equal(0, map.Economy.levelNumber);
    }

    [Fact]
    public void The_level_eighty_notice_shows_once_in_the_life_of_the_game()
    {
        var map = MapScreen.Open(s => s.SetInt(C.levelNumber, 80));
        Assert.True(map.Ui.comingUpDialogue!.IsOpen);

        // The second map reads the same save, where the flag for the notice is already set.
        var again = map.Reopen();
        Assert.False(again.Ui.comingUpDialogue!.IsOpen);
        Assert.Equal(1, again.Store.GetInt(C.isComingDialogueShown80));
    }

    [Fact]
    public void Every_third_load_from_the_fourth_on_shows_an_interstitial()
    {
        var map = MapScreen.Open();
        var shown = new List<bool>();
        for (var load = 1; load <= 7; load++)
        {
            // The event log keeps growing, so each load is judged by whether it added a line, not
            // by the total.
            var before = map.Game.Events.Lines.Count(l => l == "interstitial");
            map.Hub.loadScene(Scenes.SceneNames.LevelsUpgrades);
            shown.Add(map.Game.Events.Lines.Count(l => l == "interstitial") > before);
            // Each load is finished before the next begins, so that all seven count. Loads 4 and 7
            // are the ones that show an interstitial.
            map.Game.AdvanceUntil(() => map.Game.World.Scenes.CurrentLoad is null, 30);
            map.Game.Frame();
        }

        Assert.Equal([false, false, false, true, false, false, true], shown);
    }

    [Fact]
    public void A_scene_this_build_does_not_have_is_explained_and_nothing_loads()
    {
        var map = MapScreen.Open();
        map.Hub.loadScene(Scenes.SceneNames.Event1);
        map.Advance(MapScreen.PopSeconds);

        Assert.True(map.IsInfoOpen);
        Assert.Equal("This place is not open yet. Come back soon!", map.InfoText);
        // The refusal comes before any loading starts: no loading screen, and the map stays the
        // current scene.
        Assert.False(map.Hub.loadingScreen!.ActiveSelf);
        Assert.Equal(Scenes.SceneNames.LevelsUpgrades, map.SceneName);
    }

    [Theory]
    [InlineData(40, true)]
    [InlineData(39, false)]
    [InlineData(41, false)]
    public void The_board_beside_level_forty_speaks_only_while_exactly_forty_levels_are_done(int done, bool speaks)
    {
        // 39 and 41 lie on either side of the one value that counts, so a test for "at least
        // forty" would fail here.
        var map = MapScreen.Open(s => s.SetInt(C.levelNumber, done));
        map.Ui.clickOnComingUpBoard();
        Assert.Equal(speaks, map.Ui.comingUpDialogue!.IsOpen);
    }

    [Fact]
    public void The_ten_keys_shortcut_is_there_only_with_the_development_tools()
    {
        var player = MapScreen.Open();
        Assert.False(player.Game.Exists("Screen/GiveKeys"));

        var developer = MapScreen.Open(options: new Headless.HeadlessOptions { DevelopmentTools = true });
        developer.Game.Tap("Screen/GiveKeys");
        // A fresh save has no keys, so the ten all come from the one tap.
        Assert.Equal(10, developer.Keys);
    }
}
