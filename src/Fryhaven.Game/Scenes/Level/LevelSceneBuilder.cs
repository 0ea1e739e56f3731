/*
 * Assembles a playable level scene in timed steps, from the kitchen up to a level controller that
 * knows every other part. Build is an iterator, so nothing happens until the caller steps through
 * it, and the scene is complete only once the last value, 1, has come out. Later steps lean on
 * earlier ones: the HUD needs the result screens, the customers need an icon inside the HUD, and
 * the controller needs the stations and the customers. Controller fills in the references the
 * level controller holds, and Wire then gives the other parts their references back to it.
 */
using Fryhaven.Engine.Core;
using Fryhaven.Game.Data.Levels;
using Fryhaven.Game.Level.Customers;
using Fryhaven.Game.Level.Hud;
using Fryhaven.Game.Level.Scoring;
using Fryhaven.Game.Scenes.Level.Candies;
using Fryhaven.Game.Scenes.Level.Customers;
using Fryhaven.Game.Scenes.Level.Hud;
using Fryhaven.Game.Scenes.Level.Loading;
using Fryhaven.Game.Scenes.Level.Results;
using Fryhaven.Game.Scenes.Level.Shopping;
using Fryhaven.Game.Scenes.Level.Tutorial;
using Fryhaven.Game.Ui;
using L = Fryhaven.Game.Scenes.Level.LevelSceneLayout;

namespace Fryhaven.Game.Scenes.Level;

/// <summary>
/// Builds a level scene around a counter: the kitchen with the counter's room, the HUD with its dialogs and the shop,
/// the result screens, the loading screen, the notices (which wait while the level is played), the customers and
/// their places, the counter's stations, the level controller with the chosen level's set-up, the cupcake and candy
/// buttons and the tutorial, all wired together. A counter brings only its <see cref="CounterDescription"/>.
/// </summary>
public static class LevelSceneBuilder
{
    /// <summary>The build in steps, each yielding the progress made (the last yields 1).</summary>
    public static IEnumerable<float> Build(Scene scene, CounterDescription counter)
    {
        // Both calls come first because the level set-up they give is handed to the controller
        // further down.
        SharedObjects.Ensure(scene);
        var setup = SharedObjects.EnsureLevel(scene, counter.SceneName);
        var parts = new LevelParts(scene);
        var kitchen = parts.Root(L.KitchenName, Layers.Kitchen);
        parts.Picture("Background", kitchen, counter.Room.BackgroundPicture, counter.Room.BackgroundPosition);
        yield return 0.2f;

        // The result screens come before the HUD, which takes them as an argument. Loading screen
        // and notices get the next two layer numbers, Overlay + 1 and Overlay + 2, so neither
        // shares a layer with the results or with the other.
        var results = ResultScreensBuilder.Build(parts.Ui, parts.Root(L.ResultsName, Layers.Overlay));
        var hud = HudBuilder.Build(parts, results);
        ShopBuilder.Build(parts, hud.Owner, hud);
        Loading(hud, LoadingScreenBuilder.Build(parts.Ui, parts.Root(L.LoadingName, Layers.Overlay + 1), counter.LoadingDish));
        var notices = NoticeDialogBuilder.Build(scene, parts.Root(L.NoticesName, Layers.Overlay + 2));
        hud.notices = notices;
        yield return 0.45f;

        // The path lookup finds something only after HudBuilder has run, so this step must stay
        // behind the HUD step.
        var (places, pool) = CustomersBuilder.Build(parts, kitchen, scene.Find(HudLayout.TargetIconPath)!);
        parts.Picture("CounterFront", kitchen, counter.Room.CounterPicture, counter.Room.CounterPosition);
        var counterObject = parts.Marker(L.CounterName, kitchen, default);
        yield return 0.7f;

        var managers = parts.Marker(L.ManagersName, kitchen, default);
        var stations = counter.Stations(parts, counterObject, managers);
        // Building the stations comes before Controller, which reads their bin and managers into
        // the level controller.
        stations.Build();
        var customers = managers.AddComponent(counter.Customers());
        customers.customerStayPosition = places;
        customers.customer = pool;
        var table = Controller(counter, setup, managers, stations, customers, hud);
        // The lambda reads the four flags each time it is called, not now. Notices are held while
        // all four are false, and any one of them turning true lets them through.
        notices.Holding = () => !(table.isGameCompleted || table.isTimeOut || table.isAllCustomerGone || table.isLevelFailed);
        hud.coolCandiesManager = CandyButtonsBuilder.Build(parts, hud.Owner, table, counter.Room.CupCakeButtonPosition, counter.Room.CandyButtonPosition);
        var tutorial = TutorialBuilder.Build(parts, counter.ObjectsForTutorial(scene, stations));
        tutorial.table = table;
        table.tutorial = tutorial;
        // The HUD may lack a boost manager or a targeted script; the null-conditional assignment
        // then skips that one.
        hud.boostManager?.tutorialHand = tutorial;
        hud.targetedScript?.tutorial = tutorial;
        Wire(table, hud, results, customers, places, pool, stations);
        // Comes after the candy buttons, which are also built with the HUD's object and would
        // otherwise be added after the dialogs were ordered.
        HudBuilder.KeepDialogsOnTop(hud.Owner);
        yield return 1;
    }

