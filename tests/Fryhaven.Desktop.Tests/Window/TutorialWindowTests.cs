using System.Numerics;
using Fryhaven.Desktop.Tests.Harness;
using Fryhaven.Game.Scenes;
using L = Fryhaven.Game.Scenes.Table1.Table1Layout;
using T = Fryhaven.Game.Scenes.Level.Tutorial.TutorialLayout;

namespace Fryhaven.Desktop.Tests.Window;

/// <summary>Level 1 on a fresh save in the real window: the first customer's order brings the speech bar and the hand on the steaks.</summary>
public sealed class TutorialWindowTests(XvfbDisplay display) : IClassFixture<XvfbDisplay>
{
    [WindowFact]
    public void LevelOneOnAFreshSaveShowsTheHandOnTheSteaksAndTheSpeechBar()
    {
        using var home = new TempFolder();
        var shot = home.Combine("tutorial.png");
        using var game = GameProcess.Start(display.Name, home, "--level", "1", "--sub", "1", "--events", "--size", "1280x720", "--screenshot", shot, "--after", "6", "--quit-after", "6.5");
        game.WaitFor("scene " + SceneNames.Table1.Replace(' ', '_'));
        game.WaitFor("tutorial Tap_on_steak.", TimeSpan.FromSeconds(20));
        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("screenshot " + shot, game.Lines);

        var png = Png.Load(shot);
        var fit = Fitted.In(1280, 720);

        // The glove is white just below and right of its fingertip, which rests on the steaks.
        var glove = fit.ToWindow(L.SteakPosition - T.Fingertip + new Vector2(-10, 0));
        var (r, g, b) = png.At(glove.Item1, glove.Item2);
        Assert.True(r > 200 && g > 200 && b > 200, $"the glove is {(r, g, b)}");

        // The speech bar's card is cream right of the chef's portrait, on the half of the counter clear of the customer.
        var cards = T.BarPositions[3..].Select(place => fit.ToWindow(place + new Vector2(340, -40))).Select(p => png.At(p.Item1, p.Item2)).ToList();
        Assert.Contains(cards, c => c.R > 220 && c.G > 200 && c.B > 160 && c.R >= c.B);
    }
}
