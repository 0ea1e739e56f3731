using System.Numerics;
using Fryhaven.Engine.Style;

namespace Fryhaven.Game.Scenes.Level.Results;

/// <summary>
/// The level-complete and level-failed screens, in design pixels: each screen is a dimmed backdrop centred on the
/// screen, and everything on it is placed relative to the screen's centre (y grows downward).
/// </summary>
public static class ResultScreensLayout
{
    public static readonly Vector2 ScreenCentre = new(960, 540);
    public static readonly Vector2 ScreenSize = new(1920, 1080);
    public static readonly Vector4 BackdropTint = new(0.08f, 0.05f, 0.03f, 0.7f);

    // Texts.
    public const float TitleSize = 76;
    public const float TitleOutline = 5;
    public const float CaptionSize = 44;
    public const float BodySize = 40;
    public const float NumberSize = 46;
    public const float NumberOutline = 4;
    public const float ButtonTextSize = 52;
    public static readonly Vector4 TitleColour = Rgba.Of(Palette.Cream);
    public static readonly Vector4 CaptionColour = Rgba.Of(Palette.PanelOutline);
    public static readonly Vector4 BodyColour = Rgba.Of(Palette.OutlineBrown);
    public static readonly Vector4 NumberColour = Rgba.Of(Palette.White);
    public static readonly Vector4 TextOutline = Rgba.Of(Palette.OutlineBrown);

    // Shared furniture.
    public const string RibbonPicture = "Ui/Ribbon";
    public const float RibbonScale = 1.15f;
    public static readonly Vector2 RibbonTitleOffset = new(0, -12);
    public const string GreenButton = "ButtonGreen";
    public const string OrangeButton = "Ui/ButtonOrange";

    // Pressing a button squashes it and lets it spring back.
    public const float PressScale = 0.92f;
    public const float PressSeconds = 0.06f;
    public const float ReleaseSeconds = 0.18f;

    // Level complete: rays turning behind three stars on a ribbon, the panel with the four rewards, and two buttons
    // sitting on the panel's bottom edge.
    public const string CompleteName = "LevelComplete";
    public const string CompleteTitle = "Level Complete!";
    public const string RaysPicture = "Ui/Rays";
    public static readonly Vector2 RaysOffset = new(0, -300);
    public const float RaysScale = 1.25f;
    public const float RaysAlpha = 0.75f;
    public const float RaysDegreesPerSecond = 14;
    public const string CompletePanelPicture = "Panel";
    public static readonly Vector2 CompletePanelOffset = new(0, 90);
    public static readonly Vector2 CompleteRibbonOffset = new(0, -212);
    public static readonly Vector2 CompleteCaptionOffset = new(0, -92);

    public const string StarPicture = "Ui/Star";
    public const string StarSocketPicture = "Ui/StarEmpty";
    public static readonly Vector2[] StarOffsets = [new(-205, -300), new(0, -345), new(205, -300)];
    public static readonly float[] StarScales = [1.05f, 1.4f, 1.05f];
    public static readonly float[] StarTurns = [-16, 0, 16];
    public static readonly float[] StarDelays = [0.35f, 0.6f, 0.85f];
    public const float StarPopSeconds = 0.45f;

    /// <summary>The reward pieces in the order the result screen counts them: coins, gems, key, combo.</summary>
    public static readonly string[] RewardNames = ["RewardCoins", "RewardGems", "RewardKey", "RewardCombo"];
    public static readonly string[] RewardCaptions = ["Coins", "Gems", "Key", "Combo"];
    public static readonly string[] RewardIcons = ["Icon/Coin", "Icon/Gem", "Icon/Key"];
    public const float RewardIconScale = 1.5f;
    public static readonly Vector2[] RewardOffsets = [new(-315, 90), new(-105, 90), new(105, 90), new(315, 90)];
    public const string RewardCardPicture = "Ui/Card";
    public const float RewardCardScale = 0.66f;
    public static readonly Vector2 RewardIconOffset = new(0, -38);
    public static readonly Vector2 RewardNumberOffset = new(0, 81);
    public static readonly Vector2 RewardCaptionOffset = new(0, 158);

    /// <summary>The combo piece shows the HUD's combo lights, all lit, in place of an icon.</summary>
    public const string ComboLightPicture = "Hud/ComboLightOn";
    public const int ComboLights = 4;
    public const float ComboLightStep = 40;
    public const float ComboLightScale = 0.9f;

