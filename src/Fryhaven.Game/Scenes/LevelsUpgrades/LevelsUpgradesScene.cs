/*
 * Builds the level map scene in three stages and wires its controllers to one another. The
 * scrolling strip with its stones, gifts and flying rewards hangs under one root, while the top
 * bar and side buttons hang under another, so scrolling leaves them in place. The hub,
 * LevelAndUpgradeManager, links the UI, level, gift, energy and boost objects, and most builders
 * fill fields on the shared ui object. The order of calls matters, because later steps read what
 * earlier ones stored there.
 */
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Scenes;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Consumables.Gifts;
using Fryhaven.Game.Progression.Map;
using Fryhaven.Game.Scenes.CupCakeMaker;
using Fryhaven.Game.Scenes.Energy;
using Fryhaven.Game.Scenes.Level;
using Fryhaven.Game.Scenes.Level.Loading;
using Fryhaven.Game.Scenes.Level.Shopping;
using Fryhaven.Game.Scenes.Level.Tutorial;
using Fryhaven.Game.Ui;
using C = Fryhaven.Game.Data.GameConstants;
using L = Fryhaven.Game.Scenes.LevelsUpgrades.MapScreenLayout;
using M = Fryhaven.Game.Scenes.LevelsUpgrades.MapLayout;

namespace Fryhaven.Game.Scenes.LevelsUpgrades;

/// <summary>
/// "Levels Upgrades": the level map. A tall strip of 120 level stones in the four restaurants' stretches scrolls under
/// the screen's top bar (energy, keys, coins, gems); choosing a level opens its target screen, whose Play loads the
/// level; every level's result comes back here.
/// </summary>
public sealed class LevelsUpgradesScene : SceneDefinition
{
    public override string Name => SceneNames.LevelsUpgrades;

    public override IReadOnlyCollection<string> Pictures => [M.StonePicture, UpgradeWindowLayout.CardPicture];

    /// <summary>
    /// Runs lazily: nothing is made until the caller enumerates, and work pauses at the yields of
    /// 0.1, 0.6 and 1. A caller that stops early is left with a partly built screen.
    /// </summary>
    public override IEnumerable<float> Build(Scene scene)
    {
        SharedObjects.Ensure(scene);
        scene.Create("MapArrival").AddComponent<MapArrival>();
        var parts = new LevelParts(scene);
        var stripRoot = parts.Root(L.StripName, Layers.Kitchen);
        var strip = parts.Marker(L.ContentName, stripRoot, System.Numerics.Vector2.Zero);
        var bar = stripRoot.AddComponent<ScrollBar>();
        // 1 is the bottom of the strip, where level 1 stands; 0 would be level 120's end.
        bar.Value = 1;
        var screenRoot = parts.Root(L.ScreenName, Layers.Interface);
        var ui = screenRoot.AddComponent(new UpgradesAndLevelUI { Tips = [.. LoadingScreen.DefaultTips] });
        var hub = screenRoot.AddComponent(new LevelAndUpgradeManager { upgradesAndLevelUI = ui });
        // The ui and the hub refer to each other, so one link can be set only after both exist;
        // the level manager below is joined the same way.
        ui.levelAndUpgradeManager = hub;
        var manager = stripRoot.AddComponent(new LevelManager { levelAndUpgradeManager = hub, scrollValueBar = bar });
        hub.levelManager = manager;
        yield return 0.1f;

        // Comes before the strip because the strip builder needs the key icon, and because it
        // fills the coin and gem arrays whose first entries are read further down.
        var keyIcon = MapScreenBuilder.TopBar(parts, screenRoot, ui);
        var stones = new MapStripBuilder(parts, strip, manager, keyIcon);
        stones.Build();
        manager.level = stones.Levels;
        hub.giftManager = stripRoot.AddComponent(new GiftManager { levelAndUpgradeMAnager = hub, gift = stones.Gifts });
        foreach (var gift in stones.Gifts)
        {
            gift.giftMAnager = hub.giftManager;
        }

        var (coins, gems, coinMarks, gemMarks) = MapScreenBuilder.Flights(parts, strip);
        manager.coinsForAnimation = coins;
        manager.gemsForAnimation = gems;
        manager.coinsForAnimationPos = coinMarks;
        manager.gemsForAnimationPos = gemMarks;
        manager.coinIcon = ui.coinsForShowOnBar[0].Owner;
        manager.gemIcon = ui.gemsForShowOnBar[0].Owner;
        yield return 0.6f;

        // Wheel and page distances are pixels divided by the scroll range, since the bar's value
        // runs from 0 to 1. With 120 levels in four stretches the strip is 19590 high and the
        // range 18510, so a move of 1851 pixels would be a step of 0.1.
        var scroller = stripRoot.AddComponent(new MapScroller
        {
            bar = bar,
            content = strip,
            range = M.ScrollRange,
            stepValue = L.WheelStepPixels / M.ScrollRange,
            pageValue = L.PagePixels / M.ScrollRange,
        });
        // Finds the bar by the name MapScreenBuilder.TopBar gives it; renaming it there alone
        // breaks the energy bar below, which is placed relative to it.
        var top = screenRoot.FindDescendant("TopBar")!;
        var dialogs = parts.Root(L.DialogsName, Layers.Interface + 1);
        hub.energyHandler = EnergyBarBuilder.Build(parts, top, L.EnergyBarPosition - L.TopBarPosition, dialogs, ui);
        MapScreenBuilder.ShowStored(hub.energyHandler.energyText, C.totalEnergy);
        MapScreenBuilder.SideButtons(parts, screenRoot, ui, scroller, scene.World.Services.DevelopmentTools);
        hub.BoostsManager = TargetScreenBuilder.Build(parts, dialogs, ui);
        // The array takes ui.upgradeButton as it is now, so a button assigned after this line
        // would not reach the tutorial.
        var tutorial = TutorialBuilder.Build(parts, [ui.upgradeButton], Layers.Overlay);
        hub.BoostsManager.tutorialHand = tutorial;
        ui.tutorial = tutorial;
        MapScreenBuilder.Dialogs(parts, dialogs, ui);
        UpgradeWindowBuilder.Build(parts, dialogs, ui, hub);
        var cupcakes = CupCakeMakerBuilder.Build(parts, screenRoot, L.CupCakeMakerPosition, dialogs, ui);
        cupcakes.showInformation = ui.Inform;
        ui.cupCakeDelivery = cupcakes;
        // Without a cupcake handler the label is null, and ShowStored then does nothing.
        MapScreenBuilder.ShowStored(cupcakes.cupCakeHandler?.cupCakeText, C.totalCupCakes);
        hub.cupCakeHandler = cupcakes.cupCakeHandler;
        ShopBuilder.Build(parts, dialogs, ui);
        // Loading sits one layer above the tutorial and notices one above loading, so a notice can
        // still be seen over both.
        var loading = LoadingScreenBuilder.Build(parts.Ui, parts.Root("Loading", Layers.Overlay + 1));
        hub.loadingScreen = loading.Root;
        hub.fillLoadingImage = loading.Fill;
        hub.LoadingText = loading.Percent;
        ui.tipsText = loading.Tip;
        NoticeDialogBuilder.Build(scene, parts.Root("Notices", Layers.Overlay + 2));
        yield return 1;
    }
}
