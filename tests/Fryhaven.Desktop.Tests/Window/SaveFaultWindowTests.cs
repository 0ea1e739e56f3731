/*
 * Runs the game on data folders that fail in four ways and reads the outcome from its event lines,
 * standard error, exit code, screenshot or the save itself. Each test writes its seeded save while
 * the folder still works and breaks the folder only afterwards, since the seed could not be
 * written the other way round. A fault present at the start opens the problem dialog, whose left
 * button quits and whose right button plays on without saving; one that comes during a level
 * brings a notice, and the game goes on.
 */
using System.Numerics;
using Fryhaven.Desktop.Tests.Harness;
using Fryhaven.Engine.Services;
using Fryhaven.Game.Scenes;
using Fryhaven.Game.Ui;
using System.Text.Json.Nodes;
using Fryhaven.Platform.Saving;
using Fryhaven.TestSupport;
using Fryhaven.TestSupport.Disks;
using H = Fryhaven.Game.Scenes.Level.Hud.HudLayout;
using P = Fryhaven.Game.Scenes.SaveProblem.SaveProblemLayout;
using R = Fryhaven.Game.Scenes.Level.Results.ResultScreensLayout;

namespace Fryhaven.Desktop.Tests.Window;

/// <summary>
/// The real program on a data folder that will not take the save: a disk that fills up during a level, and a save
/// that cannot be opened at all (a folder in its place, a read-only folder, a full disk).
/// </summary>
public sealed class SaveFaultWindowTests(XvfbDisplay display) : IClassFixture<XvfbDisplay>
{
    private const string NoticeDialog = "dialog open " + NoticeLayout.DialogName;
    private const string ProblemDialog = "dialog open " + P.DialogName;

    [DiskWindowFact]
    public void A_disk_that_fills_up_during_a_level_still_ends_it_tells_the_player_once_and_saves_the_win_once_freed()
    {
        using var home = new TempFolder();
        // Made before the seed, so that the save lies on the disk to be filled; the level file
        // below is kept outside it.
        using var disk = new SmallDisk(home.Combine("data"), kilobytes: 1024);
        SeededSave.Progressed(home, levelsDone: 1);
        var levels = home.Combine("GameData.json");
        var document = LevelDataFixture.Document();
        // Sub-levels count from 0 here and from 1 on the command line: (2, 0) is what "--level 2
        // --sub 1" plays and the result line calls 2-1. The edits change the document itself, so
        // they must come before its text is written.
        var quick = LevelDataFixture.SubLevel(document, 2, 0);
        quick["Coins"] = 0;
        quick["Dishes"] = 2;
        quick["Customers"] = new JsonArray(new JsonArray("T1_B1"), new JsonArray("T1_B1"));
        File.WriteAllText(levels, LevelDataFixture.Text(document));

        using (var game = GameProcess.Start(display.Name, home, "--data-file", levels, "--level", "2", "--sub", "1", "--autoplay", "--events", "--size", "1280x720", "--seed", "3"))
        {
            game.WaitFor("ready");
            game.WaitFor(l => l.StartsWith("serve ", StringComparison.Ordinal), "the first dish served", TimeSpan.FromSeconds(60));
            // Filled only once a dish is served, when the game has long opened its save; a disk
            // full before the start would bring the problem dialog instead.
            disk.Fill();

            game.WaitFor(l => l.StartsWith("result won 2-1 ", StringComparison.Ordinal), "the level's result", TimeSpan.FromSeconds(90));
            game.WaitFor(NoticeDialog);
            game.WaitFor(
                l => l.StartsWith("text ", StringComparison.Ordinal) && l.EndsWith($"/{NoticeLayout.MessageName} Your progress could not be saved: the disk that holds {disk.Path} is full. The game goes on, and saves it as soon as it can.", StringComparison.Ordinal),
                "the notice's message");
            // This is SQLite's own wording for a full disk, so it shows that the failed write was
            // the save's.
            Assert.Contains("database or disk is full", game.StandardError, StringComparison.Ordinal);

            // The space must be back before the game goes on, or the save read at the end could
            // not hold the win.
            disk.Free();
            var mouse = DesignMouse.Focus(display.Name, 1280, 720);
            Thread.Sleep(800);
            mouse.Click(NoticeLayout.ScreenCentre + NoticeLayout.OkOffset);
            game.WaitFor("dialog close " + NoticeLayout.DialogName);

            // The result screen is alive under it: its Next button leads on to the map.
            game.WaitFor(l => l.StartsWith("text ", StringComparison.Ordinal) && l.Contains($"/{R.NextName}/Label ", StringComparison.Ordinal), "the Next button", TimeSpan.FromSeconds(15));
            Thread.Sleep(800);
            mouse.Click(R.ScreenCentre + R.NextOffset);
            game.WaitFor("scene " + SceneNames.LevelsUpgrades.Replace(' ', '_'));
            // Counted only once the map is reached, so a second notice anywhere on the way there
            // fails the test.
            Assert.Single(game.Lines, l => l == NoticeDialog);
        }

        // Opened after the block above has disposed of the game. The seed had one level done, so a
        // LevelNumber of 2 has to come from the win made while the disk was full.
        using var save = SqliteSettingsStore.Open(home.Combine("data"), new MemoryLog());
        Assert.Equal((2, 1), (save.GetInt("LevelNumber"), save.GetInt("GotKeyOfLevel2")));
    }

