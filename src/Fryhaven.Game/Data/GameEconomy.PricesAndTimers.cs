/*
 * Exposes the prices and durations as properties that hold nothing themselves: each get asks Store
 * for the key and each set writes to it, so a change is visible at the next read. The default
 * lives only in the getter. It applies while the key is absent, and after the first write the
 * starting value can no longer be read back. Values are whole numbers and pass through without a
 * range check, so whoever writes them must keep them sensible. Upgrade states are not consulted
 * here; a price or duration changes only when its setter is called.
 */
namespace Fryhaven.Game.Data;

/// <summary>
/// Coin prices of the kitchen items and durations of the stoves and machines. Each reads its key with the
/// default below and stores what it is given unchanged: upgrades read, change and write them back.
/// </summary>
public sealed partial class GameEconomy
{
    /// <summary>Coins; "priceOfTable1Steak_", 5 until written.</summary>
    public int PRICE_OF_TABLE_1_STEAK
    {
        // Raising the price with += 2 reads 5 and stores 7; running it again reads 7 and stores 9.
        // Since changes build on the stored value, an upgrade step must be applied exactly once.
        get => Store.GetInt("priceOfTable1Steak_", 5);
        // The key is typed out in the getter and again here. Were the two to differ, the new price
        // would be stored but the getter would go on returning 5.
        set => Store.SetInt("priceOfTable1Steak_", value);
    }

    /// <summary>Seconds; "timerOfTable1CookingPattyStove_", 5 until written.</summary>
    public int TIMER_OF_COOKING_TABLE_1_PATTY_STOVE
    {
        // Cooking and burning are independent values: shortening this from 5 to 4 leaves burning
        // at 6. By default burning is one second more than cooking, here and at every other stove,
        // pan or fryer that has both timers, but nothing maintains that gap once either is
        // written.
        get => Store.GetInt("timerOfTable1CookingPattyStove_", 5);
        set => Store.SetInt("timerOfTable1CookingPattyStove_", value);
    }

    /// <summary>Seconds; "timerOfTable1BurningPattyStove_", 6 until written.</summary>
    public int TIMER_OF_BURNING_TABLE_1_PATTY_STOVE
    {
        get => Store.GetInt("timerOfTable1BurningPattyStove_", 6);
        // Storing 0 is not the same as clearing the key: the getter then returns 0 and not the
        // default of 6.
        set => Store.SetInt("timerOfTable1BurningPattyStove_", value);
    }

    /// <summary>Coins; "priceOfTable1_Salad_Tomato_", 4 until written.</summary>
    public int PRICE_OF_TABLE_1_SALAD_TOMATO
    {
        // The salad and sauce keys of table 1 have an extra underscore after "Table1" that the
        // steak and juice keys lack. It must stay for stored prices to be found.
        get => Store.GetInt("priceOfTable1_Salad_Tomato_", 4);
        set => Store.SetInt("priceOfTable1_Salad_Tomato_", value);
    }

    /// <summary>Coins; "priceOfTable1_Salad_Lettuce_", 3 until written.</summary>
    public int PRICE_OF_TABLE_1_SALAD_LETTUCE
    {
        // The price says lettuce, while the tutorial flag for this table's other vegetable says
        // cucumber, as does its item identifier. Nothing in the code ties the names together, so
        // the match has to be made by hand.
        get => Store.GetInt("priceOfTable1_Salad_Lettuce_", 3);
        set => Store.SetInt("priceOfTable1_Salad_Lettuce_", value);
    }

    /// <summary>Coins; "priceOfTable1_Sauce_Red_", 2 until written.</summary>
    public int PRICE_OF_TABLE_1_SAUCE_RED
    {
        get => Store.GetInt("priceOfTable1_Sauce_Red_", 2);
        set => Store.SetInt("priceOfTable1_Sauce_Red_", value);
    }

