/*
 * Holds the fixed numbers and names that the test kitchen's builders and the TestKitchen lookups
 * share, so that both sides change together. Coordinates are design pixels on a 1920 by 1080
 * screen, with y growing downwards: the top bar is at 60 and the plates at 900. Values named
 * Position are screen points, while those named Offset count from the parent object. A rectangle's
 * position is its centre. Arrays that describe the same things are matched by index.
 */
using System.Numerics;
using Fryhaven.Game.Scenes.Level.Customers;
using Fryhaven.Game.Kitchen;

namespace Fryhaven.TestSupport.Kitchen;

/// <summary>Where everything of the test kitchen sits, what it is called and how many there are, in design pixels and seconds.</summary>
public static class TestKitchenLayout
{
    public const string SceneName = "Test Kitchen";
    /// <summary>
    /// TestKitchen.Start loads this scene first, to create the shared economy, products and sound,
    /// and only then the kitchen scene.
    /// </summary>
    public const string PreparingSceneName = "Test Kitchen Preparing";

    /// <summary>
    /// Half the screen size on each axis, so a rectangle of ScreenSize placed here covers the
    /// screen exactly, as the dialog backdrops do.
    /// </summary>
    public static readonly Vector2 ScreenCentre = new(960, 540);
    public static readonly Vector2 ScreenSize = new(1920, 1080);

    // The level.
    public const string KitchenName = "Kitchen";
    /// <summary>
    /// Table, customers and tutorial are all looked up on the object with this name, so their
    /// components belong on that one object.
    /// </summary>
    public const string ManagersName = "Managers";
    public const int TutorialLevel = 1;
    public static readonly int[] UnlockItemTutorialLevels = [3];
    public static readonly IReadOnlyList<string> UnlockItemNames = UnlockableItems.ForTable(0);
    public static readonly Vector2 UnlockItemsPosition = new(1700, 760);

    // Customers and their places: the level's own customers, walking a little quicker, five in the pool.
    public static readonly CustomerPlaces Customers = new(
        Entrance: new(-160, 520),
        Exit: new(2080, 520),
        Places: [new(360, 520), new(760, 520), new(1160, 520), new(1560, 520)],
        SecondsToPlace: [0.8f, 1.0f, 1.2f, 1.4f],
        SecondsToExit: [1.6f, 1.4f, 1.2f, 1.0f],
        Characters: [1, 2, 3, 4, 5],
        IsMan: [true, false, true, false, true],
        IsOnRight: [false, true, false, true, false]);

    public static readonly Vector2 IconSize = new(48, 48);

    // Things to serve and where they go when thrown away.
    public const int PlateCount = 2;
    /// <summary>
    /// One entry per plate, so it grows with PlateCount; the drinks below follow the same rule.
    /// </summary>
    public static readonly Vector2[] PlatePositions = [new(420, 900), new(720, 900)];
    public static readonly Vector2 PlateSize = new(180, 120);
    public const int DrinkCount = 2;
    public static readonly Vector2[] DrinkPositions = [new(1100, 900), new(1300, 900)];
    public static readonly Vector2 DrinkSize = new(80, 140);
    public static readonly Vector2 DustbinPosition = new(1760, 960);
    public static readonly Vector2 CoinPilePosition = new(1760, 720);
    public static readonly Vector2 CoinPileSize = new(120, 80);
    public const string CoinPileClip = "Give Coins";
    /// <summary>
    /// Negative y points up, so the pile hops 40 pixels upwards.
    /// </summary>
    public static readonly Vector2 CoinPileHop = new(0, -40);
    public static readonly Vector4 CandySparkleColour = new(1, 1, 1, 0.2f);

