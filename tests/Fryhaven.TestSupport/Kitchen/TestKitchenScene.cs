/*
 * Puts together a playable table 1 level in stages, yielding 0.3, 0.6 and 1 between them. Build is
 * an iterator, so a stage runs only when the caller asks for the next value, and the scene is
 * fully wired only once the last value has been reached. Results and HUD come first, then
 * customers, then the managers and the table, then either the real stations or the test ones. The
 * managers and the table refer to each other, so the links back to the table are set after it has
 * been created.
 */
using Fryhaven.Engine.Animation;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Effects;
using Fryhaven.Engine.Scenes;
using Fryhaven.Game.Data;
using Fryhaven.Engine.Style;
using Fryhaven.Game.Kitchen.Plates;
using Fryhaven.Game.Kitchen;
using Fryhaven.Game.Level.Scoring;
using Fryhaven.Game.Level;
using System.Numerics;
using Fryhaven.Game.Kitchen.Table1;
using Fryhaven.Game.Scenes.Level;
using Fryhaven.Game.Scenes.Level.Customers;
using Fryhaven.Game.Scenes.Table1;
using L = Fryhaven.TestSupport.Kitchen.TestKitchenLayout;

namespace Fryhaven.TestSupport.Kitchen;

/// <summary>
/// A level scene of table 1 without the real stations: the pool of customers and the places, two plates and two
/// drinks whose dishes a test sets directly (or, with real stations, the steak counter's own stations), a dustbin, a coin pile, the HUD and the result screens, all from the
/// game's own classes, and the level controller wired to them.
/// </summary>
public sealed class TestKitchenScene(bool realStations = false) : SceneDefinition
{
    public override string Name => L.SceneName;

    public override IEnumerable<float> Build(Scene scene)
    {
        var parts = new KitchenParts(scene);
        var results = TestKitchenResults.Build(parts);
        var hud = TestKitchenHud.Build(parts, results);
        yield return 0.3f;

        var kitchen = parts.Root(L.KitchenName, Layers.Kitchen);
        // HudTarget is looked up by name, so it has to be in the scene by now; this is one reason
        // to keep the HUD stage before this one.
        var (places, pool) = CustomersBuilder.Build(new LevelParts(scene), kitchen, scene.Find("HudTarget")!, L.Customers);
        yield return 0.6f;

        var counter = parts.Marker("Counter", kitchen, default);
        var dustbin = parts.Marker("Dustbin", kitchen, L.DustbinPosition).AddComponent<Dustbin>();
        CoinPile(parts, kitchen);
        var candySparkle = parts.Box("CandySparkle", kitchen, L.ScreenCentre, L.ScreenSize, L.CandySparkleColour, shown: false);

        var managers = parts.Marker(L.ManagersName, kitchen, default);
        var customers = managers.AddComponent(new Table1_CustomerManager { customerStayPosition = places, customer = pool, candyParticles = candySparkle });
        var tutorial = managers.AddComponent<RecordingTutorial>();
        // The chosen level is read from the shared GameEconomy at this moment, so a test must have
        // chosen it before the build gets here; Require demands that the economy is already
        // registered.
        var table = managers.AddComponent(new Table1
        {
            setup = scene.World.Shared.Require<GameEconomy>().ChosenLevel,
            customerManager = customers,
            dustbin = dustbin,
            uiManager = hud,
            orderImagesHandler = managers.AddComponent<Table1_OrderImagesHandler>(),
            tutorial = tutorial,
            levelSceneName = L.SceneName,
            tutorialLevel = L.TutorialLevel,
            unlockItemTutorialLevels = L.UnlockItemTutorialLevels,
        });
        // Both branches set the table's plate manager, holder manager and unlock items. The item,
        // stove and maker managers are set only with real stations, so a test that uses them needs
        // realStations to be true.
        if (realStations)
        {
            WireStations(new Table1StationsBuilder(new LevelParts(scene), counter, managers), table);
        }
        else
        {
            WireTestStations(parts, kitchen, counter, managers, table);
        }

        // These links close the circles between components. They must be in place before the final
        // yield, since the caller may start using the scene after it.
        customers.table = table;
        table.orderImagesHandler!.table = table;
        hud.table = table;
        results.table = table;
        hud.targetedScript!.tutorial = tutorial;
        foreach (var place in places)
        {
            place.customerManager = customers;
        }

        foreach (var customer in pool)
        {
            customer.customerManager = customers;
        }

        yield return 1;
    }

