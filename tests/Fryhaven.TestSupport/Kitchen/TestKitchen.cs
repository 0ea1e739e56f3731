using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Services;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Data;
using Fryhaven.Game.Data.Levels;
using Fryhaven.Game.Level;
using Fryhaven.Game.Level.Customers;
using Fryhaven.Game.Level.Scoring;
using Fryhaven.Game.Services;
using Fryhaven.Headless;
using L = Fryhaven.TestSupport.Kitchen.TestKitchenLayout;

namespace Fryhaven.TestSupport.Kitchen;

/// <summary>
/// A level played in the test kitchen through the headless harness. Start sets the level up the way the map does
/// (the economy's <c>initializeData</c>, after whatever the test stores first) and opens the level scene; the level
/// starts in that frame, which is time 0 of <see cref="Elapsed"/>.
/// </summary>
public sealed class TestKitchen
{
    private readonly double startTime;

    private TestKitchen(HeadlessGame game)
    {
        Game = game;
        startTime = game.World.Clock.Current.Time;
    }

    public HeadlessGame Game { get; }

    public ISettingsStore Settings => Game.Settings;

    public GameEconomy Economy => Game.World.Shared.Require<GameEconomy>();

    public Table Table => Game.Get<Table>(L.ManagersName);

    public CustomerManager Customers => Game.Get<CustomerManager>(L.ManagersName);

    public RecordingTutorial Tutorial => Game.Get<RecordingTutorial>(L.ManagersName);

    public TestLevelHud Hud => Game.Get<TestLevelHud>(L.HudName);

    public Combo Combo => Game.Get<Combo>("Combo");

    /// <summary>Game time since the level started; it stands still while the time scale is 0.</summary>
    public double Elapsed => Game.World.Clock.Current.Time - startTime;

    /// <summary>The customers still at the counter who can be served, in the order they were sent.</summary>
    public IReadOnlyList<Customer> AtCounter => Customers.customerOnTableList;

    public IEnumerable<Customer> Waiting => Customers.customerOnTableList.Where(c => c.isWaiting);

    /// <summary>Customers walking in, at the counter or walking out.</summary>
    public int InUse => Customers.customer.Count(c => c.isSent);

    public string CounterText => Game.Text("CounterText");

    public bool IsShown(string pathOrName) => Game.Find(pathOrName).ActiveInHierarchy;

    /// <summary>
    /// Sets the level up and starts it; settings carry a player's store from level to level, sprites add pictures, and
    /// real stations put the steak counter's own stations on the counter in place of the plates and drinks a test fills.
    /// </summary>
    public static TestKitchen Start(TestLevel level, Action<ISettingsStore>? before = null, int seed = 1, ISettingsStore? settings = null, ISpriteSource? sprites = null, bool realStations = false)
    {
        var game = new HeadlessGame(new HeadlessOptions
        {
            Seed = seed,
            Settings = settings,
            Sprites = sprites,
            Texts = new LevelTexts(level.Document()),
            RegisterScenes = scenes =>
            {
                scenes.Register(new InlineScene(L.PreparingSceneName, scene =>
                {
                    var shared = scene.Create("Shared");
                    shared.AddComponent<GameEconomy>();
                    shared.AddComponent<ProductsGame>();
                    shared.AddComponent<SoundManager>();
                }));
                scenes.Register(new TestKitchenScene(realStations));
            },
        });
        game.LoadScene(L.PreparingSceneName);
        before?.Invoke(game.Settings);
        game.World.Shared.Require<GameEconomy>().initializeData(level.Level, level.SubLevel + 1);
        var load = game.World.Scenes.LoadAsync(L.SceneName);
        while (!load.IsDone)
        {
            game.Frame();
        }

        var kitchen = new TestKitchen(game);
        game.Frame();
        return kitchen;
    }

    /// <summary>Runs frames until the level's game time has reached t seconds; fails when game time stands still for 10 s.</summary>
    public void RunTo(double seconds)
    {
        var still = 0;
        while (Elapsed < seconds - 1e-9)
        {
            var before = Elapsed;
            Game.Frame();
            still = Elapsed > before ? 0 : still + 1;
            if (still * Game.Options.FrameSeconds > 10)
            {
                throw new TimeoutException($"Game time stands still at {Elapsed:0.00} s (the time scale is 0), so it never reaches {seconds} s.");
            }
        }
    }

    public void Advance(double seconds) => Game.Advance(seconds);

    public void AdvanceUntil(Func<bool> condition, double maxSeconds = 120) => Game.AdvanceUntil(condition, maxSeconds);

    /// <summary>Puts a finished dish on a plate and taps the plate, as a player serving it would.</summary>
    public void Serve(string dish, int price = 10, int plate = 1)
    {
        Plate(plate).holdDish(dish, price);
        TapPlate(plate);
    }

    public void TapPlate(int plate = 1) => Game.Tap(PlatePath(plate));

    public TestPlate Plate(int plate = 1) => Game.Get<TestPlate>(PlatePath(plate));

    public TestDrink Drink(int drink = 1) => Game.Get<TestDrink>(DrinkPath(drink));

    public void Pour(string dish, int price = 10, int drink = 1) => Drink(drink).pour(dish, price);

    public void TapDrink(int drink = 1) => Game.Tap(DrinkPath(drink));

    /// <summary>Serves every waiting customer each dish of its order, one tap per dish.</summary>
    public void ServeEveryWaitingOrder(int price = 10)
    {
        foreach (var customer in Waiting.ToList())
        {
            foreach (var dish in customer.orderID.Where(d => d != GameConstants.orderServed).ToList())
            {
                Serve(dish, price);
            }
        }
    }

    /// <summary>Taps a button of the HUD or of the result screens.</summary>
    public void Press(string button) => Game.Tap(button);

    public bool IsInteractable(string button) => Game.Get<Button>(button).Interactable;

    /// <summary>The stations of a kitchen started with real stations, by name ("Table1_Steak", "Stove1", "PlateSpot1/Plate", "Juicer1").</summary>
    public T Station<T>(string name)
        where T : class => Game.Get<T>($"{L.KitchenName}/Counter/{name}");

    public void TapStation(string name) => Game.Tap($"{L.KitchenName}/Counter/{name}");

    public static string PlatePath(int plate) => $"{L.KitchenName}/Counter/Plate{plate}";

    public static string DrinkPath(int drink) => $"{L.KitchenName}/Counter/Drink{drink}";

    private sealed class LevelTexts(string levelData) : ITextResources
    {
        public string? Read(string name) => name == LevelDataFile.ResourceName ? levelData : null;
    }
}