    /// <summary>Coins; "priceOfTable1_Sauce_Brown_", 1 until written.</summary>
    public int PRICE_OF_TABLE_1_SAUCE_BROWN
    {
        // The lowest starting price. In whole numbers a small percentage is lost on it: 1 * 150 /
        // 100 is still 1, so a rise has to add at least one full coin.
        get => Store.GetInt("priceOfTable1_Sauce_Brown_", 1);
        set => Store.SetInt("priceOfTable1_Sauce_Brown_", value);
    }

    /// <summary>Seconds; "timerOfTable1JuicerMachine_", 5 until written.</summary>
    public int TIMER_OF_TABLE_1_JUICER_MACHINE
    {
        // The juicer has a single duration and no burning time, as do the cola machine, the table
        // 2 fryer, the oven, the toaster and the other juicers.
        get => Store.GetInt("timerOfTable1JuicerMachine_", 5);
        set => Store.SetInt("timerOfTable1JuicerMachine_", value);
    }

    /// <summary>Coins; "priceOfTable1Juice_", 6 until written.</summary>
    public int PRICE_OF_TABLE_1_JUICE
    {
        // Priced apart from the juicer's duration, so a faster machine does not make the juice
        // dearer unless both properties are written.
        get => Store.GetInt("priceOfTable1Juice_", 6);
        set => Store.SetInt("priceOfTable1Juice_", value);
    }

    /// <summary>Coins; "priceOfTable2ColaDrink_", 8 until written.</summary>
    public int PRICE_OF_TABLE_2_COLA_DRINK
    {
        get => Store.GetInt("priceOfTable2ColaDrink_", 8);
        set => Store.SetInt("priceOfTable2ColaDrink_", value);
    }

    /// <summary>Coins; "priceOfTable2Sausages_", 8 until written.</summary>
    public int PRICE_OF_TABLE_2_SAUSAGES
    {
        // Sausages are priced apart from the bun they go with; a new price here leaves
        // PRICE_OF_TABLE_2_HOT_DOG_BUN as it was.
        get => Store.GetInt("priceOfTable2Sausages_", 8);
        set => Store.SetInt("priceOfTable2Sausages_", value);
    }

    /// <summary>Coins; "priceOfTable2Patty_", 8 until written.</summary>
    public int PRICE_OF_TABLE_2_PATTY
    {
        get => Store.GetInt("priceOfTable2Patty_", 8);
        set => Store.SetInt("priceOfTable2Patty_", value);
    }

    /// <summary>Coins; "priceOfTable2HotDog_", 6 until written.</summary>
    public int PRICE_OF_TABLE_2_HOT_DOG_BUN
    {
        // The key says only "HotDog", but the value is the price of the bun, not of the finished
        // dish. One price stands against the two item identifiers for the bun's back and front.
        get => Store.GetInt("priceOfTable2HotDog_", 6);
        set => Store.SetInt("priceOfTable2HotDog_", value);
    }

    /// <summary>Coins; "priceOfTable2PattyBun_", 5 until written.</summary>
    public int PRICE_OF_TABLE_2_PATTY_BUN
    {
        // Here too a single price faces two item identifiers, the upper and lower bun.
        get => Store.GetInt("priceOfTable2PattyBun_", 5);
        set => Store.SetInt("priceOfTable2PattyBun_", value);
    }

    /// <summary>Coins; "priceOfTable2Fries_", 8 until written.</summary>
    public int PRICE_OF_TABLE_2_FRIES
    {
        get => Store.GetInt("priceOfTable2Fries_", 8);
        set => Store.SetInt("priceOfTable2Fries_", value);
    }

    /// <summary>Seconds; "timerOfCookingTable2PattyFryer_", 7 until written.</summary>
    public int TIMER_OF_COOKING_TABLE_2_PATTY_FRYER
    {
        // In this key "Cooking" comes before the table number, while table 1 has
        // "timerOfTable1Cooking". Keys therefore cannot be produced by swapping the table number.
        get => Store.GetInt("timerOfCookingTable2PattyFryer_", 7);
        set => Store.SetInt("timerOfCookingTable2PattyFryer_", value);
    }

