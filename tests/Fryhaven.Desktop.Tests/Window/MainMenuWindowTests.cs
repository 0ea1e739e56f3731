using System.Numerics;
using Fryhaven.Desktop.Tests.Harness;
using Fryhaven.Engine.Services;
using Fryhaven.Game.Scenes;
using Fryhaven.Platform.Saving;
using H = Fryhaven.Game.Scenes.Level.Hud.HudLayout;
using L = Fryhaven.Game.Scenes.MainMenu.MainMenuLayout;

namespace Fryhaven.Desktop.Tests.Window;

/// <summary>The main menu in the real window: the privacy notice of the first start, accepted with a click, and the play button after it.</summary>
public sealed class MainMenuWindowTests(XvfbDisplay display) : IClassFixture<XvfbDisplay>
{
    [WindowFact]
    public void TheFirstStartShowsThePrivacyNoticeAndOnceItIsAcceptedThePlayButtonAppears()
    {
        using var home = new TempFolder();
        var shot = home.Combine("menu.png");
        using var game = GameProcess.Start(display.Name, home, "--scene", SceneNames.MainMenu, "--events", "--size", "1280x720", "--screenshot", shot, "--after", "9", "--quit-after", "10");
        game.WaitFor("scene " + SceneNames.MainMenu.Replace(' ', '_'));
        game.WaitFor("ready");
        game.WaitFor("dialog open " + L.ConsentName);
        var mouse = DesignMouse.Focus(display.Name, 1280, 720);

        // Nothing under the notice can be reached: not the settings button, not where the play button will be.
        mouse.Click(L.SettingsPosition);
        game.WaitFor(l => l.StartsWith("tap ", StringComparison.Ordinal) && l.EndsWith(" " + L.ConsentRootName + "/" + L.ConsentName + "Backdrop", StringComparison.Ordinal), "the tap on the notice's backdrop");
        Thread.Sleep(700);

        // The notice stands at 1.1 times its size once it has popped up.
        mouse.Click(L.ScreenCentre + (H.MiddleButtonOffset * 1.1f));
        game.WaitFor(l => l.StartsWith("tap ", StringComparison.Ordinal) && l.EndsWith("/" + L.ConsentName + "/" + L.AcceptName, StringComparison.Ordinal), "the click on Accept");
        game.WaitFor("dialog close " + L.ConsentName);
        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("screenshot " + shot, game.Lines);

        // The play button's green face, left of its white triangle.
        var (x, y) = mouse.Fit.ToWindow(L.PlayPosition + new Vector2(-100, 0));
        var (r, g, b) = Png.Load(shot).At(x, y);
        Assert.True(g > r + 40 && g > b + 40, $"the play button is {(r, g, b)}");

        using var store = SqliteSettingsStore.Open(home.Combine("data"), new MemoryLog());
        Assert.Equal(1, store.GetInt("HasAgreedWithPrivacy"));
    }
}
