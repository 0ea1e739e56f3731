/*
 * Holds the numbers, picture names and wording from which HudBuilder, CounterPill and DialogPanels
 * make the HUD; it has no behaviour of its own. Values named Position are places on the HUD root,
 * while those named Offset are measured from the part that holds the widget, with y growing
 * downwards. Several values are used by more than one widget or have to agree with a neighbour, so
 * look for the other uses before changing one.
 */
using System.Numerics;
using Fryhaven.Engine.Style;

namespace Fryhaven.Game.Scenes.Level.Hud;

/// <summary>The level HUD: the top bar and the level's dialogs, in design pixels, with their pictures and texts.</summary>
public static class HudLayout
{
    /// <summary>
    /// These three names are given to the objects by HudBuilder and also joined into the two paths
    /// below. As constants they keep both sides equal; a new level of nesting between the objects
    /// would still need a change to the paths.
    /// </summary>
    public const string HudName = "Hud";
    public const string TopBarName = "TopBar";
    public const string TargetBarName = "TargetBar";

    /// <summary>Where the customers' target icons fly to, on the target bar.</summary>
    public const string TargetIconPath = HudName + "/" + TopBarName + "/" + TargetBarName + "/HudTarget";

    /// <summary>The side target's display on the target bar.</summary>
    public const string SideTargetPath = HudName + "/" + TopBarName + "/" + TargetBarName + "/SideTarget";
    /// <summary>
    /// The title size of the usual dialog and also of the level caption in the pause dialog.
    /// WideDialogFrame sets its own, 64.
    /// </summary>
    public const float TitleSize = 76;
    public const float BodySize = 40;
    public const float ButtonTextSize = 50;
    /// <summary>
    /// Shared by the target amounts, the time or customer counter and the coin and gem pills.
    /// </summary>
    public const float NumberSize = 46;
    public static readonly Vector4 TitleColour = Rgba.Of(Palette.Cream);
    public static readonly Vector4 BodyColour = Rgba.Of(Palette.OutlineBrown);

    // The top bar.
    public const string TopBarPicture = "Hud/TopBar";
    /// <summary>
    /// HudBuilder subtracts this from the widgets' positions and makes them children of the bar, so
    /// the two cancel out: changing it moves the bar's picture but leaves the widgets where they
    /// are on the screen.
    /// </summary>
    public static readonly Vector2 TopBarPosition = new(960, 62);
    public const string TargetBarPicture = "Hud/TargetBar";
    public static readonly Vector2 TargetBarPosition = new(340, 62);
    public const string TargetFillPicture = "Hud/TargetFill";
    public static readonly Vector2 TargetIconOffset = new(-236, 0);
    /// <summary>
    /// The same three pictures in the same order as CustomersLayout.TargetIcons. Reordering one
    /// list alone would make an index mean different icons on the bar and at the customers.
    /// </summary>
    public static readonly string[] TargetIcons = ["Icon/Coin", "Icon/Dishes", "Icon/ThumbsUp"];
    /// <summary>The amount reached ends and the "/target" begins just left of the bar's middle.</summary>
    public static readonly Vector2 TargetCurrentOffset = new(-112, -2);
    /// <summary>
    /// Exactly one box width, 200, to the right of TargetCurrentOffset, which is what makes the two
    /// texts meet. A new width in TargetTextBox needs the same distance here.
    /// </summary>
    public static readonly Vector2 TargetTotalOffset = new(88, -2);
    public static readonly Vector2 TargetTextBox = new(200, 60);
    /// <summary>
    /// Used for both the round frame and the icon inside it, so they stay centred on each other.
    /// </summary>
    public static readonly Vector2 SideTargetOffset = new(250, 0);
    public const string SideTargetFramePicture = "Ui/ButtonRound";
    public const float SideTargetFrameScale = 0.62f;
    /// <summary>
    /// Entries 0 and 1 are the same picture, so index 0 also gives a valid icon, and the numbered
    /// pictures sit at their own number.
    /// </summary>
    public static readonly string[] SideTargetIcons = ["Hud/SideTarget/1", "Hud/SideTarget/1", "Hud/SideTarget/2", "Hud/SideTarget/3"];
    /// <summary>
    /// Also the background of the coin and gem pills, which CounterPill builds.
    /// </summary>
    public const string CounterPicture = "Hud/CounterPill";
    public static readonly Vector2 CounterPosition = new(800, 62);
    public static readonly Vector2 CounterIconOffset = new(-92, -2);
    public static readonly string[] CounterIcons = ["Icon/Clock", "Icon/Customers"];
    public static readonly Vector2 CounterTextOffset = new(26, -4);
    public const int SecondsPerExtraTime = 30;
    public static readonly Vector2 ComboPosition = new(1090, 62);
    public const string ComboRingPicture = "Hud/ComboRing";
    public const float ComboRingScale = 0.8f;
    public const string ComboLightOffPicture = "Hud/ComboLightOff";
    public const string ComboLightOnPicture = "Hud/ComboLightOn";
    /// <summary>
    /// Sets both the number of sockets and the length of the array given to Combo. A fifth light
    /// would stand at 76 + 4 * 48 = 268 from the ring, or x = 1358 on the HUD, closer to the coin
    /// pill centred at 1460.
    /// </summary>
    public const int ComboLights = 4;
    public static readonly Vector2 FirstComboLightOffset = new(76, 0);
    public static readonly Vector2 ComboLightStep = new(48, 0);
    public const float ComboSeconds = 4;
    public static readonly Vector2 CoinsBarPosition = new(1460, 62);
    public static readonly Vector2 GemsBarPosition = new(1690, 62);
    /// <summary>
    /// For the coin and gem pills only; the time or customer counter has its own CounterIconOffset,
    /// though it uses the same background.
    /// </summary>
    public static readonly Vector2 BarIconOffset = new(-84, -2);
    public static readonly Vector2 BarTextOffset = new(24, -4);
    public const string CoinIcon = "Icon/Coin";
    public const string GemIcon = "Icon/Gem";
    public const string PausePicture = "Icon/Pause";
    public static readonly Vector2 PausePosition = new(1852, 62);
    public const float PauseScale = 0.78f;

