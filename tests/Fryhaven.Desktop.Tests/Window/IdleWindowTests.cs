using System.Globalization;
using Fryhaven.Desktop.Tests.Harness;
using Fryhaven.Game.Scenes;
using H = Fryhaven.Game.Scenes.Level.Hud.HudLayout;
using L = Fryhaven.Game.Scenes.MainMenu.MainMenuLayout;

namespace Fryhaven.Desktop.Tests.Window;

/// <summary>
/// Where nothing moves the window stops drawing (under Xvfb there is no vsync to hold it back), and a click still
/// reaches the game at once. The events say when it falls idle ("idle N", N frames drawn so far) and wakes ("awake").
/// </summary>
public sealed class IdleWindowTests(XvfbDisplay display) : IClassFixture<XvfbDisplay>
{
    private const int StandStillMilliseconds = 2000;

    /// <summary>At most this many frames may be drawn while the menu stands still (a window event may ask for one).</summary>
    private const int StillFrames = 3;

    [WindowFact]
    public void TheMenuStandingStillDrawsAlmostNothingAndAClickWakesItAtOnce()
    {
        using var home = new TempFolder();
        using var game = GameProcess.Start(display.Name, home, "--scene", SceneNames.MainMenu, "--events", "--size", "1280x720", "--quit-after", "30");
        var opened = "dialog open " + L.ConsentName;
        game.WaitFor(opened);

        // Counted up to the notice opening: the menu may fall idle while the mouse is being moved in.
        var idleBefore = game.Lines.TakeWhile(l => l != opened).Count(IsIdle);
        var mouse = DesignMouse.Focus(display.Name, 1280, 720);
        var settled = Frames(game.WaitForCount(IsIdle, idleBefore + 1, "the menu falling idle")[^1]);

        Thread.Sleep(StandStillMilliseconds);

        var lines = game.Lines;
        var last = lines.Last(l => IsIdle(l) || l == "awake");
        Assert.True(IsIdle(last), "the menu was drawing again at the end of standing still");
        var drawn = Frames(last) - settled;
        Assert.True(drawn <= StillFrames, $"{drawn} frames were drawn while the menu stood still for {StandStillMilliseconds} ms");

        var awakeBefore = lines.Count(l => l == "awake");
        mouse.Click(L.ScreenCentre + (H.MiddleButtonOffset * 1.1f));
        game.WaitFor(l => l.StartsWith("tap ", StringComparison.Ordinal) && l.EndsWith("/" + L.ConsentName + "/" + L.AcceptName, StringComparison.Ordinal), "the click on Accept");
        game.WaitFor("dialog close " + L.ConsentName);
        Assert.True(game.Lines.Count(l => l == "awake") > awakeBefore, "the menu did not draw again after the click");
    }

    private static bool IsIdle(string line) => line.StartsWith("idle ", StringComparison.Ordinal);

    private static int Frames(string idleLine) => int.Parse(idleLine["idle ".Length..], CultureInfo.InvariantCulture);
}
