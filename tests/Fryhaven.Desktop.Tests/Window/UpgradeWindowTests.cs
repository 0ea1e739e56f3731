using System.Numerics;
using Fryhaven.Desktop.Tests.Harness;
using Fryhaven.Engine.Services;
using Fryhaven.Game.Scenes;
using Fryhaven.Game.Scenes.Table1;
using Fryhaven.Platform.Saving;
using H = Fryhaven.Game.Scenes.Level.Hud.HudLayout;
using T = Fryhaven.Game.Scenes.LevelsUpgrades.MapScreenLayout;
using U = Fryhaven.Game.Scenes.LevelsUpgrades.UpgradeWindowLayout;

namespace Fryhaven.Desktop.Tests.Window;

/// <summary>
/// The steak counter's upgrade window in the real window: a finished card, an affordable one, one too dear, the lesson
/// with its ribbon and a locked one; and the
/// plates lesson after level 2, bought on the map for the coins owned less 20 and played at once.
/// </summary>
public sealed class UpgradeWindowTests(XvfbDisplay display) : IClassFixture<XvfbDisplay>
{
    private static readonly Vector2 Centre = new(960, 540);

    [WindowFact]
    public void TheSteakCountersWindowShowsItsCardsFinishedAffordableTooDearRecommendedAndLocked()
    {
        using var home = new TempFolder();
        SeededSave.Progressed(home, levelsDone: 3, store =>
        {
            store.SetInt("TotalCoins", 600);
            store.SetInt("UPGRADE_TABLE_1_STEAK_", 2);
        });

        var shot = home.Combine("upgrades.png");
        using var game = GameProcess.Start(display.Name, home, "--scene", SceneNames.LevelsUpgrades, "--events", "--size", "1280x720", "--screenshot", shot, "--after", "9", "--quit-after", "9.5");
        game.WaitFor("scene " + SceneNames.LevelsUpgrades.Replace(' ', '_'));
        game.WaitFor("ready");
        var mouse = DesignMouse.Focus(display.Name, 1280, 720);

        Thread.Sleep(2500);
        mouse.Click(MapPoints.Stone(4));
        game.WaitFor("dialog open " + T.TargetName);
        Thread.Sleep(900);
        mouse.Click(Centre + T.UpgradeOffset);
        game.WaitFor("dialog open UpgradeWindow1");
        Assert.Equal(0, game.WaitForExit());

        var png = Png.Load(shot);
        (int R, int G, int B) At(int card, Vector2 offset)
        {
            var at = Centre + U.FirstCard + (U.CardStep * new Vector2(card % U.Columns, card / U.Columns)) + (offset * U.CardScale);
            var (x, y) = mouse.Fit.ToWindow(at);
            return png.At(x, y);
        }

        // The steak (card 0) is finished: its gold tick stands where its price was.
        var done = At(0, U.DoneOffset + new Vector2(-30, 0));
        Assert.True(done.R > 180 && done.G > 130 && done.B < 120, $"the finished mark is {done}");

        // The lettuce (card 3) is affordable: a green price tag.
        var tag = At(3, U.TagOffset + new Vector2(40, 6));
        Assert.True(tag.G > tag.R + 25 && tag.G > tag.B + 15, $"the affordable tag is {tag}");

        // The juice (card 8) costs 630, more than the 600 owned: a plain wooden tag, neither green nor grey.
        var dear = At(8, U.TagOffset + new Vector2(40, 6));
        Assert.True(dear.R > dear.G + 20 && dear.G > dear.B + 15, $"the tag of a card too dear is {dear}");

        // The grill (card 1) is the lesson after level 3: recommended, with a ribbon where the plates (card 2) show their picture.
        bool Ribbon((int R, int G, int B) c) => c.R > 190 && c.G is > 90 and < 190 && c.B < 100;
        var ribbon = At(1, U.RecommendedOffset + new Vector2(-38, 0));
        Assert.True(Ribbon(ribbon) && !Ribbon(At(2, U.RecommendedOffset + new Vector2(-38, 0))), $"the lesson's ribbon is {ribbon}");

        // The brown sauce (card 5) unlocks at level 5: its tag is grey.
        var locked = At(5, U.TagOffset + new Vector2(40, 6));
        Assert.True(Math.Abs(locked.R - locked.G) < 25 && Math.Abs(locked.G - locked.B) < 25, $"the locked tag is {locked}");
    }

