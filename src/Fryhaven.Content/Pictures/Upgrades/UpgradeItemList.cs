/*
 * Ties the game's upgrade names to the pictures drawn for them, as plain data that paints nothing
 * while it is built. UpgradePictures.All walks both lists and pairs each entry with states 0, 1
 * and 2, so the 53 items give 159 ItemPicture objects and the seven products give 21
 * ProductPicture objects. The item list holds methods that are handed a canvas and a state, while
 * the product list holds functions that take a state and hand back a Food painter. Only the class
 * name links the two lists: a machine with a product stands in both.
 */
using Fryhaven.Content.Pictures.Table1.Juice;
using Fryhaven.Content.Pictures.Upgrades.Breakfast;
using Fryhaven.Content.Pictures.Upgrades.Brunch;
using Fryhaven.Content.Pictures.Upgrades.Diner;
using Fryhaven.Content.Pictures.Worlds;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Upgrades;

/// <summary>
/// Every kitchen-upgrade item with a card, restaurant by restaurant, by the class names of the game's upgrade
/// table (which this project cannot see, so the names are kept here in the table's order), and what each machine
/// of the table makes.
/// </summary>
internal static class UpgradeItemList
{
    /// <summary>
    /// Each entry stores a reference to a method, not a call to it. The reference has to fit
    /// Action&lt;SKCanvas, int&gt;, which is why SteakhouseItems.Steak means the overload with an
    /// int state and not the one with a centre and a size. The class names are plain strings that
    /// the compiler can't check, and their spelling is uneven, such as Table1_ beside Table_2_, or
    /// VegiCup_Maker beside Vegi_Cup_Coins, so copy them exactly and don't tidy them. One new entry
    /// here adds three pictures through UpgradePictures.
    /// </summary>
    public static readonly IReadOnlyList<UpgradeItem> All =
    [
        new("Table1_SteakUpgrade", Tints.Steakhouse, SteakhouseItems.Steak),
        new("Table1_Steak_StoveUpgrade", Tints.Steakhouse, SteakhouseItems.Stoves),
        new("Table1_Steak_PlatesUpgrade", Tints.Steakhouse, SteakhouseItems.Plates),
        new("Table1_Salad_LettuceUpgrade", Tints.Steakhouse, SteakhouseItems.Lettuce),
        new("Table1_Salad_TomatoUpgrade", Tints.Steakhouse, SteakhouseItems.Tomato),
        new("Table1_Sauce_BrownUpgrade", Tints.Steakhouse, SteakhouseItems.BrownSauce),
        new("Table1_Sauce_RedUpgrade", Tints.Steakhouse, SteakhouseItems.RedSauce),
        new("Table1_Juicer_MachineUpgrade", Tints.Steakhouse, SteakhouseItems.Juicer),
        new("Table1_Glass_CoinsUpgrade", Tints.Steakhouse, SteakhouseItems.Juice),
        new("Table_2_Patty_Upgrade", Tints.Diner, DinerItems.Patty),
        new("Table_2_Patty_Bun_Upgrade", Tints.Diner, DinerItems.BurgerBun),
        new("Table_2_PattyBun_Plate_Upgrade", Tints.Diner, DinerItems.BurgerPlates),
        new("Table_2_Patty_Fryer_Upgrade", Tints.Diner, DinerItems.PattyGrill),
        new("Table_2_Cola_Machine_Upgrade", Tints.Diner, DinerItems.ColaMachine),
        new("Table_2_Cola_Glass_Coins_Upgrade", Tints.Diner, DinerItems.ColaDrink),
        new("Table_2_HotDog_Bun_Upgrade", Tints.Diner, DinerItems.HotDogBun),
        new("Table_2_HotDogBun_Plate_Upgrade", Tints.Diner, DinerItems.HotDogPlates),
        new("Table_2_Sausages_Upgrade", Tints.Diner, DinerItems.Sausages),
        new("Table_2_Sausages_Fryer_Upgrade", Tints.Diner, DinerItems.SausageGrill),
        new("Table_2_Tomato_Upgrade", Tints.Diner, DinerItems.Tomato),
        new("Table_2_Fryer_Upgrade", Tints.Diner, DinerItems.DeepFryer),
        new("Table_2_Fries_Coins_Upgrade", Tints.Diner, DinerItems.Fries),
        new("Table_2_Cheese_Upgrade", Tints.Diner, DinerItems.Cheese),
        new("Table_2_Hot_Sauce_Upgrade", Tints.Diner, DinerItems.HotSauce),
        new("Table_3_French_Toast_Upgrade", Tints.Brunch, BrunchItems.FrenchToast),
        new("Table_3_French_Toast_Skillet_Upgrade", Tints.Brunch, BrunchItems.ToastSkillet),
        new("Table_3_French_Toast_Plate_Upgrade", Tints.Brunch, BrunchItems.ToastPlates),
        new("Table_3_Orange_Juicer_Upgrade", Tints.Brunch, BrunchItems.OrangeJuicer),
        new("Table_3_Orange_Juice_Coins_Upgrade", Tints.Brunch, BrunchItems.OrangeJuice),
        new("Table_3_Crab_Meat_Upgrade", Tints.Brunch, BrunchItems.CrabMeat),
        new("Table_3_Crab_Cake_Pan_Upgrade", Tints.Brunch, BrunchItems.CrabCakePan),
        new("Table_3_Crab_Cake_Plate_Upgrade", Tints.Brunch, BrunchItems.CrabCakePlates),
        new("Table_3_Fruit_Topping_Upgrade", Tints.Brunch, BrunchItems.FruitTopping),
        new("Table_3_Fried_Green_Tomato_Upgrade", Tints.Brunch, BrunchItems.FriedGreenTomato),
        new("Table_3_Sauce_Red_Pepper_Upgrade", Tints.Brunch, BrunchItems.SauceAndPepper),
        new("Table_3_Whipped_Cream_Upgrade", Tints.Brunch, BrunchItems.WhippedCream),
        new("Table_3_KingCake_Oven_Upgrade", Tints.Brunch, BrunchItems.KingCakeOven),
        new("Table_3_KingCake_Coins_Upgrade", Tints.Brunch, BrunchItems.KingCake),
        new("Table_4_Egg_Upgrade", Tints.Breakfast, BreakfastItems.Eggs),
        new("Table_4_Egg_Pan_Upgrade", Tints.Breakfast, BreakfastItems.EggPan),
        new("Table_4_Egg_Plate_Upgrade", Tints.Breakfast, BreakfastItems.EggPlates),
        new("Table_4_Orange_Juicer_Upgrade", Tints.Breakfast, BreakfastItems.OrangeJuicer),
        new("Table_4_Orange_Juice_Coins_Upgrade", Tints.Breakfast, BreakfastItems.OrangeJuice),
        new("Table_4_French_Toast_Upgrade", Tints.Breakfast, BreakfastItems.FrenchToast),
        new("Table_4_French_Toast_Skillet_Upgrade", Tints.Breakfast, BreakfastItems.ToastPan),
        new("Table_4_French_Toast_Plate_Upgrade", Tints.Breakfast, BreakfastItems.ToastPlates),
        new("Table_4_VegiCup_Maker_Upgrade", Tints.Breakfast, BreakfastItems.VeggieCupMaker),
        new("Table_4_Vegi_Cup_Coins_Upgrade", Tints.Breakfast, BreakfastItems.VeggieCup),
        new("Table_4_Bread_Upgrade", Tints.Breakfast, BreakfastItems.Bread),
        new("Table_4_Bread_Toaster_Upgrade", Tints.Breakfast, BreakfastItems.BreadToaster),
        new("Table_4_Banana_Upgrade", Tints.Breakfast, BreakfastItems.Banana),
        new("Table_4_Maple_Syrup_Upgrade", Tints.Breakfast, BreakfastItems.MapleSyrup),
        new("Table_4_Bacon_Upgrade", Tints.Breakfast, BreakfastItems.Bacon),
    ];