    // Dialogs.
    public const string RibbonPicture = "Ui/Ribbon";

    /// <summary>The usual dialog: the plain panel, the title on a ribbon across its top edge.</summary>
    public static readonly DialogFrame DialogFrame = new("Panel", new Vector2(0, -312), TitleSize)
    {
        Ribbon = RibbonPicture,
        RibbonOffset = new Vector2(0, -300),
        RibbonScale = 0.8f,
        CloseOffset = new Vector2(410, -270),
        CloseScale = 0.8f,
    };

    /// <summary>The large windows of the map: the wide panel, the title on a full-size ribbon over its header band.</summary>
    public static readonly DialogFrame WideDialogFrame = new("Ui/PanelWide", new Vector2(0, -352), 64)
    {
        Ribbon = RibbonPicture,
        RibbonOffset = new Vector2(0, -340),
        CloseOffset = new Vector2(580, -350),
        CloseScale = 0.8f,
    };

    /// <summary>
    /// Measured from the dialog's centre. The pause dialog has no icon and puts its level caption
    /// here instead.
    /// </summary>
    public static readonly Vector2 IconOffset = new(0, -130);
    /// <summary>
    /// The centre of a wrapped text box 160 high, so the body spans y = -70 to 90, above the
    /// buttons at 210.
    /// </summary>
    public static readonly Vector2 BodyOffset = new(0, 10);
    /// <summary>
    /// Measured from the dialog, not from the icon: with the icon at (0, -130), the badge sits 70
    /// to the right of its centre and 50 below. Moving IconOffset means moving this too.
    /// </summary>
    public static readonly Vector2 StockOffset = new(70, -80);
    public const string StockBadgePicture = "Hud/CountBadge";
    public static readonly Vector2 StockTextOffset = new(0, -2);
    public const float StockTextSize = 34;
    /// <summary>
    /// DialogPanels.Buttons takes its spacing from the right and left offsets, 200 - (-200) = 400,
    /// and its centre from MiddleButtonOffset. Keep the middle halfway between them, or a row will
    /// not line up with buttons placed directly.
    /// </summary>
    public static readonly Vector2 LeftButtonOffset = new(-200, 210);
    public static readonly Vector2 RightButtonOffset = new(200, 210);
    public static readonly Vector2 MiddleButtonOffset = new(0, 210);
    public static readonly Vector2 UpperButtonOffset = new(0, 70);
    public const string GreenButton = "ButtonGreen";
    public const string OrangeButton = "Ui/ButtonOrange";
    public const string BlueButton = "Ui/ButtonBlue";
    public const string CloseButton = "Ui/Close";

