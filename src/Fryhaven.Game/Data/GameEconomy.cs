using Fryhaven.Engine.Core;
using Fryhaven.Engine.Services;
using Fryhaven.Game.Data.Levels;

namespace Fryhaven.Game.Data;

/// <summary>
/// The player's economy and the level chosen: one per game, kept across scenes. Almost nothing is kept in
/// memory: every accessor reads or writes its key of the settings store at once, so a change made in one
/// scene is seen in every other and after a restart.
/// </summary>
public sealed partial class GameEconomy : SharedInstance<GameEconomy>
{
    public readonly int priceOfInstantBoostPack = 25;
    public readonly int priceOfNoBurntBoostPack = 30;
    public readonly int priceOfAutoServeBoostPack = 35;
    public readonly int priceOfDoubeleCoinsBoostPack = 40;
    public readonly int priceOfNoAngryBoostPack = 35;
    public readonly int deliveryOfCupCakes = 5;

    // How many of each item one buy in the shop adds.
    public int instantBoostPack = 1;
    public int noBurntBoostPack = 1;
    public int doubeleCoinsBoostPack = 1;
    public int noAngryBoostPack = 1;
    public int autoServeBoostPack = 1;
    public int extraCustomerPack = 1;
    public int extraCandiesPack = 5;
    public int extraTimePack = 1;
    public int secondChancePack = 1;

    // The side-target numbers reported when an item burns, is thrown away, or a customer runs out of patience.
    public int burnStatusNumber = 2;
    public int binStatusNumber = 3;
    public int customerAngryStatusNumber = 1;

    private Task<LevelDataFile>? reading;

    /// <summary>
    /// The level data file, read once when the economy wakes. It is parsed on a worker, so the first screen does not
    /// wait for it; the first to ask waits for the parse, and a broken file throws there.
    /// </summary>
    public LevelDataFile? orderData => reading?.GetAwaiter().GetResult();

    /// <summary>The level last chosen, handed to its level scene as it is built; null until a level is chosen.</summary>
    public LevelSetup? ChosenLevel { get; set; }

    // The chosen level as the map and its target screen read it.
    public int levelNumber => ChosenLevel?.Level ?? 0;

    public int subLevelNumber => ChosenLevel?.SubLevel ?? 0;

    public int targetTime => ChosenLevel?.Time ?? 0;

    public int targetDishes => ChosenLevel?.Dishes ?? 0;

    public int targetThumbsUp => ChosenLevel?.ThumbsUp ?? 0;

    public int targetCoins => ChosenLevel?.Coins ?? 0;

    public int targetKeys => ChosenLevel?.Keys ?? 0;

    public int keyNumber => ChosenLevel?.KeyNumber ?? 0;

    public int targetCustomerTime => ChosenLevel?.CustomerTime ?? 0;

    public int sideTarget => ChosenLevel?.SideTarget ?? 0;

    public int gpNumber => ChosenLevel?.Table ?? 0;

    public IReadOnlyList<int> unlockItemNumbers => ChosenLevel?.UnlockItems ?? [];

    public IReadOnlyList<IReadOnlyList<string>> levelDataList => ChosenLevel?.Customers ?? [];

    public int totalCustomerOfLevel => ChosenLevel?.CustomerCount ?? 0;

    private ISettingsStore Store => Services.Settings;

    public int getPreffrenceValue(string preffrenceName) => Store.GetInt(preffrenceName, 0);

    public void setPreffrenceValue(string preffrenceName, int value) => Store.SetInt(preffrenceName, value);

    /// <summary>Sets up a level from the level data: the level number and its sub-level counted from 1.</summary>
    public void initializeData(int levelNumberFromLevel, int subLevelNumberFromLevel)
    {
        var data = orderData ?? throw new InvalidOperationException("The level data has not been read.");
        ChosenLevel = LevelSetup.Choose(data, levelNumberFromLevel, subLevelNumberFromLevel, keyNumber);
    }

    protected override void AwakeInstance()
    {
        var text = Services.Texts.Read(LevelDataFile.ResourceName)
            ?? throw new InvalidOperationException($"The game's level data \"{LevelDataFile.ResourceName}\" is missing.");
        reading = Task.Run(() => LevelDataFile.Parse(text, LevelDataFile.ResourceName));
    }

    private void Add(string key, long change, int absent) => StoredCount.Add(Store, key, change, absent);
}
