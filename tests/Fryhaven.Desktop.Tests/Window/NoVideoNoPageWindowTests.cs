/*
 * Starts the game as a separate process in a temporary home, clicks through its screens and judges
 * the run by its event lines, its exit code and the address a fake opener wrote down. The home is
 * prepared before the start; after "ready" the clicks follow, with a wait for an event line
 * between them so that the next one meets its screen. The game quits by itself through
 * --quit-after, and the final checks then read its whole output.
 */
using System.Numerics;
using Fryhaven.Desktop.Tests.Harness;
using Fryhaven.Game.Scenes;
using C = Fryhaven.Game.Data.GameConstants;
using E = Fryhaven.Game.Scenes.Energy.EnergyBarLayout;
using H = Fryhaven.Game.Scenes.Level.Hud.HudLayout;
using M = Fryhaven.Game.Scenes.MainMenu.MainMenuLayout;
using T = Fryhaven.Game.Scenes.LevelsUpgrades.MapScreenLayout;

namespace Fryhaven.Desktop.Tests.Window;

/// <summary>
/// In the real window, buttons that need a page from the config file or a rewarded video: the more-games button opens
/// the page config.json (or FRYHAVEN_MORE_GAMES) names, through the desktop's opener, or says plainly that none is set;
/// the map's energy video says there is no video.
/// </summary>
public sealed class NoVideoNoPageWindowTests(XvfbDisplay display) : IClassFixture<XvfbDisplay>
{
    private const string FilePage = "https://maker.example/from-the-file";
    private const string VariablePage = "https://maker.example/from-the-variable";
    /// <summary>
    /// Dialog buttons are placed by offsets from this point, the middle of a 1920 by 1080 design
    /// screen; in a 1280x720 window it falls on (640, 360).
    /// </summary>
    private static readonly Vector2 Centre = new(960, 540);

    /// <summary>
    /// The last row sets both sources to different pages, so it passes only if the variable wins
    /// over the file.
    /// </summary>
    public static TheoryData<string?, string?, string?> MoreGamesCases => new()
    {
        // moreGames in config.json, FRYHAVEN_MORE_GAMES, the page the opener is given (null: the menu says none is set)
        { null, null, null },
        { FilePage, null, FilePage },
        { FilePage, VariablePage, VariablePage },
    };

    [WindowTheory]
    [MemberData(nameof(MoreGamesCases))]
    public void MoreGamesOpensThePageTheConfigNamesOrSaysNoneIsSet(string? inFile, string? inVariable, string? opened)
    {
        using var home = new TempFolder();
        SeededSave.Progressed(home, levelsDone: 0);
        if (inFile is not null)
        {
            Directory.CreateDirectory(home.Combine("config/fryhaven"));
            File.WriteAllText(home.Combine("config/fryhaven/config.json"), $$"""{ "moreGames": "{{inFile}}" }""");
        }

        var openerSaw = home.Combine("opened.txt");
        // The fake opener's folder stands before the inherited PATH, so a search for xdg-open
        // finds the script first and no browser starts.
        var environment = new Dictionary<string, string?>
        {
            ["PATH"] = FakeOpener(home, openerSaw) + ":" + Environment.GetEnvironmentVariable("PATH"),
            ["FRYHAVEN_MORE_GAMES"] = inVariable,
        };
        var shot = home.Combine("more-games.png");
        using var game = GameProcess.Start(display.Name, home, environment, "--scene", SceneNames.MainMenu, "--events", "--size", "1280x720", "--screenshot", shot, "--after", "5", "--quit-after", "5.5");
        game.WaitFor("ready");
        var mouse = DesignMouse.Focus(display.Name, 1280, 720);

        Thread.Sleep(1500);
        mouse.Click(M.SettingsPosition);
        game.WaitFor(l => l.EndsWith("/" + M.SettingsButtonName, StringComparison.Ordinal), "the click on the settings button");
        Thread.Sleep(700);
        mouse.Click(M.SettingsPosition + M.FanPositions[2]);
        game.WaitFor(l => l.EndsWith("/" + M.MoreGamesName + "/" + M.ButtonName, StringComparison.Ordinal), "the click on more games");
        Assert.Equal(0, game.WaitForExit());

        var said = game.Lines.Any(l => l.StartsWith("text ", StringComparison.Ordinal) && l.EndsWith(" " + C.moreGamesNotSet, StringComparison.Ordinal));
        // Comparing two booleans checks both directions: without a page the message must appear,
        // and with one it must not. The same holds for the dialog below.
        Assert.Equal(opened is null, said);
        Assert.Equal(opened is null, game.Lines.Contains("dialog open " + M.NotOpenName));
        // A missing record counts as null, which is what the first case expects; Trim takes off
        // the newline that the script's printf adds.
        Assert.Equal(opened, File.Exists(openerSaw) ? File.ReadAllText(openerSaw).Trim() : null);
        Assert.Contains("screenshot " + shot, game.Lines);
    }

    [WindowFact]
    public void TheMapsEnergyVideoSaysThereIsNoVideoOverTheEnergyDialog()
    {
        using var home = new TempFolder();
        SeededSave.Progressed(home, levelsDone: 1, store =>
        {
            store.SetInt(C.totalEnergy, 2);
            store.SetInt(C.firstTimeGiveAssets, 1);
        });

        var shot = home.Combine("energy-video.png");
        using var game = GameProcess.Start(display.Name, home, "--scene", SceneNames.LevelsUpgrades, "--events", "--size", "1280x720", "--screenshot", shot, "--after", "6", "--quit-after", "6.5");
        game.WaitFor("ready");
        var mouse = DesignMouse.Focus(display.Name, 1280, 720);

        Thread.Sleep(2500);
        mouse.Click(T.EnergyBarPosition + E.PlusOffset);
        game.WaitFor("dialog open " + E.DialogName);
        Thread.Sleep(900);
        mouse.Click(Centre + H.RightButtonOffset);
        game.WaitFor(l => l.StartsWith("tap ", StringComparison.Ordinal) && l.EndsWith("/" + E.DialogName + "/Video", StringComparison.Ordinal), "the click on the video button");
        Assert.Equal(0, game.WaitForExit());

        Assert.Contains("dialog open Info", game.Lines);
        Assert.Contains(game.Lines, l => l.StartsWith("text ", StringComparison.Ordinal) && l.EndsWith("/Info/Body " + C.noVideoAvailable, StringComparison.Ordinal));
        // Together with the opened Info dialog, the missing close line shows that the message lies
        // over the energy dialog and does not replace it.
        Assert.DoesNotContain("dialog close " + E.DialogName, game.Lines);
    }

    /// <summary>A stand-in for xdg-open, first on the PATH, that writes down the address it is given.</summary>
    private static string FakeOpener(TempFolder home, string record)
    {
        var bin = home.Combine("bin");
        Directory.CreateDirectory(bin);
        var opener = Path.Combine(bin, "xdg-open");
        // The quotes around $1 keep the address in one piece. The record's path stands in single
        // quotes, so it must not contain one itself.
        File.WriteAllText(opener, $"#!/bin/sh\nprintf '%s\\n' \"$1\" > '{record}'\n");
        // A script without the execute bit cannot be run from the PATH, and Windows does not
        // support setting Unix modes.
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        return bin;
    }
}