    public const string PauseTitle = "Paused";
    public static readonly Vector2 PauseBoostBarOffset = new(0, 30);

    /// <summary>The pause dialog's three buttons in a row, a little smaller than a dialog's two.</summary>
    public static readonly Vector2[] PauseButtonOffsets = [new(-280, 210), new(0, 210), new(280, 210)];
    /// <summary>
    /// Goes with the 280 spacing above, which is tighter than the 400 between a usual dialog's two
    /// buttons; a larger scale brings the three closer to touching.
    /// </summary>
    public const float PauseButtonScale = 0.72f;
    /// <summary>
    /// Used on the pause dialog's button and again on the button that confirms leaving, so a new
    /// wording has to suit both. RestartCaption is shared in the same way.
    /// </summary>
    public const string MapCaption = "Map";

    /// <summary>Where the icons of the level's active boosts settle, under the top bar's left end.</summary>
    public static readonly Vector2[] ActiveBoostSlots = [.. Enumerable.Range(0, 5).Select(i => new Vector2(70 + (i * 88), 172))];
    public const string ContinueCaption = "Continue";
    public const string RestartCaption = "Restart";
    public const string ExitTitle = "Restart level?";
    /// <summary>
    /// The amount is only wording; changing it here does not change what a restart costs. The same
    /// goes for the two texts below that name 1 energy.
    /// </summary>
    public const string ExitBody = "Restarting costs 1 energy.";
    public const string PlayOnCaption = "Play on";
    public const string LeaveTitle = "Leave level?";
    public const string LeaveCostBody = "Leaving costs 1 energy.";
    public const string LeaveFreeBody = "You have no energy left to lose.";
    public const string LowEnergyTitle = "No energy";
    public const string LowEnergyBody = "You need 1 energy to restart.";
    public const string OkCaption = "OK";
    public const string RateTitle = "Enjoying it?";
    public const string RateBody = "Tell us what you think of the steakhouse!";
    public const string RatePicture = "Ui/RateHeart";
    public const float RatePictureScale = 0.8f;
    public const string LikeCaption = "Love it!";
    public const string DontLikeCaption = "Not really";
    public const string NotNowCaption = "Not now";
    public const string YesCaption = "Yes!";
    public const string NoCaption = "No, thanks";
    public const string SecondChanceTitle = "Second chance?";
    /// <summary>
    /// HudBuilder shows entry 0 first and passes the whole list on as sprites, so the order matters
    /// to whatever picks an icon by index.
    /// </summary>
    public static readonly string[] OfferIcons = ["Icon/ExtraTime", "Icon/ExtraCustomers"];
    public const float OfferIconScale = 1.2f;
    /// <summary>
    /// One place off from SideTargetIcons, which repeats its first picture: entry 0 here is entry 1
    /// there. An index for one list must be shifted by one for the other.
    /// </summary>
    public static readonly string[] SecondChanceIcons = ["Hud/SideTarget/1", "Hud/SideTarget/2", "Hud/SideTarget/3"];
    public const string CandyTitle = "Candies";
    public const string CandyIcon = "Icon/Candy";
    public const float CandyIconScale = 1.2f;
    public const string EnergyIcon = "Icon/Energy";
    public const float EnergyIconScale = 1.8f;
    /// <summary>
    /// For the side target's picture in the second chance dialog; on the target bar that picture is
    /// drawn without this scale.
    /// </summary>
    public const float SideTargetIconScale = 1.6f;
    public const int CandyPrice = 10;
    public static readonly string CandyBody = $"{10} candies calm every waiting customer.";
    /// <summary>
    /// Gives "Buy for 10". It is a readonly field because C# does not allow a number inside a
    /// constant interpolated string.
    /// </summary>
    public static readonly string CandyCaption = $"Buy for {CandyPrice}";
}
