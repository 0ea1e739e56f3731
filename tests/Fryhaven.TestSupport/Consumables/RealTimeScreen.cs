using Fryhaven.Engine.Core;
using Fryhaven.Engine.Services;
using Fryhaven.Game.Consumables.Shopping;
using Fryhaven.Engine.Style;
using Fryhaven.Game.Data;
using Fryhaven.Game.Scenes.Level;
using Fryhaven.Game.Scenes.Level.Shopping;
using Fryhaven.Game.Services;
using Fryhaven.Game.Ui;
using Fryhaven.Headless;

namespace Fryhaven.TestSupport.Consumables;

/// <summary>
/// A screen of parts that count real time (made by the game's own builders, with a gem bar and the shop) and an empty
/// scene to leave it for. The wall clock moves only when a test says: away (the game closed or another scene open),
/// or staying on the screen (frames and the clock together). A killed process is a new game on the same store.
/// </summary>
public abstract class RealTimeScreen
{
    public const string ElsewhereName = "Elsewhere";
    public const string GemsBarName = "GemsBar";

    /// <summary>Ten frames a second: a stay of hours stays quick, and every one-second step is still its own frame.</summary>
    public const double FrameSeconds = 0.1;

    public static readonly DateTime FirstLaunch = new(2026, 3, 1, 9, 0, 0, DateTimeKind.Utc);

    private readonly MemorySettingsStore store = new();
    private readonly string sceneName;
    private readonly Action<LevelParts, SceneObject, UI> buildParts;
    private readonly IAdvertising? ads;

    /// <param name="buildParts">Puts the screen's own parts on its canvas, given the screen's UI.</param>
    protected RealTimeScreen(string sceneName, Action<LevelParts, SceneObject, UI> buildParts, IAdvertising? ads = null)
    {
        this.sceneName = sceneName;
        this.buildParts = buildParts;
        this.ads = ads;
        Game = NewGame(FirstLaunch);
    }

    public HeadlessGame Game { get; private set; }

    public ISettingsStore Store => store;

    public GameEconomy Economy => Game.World.Shared.Require<GameEconomy>();

    public int Gems => Economy.SET_GET_TOTAL_GEMS_OF_GAME;

    public DateTime Now => Game.WallClock.UtcNow;

    public void Leave() => Game.LoadScene(ElsewhereName);

    public void Return() => Game.LoadScene(sceneName);

    /// <summary>Real time passes with no frames: the game is closed, in the background or on another scene.</summary>
    public void Away(TimeSpan time) => Game.WallClock.Advance(time);

    /// <summary>Someone moved the device's clock.</summary>
    public void MoveClock(TimeSpan by) => Game.WallClock.Advance(by);

    /// <summary>Stays on the screen: frames and the wall clock move together, a second at a time.</summary>
    public void Stay(TimeSpan time)
    {
        for (var second = 0; second < (int)time.TotalSeconds; second++)
        {
            Game.WallClock.Advance(TimeSpan.FromSeconds(1));
            Game.Advance(1);
        }
    }

    public void Pause()
    {
        Game.World.Clock.HostPaused = true;
        Game.Frame();
    }

    public void Resume()
    {
        Game.World.Clock.HostPaused = false;
        Game.Frame();
    }

    /// <summary>The process dies without a word: nothing is saved on the way out. The next launch starts elsewhere.</summary>
    public void Kill()
    {
        Game = NewGame(Now);
        Game.LoadScene(ElsewhereName);
    }

    /// <summary>
    /// Plays one step of a written timeline that any such screen knows: "away 65", "back 120" (the clock moved back),
    /// "forward 1d" (the clock set right again: no real time passes), "stay 30s", "leave", "return", "pause", "resume",
    /// "kill". Times are minutes, or with "s" seconds, "d" days.
    /// False for a step the screen has to play itself.
    /// </summary>
    public bool PlayClockStep(string step)
    {
        var words = step.Split(' ');
        switch (words[0])
        {
            case "away":
                Away(Duration(words[1]));
                return true;
            case "back":
                MoveClock(-Duration(words[1]));
                return true;
            case "forward":
                MoveClock(Duration(words[1]));
                return true;
            case "stay":
                Stay(Duration(words[1]));
                return true;
            case "leave":
                Leave();
                return true;
            case "return":
                Return();
                return true;
            case "pause":
                Pause();
                return true;
            case "resume":
                Resume();
                return true;
            case "kill":
                Kill();
                return true;
            default:
                return false;
        }
    }

    private static TimeSpan Duration(string text) => text[^1] switch
    {
        'd' => TimeSpan.FromDays(int.Parse(text[..^1], System.Globalization.CultureInfo.InvariantCulture)),
        's' => TimeSpan.FromSeconds(int.Parse(text[..^1], System.Globalization.CultureInfo.InvariantCulture)),
        _ => TimeSpan.FromMinutes(int.Parse(text, System.Globalization.CultureInfo.InvariantCulture)),
    };

    private HeadlessGame NewGame(DateTime now) => new(new HeadlessOptions
    {
        Settings = store,
        WallClockStart = now,
        FrameSeconds = FrameSeconds,
        Ads = ads,
        Clips = NamedClips.Treats,
        RegisterScenes = scenes =>
        {
            scenes.Register(new InlineScene(sceneName, Build));
            scenes.Register(new InlineScene(ElsewhereName, scene => scene.Create("Shared").AddComponent<GameEconomy>()));
        },
    });

    private void Build(Scene scene)
    {
        var shared = scene.Create("Shared");
        shared.AddComponent<GameEconomy>();
        shared.AddComponent<SoundManager>();
        var parts = new LevelParts(scene);
        var canvas = parts.Root("Canvas", Layers.Interface);
        var gems = parts.Label(GemsBarName, canvas, new(1700, 60), 40, Rgba.Of(Palette.Cream));
        var ui = canvas.AddComponent(new UI { textForGems = [gems] });
        var stocks = parts.Marker("ShopDataStocks", canvas, default);
        shared.AddComponent(new ShopData
        {
            boostersText = [.. Enumerable.Range(0, ShopStock.itemCount).Select(n => parts.Label($"ShopDataStock{n}", stocks, default, 30, Rgba.Of(Palette.Cream)))],
        });
        buildParts(parts, canvas, ui);
        ShopBuilder.Build(parts, canvas, ui);
    }
}
