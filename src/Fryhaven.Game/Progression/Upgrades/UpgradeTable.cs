/*
 * Holds the upgrade data as immutable-by-convention rows that the item components read through
 * UpgradeItems.upgradeRow. Row builds one entry from a component class, a with expression adds the
 * optional parts, OnTable stamps the table number, and the rows are then indexed by class name for
 * Of and Has. The data flows one way: an item looks up its row once, keeps it, and takes its
 * prices, effect and unlock level from it, while the state bought so far lives in the economy
 * store under the row's key. Static fields initialise in textual order, so the count arrays must
 * stay above Rows, and Rows above ByClass.
 */
using Fryhaven.Game.Progression.Upgrades.Table1;
using Fryhaven.Game.Progression.Upgrades.Table2;
using Fryhaven.Game.Progression.Upgrades.Table3;
using Fryhaven.Game.Progression.Upgrades.Table4;
using static Fryhaven.Game.Progression.Upgrades.UpgradeEffect;
using C = Fryhaven.Game.Data.GameConstants;
using E = Fryhaven.Game.Data.GameEconomy;

namespace Fryhaven.Game.Progression.Upgrades;

/// <summary>
/// Every kitchen upgrade item, table by table: class, display name, settings key, unlock level (0: never locked), coins
/// of step 1 and step 2, what a step changes and by how much, the equipment count before and after the steps, and the
/// item's own recommendation levels where it does not take its table's. Gems are always the coins / 15. The counts are
/// what the kitchen really opens: the steak counter starts with one grill and one plate of its three.
/// </summary>
public static class UpgradeTable
{
    /// <summary>
    /// Counts are indexed by state, before and after a step, so three entries are needed for two
    /// steps. Equal entries make showsQuantity false, which leaves the count row out of the confirm
    /// dialog; the Price rows use this array. The one instance is shared by those rows, so writing
    /// to an element through one row would change the others too.
    /// </summary>
    private static readonly int[] Single = [1, 1, 1];
    /// <summary>
    /// For equipment: at state 0 the dialog goes from Counts[0] to Counts[1], 1 to 2, and at state
    /// 1 from Counts[1] to Counts[2], 2 to 3. Shared between rows like the array above, so treat it
    /// as read-only.
    /// </summary>
    private static readonly int[] FromOne = [1, 2, 3];
    /// <summary>
    /// Set on the three lesson items, so that they do not fall back to their table's levels, as a
    /// null RecommendFrom would make them. The marker then stays off by level until 1000 levels are
    /// done, and lights earlier only while the lesson's exact level count holds and no step is
    /// bought. recommendFrom copies the array into the item, so an item that edits its own levels
    /// leaves this one intact.
    /// </summary>
    private static readonly int[] Never = [UpgradeRow.never, UpgradeRow.never];