    /// <summary>
    /// The fields are filled before the controller is added to the managers object, so code that
    /// runs on adding already finds them set. References pointing back to the controller are still
    /// missing at that point; Wire sets them.
    /// </summary>
    private static Game.Level.Table Controller(
        CounterDescription counter, LevelSetup setup, SceneObject managers, ICounterStations stations, CustomerManager customers, UiMAnager hud)
    {
        var table = counter.Controller();
        table.setup = setup;
        table.customerManager = customers;
        table.dustbin = stations.Bin;
        table.uiManager = hud;
        table.orderImagesHandler = managers.AddComponent(counter.OrderImages());
        table.levelSceneName = counter.SceneName;
        table.tutorialLevel = counter.TutorialLevel;
        table.unlockItemTutorialLevels = [.. counter.UnlockItemTutorialLevels];
        table.itemManager = stations.Items;
        table.stoveManager = stations.Stoves;
        table.plateManager = stations.Plates;
        table.makerManager = stations.Makers;
        table.readyToServeItemHolderManager = stations.Holders;
        table.unlockItemsbyLevel = stations.UnlockItems;
        return managers.AddComponent(table);
    }

    private static void Loading(UiMAnager hud, LoadingScreen loading)
    {
        hud.loading = loading.Root;
        hud.fillLoadingImage = loading.Fill;
        hud.loadingProgessNumber = loading.Percent;
        hud.tipsText = loading.Tip;
        hud.Tips = [.. LoadingScreen.DefaultTips];
        hud.fallbackSceneName = SceneNames.Start;
    }

    /// <summary>
    /// Runs once the controller, customers and stations all exist, since they refer to each other
    /// and neither side could be finished first. Relies on Controller having set the order images
    /// handler. Each place and each pooled customer gets the same customer manager.
    /// </summary>
    private static void Wire(
        Game.Level.Table table,
        UiMAnager hud,
        GameComplete results,
        CustomerManager customers,
        CustomerStayPosition[] places,
        Customer[] pool,
        ICounterStations stations)
    {
        customers.table = table;
        hud.table = table;
        results.table = table;
        table.orderImagesHandler!.table = table;
        stations.Items.table = table;
        stations.Stoves.table = table;
        stations.Plates.table = table;
        stations.Makers.table = table;
        stations.Wire(table);
        foreach (var place in places)
        {
            place.customerManager = customers;
        }

        foreach (var customer in pool)
        {
            customer.customerManager = customers;
        }
    }
}
