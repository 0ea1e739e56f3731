/*
 * Supplies the order pictures for the egg, toast, vegetable-cup and juice counter. Awake loads
 * each field by its dish constant, and LoadOrderImages later offers the fields to Choose under the
 * same constants, ending with the base class's own step. Only the two plates have a fixed picture;
 * the remaining parts name the upgrade their picture depends on.
 */
using Fryhaven.Engine.Assets;
using Fryhaven.Game.Level.Serving;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Kitchen.Table4;

/// <summary>The order pictures of the egg, French-toast, juice, toast and vegetable-cup counter.</summary>
public sealed class Table4_OrderImagesHandler : OrderImagesHandler
{
    public Sprite? table4ToastPlateSprite;
    public Sprite? table4EggPlateSprite;
    public Sprite?[] table4EggSprite = [];
    public Sprite?[] table4ToastSprite = [];
    public Sprite?[] table4VegiCupSprite = [];
    public Sprite?[] table4JuiceSprite = [];
    public Sprite?[] table4BreadSprite = [];
    public Sprite?[] table4BananaSprite = [];
    public Sprite?[] table4BaconSprite = [];
    public Sprite?[] table4MapleSyrupButtomSprite = [];
    public Sprite?[] table4MapleSyrupTopSprite = [];

    public override void LoadOrderImages()
    {
        Choose(C.table4ToastPlate, table4ToastPlateSprite);
        Choose(C.table4EggPlate, table4EggPlateSprite);
        Choose(C.table4Egg, table4EggSprite, "UPGRADE_TABLE_4_EGG_");
        // Toast and bread are separate parts with separate upgrades: toast uses the French-toast
        // key, bread its own key further down.
        Choose(C.table4Toast, table4ToastSprite, "UPGRADE_TABLE_4_FRENCH_TOAST_");
        Choose(C.table4VegiCup, table4VegiCupSprite, "UPGRADE_TABLE_4_VEGI_CUP_MAKER_");
        Choose(C.table4Juice, table4JuiceSprite, "UPGRADE_TABLE_4_ORANGE_JUICER_");
        Choose(C.table4Bread, table4BreadSprite, "UPGRADED_TABLE_4_BREAD_");
        Choose(C.table4Banana, table4BananaSprite, "UPGRADE_TABLE_4_BANANA_");
        Choose(C.table4Bacon, table4BaconSprite, "UPGRADE_TABLE_4_BACON_");
        // The syrup is drawn as two pictures, bottom and top, and both use one key so that the
        // layers stay at the same upgrade.
        Choose(C.table4MapleDownSyrup, table4MapleSyrupButtomSprite, "UPGRADE_TABLE_4_MAPLE_SYRUP_");
        Choose(C.table4MapleUpSyrup, table4MapleSyrupTopSprite, "UPGRADE_TABLE_4_MAPLE_SYRUP_");
        base.LoadOrderImages();
    }

    protected override void Awake()
    {
        table4ToastPlateSprite = Picture(C.table4ToastPlate);
        table4EggPlateSprite = Picture(C.table4EggPlate);
        table4EggSprite = PicturesByUpgrade(C.table4Egg);
        table4ToastSprite = PicturesByUpgrade(C.table4Toast);
        table4VegiCupSprite = PicturesByUpgrade(C.table4VegiCup);
        table4JuiceSprite = PicturesByUpgrade(C.table4Juice);
        table4BreadSprite = PicturesByUpgrade(C.table4Bread);
        table4BananaSprite = PicturesByUpgrade(C.table4Banana);
        table4BaconSprite = PicturesByUpgrade(C.table4Bacon);
        // The field names say Buttom and Top where the constants say Down and Up; the pairing here
        // must match the one in LoadOrderImages, or the two syrup layers would swap.
        table4MapleSyrupButtomSprite = PicturesByUpgrade(C.table4MapleDownSyrup);
        table4MapleSyrupTopSprite = PicturesByUpgrade(C.table4MapleUpSyrup);
    }
}
