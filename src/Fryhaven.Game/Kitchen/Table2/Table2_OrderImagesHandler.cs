/*
 * Supplies the order pictures for the burger, hot-dog, fries and cola counter. Awake fills the
 * fields, looking each picture up by its dish constant, and LoadOrderImages hands them to Choose
 * under the same constants before the base class continues. The two methods are parallel lists: a
 * new dish part needs a field, a load in Awake and a Choose call, or its picture never reaches an
 * order.
 */
using Fryhaven.Engine.Assets;
using Fryhaven.Game.Level.Serving;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Kitchen.Table2;

/// <summary>The order pictures of the burger, hot-dog, cola and fries counter.</summary>
public sealed class Table2_OrderImagesHandler : OrderImagesHandler
{
    public Sprite? table2PattyBunPlateSprite;
    public Sprite? table2HotDogPlateSprite;
    /// <summary>
    /// The arrays start empty rather than null, so until Awake has run Choose receives an empty set
    /// of pictures.
    /// </summary>
    public Sprite?[] table2PattyBunUpSprite = [];
    public Sprite?[] table2PattyBunButtomSprite = [];
    public Sprite?[] table2HotDogFrontBunSprite = [];
    public Sprite?[] table2HotDogBackBunSprite = [];
    public Sprite?[] table2SausagesSprite = [];
    public Sprite?[] table2PattiesSprite = [];
    public Sprite?[] table2CheeseSprite = [];
    public Sprite?[] table2TomatoSprite = [];
    public Sprite?[] table2HotSauceSprite = [];
    public Sprite?[] table2FriesSprite = [];
    public Sprite?[] table2ColaSprite = [];

    public override void LoadOrderImages()
    {
        Choose(C.table2PattyBunPlate, table2PattyBunPlateSprite);
        Choose(C.table2HotDogPlate, table2HotDogPlateSprite);
        // Both bun halves share one key, so an upgrade applies to top and bottom together;
        // separate keys could pair halves of different looks.
        Choose(C.table2PattyBunUp, table2PattyBunUpSprite, "UPGRADE_TABLE_2_PATTY_BUN_");
        Choose(C.table2PattyBunButtom, table2PattyBunButtomSprite, "UPGRADE_TABLE_2_PATTY_BUN_");
        // The hot-dog bun key begins with UPGRADED_, unlike the patty bun's UPGRADE_. Both
        // spellings occur among these keys, so copy a key exactly rather than deriving it from its
        // neighbour.
        Choose(C.table2HotDogFront, table2HotDogFrontBunSprite, "UPGRADED_TABLE_2_HOT_DOG_BUN_");
        Choose(C.table2HotDogBack, table2HotDogBackBunSprite, "UPGRADED_TABLE_2_HOT_DOG_BUN_");
        // Sausages are registered under the constant table2Shrimp, here and in Awake; changing
        // only one of the two would separate the loaded pictures from the name they are offered
        // under.
        Choose(C.table2Shrimp, table2SausagesSprite, "UPGRADED_TABLE_2_SAUSAGES_");
        Choose(C.table2Patties, table2PattiesSprite, "UPGRADED_TABLE_2_PATTY_");
        Choose(C.table2Cheese, table2CheeseSprite, "UPGRADE_TABLE_2_CHEESE_");
        Choose(C.table2Tomatoes, table2TomatoSprite, "UPGRADE_TABLE_2_TOMATO_");
        Choose(C.table2HotSauce, table2HotSauceSprite, "UPGRADE_TABLE_2_HOT_SAUCE_");
        Choose(C.table2Fries, table2FriesSprite, "UPGRADE_TABLE_2_FRYER_");
        Choose(C.table2ColaGlass, table2ColaSprite, "UPGRADE_TABLE_2_COLA_MACHINE_");
        base.LoadOrderImages();
    }

    protected override void Awake()
    {
        table2PattyBunPlateSprite = Picture(C.table2PattyBunPlate);
        table2HotDogPlateSprite = Picture(C.table2HotDogPlate);
        table2PattyBunUpSprite = PicturesByUpgrade(C.table2PattyBunUp);
        table2PattyBunButtomSprite = PicturesByUpgrade(C.table2PattyBunButtom);
        table2HotDogFrontBunSprite = PicturesByUpgrade(C.table2HotDogFront);
        table2HotDogBackBunSprite = PicturesByUpgrade(C.table2HotDogBack);
        table2SausagesSprite = PicturesByUpgrade(C.table2Shrimp);
        table2PattiesSprite = PicturesByUpgrade(C.table2Patties);
        table2CheeseSprite = PicturesByUpgrade(C.table2Cheese);
        table2TomatoSprite = PicturesByUpgrade(C.table2Tomatoes);
        table2HotSauceSprite = PicturesByUpgrade(C.table2HotSauce);
        table2FriesSprite = PicturesByUpgrade(C.table2Fries);
        table2ColaSprite = PicturesByUpgrade(C.table2ColaGlass);
    }
}