    /// <summary>Seconds; "timerOfBurningTable2PattyFryer_", 8 until written.</summary>
    public int TIMER_OF_BURNING_TABLE_2_PATTY_FRYER
    {
        // Unaffected by the sausages' burning time, although both start at 8; the two fryers are
        // tuned separately.
        get => Store.GetInt("timerOfBurningTable2PattyFryer_", 8);
        set => Store.SetInt("timerOfBurningTable2PattyFryer_", value);
    }

    /// <summary>Seconds; "timerOfCookingTable2SausagesFryer_", 7 until written.</summary>
    public int TIMER_OF_COOKING_TABLE_2_SAUSAGES_FRYER
    {
        // Whole seconds only: halving the default with integer division gives 7 / 2 = 3, and the
        // dropped half second is not kept anywhere.
        get => Store.GetInt("timerOfCookingTable2SausagesFryer_", 7);
        set => Store.SetInt("timerOfCookingTable2SausagesFryer_", value);
    }

    /// <summary>Seconds; "timerOfBurningTable2SausagesFryer_", 8 until written.</summary>
    public int TIMER_OF_BURNING_TABLE_2_SAUSAGES_FRYER
    {
        get => Store.GetInt("timerOfBurningTable2SausagesFryer_", 8);
        set => Store.SetInt("timerOfBurningTable2SausagesFryer_", value);
    }

    /// <summary>Seconds; "timerOfTable2ColaMachine_", 7 until written.</summary>
    public int TIMER_OF_TABLE_2_COLA_MACHINE
    {
        get => Store.GetInt("timerOfTable2ColaMachine_", 7);
        set => Store.SetInt("timerOfTable2ColaMachine_", value);
    }

    /// <summary>Seconds; "timerOfTable2Fryer_", 7 until written.</summary>
    public int TIMER_OF_TABLE_2_FRYER
    {
        // This is the duration for the fries, not to be confused with the patty and sausage fryers
        // above, which have their own cooking and burning keys.
        get => Store.GetInt("timerOfTable2Fryer_", 7);
        set => Store.SetInt("timerOfTable2Fryer_", value);
    }

    /// <summary>Coins; "priceOfTable2Tomato_", 6 until written.</summary>
    public int PRICE_OF_TABLE_2_TOMATO
    {
        // Tomato has one price per table and not one for the game: 4 at table 1, 6 here, and 8 for
        // the fried green tomato of table 3, each under its own key.
        get => Store.GetInt("priceOfTable2Tomato_", 6);
        set => Store.SetInt("priceOfTable2Tomato_", value);
    }

    /// <summary>Coins; "priceOfTable2Cheese_", 6 until written.</summary>
    public int PRICE_OF_TABLE_2_CHEESE
    {
        get => Store.GetInt("priceOfTable2Cheese_", 6);
        set => Store.SetInt("priceOfTable2Cheese_", value);
    }

    /// <summary>Coins; "priceOfTable2HotSauce_", 7 until written.</summary>
    public int PRICE_OF_TABLE_2_HOT_SAUCE
    {
        get => Store.GetInt("priceOfTable2HotSauce_", 7);
        set => Store.SetInt("priceOfTable2HotSauce_", value);
    }

    /// <summary>Coins; "priceOfTable3OrangeJuice_", 8 until written.</summary>
    public int PRICE_OF_TABLE_3_ORANGE_JUICE
    {
        // Orange juice starts at 8 here and at 10 at table 4. The two keys differ only in the
        // table number, so a slip in that digit would silently change the other table.
        get => Store.GetInt("priceOfTable3OrangeJuice_", 8);
        set => Store.SetInt("priceOfTable3OrangeJuice_", value);
    }