    /// <summary>
    /// Unlock level N opens an item once N - 1 levels are done: Lettuce, at 3, opens after 2. Step
    /// amounts add up: Patty's 4 and 5 raise its price by 9 in total, and a stove's 2 and 2 cut
    /// cooking by 4 and lengthen burning by 8, since each step adds 2 extra. Steak Plates'
    /// Lesson(2, 20) makes step 1 cost 80 coins, or 5 gems, for a player with 100 coins after
    /// exactly 2 levels. Keys do not follow class names, and saved progress is read by key, so
    /// renaming a class must leave its key alone.
    /// </summary>
    public static readonly IReadOnlyList<UpgradeRow> Rows =
    [
        .. OnTable(0,
            Row<Table1_SteakUpgrade>("Steak", "UPGRADE_TABLE_1_STEAK_", 0, 600, 1000, Price(nameof(E.PRICE_OF_TABLE_1_STEAK), 3, 3), Single),
            Row<Table1_Steak_StoveUpgrade>("Steak Stove", "UNLOCK_TABLE_1_PATTY_STOVE_", 0, 500, 800,
                Stove(nameof(E.TIMER_OF_COOKING_TABLE_1_PATTY_STOVE), nameof(E.TIMER_OF_BURNING_TABLE_1_PATTY_STOVE), 1, 1), FromOne)
                with { RecommendFrom = Never, Lesson = new(3, 18) },
            Row<Table1_Steak_PlatesUpgrade>("Steak Plates", "UNLOCK_TABLE_1_STEAK_PLATES_", 0, 450, 700, Plates(), FromOne)
                with { RecommendFrom = Never, Lesson = new(2, 20) },
            Row<Table1_Salad_LettuceUpgrade>("Lettuce", "UPGRADE_TABLE_SALAD_LETTUCE_", 3, 550, 900, Price(nameof(E.PRICE_OF_TABLE_1_SALAD_LETTUCE), 2, 2), Single),
            Row<Table1_Salad_TomatoUpgrade>("Tomato", "UPGRADE_TABLE_SALAD_TOMATO_", 4, 520, 850, Price(nameof(E.PRICE_OF_TABLE_1_SALAD_TOMATO), 2, 2), Single),
            Row<Table1_Sauce_BrownUpgrade>("Brown Sauce", "UPGRADE_TABLE_1_SAUCE_BROWN_", 5, 500, 800, Price(nameof(E.PRICE_OF_TABLE_1_SAUCE_BROWN), 1, 1), Single),
            Row<Table1_Sauce_RedUpgrade>("Red Sauce", "UPGRADE_TABLE_1_SAUCE_RED_", 7, 480, 870, Price(nameof(E.PRICE_OF_TABLE_1_SAUCE_RED), 1, 1), Single),
            Row<Table1_Juicer_MachineUpgrade>("Juicer", "UPGRADE_TABLE_1_JUICER_MACHINE_", 0, 500, 1000, Machine(nameof(E.TIMER_OF_TABLE_1_JUICER_MACHINE), 1, 1), FromOne)
                with { RecommendFrom = Never, Lesson = new(4, 17), CoinItem = nameof(Table1_Glass_CoinsUpgrade) },
            Row<Table1_Glass_CoinsUpgrade>("Juice", C.coinsUpgraded + "UPGRADE_TABLE_1_JUICER_MACHINE_", 0, 630, 1050, Price(nameof(E.PRICE_OF_TABLE_1_JUICE), 2, 2), Single)),
        .. OnTable(1,
            Row<Table_2_Patty_Upgrade>("Patty", "UPGRADED_TABLE_2_PATTY_", 16, 1550, 2500, Price(nameof(E.PRICE_OF_TABLE_2_PATTY), 4, 5), Single),
            Row<Table_2_Patty_Bun_Upgrade>("Burger Bun", "UPGRADE_TABLE_2_PATTY_BUN_", 16, 1300, 2150, Price(nameof(E.PRICE_OF_TABLE_2_PATTY_BUN), 3, 4), Single),
            Row<Table_2_PattyBun_Plate_Upgrade>("Burger Plates", "UNLOCK_TABLE_2_PATTY_BUN_PLATE_", 16, 1450, 2300, Plates(), FromOne) with { RecommendFrom = [18, 23] },
            Row<Table_2_Patty_Fryer_Upgrade>("Patty Grill", "UNLOCK_TABLE_2_PATTY_FRYER_", 16, 1500, 2400,
                Stove(nameof(E.TIMER_OF_COOKING_TABLE_2_PATTY_FRYER), nameof(E.TIMER_OF_BURNING_TABLE_2_PATTY_FRYER), 2, 2), FromOne) with { RecommendFrom = [20, 25] },
            Row<Table_2_Cola_Machine_Upgrade>("Cola Machine", "UPGRADE_TABLE_2_COLA_MACHINE_", 16, 1650, 2680, Machine(nameof(E.TIMER_OF_TABLE_2_COLA_MACHINE), 2, 2), FromOne)
                with { RecommendFrom = [20, 25], CoinItem = nameof(Table_2_Cola_Glass_Coins_Upgrade) },
            Row<Table_2_Cola_Glass_Coins_Upgrade>("Cola", C.coinsUpgraded + "UPGRADE_TABLE_2_COLA_MACHINE_", 16, 1580, 2620, Price(nameof(E.PRICE_OF_TABLE_2_COLA_DRINK), 4, 5), Single),
            Row<Table_2_HotDog_Bun_Upgrade>("Hot Dog Bun", "UPGRADED_TABLE_2_HOT_DOG_BUN_", 18, 1350, 2200, Price(nameof(E.PRICE_OF_TABLE_2_HOT_DOG_BUN), 3, 4), Single),
            Row<Table_2_HotDogBun_Plate_Upgrade>("Hot Dog Plates", "UNLOCK_TABLE_2_HOT_DOG_PLATE_", 18, 1480, 2320, Plates(), FromOne) with { RecommendFrom = [20, 25] },
            Row<Table_2_Sausages_Upgrade>("Sausages", "UPGRADED_TABLE_2_SAUSAGES_", 18, 1600, 2600, Price(nameof(E.PRICE_OF_TABLE_2_SAUSAGES), 4, 5), Single),
            Row<Table_2_Sausages_Fryer_Upgrade>("Sausage Grill", "UNLOCK_TABLE_2_SAUSAGES_FRYER_", 18, 1550, 2450,
                Stove(nameof(E.TIMER_OF_COOKING_TABLE_2_SAUSAGES_FRYER), nameof(E.TIMER_OF_BURNING_TABLE_2_SAUSAGES_FRYER), 2, 2), FromOne) with { RecommendFrom = [21, 26] },
            Row<Table_2_Tomato_Upgrade>("Tomato", "UPGRADE_TABLE_2_TOMATO_", 22, 1250, 2100, Price(nameof(E.PRICE_OF_TABLE_2_TOMATO), 3, 4), Single),
            Row<Table_2_Fryer_Upgrade>("Fryer", "UPGRADE_TABLE_2_FRYER_", 24, 1600, 2700, Machine(nameof(E.TIMER_OF_TABLE_2_FRYER), 2, 2), FromOne)
                with { RecommendFrom = [26, 30], CoinItem = nameof(Table_2_Fries_Coins_Upgrade) },
            Row<Table_2_Fries_Coins_Upgrade>("Fries", C.coinsUpgraded + "UPGRADE_TABLE_2_FRYER_", 24, 1620, 2630, Price(nameof(E.PRICE_OF_TABLE_2_FRIES), 4, 5), Single),
            Row<Table_2_Cheese_Upgrade>("Cheese", "UPGRADE_TABLE_2_CHEESE_", 26, 1280, 2130, Price(nameof(E.PRICE_OF_TABLE_2_CHEESE), 3, 4), Single),
            Row<Table_2_Hot_Sauce_Upgrade>("Hot Sauce", "UPGRADE_TABLE_2_HOT_SAUCE_", 28, 1300, 2200, Price(nameof(E.PRICE_OF_TABLE_2_HOT_SAUCE), 3, 4), Single)),
        .. OnTable(2,
            Row<Table_3_French_Toast_Upgrade>("French Toast", "UPGRADED_TABLE_3_FRENCH_TOAST_", 41, 3500, 5600, Price(nameof(E.PRICE_OF_TABLE_3_FRENCH_TOAST), 6, 4), Single),
            Row<Table_3_French_Toast_Skillet_Upgrade>("Toast Skillet", "UNLOCK_TABLE_3_FRENCH_TOAST_SKILLET_", 41, 3500, 5600,
                Stove(nameof(E.TIMER_OF_COOKING_TABLE_3_FRENCH_TOAST_SKILLET), nameof(E.TIMER_OF_BURNING_TABLE_3_FRENCH_TOAST_SKILLET), 2, 2), FromOne) with { RecommendFrom = [46, 53] },
            Row<Table_3_French_Toast_Plate_Upgrade>("Toast Plates", "UNLOCK_TABLE_3_FRENCH_TOAST_PLATE_", 41, 3300, 5500, Plates(), FromOne) with { RecommendFrom = [45, 52] },
            Row<Table_3_Orange_Juicer_Upgrade>("Orange Juicer", "UPGRADE_TABLE_3_ORANGE_JUICER_", 41, 3400, 5800, Machine(nameof(E.TIMER_OF_TABLE_3_ORANGE_JUICER), 2, 2), FromOne)
                with { RecommendFrom = [45, 51], CoinItem = nameof(Table_3_Orange_Juice_Coins_Upgrade) },
            Row<Table_3_Orange_Juice_Coins_Upgrade>("Orange Juice", C.coinsUpgraded + "UPGRADE_TABLE_3_ORANGE_JUICER_", 41, 3500, 5700, Price(nameof(E.PRICE_OF_TABLE_3_ORANGE_JUICE), 4, 4), Single),
            Row<Table_3_Crab_Meat_Upgrade>("Crab Meat", "UPGRADED_TABLE_3_CRAB_MEAT_", 43, 3500, 5600, Price(nameof(E.PRICE_OF_TABLE_3_CRAB_MEAT), 4, 4), Single),
            Row<Table_3_Crab_Cake_Pan_Upgrade>("Crab Cake Pan", "UNLOCK_TABLE_3_CRAB_CAKE_PAN_", 43, 3600, 5700,
                Stove(nameof(E.TIMER_OF_COOKING_TABLE_3_CRAB_CAKE_PAN), nameof(E.TIMER_OF_BURNING_TABLE_3_CRAB_CAKE_PAN), 2, 2), FromOne) with { RecommendFrom = [46, 54] },
            Row<Table_3_Crab_Cake_Plate_Upgrade>("Crab Cake Plates", "UNLOCK_TABLE_3_CRAB_CAKE_PLATE_", 43, 3300, 5500, Plates(), FromOne) with { RecommendFrom = [45, 53] },
            Row<Table_3_Fruit_Topping_Upgrade>("Fruit Topping", "UPGRADE_TABLE_3_FRUIT_TOPPING_", 48, 3000, 5200, Price(nameof(E.PRICE_OF_TABLE_3_FRUIT_TOPPING), 4, 4), Single),
            Row<Table_3_Fried_Green_Tomato_Upgrade>("Fried Green Tomato", "UPGRADE_TABLE_3_FRIED_GREEN_TOMATO_", 53, 3100, 5300, Price(nameof(E.PRICE_OF_TABLE_3_FRIED_GREEN_TOMATO), 4, 4), Single),
            Row<Table_3_Sauce_Red_Pepper_Upgrade>("Sauce and Red Pepper", "UPGRADE_TABLE_3_SAUCE_AND_RED_PEPPER_", 57, 3100, 5400, Price(nameof(E.PRICE_OF_TABLE_3_SAUCE_AND_RED_PEPPER), 6, 6), Single),
            Row<Table_3_Whipped_Cream_Upgrade>("Whipped Cream", "UPGRADE_TABLE_3_WHIPPED_CREAM_", 62, 3100, 5450, Price(nameof(E.PRICE_OF_TABLE_3_WHIPPED_CREAM), 6, 6), Single),
            Row<Table_3_KingCake_Oven_Upgrade>("King Cake Oven", "UPGRADE_TABLE_3_CAKE_KING_OVEN_", 71, 3500, 5700, Machine(nameof(E.TIMER_OF_TABLE_3_CAKE_KING_OVEN), 2, 2), FromOne)
                with { RecommendFrom = [72, 74], CoinItem = nameof(Table_3_KingCake_Coins_Upgrade) },
            Row<Table_3_KingCake_Coins_Upgrade>("King Cake", C.coinsUpgraded + "UPGRADE_TABLE_3_CAKE_KING_OVEN_", 71, 3500, 5600, Price(nameof(E.PRICE_OF_TABLE_3_KING_CAKE), 4, 4), Single)),
        .. OnTable(3,
            Row<Table_4_Egg_Upgrade>("Eggs", "UPGRADE_TABLE_4_EGG_", 81, 5000, 6400, Price(nameof(E.PRICE_OF_TABLE_4_EGG), 6, 5), Single),
            Row<Table_4_Egg_Pan_Upgrade>("Egg Pan", "UNLOCK_TABLE_4_EGG_PAN_", 81, 5000, 6300,
                Stove(nameof(E.TIMER_OF_COOKING_TABLE_4_EGG_PAN), nameof(E.TIMER_OF_BURNING_TABLE_4_EGG_PAN), 2, 2), FromOne) with { RecommendFrom = [85, 92] },
            Row<Table_4_Egg_Plate_Upgrade>("Egg Plates", "UNLOCK_TABLE_4_EGG_PLATE_", 81, 4500, 5600, Plates(), FromOne) with { RecommendFrom = [84, 91] },
            Row<Table_4_Orange_Juicer_Upgrade>("Orange Juicer", "UPGRADE_TABLE_4_ORANGE_JUICER_", 81, 5200, 6400, Machine(nameof(E.TIMER_OF_TABLE_4_ORANGE_JUICER), 2, 2), FromOne)
                with { RecommendFrom = [85, 92], CoinItem = nameof(Table_4_Orange_Juice_Coins_Upgrade) },
            Row<Table_4_Orange_Juice_Coins_Upgrade>("Orange Juice", C.coinsUpgraded + "UPGRADE_TABLE_4_ORANGE_JUICER_", 81, 5400, 6500, Price(nameof(E.PRICE_OF_TABLE_4_ORANGE_JUICE), 4, 4), Single),
            Row<Table_4_French_Toast_Upgrade>("French Toast", "UPGRADE_TABLE_4_FRENCH_TOAST_", 83, 5300, 6400, Price(nameof(E.PRICE_OF_TABLE_4_FRENCH_TOAST), 5, 4), Single),
            Row<Table_4_French_Toast_Skillet_Upgrade>("Toast Pan", "UNLOCK_TABLE_4_FRENCH_TOAST_PAN_", 83, 5100, 6400,
                Stove(nameof(E.TIMER_OF_COOKING_TABLE_4_TOAST_PAN), nameof(E.TIMER_OF_BURNING_TABLE_4_TOAST_PAN), 2, 2), FromOne) with { RecommendFrom = [88, 95] },
            Row<Table_4_French_Toast_Plate_Upgrade>("Toast Plates", "UNLOCK_TABLE_4_FRENCH_TOAST_PLATE_", 83, 4800, 5900, Plates(), FromOne) with { RecommendFrom = [87, 94] },
            Row<Table_4_VegiCup_Maker_Upgrade>("Veggie Cup Maker", "UPGRADE_TABLE_4_VEGI_CUP_MAKER_", 88, 5300, 6600, Machine(nameof(E.TIMER_OF_TABLE_4_VEGI_CUP_MAKER), 2, 3), FromOne)
                with { RecommendFrom = [91, 95], CoinItem = nameof(Table_4_Vegi_Cup_Coins_Upgrade) },
            Row<Table_4_Vegi_Cup_Coins_Upgrade>("Veggie Cup", C.coinsUpgraded + "UPGRADE_TABLE_4_VEGI_CUP_", 88, 5200, 6500, Price(nameof(E.PRICE_OF_TABLE_4_VEGI_CUP), 4, 4), Single),
            Row<Table_4_Bread_Upgrade>("Bread", "UPGRADED_TABLE_4_BREAD_", 93, 4800, 6100, Price(nameof(E.PRICE_OF_TABLE_4_BREAD), 5, 4), Single),
            Row<Table_4_Bread_Toaster_Upgrade>("Toaster", "UPGRADE_TABLE_4_BREAD_TOASTER_", 93, 5300, 6600, Machine(nameof(E.TIMER_OF_TABLE_4_BREAD_TOASTER), 2, 2), FromOne) with { RecommendFrom = [96, 100] },
            Row<Table_4_Banana_Upgrade>("Banana", "UPGRADE_TABLE_4_BANANA_", 97, 4900, 6000, Price(nameof(E.PRICE_OF_TABLE_4_BANANA), 4, 4), Single),
            Row<Table_4_Maple_Syrup_Upgrade>("Maple Syrup", "UPGRADE_TABLE_4_MAPLE_SYRUP_", 102, 4700, 6000, Price(nameof(E.PRICE_OF_TABLE_4_MAPLE_SYRUP), 4, 4), Single),
            Row<Table_4_Bacon_Upgrade>("Bacon", "UPGRADE_TABLE_4_BACON_", 107, 4700, 5800, Price(nameof(E.PRICE_OF_TABLE_4_BACON), 4, 4), Single)),
    ];

