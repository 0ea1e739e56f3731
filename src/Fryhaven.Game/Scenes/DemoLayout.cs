/*
 * Holds the fixed positions, names, texts and sizes that DemoScene reads while it builds.
 * Positions are on a screen of 1920 by 1080, while the values named as offsets count from the
 * panel their parts are placed on.
 */
using System.Numerics;
using Fryhaven.Engine.Style;

namespace Fryhaven.Game.Scenes;

/// <summary>Where everything of the demo scene sits and what it shows, in design pixels.</summary>
public static class DemoLayout
{
    /// <summary>
    /// Half of ScreenSize on each axis (1920 / 2 = 960, 1080 / 2 = 540), so the background covers
    /// the screen; change the two together.
    /// </summary>
    public static readonly Vector2 ScreenCentre = new(960, 540);
    public static readonly Vector2 ScreenSize = new(1920, 1080);
    public static readonly Vector4 Background = Rgba.Of(Palette.Wood);

    public const string PanelPicture = "Panel";
    public static readonly Vector2 PanelPosition = new(960, 560);

    public const string Title = "Fryhaven";
    public static readonly Vector2 TitleOffset = new(0, -230);
    public const float TitleSize = 88;

    public const string ButtonName = "DemoButton";
    public const string ButtonPicture = "ButtonGreen";
    public const string ButtonLabel = "Tap me!";
    public const float ButtonLabelSize = 52;
    public static readonly Vector2 ButtonOffset = new(0, 170);

    public const string CounterName = "TapCount";
    /// <summary>
    /// The {0} takes the number of taps, so a count of 0 reads "Taps: 0".
    /// </summary>
    public const string CounterFormat = "Taps: {0}";
    public static readonly Vector2 CounterOffset = new(-200, 10);
    public const float CounterSize = 56;

    public const string TimerName = "Timer";
    public const string TimerPicture = "TimerRing";
    public static readonly Vector2 TimerOffset = new(230, 0);
    public const float TimerSeconds = 3;

    public const string CoinPicture = "Coin";
    /// <summary>
    /// The length decides how many coins the scene makes.
    /// </summary>
    public static readonly Vector2[] CoinPositions = [new(300, 200), new(1620, 220), new(1560, 900)];

    public const string PlatePicture = "Plate";
    public static readonly Vector2 PlatePosition = new(330, 860);

    public const string ClickSound = "click";
    public const string PopSound = "pop";
}