    [WindowFact]
    public void ThePlatesLessonIsBoughtOnTheMapAndPlayedWithASecondPlate()
    {
        using var home = new TempFolder();
        SeededSave.Progressed(home, levelsDone: 2, store => store.SetInt("TotalCoins", 157));

        var shot = home.Combine("lesson-level.png");
        using (var game = GameProcess.Start(display.Name, home, "--scene", SceneNames.LevelsUpgrades, "--events", "--size", "1280x720", "--seed", "3", "--autoplay", "--screenshot", shot, "--after", "40"))
        {
            game.WaitFor("ready");
            var mouse = DesignMouse.Focus(display.Name, 1280, 720);

            var stone = MapPoints.Stone(3);
            Thread.Sleep(2500);
            mouse.Click(stone);
            game.WaitFor("dialog open " + T.TargetName);
            game.WaitFor("tutorial Tap_on_Upgrade_Button");
            Thread.Sleep(900);
            mouse.Click(Centre + T.UpgradeOffset);
            game.WaitFor("dialog open UpgradeWindow1");
            Thread.Sleep(900);
            mouse.Click(Centre + U.FirstCard + (U.CardStep * new Vector2(PlatesCard, 0)));
            game.WaitFor("dialog open UpgradeItemDialogue");
            Thread.Sleep(900);
            mouse.Click(Centre + H.MiddleButtonOffset);
            game.WaitFor("upgrade UNLOCK_TABLE_1_STEAK_PLATES_ 1");
            game.WaitFor(CoinsShown + " " + (157 - 137));
            game.WaitFor("dialog close UpgradeItemDialogue");
            Thread.Sleep(600);
            mouse.Click(Centre + U.CloseOffset);
            game.WaitFor("dialog close UpgradeWindow1");
            Thread.Sleep(900);
            mouse.Click(stone);
            game.WaitForCount(l => l == "dialog open " + T.TargetName, 2, "the target screen again");
            Thread.Sleep(900);
            mouse.Click(Centre + T.PlayBesideUpgradeOffset);
            game.WaitFor("scene " + SceneNames.Table1.Replace(' ', '_'), TimeSpan.FromSeconds(30));

            var won = game.WaitFor(l => l.StartsWith("result won 3-1 ", StringComparison.Ordinal), "level 3 won by the bot", TimeSpan.FromMinutes(4));
            var lines = game.Lines.ToList();
            var shotAt = lines.IndexOf("screenshot " + shot);
            Assert.True(shotAt > lines.IndexOf("scene " + SceneNames.Table1.Replace(' ', '_')) && shotAt < lines.IndexOf(won), "the screenshot should be taken while level 3 is played");
        }

        // The second plate stands on the counter: its red rim crosses the line through its middle.
        var png = Png.Load(shot);
        var level = Fitted.In(1280, 720);
        var rim = Enumerable.Range(-140, 281).Select(dx => level.ToWindow(SecondPlate + new Vector2(dx, 0))).Distinct()
            .Select(p => png.At(p.X, p.Y)).Count(c => c.R > c.G + 80 && c.R > c.B + 80);
        Assert.True(rim >= 4, $"the second plate's rim shows {rim} red pixels");

        using var saved = SqliteSettingsStore.Open(home.Combine("data"), new MemoryLog());
        Assert.Equal(1, saved.GetInt("UNLOCK_TABLE_1_STEAK_PLATES_"));
        Assert.Equal(3, saved.GetInt("LevelNumber"));
        Assert.True(saved.GetInt("TotalCoins") > 20, "level 3's takings come on top of the 20 coins left");
    }

    private const int PlatesCard = 2;
    private const string CoinsShown = "text Screen/TopBar/CoinsBar/CoinsText";
    private static readonly Vector2 SecondPlate = Table1Layout.PlatePositions[1];
}