    public const string NextName = "Next";
    public const string NextCaption = "Next";
    public static readonly Vector2 NextOffset = new(200, 400);
    public const string DoubleCoinsName = "DoubleCoins";
    public const string DoubleCoinsCaption = "x2";
    public static readonly Vector2 DoubleCoinsOffset = new(-200, 400);
    public static readonly Vector2 DoubleCoinsIconOffset = new(-62, -4);
    public static readonly Vector2 DoubleCoinsCaptionOffset = new(44, -4);
    public const string DoubleCoinsIcon = "Icon/Coin";

    /// <summary>Where Next moves once the double-coins offer has been taken.</summary>
    public static readonly Vector2 NextAloneOffset = new(0, 400);

    // The stars' sparkle, and two showers of stars from the bottom corners: sizes from birth to death, life in
    // seconds, speeds in pixels a second, directions in degrees (-90 up).
    public const string SparklePicture = "Kitchen/Sparkle";
    public static readonly Vector2 SparkleOffset = new(0, -320);
    public const float SparkleRate = 9;
    public static readonly Vector4 SparkleColour = new(1, 0.95f, 0.7f, 1);
    public static readonly (float Start, float End) SparkleSize = (70, 10);
    public static readonly (float Min, float Max) SparkleLife = (0.7f, 1.3f);
    public static readonly (float Min, float Max) SparkleSpeed = (80, 240);
    public static readonly Vector2 SparkleGravity = new(0, 60);
    public static readonly Vector2[] ShowerOffsets = [new(-760, 560), new(760, 560)];
    public static readonly float[] ShowerDirections = [-68, -112];
    public const float ShowerSpread = 26;
    public const int ShowerCount = 36;
    public static readonly Vector4 ShowerColour = Vector4.One;
    public static readonly (float Start, float End) ShowerSize = (54, 30);
    public static readonly (float Min, float Max) ShowerLife = (1.4f, 2.1f);
    public static readonly (float Min, float Max) ShowerSpeed = (950, 1350);
    public static readonly Vector2 ShowerGravity = new(0, 900);

    // Level failed: a panel with a ribbon, the sad badge, what was reached of the target, and the two ways out on the
    // panel's bottom edge.
    public const string FailName = "LevelFail";
    public const string FailTitle = "Level Failed";
    public const string FailPanelPicture = "Panel";
    public static readonly Vector2 FailPanelOffset = new(0, 40);
    public static readonly Vector2 FailRibbonOffset = new(0, -262);
    public static readonly Vector2 FailCaptionOffset = new(0, -150);
    public const string FailBadgePicture = "Ui/FailBadge";
    public static readonly Vector2 FailBadgeOffset = new(-215, 62);
    public const float FailBadgeScale = 1.1f;
    public const float FailBadgeDelay = 0.3f;
    public const float FailBadgePopSeconds = 0.5f;

    public const string TargetHeading = "Target";
    public static readonly Vector2 TargetHeadingOffset = new(160, -38);
    public const string TargetPillPicture = "Hud/CounterPill";
    public static readonly Vector2 TargetPillOffset = new(160, 52);
    public const float TargetPillScale = 1.3f;
    public static readonly string[] TargetIcons = ["Icon/Coin", "Icon/Dishes", "Icon/ThumbsUp"];

    // On the pill, before its scale: the icon, and the amount reached ending where "/" with the target starts.
    public static readonly Vector2 TargetIconOffset = new(-86, -2);
    public static readonly Vector2 TargetSplitOffset = new(28, -4);
    public const float TargetNumberWidth = 110;
    public const float TargetNumberSize = 40;
    public static readonly Vector4 ReachedColour = Rgba.Of(0xFFFF6B3D);
    public static readonly Vector4 TargetColour = Rgba.Of(Palette.Cream);

    /// <summary>The side-target pictures by side target; 0, no side target, is never shown.</summary>
    public static readonly string[] SideTargetIcons = ["Hud/SideTarget/1", "Hud/SideTarget/1", "Hud/SideTarget/2", "Hud/SideTarget/3"];
    public static readonly Vector2 SideTargetOffset = new(160, 172);
    public const float SideTargetScale = 1.15f;

    public const string ReplayName = "Replay";
    public const string ReplayCaption = "Replay";
    public static readonly Vector2 ReplayOffset = new(80, 350);
    public const string HomeName = "Home";
    public const string HomePicture = "Icon/Home";
    public static readonly Vector2 HomeOffset = new(-200, 350);
}
