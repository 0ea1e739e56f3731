/*
 * Holds the places, sizes, picture names and words of the map screen as plain data, so its look
 * can be changed without touching the code that builds it. TargetScreenBuilder reads the
 * target-screen values to make that dialog and its help panel. Places are design pixels with y
 * growing downward, and the target screen's offsets are measured from a parent object, so moving
 * the parent takes its parts along. Array lengths and order count too: the counter makes as many
 * stars and keys as there are star offsets, and the icon lists are passed on as indexed sets.
 */
using System.Numerics;
using Fryhaven.Engine.Style;

namespace Fryhaven.Game.Scenes.LevelsUpgrades;

/// <summary>The map screen over the strip: the top bar, the side buttons, the dialogs and the target screen, in design pixels.</summary>
public static class MapScreenLayout
{
    public const string StripName = "Map";
    public const string ContentName = "Strip";
    public const string ScreenName = "Screen";
    public const string DialogsName = "Dialogs";

    public const string TopBarPicture = "Hud/TopBar";
    public static readonly Vector2 TopBarPosition = new(960, 62);
    public static readonly Vector2 EnergyBarPosition = new(250, 62);
    public static readonly Vector2 KeysBarPosition = new(700, 62);
    public static readonly Vector2 CoinsBarPosition = new(1230, 62);
    public static readonly Vector2 GemsBarPosition = new(1560, 62);
    public const string KeyIcon = "Icon/Key";
    public const string CoinIcon = "Icon/Coin";
    public const string GemIcon = "Icon/Gem";
    public const string PlusPicture = "Icon/Plus";
    public static readonly Vector2 PlusOffset = new(104, 0);

    public const string HomePicture = "Map/Home";
    public static readonly Vector2 HomePosition = new(1830, 62);
    public const string WorldPicture = "Map/World";
    public static readonly Vector2 WorldPosition = new(90, 980);
    public static readonly Vector2 NextWorldPosition = new(90, 860);
    public const string ArrowUpPicture = "Map/ArrowUp";
    public const string ArrowDownPicture = "Map/ArrowDown";
    /// <summary>
    /// The arrows share x 1830 and stand 140 pixels apart; the up arrow has the smaller y because y
    /// grows downward.
    /// </summary>
    public static readonly Vector2 ArrowUpPosition = new(1830, 840);
    public static readonly Vector2 ArrowDownPosition = new(1830, 980);
    public static readonly Vector2 CupCakeMakerPosition = new(230, 600);
    public const string DevKeysCaption = "+10 keys";
    public static readonly Vector2 DevKeysPosition = new(1700, 200);
    public const string DevButtonPicture = "Ui/ButtonBlue";
    public const float DevButtonScale = 0.6f;

    /// <summary>One wheel step moves the strip by about two stones; an arrow button by most of a screen.</summary>
    public const float WheelStepPixels = 300;
    /// <summary>
    /// About 2.7 wheel steps (800 / 300). Staying under a full screen keeps some stones in sight
    /// across a jump.
    /// </summary>
    public const float PagePixels = 800;

    /// <summary>The coins and gems that fly from a won level to the top bar.</summary>
    public const int FlyingCount = 6;
    public static readonly Vector2 FlightSpread = new(46, 30);
    public const float FlyingScale = 0.6f;

    // The information dialogs.
    public const string InfoTitle = "Oops!";
    public const string GetEnergyCaption = "Get energy";
    public const string OkCaption = "OK";
    public const string GiftTitle = "Gift box";
    public const string GiftIcon = "Map/GiftClosed";
    public const float GiftIconScale = 0.8f;
    public static readonly Vector2 GiftNeedOffset = new(0, 40);
    public static readonly Vector2 GiftHaveOffset = new(0, 110);
    /// <summary>
    /// The leading space keeps the words apart from whatever is written in front of them.
    /// </summary>
    public const string GiftNeedSuffix = " more keys open this box.";
    public const string ComingUpTitle = "Coming up!";
    public const string ComingUpBody = "New restaurants are warming their pans! Keep winning levels and keys to open them one after the other.";
    public const string ExitTitle = "Leaving?";
    public const string ExitBody = "Your progress is saved. See you soon!";
    public const string QuitCaption = "Quit";
    public const string PlayOnCaption = "Play on";

