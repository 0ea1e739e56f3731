/*
 * Builds the result and loading screens in an inline scene above an inactive level, then works
 * them through GameComplete and by tapping. Start registers the scene that Build fills; Results
 * and Hud fetch the two objects the tests talk to. Leaving a screen is judged by the HUD's
 * ScenesLoaded list, which must name the level map exactly once.
 */
using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Game.Data;
using Fryhaven.Game.Level;
using Fryhaven.Game.Level.Scoring;
using Fryhaven.Game.Scenes;
using Fryhaven.Game.Scenes.Level.Loading;
using Fryhaven.Game.Scenes.Level.Results;
using Fryhaven.Game.Ui;
using Fryhaven.Headless;
using Fryhaven.TestSupport;
using Fryhaven.TestSupport.Kitchen;

namespace Fryhaven.Game.Tests.Results;

/// <summary>The result screens and the loading screen built from the game's own pictures, over a level that is not playing.</summary>
public sealed class ResultScreensTests
{
    private const string SceneName = "Result screens";
    /// <summary>
    /// Near the edge of a screen whose middle is (960, 540), so a hit here shows that a screen
    /// covers more than its centre.
    /// </summary>
    private static readonly Vector2 Corner = new(40, 1040);

    private static HeadlessGame Start() =>
        HeadlessGame.Start(SceneName, new HeadlessOptions { RegisterScenes = scenes => scenes.Register(new InlineScene(SceneName, Build)) });

    private static void Build(Scene scene)
    {
        SharedObjects.Ensure(scene);
        var ui = new UiBuilder(scene);
        var overlay = scene.Create("Overlay");
        overlay.Layer = Layers.Overlay;
        var results = ResultScreensBuilder.Build(ui, overlay);
        LoadingScreenBuilder.Build(ui, overlay);

        // The level controller and a recording HUD stay hidden, so the level never starts; the screens only need their numbers.
        var level = scene.Create("Level");
        level.SetActive(false);
        var hud = level.AddComponent<TestLevelHud>();
        // The results need the table, and the table and HUD need each other, so the links are made
        // by hand here.
        results.table = level.AddComponent(new Table { uiManager = hud, setup = Setups.Of(4), currentCoins = 30 });
        hud.table = results.table;
    }

    private static GameComplete Results(HeadlessGame game) => game.Get<GameComplete>("Overlay");

    private static TestLevelHud Hud(HeadlessGame game) => game.Get<TestLevelHud>("Level");

    [Fact]
    public void Hidden_screens_let_taps_through_and_have_a_target_picture_for_every_task_and_side_target()
    {
        var game = Start();
        var results = Results(game);

        Assert.Null(game.TapAt(Corner).Object);
        Assert.Null(game.TapAt(new Vector2(960, 540)).Object);
        // Empty slots are not counted, so the arrays may be longer than the number of pictures.
        Assert.Equal(3, results.targetImageSprite.Count(s => s is not null));
        Assert.Equal(4, results.sideTargetSprite.Count(s => s is not null));
    }

    public static TheoryData<string, string> ShownScreens => new()
    {
        { "complete", "LevelComplete" },
        { "fail", "LevelFail" },
        { "loading", "LoadingScreen" },
    };

    [Theory]
    [MemberData(nameof(ShownScreens))]
    public void A_shown_screen_takes_every_tap_so_nothing_under_it_can_be_tapped(string screen, string root)
    {
        var game = Start();
        switch (screen)
        {
            case "complete":
                Results(game).levelCompleted();
                break;
            case "fail":
                Results(game).levelFailed();
                break;
            default:
                // The loading screen is shown by switching on its root, as GameComplete is only
                // used for the other two.
                game.Find(root).SetActive(true);
                break;
        }

        game.Advance(1);
        var hit = game.TapAt(Corner).Object;
        Assert.NotNull(hit);
        // Any child of the shown screen may take the tap, so only the start of the path is
        // compared.
        Assert.StartsWith(game.Find(root).Path, hit.Path, StringComparison.Ordinal);
    }

    /// <summary>
    /// Won or lost, the button, and the flag left in the settings: only Replay stores 1, which asks
    /// the map to open the level's target screen again.
    /// </summary>
    [Theory]
    [InlineData(true, ResultScreensLayout.NextName, 0)]
    [InlineData(false, ResultScreensLayout.ReplayName, 1)]
    [InlineData(false, ResultScreensLayout.HomeName, 0)]
    public void Each_way_out_goes_back_to_the_level_map_once_however_often_it_is_tapped(bool won, string button, int reopensTheLevel)
    {
        var game = Start();
        if (won)
        {
            Results(game).levelCompleted();
            // After a win the button appears with a delay, so the test waits for it; the fail
            // screen needs only the second below.
            game.AdvanceUntil(() => game.Find(button).ActiveInHierarchy, 6);
        }
        else
        {
            Results(game).levelFailed();
        }

        game.Advance(1);
        Assert.Equal(button, game.Tap(button).Object?.Name);
        // What this second tap hits is not checked, since the button may be gone; what counts is
        // that ScenesLoaded still has a single entry.
        game.Tap(button);

        Assert.Equal([SceneNames.LevelsUpgrades], Hud(game).ScenesLoaded);
        // The clock must be back at normal speed, or the map would open with its time slowed or
        // stopped.
        Assert.Equal(1, game.World.Clock.TimeScale);
        Assert.Equal(reopensTheLevel, game.Settings.GetInt(GameConstants.shouldTargetScreenOn));
    }

    [Fact]
    public void Once_the_double_coins_are_paid_Next_sits_alone_in_the_middle_and_still_leaves()
    {
        var game = Start();
        var results = Results(game);
        results.levelCompleted();
        game.AdvanceUntil(() => game.Find(ResultScreensLayout.DoubleCoinsName).ActiveInHierarchy, 6);
        game.Advance(1);
        // Calls the reward handler directly, as if a video had been watched to its end.
        results.rewardOnRewardedVideo();

        Assert.False(game.Find(ResultScreensLayout.DoubleCoinsName).ActiveInHierarchy);
        // Tapping by position and not by name proves that Next has really moved to the middle.
        Assert.Equal(ResultScreensLayout.NextName, game.TapAt(ResultScreensLayout.ScreenCentre + ResultScreensLayout.NextAloneOffset).Object?.Name);
        Assert.Equal([SceneNames.LevelsUpgrades], Hud(game).ScenesLoaded);
    }

    [Fact]
    public void With_no_video_to_show_the_double_coins_offer_pays_nothing_and_can_be_tapped_again()
    {
        var game = Start();
        var results = Results(game);
        results.levelCompleted();
        game.AdvanceUntil(() => game.Find(ResultScreensLayout.DoubleCoinsName).ActiveInHierarchy, 6);
        game.Advance(1);
        // Read only once the offer is on the screen, so coins paid for the win before that are not
        // taken for the offer's.
        var coins = game.World.Shared.Require<GameEconomy>().SET_GET_TOTAL_COINS_OF_GAME;

        game.Tap(ResultScreensLayout.DoubleCoinsName);

        Assert.Equal(coins, game.World.Shared.Require<GameEconomy>().SET_GET_TOTAL_COINS_OF_GAME);
        Assert.True(game.Find(ResultScreensLayout.DoubleCoinsName).ActiveInHierarchy);
        // An offer that paid nothing must not use up its button, so being visible is not enough;
        // it must also still accept taps.
        Assert.True(game.Get<Fryhaven.Engine.Widgets.Button>(ResultScreensLayout.DoubleCoinsName).Interactable);
    }
}