    /// <summary>
    /// Each class name repeats the machine's entry in All, so a rename has to be made in both
    /// lists. The third value is called with the machine's state: the two Juice entries build a
    /// glass for that state, while the others discard it and give the same Food for 0, 1 and 2.
    /// Juice captures the state and returns a painter that fits the glass into a box 0.8 of the
    /// size wide and the full size high round the centre: size 100 at (90, 90) gives x 50 to 130
    /// and y 40 to 140.
    /// </summary>
    public static readonly IReadOnlyList<MachineProduct> Products =
    [
        new("Table1_Juicer_MachineUpgrade", Tints.Steakhouse, Juice, 0.5f),
        new("Table_2_Cola_Machine_Upgrade", Tints.Diner, _ => DinerFood.ColaGlass, 0.44f),
        new("Table_2_Fryer_Upgrade", Tints.Diner, _ => DinerFood.Fries, 0.5f),
        new("Table_3_Orange_Juicer_Upgrade", Tints.Brunch, _ => SignFood.JuiceGlass, 0.4f),
        new("Table_3_KingCake_Oven_Upgrade", Tints.Brunch, _ => BrunchFood.KingCake, 0.28f),
        new("Table_4_Orange_Juicer_Upgrade", Tints.Breakfast, Juice, 0.5f),
        new("Table_4_VegiCup_Maker_Upgrade", Tints.Breakfast, _ => BreakfastFood.VeggieCup, 0.42f),
    ];

    /// <summary>The steak counter's and the breakfast bar's juice glass, with its garnish of the machine's state.</summary>
    private static Food Juice(int state) => (canvas, centre, size) =>
        Fit.Painter(canvas, new JuiceLayer(state, JuiceLayer.Part.Drink), new SKRect(centre.X - (size * 0.4f), centre.Y - (size * 0.5f), centre.X + (size * 0.4f), centre.Y + (size * 0.5f)));
}