    /// <summary>
    /// Build has to run first because the managers read below come from it, and Wire runs last,
    /// when the table and its managers already know each other.
    /// </summary>
    private static void WireStations(Table1StationsBuilder stations, Table1 table)
    {
        stations.Build();
        table.itemManager = stations.Items;
        table.stoveManager = stations.Stoves;
        table.plateManager = stations.Plates;
        table.makerManager = stations.Makers;
        table.readyToServeItemHolderManager = stations.Holders;
        table.unlockItemsbyLevel = stations.UnlockItems;
        stations.Items.table = table;
        stations.Stoves.table = table;
        stations.Plates.table = table;
        stations.Makers.table = table;
        stations.Wire(table);
    }

    private static void WireTestStations(KitchenParts parts, SceneObject kitchen, SceneObject counter, SceneObject managers, Table1 table)
    {
        // ToList matters here: Select is lazy, so without it the plate manager's array and the
        // loop below would each create their own plates, and the links would land on the wrong
        // ones. Names count from 1, so position 0 becomes Plate1.
        var plates = L.PlatePositions.Select((p, i) => Plate(parts, counter, $"Plate{i + 1}", p)).ToList();
        var drinks = L.DrinkPositions.Select((p, i) => Drink(parts, counter, $"Drink{i + 1}", p)).ToList();
        var unlockRoot = parts.Marker("UnlockItems", kitchen, L.UnlockItemsPosition);
        // One hidden box per name, in the order of UnlockItemNames, so an index into this list
        // means the same item as an index into the names.
        table.unlockItemsbyLevel = L.UnlockItemNames.Select(n => parts.Box(n, unlockRoot, default, L.IconSize, Rgba.Of(Palette.Wood), shown: false)).ToList();
        var plateManager = managers.AddComponent(new PlateManager { plates = [.. plates], table = table });
        table.plateManager = plateManager;
        table.readyToServeItemHolderManager = managers.AddComponent(new TestDrinkHolderManager { drinks = drinks });
        foreach (var plate in plates)
        {
            plate.plateManager = plateManager;
        }

        foreach (var drink in drinks)
        {
            drink.table = table;
        }
    }

    private static TestPlate Plate(KitchenParts parts, SceneObject counter, string name, Vector2 position)
    {
        var o = parts.Box(name, counter, position, L.PlateSize, Rgba.Of(Palette.White), takesTaps: true);
        o.AddComponent(new Trail { Enabled = false });
        o.AddComponent<Animator>().AddClip(StandardClips.ClickItem);
        return o.AddComponent(new TestPlate { isClickable = true });
    }

    /// <summary>
    /// Unlike a plate, a drink is deactivated once its components are added, so it stays out of
    /// play until something activates it.
    /// </summary>
    private static TestDrink Drink(KitchenParts parts, SceneObject counter, string name, Vector2 position)
    {
        var o = parts.Box(name, counter, position, L.DrinkSize, Rgba.Of(Palette.WoodLight), takesTaps: true);
        o.AddComponent(new Trail { Enabled = false });
        var drink = o.AddComponent(new TestDrink { isClickable = true });
        o.SetActive(false);
        return drink;
    }

    private static void CoinPile(KitchenParts parts, SceneObject kitchen)
    {
        var pile = parts.Marker("CoinPile", kitchen, L.CoinPilePosition);
        var coins = parts.Box("PileCoins", pile, default, L.CoinPileSize, Rgba.Of(Palette.Coin), takesTaps: true, shown: false);
        var animator = coins.AddComponent<Animator>().AddClip(new AnimationClip(
            L.CoinPileClip,
            false,
            new AnimationKey(0, default, 0, 0.6f),
            new AnimationKey(0.3f, L.CoinPileHop, 0, 1.1f),
            new AnimationKey(0.5f, default)));
        // The clip name given here must equal the one the clip was added under above, because the
        // component knows the clip only by that name.
        pile.AddComponent(new CoinsAnimation
        {
            coins = coins,
            coinsEffect = parts.Box("PileSparkle", pile, default, L.CoinPileSize, Rgba.Of(Palette.White), shown: false),
            coinsAnimator = animator,
            coinsClip = L.CoinPileClip,
        });
    }
}
