using System.Numerics;
using Fryhaven.Engine.Style;

namespace Fryhaven.Game.Scenes.CupCakeMaker;

/// <summary>The cupcake maker of the level map and its dialogs, in design pixels relative to the maker, with its scene values.</summary>
public static class CupCakeMakerLayout
{
    /// <summary>Minutes a batch bakes.</summary>
    public const int BakingMinutes = 240;

    public const int UpgradePrice = 20;
    public const int InstantDeliveryPrice = 10;

    public const string MakerName = "CupCakeMaker";

    // The stock of cupcakes, above the oven; the collected cupcakes fly to its icon.
    public const string StockName = "CupCakeStock";
    public const string StockPicture = "Hud/CounterPill";
    public static readonly Vector2 StockOffset = new(0, -205);
    public const string StockIconName = "CupCakeIcon";
    public const string CupCakePicture = "Icon/Cupcake";
    public static readonly Vector2 StockIconOffset = new(-92, -2);
    public const float StockIconScale = 0.7f;
    public static readonly Vector2 StockTextOffset = new(26, -4);
    public const float StockTextSize = 46;

    // The oven, and its look while locked.
    public const string OvenName = "Oven";
    public const string OvenPicture = "Maker/Oven";
    public const string LockedOvenPicture = "Maker/OvenLocked";

    public const string UpgradeName = "Upgrade";
    public const string UpgradePicture = "Maker/Upgrade";
    public static readonly Vector2 UpgradeOffset = new(122, -96);
    public const float UpgradeScale = 0.8f;

    // The countdown under the oven; a tap on it offers the batch at once.
    public const string TimerName = "Timer";
    public const string TimerPicture = "Hud/CounterPill";
    public static readonly Vector2 TimerOffset = new(0, 176);
    public const string ClockPicture = "Icon/Clock";
    public static readonly Vector2 TimerClockOffset = new(-94, -2);
    public const float TimerClockScale = 0.8f;
    public const string TimerTextName = "Time";
    public static readonly Vector2 TimerTextOffset = new(24, -4);
    public const float TimerTextSize = 32;
    public const string GemPicture = "Icon/Gem";
    public static readonly Vector2 TimerGemOffset = new(118, -30);
    public const float TimerGemScale = 0.55f;

    // The ready batch, where the timer was, bobbing to be tapped; the flying cupcakes start there.
    public const string ReadyName = "ReadyBatch";
    public const string ReadyPicture = "Maker/Tray";
    public static readonly Vector2 ReadyOffset = new(0, 150);
    public static readonly Vector2 ReadyBob = new(0, -8);
    public const float ReadyBobSeconds = 1.1f;
    public const string TemplateName = "CupCakeForCloning";

    // The upgrade dialog.
    public const string UpgradeDialogName = "IncreaseDeliveryCupCake";
    public const string UpgradeDialogTitle = "Cupcake Maker";
    public static readonly Vector2 DialogIconOffset = new(0, -150);
    public const float UpgradeIconScale = 1.1f;
    public static readonly Vector2 DialogBodyOffset = new(0, -30);
    public static readonly Vector2 DialogBodyBox = new(760, 110);
    public const float DialogBodyFontSize = 38;
    public const string BarPicture = "Maker/UpgradeBar";
    public const string FillPicture = "Maker/UpgradeFill";
    public static readonly Vector2 BarOffset = new(0, 86);

    /// <summary>The fill sits on the bar's slot, left of the bar's middle where the star takes the right end.</summary>
    public static readonly Vector2 FillOffset = new(-30, 0);
    public static readonly Vector2 BarCountOffset = new(-30, -3);
    public const float BarCountSize = 34;
    public const string BuyName = "Buy";
    public static readonly Vector2 BuyGemOffset = new(-70, -2);
    public static readonly Vector2 BuyPriceOffset = new(30, -4);
    public const float BuyPriceSize = 50;

    // The instant-delivery dialog.
    public const string DeliveryDialogName = "DeliverCupCake";
    public const string DeliveryDialogTitle = "Cupcakes Now";
    public const float DeliveryIconScale = 1.1f;
    public const string DeliveryBody = "Take the batch out of the oven now, no waiting!";
    public static readonly Vector2 DeliveryClockOffset = new(-150, 86);
    public static readonly Vector2 DeliveryTimeOffset = new(30, 82);
    public const float DeliveryTimeSize = 48;

    // The maker's own information dialog, for a screen that has none.
    public const string InfoDialogName = "CupCakeInfo";
    public const string InfoTitle = "Cupcake Maker";
    public const float InfoIconScale = 0.55f;
    public const string OkCaption = "OK";

    public static readonly Vector4 Brown = Rgba.Of(Palette.OutlineBrown);
}
