using Fryhaven.Engine.Services;
using Fryhaven.Game.Progression.Menu;
using Fryhaven.Game.Scenes;
using Fryhaven.Game.Services;
using Fryhaven.Headless;
using Fryhaven.TestSupport.Consumables;
using L = Fryhaven.Game.Scenes.MainMenu.MainMenuLayout;

namespace Fryhaven.TestSupport.Menu;

/// <summary>
/// The real "Main Menu" scene, started as the game starts it, among the game's own scenes. Its clips are silent ones
/// under the sound manager's names, so a test can tell which effects and which music were played. A next start is a
/// new game on the same settings store.
/// </summary>
public sealed class MenuScreen
{
    public const string Consent = L.ConsentRootName + "/" + L.ConsentName + "Backdrop/" + L.ConsentName;
    public const string Accept = Consent + "/" + L.AcceptName;
    public const string PlayGroup = L.MenuName + "/" + L.PlayGroupName;
    public const string Play = PlayGroup + "/" + L.PlayButtonName;
    public const string Settings = L.MenuName + "/" + L.SettingsButtonName;
    public const string Fan = L.MenuName + "/" + L.FanName;
    public const string Exit = L.ExitRootName + "/" + L.ExitName + "Backdrop/" + L.ExitName;
    public const string NotOpen = L.DialogsName + "/" + L.NotOpenName + "Backdrop/" + L.NotOpenName;
    public const string Loading = "Loading/LoadingScreen";
    public const string DevButton = L.MenuName + "/" + L.DevName;

    /// <summary>Long enough for a pop to end.</summary>
    public const double PopSeconds = 0.5;

    /// <summary>The effects the menu plays, and its music.</summary>
    public static readonly NamedClips Clips = new("buttons", "popUp", "popDown", SoundManager.mainMenuMusic, SoundManager.levelSelectionMusic);

    private readonly bool developmentTools;
    private readonly IGameConfig? config;

    private MenuScreen(ISettingsStore store, bool developmentTools, IGameConfig? config)
    {
        Store = store;
        this.developmentTools = developmentTools;
        this.config = config;
        Game = Launch();
    }

    public HeadlessGame Game { get; private set; }

    public ISettingsStore Store { get; }

    public MainMenu Menu => Game.Get<MainMenu>(L.MenuName);

    public MainMenuUI Ui => Game.Get<MainMenuUI>(L.MenuName);

    public string SceneName => Game.World.ActiveScene!.Name;

    public string? Music => Game.Audio.CurrentMusic?.Name;

    /// <summary>How many times an effect has been played so far.</summary>
    public int Played(string effect) => Game.Audio.PlayedEffects.Count(e => e == effect);

    /// <summary>The game starting at the menu; before runs on the empty store first, as the player's earlier play.</summary>
    public static MenuScreen Start(Action<ISettingsStore>? before = null, bool developmentTools = false, IGameConfig? config = null)
    {
        var store = new MemorySettingsStore();
        before?.Invoke(store);
        return new MenuScreen(store, developmentTools, config);
    }

    /// <summary>A start after the notice was accepted, once the play button has popped in.</summary>
    public static MenuScreen Ready(Action<ISettingsStore>? before = null, bool developmentTools = false, IGameConfig? config = null)
    {
        var menu = Start(s =>
        {
            s.SetInt("HasAgreedWithPrivacy", 1);
            before?.Invoke(s);
        }, developmentTools, config);
        menu.Game.AdvanceUntil(() => menu.IsShown(Play), 3);
        menu.Advance(PopSeconds);
        return menu;
    }

    /// <summary>The game is closed and started again on the same save.</summary>
    public void StartAgain() => Game = Launch();

    public bool IsShown(string path) => Game.Exists(path) && Game.Find(path).ActiveInHierarchy;

    /// <summary>The path of a button of the settings fan ("Sound", "Music", "MoreGames").</summary>
    public static string FanButton(string name) => $"{Fan}/{name}/{L.ButtonName}";

    public void Tap(string path) => Game.Tap(path);

    public void Advance(double seconds) => Game.Advance(seconds);

    private HeadlessGame Launch()
    {
        var game = new HeadlessGame(new HeadlessOptions { Settings = Store, Clips = Clips, DevelopmentTools = developmentTools, Config = config });
        game.LoadScene(SceneNames.MainMenu);
        return game;
    }
}
