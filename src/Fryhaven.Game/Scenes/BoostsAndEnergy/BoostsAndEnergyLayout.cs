/*
 * Places the pieces of the energy and boosts board, for BoostsAndEnergyScene to read. Values named
 * Position are scene points on a screen centred at (960, 540), while those named Offset are
 * relative to a parent. The five icon slots run along y 172 from x 70 to 422, 88 apart, one for
 * each spot of the boost bar.
 */
using System.Numerics;
using Fryhaven.Game.Ui;

namespace Fryhaven.Game.Scenes.BoostsAndEnergy;

/// <summary>The board of the energy bar and the boost bar, in design pixels.</summary>
public static class BoostsAndEnergyLayout
{
    public const string BackgroundPicture = "Ui/LoadingBackground";
    public static readonly Vector2 ScreenCentre = new(960, 540);
    public const string TopBarPicture = "Hud/TopBar";
    public static readonly Vector2 TopBarPosition = new(960, 62);
    /// <summary>
    /// A scene point, although the bar is a child of the top bar: the scene subtracts
    /// TopBarPosition, which gives (-660, 0).
    /// </summary>
    public static readonly Vector2 EnergyBarPosition = new(300, 62);
    public static readonly Vector2 GemsBarPosition = new(1690, 62);
    public const string GemsBarPicture = "Hud/CounterPill";
    public const string GemIcon = "Icon/Gem";
    public static readonly Vector2 BarIconOffset = new(-84, -2);
    public static readonly Vector2 BarTextOffset = new(24, -4);
    public const float NumberSize = 46;
    public const string ShopPicture = "Icon/Plus";
    public static readonly Vector2 ShopOffset = new(104, 0);

    public const string PanelName = "Target";
    public const string PanelPicture = "Ui/PanelWide";
    public static readonly Vector2 PanelPosition = new(960, 580);
    public static readonly Vector2 CaptionOffset = new(0, -250);
    public const float CaptionSize = 70;
    public static readonly Vector4 CaptionColour = Palette.OutlineBrown;
    public static readonly Vector2 HintOffset = new(0, -150);
    public const float HintSize = 38;
    /// <summary>
    /// Only the starting text; the board replaces it when the next level's restaurant is not built
    /// yet.
    /// </summary>
    public const string Hint = "Choose boosts for the next level";
    public static readonly Vector2 BoostBarOffset = new(0, 20);
    public const string PlayPicture = "ButtonGreen";
    public static readonly Vector2 PlayOffset = new(0, 250);
    public const string PlayCaption = "Play";
    public const float PlayCaptionSize = 56;

    /// <summary>Where the icons of active boosts would settle on a level's HUD.</summary>
    public static readonly Vector2[] IconSlots = [.. Enumerable.Range(0, 5).Select(i => new Vector2(70 + (i * 88), 172))];
}