    // The target screen.
    public const string TargetName = "TargetScreen";
    /// <summary>
    /// Measured from the target dialog's panel, like the other offsets the builder uses with that
    /// panel. The star, key, frame text and exclamation offsets have nearer parents.
    /// </summary>
    public static readonly Vector2 CounterOffset = new(0, -230);
    public const string CounterFillPicture = "Hud/TargetFill";
    public const string CounterBarPicture = "Hud/TargetBar";
    /// <summary>
    /// The length sets how many stars and keys the counter gets. A key stands at its star's offset
    /// plus CounterKeyOffset, so the first lands at (-150, -56), just above its star.
    /// </summary>
    public static readonly Vector2[] CounterStarOffsets = [new(-150, 0), new(0, 0), new(150, 0)];
    public const string CounterStarPicture = "Ui/StarEmpty";
    public const string CounterStarLitPicture = "Ui/Star";
    public const float CounterStarScale = 0.55f;
    public static readonly Vector2 CounterKeyOffset = new(0, -56);
    public const float CounterKeyScale = 0.55f;
    public static readonly Vector2 TargetIconOffset = new(-330, -80);
    public static readonly Vector2 TimerOffset = new(0, -80);
    public static readonly Vector2 SideTargetOffset = new(330, -80);
    public const string FramePicture = "Ui/ButtonRound";
    public const float FrameScale = 0.9f;
    /// <summary>
    /// Measured from the frame, not the panel, so one value places the text under the icon in the
    /// three frames alike.
    /// </summary>
    public static readonly Vector2 FrameTextOffset = new(0, 86);
    public const float FrameTextSize = 40;
    /// <summary>
    /// Entry 0 is the picture the main target is built with. The sprites reach the UI in this
    /// order, so reordering changes what an index means there.
    /// </summary>
    public static readonly string[] TargetIcons = ["Icon/Coin", "Icon/Dishes", "Icon/ThumbsUp"];
    public const string TimerIcon = "Icon/Clock";
    /// <summary>
    /// Entries 0 and 1 name the same picture, so both indexes show it; the builder starts with
    /// entry 1. Dropping the repeated entry would move the later pictures down by one index.
    /// </summary>
    public static readonly string[] SideTargetIcons = ["Hud/SideTarget/1", "Hud/SideTarget/1", "Hud/SideTarget/2", "Hud/SideTarget/3"];
    public static readonly Vector2 NotificationOffset = new(0, 40);
    public static readonly Vector2 NotificationBox = new(1100, 60);
    public const float NotificationSize = 38;
    public static readonly Vector2 HelpOffset = new(560, -80);
    public const string HelpCaption = "?";
    public const string HelpPicture = "Ui/ButtonRound";
    public const float HelpScale = 0.55f;
    public const float HelpCaptionSize = 80;

    /// <summary>The help panel the "?" opens in front of the target screen.</summary>
    public const string HelpName = "TargetHelp";
    public const string HelpTitle = "How to win";
    public const string HelpText = "Reach the target before the clock or the customers run out. The side target must hold all level long: break it and the level is lost, unless you take the second chance.";
    public static readonly Vector2 HelpTextOffset = new(0, -40);
    public static readonly Vector2 HelpTextBox = new(760, 300);
    public static readonly Vector2 BoostBarOffset = new(0, 170);
    public static readonly Vector2 PlayOffset = new(0, 330);
    /// <summary>
    /// Play and Upgrade stand 190 to either side of the middle at one height, which keeps the pair
    /// centred. PlayOffset is for Play on its own, so a change of height belongs in the three
    /// values.
    /// </summary>
    public static readonly Vector2 PlayBesideUpgradeOffset = new(190, 330);
    public static readonly Vector2 UpgradeOffset = new(-190, 330);
    public const string UpgradePicture = "Ui/ButtonBlue";
    public const string UpgradeCaption = "Upgrade";
    public const string ExclaimPicture = "Ui/Alert";
    /// <summary>
    /// Measured from the Upgrade button, so the mark sits at its upper right and follows it.
    /// </summary>
    public static readonly Vector2 ExclaimOffset = new(150, -50);
    public const float ExclaimScale = 0.6f;
    public const string PlayCaption = "Play";
    /// <summary>
    /// Worked out by a call, so it cannot be a const; it is set once, when the class is
    /// initialised.
    /// </summary>
    public static readonly Vector4 TextColour = Rgba.Of(Palette.OutlineBrown);
}
