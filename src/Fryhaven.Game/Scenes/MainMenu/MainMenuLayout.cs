using System.Numerics;

namespace Fryhaven.Game.Scenes.MainMenu;

/// <summary>The main menu, in design pixels on the whole screen (y grows downward), with its pictures, texts and the maker's page.</summary>
public static class MainMenuLayout
{
    public const string MenuName = "Menu";
    public const string DialogsName = "Dialogs";
    public const string ConsentRootName = "Privacy";
    public const string ExitRootName = "Leaving";

    public const string BackgroundPicture = "Menu/Background";
    public static readonly Vector2 ScreenCentre = new(960, 540);

    // The game's name over the rooftops.
    public const string LogoPicture = "Menu/Logo";
    public static readonly Vector2 LogoPosition = new(960, 250);

    // The play button in the square, in front of slowly turning rays; it pops in a second after the menu is ready.
    public const string PlayGroupName = "Play";
    public const string PlayButtonName = "PlayButton";
    public static readonly Vector2 PlayPosition = new(960, 660);
    public const string PlayPicture = "Menu/Play";
    public const string RaysPicture = "Ui/Rays";
    public const float RaysScale = 0.55f;
    public const float RaysAlpha = 0.75f;
    public const float RaysDegreesPerSecond = 12;
    public const float PlayPopSeconds = 0.45f;

    // The coin and gem bars in the top right corner, the shop's plus on the gems.
    public static readonly Vector2 CoinsBarPosition = new(1470, 62);
    public static readonly Vector2 GemsBarPosition = new(1730, 62);
    public const string CoinIcon = "Icon/Coin";
    public const string GemIcon = "Icon/Gem";
    public const string ShopPicture = "Icon/Plus";
    public static readonly Vector2 ShopOffset = new(104, 0);

    // The settings button in the bottom left corner, and its fan of buttons opening along the pavement.
    public const string SettingsButtonName = "SettingsButton";
    public const string SettingsPicture = "Menu/Settings";
    public static readonly Vector2 SettingsPosition = new(110, 968);
    public const string FanName = "SettingsButtons";
    public const string SoundName = "Sound";
    public const string MusicName = "Music";
    public const string MoreGamesName = "MoreGames";
    public const string ButtonName = "Button";
    public static readonly string[] SoundPictures = ["Menu/SoundOn", "Menu/SoundOff"];
    public static readonly string[] MusicPictures = ["Menu/MusicOn", "Menu/MusicOff"];
    public const string MoreGamesPicture = "Menu/MoreGames";

    /// <summary>Where the fan's buttons stand when it is open, in the fan's order (sound, music, more games), from the settings button.</summary>
    public static readonly Vector2[] FanPositions = [new(165, 0), new(330, 0), new(495, 0)];

    // The support chat's button, kept hidden until the chat is in the game.
    public const string SupportName = "ContactSupport";
    public const string SupportPicture = "Menu/Support";
    public static readonly Vector2 SupportPosition = new(770, 968);

    // The development shortcut, shown only with --dev.
    public const string DevName = "Level40";
    public const string DevPicture = "Ui/ButtonBlue";
    public const string DevCaption = "Level 40";
    public static readonly Vector2 DevPosition = new(1790, 1012);
    public const float DevScale = 0.6f;
    public const float DevCaptionSize = 50;

    // The privacy notice of the first start.
    public const string ConsentName = "Consent";
    public const string ConsentTitle = "Your privacy";
    public const string ConsentText =
        "Fryhaven keeps your progress and settings only on this computer. Nothing is sent anywhere, except a support message that you choose to write and send.";
    public static readonly Vector2 ConsentTextOffset = new(0, -40);
    public static readonly Vector2 ConsentTextSize = new(820, 300);
    public const float ConsentTextFontSize = 40;
    public const string AcceptName = "Accept";
    public const string AcceptCaption = "Accept";

    // The other dialogs.
    public const string NotOpenName = "NotOpen";
    public const string NotOpenTitle = "Coming soon";
    public const string NotOpenText = Progression.Menu.MainMenu.notOpenYet;
    public const string OkCaption = "OK";
    public const string ExitName = "ExitDialogue";
    public const string ExitTitle = "Leaving?";
    public const string ExitText = "Your progress is saved. See you soon!";
    public const string QuitCaption = "Quit";
    public const string PlayOnCaption = "Play on";
}