    /// <summary>
    /// Built from Rows, so it has to be declared after it; placed earlier it would read a null list
    /// and the type would fail to initialise. A class name listed twice makes ToDictionary throw,
    /// which surfaces as a type initialisation error at the first use of the table, not just for
    /// the duplicated item. Lookups are case-sensitive.
    /// </summary>
    private static readonly Dictionary<string, UpgradeRow> ByClass = Rows.ToDictionary(r => r.ClassName);

    /// <summary>The row of that item class; a name not in the table is refused with the name.</summary>
    public static UpgradeRow Of(string className) =>
        ByClass.TryGetValue(className, out var row) ? row : throw new KeyNotFoundException($"There is no upgrade item \"{className}\" in the upgrade table.");

    /// <summary>
    /// Lets a caller test a name first, where Of would throw KeyNotFoundException for one that is
    /// missing. A null name throws in both.
    /// </summary>
    public static bool Has(string className) => ByClass.ContainsKey(className);

    /// <summary>
    /// The row's name comes from the type itself, the same text that nameof gives in an item's
    /// rowName, so renaming a class keeps the two in step. It carries no namespace, so classes of
    /// equal name in two table namespaces would collide in ByClass. The new() constraint rules out
    /// abstract bases and lets Create make a fresh component at each call. The two prices become
    /// StepCoins, indexed by the state before the purchase: [0] for step 1, [1] for step 2. Table
    /// number, recommendation levels, lesson and coin item keep their defaults here.
    /// </summary>
    private static UpgradeRow Row<T>(string displayName, string key, int unlockLevel, int step1Coins, int step2Coins, UpgradeEffect effect, int[] counts)
        where T : UpgradeItems, new() =>
        new(typeof(T).Name, displayName, key, unlockLevel, [step1Coins, step2Coins], effect, counts, () => new T());

    /// <summary>
    /// Numbers are zero-based, so the Table_4 classes carry 3; the manager compares this number
    /// with the economy's gpNumber to pick the current table's items. Each row is copied with the
    /// number set, and the copy is shallow, so it still refers to the same count arrays, effect and
    /// Create. Select is lazy, and the spread in Rows runs it once. A row added to Rows outside
    /// OnTable would keep number 0 and count as a first-table item.
    /// </summary>
    private static IEnumerable<UpgradeRow> OnTable(int tableNumber, params UpgradeRow[] rows) => rows.Select(r => r with { TableNumber = tableNumber });
}
