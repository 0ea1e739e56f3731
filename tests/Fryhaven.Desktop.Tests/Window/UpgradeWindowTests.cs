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

        MapClicks.ToSteakUpgradeWindow(game, mouse);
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
        var tag = At(3, U.TagOffset + TagBody);
        Assert.True(tag.G > tag.R + 25 && tag.G > tag.B + 15, $"the affordable tag is {tag}");

        // The juice (card 8) costs 630, more than the 600 owned: a plain wooden tag, neither green nor grey.
        var dear = At(8, U.TagOffset + TagBody);
        Assert.True(dear.R > dear.G + 20 && dear.G > dear.B + 15, $"the tag of a card too dear is {dear}");

        // The grill (card 1) is the lesson after level 3: recommended, with a ribbon where the plates (card 2) show their picture.
        bool Ribbon((int R, int G, int B) c) => c.R > 190 && c.G is > 90 and < 190 && c.B < 100;
        var ribbon = At(1, U.RecommendedOffset + new Vector2(-38, 0));
        Assert.True(Ribbon(ribbon) && !Ribbon(At(2, U.RecommendedOffset + new Vector2(-38, 0))), $"the lesson's ribbon is {ribbon}");

        // The brown sauce (card 5) unlocks at level 5: its tag is grey.
        var locked = At(5, U.TagOffset + TagBody);
        Assert.True(Math.Abs(locked.R - locked.G) < 25 && Math.Abs(locked.G - locked.B) < 25, $"the locked tag is {locked}");
    }

    [WindowFact]
    public void TheFarmsWindowScrollsItsThirdRowIntoViewBehindItsTitle()
    {
        using var home = new TempFolder();
        SeededSave.Progressed(home, levelsDone: 85, store =>
        {
            store.SetInt("ISComingDialogueShown_80", 1);
            for (var gift = 1; gift <= 8; gift++)
            {
                store.SetInt(GiftOpenKey + gift, 1);
            }
        });

        var shot = home.Combine("farm-upgrades.png");
        using var game = GameProcess.Start(display.Name, home, "--scene", SceneNames.LevelsUpgrades, "--events", "--size", "1280x720", "--screenshot", shot, "--after", "14", "--quit-after", "14.5");
        game.WaitFor("ready");
        var mouse = DesignMouse.Focus(display.Name, 1280, 720);
        Thread.Sleep(2500);
        mouse.Click(MapPoints.Stone(86, restingOn: 85));
        game.WaitFor("dialog open " + T.TargetName);
        Thread.Sleep(900);
        mouse.Click(Centre + T.UpgradeOffset);
        game.WaitFor("dialog open UpgradeWindow4");
        Thread.Sleep(900);
        mouse.Click(Centre + U.RowDownOffset);
        game.WaitFor(l => l.StartsWith("tap ", StringComparison.Ordinal) && l.EndsWith("/UpgradeWindow4/RowDown", StringComparison.Ordinal), "the tap on the down arrow");
        Assert.Equal(0, game.WaitForExit());
        var lines = game.Lines.ToList();
        Assert.True(lines.FindIndex(l => l.EndsWith("/UpgradeWindow4/RowDown", StringComparison.Ordinal)) < lines.IndexOf("screenshot " + shot), "the screenshot should show the window scrolled");

        var png = Png.Load(shot);
        var fit = Fitted.In(1280, 720);
        (int R, int G, int B) At(Vector2 design) => png.At(fit.ToWindow(design).X, fit.ToWindow(design).Y);
        var rows = 3;
        var range = (2 * U.ListMargin) + (rows * U.CardStep.Y) - (U.CardStep.Y - (U.CardSize.Y * U.CardScale)) - U.ListSize.Y;
        Vector2 Card(int i) => Centre + U.FirstCard + (U.CardStep * new Vector2(i % U.Columns, i / U.Columns)) - new Vector2(0, range);

        // The third row's first card has come up wholly into the window: its price tag is drawn where it now stands.
        var tag = At(Card(10) + (U.TagOffset * U.CardScale));
        Assert.True(tag.R < 200 || tag.G < 200, $"the third row's tag is {tag}");

        // The first row has gone up behind the window's top edge: across the first card's width just above the list,
        // left of the title's ribbon, the panel's plain band shows, not the card's frame and picture.
        var band = Enumerable.Range(-9, 16).Select(i => At(new Vector2(Card(0).X + (i * 10), Centre.Y + U.ListCentre.Y + U.ListTop.Y - 24))).ToList();
        Assert.All(band, c => Assert.True(Math.Abs(c.R - band[0].R) + Math.Abs(c.G - band[0].G) + Math.Abs(c.B - band[0].B) < 30, $"the band above the list has {c} beside {band[0]}"));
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

            var stone = MapPoints.Stone(3, restingOn: 3);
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
            mouse.Click(Centre + U.WindowFrame.CloseOffset);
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

    /// <summary>A point on a price tag's face right of its price.</summary>
    private static readonly Vector2 TagBody = new(66, 8);
    private const string GiftOpenKey = Fryhaven.Game.Data.GameConstants.isThisGiftWithNmaeOpen;
    private const string CoinsShown = "text Screen/TopBar/CoinsBar/CoinsText";
    private static readonly Vector2 SecondPlate = Table1Layout.PlatePositions[1];
}