    // The HUD's top bar.
    public const string HudName = "Hud";
    public const string TopBarName = "TopBar";
    /// <summary>
    /// With the offsets below, the icon is centred at x 320 - 120 = 200 and the fill at 380. The
    /// fill is 240 wide and so runs from 260 to 500, and both numbers, at 360 and 460, lie over it.
    /// </summary>
    public static readonly Vector2 TargetBarPosition = new(320, 60);
    public static readonly Vector2 TargetIconOffset = new(-120, 0);
    public static readonly Vector2 TargetFillOffset = new(60, 0);
    public static readonly Vector2 TargetFillSize = new(240, 24);
    public static readonly Vector2 TargetCurrentOffset = new(40, 0);
    public static readonly Vector2 TargetTotalOffset = new(140, 0);
    public static readonly Vector2 SideTargetOffset = new(0, 60);
    public static readonly Vector2 CounterPosition = new(960, 60);
    public static readonly Vector2 CounterIconOffset = new(-60, 0);
    public static readonly Vector2 CounterTextOffset = new(40, 0);
    public static readonly Vector2 ComboPosition = new(1460, 60);
    public const float ComboSeconds = 4;
    public const int ComboLights = 4;
    /// <summary>
    /// Light i sits at 60 + 40 * i from the combo's centre: 60, 100, 140 and 180. The last is at
    /// screen x 1640 and, being 30 wide, ends at 1655. More lights or a wider step would run
    /// towards the balances at 1700.
    /// </summary>
    public static readonly Vector2 FirstComboLightOffset = new(60, 0);
    public static readonly Vector2 ComboLightStep = new(40, 0);
    public static readonly Vector2 ComboLightSize = new(30, 30);
    public const int SecondsPerExtraTime = 30;
    public static readonly Vector2 CoinsBarPosition = new(1700, 40);
    public static readonly Vector2 GemsBarPosition = new(1700, 90);
    /// <summary>
    /// With a width of 80 the button spans x 1820 to 1900, which leaves 20 pixels to the screen's
    /// edge.
    /// </summary>
    public static readonly Vector2 PauseButtonPosition = new(1860, 60);
    public static readonly Vector2 SmallButtonSize = new(80, 80);
    public const float HudTextSize = 40;

    // Dialogs and result screens.
    public static readonly Vector4 Dim = new(0, 0, 0, 0.55f);
    /// <summary>
    /// Measured from its centre, the panel reaches 450 to each side and 310 up and down; the dialog
    /// offsets below have to stay within that.
    /// </summary>
    public static readonly Vector2 PanelSize = new(900, 620);
    public static readonly Vector4 PanelColour = new(1, 0.95f, 0.86f, 1);
    public static readonly Vector2 HeadingOffset = new(0, -220);
    public static readonly Vector2 QuestionOffset = new(0, -90);
    public static readonly Vector2 StockOffset = new(0, 20);
    /// <summary>
    /// With buttons 300 wide, Yes spans -330 to -30 and No 30 to 330, a gap of 60. A ButtonSize
    /// wider than 360 would make them overlap.
    /// </summary>
    public static readonly Vector2 YesOffset = new(-180, 200);
    public static readonly Vector2 NoOffset = new(180, 200);
    public static readonly Vector2 ButtonSize = new(300, 110);
    public static readonly Vector4 ButtonColour = new(0.3f, 0.7f, 0.3f, 1);
    /// <summary>
    /// Four places 200 apart, mirrored around the centre.
    /// </summary>
    public static readonly Vector2[] RewardOffsets = [new(-300, -40), new(-100, -40), new(100, -40), new(300, -40)];
    /// <summary>
    /// At y 220 a button 110 high ends at 275, still inside a panel that reaches 310.
    /// </summary>
    public static readonly Vector2[] NextButtonOffsets = [new(-180, 220), new(180, 220)];
    public static readonly Vector2 NextButtonPlaceOffset = new(0, 220);
    public static readonly Vector2[] StarOffsets = [new(-300, -260), new(300, -260)];
    /// <summary>
    /// Icon, reached amount and target share one row, 120 apart; the side target sits 100 below it.
    /// </summary>
    public static readonly Vector2 FailTargetIconOffset = new(-120, -40);
    public static readonly Vector2 FailReachedOffset = new(0, -40);
    public static readonly Vector2 FailTargetOffset = new(120, -40);
    public static readonly Vector2 FailSideTargetOffset = new(0, 60);
}
