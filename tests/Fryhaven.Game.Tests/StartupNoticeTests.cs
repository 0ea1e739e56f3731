/*
 * Feeds a NoticeBoard, either handed over at the start or posted to later, and follows its
 * messages through the notice dialog on the demo scene and in a level. A board takes its first
 * message together with a callback that runs when the player closes it; later ones come through
 * Post and wait their turn. The tests read the dialog's text, what a tap really hits and the
 * "dialog open" and "dialog close" lines of the event log.
 */
using Fryhaven.Engine.Services;
using Fryhaven.Game.Scenes;
using Fryhaven.Game.Scenes.Level;
using Fryhaven.Game.Ui;
using Fryhaven.Headless;
using Fryhaven.TestSupport.Level;

namespace Fryhaven.Game.Tests;

public sealed class StartupNoticeTests
{
    private const string Restored = "Your progress could not be read, so the last saved copy was restored.";
    private const string NotSaved = "Your progress could not be saved: the disk that holds /data is full. The game goes on, and saves it as soon as it can.";

    [Fact]
    public void A_pending_notice_is_shown_over_the_first_screen_until_the_player_closes_it_once()
    {
        var acknowledged = 0;
        var game = HeadlessGame.Start(SceneNames.Demo, new HeadlessOptions { Notices = new NoticeBoard(Restored, () => acknowledged++) });

        // No time has been advanced yet, so the notice must be up from the very start of the
        // scene.
        Assert.True(game.Find(NoticeLayout.DialogName).ActiveInHierarchy);
        Assert.Equal(Restored, game.Text(NoticeLayout.MessageName));
        Assert.Contains("dialog open " + NoticeLayout.DialogName, game.Events.Lines);

        // A tap where a coin lies must end on the backdrop, which keeps it from the scene beneath.
        Assert.Equal(NoticeLayout.BackdropName, game.TapAt(DemoLayout.CoinPositions[0]).Object!.Name);
        // The OK button covers the demo button, so this tap already presses OK. The tap by name
        // further down is a second press while the dialog is closing, and the count of one shows
        // that it is not acknowledged again.
        Assert.Equal(NoticeLayout.OkName, game.Tap(DemoLayout.ButtonName).Object!.Name);
        Assert.Equal("Taps: 0", game.Text(DemoLayout.CounterName));

        game.Tap(NoticeLayout.OkName);
        game.Advance(0.5);
        Assert.False(game.Find(NoticeLayout.BackdropName).ActiveInHierarchy);
        Assert.Equal(1, acknowledged);
        Assert.Contains("dialog close " + NoticeLayout.DialogName, game.Events.Lines);

        game.Tap(DemoLayout.ButtonName);
        Assert.Equal("Taps: 1", game.Text(DemoLayout.CounterName));
    }

    [Fact]
    public void Without_a_notice_no_dialog_shows()
    {
        var game = HeadlessGame.Start(SceneNames.Demo);
        Assert.False(game.Find(NoticeLayout.BackdropName).ActiveInHierarchy);
        Assert.DoesNotContain(game.Events.Lines, l => l.StartsWith("dialog open", StringComparison.Ordinal));
    }

    [Fact]
    public void Notices_that_come_while_a_screen_is_up_show_one_after_another_and_each_only_once()
    {
        var acknowledged = 0;
        var notices = new NoticeBoard(Restored, () => acknowledged++);
        var game = HeadlessGame.Start(SceneNames.Demo, new HeadlessOptions { Notices = notices });

        // The same text posted twice must be shown once: with the restored notice that makes two
        // openings in the log at the end, not three.
        notices.Post(NotSaved);
        notices.Post(NotSaved);
        game.Advance(1);
        // A newly posted notice must not replace the one the player is still reading.
        Assert.Equal(Restored, game.Text(NoticeLayout.MessageName));

        game.Tap(NoticeLayout.OkName);
        game.Advance(1);
        Assert.Equal(1, acknowledged);
        Assert.True(game.Find(NoticeLayout.DialogName).ActiveInHierarchy);
        Assert.Equal(NotSaved, game.Text(NoticeLayout.MessageName));

        game.Tap(NoticeLayout.OkName);
        game.Advance(1);
        Assert.False(game.Find(NoticeLayout.BackdropName).ActiveInHierarchy);
        Assert.Null(notices.Pending);
        Assert.Equal(2, game.Events.Lines.Count(l => l == "dialog open " + NoticeLayout.DialogName));
    }

    // The disk fills up while the player cooks: the kitchen is not interrupted, and the notice comes over the result.
    [Fact]
    public void A_notice_that_comes_during_a_level_waits_for_its_result_and_then_shows_over_it()
    {
        var level = Table1Level.Start(2);
        var player = new Table1Player(level);
        // Posting only once a customer is waiting makes sure that the notice arrives in the middle
        // of play.
        level.AdvanceUntil(() => level.Waiting.Any(), 30);
        level.Game.World.Services.Notices.Post(NotSaved);

        // Each turn checks, serves and advances one second until every customer is accounted for;
        // the limit of 600 turns keeps a level that gets stuck from running for ever.
        for (var second = 0; second < 600 && level.Table.customersInOut < level.Table.totalCustomersOfLevel; second++)
        {
            Assert.False(level.IsShown(LevelSceneLayout.NoticesName + "/" + NoticeLayout.BackdropName), $"the notice interrupted the level at {second} s");
            player.ServeEveryoneWaiting();
            level.Advance(1);
        }

        // The result is logged some time after the last customer, so the test waits for the line
        // itself and then gives the screens a second.
        level.AdvanceUntil(() => level.Game.Events.Lines.Any(l => l.StartsWith("result won ", StringComparison.Ordinal)), 10);
        level.Advance(1);
        Assert.True(level.IsShown("Results/LevelComplete"));
        Assert.True(level.IsShown(LevelSceneLayout.NoticesName + "/" + NoticeLayout.BackdropName + "/" + NoticeLayout.DialogName));
        Assert.Equal(NotSaved, level.Game.Text(NoticeLayout.MessageName));

        level.Tap(LevelSceneLayout.NoticesName + "/" + NoticeLayout.BackdropName + "/" + NoticeLayout.DialogName + "/" + NoticeLayout.OkName);
        level.Advance(1);
        Assert.False(level.IsShown(LevelSceneLayout.NoticesName + "/" + NoticeLayout.BackdropName));
        // Closing the notice must uncover the result and not close it too.
        Assert.True(level.IsShown("Results/LevelComplete"));
        Assert.Single(level.Game.Events.Lines, l => l == "dialog open " + NoticeLayout.DialogName);
    }
}