    /// <summary>Coins; "priceOfTable3CrabMeat_", 6 until written.</summary>
    public int PRICE_OF_TABLE_3_CRAB_MEAT
    {
        get => Store.GetInt("priceOfTable3CrabMeat_", 6);
        set => Store.SetInt("priceOfTable3CrabMeat_", value);
    }

    /// <summary>Coins; "priceOfTable3FrenchToast_", 14 until written.</summary>
    public int PRICE_OF_TABLE_3_FRENCH_TOAST
    {
        // The dearest starting price at table 3, and higher than the 10 of table 4's french toast,
        // which is a separate value.
        get => Store.GetInt("priceOfTable3FrenchToast_", 14);
        set => Store.SetInt("priceOfTable3FrenchToast_", value);
    }

    /// <summary>Coins; "priceOfTable3FruitTopping_", 2 until written.</summary>
    public int PRICE_OF_TABLE_3_FRUIT_TOPPING
    {
        // Paired with a cutting time further down, so the topping has a price and a duration that
        // change separately.
        get => Store.GetInt("priceOfTable3FruitTopping_", 2);
        set => Store.SetInt("priceOfTable3FruitTopping_", value);
    }

    /// <summary>Coins; "priceOfTable3KingCake_", 10 until written.</summary>
    public int PRICE_OF_TABLE_3_KING_CAKE
    {
        get => Store.GetInt("priceOfTable3KingCake_", 10);
        set => Store.SetInt("priceOfTable3KingCake_", value);
    }

    /// <summary>Seconds; "timerOfCookingTable3FrenchToastSkillet_", 7 until written.</summary>
    public int TIMER_OF_COOKING_TABLE_3_FRENCH_TOAST_SKILLET
    {
        // Repeated cuts are not stopped at zero: taking 3 off three times goes 7, 4, 1, -2. The
        // writer must set the lower limit.
        get => Store.GetInt("timerOfCookingTable3FrenchToastSkillet_", 7);
        set => Store.SetInt("timerOfCookingTable3FrenchToastSkillet_", value);
    }

    /// <summary>Seconds; "timerOfBurningTable3FrenchToastSkillet_", 8 until written.</summary>
    public int TIMER_OF_BURNING_TABLE_3_FRENCH_TOAST_SKILLET
    {
        get => Store.GetInt("timerOfBurningTable3FrenchToastSkillet_", 8);
        set => Store.SetInt("timerOfBurningTable3FrenchToastSkillet_", value);
    }

    /// <summary>Seconds; "cuttingTimeTable3Strawberries_", 5 until written.</summary>
    public int CUTTING_TIME_OF_TABLE_3_STRAWBERRIES
    {
        // The only duration whose key starts with "cuttingTime" and not "timerOf", so a search by
        // that prefix misses it.
        get => Store.GetInt("cuttingTimeTable3Strawberries_", 5);
        set => Store.SetInt("cuttingTimeTable3Strawberries_", value);
    }

    /// <summary>Seconds; "timerOfCookingTable3CrabCakePan_", 7 until written.</summary>
    public int TIMER_OF_COOKING_TABLE_3_CRAB_CAKE_PAN
    {
        // The pan's duration and the price of crab meat are separate keys, "CrabCakePan" and
        // "CrabMeat".
        get => Store.GetInt("timerOfCookingTable3CrabCakePan_", 7);
        set => Store.SetInt("timerOfCookingTable3CrabCakePan_", value);
    }

    /// <summary>Seconds; "timerOfBurningTable3CrabCakePan_", 8 until written.</summary>
    public int TIMER_OF_BURNING_TABLE_3_CRAB_CAKE_PAN
    {
        get => Store.GetInt("timerOfBurningTable3CrabCakePan_", 8);
        set => Store.SetInt("timerOfBurningTable3CrabCakePan_", value);
    }

