using Fryhaven.Engine.Core;
using Fryhaven.Engine.Services;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Consumables.Gifts;
using Fryhaven.Game.Data;
using Fryhaven.Game.Progression.Map;
using MapLevel = Fryhaven.Game.Progression.Map.Level;
using Fryhaven.Game.Scenes;
using Fryhaven.Headless;
using C = Fryhaven.Game.Data.GameConstants;
using L = Fryhaven.Game.Scenes.LevelsUpgrades.MapScreenLayout;

namespace Fryhaven.TestSupport.Map;

/// <summary>The real "Levels Upgrades" scene through the harness, on a store a test sets up first.</summary>
public sealed class MapScreen
{
    public const double PopSeconds = 0.5;

    private MapScreen(HeadlessGame game) => Game = game;

    public HeadlessGame Game { get; }

    public ISettingsStore Store => Game.Settings;

    public GameEconomy Economy => Game.World.Shared.Require<GameEconomy>();

    public LevelManager Levels => Game.Get<LevelManager>(L.StripName);

    public UpgradesAndLevelUI Ui => Game.Get<UpgradesAndLevelUI>(L.ScreenName);

    public LevelAndUpgradeManager Hub => Game.Get<LevelAndUpgradeManager>(L.ScreenName);

    public int Keys => Store.GetInt(C.keyValueOfResturent);

    public bool IsTargetScreenOpen => Ui.targetScreen!.IsOpen;

    public bool IsInfoOpen => Ui.infoDialogue!.Owner.ActiveInHierarchy;

    public string InfoText => Ui.infoDialogueText!.Text;

    public string SceneName => Game.Scene.Name;

    /// <summary>The map opened on a store set up by <paramref name="before"/> (with energy to play, unless it says otherwise).</summary>
    public static MapScreen Open(Action<ISettingsStore>? before = null, ISettingsStore? settings = null, HeadlessOptions? options = null)
    {
        var store = settings ?? new MemorySettingsStore();
        if (settings is null)
        {
            store.SetInt(C.totalEnergy, 5);
            store.SetInt(C.firstTimeGiveAssets, 1);
        }

        before?.Invoke(store);
        var game = new HeadlessGame((options ?? new HeadlessOptions()) with { Settings = store });
        game.LoadScene(SceneNames.LevelsUpgrades);
        return new MapScreen(game);
    }

    /// <summary>A game that has arrived on the map by its own way (from the menu, back from a level).</summary>
    public static MapScreen On(HeadlessGame game) => new(game);

    /// <summary>The same store, the map opened again (a later visit).</summary>
    public MapScreen Reopen() => Open(settings: Store);

    public MapLevel Level(int n) => Levels.level[n - 1];

    public Gift Gift(int number) => Game.Get<Gift>(L.StripName + "/" + L.ContentName + "/Gift" + number);

    public string StoneSprite(int n) => Level(n).selfImage!.Sprite?.Name ?? "";

    /// <summary>Scrolls the level into view and taps its stone, then lets the dialog pop.</summary>
    public void Choose(int n)
    {
        Levels.changeScrollValue(Level(n));
        Game.Frame();
        Game.TapAt(HeadlessGame.CentreOf(Level(n).button!.Owner));
        Game.Advance(PopSeconds);
    }

    public void Advance(double seconds) => Game.Advance(seconds);

    public string Text(TextLabel? label) => label?.Text ?? "";
}