    [WindowFact]
    public void A_folder_where_the_save_belongs_is_named_in_the_window_and_quitting_leaves_the_folder_as_it_was()
    {
        using var home = new TempFolder();
        SeededSave.Progressed(home, levelsDone: 3);
        var data = home.Combine("data");
        File.Delete(Path.Combine(data, "save.db"));
        // The seeded file has to go first, because a folder cannot be created under the name of an
        // existing file.
        Directory.CreateDirectory(Path.Combine(data, "save.db"));
        // Leaves out the log, which a run may add, and sorts the names because the file system
        // promises no order.
        string[] Entries() => [.. Directory.GetFileSystemEntries(data).Select(Path.GetFileName).OfType<string>().Where(n => n != "fryhaven.log").Order(StringComparer.Ordinal)];
        var before = Entries();

        using var game = GameProcess.Start(display.Name, home, "--events", "--size", "1280x720");
        game.WaitFor(ProblemDialog);
        var reason = $"Your progress cannot be saved: {Path.Combine(data, "save.db")} is a folder, where the game keeps a file of that name; move or rename that folder.";
        game.WaitFor(l => l.StartsWith("text ", StringComparison.Ordinal) && l.Contains($"/{P.BodyName} {reason}", StringComparison.Ordinal), "the reason on the screen");

        Thread.Sleep(800);
        DesignMouse.Focus(display.Name, 1280, 720).Click(P.ScreenCentre + H.LeftButtonOffset);

        // Code 2 tells a save problem apart from other failures, such as the 1 of a screenshot
        // that cannot be written.
        Assert.Equal(2, game.WaitForExit());
        Assert.Contains("Fryhaven: " + reason, game.StandardError, StringComparison.Ordinal);
        Assert.DoesNotContain("already exists", game.StandardError, StringComparison.Ordinal);
        Assert.Equal(before, Entries());
    }

    // The player's progress is still read from the save that cannot be written, and played on in memory.
    [DiskWindowFact]
    public void A_read_only_data_folder_is_named_in_the_window_and_the_player_can_play_on_without_saving()
    {
        using var home = new TempFolder();
        SeededSave.Progressed(home, levelsDone: 3, s => s.SetInt("TotalCoins", 4321));
        using var readOnly = new ReadOnlyFolder(home.Combine("data"));
        readOnly.MakeReadOnly();
        var shot = home.Combine("problem.png");

        using var game = GameProcess.Start(display.Name, home, "--scene", SceneNames.MainMenu, "--events", "--size", "1280x720", "--screenshot", shot, "--after", "1");
        game.WaitFor(ProblemDialog);
        game.WaitFor(l => l.Contains($"/{P.BodyName} Your progress cannot be saved: the folder {readOnly.Path} cannot be written to", StringComparison.Ordinal), "the reason on the screen");
        // The picture must be taken before the click below closes the dialog, since its buttons'
        // colours are read from it.
        game.WaitFor("screenshot " + shot);

        DesignMouse.Focus(display.Name, 1280, 720).Click(P.ScreenCentre + H.RightButtonOffset);
        game.WaitFor("saving off");
        game.WaitFor("scene " + SceneNames.MainMenu.Replace(' ', '_'));
        game.WaitFor(l => l.StartsWith("text ", StringComparison.Ordinal) && l.EndsWith(" 4321", StringComparison.Ordinal), "the player's coins on the menu");
        // The log belongs to the same read-only folder, so it fails too, and that must not stop
        // the play.
        Assert.Contains("cannot write the log", game.StandardError, StringComparison.Ordinal);

        // The dialog's orange and green buttons, side by side on its panel.
        var fit = Fitted.In(1280, 720);
        var png = Png.Load(shot);
        var quit = fit.ToWindow(P.ScreenCentre + H.LeftButtonOffset + new Vector2(-100, 0));
        var play = fit.ToWindow(P.ScreenCentre + H.RightButtonOffset + new Vector2(-100, 0));
        Assert.True(Colors.IsGreen(png.At(play.X, play.Y)), $"the Play button is {png.At(play.X, play.Y)}");
        var (r, g, b) = png.At(quit.X, quit.Y);
        // Orange needs strong red, some green and little blue: (240, 150, 40) passes, while a
        // cream such as (250, 235, 200) fails on its blue.
        Assert.True(r > 200 && g > 100 && b < 90, $"the Quit button is {(r, g, b)}");
    }

    [DiskWindowFact]
    public void A_disk_full_before_the_start_is_named_in_the_window()
    {
        using var home = new TempFolder();
        using var disk = new SmallDisk(home.Combine("data"));
        SeededSave.Progressed(home, levelsDone: 3);
        disk.Fill();

        using var game = GameProcess.Start(display.Name, home, "--events", "--size", "1280x720", "--quit-after", "1");
        game.WaitFor(ProblemDialog);

        // No button is clicked here: --quit-after ends the run with the dialog still open, and the
        // exit code must be 2 all the same.
        Assert.Equal(2, game.WaitForExit());
        Assert.Contains($"Fryhaven: Your progress cannot be saved: the disk that holds {disk.Path} is full.", game.StandardError, StringComparison.Ordinal);
    }
}
