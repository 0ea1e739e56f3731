using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Services;
using Fryhaven.Game.Data;
using Fryhaven.Game.Level;
using Fryhaven.Game.Level.Customers;
using Fryhaven.Game.Level.Hud;
using Fryhaven.Game.Scenes;
using Fryhaven.Headless;
using L = Fryhaven.Game.Scenes.Level.LevelSceneLayout;

namespace Fryhaven.TestSupport.Level;

/// <summary>
/// A level of the real "Table 1" scene, opened the way the command line opens one: set up from the game's level data
/// and shown in its table's scene. Paths name the scene's own objects ("Kitchen/Counter/Stove1", "Hud/PauseBackdrop/Pause").
/// </summary>
public sealed class Table1Level
{
    public const string Counter = L.KitchenName + "/" + L.CounterName;

    private Table1Level(HeadlessGame game) => Game = game;

    public HeadlessGame Game { get; }

    public ISettingsStore Settings => Game.Settings;

    public GameEconomy Economy => Game.World.Shared.Require<GameEconomy>();

    public Table Table => Game.Get<Table>(L.KitchenName + "/" + L.ManagersName);

    public CustomerManager Customers => Game.Get<CustomerManager>(L.KitchenName + "/" + L.ManagersName);

    public UiMAnager Hud => Game.Get<UiMAnager>("Hud");

    public double TimeScale => Game.World.Clock.TimeScale;

    public IEnumerable<Customer> Waiting => Customers.customerOnTableList.Where(c => c.isWaiting);

    /// <summary>
    /// Opens level-sub (sub counted from 1); before runs on the empty save first, as a player's earlier progress; texts
    /// bring other level data than the game's, clips other sounds, and config what the config file would set. Without
    /// ads given, no video is ever ready.
    /// </summary>
    public static Table1Level Start(int level, int sub = 1, Action<ISettingsStore>? before = null, int seed = 1, ISettingsStore? settings = null, ITextResources? texts = null, IClipSource? clips = null, IGameConfig? config = null, IAdvertising? ads = null)
    {
        var game = new HeadlessGame(new HeadlessOptions
        {
            Seed = seed,
            Settings = settings,
            Texts = texts,
            Clips = clips,
            Config = config,
            Ads = ads,
            RegisterScenes = scenes =>
            {
                GameScenes.RegisterAll(scenes);
                scenes.Register(new LevelLaunchScene(level, sub));
            },
        });
        before?.Invoke(game.Settings);
        game.LoadScene(SceneNames.LevelLaunch);
        game.AdvanceUntil(() => game.World.ActiveScene?.Name == SceneNames.Table1 && game.World.Scenes.CurrentLoad is null, 10);
        game.Frame();
        return new Table1Level(game);
    }

    public void Tap(string path) => Game.Tap(path);

    public void TapStation(string name) => Game.Tap($"{Counter}/{name}");

    public T Station<T>(string name)
        where T : class => Game.Get<T>($"{Counter}/{name}");

    public bool IsShown(string path) => Game.Find(path).ActiveInHierarchy;

    public void Advance(double seconds) => Game.Advance(seconds);

    public void AdvanceUntil(Func<bool> condition, double maxSeconds = 120) => Game.AdvanceUntil(condition, maxSeconds);

    /// <summary>The path of a dialog's panel in the HUD ("Pause" is "Hud/PauseBackdrop/Pause").</summary>
    public static string Dialog(string name) => $"Hud/{name}Backdrop/{name}";
}
