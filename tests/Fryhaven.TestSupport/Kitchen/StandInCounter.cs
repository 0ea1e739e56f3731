/*
 * Describes and runs a counter whose only station is a drink that refills itself. Description
 * carries the factory that creates a StandInCounter, and creating one adds its managers to the
 * managers object. Build must come next, as it puts the tap on the counter and lists it in the
 * holders; Wire then gives each listed drink its table and its first pour. From there
 * StandInHolders refills a drink in the Update after it was served.
 */
using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Effects;
using Fryhaven.Game.Kitchen;
using Fryhaven.Game.Kitchen.Items;
using Fryhaven.Game.Kitchen.Makers;
using Fryhaven.Game.Kitchen.Plates;
using Fryhaven.Game.Kitchen.Stoves;
using Fryhaven.Game.Level;
using Fryhaven.Game.Level.Customers;
using Fryhaven.Game.Level.Serving;
using Fryhaven.Game.Scenes.Level;

namespace Fryhaven.TestSupport.Kitchen;

/// <summary>
/// The smallest counter there is: one station, a tap of juice that is always poured, and the generic managers. It is
/// given to the shared level-scene builder as its whole description, to show that a counter needs nothing else.
/// </summary>
public sealed class StandInCounter(LevelParts parts, SceneObject counter, SceneObject managers) : ICounterStations
{
    public const string SceneName = "Stand-in Counter";
    public const string TapName = "JuiceTap";
    public const string Dish = "T1_B1";
    public const int Price = 12;
    public static readonly Vector2 TapPosition = new(960, 900);

    /// <summary>
    /// The delegates run only when called, so the managers are created per counter and not shared
    /// through this static. The tutorial lookup goes by path and needs the tap that Build creates.
    /// </summary>
    public static readonly CounterDescription Description = new(
        SceneName,
        new CounterRoom("Table1/Background", new(960, 540), "Table1/Counter", new(960, 860), new(96, 430), new(96, 590)),
        new Game.Scenes.Level.Loading.LoadingDish("Table1/Plate", "Table1/Juice/0", Vector2.Zero, 1),
        (parts, counter, managers) => new StandInCounter(parts, counter, managers),
        () => new Table(),
        () => new CustomerManager(),
        () => new OrderImagesHandler(),
        TutorialLevel: 0,
        UnlockItemTutorialLevels: [],
        ObjectsForTutorial: (scene, stations) => [scene.Find($"{LevelSceneLayout.KitchenName}/{LevelSceneLayout.CounterName}/{TapName}")]);

    /// <summary>
    /// Kept under its own type because Build and Wire need the drinks list, which the Holders
    /// property does not expose through the base type.
    /// </summary>
    private readonly StandInHolders holders = managers.AddComponent<StandInHolders>();

    public ItemManager Items { get; } = managers.AddComponent<ItemManager>();

    public StoveManager Stoves { get; } = managers.AddComponent<StoveManager>();

    public PlateManager Plates { get; } = managers.AddComponent<PlateManager>();

    public MakerManager Makers { get; } = managers.AddComponent<MakerManager>();

    public ReadyToServeItemHolderManager Holders => holders;

    public Dustbin? Bin => null;

    public List<SceneObject> UnlockItems { get; } = [];

    public void Build()
    {
        var tap = parts.Picture(TapName, counter, "Table1/Juice/0", TapPosition, takesTaps: true).Owner;
        tap.AddComponent(new Trail { Enabled = false });
        // Wire, serveItemsInHolder and Update reach the drink only through this list.
        holders.drinks.Add(tap.AddComponent(new TestDrink { isClickable = true }));
    }

    public void Wire(Table table)
    {
        // Before Build the list is empty, and this loop would pour nothing.
        foreach (var drink in holders.drinks)
        {
            // The table comes before the pour: pouring can ask for serving at once, and a drink
            // without a table drops that request silently.
            drink.table = table;
            drink.pour(Dish, Price);
        }
    }

    /// <summary>The tap pours again as soon as a glass has gone to a customer.</summary>
    private sealed class StandInHolders : ReadyToServeItemHolderManager
    {
        public List<TestDrink> drinks = [];

        public override void serveItemsInHolder()
        {
            foreach (var drink in drinks)
            {
                drink.serveByItself();
            }
        }

        protected override void Update()
        {
            // Serving clears isItemReady and hides the drink. The refill is done here, by the
            // manager, and pour shows the drink again at its home position with the same dish and
            // price.
            foreach (var drink in drinks.Where(d => !d.isItemReady))
            {
                drink.pour(Dish, Price);
            }
        }
    }
}
