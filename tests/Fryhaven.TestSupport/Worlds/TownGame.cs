using Fryhaven.Engine.Core;
using Fryhaven.Engine.Scenes;
using Fryhaven.Engine.Services;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Data;
using Fryhaven.Game.Progression.Map;
using Fryhaven.Game.Progression.Worlds;
using Fryhaven.Game.Scenes;
using Fryhaven.Game.Scenes.Level.Loading;
using Fryhaven.Game.Scenes.Worlds;
using Fryhaven.Headless;
using L = Fryhaven.Game.Scenes.Worlds.WorldMapLayout;
using S = Fryhaven.Game.Scenes.Worlds.WorldScreenLayout;

namespace Fryhaven.TestSupport.Worlds;

/// <summary>
/// The town's screens in a headless game, on a player's progress. The town's two scenes are registered as the game
/// registers them; with the places they lead to, small stand-ins for the level map (which takes the level it was asked
/// to scroll to, as the map does when it starts) and the main menu are registered beside them, so the town is tested
/// on its own; without them the way to the map and home lead nowhere.
/// </summary>
public sealed class TownGame
{
    public const string StandInName = "StandIn";
    public const string MessagePath = "Dialogs/" + S.MessageName + "Backdrop/" + S.MessageName;
    public const string ExitPath = "Dialogs/" + S.ExitName + "Backdrop/" + S.ExitName;
    public const string LoadingPath = "Loading/" + LoadingScreenLayout.RootName;
    public const double LoadSeconds = 10;
    public const int MapLoadSteps = 4;

    private TownGame(string sceneName, MemorySettingsStore store, bool withDestinations)
    {
        Store = store;
        Game = new HeadlessGame(new HeadlessOptions
        {
            Settings = store,
            RegisterScenes = withDestinations ? RegisterWithDestinations : RegisterTownOnly,
        });
        Game.LoadScene(sceneName);
        SceneName = sceneName;
    }

    public HeadlessGame Game { get; }

    public MemorySettingsStore Store { get; }

    public string SceneName { get; }

    public string ActiveScene => Game.World.ActiveScene!.Name;

    /// <summary>The level the level map was asked to scroll to (0 for none).</summary>
    public int ScrollRequest => Game.World.Shared.Require<MapArrival>().scrollToLevel;

    /// <summary>Whether a scene change has begun: the loading screen is up or a load is under way.</summary>
    public bool IsLoading => Game.World.Scenes.CurrentLoad is not null || Game.Find(LoadingPath).ActiveSelf;

    public bool IsMessageOpen => Game.Find(MessagePath).ActiveInHierarchy;

    public string MessageTitle => Game.Text(MessagePath + "/Title");

    public string MessageText => Game.Text(MessagePath + "/Body");

    /// <summary>The picture the message shows over its text.</summary>
    public string? MessageIcon => Game.Get<Picture>(MessagePath + "/Icon").Sprite?.Name;

    public bool IsExitOpen => Game.Find(ExitPath).ActiveInHierarchy;

    /// <summary>The town map for a player whose highest completed level is that ("LevelNumber").</summary>
    public static TownGame Map(int highestCompleted, bool withDestinations = true) =>
        Open(SceneNames.WorldMap, highestCompleted, withDestinations);

    public static TownGame Open(string sceneName, int highestCompleted, bool withDestinations = true, Action<ISettingsStore>? seed = null)
    {
        var store = new MemorySettingsStore();
        store.SetInt(GameConstants.levelNumber, highestCompleted);
        seed?.Invoke(store);
        return new TownGame(sceneName, store, withDestinations);
    }

    /// <summary>The path of a part of a restaurant's stop on the map, the restaurant counted from 1.</summary>
    public static string Stop(int number, string part = "") =>
        $"{L.RootName}/{L.RestaurantsName}/{L.StopName(number)}" + (part.Length > 0 ? "/" + part : "");

    public RestaurantSign Sign(int number) => Game.Get<RestaurantSign>(Stop(number));

    public void Tap(string path) => Game.Tap(path);

    public void TapRestaurant(int number) => Game.Tap(Stop(number, "Front"));

    /// <summary>Runs frames until another scene is active; fails if none is within the load time.</summary>
    public void WaitForArrival() => Game.AdvanceUntil(() => ActiveScene != SceneName, LoadSeconds);

    /// <summary>The level the stand-in level map took when it started (-1 before, or with no request).</summary>
    public int LevelTakenByMap => Game.Get<ArrivalProbe>(StandInName).taken;

    private static void RegisterWithDestinations(SceneDirector scenes)
    {
        RegisterTownOnly(scenes);
        scenes.Register(new InlineScene(SceneNames.LevelsUpgrades, BuildMapStandIn));
        scenes.Register(new InlineScene(SceneNames.MainMenu, scene => scene.Create(StandInName)));
    }

    /// <summary>The stand-in map builds over several frames, as a real scene does, so a test can act while it loads.</summary>
    private static IEnumerable<float> BuildMapStandIn(Scene scene)
    {
        for (var step = 1; step < MapLoadSteps; step++)
        {
            yield return step / (float)MapLoadSteps;
        }

        scene.Create(StandInName).AddComponent<ArrivalProbe>();
        yield return 1;
    }

    private static void RegisterTownOnly(SceneDirector scenes)
    {
        scenes.Register(new WorldMapScene());
        scenes.Register(new WorldsToComeScene());
    }
}
