/*
 * Opens the level map directly on a seeded save and checks what the player is shown there. Each
 * test fixes the screenshot and quit times when it starts the game, so its clicks have to fit in
 * between, and reads the labels after the game has exited, when the list of events is complete.
 * Drawn returns the whole history of a label and not just its last text, so a wrong value in an
 * early frame fails too. Where words are not enough, pixels of the screenshot are checked at
 * design positions converted by the mouse's Fit.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Fryhaven.Desktop.Tests.Harness;
using Fryhaven.Game.Scenes;
using H = Fryhaven.Game.Scenes.Level.Hud.HudLayout;
using T = Fryhaven.Game.Scenes.LevelsUpgrades.MapScreenLayout;
using U = Fryhaven.Game.Scenes.LevelsUpgrades.UpgradeWindowLayout;

namespace Fryhaven.Desktop.Tests.Window;

/// <summary>
/// The level map in the real window: the top bar's key count after a win, the energy countdown, the target screen's
/// sentence and help, the information dialog's lone button, and the upgrade dialog when coins are short.
/// </summary>
public sealed partial class MapScreenWindowTests(XvfbDisplay display) : IClassFixture<XvfbDisplay>
{
    /// <summary>
    /// The middle of a 1920 by 1080 design screen, from which the dialogs' buttons and icons are
    /// offset.
    /// </summary>
    private static readonly Vector2 Centre = new(960, 540);
    private static readonly string Map = "scene " + SceneNames.LevelsUpgrades.Replace(' ', '_');

    /// <summary>
    /// Four levels done and the key just won make five. The label's whole history must be that
    /// single "5", so a first frame showing "4" and then a correction would fail.
    /// </summary>
    [WindowFact]
    public void BackFromAWinTheTopBarShowsTheLevelsKeyFromItsFirstFrame()
    {
        using var home = new TempFolder();
        SeededSave.Progressed(home, levelsDone: 4, store =>
        {
            // Level 5 has just been won: the result screen marked its key, which the map counts.
            store.SetInt("LevelNumber", 5);
            store.SetInt("GotKeyOfLevel5", 1);
        });

        var shot = home.Combine("keys.png");
        using var game = GameProcess.Start(display.Name, home, "--scene", SceneNames.LevelsUpgrades, "--events", "--size", "1280x720", "--screenshot", shot, "--after", "5", "--quit-after", "5.5");
        game.WaitFor(Map);
        Assert.Equal(0, game.WaitForExit());

        var drawn = Drawn(game, "Screen/TopBar/KeysBar/KeysText");
        Assert.Equal(["5"], drawn);
        Assert.True(File.Exists(shot));
    }

    [WindowFact]
    public void TheEnergyCountdownReadsMinutesAndTwoDigitSeconds()
    {
        using var home = new TempFolder();
        SeededSave.Progressed(home, levelsDone: 2, store =>
        {
            store.SetInt("firstTimeGiveAssets", 1);
            // With 4 energy a refill is still due, so the countdown is drawn.
            store.SetInt("TotalEnergyOfTheGame", 4);
        });

        var shot = home.Combine("energy.png");
        using var game = GameProcess.Start(display.Name, home, "--scene", SceneNames.LevelsUpgrades, "--events", "--size", "1280x720", "--screenshot", shot, "--after", "4.5", "--quit-after", "5");
        Assert.Equal(0, game.WaitForExit());

        var shown = Drawn(game, "Screen/TopBar/EnergyBar/RefillTimer");
        Assert.True(shown.Count >= 3, string.Join(" | ", shown));
        // The history must begin with the full half hour and go on to the very next second, with
        // no other text between them.
        Assert.Equal("Time to Refill: 30:00", shown[0]);
        Assert.Equal("Time to Refill: 29:59", shown[1]);
        Assert.All(shown, s => Assert.Matches(TwoDigitSeconds(), s));
    }

    [WindowFact]
    public void TheTargetScreensHelpOpensAsItsOwnPanelInFrontAndClosesAgain()
    {
        using var home = new TempFolder();
        // The helper is handed over as the step that writes to the store before the game starts.
        SeededSave.Progressed(home, levelsDone: 3, QuietUpgradePrompt);

        var shot = home.Combine("help.png");
        // The help must be open before the picture at 7 and closed again before the game quits at
        // 9, so longer waits below need later times here.
        using var game = GameProcess.Start(display.Name, home, "--scene", SceneNames.LevelsUpgrades, "--events", "--size", "1280x720", "--screenshot", shot, "--after", "7", "--quit-after", "9");
        game.WaitFor("ready");
        var mouse = DesignMouse.Focus(display.Name, 1280, 720);
        // The stone's position is worked out for a map resting on level 4, so the map is given
        // time to come to rest before the click.
        Thread.Sleep(2500);
        mouse.Click(MapPoints.Stone(4, restingOn: 4));
        game.WaitFor("dialog open " + T.TargetName);
        Thread.Sleep(900);
        mouse.Click(Centre + T.HelpOffset);
        game.WaitFor("dialog open " + T.HelpName);
        // The help may be closed only after the picture is taken, or the pixel checks below would
        // see the target screen without it.
        game.WaitFor("screenshot " + shot, TimeSpan.FromSeconds(15));
        mouse.Click(Centre + H.MiddleButtonOffset);
        game.WaitFor("dialog close " + T.HelpName);
        Assert.Equal(0, game.WaitForExit());

        // The sentence of a level without a side target ends in a full stop.
        Assert.Equal(["Serve 9 dishes in 100 seconds."], Drawn(game, "Dialogs/TargetScreenBackdrop/TargetScreen/Notification"));
        Assert.Equal([T.HelpText], Drawn(game, "Dialogs/" + T.HelpName + "Backdrop/" + T.HelpName + "/Body"));
        // Closing the help must leave the target screen behind it open, and this holds over the
        // whole run.
        Assert.DoesNotContain("dialog close " + T.TargetName, game.Lines);

        // The help's panel stands over the target screen's icons: the main target's green frame does not show through.
        var png = Png.Load(shot);
        var (x, y) = mouse.Fit.ToWindow(Centre + T.TargetIconOffset);
        Assert.False(Colors.IsGreen(png.At(x, y)), $"the main target's frame shows through the help at {png.At(x, y)}");
        // A point at (660, 640) in the design, where the help's panel should show its plain cream.
        var (cx, cy) = mouse.Fit.ToWindow(Centre + new Vector2(-300, 100));
        Assert.True(Colors.IsCream(png.At(cx, cy)), $"the help's panel is {png.At(cx, cy)}");
    }

    [WindowFact]
    public void TheInformationDialogsLoneOkIsClickedAtTheDialogsMiddle()
    {
        using var home = new TempFolder();
        SeededSave.Progressed(home, levelsDone: 3);

        var shot = home.Combine("info.png");
        using var game = GameProcess.Start(display.Name, home, "--scene", SceneNames.LevelsUpgrades, "--events", "--size", "1280x720", "--screenshot", shot, "--after", "6", "--quit-after", "8");
        game.WaitFor("ready");
        var mouse = DesignMouse.Focus(display.Name, 1280, 720);
        Thread.Sleep(2500);
        mouse.Click(T.CupCakeMakerPosition);
        game.WaitFor("dialog open Info");
        game.WaitFor("screenshot " + shot, TimeSpan.FromSeconds(15));
        mouse.Click(Centre + H.MiddleButtonOffset);
        // The path of the tap ends in the button itself, which shows that OK took the click and
        // not the backdrop or the panel.
        game.WaitFor(l => l.StartsWith("tap ", StringComparison.Ordinal) && l.EndsWith("/Info/Ok", StringComparison.Ordinal), "the click on OK");
        game.WaitFor("dialog close Info");
        Assert.Equal(0, game.WaitForExit());

        Assert.Equal(["Oops!"], Drawn(game, "Dialogs/InfoBackdrop/Info/Title"));
        var png = Png.Load(shot);
        // Three points spread over 240 design units: a button standing off the middle would leave
        // one of the outer points without green.
        foreach (var dx in new[] { -120, 0, 120 })
        {
            var (x, y) = mouse.Fit.ToWindow(Centre + H.MiddleButtonOffset + new Vector2(dx, 30));
            Assert.True(Colors.IsGreen(png.At(x, y)), $"the OK button is {png.At(x, y)} at {dx} from the middle");
        }
    }

    [WindowFact]
    public void TheUpgradeDialogShortOfCoinsShowsEachValueInItsOwnPlace()
    {
        using var home = new TempFolder();
        SeededSave.Progressed(home, levelsDone: 3, store =>
        {
            // The prompt is silenced first and the coins are set on top, well short of the price
            // of 450.
            QuietUpgradePrompt(store);
            store.SetInt("TotalCoins", 100);
        });

        var shot = home.Combine("short.png");
        // No click follows the upgrade item's dialog, so it is still open when the picture is
        // taken at 10.
        using var game = GameProcess.Start(display.Name, home, "--scene", SceneNames.LevelsUpgrades, "--events", "--size", "1280x720", "--screenshot", shot, "--after", "10", "--quit-after", "10.5");
        game.WaitFor("ready");
        var mouse = DesignMouse.Focus(display.Name, 1280, 720);
        Thread.Sleep(2500);
        mouse.Click(MapPoints.Stone(4, restingOn: 4));
        game.WaitFor("dialog open " + T.TargetName);
        Thread.Sleep(900);
        mouse.Click(Centre + T.UpgradeOffset);
        game.WaitFor("dialog open UpgradeWindow1");
        Thread.Sleep(900);
        // The zero cancels the vertical part of the step, so the click moves two cards along the
        // row from the first one.
        mouse.Click(Centre + U.FirstCard + (U.CardStep * new Vector2(PlatesCard, 0)));
        game.WaitFor("dialog open UpgradeItemDialogue");
        Assert.Equal(0, game.WaitForExit());

        const string Dialog = "Dialogs/UpgradeItemDialogueBackdrop/UpgradeItemDialogue/";
        // Joins the label's whole history, so a value that changed on the way would read "1 | 2"
        // and fail the comparison.
        string Said(string part) => string.Join(" | ", Drawn(game, Dialog + part));
        Assert.Equal(("Count", "1", "2"), (Said("Quantity/Caption"), Said("Quantity/FromText"), Said("Quantity/ToText")));
        Assert.Equal(("You have", "100", "/450"), (Said("Short/HaveCaption"), Said("Short/Have"), Said("Short/OfPrice")));
        // The player pays the 100 coins at hand, and 30 gems stand in for the missing 350.
        Assert.Equal(("Or pay", "100", "30"), (Said("Short/PayCaption"), Said("Short/PayCoins"), Said("Short/PayGems")));
        Assert.Equal("450", Said("Buy/Price"));

        // The count row shows plates, not coins: white porcelain with a red rim, no gold.
        var png = Png.Load(shot);
        foreach (var end in new[] { U.RowFromOffset, U.RowToOffset })
        {
            // Samples 41 points, from 20 design units left of the icon's centre to 20 right of it,
            // so the line crosses the rim.
            var pixels = Enumerable.Range(-20, 41).Select(d => mouse.Fit.ToWindow(Centre + U.QuantityRowOffset + end + new Vector2(d, 0)))
                .Select(p => png.At(p.X, p.Y)).ToList();
            // A gold pixel such as (230, 180, 40) is caught here, and it cannot pass for the rim
            // below, where red must lead green by more than 80.
            Assert.DoesNotContain(pixels, c => c.R > 200 && c.G > 150 && c.B < 90);
            Assert.Contains(pixels, c => c.R > c.G + 80 && c.R > c.B + 80);
        }
    }

    /// <summary>
    /// Counted from zero, so this is the third card.
    /// </summary>
    private const int PlatesCard = 2;

    /// <summary>The upgrade lesson has been seen, so the chef does not speak over the target screen.</summary>
    private static void QuietUpgradePrompt(Fryhaven.Engine.Services.ISettingsStore store)
    {
        store.SetInt("isUpgradeClickedTutorialPlayed", 1);
        // The level number is part of the key, so this covers level 4 alone; a test that clicks
        // another stone needs that level's entry.
        store.SetInt("isThisLEvelUpgradeClicked4", 1);
    }

    /// <summary>The texts a label was drawn with, in order.</summary>
    private static List<string> Drawn(GameProcess game, string path)
    {
        // The space after the path keeps longer names out: "Short/Have" does not pick up the texts
        // of "Short/HaveCaption".
        var prefix = "text " + path + " ";
        return [.. game.Lines.Where(l => l.StartsWith(prefix, StringComparison.Ordinal)).Select(l => l[prefix.Length..])];
    }

    /// <summary>
    /// "29:05" matches, while "29:5" and "29:60" do not; the minutes may have any number of digits.
    /// </summary>
    [GeneratedRegex(@"^Time to Refill: \d+:[0-5]\d$")]
    private static partial Regex TwoDigitSeconds();
}
