/*
 * Gathers the order pictures of the steak counter and offers them to the shared order-picture
 * code. Awake loads the fields by dish constant, and LoadOrderImages then passes each field to
 * Choose under that same constant, so Awake has to run first. The plate has one fixed picture,
 * while the other parts carry an array and the key of the upgrade that goes with it.
 */
using Fryhaven.Engine.Assets;
using Fryhaven.Game.Level.Serving;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Kitchen.Table1;

/// <summary>The order pictures of the steak counter.</summary>
public sealed class Table1_OrderImagesHandler : OrderImagesHandler
{
    public Sprite? table1SteakPlateSprite;
    public Sprite?[] table1SteakSprite = [];
    public Sprite?[] table1SaladCucumberSprite = [];
    public Sprite?[] table1SaladTomatoSprite = [];
    public Sprite?[] table1SauceRedSprite = [];
    public Sprite?[] table1SauceBrownSprite = [];
    public Sprite?[] table1juiceSprite = [];

    public override void LoadOrderImages()
    {
        Choose(C.table1SteakPlate, table1SteakPlateSprite);
        Choose(C.table1Steak, table1SteakSprite, "UPGRADE_TABLE_1_STEAK_");
        // The cucumber picture goes with the lettuce key, the same one Table1_Salad_Lettuce
        // upgrades with, so order picture and counter item depend on one stored upgrade.
        Choose(C.table1Cucumber, table1SaladCucumberSprite, "UPGRADE_TABLE_SALAD_LETTUCE_");
        Choose(C.table1Tomato, table1SaladTomatoSprite, "UPGRADE_TABLE_SALAD_TOMATO_");
        Choose(C.table1RedSauce, table1SauceRedSprite, "UPGRADE_TABLE_1_SAUCE_RED_");
        Choose(C.table1BrownSauce, table1SauceBrownSprite, "UPGRADE_TABLE_1_SAUCE_BROWN_");
        Choose(C.table1Juice, table1juiceSprite, "UPGRADE_TABLE_1_JUICER_MACHINE_");
        base.LoadOrderImages();
    }

    protected override void Awake()
    {
        table1SteakPlateSprite = Picture(C.table1SteakPlate);
        table1SteakSprite = PicturesByUpgrade(C.table1Steak);
        table1SaladCucumberSprite = PicturesByUpgrade(C.table1Cucumber);
        table1SaladTomatoSprite = PicturesByUpgrade(C.table1Tomato);
        table1SauceRedSprite = PicturesByUpgrade(C.table1RedSauce);
        table1SauceBrownSprite = PicturesByUpgrade(C.table1BrownSauce);
        table1juiceSprite = PicturesByUpgrade(C.table1Juice);
    }
}
