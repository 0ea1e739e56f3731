/*
 * Starts a headless game on a prepared in-memory store and loads one inline scene, which Build
 * fills from the upgrade table. Open is the way in, as the constructor is private. The readers
 * then query the running game: Item goes through the manager, State reads the store, and
 * MarkerShown and ItemPicture reach child objects by position, so they rely on the order in which
 * Build adds children.
 */
using Fryhaven.Engine.Animation;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Services;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Data;
using Fryhaven.Game.Progression.Upgrades;
using Fryhaven.Headless;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.TestSupport.Upgrades;

/// <summary>
/// A scene holding the economy and every upgrade item of the table, each on an object laid out as the upgrade
/// windows lay them out (item picture, marker, price tag with its coins, finish image, box), all held by one
/// manager with the machines linked to their coin items, on a store a test sets up first.
/// </summary>
public sealed class UpgradeShelf
{
    public const string SceneName = "Upgrade Shelf";

    private UpgradeShelf(HeadlessGame game) => Game = game;

    public HeadlessGame Game { get; }

    public ISettingsStore Store => Game.Settings;

    public GameEconomy Economy => Game.World.Shared.Require<GameEconomy>();

    public UpgradeItemsManager Manager => Game.Get<UpgradeItemsManager>("Upgrades");

    public IReadOnlyList<string> Log => Game.Log.Lines;

    public static UpgradeShelf Open(int levelsDone = 0, int coins = 0, Action<ISettingsStore>? before = null)
    {
        // The store is filled before the game exists, so the scene is built on these values; the
        // callback runs last and can overwrite the level and coins.
        var store = new MemorySettingsStore();
        store.SetInt(C.levelNumber, levelsDone);
        store.SetInt(C.totalCoins, coins);
        before?.Invoke(store);
        var game = new HeadlessGame(new HeadlessOptions
        {
            Settings = store,
            Sprites = new UpgradePictures(),
            RegisterScenes = scenes => scenes.Register(new InlineScene(SceneName, Build)),
        });
        game.LoadScene(SceneName);
        return new UpgradeShelf(game);
    }

    public UpgradeItems Item(string className) =>
        Manager.item(className) ?? throw new KeyNotFoundException($"The shelf has no upgrade item \"{className}\".");

    /// <summary>
    /// The lookup uses the type's simple name, so it must match the name the manager knows the item
    /// by.
    /// </summary>
    public T Item<T>()
        where T : UpgradeItems => (T)Item(typeof(T).Name);

    public int State(string className) => Store.GetInt(UpgradeTable.Of(className).Key);

    /// <summary>
    /// Child 1 is "Marks", and its last child is "Recommended", which Build leaves inactive.
    /// </summary>
    public bool MarkerShown(string className) => Item(className).Owner.Children[1].Children[^1].ActiveSelf;

    public string? ItemPicture(string className) => Item(className).Owner.Children[0].RequireComponent<Picture>().Sprite?.Name;

    public string? PriceTag(string className) => Item(className).priceInfo!.RequireComponent<Picture>().Sprite?.Name;

    private static void Build(Scene scene)
    {
        var shared = scene.Create("Shared");
        shared.AddComponent<GameEconomy>();
        shared.AddComponent<ProductsGame>();
        // The array keeps this order: locked at 0, normal at 1, affordable at 2.
        var tags = new[] { UpgradePictures.LockedTag, UpgradePictures.NormalTag, UpgradePictures.AffordableTag }.Select(scene.World.Sprites.Find).ToArray();
        var holder = scene.Create("Upgrades");
        var manager = holder.AddComponent<UpgradeItemsManager>();
        foreach (var row in UpgradeTable.Rows)
        {
            var o = scene.Create(row.ClassName, holder);
            o.AddComponent<Picture>();
            o.AddComponent<Button>();
            o.AddChild("Picture").AddComponent<Picture>().Owner.AddComponent<Animator>();
            o.AddChild("Marks").AddChild("Recommended").SetActive(false);
            var price = o.AddChild("Price");
            price.AddComponent<Picture>();
            var coins = price.AddChild("Coins").AddComponent<TextLabel>();
            var finish = o.AddChild("Done").AddComponent<Picture>();
            finish.Owner.SetActive(false);
            var box = o.AddChild("Box").AddComponent<Picture>();
            var item = row.Create();
            // The references are set before the item is attached, so they are in place for any
            // lifecycle call on it.
            item.upgradeItemsManager = manager;
            item.differentButtons = tags;
            item.priceInfo = price;
            item.coinsInfoText = coins;
            item.finishUpgradeImage = finish;
            item.boxImage = box;
            o.AddComponent(item);
            manager.upgradeItems.Add(item);
        }

        // Linking waits until the loop has added every row's item, so it does not depend on row
        // order.
        manager.linkMachinesToCoinItems();
    }
}
