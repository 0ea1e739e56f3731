using Fryhaven.Engine.Core;
using Fryhaven.Engine.Scenes;
using Fryhaven.Game.Kitchen.Table1;
using Fryhaven.Game.Level.Customers;
using Fryhaven.Game.Level.Hud;
using Fryhaven.Game.Level.Serving;
using Fryhaven.Game.Scenes.Level;
using Fryhaven.Game.Scenes.Level.Candies;
using Fryhaven.Game.Scenes.Level.Customers;
using Fryhaven.Game.Scenes.Level.Hud;
using Fryhaven.Game.Scenes.Level.Loading;
using Fryhaven.Game.Scenes.Level.Results;
using Fryhaven.Game.Scenes.Level.Shopping;
using Fryhaven.Game.Scenes.Level.Tutorial;
using Fryhaven.Game.Ui;
using L = Fryhaven.Game.Scenes.Table1.Table1Layout;

namespace Fryhaven.Game.Scenes.Table1;

/// <summary>
/// "Table 1", the steakhouse: the room and its counter, four places and six customers, the steak counter's stations,
/// the HUD with its dialogs, the result screens and the loading screen, and the level controller wired to them all.
/// The level set-up is the one the economy holds when the scene starts (when none was chosen, the next new level of the player's progress).
/// </summary>
public sealed class Table1Scene : SceneDefinition
{
    public override string Name => SceneNames.Table1;

    public override IEnumerable<float> Build(Scene scene)
    {
        SharedObjects.Ensure(scene);
        SharedObjects.EnsureLevel(scene, SceneNames.Table1);
        var parts = new LevelParts(scene);
        var kitchen = parts.Root(L.KitchenName, Layers.Kitchen);
        parts.Picture("Background", kitchen, L.BackgroundPicture, L.BackgroundPosition);
        yield return 0.2f;

        var overlay = parts.Root("Results", Layers.Overlay);
        var results = ResultScreensBuilder.Build(parts.Ui, overlay);
        var hud = HudBuilder.Build(parts, results);
        ShopBuilder.Build(parts, hud.Owner, hud);
        var loading = LoadingScreenBuilder.Build(parts.Ui, parts.Root("Loading", Layers.Overlay + 1));
        hud.loading = loading.Root;
        hud.fillLoadingImage = loading.Fill;
        hud.loadingProgessNumber = loading.Percent;
        hud.tipsText = loading.Tip;
        hud.Tips = [.. LoadingScreen.DefaultTips];
        hud.fallbackSceneName = SceneNames.Start;
        NoticeDialogBuilder.Build(scene, parts.Root("Notices", Layers.Overlay + 2));
        yield return 0.45f;

        var (places, pool) = CustomersBuilder.Build(parts, kitchen, scene.Find($"{HudLayout.HudName}/{HudLayout.TopBarName}/TargetBar/HudTarget")!);
        parts.Picture("CounterFront", kitchen, L.CounterPicture, L.CounterPosition);
        var counter = parts.Marker(L.CounterName, kitchen, default);
        yield return 0.7f;

        var managers = parts.Marker(L.ManagersName, kitchen, default);
        var stations = new Table1StationsBuilder(parts, counter, managers);
        stations.Build();
        var customers = managers.AddComponent(new Table1_CustomerManager { customerStayPosition = places, customer = pool });
        var table = managers.AddComponent(new Game.Level.Table1
        {
            customerManager = customers,
            dustbin = stations.Bin,
            uiManager = hud,
            orderImagesHandler = managers.AddComponent<Table1_OrderImagesHandler>(),
            levelSceneName = SceneNames.Table1,
            tutorialLevel = L.TutorialLevel,
            unlockItemTutorialLevels = L.UnlockItemTutorialLevels,
            itemManager = stations.Items,
            stoveManager = stations.Stoves,
            plateManager = stations.Plates,
            makerManager = stations.Makers,
            readyToServeItemHolderManager = stations.Holders,
            unlockItemsbyLevel = stations.UnlockItems,
        });
        hud.coolCandiesManager = CandyButtonsBuilder.Build(parts, hud.Owner, table, L.CupCakeButtonPosition, L.CandyButtonPosition);
        var tutorial = TutorialBuilder.Build(parts, TutorialObjects(scene, stations));
        tutorial.table = table;
        table.tutorial = tutorial;
        hud.boostManager?.tutorialHand = tutorial;
        hud.targetedScript?.tutorial = tutorial;
        Wire(table, hud, results, customers, places, pool, stations);
        yield return 1;
    }

    /// <summary>What the steak counter's steps point at, by number: 0 the raw steak, 1 the steak on its grill, 2 the plate,
    /// 3 the juice, 4 the green salad, 5 the tomato, 6 the brown sauce, 7 the red sauce, 8 the side-target display.</summary>
    private static SceneObject?[] TutorialObjects(Scene scene, Table1StationsBuilder stations)
    {
        var counter = $"{L.KitchenName}/{L.CounterName}/";
        var juice = scene.AllObjects().FirstOrDefault(o => o.GetComponent<Game.Kitchen.Table1.Table1_Juice>() is not null);
        return
        [
            scene.Find(counter + L.SteakName),
            stations.Stoves.stoves.FirstOrDefault()?.Owner,
            stations.Plates.plates.FirstOrDefault()?.Owner,
            juice,
            scene.Find(counter + L.LettuceName),
            scene.Find(counter + L.TomatoName),
            scene.Find(counter + L.BrownSauceName),
            scene.Find(counter + L.RedSauceName),
            scene.Find($"{HudLayout.HudName}/{HudLayout.TopBarName}/TargetBar/SideTarget"),
        ];
    }

    private static void Wire(
        Game.Level.Table1 table,
        UiMAnager hud,
        Game.Level.Scoring.GameComplete results,
        Table1_CustomerManager customers,
        CustomerStayPosition[] places,
        Customer[] pool,
        Table1StationsBuilder stations)
    {
        customers.table = table;
        hud.table = table;
        results.table = table;
        stations.Items.table = table;
        stations.Stoves.table = table;
        stations.Plates.table = table;
        stations.Makers.table = table;
        foreach (var juice in table.Owner.Scene!.AllObjects().SelectMany(o => o.GetComponents<Game.Kitchen.Table1.Table1_Juice>()))
        {
            juice.table = table;
        }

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
