using System.Numerics;
using Fryhaven.Engine.Style;

namespace Fryhaven.Game.Scenes.Worlds;

/// <summary>What the town's screens share, in design pixels: the top row, the message and exit dialogs, the words for the places they lead to.</summary>
public static class WorldScreenLayout
{
    public const string BackgroundPicture = "Worlds/Background";
    public static readonly Vector2 ScreenCentre = new(960, 540);

    // The top row: home on the left, the title on its ribbon, coins and gems on the right.
    public const string HomePicture = "Icon/Home";
    public static readonly Vector2 HomePosition = new(96, 84);
    public const string RibbonPicture = "Ui/Ribbon";
    public static readonly Vector2 RibbonPosition = new(960, 84);
    public const float RibbonScale = 0.78f;
    public static readonly Vector2 TitleOffset = new(0, -12);
    public const float TitleSize = 64;
    public static readonly Vector2 CoinsBarPosition = new(1430, 72);
    public static readonly Vector2 GemsBarPosition = new(1720, 72);
    public const string CoinIcon = "Icon/Coin";
    public const string GemIcon = "Icon/Gem";
    public const string ShopPicture = "Icon/Plus";
    public static readonly Vector2 ShopOffset = new(104, 0);

    // The dialogs.
    public const string MessageName = "Message";
    public static readonly Vector2 MessageIconOffset = new(0, -120);
    public static readonly Vector2 MessageIconSize = new(150, 150);
    public const string ExitName = "ExitDialogue";
    public const string GreenButton = "ButtonGreen";
    public const string OrangeButton = "Ui/ButtonOrange";
    public static readonly Vector2 MiddleButtonOffset = new(0, 210);
    public static readonly Vector2 LeftButtonOffset = new(-200, 210);
    public static readonly Vector2 RightButtonOffset = new(200, 210);
    public const float ButtonTextSize = 50;
    public const string OkCaption = "OK";
    public const string ExitTitle = "Leaving?";
    public const string ExitBody = "Close Fryhaven for now?\nYour town will wait for you.";
    public const string QuitCaption = "Close";
    public const string PlayOnCaption = "Stay";

    // What the messages say of a place this build does not have yet.
    public const string MissingSceneTitle = "Not open yet";
    public const string MissingSceneMessage = "{0} is still being built. Please come back soon!";
    public const string MissingSceneIcon = "Ui/Alert";
    public const string LevelMapPlace = "The level map";
    public const string HomePlace = "The main menu";

    public static readonly Vector4 TitleColour = Rgba.Of(Palette.Cream);
}