    /// <summary>Seconds; "timerOfTable3OrangeJuicer_", 7 until written.</summary>
    public int TIMER_OF_TABLE_3_ORANGE_JUICER
    {
        get => Store.GetInt("timerOfTable3OrangeJuicer_", 7);
        set => Store.SetInt("timerOfTable3OrangeJuicer_", value);
    }

    /// <summary>Seconds; "timerOfTable3KingCakeOven_", 7 until written.</summary>
    public int TIMER_OF_TABLE_3_CAKE_KING_OVEN
    {
        // The property says CAKE_KING and the key says KingCake; the upgrade key follows the
        // property's order. Each spelling must be kept where it is.
        get => Store.GetInt("timerOfTable3KingCakeOven_", 7);
        set => Store.SetInt("timerOfTable3KingCakeOven_", value);
    }

    /// <summary>Coins; "priceOfTable3FriedGreenTomato_", 8 until written.</summary>
    public int PRICE_OF_TABLE_3_FRIED_GREEN_TOMATO
    {
        get => Store.GetInt("priceOfTable3FriedGreenTomato_", 8);
        set => Store.SetInt("priceOfTable3FriedGreenTomato_", value);
    }

    /// <summary>Coins; "priceOfTable3WhippedCream_", 6 until written.</summary>
    public int PRICE_OF_TABLE_3_WHIPPED_CREAM
    {
        // Starts at the same 6 as the sauce and red pepper below, by coincidence of defaults only;
        // no value is shared.
        get => Store.GetInt("priceOfTable3WhippedCream_", 6);
        set => Store.SetInt("priceOfTable3WhippedCream_", value);
    }

    /// <summary>Coins; "priceOfTable3SauceAndRedPepper_", 6 until written.</summary>
    public int PRICE_OF_TABLE_3_SAUCE_AND_RED_PEPPER
    {
        // Sauce and pepper are sold as one item, which matches the single remoulade identifier in
        // itemsOfTable.
        get => Store.GetInt("priceOfTable3SauceAndRedPepper_", 6);
        set => Store.SetInt("priceOfTable3SauceAndRedPepper_", value);
    }

    /// <summary>Coins; "priceOfTable4VegiCup_", 12 until written.</summary>
    public int PRICE_OF_TABLE_4_VEGI_CUP
    {
        // The coin upgrade for this product is listed as "UPGRADE_TABLE_4_VEGI_CUP_", without the
        // "MAKER" that appears in the machine's upgrade key and in its timer.
        get => Store.GetInt("priceOfTable4VegiCup_", 12);
        set => Store.SetInt("priceOfTable4VegiCup_", value);
    }

    /// <summary>Coins; "priceOfTable4OrangeJuice_", 10 until written.</summary>
    public int PRICE_OF_TABLE_4_ORANGE_JUICE
    {
        get => Store.GetInt("priceOfTable4OrangeJuice_", 10);
        set => Store.SetInt("priceOfTable4OrangeJuice_", value);
    }

    /// <summary>Coins; "priceOfTable4Banana_", 8 until written.</summary>
    public int PRICE_OF_TABLE_4_BANANA
    {
        get => Store.GetInt("priceOfTable4Banana_", 8);
        set => Store.SetInt("priceOfTable4Banana_", value);
    }

    /// <summary>Coins; "priceOfTable4MapleSyrup_", 6 until written.</summary>
    public int PRICE_OF_TABLE_4_MAPLE_SYRUP
    {
        // One price for the syrup, although the item list holds an upper and a lower syrup
        // identifier.
        get => Store.GetInt("priceOfTable4MapleSyrup_", 6);
        set => Store.SetInt("priceOfTable4MapleSyrup_", value);
    }

    /// <summary>Coins; "priceOfTable4FrenchToast_", 10 until written.</summary>
    public int PRICE_OF_TABLE_4_FRENCH_TOAST
    {
        get => Store.GetInt("priceOfTable4FrenchToast_", 10);
        set => Store.SetInt("priceOfTable4FrenchToast_", value);
    }

