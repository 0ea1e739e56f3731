/*
 * Runs the shop dialog in a headless game so that a test can open it, buy from it and read what
 * changed. Start creates the game and loads a scene filled by Build, and only then wraps the game,
 * because the constructor looks up the UI on the loaded canvas. Actions go in as taps or as the
 * shop button's handler, and results are read back from the live components and labels. Open and
 * Close also run the game for PopSeconds, so a test can carry on straight after them.
 */
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Style;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Consumables.Shopping;
using Fryhaven.Game.Data;
using Fryhaven.Game.Scenes.Level;
using Fryhaven.Game.Scenes.Level.Shopping;
using Fryhaven.Game.Services;
using Fryhaven.Game.Ui;
using Fryhaven.Headless;
using L = Fryhaven.Game.Scenes.Level.Shopping.ShopLayout;

namespace Fryhaven.TestSupport.Consumables;

/// <summary>
/// A screen with a gem bar and the shop dialog, made by the game's own shop builder for the plain screen base class,
/// played through the headless harness.
/// </summary>
public sealed class ShopScreen
{
    public const string SceneName = "Shop Screen";
    public const string GemsBarName = "GemsBar";
    public const double PopSeconds = 0.5;

    private ShopScreen(HeadlessGame game)
    {
        Game = game;
        Ui = game.Get<UI>("Canvas");
        // Subscribed once the scene has loaded, so refreshes raised while it was being built are
        // not in the count.
        Ui.BoosterTextsChanged += () => BoostBarRefreshes++;
    }

    public HeadlessGame Game { get; }

    public UI Ui { get; }

    public Shop Shop => Game.Get<Shop>(L.DialogName);

    public GameEconomy Economy => Game.World.Shared.Require<GameEconomy>();

    public int Gems => Economy.SET_GET_TOTAL_GEMS_OF_GAME;

    public string GemsBar => Game.Text(GemsBarName);

    public int BoostBarRefreshes { get; private set; }

    public ShopData Data => Game.World.Shared.Require<ShopData>();

    public bool IsOpen => Game.Find(L.DialogName).ActiveInHierarchy;

    public static ShopScreen Start(int gems = 0)
    {
        var game = new HeadlessGame(new HeadlessOptions
        {
            Clips = NamedClips.Treats,
            RegisterScenes = scenes => scenes.Register(new InlineScene(SceneName, Build)),
        });
        game.LoadScene(SceneName);
        var screen = new ShopScreen(game);
        // The economy is a component that Build adds, so the gems can only be set after the scene
        // is loaded.
        screen.Economy.SET_GET_TOTAL_GEMS_OF_GAME = gems;
        return screen;
    }

    /// <summary>Opens the shop the way a screen's shop button does, and waits for its pop to end.</summary>
    public void Open()
    {
        Ui.clickOnShopButton();
        Game.Advance(PopSeconds);
    }

    public void Close()
    {
        Game.Tap(L.CloseName);
        Game.Advance(PopSeconds);
    }

    public SceneObject Card(string name) => Game.Find(name);

    /// <summary>
    /// The search starts at the card because the buy button's name is the same whichever card is
    /// asked for.
    /// </summary>
    public void Buy(string card) => Tap(Card(card).Find(L.BuyName)!);

    public void Tap(SceneObject o) => Game.TapAt(HeadlessGame.CentreOf(o));

    /// <summary>
    /// The page is a zero-based index into L.Pages, and the tab's object is named after the page
    /// with "Tab" added.
    /// </summary>
    public void TapTab(int page) => Game.Tap(L.Pages[page].Name + "Tab");

    public bool IsPageShown(int page) => Game.Find(L.Pages[page].Name).ActiveInHierarchy;

    public string Stock(string card) => Card(card).Find(L.StockName + "/Count")!.RequireComponent<TextLabel>().Text;

    private static void Build(Scene scene)
    {
        var shared = scene.Create("Shared");
        shared.AddComponent<GameEconomy>();
        shared.AddComponent<SoundManager>();
        var parts = new LevelParts(scene);
        var canvas = parts.Root("Canvas", Layers.Interface);
        var gems = parts.Label(GemsBarName, canvas, new(1700, 60), 40, Rgba.Of(Palette.Cream));
        var ui = canvas.AddComponent(new UI { textForGems = [gems] });
        var stocks = parts.Marker("ShopDataStocks", canvas, default);
        // Makes one label per stock item, numbered from 0: an itemCount of 3 would give
        // ShopDataStock0 to ShopDataStock2.
        shared.AddComponent(new ShopData
        {
            boostersText = [.. Enumerable.Range(0, ShopStock.itemCount).Select(n => parts.Label($"ShopDataStock{n}", stocks, default, 30, Rgba.Of(Palette.Cream)))],
        });
        ShopBuilder.Build(parts, canvas, ui);
    }
}
