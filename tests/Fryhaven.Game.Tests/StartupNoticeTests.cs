/*
 * Starts the demo scene with and without a pending notice and checks what the player can reach.
 * The NoticeBoard carries the message and a callback, which here counts acknowledgements. The
 * demo's tap counter shows whether a tap got past the dialog.
 */
using Fryhaven.Engine.Services;
using Fryhaven.Game.Scenes;
using Fryhaven.Game.Ui;
using Fryhaven.Headless;

namespace Fryhaven.Game.Tests;

public sealed class StartupNoticeTests
{
    private const string Restored = "Your progress could not be read, so the last saved copy was restored.";

    [Fact]
    public void A_pending_notice_is_shown_over_the_first_screen_until_the_player_closes_it_once()
    {
        var acknowledged = 0;
        var game = HeadlessGame.Start(SceneNames.Demo, new HeadlessOptions { Notices = new NoticeBoard(Restored, () => acknowledged++) });

        Assert.True(game.Find(NoticeLayout.DialogName).ActiveInHierarchy);
        Assert.Equal(Restored, game.Text(NoticeLayout.MessageName));
        Assert.Contains("dialog open " + NoticeLayout.DialogName, game.Events.Lines);

        Assert.Equal(NoticeLayout.BackdropName, game.TapAt(DemoLayout.CoinPositions[0]).Object!.Name);
        // The demo button lies beneath the notice's OK button, so this tap already presses OK. The
        // tap below is then a second one, and the count of 1 shows that it acknowledges nothing
        // more.
        Assert.Equal(NoticeLayout.OkName, game.Tap(DemoLayout.ButtonName).Object!.Name);
        Assert.Equal("Taps: 0", game.Text(DemoLayout.CounterName));

        game.Tap(NoticeLayout.OkName);
        game.Advance(0.5);
        Assert.False(game.Find(NoticeLayout.BackdropName).ActiveInHierarchy);
        Assert.Equal(1, acknowledged);
        Assert.Contains("dialog close " + NoticeLayout.DialogName, game.Events.Lines);

        // The same button now gets the tap, so the closed notice no longer blocks the scene.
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
}
