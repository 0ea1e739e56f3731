/*
 * Starts a kitchen level with treat buttons in a headless game and lets a test play it by taps and
 * game time. Start goes through two scenes: the preparing scene holds the shared economy, products
 * and sound, and the level scene is loaded once the settings and the economy have been set for the
 * level. The wrapper is made when that load is done and notes the clock, from which Elapsed is
 * measured. After that, tests tap treats or serve dishes, run frames, and read the customers,
 * hints and played effects from the live components.
 */
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Services;
using Fryhaven.Game.Consumables.Candies;
using Fryhaven.Game.Data;
using Fryhaven.Game.Data.Levels;
using Fryhaven.Game.Level;
using Fryhaven.Game.Level.Customers;
using Fryhaven.Game.Services;
using Fryhaven.Headless;
using Fryhaven.TestSupport.Kitchen;
using B = Fryhaven.Game.Scenes.Level.Candies.CandyButtonsLayout;
using K = Fryhaven.TestSupport.Kitchen.TestKitchenLayout;

namespace Fryhaven.TestSupport.Consumables;

/// <summary>
/// A level of the test kitchen with the cupcake and candy buttons, set up the way the map sets one up, after the
/// player's highest completed level and whatever the test stores first. The level starts at time 0 of <see cref="Elapsed"/>.
/// </summary>
public sealed class TreatsKitchen
{
    public const string CupCakesPath = K.HudName + "/" + B.HolderName + "/" + B.CupCakesName;
    public const string CandyPath = K.HudName + "/" + B.HolderName + "/" + B.CandyName;

    private readonly double startTime;

    private TreatsKitchen(HeadlessGame game)
    {
        Game = game;
        // Clock time already spent on preparing and loading is taken off Elapsed: a start at 2.5
        // and a clock now at 4 give 1.5.
        startTime = game.World.Clock.Current.Time;
    }

    public HeadlessGame Game { get; }

    public ISettingsStore Settings => Game.Settings;

    public GameEconomy Economy => Game.World.Shared.Require<GameEconomy>();

    public Table Table => Game.Get<Table>(K.ManagersName);

    public CustomerManager Customers => Game.Get<CustomerManager>(K.ManagersName);

    public HintingTutorial Tutorial => Game.Get<HintingTutorial>(K.ManagersName);

    public TestLevelHud Hud => Game.Get<TestLevelHud>(K.HudName);

    public CupCakes CupCakes => Game.Get<CupCakes>(CupCakesPath);

    public Candy Candy => Game.Get<Candy>(CandyPath);

    public double Elapsed => Game.World.Clock.Current.Time - startTime;

    public IReadOnlyList<Customer> AtCounter => Customers.customerOnTableList;

    /// <summary>Copies of a treat button flying to the customers.</summary>
    public IEnumerable<SceneObject> Thrown(string buttonName) =>
        Game.Find(K.HudName).Children.Where(o => o.Name == buttonName && !o.IsRemoved);

    /// <summary>
    /// The level's texts come from the given level's document; passing a settings store lets the
    /// level start on values kept from elsewhere.
    /// </summary>
    public static TreatsKitchen Start(TestLevel level, int completedLevel, Action<ISettingsStore>? before = null, ISettingsStore? settings = null)
    {
        var game = new HeadlessGame(new HeadlessOptions
        {
            Settings = settings,
            Clips = NamedClips.Treats,
            Texts = new LevelTexts(level.Document()),
            RegisterScenes = scenes =>
            {
                scenes.Register(new InlineScene(K.PreparingSceneName, scene =>
                {
                    var shared = scene.Create("Shared");
                    shared.AddComponent<GameEconomy>();
                    shared.AddComponent<ProductsGame>();
                    shared.AddComponent<SoundManager>();
                }));
                scenes.Register(new TreatsKitchenScene());
            },
        });
        // This scene has to be loaded first, since initializeData below is called on the economy
        // it creates.
        game.LoadScene(K.PreparingSceneName);
        game.Settings.SetInt(GameConstants.levelNumber, completedLevel);
        // Runs after the completed level is stored, so it can overwrite that value too, and before
        // the economy is initialised for the level.
        before?.Invoke(game.Settings);
        // SubLevel counts from 0 while the economy is given a number from 1, so sub-level 0 is
        // passed as 1.
        game.World.Shared.Require<GameEconomy>().initializeData(level.Level, level.SubLevel + 1);
        var load = game.World.Scenes.LoadAsync(K.SceneName);
        while (!load.IsDone)
        {
            game.Frame();
        }

        // Wrapped before the next frame runs, so that frame's time already counts towards Elapsed.
        var kitchen = new TreatsKitchen(game);
        game.Frame();
        return kitchen;
    }

    /// <summary>Runs frames until the level's game time has reached t seconds.</summary>
    public void RunTo(double seconds)
    {
        // The small tolerance absorbs rounding in summed frame times: ten steps of 0.1 add up to
        // just under 1, and without it RunTo(1) would run an extra frame. A time already reached
        // runs no frame.
        while (Elapsed < seconds - 1e-9)
        {
            Game.Frame();
        }
    }

    public void Advance(double seconds) => Game.Advance(seconds);

    public void AdvanceUntil(Func<bool> condition, double maxSeconds = 60) => Game.AdvanceUntil(condition, maxSeconds);

    public void TapCupCakes() => Game.Tap(CupCakesPath);

    public void TapCandy() => Game.Tap(CandyPath);

    /// <summary>Puts a finished dish on a plate and taps the plate, as a player serving it would.</summary>
    public void Serve(string dish, int plate = 1, int price = 10)
    {
        // The dish is put on the plate directly, with no cooking, so only the serving tap is
        // played.
        Game.Get<TestPlate>(TestKitchen.PlatePath(plate)).holdDish(dish, price);
        Game.Tap(TestKitchen.PlatePath(plate));
    }

    /// <summary>
    /// Counts over the whole list of played effects, so to check a single action compare the count
    /// before and after it.
    /// </summary>
    public int Played(string effect) => Game.Audio.PlayedEffects.Count(e => e == effect);

    private sealed class LevelTexts(string levelData) : ITextResources
    {
        /// <summary>
        /// Only the level data resource has text here; any other name gets null.
        /// </summary>
        public string? Read(string name) => name == LevelDataFile.ResourceName ? levelData : null;
    }
}
