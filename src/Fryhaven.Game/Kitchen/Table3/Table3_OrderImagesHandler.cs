/*
 * Supplies the order pictures for the crab-cake, French-toast, king-cake and orange-juice counter.
 * Awake loads them by dish constant into the fields, and LoadOrderImages passes those fields on to
 * Choose, so it relies on Awake having run. Plates are single sprites chosen without an upgrade
 * key; foods, toppings and the drink are arrays chosen with one.
 */
using Fryhaven.Engine.Assets;
using Fryhaven.Game.Level.Serving;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Kitchen.Table3;

/// <summary>The order pictures of the French-toast, crab-cake, orange-juice and king-cake counter.</summary>
public sealed class Table3_OrderImagesHandler : OrderImagesHandler
{
    public Sprite? table3CrabCakePlateSprite;
    public Sprite? table3FrenchToastPlateSprite;
    public Sprite?[] table3CrabMeatSprite = [];
    public Sprite?[] table3FrenchToastSprite = [];
    public Sprite?[] table3KingCakeSprite = [];
    public Sprite?[] table3OrangeJuiceSprite = [];
    public Sprite?[] table3FriedGreenTomatoSprite = [];
    public Sprite?[] table3SauceAndRedPepperSprite = [];
    public Sprite?[] table3FruitToppingSprite = [];
    public Sprite?[] table3WhippedCreamSprite = [];

    public override void LoadOrderImages()
    {
        Choose(C.table3CrabCakePlate, table3CrabCakePlateSprite);
        Choose(C.table3FrenchToastPlate, table3FrenchToastPlateSprite);
        Choose(C.table3CrabMeat, table3CrabMeatSprite, "UPGRADED_TABLE_3_CRAB_MEAT_");
        Choose(C.table3FrencHToast, table3FrenchToastSprite, "UPGRADED_TABLE_3_FRENCH_TOAST_");
        // King cake and orange juice go by the upgrade of the machine that makes them, the oven
        // and the juicer, not by a key of their own.
        Choose(C.table3KingCake, table3KingCakeSprite, "UPGRADE_TABLE_3_CAKE_KING_OVEN_");
        Choose(C.table3OrangeJuice, table3OrangeJuiceSprite, "UPGRADE_TABLE_3_ORANGE_JUICER_");
        Choose(C.table3FriedGreenTomatoes, table3FriedGreenTomatoSprite, "UPGRADE_TABLE_3_FRIED_GREEN_TOMATO_");
        // Sauce and red peppers count as one topping: one constant, one array and one key cover
        // both.
        Choose(C.table3RemouladeSauceRedPeppers, table3SauceAndRedPepperSprite, "UPGRADE_TABLE_3_SAUCE_AND_RED_PEPPER_");
        Choose(C.table3FruitTopping, table3FruitToppingSprite, "UPGRADE_TABLE_3_FRUIT_TOPPING_");
        Choose(C.table3whippedCream, table3WhippedCreamSprite, "UPGRADE_TABLE_3_WHIPPED_CREAM_");
        // The base step comes last, so it runs after every choice of this table has been made.
        base.LoadOrderImages();
    }

    protected override void Awake()
    {
        // Each load uses the constant that LoadOrderImages passes with the same field; mixing up
        // two constants would show one dish's picture for another without any compile error, since
        // the array fields share a type.
        table3CrabCakePlateSprite = Picture(C.table3CrabCakePlate);
        table3FrenchToastPlateSprite = Picture(C.table3FrenchToastPlate);
        table3CrabMeatSprite = PicturesByUpgrade(C.table3CrabMeat);
        table3FrenchToastSprite = PicturesByUpgrade(C.table3FrencHToast);
        table3KingCakeSprite = PicturesByUpgrade(C.table3KingCake);
        table3OrangeJuiceSprite = PicturesByUpgrade(C.table3OrangeJuice);
        table3FriedGreenTomatoSprite = PicturesByUpgrade(C.table3FriedGreenTomatoes);
        table3SauceAndRedPepperSprite = PicturesByUpgrade(C.table3RemouladeSauceRedPeppers);
        table3FruitToppingSprite = PicturesByUpgrade(C.table3FruitTopping);
        table3WhippedCreamSprite = PicturesByUpgrade(C.table3whippedCream);
    }
}