    /// <summary>Seconds; "timerOfCookingTable4ToastPan_", 7 until written.</summary>
    public int TIMER_OF_COOKING_TABLE_4_TOAST_PAN
    {
        // Belongs to the pan for french toast. The bread toaster has its own duration below and no
        // burning time.
        get => Store.GetInt("timerOfCookingTable4ToastPan_", 7);
        set => Store.SetInt("timerOfCookingTable4ToastPan_", value);
    }

    /// <summary>Seconds; "timerOfBurningTable4ToastPan_", 8 until written.</summary>
    public int TIMER_OF_BURNING_TABLE_4_TOAST_PAN
    {
        get => Store.GetInt("timerOfBurningTable4ToastPan_", 8);
        set => Store.SetInt("timerOfBurningTable4ToastPan_", value);
    }

    /// <summary>Seconds; "timerOfCookingTable4EggPan_", 7 until written.</summary>
    public int TIMER_OF_COOKING_TABLE_4_EGG_PAN
    {
        // Starts equal to the toast pan's 7 but is stored apart, so speeding up one pan leaves the
        // other alone.
        get => Store.GetInt("timerOfCookingTable4EggPan_", 7);
        set => Store.SetInt("timerOfCookingTable4EggPan_", value);
    }

    /// <summary>Seconds; "timerOfBurningTable4EggPan_", 8 until written.</summary>
    public int TIMER_OF_BURNING_TABLE_4_EGG_PAN
    {
        get => Store.GetInt("timerOfBurningTable4EggPan_", 8);
        set => Store.SetInt("timerOfBurningTable4EggPan_", value);
    }

    /// <summary>Seconds; "timerOfTable4BreadToaster_", 7 until written.</summary>
    public int TIMER_OF_TABLE_4_BREAD_TOASTER
    {
        get => Store.GetInt("timerOfTable4BreadToaster_", 7);
        set => Store.SetInt("timerOfTable4BreadToaster_", value);
    }

    /// <summary>Seconds; "timerOfTable4VegiCupMaker_", 8 until written.</summary>
    public int TIMER_OF_TABLE_4_VEGI_CUP_MAKER
    {
        // Starts at 8, one second longer than the other machines of table 4.
        get => Store.GetInt("timerOfTable4VegiCupMaker_", 8);
        set => Store.SetInt("timerOfTable4VegiCupMaker_", value);
    }

    /// <summary>Seconds; "timerOfTable4OrangeJuicer_", 7 until written.</summary>
    public int TIMER_OF_TABLE_4_ORANGE_JUICER
    {
        get => Store.GetInt("timerOfTable4OrangeJuicer_", 7);
        set => Store.SetInt("timerOfTable4OrangeJuicer_", value);
    }

    /// <summary>Coins; "priceOfTable4Bacon_", 8 until written.</summary>
    public int PRICE_OF_TABLE_4_BACON
    {
        // Changing the 8 in this getter would affect only games that have never stored a bacon
        // price; the rest keep what was written.
        get => Store.GetInt("priceOfTable4Bacon_", 8);
        set => Store.SetInt("priceOfTable4Bacon_", value);
    }

    /// <summary>Coins; "priceOfTable4Bread_", 10 until written.</summary>
    public int PRICE_OF_TABLE_4_BREAD
    {
        // Price of the bread itself; its toaster's duration is a different property and key.
        get => Store.GetInt("priceOfTable4Bread_", 10);
        set => Store.SetInt("priceOfTable4Bread_", value);
    }

    /// <summary>Coins; "priceOfTable4Egg_", 16 until written.</summary>
    public int PRICE_OF_TABLE_4_EGG
    {
        // The highest starting price of all the items here. A 10 percent rise computed in whole
        // numbers gives 16 * 110 / 100 = 17, dropping the 0.6.
        get => Store.GetInt("priceOfTable4Egg_", 16);
        set => Store.SetInt("priceOfTable4Egg_", value);
    }
}
